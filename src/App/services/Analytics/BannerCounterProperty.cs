using LittleCity.Ads;

namespace LittleCity.Services.Analytics;

/// <summary>The user property "BannersPerUser": banner ads shown on this device.</summary>
public sealed class BannerCounterProperty : AbstractAdsCounterProperty
{
    public override AnalyticsUserPropertyId Property => AnalyticsUserPropertyId.BannersPerUser;

    public override AdType AdType => AdType.Banner;
}
