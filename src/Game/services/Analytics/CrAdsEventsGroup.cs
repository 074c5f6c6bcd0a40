using System.Globalization;
using LittleCity.Ads;

namespace LittleCity.Services.Analytics;

/// <summary>The analytics group of ad shows and clicks ("CR_ADS").</summary>
/// <remarks>
/// Least form: only the ad-element show. Its events read "{screen}-{ad kind}-show" with the current funnel screen;
/// until a funnel screen is known (there is no funnels group yet) nothing is logged.
/// </remarks>
public class CrAdsEventsGroup
{
    public const string GroupTitle = "CR_ADS";

    public const string EventFormat = "{0}-{1}-{2}";

    private readonly IAnalyticsService? _analytics;
    private readonly Func<string?> _currentScreenId;
    private string? _cachedScreen;

    /// <param name="analytics">Where the events go; none drops them.</param>
    /// <param name="currentScreenId">The current funnel screen id, or none.</param>
    public CrAdsEventsGroup(IAnalyticsService? analytics, Func<string?> currentScreenId)
    {
        _analytics = analytics;
        _currentScreenId = currentScreenId;
    }

    /// <summary>An element that leads to an ad of <paramref name="type"/> came into view; logged once per screen visit.</summary>
    /// <remarks><see cref="AdType.Banner"/> is ignored.</remarks>
    public virtual void ShowAdElement(AdType type)
    {
        if (type == AdType.Banner) return;
        var screen = _currentScreenId();
        if (string.Equals(_cachedScreen, screen, StringComparison.Ordinal)) return;
        _cachedScreen = screen;
        var kind = type.ToString().ToLowerInvariant();
        _analytics?.LogEvent(GroupTitle, string.Format(CultureInfo.InvariantCulture, EventFormat, screen, kind, "show"));
    }
}
