namespace LittleCity.Ads.Mediation.Zones;

/// <summary>A zone that shows a rewarded ad.</summary>
public interface IRewardZone : IAdsZone
{
    /// <summary>Shows the loaded ad for the request <paramref name="tag"/>; <paramref name="failedShowCallback"/> runs when the show failed.</summary>
    void Show(string tag, Action failedShowCallback);
}
