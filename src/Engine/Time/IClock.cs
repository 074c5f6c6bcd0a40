namespace LittleCity.Engine.Time;

/// <summary>A clock that advances once per frame.</summary>
public interface IClock
{
    /// <summary>Seconds since the host started, on this clock.</summary>
    double Time { get; }

    /// <summary>Seconds this clock advanced in the current frame.</summary>
    float DeltaTime { get; }
}
