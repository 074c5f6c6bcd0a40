using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Localization;

/// <summary>The language service, bound once under <see cref="ILocalizationController"/>.</summary>
/// <remarks>
/// The start language is chosen and loaded in the constructor, when the container creates the service at
/// start-up and before any injected field would be filled; so everything it needs then comes through the
/// constructor. Start: with <c>AutoDetectLanguage</c> the detected code, else the saved code (whose default
/// is the detected one, so a first start detects too). A code whose file is missing or broken falls back to
/// the default language, and if that fails too to an empty language: there is always a current language.
/// <para>Analytics: the <c>Language</c> user property is not reported yet; there is no analytics service to
/// report to. Preference values go through <see cref="PreferencesStore"/> directly (the manual flag as int 0/1).</para>
/// </remarks>
public sealed partial class GoogleSheetsLocalizationController : ILocalizationController
{
    private readonly IDebugService _debugService;
    private readonly ResourceStore _resources;
    private readonly PreferencesStore _prefs;
    private readonly EngineLog _log;
    private readonly EngineRuntime? _runtime;
    private readonly LocalizationLanguagesSettings _languagesSettings;
    private readonly RawLanguageDefinition _rawLanguageDefinition;
    private readonly AppLanguageDefinition _appLanguageDefinition;
    private LocalizationLanguage _currentLanguage = new("", new Dictionary<string, string>());

    /// <param name="runtime">Only for <see cref="GetTemplate"/>; optional.</param>
    public GoogleSheetsLocalizationController(ResourceStore resources, PreferencesStore prefs, ISystemLocale systemLocale,
        IDebugService debugService, EngineLog log, EngineRuntime? runtime = null)
    {
        _resources = resources;
        _prefs = prefs;
        _debugService = debugService;
        _log = log;
        _runtime = runtime;
        _languagesSettings = new LocalizationLanguagesSettings(resources, log);
        _rawLanguageDefinition = new RawLanguageDefinition(systemLocale);
        _appLanguageDefinition = new AppLanguageDefinition(_languagesSettings, systemLocale);

        var startCode = _appLanguageDefinition.AutoDetectLanguage ? _appLanguageDefinition.GetLanguageCode() : SavedLanguageCode;
        LocalizationChange(startCode, false);
    }

    public event Action<string> OnLocalizationChange = delegate { };

    public string DefaultLanguageCode => _languagesSettings.DefaultLanguageCode;

    public string CurrentLanguageCode => _currentLanguage.LanguageCode;

    public bool IsArabic => LocalizationConsts.ArabicLanguageCodes.Contains(CurrentLanguageCode);

    public bool IsHindi => CurrentLanguageCode == LocalizationConsts.HindiLanguageCode;

    /// <summary>
    /// While no language was chosen by hand: the system locale over the servers' list ("en" when none matches).
    /// After a choice by hand: the current code when the servers know it, else the settings' default.
    /// </summary>
    public string CurrentRawLanguageCode
    {
        get
        {
            if (!IsManualLanguage) return _rawLanguageDefinition.GetLanguageCode();
            return _rawLanguageDefinition.IsLanguageSupported(CurrentLanguageCode) ? CurrentLanguageCode : DefaultLanguageCode;
        }
    }

    // SerializedPrefsString / SerializedPrefsBool belong here once the framework has them.
    private string SavedLanguageCode =>
        _prefs.GetString(LocalizationConsts.SavedLanguageCodePrefs, _appLanguageDefinition.GetLanguageCode());

    private bool IsManualLanguage => _prefs.GetInt(LocalizationConsts.SavedLanguageIsManualPrefs, 0) != 0;

    public string GetLanguageCode() => _appLanguageDefinition.GetLanguageCode();

    /// <remarks>
    /// No test against the current code: asking for the current language reloads it and raises the event
    /// again. When the file falls back to the default language, the default code is the one saved and raised.
    /// </remarks>
    public void LocalizationChange(string languageCode, bool isManual)
    {
        var code = LocalizationUtils.NormalizeCode(languageCode);
        if (!_appLanguageDefinition.IsLanguageSupported(code)) code = _appLanguageDefinition.GetLanguageCode();
        if (isManual) _prefs.SetInt(LocalizationConsts.SavedLanguageIsManualPrefs, 1);

        (_currentLanguage, code) = LoadLanguage(code);
        _prefs.SetString(LocalizationConsts.SavedLanguageCodePrefs, code);
        OnLocalizationChange(code);
    }
}
