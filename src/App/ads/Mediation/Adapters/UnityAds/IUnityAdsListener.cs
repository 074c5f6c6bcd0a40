namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

/// <summary>The SDK's global listener.</summary>
public interface IUnityAdsListener
{
    void OnUnityAdsReady(string placementId);

    /// <summary>An error of the SDK; it names no placement.</summary>
    void OnUnityAdsDidError(string message);

    void OnUnityAdsDidStart(string placementId);

    void OnUnityAdsDidFinish(string placementId, UnityAdsShowResult showResult);
}
