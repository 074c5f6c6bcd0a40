using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;

namespace LittleCity.Ads.Ovra;

public sealed partial class OvraController
{
    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            _refreshEnabled = true;
            return;
        }
        if (_refreshEnabled) Refresh();
    }

    /// <summary>Reloads the app info and each cross-promotion file that arrived once and is old enough; each reload stands alone.</summary>
    private void Refresh()
    {
        var (platform, category, bundle) = (_ovraDataHolder.Platform, _ovraDataHolder.CategoryId, _ovraDataHolder.BundleId);
        if (IsOldEnough(_ovraDataHolder.AppInfoData))
            StartRoutine(_ovraLoadersFactory.CreateAppInfoRuntimeLoader(platform, OnAppInfoRefreshed, category, bundle).Load());
        if (_ovraDataHolder.CrosspromoData is not { } crosspromo) return;
        if (IsOldEnough(crosspromo.BackFillData)) LoadBackFill();
        if (IsOldEnough(crosspromo.FeaturedData)) LoadFeatured();
        if (IsOldEnough(crosspromo.IconData)) LoadIcon();
    }

    /// <summary>A reloaded app info is only stored: it starts no further loads.</summary>
    private void OnAppInfoRefreshed(AppInfoData? appInfoData)
    {
        if (appInfoData is not null) _ovraDataHolder.SetAppInfoData(appInfoData);
    }

    private bool IsOldEnough(AbstractOvraData? record) =>
        _ovraDataHolder.AgeSeconds(record) is { } age && age >= configsRefreshTimeInSeconds;
}
