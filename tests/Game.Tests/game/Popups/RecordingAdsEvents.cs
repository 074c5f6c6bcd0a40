using LittleCity.Ads;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Game.Popups;

/// <summary>The ads analytics group, writing down every ad-element show it is told of.</summary>
public sealed class RecordingAdsEvents : CrAdsEventsGroup
{
    public List<AdType> Shown { get; } = new();

    public override void ShowAdElement(AdType type) => Shown.Add(type);
}
