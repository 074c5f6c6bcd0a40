using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

/// <summary>The UnityAds banner: the SDK's single banner, loaded at most once per run.</summary>
/// <remarks>
/// <see cref="Hide"/> destroys the SDK's banner and also clears the loaded flag (left set, the zone would count as
/// loaded for the rest of the run and a re-show would ask the SDK for a banner it no longer has). Since the banner is loaded once per run, the zone stays unloaded after its first hide.
/// </remarks>
public sealed class UnityAdsBannerZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractAdsZone<UnityAdsAdapter>(adapter, zoneData), IBannerZone
{
    private volatile bool _isLoaded;

    public override AdType AdType => AdType.Banner;

    public override bool IsLoaded => _isLoaded;

    public override void Load()
    {
        if (_adapter.IsAnyBannerLoadStarted) return;
        _isLoaded = false;
        IsLoadingInProgress = true;
        _adapter.ChangeBannerLoadStatus(this, true);
        _adapter.Sdk.LoadBanner(ZoneData.ZoneId, HandleLoaded, HandleError);
    }

    /// <summary>Shows the loaded banner; the callback is never called.</summary>
    public void Show(Action failedShowCallback)
    {
        if (IsLoaded) _adapter.Sdk.ShowBanner(ZoneData.ZoneId);
    }

    /// <summary>Hides and destroys the SDK's banner: the zone is no longer loaded.</summary>
    public void Hide()
    {
        _adapter.Sdk.HideBanner(destroy: true);
        _isLoaded = false;
    }

    public void Pause(bool status)
    {
        if (status) _adapter.Sdk.HideBanner(destroy: false);
        else _adapter.Sdk.ShowBanner(ZoneData.ZoneId);
    }

    public override void Dispose()
    {
    }

    private void HandleLoaded()
    {
        _isLoaded = true;
        ReportLoaded();
    }

    private void HandleError(string message)
    {
        _isLoaded = false;
        ReportFailedLoad(message);
        _adapter.Sdk.HideBanner(destroy: true);
    }
}
