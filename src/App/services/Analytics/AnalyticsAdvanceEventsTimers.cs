/*
 * Keeps play-time timers in one dictionary by id, which callers start, pause, continue and
 * complete. OnCreate fills it from the preferences, OnUpdate adds each frame's scaled time to the
 * timers, and OnAppPause writes the saved ones back as JSON. Changes between two such writes live
 * in memory only.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using Newtonsoft.Json;

namespace LittleCity.Services.Analytics;

/// <summary>Named play-time timers for analytics durations; timers marked saved are stored when the app goes to the background.</summary>
public class AnalyticsAdvanceEventsTimers : Component
{
    public const string TimersPrefs = "ANALYTICS_TIMERS";

    public const string DefaultTimers = "{}";

    private Dictionary<string, AnalyticsTimer> _timers = new();

    [Inject]
    private PreferencesStore _preferences = null!;

    public IReadOnlyDictionary<string, AnalyticsTimer> Timers => _timers;

    public void StartTimer(string id, bool saved)
    {
        // A known id keeps its timer object and its first saved mark, so the argument counts only
        // for a new id; either way the timer restarts at 0, unpaused.
        if (!_timers.TryGetValue(id, out var timer)) _timers[id] = timer = new AnalyticsTimer(saved);
        timer.Reset();
    }

    public void PauseTimer(string id)
    {
        if (_timers.TryGetValue(id, out var timer)) timer.Pause();
    }

    public void ContinueTimer(string id)
    {
        if (_timers.TryGetValue(id, out var timer)) timer.Continue();
    }

    /// <summary>The timer's seconds, and the timer is gone; 0 for an unknown id.</summary>
    public float CompleteTimer(string id) => _timers.Remove(id, out var timer) ? timer.TimerValue : 0;

    public void StopTimer(string id) => _timers.Remove(id);

    public void StopAllTimers() => _timers.Clear();

    protected override void OnCreate()
    {
        try
        {
            // Stored text "null" deserializes to null without an exception, hence the fallback to
            // an empty map.
            _timers = JsonConvert.DeserializeObject<Dictionary<string, AnalyticsTimer>>(_preferences.GetString(TimersPrefs, DefaultTimers)) ?? new();
        }
        catch (JsonException e)
        {
            Runtime.Log.Error($"AnalyticsAdvanceEventsTimers: stored timers cannot be read: {e.Message}");
            _timers = new();
        }
    }

    protected override void OnUpdate()
    {
        var delta = Runtime.Time.Game.DeltaTime;
        foreach (var timer in _timers.Values) timer.Tick(delta);
    }

    protected override void OnAppPause(bool paused)
    {
        // Resuming writes nothing. Pausing replaces the whole stored map, so timers removed since
        // the last write drop out of it.
        if (!paused) return;
        var saved = _timers.Where(t => t.Value.Saved).ToDictionary(t => t.Key, t => t.Value);
        _preferences.SetString(TimersPrefs, JsonConvert.SerializeObject(saved));
    }
}
