namespace LittleCity.Tools.SoundSynth.Dsp;

/// <summary>Amplitude and parameter curves over time in seconds.</summary>
public static class Env
{
    /// <summary>Linear rise over <paramref name="attack"/>, then exponential fall with time constant <paramref name="decay"/>.</summary>
    public static Func<double, double> Perc(double attack, double decay) =>
        t => t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>Attack, decay to sustain, hold until <paramref name="releaseAt"/>, then linear release.</summary>
    public static Func<double, double> Adsr(double attack, double decay, double sustain, double releaseAt, double release) =>
        t =>
        {
            if (t < 0) return 0;
            double level;
            if (t < attack) level = t / attack;
            else if (t < attack + decay) level = 1 - (1 - sustain) * (t - attack) / decay;
            else level = sustain;
            if (t > releaseAt) level *= Math.Max(0, 1 - (t - releaseAt) / release);
            return level;
        };

    /// <summary>Piecewise-linear curve through (time, value) points; flat outside them.</summary>
    public static Func<double, double> Line(params double[] points)
    {
        if (points.Length < 2 || points.Length % 2 != 0) throw new ArgumentException("Pairs of time and value.");
        return t =>
        {
            if (t <= points[0]) return points[1];
            for (var i = 2; i < points.Length; i += 2)
            {
                if (t <= points[i])
                {
                    var t0 = points[i - 2];
                    var span = points[i] - t0;
                    var k = span <= 0 ? 1 : (t - t0) / span;
                    return points[i - 1] + (points[i + 1] - points[i - 1]) * k;
                }
            }
            return points[^1];
        };
    }

    /// <summary>Exponential glide from <paramref name="from"/> to <paramref name="to"/> over <paramref name="time"/> seconds.</summary>
    public static Func<double, double> Glide(double from, double to, double time) =>
        t => t <= 0 ? from : t >= time ? to : from * Math.Pow(to / from, t / time);

    public static Func<double, double> Const(double value) => _ => value;
}
