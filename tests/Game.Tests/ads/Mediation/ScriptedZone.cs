/*
 * Supplies ad zones whose load and show results the test dictates. Load only records the request;
 * Answer later delivers the result, to the adapter and to the base zone. The interstitial and
 * banner zones both pass their Show on to ShowAd, which reports success or fails through the
 * callback. No order is enforced: a test may call Answer without a Load to create a stray loaded
 * ad.
 */
using LittleCity.Ads;
using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Game.Tests.Ads.Mediation;

/// <summary>A zone whose network answers only when the test says so, from the main thread or any other.</summary>
public abstract class ScriptedZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractAdsZone<ScriptedAdapter>(adapter, zoneData)
{
    /// <summary>
    /// Volatile because Answer may set it on another thread while the main thread reads IsLoaded.
    /// </summary>
    private volatile bool _isLoaded;

    public int Loads { get; private set; }

    public int Disposes { get; private set; }

    /// <summary>Shows fail through the callback while set.</summary>
    public bool FailShows { get; set; }

    public List<string> Shows { get; } = [];

    public override bool IsLoaded => _isLoaded;

    public override void Load()
    {
        Loads++;
        IsLoadingInProgress = true;
    }

    /// <summary>The network's load answer, as the zone contract reports it.</summary>
    public void Answer(bool loaded)
    {
        IsLoadingInProgress = false;
        if (loaded)
        {
            // Set before the two reports, so that code reacting to either already finds the zone
            // loaded.
            _isLoaded = true;
            _adapter.Loaded(ZoneData, AdType);
            Loaded();
        }
        else
        {
            // A failure leaves _isLoaded as it was, so a zone that already holds an ad keeps it.
            _adapter.FailedLoad(ZoneData, AdType, "no fill");
            FailedLoaded();
        }
    }

    public override void Dispose()
    {
        Disposes++;
        _isLoaded = false;
    }

    /// <summary>The user closed the ad on screen.</summary>
    public void Close()
    {
        _isLoaded = false;
        _adapter.Closed(ZoneData, AdType);
    }

    protected void ShowAd(string tag, Action failedShowCallback)
    {
        // Recorded before the outcome is known, so Shows lists failed attempts too.
        Shows.Add(tag);
        if (FailShows)
        {
            _adapter.FailedShowed(ZoneData, AdType);
            failedShowCallback();
            return;
        }
        // A successful show keeps _isLoaded set until Close or Dispose clears it.
        _adapter.Showed(ZoneData, AdType);
    }
}

public sealed class ScriptedInterstitialZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : ScriptedZone(adapter, zoneData), IInterstitialZone
{
    public override AdType AdType => AdType.Interstitial;

    public void Show(string tag, Action failedShowCallback) => ShowAd(tag, failedShowCallback);
}

public sealed class ScriptedBannerZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : ScriptedZone(adapter, zoneData), IBannerZone
{
    public override AdType AdType => AdType.Banner;

    public List<bool> Pauses { get; } = [];

    public bool OnScreen { get; private set; }

    public void Show(Action failedShowCallback)
    {
        OnScreen = true;
        ShowAd("", failedShowCallback);
    }

    public void Hide() => OnScreen = false;

    public void Pause(bool status) => Pauses.Add(status);
}
