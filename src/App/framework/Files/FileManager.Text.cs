using System.Globalization;
using System.Text;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using Newtonsoft.Json;

namespace LittleCity.Framework.Files;

public sealed partial class FileManager
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The stored text, or empty text when the file does not exist or the path is refused.</summary>
    /// <param name="maxBytes">Larger files are refused unread.</param>
    /// <exception cref="FormatException">The file is not Base64.</exception>
    /// <exception cref="UnusableFileException">Not a regular file, or larger than <paramref name="maxBytes"/>.</exception>
    public string Load(string path, long maxBytes = long.MaxValue)
    {
        if (FullPath(path, nameof(Load)) is not { } full) return "";
        var stored = AtomicFile.ReadAllText(full, maxBytes);
        return stored is null ? "" : Utf8.GetString(Convert.FromBase64String(stored));
    }

    /// <summary>Stores <paramref name="text"/> as Base64 of its UTF-8 bytes, replacing the file atomically.</summary>
    public void Save(string path, string text)
    {
        if (FullPath(path, nameof(Save)) is { } full) AtomicFile.WriteAllText(full, text.EncryptToBase64(), _dataFolder.SyncsWrites);
    }

    /// <summary>The file read as <typeparamref name="T"/>; none when it is missing, empty or refused.</summary>
    /// <param name="settings">JSON settings; none gives <see cref="DefaultSerializerSettings"/>.</param>
    /// <exception cref="FormatException">The file is not Base64.</exception>
    /// <exception cref="JsonException">The text is not JSON for <typeparamref name="T"/>, or names a type that is not allowed.</exception>
    public T? Load<T>(string path, JsonSerializerSettings? settings = null)
    {
        var text = Load(path);
        return text.Length == 0 ? default : JsonConvert.DeserializeObject<T>(text, settings ?? DefaultSerializerSettings);
    }

    /// <summary>Writes <paramref name="data"/> as indented JSON through <see cref="Save(string, string)"/>.</summary>
    /// <param name="settings">JSON settings; none gives <see cref="DefaultSerializerSettings"/>.</param>
    public void Save<T>(string path, T data, JsonSerializerSettings? settings = null)
    {
        if (FullPath(path, nameof(Save)) is null) return;
        Save(path, ToIndentedJson(data, settings ?? DefaultSerializerSettings));
    }

    /// <summary><see cref="Save{T}"/> for callers that carry on: false, and a logged error, when the write failed.</summary>
    public bool TrySave<T>(string path, T data, JsonSerializerSettings? settings = null) =>
        TryWrite(path, () => Save(path, data, settings));

    /// <summary>
    /// Reads the packaged JSON resource at <paramref name="path"/> as <typeparamref name="T"/>; whatever follows the
    /// last "." is cut off first ("Configs/PopupsConfig.json" reads "Configs/PopupsConfig"). None when missing.
    /// </summary>
    /// <exception cref="JsonException">The resource is not JSON for <typeparamref name="T"/>.</exception>
    public T? LoadFromResources<T>(string path, JsonSerializerSettings? settings = null)
    {
        var dot = path.LastIndexOf('.');
        var text = _resources.LoadText(dot >= 0 ? path[..dot] : path);
        return text is null ? default : JsonConvert.DeserializeObject<T>(text, settings ?? DefaultSerializerSettings);
    }

    private static string ToIndentedJson<T>(T data, JsonSerializerSettings settings)
    {
        var serializer = JsonSerializer.Create(settings);
        serializer.Formatting = Formatting.Indented;
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented, Indentation = 2 })
            serializer.Serialize(writer, data, typeof(T));
        return text.ToString();
    }
}
