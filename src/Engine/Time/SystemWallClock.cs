using System.Diagnostics;

// The real clock: the one place that reads the system's date and monotonic counter.
#pragma warning disable RS0030

namespace LittleCity.Engine.Time;

/// <summary>The real wall clock. Only desktop hosts create it; tests use <see cref="ManualWallClock"/>.</summary>
public sealed class SystemWallClock : IWallClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => DateTime.UtcNow;

    public double MonotonicSeconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
