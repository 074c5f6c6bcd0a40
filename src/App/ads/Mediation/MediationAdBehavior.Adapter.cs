namespace LittleCity.Ads.Mediation;

public sealed partial class MediationAdBehavior
{
    public void Loaded(string id, AdType adType) => OnLoaded(id, adType);

    public void FailedLoad(string id, AdType adType, string error) => OnFailedLoad(id, adType, error);

    public void Finished(string id, AdType adType) => OnFinished(id, adType);

    public void FailedShowed(string id, AdType adType) => OnFailedShowed(id, adType);

    public void Clicked(string id, AdType adType) => OnClicked(id, adType);

    /// <summary>An ad is on screen: the event carries the last request's tag, also for a banner.</summary>
    public void Showed(string id, AdType adType) => OnShowed(id, adType, AdTag);

    /// <summary>An ad closed; a full-screen close ends its request's tag.</summary>
    public void Closed(string id, AdType adType)
    {
        OnClosed(id, adType);
        if (adType != AdType.Banner) AdTag = "";
    }

    /// <summary>A reward: the event carries the request's tag, not the network's reward type.</summary>
    public void RewardRecieved(string id, string tag) => OnRewardRecieved(id, AdTag);
}
