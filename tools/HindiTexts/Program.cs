using LittleCity.Tools.HindiTexts;

// Rewrites the Hindi language file so that every key holds its text in the Hindi font's glyph codes and its
// ".Origin" twin the plain Unicode text. A key added with plain Unicode only gets its twin from that text.
var path = args.Length > 0 ? args[0] : Path.Combine("src", "Game", "resources", "Localization", "Text", "hi.json");
if (!File.Exists(path))
{
    Console.Error.WriteLine($"no such file: {path}");
    return 1;
}
var (text, changed) = HindiTextsFile.Rewrite(File.ReadAllText(path));
File.WriteAllText(path, text);
Console.WriteLine($"{path}: {changed} texts converted");
return 0;
