using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Ovra;

/// <summary>
/// Loads the configuration server's files in a fixed chain when the app starts, and reloads the app info and the
/// cross-promotion files after a return from the background when they are old enough.
/// </summary>
/// <remarks>
/// <para>Initialised last of the app's services (execution order 10), so every consumer has subscribed to the
/// holder's events before the first download starts. The chain: platform file, then (when it lists this app in a
/// category) the app info, then, without waiting for each other, mediation, back-fill, featured and icon files. A
/// file found nowhere ends its part of the chain for the run.</para>
/// <para>Ages are measured on the wall clock's monotonic seconds, so a change of the device's date neither forces
/// nor blocks a reload.</para>
/// </remarks>
public sealed partial class OvraController : Component, IInitializable
{
#if DEBUG
    public const double configsRefreshTimeInSeconds = 60;
#else
    public const double configsRefreshTimeInSeconds = 3600;
#endif

    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    private OvraLoadersFactory _ovraLoadersFactory = null!;

    [Inject(Optional = true)]
    private AssetBundles.AssetBundlesHolder? _assetBundlesHolder = null;

    private bool _refreshEnabled;

    public OvraDataHolder Data => _ovraDataHolder;

    public void Initialize()
    {
        // The desktop takes the Android player's branch.
        _ovraDataHolder.SetPlatform(Platform.Android);
        StartRoutine(_ovraLoadersFactory.CreatePlatformDataRuntimeLoader(_ovraDataHolder.Platform, OnPlatformDataLoaded).Load());
    }

    private void OnPlatformDataLoaded(PlatformData? platformData)
    {
        if (platformData is null) return;
        _ovraDataHolder.SetPlatformData(platformData);
        var category = _ovraDataHolder.CategoryId;
        if (category.Length == 0)
        {
            ReportMissingCategory(platformData);
            return;
        }
        var (platform, bundle) = (_ovraDataHolder.Platform, _ovraDataHolder.BundleId);
        StartRoutine(_ovraLoadersFactory.CreateAppInfoRuntimeLoader(platform, OnAppInfoLoaded, category, bundle).Load());
        if (_assetBundlesHolder is not null)
            StartRoutine(_ovraLoadersFactory.CreateAssetBundlesDataRuntimeLoader(platform, OnAssetBundlesDataLoaded, category, bundle).Load());
    }

    private void OnAppInfoLoaded(AppInfoData? appInfoData)
    {
        if (appInfoData is null) return;
        _ovraDataHolder.SetAppInfoData(appInfoData);
        var (platform, category, bundle) = (_ovraDataHolder.Platform, _ovraDataHolder.CategoryId, _ovraDataHolder.BundleId);
        StartRoutine(_ovraLoadersFactory.CreateMediationDataRuntimeLoader(platform, OnMediationDataLoaded, category, bundle).Load());
        LoadBackFill();
        LoadFeatured();
        LoadIcon();
    }

    private void OnMediationDataLoaded(MediationData? data)
    {
        if (data is not null) _ovraDataHolder.SetMediationData(data);
    }

    private void OnBackFillDataLoaded(BackFillData? data)
    {
        if (data is not null) _ovraDataHolder.SetCrosspromoBackFillData(data);
    }

    private void OnFeaturedDataLoaded(FeaturedData? data)
    {
        if (data is not null) _ovraDataHolder.SetCrosspromoFeaturedData(data);
    }

    private void OnIconDataLoaded(IconData? data)
    {
        if (data is not null) _ovraDataHolder.SetCrosspromoIconData(data);
    }

    private void OnAssetBundlesDataLoaded(AssetBundlesData? data)
    {
        if (data is not null) _ovraDataHolder.SetAssetBundlesData(data);
    }

    private void LoadBackFill() => StartRoutine(_ovraLoadersFactory
        .CreateBackFillDataRuntimeLoader(_ovraDataHolder.Platform, OnBackFillDataLoaded, _ovraDataHolder.CategoryId).Load());

    private void LoadFeatured() => StartRoutine(_ovraLoadersFactory
        .CreateFeaturedDataRuntimeLoader(_ovraDataHolder.Platform, OnFeaturedDataLoaded, _ovraDataHolder.CategoryId).Load());

    private void LoadIcon() => StartRoutine(_ovraLoadersFactory
        .CreateIconDataRuntimeLoader(_ovraDataHolder.Platform, OnIconDataLoaded, _ovraDataHolder.CategoryId).Load());

    private void ReportMissingCategory(PlatformData platformData)
    {
        var listed = platformData.CategoriesData?.FirstOrDefault(c =>
            c?.AppsList?.Any(a => a is not null && a.BundleId == _ovraDataHolder.BundleId) == true);
        if (listed is not null)
            Runtime.Log.Error($"OvraController: refused the category id '{OvraPathGuard.Shown(listed.CategoryId)}': only plain names may form a server path.");
    }
}
