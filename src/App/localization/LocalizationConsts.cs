namespace LittleCity.Localization;

/// <summary>Preference keys, resource paths and language codes of the language service.</summary>
public static class LocalizationConsts
{
    public const string SavedLanguageCodePrefs = "SAVED_LANGUAGE_CODE";

    /// <summary>Int 0 or 1: whether a language was ever chosen by hand; never set back to 0.</summary>
    public const string SavedLanguageIsManualPrefs = "SAVED_LANGUAGE_IS_MANUAL";

    public const string LanguagesSettingsFile = "Localization/Settings/LanguagesSettings.json";

    public const string TextLocalizationFolder = "Localization/Text";

    /// <summary>Folder of the per-language templates: "Localization/Prefabs/{code}/{key}".</summary>
    public const string PrefabsFolder = "Localization/Prefabs";

    /// <summary>Suffix of the plain-Unicode twin of a Hindi key.</summary>
    public const string OriginLocalizationValuesPrefix = ".Origin";

    public static readonly IReadOnlyList<string> ArabicLanguageCodes = ["ar", "fa-ir"];

    /// <summary>Languages drawn right to left: the Arabic ones (joined) and Hebrew (not joined).</summary>
    public static readonly IReadOnlyList<string> RightToLeftLanguageCodes = ["ar", "fa-ir", "he"];

    public const string HindiLanguageCode = "hi";

    /// <summary>The import tooling's spreadsheet connections.</summary>
    public const string ConnectionSettingsFile = "Localization/Settings/ConnectionSettings.json";

    /// <summary>The shared base texts' document (the maker's own configuration).</summary>
    public const string BaseSpreadsheetDefaultApiKey = "1LcBaseTexts_LittleCityBuilders-Localization";

    public const string BaseSpreadsheetDefaultSheetName = "Осно";

    /// <summary>The credits list's document.</summary>
    public const string AuthorsSpreadsheetDefaultApiKey = "1LcAuthors_LittleCityBuilders-TeamAndCredits";

    public const string AuthorsSpreadsheetDefaultSheetName = "Team-1";

    /// <summary>A document's address on the spreadsheet service ({0} = document id).</summary>
    public const string GoogleDocUrl = "https://docs.google.com/spreadsheets/d/{0}";
}
