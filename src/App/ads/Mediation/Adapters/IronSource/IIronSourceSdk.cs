namespace LittleCity.Ads.Mediation.Adapters.IronSource;

/// <summary>
/// The calls of the IronSource SDK in demand-only mode that the IronSource adapter and zones use, and
/// no others: integration check, initialisation, application pause, interstitial and rewarded-video instances
/// (load, ready test, show) and the demand-only events with their instance ids.
/// </summary>
/// <remarks>Called on the main thread; the events are raised on the SDK's own thread.</remarks>
public interface IIronSourceSdk
{
    event Action<string> OnInterstitialReady;

    event Action<string, IronSourceError> OnInterstitialLoadFailed;

    event Action<string, IronSourceError> OnInterstitialShowFailed;

    event Action<string> OnInterstitialClicked;

    event Action<string> OnInterstitialOpened;

    event Action<string> OnInterstitialClosed;

    event Action<string> OnRewardedVideoOpened;

    event Action<string> OnRewardedVideoClosed;

    event Action<string> OnRewardedVideoLoaded;

    event Action<string> OnRewardedVideoRewarded;

    event Action<string, IronSourceError> OnRewardedVideoShowFailed;

    event Action<string> OnRewardedVideoClicked;

    event Action<string, IronSourceError> OnRewardedVideoLoadFailed;

    void ValidateIntegration();

    void InitDemandOnly(string appKey, params string[] adUnits);

    void OnApplicationPause(bool paused);

    void LoadInterstitial(string instanceId);

    bool IsInterstitialReady(string instanceId);

    void ShowInterstitial(string instanceId);

    void LoadRewardedVideo(string instanceId);

    bool IsRewardedVideoAvailable(string instanceId);

    void ShowRewardedVideo(string instanceId);
}
