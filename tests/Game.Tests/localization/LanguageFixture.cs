using LittleCity.Engine.Resources;
using LittleCity.Engine.Time;
using LittleCity.Game.Tests.Services.Debug;
using LittleCity.Localization;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Localization;

/// <summary>
/// A language service over the shipped resources or a small set of files of its own, with preferences in a
/// temporary folder that <see cref="Restart"/> reopens as the next run of the app would.
/// </summary>
internal sealed class LanguageFixture : IDisposable
{
    private readonly string? _ownRoot;

    /// <summary>Over the resources shipped with the game.</summary>
    public LanguageFixture()
        : this(ShippedRoot, null)
    {
    }

    private LanguageFixture(string root, string? ownRoot)
    {
        _ownRoot = ownRoot;
        Resources = new ResourceStore(root, Prefs.Log);
        Debug = NewDebugService();
    }

    public static string ShippedRoot => Path.Combine(AppContext.BaseDirectory, "resources");

    public TempPrefs Prefs { get; } = new();

    public ResourceStore Resources { get; }

    public DebugService Debug { get; private set; }

    /// <summary>Over a settings file and language files written for the test (a file's text is written as given).</summary>
    public static LanguageFixture WithFiles(string defaultCode, bool autoDetect, IEnumerable<string> supported,
        params (string Code, string Json)[] files)
    {
        var root = Directory.CreateTempSubdirectory("littlecity-lang-").FullName;
        var settings = Path.Combine(root, LocalizationConsts.LanguagesSettingsFile);
        Directory.CreateDirectory(Path.GetDirectoryName(settings)!);
        System.IO.File.WriteAllText(settings, Newtonsoft.Json.JsonConvert.SerializeObject(new LocalizationLanguagesSettingsData
        {
            DefaultLanguageCode = defaultCode,
            AutoDetectLanguage = autoDetect,
            SupportedLanguages = supported.ToList(),
        }));
        Directory.CreateDirectory(Path.Combine(root, LocalizationConsts.TextLocalizationFolder));
        foreach (var (code, json) in files)
            System.IO.File.WriteAllText(Path.Combine(root, LocalizationUtils.GetLanguageFileResourcesPath(code)), json);
        return new LanguageFixture(root, root);
    }

    /// <summary>A language file with the given texts.</summary>
    public static string LanguageFile(string code, params (string Key, string Text)[] texts) =>
        Newtonsoft.Json.JsonConvert.SerializeObject(new
        {
            LanguageCode = code,
            TextValues = texts.ToDictionary(t => t.Key, t => t.Text),
        });

    /// <summary>The system locale as the environment's LANG would give it.</summary>
    public static ISystemLocale Locale(string lang) => new DesktopSystemLocale([], name => name == "LANG" ? lang : null);

    public GoogleSheetsLocalizationController Start(string lang) =>
        new(Resources, Prefs.Store, Locale(lang), Debug, Prefs.Log);

    /// <summary>Ends this run (preferences flushed) and starts the service again as the next run would.</summary>
    public GoogleSheetsLocalizationController Restart(string lang)
    {
        Prefs.Restart();
        Debug = NewDebugService();
        return Start(lang);
    }

    /// <summary>The COMMON messages of the debug log, as (text, colour).</summary>
    public IEnumerable<(string, LogColor)> CommonLines() =>
        Debug.GetTags().Where(t => t.Tag == DebugTags.CommonTag).SelectMany(t => t.Messages).Select(m => (m.Message, m.Color));

    public void Dispose()
    {
        Prefs.Dispose();
        if (_ownRoot == null) return;
        try
        {
            Directory.Delete(_ownRoot, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private DebugService NewDebugService() => new(Prefs.Store, Prefs.Log, new ManualWallClock());
}
