using LittleCity.Ads.Crosspromo;
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation.Zones.Crosspromo;

/// <summary>
/// A zone of a cross-promotion network: it loads nothing, it asks its promo ad whether it can show, shows it through
/// that ad and turns the ad's show, hide and click into the adapter's ad events.
/// </summary>
/// <remarks>
/// A show that puts nothing on the canvas (no creative) is reported as a failed show, so whoever waits for the ad
/// hears its end. Main thread only: the promo ads raise their events from the promotion canvas.
/// </remarks>
public abstract class AbstractCrosspromoZone<T> : AbstractAdsZone<T> where T : AbstractMediationNetworkAdapter
{
    [Inject]
    protected CrosspromoController _crosspromoController = null!;

    private bool _subscribed;

    protected AbstractCrosspromoZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData) : base(adapter, zoneData)
    {
    }

    /// <summary>The promo ad this zone drives.</summary>
    protected abstract AbstractCrosspromoAd Ad { get; }

    /// <summary>Whether a closed show of the ad earns the reward.</summary>
    protected virtual bool RewardsOnClose => false;

    public override bool IsLoaded => Ad.IsLoaded();

    /// <summary>Answers at once: loaded when the promo ad can show.</summary>
    public override void Load()
    {
        if (IsLoaded) Loaded();
        else FailedLoaded();
    }

    public override void Dispose()
    {
    }

    protected void ShowAd()
    {
        Subscribe();
        if (Ad.Show()) return;
        _debugService?.Log(DebugTags.ADS, $"{ZoneData.Network} {AdType}: nothing to show", LogColor.Red);
        _adapter.FailedShowed(ZoneData, AdType);
    }

    protected void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        Ad.OnClick += () => _adapter.Clicked(ZoneData, AdType);
        Ad.OnShow += () => _adapter.Showed(ZoneData, AdType);
        Ad.OnHide += success =>
        {
            if (RewardsOnClose && success) _adapter.RewardReceived(ZoneData, "");
            _adapter.Closed(ZoneData, AdType);
        };
    }
}
