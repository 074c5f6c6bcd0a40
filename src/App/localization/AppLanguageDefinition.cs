namespace LittleCity.Localization;

/// <summary>Detection over the languages the game ships (the settings file).</summary>
public sealed class AppLanguageDefinition : AbstractLanguageDefinition
{
    private readonly LocalizationLanguagesSettings _languagesSettings;

    public AppLanguageDefinition(LocalizationLanguagesSettings languagesSettings, ISystemLocale locale)
        : base(locale) => _languagesSettings = languagesSettings;

    public override string DefaultLanguageCode => _languagesSettings.DefaultLanguageCode;

    public bool AutoDetectLanguage => _languagesSettings.AutoDetectLanguage;

    public override bool IsLanguageSupported(string languageCode) =>
        _languagesSettings.SupportedLanguages.Contains(LocalizationUtils.NormalizeCode(languageCode));

    /// <summary>Ukrainian and Belarusian devices get Russian when their own language does not ship.</summary>
    public override string GetLanguage()
    {
        var language = base.GetLanguage();
        if (language is "uk" or "be" && !IsLanguageSupported(language) && IsLanguageSupported("ru")) return "ru";
        return IsLanguageSupported(language) ? language : "";
    }
}
