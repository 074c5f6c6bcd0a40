namespace LittleCity.Engine.Audio;

/// <summary>
/// The limiter on the mix's output: one gain for every voice that keeps the loudest the voices can sum to
/// below <see cref="CeilingDb"/>.
/// </summary>
/// <remarks>
/// It works on the worst case the audio system knows before a sample is played: each voice's gain times its
/// clip's <see cref="AudioClip.Peak"/>, summed. When that sum would pass the ceiling the gain drops at once
/// (before the louder voice starts), so the output cannot clip; when the sum falls again the gain rises back
/// towards 1 at <see cref="ReleaseDbPerSecond"/>, on the unscaled clock, so a sound ending does not make the
/// rest jump. Main thread only, like the audio system that drives it.
/// </remarks>
public sealed class OutputLimiter
{
    /// <summary>Default ceiling: 2 dB below full scale, room for the device's resampling.</summary>
    public const float DefaultCeilingDb = -2f;

    /// <summary>Default speed at which the gain recovers.</summary>
    public const float DefaultReleaseDbPerSecond = 6f;

    private readonly float _ceiling;
    private double _lastTime = double.NaN;

    /// <summary>Creates a limiter at unity gain.</summary>
    public OutputLimiter(float ceilingDb = DefaultCeilingDb, float releaseDbPerSecond = DefaultReleaseDbPerSecond)
    {
        CeilingDb = Math.Min(0f, ceilingDb);
        ReleaseDbPerSecond = Math.Max(0.01f, releaseDbPerSecond);
        _ceiling = Decibels.ToGain(CeilingDb);
    }

    /// <summary>The highest peak the output may reach, in dBFS.</summary>
    public float CeilingDb { get; }

    /// <summary>How fast the gain climbs back once the voices allow it.</summary>
    public float ReleaseDbPerSecond { get; }

    /// <summary>The gain applied on top of every voice's own, in (0, 1].</summary>
    public float Gain { get; private set; } = 1f;

    /// <summary>The gain that would just keep <paramref name="peak"/> (the summed worst case) at the ceiling.</summary>
    public float TargetFor(float peak) => peak > _ceiling ? _ceiling / peak : 1f;

    /// <summary>Lowers the gain at once when <paramref name="peak"/> needs it (a voice about to start).</summary>
    public float Attack(float peak)
    {
        Gain = Math.Min(Gain, TargetFor(peak));
        return Gain;
    }

    /// <summary>Once a frame at unscaled time <paramref name="now"/>: drops at once, or recovers at the release speed.</summary>
    public float Update(float peak, double now)
    {
        var elapsed = double.IsNaN(_lastTime) ? 0 : Math.Max(0, now - _lastTime);
        _lastTime = now;
        var target = TargetFor(peak);
        if (target <= Gain) Gain = target;
        else Gain = Math.Min(target, Gain * Decibels.ToGain((float)(ReleaseDbPerSecond * elapsed)));
        return Gain;
    }
}
