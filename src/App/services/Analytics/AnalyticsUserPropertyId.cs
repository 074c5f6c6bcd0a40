namespace LittleCity.Services.Analytics;

/// <summary>The analytics user properties; the SDK property name is the value's name.</summary>
public enum AnalyticsUserPropertyId
{
    Language = 0,
    CycleNumber = 1,
    TrafficSource = 4,
    BannersPerUser = 10,
    InterstitialsPerUser = 11,
    RewardsPerUser = 12,
}
