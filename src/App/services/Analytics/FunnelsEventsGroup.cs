using System.Globalization;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.Analytics;

/// <summary>The group "Funnels" of screen starts: each screen's start event goes out once per game cycle.</summary>
/// <remarks>
/// The cycle is the count of finished houses; the save file remembers the last cycle each screen was sent for,
/// so the event is sent again only after another house is finished, across restarts too.
/// </remarks>
public class FunnelsEventsGroup : AbstractEventsGroup
{
    public const string StartEventFormat = "{0}_start";

    [Inject]
    private ISavesService _savesService = null!;

    [Inject]
    private AnalyticsEventsData _analyticsEventsData = null!;

    /// <summary>Raised whenever a screen is set; starts with an empty handler.</summary>
    public event Action OnChangeScreen = delegate { };

    public override string GroupTitle => "Funnels";

    /// <summary>The screen last set; none at first.</summary>
    public string? CurrentScreenId { get; private set; }

    /// <summary>
    /// Makes <paramref name="screenId"/> the current screen and sends "{screen}_start" unless it was sent for this
    /// cycle (or a later one) already; an empty or missing id is ignored.
    /// </summary>
    public virtual void StartScreen(string? screenId)
    {
        if (string.IsNullOrEmpty(screenId)) return;
        SetScreen(screenId);
        var cycle = int.Parse(_analyticsEventsData.CurrentGameCycleId, CultureInfo.InvariantCulture);
        if (_savesService.CheckFunnelsEvent(screenId, cycle))
            LogEvent(string.Format(CultureInfo.InvariantCulture, StartEventFormat, screenId));
    }

    /// <summary>Makes <paramref name="screenId"/> the current screen without an event; an empty or missing id is ignored.</summary>
    public void ContinueScreen(string? screenId)
    {
        if (string.IsNullOrEmpty(screenId)) return;
        SetScreen(screenId);
    }

    /// <summary>Makes <paramref name="screenId"/> the current screen, whatever it is.</summary>
    public void SetScreen(string? screenId)
    {
        CurrentScreenId = screenId;
        OnChangeScreen();
    }

    public void StartScreen(LevelId level)
    {
        if (AnalyticsEventsData.ScenesIds.TryGetValue(level, out var id)) StartScreen(id);
    }

    public void ContinueScreen(LevelId level)
    {
        if (AnalyticsEventsData.ScenesIds.TryGetValue(level, out var id)) ContinueScreen(id);
    }
}
