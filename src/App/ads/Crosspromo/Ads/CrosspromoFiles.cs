using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;

namespace LittleCity.Ads.Crosspromo.Ads;

/// <summary>Whether a promoted app's banner or rewarded files are in the cache: the tests back-fill and featured ads share.</summary>
public static class CrosspromoFiles
{
    /// <summary>A record with a store link, and the banner video (video banners) or picture (the others) cached.</summary>
    public static bool IsBannerLoaded(CrosspromoLoadManager files, string? bundleId, string? languageCode, string? currentLanguage)
    {
        var record = files.GetAppInfo(bundleId);
        if (string.IsNullOrEmpty(record?.CommonInfo?.StoreUrl)) return false;
        var localization = ((ILocalizedRecord<AppLocalization>?)record.AppLocalizationData)?.GetEntry(currentLanguage);
        return files.IsResourceLoaded(localization?.BannerType == CrosspromoAdContentType.Video
            ? LoadPaths.GetCrosspromoVideoCachePath(bundleId, AdType.Banner, languageCode)
            : LoadPaths.GetCrosspromoImageCachePath(bundleId, AdType.Banner, languageCode));
    }

    /// <summary>A record with a store link, the big icon and the rewarded video cached.</summary>
    public static bool IsRewardedLoaded(CrosspromoLoadManager files, string? bundleId, string? languageCode) =>
        !string.IsNullOrEmpty(files.GetAppInfo(bundleId)?.CommonInfo?.StoreUrl)
        && files.IsResourceLoaded(LoadPaths.GetCrosspromoIconCachePath(bundleId, CrosspromoIconType.Big))
        && files.IsResourceLoaded(LoadPaths.GetCrosspromoVideoCachePath(bundleId, AdType.Rewarded, languageCode));
}
