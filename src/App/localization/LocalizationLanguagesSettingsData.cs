namespace LittleCity.Localization;

/// <summary>The packaged language settings ("Localization/Settings/LanguagesSettings.json").</summary>
public sealed class LocalizationLanguagesSettingsData
{
    /// <summary>Code taken when detection finds no supported code; expected to be one of <see cref="SupportedLanguages"/>.</summary>
    public string? DefaultLanguageCode { get; set; }

    /// <summary>True: detect the language at every start; false: start in the saved language.</summary>
    public bool AutoDetectLanguage { get; set; }

    /// <summary>The codes that ship a text file.</summary>
    public List<string>? SupportedLanguages { get; set; }
}
