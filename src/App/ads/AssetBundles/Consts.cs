/*
 * Holds the fixed parts of asset paths inside a bundle and of server paths, whose numbered slots
 * must stay in the argument order that AssetBundlesUtils passes.
 */
namespace LittleCity.Ads.AssetBundles;

/// <summary>Names of the downloadable bundles' folders, files and server paths.</summary>
public static class Consts
{
    public const string AssetBundlesFolderName = "AssetBundles";
    public const string AssetBundlesConfigName = "AssetBundlesData";
    public const string ContentFolderName = "Content";
    /// <summary>
    /// Lower-cased before it goes into the server path, which therefore contains "voice".
    /// </summary>
    public const string VoiceFolderName = "Voice";
    public const string GraphicPlatformsFolderName = "GraphicPlatforms";
    public const string AssetBundleManifestExtension = ".manifest";
    public const string VoiceAssetBundleUrlFormat = "{0}/{1}/AppsInfo/{2}/Resources/AssetBundles/{3}/{4}";
    public const string HdGraphicsAssetBundleName = "hd-graphics";
    public const string HdGraphicsAssetBundleUrlFormat = "{0}/{1}/AppsInfo/{2}/Resources/AssetBundles/graphics/{3}";
    public const string HdGraphicsAssetBundlesDictionaryName = "HdGraphicsAssetBundlesDictionary";
}
