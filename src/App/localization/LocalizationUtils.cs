using System.Globalization;

namespace LittleCity.Localization;

/// <summary>Paths and keys formed from language codes.</summary>
public static class LocalizationUtils
{
    /// <summary>"Localization/Text/{code}.json".</summary>
    public static string GetLanguageFileResourcesPath(string languageCode) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}.json", LocalizationConsts.TextLocalizationFolder, languageCode);

    /// <summary>The key of the plain-Unicode twin: key + ".Origin".</summary>
    public static string GetOriginKey(string key) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}", key, LocalizationConsts.OriginLocalizationValuesPrefix);

    /// <summary>Whether the language is drawn right to left (its texts go through the right-to-left fixing).</summary>
    public static bool IsRightToLeft(string? languageCode) => LocalizationConsts.RightToLeftLanguageCodes.Contains(NormalizeCode(languageCode));

    /// <summary>The text folder inside the project's packaged resources, for the editor-side writer of language files.</summary>
    /// <param name="applicationDataFolder">The folder that holds the project's "Resources" folder.</param>
    public static string GetLocalizationFolderFullPath(string applicationDataFolder) =>
        Path.Combine(applicationDataFolder, ResourcesFolder, LocalizationConsts.TextLocalizationFolder);

    /// <summary>A language file's path inside the project's packaged resources.</summary>
    public static string GetLanguageFileFullPath(string applicationDataFolder, string languageCode) =>
        Path.Combine(applicationDataFolder, ResourcesFolder, GetLanguageFileResourcesPath(languageCode));

    private const string ResourcesFolder = "Resources";

    /// <summary>A resource path without its extension, as the resource store looks it up.</summary>
    internal static string WithoutExtension(string path)
    {
        var dot = path.LastIndexOf('.');
        return dot > path.LastIndexOf('/') ? path[..dot] : path;
    }

    /// <summary>Codes compare lower-case, so "pt-BR" from a file or a caller matches the detected "pt-br".</summary>
    internal static string NormalizeCode(string? code) => (code ?? "").Trim().ToLowerInvariant();
}
