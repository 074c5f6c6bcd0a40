/*
 * Serves one interstitial instance over an SDK whose events are shared by all instances. The
 * constructor subscribes to those events, Load and Show pass the zone id to the SDK, and each
 * handler ignores other ids before it updates the flag or reports. A ready event raises the flag;
 * a show or a failed load lowers it.
 */
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Adapters.IronSource;

/// <summary>One IronSource demand-only interstitial instance; it keeps the SDK's events whose instance id equals its own.</summary>
/// <remarks>The handlers run on the SDK's thread; the flag is volatile and the kept callback swapped atomically.</remarks>
public sealed class IronSourceInterstitialZone : AbstractAdsZone<IronSourceAdapter>, IInterstitialZone
{
    private volatile bool _isLoaded;
    private Action? _failedToShowCallback;

    public IronSourceInterstitialZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData) : base(adapter, zoneData)
    {
        var sdk = _adapter.Sdk;
        sdk.OnInterstitialReady += HandleReady;
        sdk.OnInterstitialLoadFailed += HandleLoadFailed;
        sdk.OnInterstitialShowFailed += HandleShowFailed;
        sdk.OnInterstitialClicked += HandleClicked;
        sdk.OnInterstitialOpened += HandleOpened;
        sdk.OnInterstitialClosed += HandleClosed;
    }

    public override AdType AdType => AdType.Interstitial;

    /// <summary>
    /// The flag is tested first, so the SDK is asked only after a ready event for this zone.
    /// </summary>
    public override bool IsLoaded => _isLoaded && _adapter.Sdk.IsInterstitialReady(ZoneData.ZoneId);

    public override void Load()
    {
        IsLoadingInProgress = true;
        _adapter.Sdk.LoadInterstitial(ZoneData.ZoneId);
    }

    public void Show(string tag, Action failedShowCallback)
    {
        if (!IsLoaded) return;
        // Stored before the SDK is called, because a failure may come back on another thread and
        // must find it.
        Volatile.Write(ref _failedToShowCallback, failedShowCallback);
        // Lowered before the show, so a second Show returns early until the next ready event.
        _isLoaded = false;
        _adapter.Sdk.ShowInterstitial(ZoneData.ZoneId);
    }

    public override void Dispose()
    {
    }

    /// <summary>
    /// Ordinal equality is exact and case-sensitive: zone "ab" ignores events for "AB" and "abc".
    /// </summary>
    private bool Mine(string instanceId) => string.Equals(instanceId, ZoneData.ZoneId, StringComparison.Ordinal);

    private void HandleReady(string instanceId)
    {
        if (!Mine(instanceId)) return;
        _isLoaded = true;
        ReportLoaded();
    }

    private void HandleLoadFailed(string instanceId, IronSourceError error)
    {
        if (!Mine(instanceId)) return;
        _isLoaded = false;
        ReportFailedLoad(error.Description);
    }

    private void HandleShowFailed(string instanceId, IronSourceError error)
    {
        if (!Mine(instanceId)) return;
        // The exchange takes the callback and clears it in one step, so a repeated failure event
        // cannot run it twice; it is posted to the main thread, not run here.
        if (Interlocked.Exchange(ref _failedToShowCallback, null) is { } next) _adapter.OnMainThread(next);
        _adapter.FailedShowed(ZoneData, AdType);
    }

    private void HandleClicked(string instanceId)
    {
        if (Mine(instanceId)) _adapter.Clicked(ZoneData, AdType);
    }

    private void HandleOpened(string instanceId)
    {
        if (Mine(instanceId)) _adapter.Showed(ZoneData, AdType);
    }

    private void HandleClosed(string instanceId)
    {
        if (Mine(instanceId)) _adapter.Closed(ZoneData, AdType);
    }
}
