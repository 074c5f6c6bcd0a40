using System.Globalization;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Framework.Session;

namespace LittleCity.Ads.AssetBundles;

/// <summary>Server paths of the downloadable bundles.</summary>
public static class AssetBundlesUtils
{
    /// <summary>"P/C/AppsInfo/A/Resources/AssetBundles/voice/L".</summary>
    public static string GetVoiceBundleUrl(Platform platform, string category, string languageCode) =>
        string.Format(CultureInfo.InvariantCulture, Consts.VoiceAssetBundleUrlFormat, platform, category, ServicesIds.ApplicationIdentifier,
            Consts.VoiceFolderName.ToLowerInvariant(), languageCode);

    /// <summary>"P/C/AppsInfo/A/Resources/AssetBundles/graphics/{name}_{version}".</summary>
    public static string GetHdGraphicsBundleUrl(Platform platform, string category, string bundleName, int version) =>
        string.Format(CultureInfo.InvariantCulture, Consts.HdGraphicsAssetBundleUrlFormat, platform, category, ServicesIds.ApplicationIdentifier,
            $"{bundleName}_{version.ToString(CultureInfo.InvariantCulture)}");
}
