using LittleCity.Framework.Saves;

namespace LittleCity.Services.Analytics;

/// <summary>The analytics events sender, bound once for the app; it holds the event groups.</summary>
/// <remarks>Least form: the funnels and ads groups only.</remarks>
public sealed class BaseEventsSender
{
    /// <param name="analyticsService">Where the groups send their events; none drops them.</param>
    /// <param name="adsEventsGroup">The ads group to hold; none makes the standard one.</param>
    /// <param name="savesService">The save file the funnels group keeps its marks in; none sends no funnel events.</param>
    public BaseEventsSender(IAnalyticsService? analyticsService = null, CrAdsEventsGroup? adsEventsGroup = null,
        SavesService? savesService = null)
    {
        FunnelsEventsGroup = new FunnelsEventsGroup(analyticsService, savesService);
        AdsEventsGroup = adsEventsGroup ?? new CrAdsEventsGroup(analyticsService, () => CurrentScreenId);
    }

    /// <summary>The current funnel screen id; none until a screen has started.</summary>
    public string? CurrentScreenId => FunnelsEventsGroup.CurrentScreenId;

    /// <summary>The screen-start group.</summary>
    public FunnelsEventsGroup FunnelsEventsGroup { get; }

    /// <summary>The ad show and click group.</summary>
    public CrAdsEventsGroup AdsEventsGroup { get; }
}
