namespace LittleCity.Localization;

/// <summary>
/// A localization package's language manager: its cultures, the device's culture, texts, templates and a change
/// event. <see cref="PackageLocalizationController"/> is the language service over one.
/// </summary>
public interface ILanguageManager
{
    /// <summary>Raised after the manager has loaded another culture.</summary>
    event Action LanguageChanged;

    /// <summary>Codes of the cultures the package has ("en", "pt-BR", "zh-CN").</summary>
    IReadOnlyList<string> SupportedCultures { get; }

    string DefaultLanguage { get; }

    /// <summary>The device's culture code ("pt-BR").</summary>
    string DeviceCulture { get; }

    /// <summary>The device's system language as a two-letter code ("ru", "zh").</summary>
    string SystemLanguage { get; }

    /// <summary>The code of the loaded culture.</summary>
    string CurrentCulture { get; }

    void ChangeLanguage(string cultureCode);

    bool HasKey(string key);

    string GetText(string key);

    string? GetTemplate(string key);
}
