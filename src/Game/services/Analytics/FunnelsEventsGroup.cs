using System.Globalization;
using LittleCity.Framework.Saves;

namespace LittleCity.Services.Analytics;

/// <summary>The analytics group of screen starts ("Funnels"): each screen's start event goes out once per game cycle.</summary>
/// <remarks>
/// The cycle is the count of finished houses; the save file remembers the last cycle each screen was sent for,
/// so the event is sent again only after another house is finished, across restarts too.
/// </remarks>
public class FunnelsEventsGroup
{
    public const string GroupTitle = "Funnels";

    public const string StartEventFormat = "{0}_start";

    private readonly IAnalyticsService? _analytics;
    private readonly SavesService? _savesService;

    /// <param name="analytics">Where the events go; none drops them.</param>
    /// <param name="savesService">The save file holding the funnel marks; none sends nothing.</param>
    public FunnelsEventsGroup(IAnalyticsService? analytics, SavesService? savesService)
    {
        _analytics = analytics;
        _savesService = savesService;
    }

    /// <summary>Raised whenever <see cref="StartScreen"/> sets a screen; starts with an empty handler.</summary>
    public event Action OnChangeScreen = delegate { };

    /// <summary>The screen last started; none at first.</summary>
    public string? CurrentScreenId { get; private set; }

    /// <summary>
    /// Makes <paramref name="screenId"/> the current screen and sends "{screen}_start" unless it was sent for this
    /// cycle already; an empty or missing id is ignored.
    /// </summary>
    public virtual void StartScreen(string? screenId)
    {
        if (string.IsNullOrEmpty(screenId)) return;
        CurrentScreenId = screenId;
        OnChangeScreen();
        if (_savesService is null || !_savesService.CheckFunnelsEvent(screenId, _savesService.CompletedSmallCycles)) return;
        _analytics?.LogEvent(GroupTitle, string.Format(CultureInfo.InvariantCulture, StartEventFormat, screenId));
    }
}
