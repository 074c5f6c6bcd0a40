namespace LittleCity.Tools.SoundSynth.Dsp;

/// <summary>Rendering and mixing of mono float buffers at one sample rate.</summary>
public sealed class Sig
{
    public Sig(int rate) => Rate = rate;

    public int Rate { get; }

    public int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>An oscillator whose frequency and amplitude follow curves over time.</summary>
    public float[] Tone(double seconds, Func<double, double> freq, Func<double, double> amp, Wave wave = Wave.Sine, double phase = 0)
    {
        var n = Samples(seconds);
        var result = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / Rate;
            var f = freq(t);
            var step = f / Rate;
            result[i] = (float)(Osc.Sample(wave, phase, step) * amp(t));
            phase += step;
            phase -= Math.Floor(phase);
        }
        return result;
    }

    public float[] Tone(double seconds, double freq, Func<double, double> amp, Wave wave = Wave.Sine) =>
        Tone(seconds, Env.Const(freq), amp, wave);

    /// <summary>A struck bar or bell: sine partials at frequency ratios, each fading with its own time constant.</summary>
    public float[] Bell(double seconds, double freq, double[] ratios, double[] gains, double[] decays, double attack = 0.002)
    {
        var result = new float[Samples(seconds)];
        for (var p = 0; p < ratios.Length; p++)
        {
            var f = freq * ratios[p];
            if (f >= Rate * 0.45) continue;
            Add(result, Tone(seconds, f, Env.Perc(attack, decays[p])), 0, gains[p]);
        }
        return result;
    }

    public float[] Noise(double seconds, Rng rng, Func<double, double>? amp = null)
    {
        var n = Samples(seconds);
        var result = new float[n];
        for (var i = 0; i < n; i++) result[i] = (float)(rng.Signed() * (amp?.Invoke((double)i / Rate) ?? 1));
        return result;
    }

    public float[] Silence(double seconds) => new float[Samples(seconds)];

    /// <summary>Multiplies the buffer by a curve over time, in place.</summary>
    public float[] Shape(float[] x, Func<double, double> amp)
    {
        for (var i = 0; i < x.Length; i++) x[i] *= (float)amp((double)i / Rate);
        return x;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> at a time; what falls past the end is dropped.</summary>
    public void Add(float[] target, float[] source, double atSeconds, double gain = 1)
    {
        var offset = Samples(atSeconds);
        for (var i = 0; i < source.Length; i++)
        {
            var j = offset + i;
            if (j >= 0 && j < target.Length) target[j] += (float)(source[i] * gain);
        }
    }

    /// <summary>Adds with wrap-around, so a loop's tail continues at its start.</summary>
    public static void AddWrapped(float[] target, float[] source, int offset, double gain = 1)
    {
        var n = target.Length;
        for (var i = 0; i < source.Length; i++)
        {
            var j = ((offset + i) % n + n) % n;
            target[j] += (float)(source[i] * gain);
        }
    }

    /// <summary>A buffer long enough for every part placed in it.</summary>
    public float[] Mix(double seconds, params (float[] Part, double At, double Gain)[] parts)
    {
        var result = Silence(seconds);
        foreach (var (part, at, gain) in parts) Add(result, part, at, gain);
        return result;
    }

    public static float Peak(float[] x)
    {
        var peak = 0f;
        foreach (var v in x) peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    /// <summary>Scales to the given peak (linear); a silent buffer stays silent.</summary>
    public static float[] Normalize(float[] x, double peak)
    {
        var current = Peak(x);
        if (current <= 0) return x;
        var k = (float)(peak / current);
        for (var i = 0; i < x.Length; i++) x[i] *= k;
        return x;
    }

    /// <summary>Short linear fades at both ends, so a one-shot never starts or stops with a click.</summary>
    public float[] Fade(float[] x, double inSeconds, double outSeconds)
    {
        var a = Math.Min(x.Length, Samples(inSeconds));
        for (var i = 0; i < a; i++) x[i] *= (float)i / a;
        var b = Math.Min(x.Length, Samples(outSeconds));
        for (var i = 0; i < b; i++) x[x.Length - 1 - i] *= (float)i / b;
        return x;
    }

    /// <summary>Removes a constant offset with a gentle high-pass (about 20 Hz).</summary>
    public float[] RemoveDc(float[] x)
    {
        var r = 1 - 2 * Math.PI * 20 / Rate;
        double prevIn = 0, prevOut = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var y = x[i] - prevIn + r * prevOut;
            prevIn = x[i];
            prevOut = y;
            x[i] = (float)y;
        }
        return x;
    }

    /// <summary>Soft saturation that rounds peaks instead of clipping them.</summary>
    public static float[] Soften(float[] x, double drive)
    {
        var norm = Math.Tanh(drive);
        for (var i = 0; i < x.Length; i++) x[i] = (float)(Math.Tanh(x[i] * drive) / norm);
        return x;
    }

    public static float[] Concat(params float[][] parts)
    {
        var result = new float[parts.Sum(p => p.Length)];
        var at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(result, at);
            at += p.Length;
        }
        return result;
    }
}
