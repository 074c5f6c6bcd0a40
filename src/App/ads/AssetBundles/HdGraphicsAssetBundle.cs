using LittleCity.Engine.Composition;
using LittleCity.Framework.GraphicPlatforms;

namespace LittleCity.Ads.AssetBundles;

/// <summary>The high-resolution graphics bundle, asked for on new bundle data while the art set is the double-resolution one.</summary>
public sealed class HdGraphicsAssetBundle : AbstractAssetBundle
{
    [Inject]
    private GraphicPlatformController _graphicPlatformController = null!;

    public override void AssetBundlesDataUpdatedHandler()
    {
        if (_graphicPlatformController.GraphicPlatform != GraphicPlatform.x2) return;
        // A bundle asked for earlier is kept; the newest one serves the atlases.
        CurrentBundleCache = new AssetBundleCache(Consts.HdGraphicsAssetBundleName, _assetBundleHolder);
        _assetBundlesLoader.LoadHdGraphicsBundle(CurrentBundleCache);
    }
}
