using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>One AdMob rewarded ad unit: a new SDK object per load.</summary>
/// <remarks>
/// <para>A new load destroys the older object after taking its handlers off (taking them off alone kept every older
/// ad alive in the SDK), and a show asks the SDK only when the ad is loaded (asking it regardless made the SDK's
/// failed show move the waterfall on).</para>
/// <para>The object's events come on the SDK's thread; the reference and the kept callback are swapped atomically.</para>
/// </remarks>
public sealed class AdMobRewardZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractAdsZone<AdMobAdapter>(adapter, zoneData), IRewardZone
{
    private IAdMobRewardedAd? _rewardedAd;
    private Action? _failedToShowCallback;

    public override AdType AdType => AdType.Rewarded;

    public override bool IsLoaded => Volatile.Read(ref _rewardedAd) is { } ad && ad.IsLoaded();

    public override void Load()
    {
        if (string.IsNullOrEmpty(ZoneData.ZoneId))
        {
            _debugService?.Log(DebugTags.ADS, "AdMobReward zone id IsNullOrEmpty", LogColor.Red);
            return;
        }
        DropAd();
        var ad = _adapter.Sdk.CreateRewardedAd(ZoneData.ZoneId);
        ad.OnAdLoaded += HandleLoaded;
        ad.OnAdFailedToLoad += HandleFailedToLoad;
        ad.OnAdOpening += HandleOpening;
        ad.OnAdFailedToShow += HandleFailedToShow;
        ad.OnUserEarnedReward += HandleEarnedReward;
        ad.OnAdClosed += HandleClosed;
        Volatile.Write(ref _rewardedAd, ad);
        IsLoadingInProgress = true;
        ad.LoadAd(_adapter.CreateAdRequest());
    }

    /// <summary>Shows the loaded ad and keeps the callback for a failed show; without a loaded ad nothing happens.</summary>
    public void Show(string tag, Action failedShowCallback)
    {
        if (!IsLoaded) return;
        Volatile.Write(ref _failedToShowCallback, failedShowCallback);
        Volatile.Read(ref _rewardedAd)?.Show();
    }

    /// <summary>Nothing: the ad stays until the next load replaces it.</summary>
    public override void Dispose()
    {
    }

    private void DropAd()
    {
        var old = Interlocked.Exchange(ref _rewardedAd, null);
        if (old == null) return;
        old.OnAdLoaded -= HandleLoaded;
        old.OnAdFailedToLoad -= HandleFailedToLoad;
        old.OnAdOpening -= HandleOpening;
        old.OnAdFailedToShow -= HandleFailedToShow;
        old.OnUserEarnedReward -= HandleEarnedReward;
        old.OnAdClosed -= HandleClosed;
        old.Destroy();
    }

    private void HandleLoaded()
    {
        ReportLoaded();
    }

    private void HandleFailedToLoad(string message)
    {
        ReportFailedLoad(message);
    }

    private void HandleOpening() => _adapter.Showed(ZoneData, AdType);

    private void HandleFailedToShow(string message)
    {
        _adapter.FailedShowed(ZoneData, AdType);
        if (Interlocked.Exchange(ref _failedToShowCallback, null) is { } next) _adapter.OnMainThread(next);
    }

    private void HandleEarnedReward(string rewardType) => _adapter.RewardReceived(ZoneData, rewardType);

    private void HandleClosed() => _adapter.Closed(ZoneData, AdType);
}
