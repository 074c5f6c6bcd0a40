namespace LittleCity.Engine.Time;

/// <summary>A clock advanced by its host once per frame.</summary>
public sealed class FrameClock : IClock
{
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    /// <summary>Moves the clock on by <paramref name="seconds"/> (never backwards).</summary>
    public void Advance(double seconds)
    {
        if (seconds < 0) seconds = 0;
        Time += seconds;
        DeltaTime = (float)seconds;
    }
}
