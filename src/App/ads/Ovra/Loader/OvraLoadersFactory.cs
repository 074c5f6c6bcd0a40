/*
 * Builds loaders in two steps: the constructor takes the platform, ids and callbacks, then the
 * container fills the injected fields. Each call returns a new object that has not started
 * loading; the caller must run its Load routine. The two queue loaders are made the same way, so
 * separate calls give separate queues.
 */
using LittleCity.Ads.Crosspromo.Loaders;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>Creates every runtime loader and fills it from the container, so each gets the web loader and the file layer.</summary>
public sealed class OvraLoadersFactory
{
    [Inject]
    private DiContainer _diContainer = null!;

    /// <summary>
    /// The callback may receive null when the server, cache and packaged copy all give nothing.
    /// </summary>
    public PlatformDataRuntimeLoader CreatePlatformDataRuntimeLoader(Platform platform, Action<PlatformData?>? callback) =>
        Injected(new PlatformDataRuntimeLoader(platform, callback));

    public AppInfoRuntimeLoader CreateAppInfoRuntimeLoader(Platform platform, Action<AppInfoData?>? callback, string? categoryId, string? bundleId) =>
        Injected(new AppInfoRuntimeLoader(platform, callback, categoryId, bundleId));

    public MediationDataRuntimeLoader CreateMediationDataRuntimeLoader(Platform platform, Action<MediationData?>? callback, string? categoryId, string? bundleId) =>
        Injected(new MediationDataRuntimeLoader(platform, callback, categoryId, bundleId));

    /// <summary>
    /// Takes no bundle id because promotion files belong to a category, not to one app.
    /// </summary>
    public BackFillDataRuntimeLoader CreateBackFillDataRuntimeLoader(Platform platform, Action<BackFillData?>? callback, string? categoryId) =>
        Injected(new BackFillDataRuntimeLoader(platform, callback, categoryId));

    public FeaturedDataRuntimeLoader CreateFeaturedDataRuntimeLoader(Platform platform, Action<FeaturedData?>? callback, string? categoryId) =>
        Injected(new FeaturedDataRuntimeLoader(platform, callback, categoryId));

    public IconDataRuntimeLoader CreateIconDataRuntimeLoader(Platform platform, Action<IconData?>? callback, string? categoryId) =>
        Injected(new IconDataRuntimeLoader(platform, callback, categoryId));

    public AssetBundlesDataRuntimeLoader CreateAssetBundlesDataRuntimeLoader(Platform platform, Action<AssetBundlesData?>? callback, string? categoryId, string? bundleId) =>
        Injected(new AssetBundlesDataRuntimeLoader(platform, callback, categoryId, bundleId));

    /// <summary>
    /// With a bundle id that is not a plain name there is neither a server nor a cache path, so
    /// running Load calls failedCallback with that id and then the success callback with null.
    /// </summary>
    public CrosspromoAppInfoDataRuntimeLoader CreateCrosspromoAppInfoDataRuntimeLoader(Platform platform, Action<AppInfoData?>? successLoadCallback,
        string? categoryId, string? bundleId, Action<string?>? failedCallback) =>
        Injected(new CrosspromoAppInfoDataRuntimeLoader(platform, successLoadCallback, categoryId, bundleId, failedCallback));

    /// <summary>The serial queue of promoted apps' app-info records.</summary>
    public AppInfosLoader CreateAppInfosLoader() => Injected(new AppInfosLoader());

    /// <summary>The serial queue of promotion file downloads.</summary>
    public ResourcesLoader CreateResourcesLoader() => Injected(new ResourcesLoader());

    /// <summary>
    /// T is inferred from the argument, so callers get the concrete loader type back without a
    /// cast.
    /// </summary>
    private T Injected<T>(T loader) where T : class
    {
        // Must run before the loader is handed out: its web loader, file manager and log are null
        // until now, and Load uses them. For the same reason, loader constructors cannot use
        // injected fields.
        _diContainer.Inject(loader);
        return loader;
    }
}
