namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>
/// The calls of the AdMob SDK that the AdMob adapter and zones use (Part 5.125), and no others: the request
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

/// <summary>The SDK's request configuration: only the child-directed treatment tag is used.</summary>
/// <param name="TagForChildDirectedTreatment">True marks every request as directed to children; none leaves it unspecified.</param>
public sealed record AdMobRequestConfiguration(bool? TagForChildDirectedTreatment);

/// <summary>One ad request: no keywords, extras or targeting (a fresh one for every load).</summary>
public sealed record AdMobAdRequest;

/// <summary>The SDK's banner sizes used here.</summary>
public enum AdMobAdSize
{
    /// <summary>The standard banner, 320 x 50.</summary>
    Banner,

    /// <summary>The leaderboard, 728 x 90.</summary>
    Leaderboard,
}

public enum AdMobAdPosition
{
    Top,
    Bottom,
}

/// <summary>An AdMob banner view: load, show, hide, destroy, and its four events.</summary>
public interface IAdMobBannerView
{
    event Action OnAdLoaded;

    /// <summary>The load failed; the argument is the SDK error's message.</summary>
    event Action<string> OnAdFailedToLoad;

    event Action OnAdOpening;

    event Action OnAdClosed;

    void LoadAd(AdMobAdRequest request);

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>An AdMob interstitial: load, loaded test, show, destroy, and its four events.</summary>
public interface IAdMobInterstitialAd
{
    event Action OnAdLoaded;

    event Action<string> OnAdFailedToLoad;

    event Action OnAdOpening;

    event Action OnAdClosed;

    void LoadAd(AdMobAdRequest request);

    bool IsLoaded();

    void Show();

    void Destroy();
}

/// <summary>An AdMob rewarded ad: load, loaded test, show, destroy, and its six events.</summary>
public interface IAdMobRewardedAd
{
    event Action OnAdLoaded;

    event Action<string> OnAdFailedToLoad;

    event Action OnAdOpening;

    /// <summary>The show failed; the argument is the SDK error's message.</summary>
    event Action<string> OnAdFailedToShow;

    /// <summary>The user earned the reward; the argument is the reward's type.</summary>
    event Action<string> OnUserEarnedReward;

    event Action OnAdClosed;

    void LoadAd(AdMobAdRequest request);

    bool IsLoaded();

    void Show();

    void Destroy();
}
