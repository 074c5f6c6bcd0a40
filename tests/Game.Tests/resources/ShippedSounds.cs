using System.Collections.Concurrent;
using System.Globalization;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests.Resources;

/// <summary>The sound content shipped with the game: the gathered key table, the configuration, the clips.</summary>
public static class ShippedSounds
{
    public const string LanguageFolder = "/ru/";

    public static readonly string[] LevelNames =
        ["Logo", "MainMenu", "_010_CityMap", "_030_WheelbyCharging", "_040_ConstructionBuilding", "_050_WheelbyWashing"];

    private static readonly ConcurrentDictionary<string, AudioClip?> Decoded = new();

    public static string ResourcesRoot => Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The key table's rows: key, group, loop form.</summary>
    public static IReadOnlyList<(string Key, string Group, string Loop)> Keys { get; } =
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "tools", "sounds", "keys.tsv"))
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split('\t'))
            .Select(c => (c[0], c[1], c[4]))
            .ToList();

    public static JArray Config { get; } =
        JArray.Parse(File.ReadAllText(Path.Combine(ResourcesRoot, "Sounds", "SoundsConfig.json")));

    public static IReadOnlyList<string> Languages { get; } =
        JObject.Parse(File.ReadAllText(Path.Combine(ResourcesRoot, "Localization", "Settings", "LanguagesSettings.json")))
            ["SupportedLanguages"]!.Select(c => (string)c!).ToList();

    public static JObject Item(string key) => Config.OfType<JObject>().Single(i => (string?)i["SoundId"] == key);

    /// <summary>The file of a clip path in a language, trying the extensions the engine decodes; null when none exists.</summary>
    public static string? ClipFile(string clipPath, string language)
    {
        var relative = clipPath.Replace(LanguageFolder, $"/{language}/", StringComparison.Ordinal);
        return new[] { ".ogg", ".wav" }
            .Select(ext => Path.Combine(ResourcesRoot, relative + ext))
            .FirstOrDefault(File.Exists);
    }

    public static AudioClip? Decode(string file) => Decoded.GetOrAdd(file, f => new AudioClipLoader(new EngineLog()).Load(f));

    /// <summary>Whole-bar music length in frames from a loop form "bars=N;bpm=B;meter=M", or null for other forms.</summary>
    public static long? BarFrames(string loop, int sampleRate)
    {
        if (!loop.StartsWith("bars=", StringComparison.Ordinal)) return null;
        var parts = loop.Split(';').Select(p => p.Split('=')).ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        var frames = (double)parts["bars"] * parts["meter"] * 60 * sampleRate / parts["bpm"];
        return (long)Math.Round(frames);
    }
}
