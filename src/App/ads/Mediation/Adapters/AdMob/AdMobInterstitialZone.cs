using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>One AdMob interstitial ad unit: a new SDK object per load, destroyed when it closes or fails.</summary>
/// <remarks>The object's events come on the SDK's thread; the reference is read and swapped atomically.</remarks>
public sealed class AdMobInterstitialZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractAdsZone<AdMobAdapter>(adapter, zoneData), IInterstitialZone
{
    private IAdMobInterstitialAd? _interstitial;

    public override AdType AdType => AdType.Interstitial;

    public override bool IsLoaded => Volatile.Read(ref _interstitial) is { } ad && ad.IsLoaded();

    public override void Load()
    {
        if (string.IsNullOrEmpty(ZoneData.ZoneId))
        {
            _debugService?.Log(DebugTags.ADS, "AdMobIntestitial zone id IsNullOrEmpty", LogColor.Red);
            return;
        }
        var ad = _adapter.Sdk.CreateInterstitialAd(ZoneData.ZoneId);
        Volatile.Write(ref _interstitial, ad);
        ad.OnAdLoaded += HandleLoaded;
        ad.OnAdFailedToLoad += HandleFailedToLoad;
        ad.OnAdOpening += HandleOpening;
        ad.OnAdClosed += HandleClosed;
        IsLoadingInProgress = true;
        ad.LoadAd(_adapter.CreateAdRequest());
    }

    /// <summary>Shows the loaded ad; the callback is never called (AdMob reports no failed show here).</summary>
    public void Show(string tag, Action failedShowCallback)
    {
        if (IsLoaded) Volatile.Read(ref _interstitial)?.Show();
    }

    public override void Dispose()
    {
        var ad = Interlocked.Exchange(ref _interstitial, null);
        if (ad == null) return;
        ad.OnAdLoaded -= HandleLoaded;
        ad.OnAdFailedToLoad -= HandleFailedToLoad;
        ad.OnAdOpening -= HandleOpening;
        ad.OnAdClosed -= HandleClosed;
        ad.Destroy();
    }

    private void HandleLoaded()
    {
        ReportLoaded();
    }

    private void HandleFailedToLoad(string message)
    {
        Dispose();
        ReportFailedLoad(message);
    }

    private void HandleOpening() => _adapter.Showed(ZoneData, AdType);

    private void HandleClosed()
    {
        Dispose();
        _adapter.Closed(ZoneData, AdType);
    }
}
