/*
 * Renders the single notes and drum hits that Arranger places on its loop. Pitched voices take a
 * frequency and a nominal length in seconds, and most return a longer buffer so that the release
 * can ring on into the next note. Voices with an Rng parameter draw fresh noise on each call, so
 * two notes of the same pitch differ slightly.
 */
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Effects;

namespace LittleCity.Tools.SoundSynth.Music;

/// <summary>Note renderers for the tunes; each returns the note with its natural tail.</summary>
public static class Instruments
{
    public static float[] MarimbaLead(Sig sig, double freq, double seconds)
    {
        var x = Kit.Marimba(sig, freq, seconds + 0.5);
        sig.Add(x, sig.Tone(seconds + 0.1, freq, Env.Adsr(0.005, 0.1, 0.35, seconds, 0.08), Wave.Triangle), 0, 0.3);
        return x;
    }

    /// <summary>
    /// The hold is cut by 0.03 s to separate repeated notes but kept at 0.04 s or more for very
    /// short ones. A 0.25 s note holds 0.22 s and releases by 0.29 s, inside its 0.35 s buffer. The
    /// breath noise sits an octave above the note and shares its envelope.
    /// </summary>
    public static float[] Whistle(Sig sig, Rng rng, double freq, double seconds)
    {
        var total = seconds + 0.1;
        var tone = sig.Tone(total, t => freq * (1 + 0.006 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t / 0.25)),
            Env.Adsr(0.03, 0.06, 0.85, Math.Max(0.04, seconds - 0.03), 0.07));
        var breath = Svf.Run(sig.Noise(total, rng), sig.Rate, FilterMode.Bandpass, freq * 2, 4);
        sig.Add(tone, sig.Shape(breath, Env.Adsr(0.03, 0.06, 0.85, Math.Max(0.04, seconds - 0.03), 0.07)), 0, 0.05);
        return tone;
    }

    /// <summary>
    /// Longer notes also ring longer: the main partial's decay is 0.28 s for a 0.3 s note, while
    /// the upper two stay short and mark the strike.
    /// </summary>
    public static float[] Xylophone(Sig sig, double freq, double seconds) =>
        sig.Bell(seconds + 0.35, freq, [1, 3.0, 6.2], [1, 0.3, 0.08], [0.22 + seconds * 0.2, 0.05, 0.02], 0.001);

    public static float[] Bass(Sig sig, double freq, double seconds)
    {
        var amp = Env.Adsr(0.01, 0.12, 0.6, seconds * 0.85, 0.06);
        var x = sig.Tone(seconds + 0.08, freq, amp);
        sig.Add(x, sig.Tone(seconds + 0.08, freq * 2, amp, Wave.Triangle), 0, 0.18);
        return x;
    }

    /// <summary>A plucked string (Karplus-Strong) with a soft, short decay.</summary>
    public static float[] Pluck(Sig sig, Rng rng, double freq, double seconds)
    {
        // The string's length in whole samples sets the pitch, so it is only close to freq: 440 Hz
        // at 32000 Hz gives 73. Two cells are the least that let each average with a different
        // neighbour.
        var period = Math.Max(2, (int)Math.Round(sig.Rate / freq));
        var line = new float[period];
        for (var i = 0; i < period; i++) line[i] = (float)rng.Signed();
        var n = sig.Samples(seconds);
        var result = new float[n];
        var pos = 0;
        for (var i = 0; i < n; i++)
        {
            var next = (pos + 1) % period;
            var value = line[pos];
            // The old value is read out first, then replaced by the average of itself and its
            // neighbour. Averaging dulls the high tones on each pass, and 0.497 instead of 0.5
            // makes even the low ones fade.
            line[pos] = 0.497f * (line[pos] + line[next]);
            result[i] = value;
            pos = next;
        }
        return sig.Shape(Svf.Run(result, sig.Rate, FilterMode.Lowpass, 2600), Env.Perc(0.002, seconds * 0.4));
    }

    public static float[] Kick(Sig sig) =>
        sig.Tone(0.3, Env.Glide(120, 48, 0.08), Env.Perc(0.002, 0.09));

    public static float[] Clap(Sig sig, Rng rng)
    {
        var noise = Svf.Run(sig.Noise(0.15, rng), sig.Rate, FilterMode.Bandpass, 1500, 0.9);
        var x = sig.Shape(noise, Env.Perc(0.002, 0.04));
        sig.Add(x, sig.Tone(0.1, 190, Env.Perc(0.001, 0.03)), 0, 0.3);
        return x;
    }

    /// <summary>
    /// Rises to full level in 8 ms and falls to zero at length, so length must be greater than
    /// 0.008.
    /// </summary>
    public static float[] Shaker(Sig sig, Rng rng, double length) =>
        sig.Shape(Svf.Run(sig.Noise(length, rng), sig.Rate, FilterMode.Highpass, 6000), Env.Line(0, 0, 0.008, 1, length, 0));
}
