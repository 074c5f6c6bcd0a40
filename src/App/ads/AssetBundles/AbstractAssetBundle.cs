using LittleCity.Ads.Ovra;
using LittleCity.Engine.Composition;

namespace LittleCity.Ads.AssetBundles;

/// <summary>A kind of downloadable bundle that follows the holder's bundle list.</summary>
public abstract class AbstractAssetBundle
{
    [Inject]
    protected OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    protected IAssetBundleHolder _assetBundleHolder = null!;

    [Inject]
    protected AssetBundlesLoader _assetBundlesLoader = null!;

    /// <summary>The newest bundle asked for; none before the first.</summary>
    public AssetBundleCache? CurrentBundleCache { get; protected set; }

    /// <summary>Follows the holder's bundle list from now on.</summary>
    public virtual void Init() => _ovraDataHolder.OnAssetBundlesDataUpdated += AssetBundlesDataUpdatedHandler;

    public abstract void AssetBundlesDataUpdatedHandler();
}
