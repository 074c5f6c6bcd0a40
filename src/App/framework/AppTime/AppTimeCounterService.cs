using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Prefs;

namespace LittleCity.Framework.AppTime;

/// <summary>
/// Measures play time: the current session in memory, the total over all sessions and the length of the last
/// session in the preferences ("Common.TotalSessionTimer", "Common.LastSessionTimer", in seconds). A session ends
/// when the app has been in the background for more than 120 seconds.
/// </summary>
/// <remarks>
/// A component on its own object for the whole run, bound by the common installer. Play time is the frames'
/// unscaled time, so slow motion and a stopped game clock still count; frames that run while the app is in the
/// background (a minimised desktop window keeps drawing) do not. The time away is measured on the wall clock in
/// UTC, from the pause to the return. The total is written to the store every frame; the store gathers the
/// writes and saves its file once at the end of the frame. Main thread only.
/// </remarks>
public sealed class AppTimeCounterService : Component, IInitializable
{
    public const string TotalSessionTimerPrefsName = "Common.TotalSessionTimer";
    public const string LastSessionTimerPrefsName = "Common.LastSessionTimer";

    /// <summary>Seconds in the background after which a return starts a new session.</summary>
    public const float TimeToResetSession = 120;

    private SerializedPrefsFloat? _totalSessionTimer;
    private SerializedPrefsFloat? _lastSessionTimer;
    private DateTime _appSuspendTime;
    private float _currentSessionTimer;

    /// <summary>Raised with the last session's length in minutes when a new session starts; nothing subscribes in this build.</summary>
    public event Action<float>? OnSessionInterrupt;

    /// <summary>Seconds of play over all sessions.</summary>
    public float TotalSessionTimer => _totalSessionTimer?.Value ?? 0;

    public float TotalSessionTimerMin => TotalSessionTimer / 60;

    /// <summary>Seconds of the session before the last time the app went to the background.</summary>
    public float LastSessionTimer => _lastSessionTimer?.Value ?? 0;

    public float LastSessionTimerMin => LastSessionTimer / 60;

    /// <summary>Seconds of the current session.</summary>
    public float CurrentSessionTimer => _currentSessionTimer;

    public void Initialize()
    {
        if (LastSessionTimer > 1) OnSessionInterrupt?.Invoke(LastSessionTimer / 60);
    }

    /// <summary>Starts the current session's count again at 0.</summary>
    public void ResetSessionTimeService() => _currentSessionTimer = 0;

    protected override void OnUpdate()
    {
        if (Runtime.IsPaused || _totalSessionTimer == null) return;
        var delta = Time.Unscaled.DeltaTime;
        _currentSessionTimer += delta;
        _totalSessionTimer.Value += delta;
    }

    protected override void OnAppPause(bool paused)
    {
        var now = Time.Wall.UtcNow;
        if (paused)
        {
            _appSuspendTime = now;
            if (_lastSessionTimer != null) _lastSessionTimer.Value = _currentSessionTimer;
            return;
        }
        if (Math.Abs((now - _appSuspendTime).TotalSeconds) <= TimeToResetSession) return;
        OnSessionInterrupt?.Invoke(LastSessionTimer / 60);
        _currentSessionTimer = 0;
    }

    [Inject]
    private void Construct(PreferencesStore preferences)
    {
        _totalSessionTimer = new SerializedPrefsFloat(TotalSessionTimerPrefsName, 0, preferences);
        _lastSessionTimer = new SerializedPrefsFloat(LastSessionTimerPrefsName, 0, preferences);
    }
}
