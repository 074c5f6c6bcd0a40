using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;
using LittleCity.Services.Debug;

namespace LittleCity.Localization;

/// <summary>
/// The language service over a localization package's own language manager instead of the JSON language files; a
/// binding may choose it in place of <see cref="GoogleSheetsLocalizationController"/>.
/// </summary>
/// <remarks>
/// The manager is given to it and outlives every scene. The saved code is "SAVED_LANGUAGE_CODE", empty until a
/// language is detected or chosen. <see cref="GetLanguageCode"/> has no result here.
/// </remarks>
public class PackageLocalizationController : ILocalizationController
{
    private static readonly string[] RussianFamily = ["ru", "uk", "be"];

    // Kept as the language service holds it, though nothing here reads it.
    private readonly IDebugService _debugService;
    private readonly ILanguageManager _manager;
    private readonly SerializedPrefsString _savedLanguageCode;

    public PackageLocalizationController(ILanguageManager manager, PreferencesStore prefs, IDebugService debugService)
    {
        _manager = manager;
        _debugService = debugService;
        _savedLanguageCode = new SerializedPrefsString(LocalizationConsts.SavedLanguageCodePrefs, "", prefs);
        _manager.LanguageChanged += () => OnLocalizationChange(CurrentLanguageCode);
        DetectLanguge();
    }

    public event Action<string> OnLocalizationChange = delegate { };

    public string SavedLanguageCode => _savedLanguageCode.Value;

    public string DefaultLanguageCode => _manager.DefaultLanguage;

    public string CurrentRawLanguageCode => _manager.CurrentCulture;

    public string CurrentLanguageCode => _manager.CurrentCulture;

    public bool IsArabic => LocalizationConsts.ArabicLanguageCodes.Contains(CurrentLanguageCode);

    public bool IsHindi => CurrentLanguageCode == LocalizationConsts.HindiLanguageCode;

    public string GetLanguageCode() => throw new NotImplementedException("The package language service detects no language code of its own.");

    void ILocalizationController.LocalizationChange(string languageCode, bool isManual) => LocalizationChange(languageCode, isManual);

    /// <summary>Stores a code the package has and applies it; any other code changes nothing. <paramref name="isManual"/> is not used.</summary>
    public virtual void LocalizationChange(string languageCode, bool isManual = false)
    {
        if (Supported(languageCode) is not { } code) return;
        _savedLanguageCode.Value = code;
        DetectLanguge();
    }

    /// <summary>The saved code, else the device's culture, else Russian for its neighbours or simplified Chinese for Chinese.</summary>
    public virtual void DetectLanguge()
    {
        if (SavedLanguageCode.Length > 0)
        {
            _manager.ChangeLanguage(SavedLanguageCode);
            return;
        }
        var system = _manager.SystemLanguage.ToLowerInvariant();
        var code = Supported(_manager.DeviceCulture)
            ?? (RussianFamily.Contains(system) ? Supported("ru") : null)
            ?? (system.StartsWith("zh", StringComparison.Ordinal) ? Supported("zh-CN") : null);
        if (code is null) return;
        _manager.ChangeLanguage(code);
        _savedLanguageCode.Value = _manager.CurrentCulture;
    }

    public bool HasText(string key) => _manager.HasKey(key);

    public string GetText(string key, bool origin = false) => _manager.GetText(key);

    public string? GetTemplate(string key) => _manager.GetTemplate(key);

    private string? Supported(string? code) =>
        string.IsNullOrEmpty(code) ? null : _manager.SupportedCultures.FirstOrDefault(c => string.Equals(c, code, StringComparison.OrdinalIgnoreCase));
}
