namespace LittleCity.Ads.Mediation.Adapters.AdMob;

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
