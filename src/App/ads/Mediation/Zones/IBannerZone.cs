namespace LittleCity.Ads.Mediation.Zones;

/// <summary>A zone that shows a banner.</summary>
public interface IBannerZone : IAdsZone
{
    /// <summary>Shows the loaded banner; <paramref name="failedShowCallback"/> runs when the network reports the show failed.</summary>
    void Show(Action failedShowCallback);

    void Hide();

    /// <summary>True takes the banner off the screen without giving it up; false puts it back.</summary>
    void Pause(bool status);
}
