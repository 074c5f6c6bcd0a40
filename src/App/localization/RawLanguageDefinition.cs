namespace LittleCity.Localization;

/// <summary>Detection over the fixed list of codes the maker's servers know, independent of the settings.</summary>
public sealed class RawLanguageDefinition : AbstractLanguageDefinition
{
    public static readonly IReadOnlyList<string> SupportedRawLanguageCodes =
    [
        "ru", "uk", "be", "kk", "en", "en-gb", "en-ca", "ar", "de", "es", "es-mx", "es-cl", "fr", "fr-ca", "hi",
        "id", "it", "ja", "ko", "ms", "pl", "pt", "pt-br", "th", "tr", "vi", "zh", "zh-tw", "he",
    ];

    public RawLanguageDefinition(ISystemLocale locale)
        : base(locale)
    {
    }

    public override string DefaultLanguageCode => "en";

    public override bool IsLanguageSupported(string languageCode) => SupportedRawLanguageCodes.Contains(languageCode);
}
