/*
 * Builds each bundle kind through the container so that its injected fields are filled; the caller
 * still has to call Init on it.
 */
using LittleCity.Engine.Composition;

namespace LittleCity.Ads.AssetBundles;

/// <summary>Creates the bundle kinds through the container.</summary>
public sealed class AssetBundlesFactory
{
    [Inject]
    private DiContainer _diContainer = null!;

    public VoiceAssetBundle? CreateVoiceAssetBundle() => _diContainer.Instantiate<VoiceAssetBundle>();

    public HdGraphicsAssetBundle? CreateHdGraphicsAssetBundle() => _diContainer.Instantiate<HdGraphicsAssetBundle>();
}
