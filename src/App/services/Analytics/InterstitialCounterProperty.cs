using LittleCity.Ads;

namespace LittleCity.Services.Analytics;

/// <summary>The user property "InterstitialsPerUser": interstitial ads shown on this device.</summary>
public sealed class InterstitialCounterProperty : AbstractAdsCounterProperty
{
    public override AnalyticsUserPropertyId Property => AnalyticsUserPropertyId.InterstitialsPerUser;

    public override AdType AdType => AdType.Interstitial;
}
