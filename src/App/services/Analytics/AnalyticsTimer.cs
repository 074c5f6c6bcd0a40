using Newtonsoft.Json;

namespace LittleCity.Services.Analytics;

/// <summary>One named play-time timer: seconds of scaled time while not paused.</summary>
public class AnalyticsTimer
{
    [JsonProperty("_paused")]
    private bool _paused;

    [JsonProperty("_timerValue")]
    private float _timerValue;

    [JsonProperty("_saved")]
    private bool _saved;

    public AnalyticsTimer(bool saved) => _saved = saved;

    [JsonIgnore]
    public float TimerValue => _timerValue;

    /// <summary>Whether the timer is kept across runs.</summary>
    [JsonIgnore]
    public bool Saved => _saved;

    [JsonIgnore]
    public bool IsPaused => _paused;

    /// <summary>Adds <paramref name="deltaTime"/> (the frame's scaled time) unless paused.</summary>
    public virtual void Tick(float deltaTime)
    {
        if (!_paused) _timerValue += deltaTime;
    }

    public void Pause() => _paused = true;

    public void Continue() => _paused = false;

    public void Reset()
    {
        _timerValue = 0;
        _paused = false;
    }
}
