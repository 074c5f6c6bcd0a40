using System.Globalization;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader.LoadPath;
using LittleCity.Localization;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>
/// The names of every server file and one shared path object for each, with the paths of the promotion files that
/// cross-promotion downloads and caches.
/// </summary>
/// <remarks>
/// Ids and language codes come from server files: a helper whose id is not a plain name
/// (<see cref="OvraPathGuard.IsSafeId"/>), or whose language code is not one of the servers' raw codes
/// (<see cref="RawLanguageDefinition.SupportedRawLanguageCodes"/>), gives no path at all, so nothing can be requested
/// or cached outside its folder.
/// </remarks>
public static class LoadPaths
{
    public const string OvraFolderName = "OVRA";
    public const string CrosspromoFolderName = "Crosspromo";
    public const string BackFillPreCacheFolderName = "BackFillPreCache";
    public const string JsonExtension = ".json";
    public const string DatExtension = ".dat";
    public const string PngExtension = ".png";
    public const string Mp4Extension = ".mp4";

    public const string CrosspromoAppsInfosCachePathFormat = "{0}/{1}/{2}/AppInfo{3}";
    public const string ResourceUrlFormat = "{0}/{1}/AppsInfo/{2}/Resources/{3}/{3}_{4}{5}";
    public const string CrosspromoResourceCachePathFormat = "{0}/{1}/{2}/{3}/{4}{5}";
    public const string ResourcePreCacheFormat = "{0}/{1}/{2}/{3}/{4}{5}";
    public const string IconUrlFormat = "{0}/{1}/AppsInfo/{2}/Resources/{3}{4}";
    public const string CrosspromoIconCachePathFormat = "{0}/{1}/{2}/Icon_{3}{4}";

    public static PlatformDataLoadPath PlatformData { get; } = new();
    public static AppInfoLoadPath AppInfo { get; } = new();
    public static MediationDataLoadPath MediationData { get; } = new();
    public static AssetBundlesDataLoadPath AssetBundlesData { get; } = new();
    public static CrosspromoBackFillLoadPath CrosspromoBackFill { get; } = new();
    public static CrosspromoFeaturedLoadPath CrosspromoFeatured { get; } = new();
    public static CrosspromoIconLoadPath CrosspromoIcon { get; } = new();
    public static BackFillPreCacheAppInfoLoadPath BackFillPreCacheAppInfo { get; } = new();

    /// <summary>"OVRA/Crosspromo/B/AppInfo.dat": another app's cached app info.</summary>
    public static string? GetCrosspromoAppInfoCachePath(string? bundleId) =>
        Safe(bundleId) ? Format(CrosspromoAppsInfosCachePathFormat, OvraFolderName, CrosspromoFolderName, bundleId!, DatExtension) : null;

    /// <summary>"P/C/AppsInfo/B/Resources/AdType/AdType_L" + extension: a promotion picture or video on the server.</summary>
    public static string? GetCrosspromoResourceUrl(Platform platform, string? categoryId, string? bundleId, AdType adType, string? languageCode, string extension) =>
        Safe(categoryId, bundleId) && IsLanguage(languageCode) ? Format(ResourceUrlFormat, platform, categoryId!, bundleId!, adType, languageCode!, extension) : null;

    /// <summary>"OVRA/Crosspromo/B/L/AdType.png".</summary>
    public static string? GetCrosspromoImageCachePath(string? bundleId, AdType adType, string? languageCode) =>
        ResourceCachePath(bundleId, adType, languageCode, PngExtension);

    /// <summary>"OVRA/Crosspromo/B/L/AdType.mp4".</summary>
    public static string? GetCrosspromoVideoCachePath(string? bundleId, AdType adType, string? languageCode) =>
        ResourceCachePath(bundleId, adType, languageCode, Mp4Extension);

    /// <summary>"OVRA/P/Crosspromo/BackFillPreCache/AdType" + extension: a packaged promotion file.</summary>
    public static string GetCrosspromoResourcePreCachePath(Platform platform, AdType adType, string extension) =>
        Format(ResourcePreCacheFormat, OvraFolderName, platform, CrosspromoFolderName, BackFillPreCacheFolderName, adType, extension);

    /// <summary>"P/C/AppsInfo/B/Resources/IconSmall.png" for small icons, "IconBig.png" for every other kind.</summary>
    public static string? GetCrosspromoIconUrl(Platform platform, string? categoryId, string? bundleId, CrosspromoIconType iconType) =>
        Safe(categoryId, bundleId)
            ? Format(IconUrlFormat, platform, categoryId!, bundleId!, iconType == CrosspromoIconType.Small ? "IconSmall" : "IconBig", PngExtension)
            : null;

    /// <summary>"OVRA/Crosspromo/B/Icon_{type}.png"; the win-popup icon is the big one.</summary>
    public static string? GetCrosspromoIconCachePath(string? bundleId, CrosspromoIconType iconType) =>
        Safe(bundleId)
            ? Format(CrosspromoIconCachePathFormat, OvraFolderName, CrosspromoFolderName, bundleId!,
                iconType == CrosspromoIconType.WinPopup ? CrosspromoIconType.Big : iconType, PngExtension)
            : null;

    /// <summary>"OVRA/P/Crosspromo/BackFillPreCache/Icon" + extension.</summary>
    public static string GetCrosspromoIconPreCachePath(Platform platform, string extension) =>
        Format(ResourcePreCacheFormat, OvraFolderName, platform, CrosspromoFolderName, BackFillPreCacheFolderName, "Icon", extension);

    private static string? ResourceCachePath(string? bundleId, AdType adType, string? languageCode, string extension) =>
        Safe(bundleId) && IsLanguage(languageCode)
            ? Format(CrosspromoResourceCachePathFormat, OvraFolderName, CrosspromoFolderName, bundleId!, languageCode!, adType, extension)
            : null;

    private static bool Safe(params string?[] ids) => ids.All(OvraPathGuard.IsSafeId);

    private static bool IsLanguage(string? code) => code is not null && RawLanguageDefinition.SupportedRawLanguageCodes.Contains(code);

    private static string Format(string format, params object[] parts) => string.Format(CultureInfo.InvariantCulture, format, parts);
}
