using LittleCity.Ads;

namespace LittleCity.Game.Tests.Game.Popups;

/// <summary>The ad facade of a build with ads, writing down every show request.</summary>
public class RecordingAds : AdvertismentController
{
    public List<(AdType Type, string Tag)> Requests { get; } = new();

    public override void Show(AdType type, string tag) => Requests.Add((type, tag));
}
