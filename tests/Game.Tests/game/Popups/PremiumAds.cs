namespace LittleCity.Game.Tests.Game.Popups;

/// <summary>The ad facade of the premium build: ads are off.</summary>
public sealed class PremiumAds : RecordingAds
{
    public override bool AdsEnabled => false;
}
