namespace LittleCity.Ads.Mediation.Adapters.AdMob;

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
