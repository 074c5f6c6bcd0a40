using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;

namespace LittleCity.Localization;

/// <summary>The language settings, read from the packaged file when constructed.</summary>
/// <remarks>
/// Codes are kept lower-case. A missing or unreadable file gives auto-detection over English alone, so the
/// service always has a language to load; a default code outside the supported list is logged.
/// </remarks>
public sealed class LocalizationLanguagesSettings
{
    /// <summary>The code used when the settings file gives none.</summary>
    public const string FallbackLanguageCode = "en";

    public LocalizationLanguagesSettings(ResourceStore resources, EngineLog log)
    {
        var data = resources.LoadJson<LocalizationLanguagesSettingsData>(LocalizationConsts.LanguagesSettingsFile);
        if (data == null)
        {
            log.Error($"Language settings unusable; falling back to '{FallbackLanguageCode}' only");
            data = new LocalizationLanguagesSettingsData { AutoDetectLanguage = true };
        }

        SupportedLanguages = (data.SupportedLanguages ?? [])
            .Select(LocalizationUtils.NormalizeCode).Where(c => c.Length > 0).Distinct().ToList();
        var defaultCode = LocalizationUtils.NormalizeCode(data.DefaultLanguageCode);
        DefaultLanguageCode = defaultCode.Length > 0 ? defaultCode : SupportedLanguages.FirstOrDefault() ?? FallbackLanguageCode;
        if (SupportedLanguages.Count == 0) SupportedLanguages = [DefaultLanguageCode];
        else if (!SupportedLanguages.Contains(DefaultLanguageCode))
            log.Error($"Language settings: default '{DefaultLanguageCode}' is not among the supported languages");
        AutoDetectLanguage = data.AutoDetectLanguage;
    }

    public string DefaultLanguageCode { get; }

    public bool AutoDetectLanguage { get; }

    public IReadOnlyList<string> SupportedLanguages { get; }
}
