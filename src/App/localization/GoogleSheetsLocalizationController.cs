using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Prefs;
using LittleCity.Services.Analytics;
using LittleCity.Services.Debug;

namespace LittleCity.Localization;

/// <summary>The language service, bound once under <see cref="ILocalizationController"/>.</summary>
/// <remarks>
/// The start language is chosen and loaded in the constructor, when the container creates the service at
/// start-up and before any injected field would be filled; so everything it needs then comes through the
/// constructor. Start: with <c>AutoDetectLanguage</c> the detected code, else the saved code (whose default
/// is the detected one, so a first start detects too). A code whose file is missing or broken falls back to
/// the default language, and if that fails too to an empty language: there is always a current language.
/// <para>Analytics: every language applied after start-up sets the <c>Language</c> user property to its code (the
/// start language is applied before the registry exists; the registry sends the device language then). The saved code and the manual flag are typed preference values over the given store (the flag
/// stored as the integer 1 or 0).</para>
/// </remarks>
public sealed partial class GoogleSheetsLocalizationController : ILocalizationController
{
    private readonly IDebugService _debugService;
    private readonly ResourceStore _resources;
    private readonly SerializedPrefsString _savedLanguageCode;
    private readonly SerializedPrefsBool _isManualLanguage;
    private readonly EngineLog _log;
    private readonly EngineRuntime? _runtime;
    private readonly LocalizationLanguagesSettings _languagesSettings;
    private readonly RawLanguageDefinition _rawLanguageDefinition;
    private readonly AppLanguageDefinition _appLanguageDefinition;
    private LocalizationLanguage _currentLanguage = new("", new Dictionary<string, string>());

    [Inject(Optional = true)]
    private IAnalyticsUserProperties? _userProperties = null;

    /// <param name="runtime">Only for <see cref="GetTemplate"/>; optional.</param>
    public GoogleSheetsLocalizationController(ResourceStore resources, PreferencesStore prefs, ISystemLocale systemLocale,
        IDebugService debugService, EngineLog log, EngineRuntime? runtime = null)
    {
        _resources = resources;
        _debugService = debugService;
        _log = log;
        _runtime = runtime;
        _languagesSettings = new LocalizationLanguagesSettings(resources, log);
        _rawLanguageDefinition = new RawLanguageDefinition(systemLocale);
        _appLanguageDefinition = new AppLanguageDefinition(_languagesSettings, systemLocale);
        // The detected code never changes within a run, so it can be the saved code's default: a first start detects.
        _savedLanguageCode = new SerializedPrefsString(LocalizationConsts.SavedLanguageCodePrefs, _appLanguageDefinition.GetLanguageCode(), prefs);
        _isManualLanguage = new SerializedPrefsBool(LocalizationConsts.SavedLanguageIsManualPrefs, false, prefs);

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

    private string SavedLanguageCode => _savedLanguageCode.Value;

    private bool IsManualLanguage => _isManualLanguage.Value;

    public string GetLanguageCode() => _appLanguageDefinition.GetLanguageCode();

    /// <remarks>
    /// No test against the current code: asking for the current language reloads it and raises the event
    /// again. When the file falls back to the default language, the default code is the one saved and raised.
    /// </remarks>
    public void LocalizationChange(string languageCode, bool isManual)
    {
        var code = LocalizationUtils.NormalizeCode(languageCode);
        if (!_appLanguageDefinition.IsLanguageSupported(code)) code = _appLanguageDefinition.GetLanguageCode();
        if (isManual) _isManualLanguage.Value = true;

        (_currentLanguage, code) = LoadLanguage(code);
        _savedLanguageCode.Value = code;
        _userProperties?.SetPropertyValue(AnalyticsUserPropertyId.Language, code);
        OnLocalizationChange(code);
    }
}
