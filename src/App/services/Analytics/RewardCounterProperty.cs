using LittleCity.Ads;

namespace LittleCity.Services.Analytics;

/// <summary>The user property "RewardsPerUser": rewarded ads shown on this device.</summary>
public sealed class RewardCounterProperty : AbstractAdsCounterProperty
{
    public override AnalyticsUserPropertyId Property => AnalyticsUserPropertyId.RewardsPerUser;

    public override AdType AdType => AdType.Rewarded;
}
