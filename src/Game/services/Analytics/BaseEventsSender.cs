namespace LittleCity.Services.Analytics;

/// <summary>The analytics events sender, bound once for the app; it holds the event groups.</summary>
/// <remarks>Least form: only the ads group, and no funnels group, so there is no current screen yet.</remarks>
public sealed class BaseEventsSender
{
    /// <param name="analyticsService">Where the groups send their events; none drops them.</param>
    /// <param name="adsEventsGroup">The ads group to hold; none makes the standard one.</param>
    public BaseEventsSender(IAnalyticsService? analyticsService = null, CrAdsEventsGroup? adsEventsGroup = null) =>
        AdsEventsGroup = adsEventsGroup ?? new CrAdsEventsGroup(analyticsService, () => CurrentScreenId);

    /// <summary>The current funnel screen id; none until a funnels group exists.</summary>
    public string? CurrentScreenId => null;

    /// <summary>The ad show and click group.</summary>
    public CrAdsEventsGroup AdsEventsGroup { get; }
}
