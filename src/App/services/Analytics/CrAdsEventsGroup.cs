using System.Globalization;
using LittleCity.Ads;
using LittleCity.Engine.Composition;

namespace LittleCity.Services.Analytics;

/// <summary>The group "CR_ADS": ad shows and clicks as "{screen}-{ad kind}-{action}".</summary>
/// <remarks>
/// A banner shown is "show", a banner clicked is "click"; an interstitial or rewarded ad shown for a request with a
/// tag is "click" (the player tapped an ad element to get it). An ad element coming into view is "show", once per
/// screen visit. Main thread only.
/// </remarks>
public class CrAdsEventsGroup : AbstractEventsGroup
{
    public const string EventFormat = "{0}-{1}-{2}";

    [Inject(Optional = true)]
    private AdvertismentController? _advertismentController = null;

    private string? _cachedScreen;

    public enum Action
    {
        show = 0,
        click = 1,
    }

    public override string GroupTitle => "CR_ADS";

    /// <summary>Follows the funnels group's screen changes and the ad facade's shown and clicked events; returns itself.</summary>
    public CrAdsEventsGroup Init()
    {
        if (BaseEvents?.FunnelsEventsGroup is { } funnels) funnels.OnChangeScreen += ScreenChanged;
        if (_advertismentController is not null)
        {
            _advertismentController.OnShowed += Showed;
            _advertismentController.OnClicked += Clicked;
        }
        return this;
    }

    /// <summary>An element that leads to an ad of <paramref name="type"/> came into view; logged once per screen visit.</summary>
    /// <remarks><see cref="AdType.Banner"/> is ignored; so is every call before any screen was set.</remarks>
    public virtual void ShowAdElement(AdType type)
    {
        if (type == AdType.Banner) return;
        var screen = BaseEvents?.CurrentScreenId;
        if (string.Equals(_cachedScreen, screen, StringComparison.Ordinal)) return;
        _cachedScreen = screen;
        LogAction(type, Action.show);
    }

    /// <summary>Sends "{current screen}-{lower-case ad kind}-{action}".</summary>
    public void LogAction(AdType type, Action action) =>
        LogEvent(string.Format(CultureInfo.InvariantCulture, EventFormat, BaseEvents?.CurrentScreenId,
            type.ToString().ToLowerInvariant(), action));

    private void ScreenChanged() => _cachedScreen = "";

    private void Showed(string behaviourId, AdType type, string? tag)
    {
        if (type == AdType.Banner) LogAction(type, Action.show);
        else if (type is AdType.Interstitial or AdType.Rewarded && !string.IsNullOrEmpty(tag)) LogAction(type, Action.click);
    }

    private void Clicked(string behaviourId, AdType type)
    {
        if (type == AdType.Banner) LogAction(type, Action.click);
    }
}
