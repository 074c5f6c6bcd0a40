namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

/// <summary>
/// The calls of the UnityAds SDK that the UnityAds adapter and zones use, and no others: metadata,
/// initialisation, placements (load, ready test, show), the global listener, the single banner, and the version.
/// </summary>
/// <remarks>Called on the main thread; the listener and the banner callbacks are called on the SDK's own thread.</remarks>
public interface IUnityAdsSdk
{
    /// <summary>The SDK's version text.</summary>
    string Version { get; }

    /// <summary>Hands the SDK a metadata object named <paramref name="name"/> with its key-value pairs.</summary>
    void SetMetaData(string name, IReadOnlyDictionary<string, string> values);

    void Initialize(string gameId, bool testMode, bool enablePerPlacementLoad);

    void Load(string placementId);

    bool IsReady(string placementId);

    void Show(string placementId);

    void AddListener(IUnityAdsListener listener);

    void SetBannerPosition(UnityAdsBannerPosition position);

    /// <summary>Loads the banner of <paramref name="placementId"/>; one of the two callbacks runs, on the SDK's thread.</summary>
    void LoadBanner(string placementId, Action loadCallback, Action<string> errorCallback);

    void ShowBanner(string placementId);

    /// <summary>Takes the banner off the screen; <paramref name="destroy"/> also gives it up.</summary>
    void HideBanner(bool destroy);
}
