using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Adapters.IronSource;

/// <summary>One IronSource demand-only rewarded-video instance; it keeps the SDK's events whose instance id equals its own.</summary>
/// <remarks>
/// Instance ids match exactly, as the interstitial zone's do: a substring match would let an event for "12" reach
/// the zone "1". The handlers run on the SDK's thread.
/// </remarks>
public sealed class IronSourceRewardZone : AbstractAdsZone<IronSourceAdapter>, IRewardZone
{
    private Action? _failedToShowCallback;

    public IronSourceRewardZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData) : base(adapter, zoneData)
    {
        var sdk = _adapter.Sdk;
        sdk.OnRewardedVideoOpened += HandleOpened;
        sdk.OnRewardedVideoClosed += HandleClosed;
        sdk.OnRewardedVideoLoaded += HandleLoaded;
        sdk.OnRewardedVideoRewarded += HandleRewarded;
        sdk.OnRewardedVideoShowFailed += HandleShowFailed;
        sdk.OnRewardedVideoClicked += HandleClicked;
        sdk.OnRewardedVideoLoadFailed += HandleLoadFailed;
    }

    public override AdType AdType => AdType.Rewarded;

    public override bool IsLoaded => _adapter.Sdk.IsRewardedVideoAvailable(ZoneData.ZoneId);

    public override void Load()
    {
        if (IsLoaded) return;
        IsLoadingInProgress = true;
        _adapter.Sdk.LoadRewardedVideo(ZoneData.ZoneId);
    }

    public void Show(string tag, Action failedShowCallback)
    {
        if (!IsLoaded) return;
        Volatile.Write(ref _failedToShowCallback, failedShowCallback);
        _adapter.Sdk.ShowRewardedVideo(ZoneData.ZoneId);
    }

    public override void Dispose()
    {
    }

    /// <summary>Whether an event of <paramref name="instanceId"/> is this zone's: the ids are equal.</summary>
    public bool Mine(string instanceId) => string.Equals(instanceId, ZoneData.ZoneId, StringComparison.Ordinal);

    private void HandleLoaded(string instanceId)
    {
        if (!Mine(instanceId)) return;
        ReportLoaded();
    }

    private void HandleLoadFailed(string instanceId, IronSourceError error)
    {
        if (!Mine(instanceId)) return;
        ReportFailedLoad(error.Description);
    }

    private void HandleOpened(string instanceId)
    {
        if (Mine(instanceId)) _adapter.Showed(ZoneData, AdType);
    }

    private void HandleShowFailed(string instanceId, IronSourceError error)
    {
        if (!Mine(instanceId)) return;
        if (Interlocked.Exchange(ref _failedToShowCallback, null) is { } next) _adapter.OnMainThread(next);
        _adapter.FailedShowed(ZoneData, AdType);
    }

    private void HandleRewarded(string instanceId)
    {
        if (Mine(instanceId)) _adapter.RewardReceived(ZoneData, "");
    }

    private void HandleClicked(string instanceId)
    {
        if (Mine(instanceId)) _adapter.Clicked(ZoneData, AdType);
    }

    private void HandleClosed(string instanceId)
    {
        if (Mine(instanceId)) _adapter.Closed(ZoneData, AdType);
    }
}
