namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>
/// The calls of the AdMob SDK that the AdMob adapter and zones use, and no others: the request
/// configuration, the iOS pause switch, initialisation, and the three ad objects.
/// </summary>
/// <remarks>Called on the main thread. The ad objects raise their events on the SDK's own thread.</remarks>
public interface IAdMobSdk
{
    /// <summary>Sets the configuration every later request carries (the child-directed treatment tag).</summary>
    void SetRequestConfiguration(AdMobRequestConfiguration configuration);

    void SetiOSAppPauseOnBackground(bool pause);

    /// <summary>Starts the SDK; <paramref name="onInitialized"/> runs when it has started, on the SDK's thread.</summary>
    void Initialize(Action onInitialized);

    IAdMobBannerView CreateBannerView(string adUnitId, AdMobAdSize adSize, AdMobAdPosition position);

    IAdMobInterstitialAd CreateInterstitialAd(string adUnitId);

    IAdMobRewardedAd CreateRewardedAd(string adUnitId);
}
