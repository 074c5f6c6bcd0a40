namespace LittleCity.Engine.Time;

/// <summary>A wall clock that only moves when told to: the headless host advances it with its frames.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime? startUtc = null) =>
        UtcNow = startUtc ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime UtcNow { get; private set; }

    public double MonotonicSeconds { get; private set; }

    public void Advance(double seconds)
    {
        if (seconds < 0) return;
        MonotonicSeconds += seconds;
        UtcNow = UtcNow.AddSeconds(seconds);
    }

    /// <summary>Jumps the calendar (as a user changing the device date would); the monotonic counter is unaffected.</summary>
    public void SetUtc(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
