namespace LittleCity.Engine.Time;

/// <summary>Calendar time and a monotonic counter, for time-outs, cooldowns and stored dates.</summary>
public interface IWallClock
{
    /// <summary>Current date and time in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>Monotonic seconds, for measuring durations; unaffected by calendar changes.</summary>
    double MonotonicSeconds { get; }
}
