/*
 * Changes the file name and deepens the server folder, while the packaged and cache layouts stay
 * inherited.
 */
namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>"P/C/AppsInfo/B/Resources/AssetBundles/AssetBundlesData.json".</summary>
public sealed class AssetBundlesDataLoadPath : AppInfoLoadPath
{
    public override string fileName => "AssetBundlesData";

    /// <summary>
    /// Placeholders must keep the argument order of the inherited GetUrl.
    /// </summary>
    public override string urlFormat => "{0}/{1}/AppsInfo/{2}/Resources/AssetBundles/{3}{4}";
}
