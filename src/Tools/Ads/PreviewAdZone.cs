/*
 * Decides a load from the zone id alone, within the Load call, and reports a success or failure
 * first to the adapter, then to the zone's base class. The sealed zones supply the ad type and
 * turn a show into adapter reports.
 */
using LittleCity.Ads;
using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Tools.Ads;

/// <summary>A preview zone: its id's ending says how its load ends (see <see cref="PreviewAdNetworks"/>).</summary>
public abstract class PreviewAdZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractAdsZone<PreviewAdapter>(adapter, zoneData)
{
    private bool _isLoaded;

    public override bool IsLoaded => _isLoaded;

    public override void Load()
    {
        if (ZoneData.ZoneId.EndsWith("-waits", StringComparison.Ordinal))
        {
            // "Banner_Android-waits" stops here: the load is marked as running and neither outcome
            // is reported.
            IsLoadingInProgress = true;
            return;
        }
        // Set before the reports, so code they call already reads the new IsLoaded;
        // "preview-banner-2" has neither ending and fails.
        _isLoaded = ZoneData.ZoneId.EndsWith("-loads", StringComparison.Ordinal);
        if (_isLoaded)
        {
            _adapter.Loaded(ZoneData, AdType);
            Loaded();
        }
        else
        {
            _adapter.FailedLoad(ZoneData, AdType, "no fill in the preview");
            FailedLoaded();
        }
    }

    public override void Dispose() => _isLoaded = false;
}

internal sealed class PreviewBannerZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : PreviewAdZone(adapter, zoneData), IBannerZone
{
    public override AdType AdType => AdType.Banner;

    public void Show(Action failedShowCallback) => _adapter.Showed(ZoneData, AdType);

    public void Hide()
    {
    }

    public void Pause(bool status)
    {
    }
}

internal sealed class PreviewInterstitialZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : PreviewAdZone(adapter, zoneData), IInterstitialZone
{
    public override AdType AdType => AdType.Interstitial;

    public void Show(string tag, Action failedShowCallback)
    {
        _adapter.Showed(ZoneData, AdType);
        // Closing follows in the same call because no ad is on screen for a player to close.
        _adapter.Closed(ZoneData, AdType);
    }
}
