using LittleCity.Tools.SoundSynth.Dsp;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>Building blocks shared by the effect recipes.</summary>
public static class Kit
{
    /// <summary>Peak level of every finished effect: -3 dBFS, leaving room so nothing clips after encoding.</summary>
    public const double PeakLevel = 0.7;

    public static float[] Finish(Sig sig, float[] x) =>
        sig.Fade(Sig.Normalize(sig.RemoveDc(x), PeakLevel), 0.002, 0.015);

    /// <summary>Finishes a three-period loop rendering: settled last period, normalised, no fades.</summary>
    public static float[] FinishLoop(LoopRender loop, float[] rendered) =>
        Sig.Normalize(loop.Take(loop.Sig.RemoveDc(rendered)), PeakLevel);

    public static float[] Glock(Sig sig, double freq, double seconds) =>
        sig.Bell(seconds, freq, [1, 2.76, 5.4, 8.93], [1, 0.35, 0.12, 0.05], [seconds * 0.35, 0.12, 0.05, 0.025]);

    public static float[] Marimba(Sig sig, double freq, double seconds) =>
        sig.Bell(seconds, freq, [1, 3.93, 9.5], [1, 0.25, 0.06], [seconds * 0.3, 0.05, 0.015], 0.003);

    public static float[] Wood(Sig sig, double freq, double seconds) =>
        sig.Bell(seconds, freq, [1, 2.48, 4.1], [1, 0.4, 0.15], [0.05, 0.025, 0.012], 0.001);

    /// <summary>A round bubble pop: a quick upward chirp into the note, fast fade.</summary>
    public static float[] Pop(Sig sig, double freq, double seconds = 0.18) =>
        sig.Tone(seconds, Env.Glide(freq * 0.55, freq, 0.025), Env.Perc(0.002, seconds * 0.3));

    public static float[] Thump(Sig sig, double freq, double seconds = 0.3) =>
        sig.Tone(seconds, Env.Glide(freq * 2, freq, 0.04), Env.Perc(0.002, seconds * 0.25));

    /// <summary>Band-passed noise whose centre glides, with a rounded rise and fall: brushes, paper, air.</summary>
    public static float[] Swish(Sig sig, Rng rng, double seconds, double fromHz, double toHz, double q = 1.2)
    {
        var noise = sig.Noise(seconds, rng);
        var band = Svf.Run(noise, sig.Rate, FilterMode.Bandpass, Env.Glide(fromHz, toHz, seconds), q);
        return sig.Shape(band, t => Math.Pow(Math.Sin(Math.PI * Math.Clamp(t / seconds, 0, 1)), 1.5));
    }

    /// <summary>A short noise grain filtered around a frequency: clicks, clatter, crackles.</summary>
    public static float[] Grain(Sig sig, Rng rng, double freq, double seconds, double q = 2) =>
        sig.Shape(Svf.Run(sig.Noise(seconds, rng), sig.Rate, FilterMode.Bandpass, freq, q), Env.Perc(0.0005, seconds * 0.25));

    /// <summary>A toy engine: a saw at the firing rate under a low-pass that opens as the engine revs, with rumble.</summary>
    public static float[] Engine(Sig sig, Rng rng, double seconds, Func<double, double> firing, Func<double, double> amp)
    {
        var body = sig.Tone(seconds, firing, Env.Const(1), Wave.Saw);
        var sub = sig.Tone(seconds, t => firing(t) / 2, Env.Const(0.35), Wave.Square);
        var mixed = new float[body.Length];
        for (var i = 0; i < mixed.Length; i++) mixed[i] = body[i] + sub[i];
        var low = Svf.Run(mixed, sig.Rate, FilterMode.Lowpass, t => 150 + firing(t) * 5, 0.9);
        var rumble = Svf.Run(sig.Noise(seconds, rng), sig.Rate, FilterMode.Lowpass, 260, 0.7);
        sig.Add(low, rumble, 0, 0.25);
        return sig.Shape(low, amp);
    }

    /// <summary>Notes played one after another: (note name, start seconds) with one voice builder.</summary>
    public static float[] Phrase(Sig sig, double seconds, Func<double, float[]> voice, params (string Note, double At)[] notes)
    {
        var result = sig.Silence(seconds);
        foreach (var (note, at) in notes) sig.Add(result, voice(Music.Note.Hz(note)), at);
        return result;
    }
}
