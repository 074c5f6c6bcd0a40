namespace LittleCity.Tools.SoundSynth.Dsp;

/// <summary>
/// Renders a seamless loop: the recipe draws three periods of a signal whose every source repeats after
/// <see cref="Period"/> samples (tiled noise, oscillators and modulations with whole cycles per period), and
/// the third period is kept, by which time every filter and echo has settled into the repeating state. The
/// last sample then leads into the first exactly as any sample leads into the next.
/// </summary>
public sealed class LoopRender
{
    private readonly float[] _noise;

    public LoopRender(Sig sig, double seconds, Rng rng)
    {
        Sig = sig;
        Period = sig.Samples(seconds);
        _noise = new float[Period];
        for (var i = 0; i < Period; i++) _noise[i] = (float)rng.Signed();
    }

    public Sig Sig { get; }

    /// <summary>Samples in one period.</summary>
    public int Period { get; }

    public double PeriodSeconds => (double)Period / Sig.Rate;

    /// <summary>Samples the recipe renders (three periods).</summary>
    public int Length => Period * 3;

    public double LengthSeconds => (double)Length / Sig.Rate;

    /// <summary>Noise that repeats every period.</summary>
    public float[] Noise()
    {
        var result = new float[Length];
        for (var i = 0; i < Length; i++) result[i] = _noise[i % Period];
        return result;
    }

    /// <summary>The nearest frequency with a whole number of cycles per period (at least one).</summary>
    public double Fit(double freq) => Math.Max(1, Math.Round(freq * PeriodSeconds)) / PeriodSeconds;

    /// <summary>A sine of <paramref name="cycles"/> whole cycles per period, as a curve over time.</summary>
    public Func<double, double> Lfo(int cycles, double phase = 0) =>
        t => Math.Sin(2 * Math.PI * (cycles * t / PeriodSeconds + phase));

    /// <summary>Adds a part at the same place of every period (it may run on into the next one).</summary>
    public void AddEveryPeriod(float[] target, float[] part, double atSeconds, double gain = 1)
    {
        for (var k = 0; k < 3; k++) Sig.Add(target, part, k * PeriodSeconds + atSeconds, gain);
    }

    /// <summary>Keeps the settled last period of a three-period rendering.</summary>
    public float[] Take(float[] rendered)
    {
        if (rendered.Length != Length) throw new ArgumentException("The recipe must render exactly three periods.");
        return rendered[(2 * Period)..];
    }
}
