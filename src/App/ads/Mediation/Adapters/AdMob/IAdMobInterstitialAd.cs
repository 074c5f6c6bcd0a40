namespace LittleCity.Ads.Mediation.Adapters.AdMob;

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
