/*
 * Stores four reward sounds as recipes that run only when called. Each lays its notes or noise
 * bursts into one buffer at offsets in seconds and hands it to Kit.Finish. The buffer length is
 * fixed first, so a later or longer layer needs a longer buffer too. Brass and Pad supply the
 * sustained voices that Kit is not used for here.
 */
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Music;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>Chimes, jingles and the fanfare that reward a finished step.</summary>
public static class RewardEffects
{
    public static void Register(IDictionary<string, EffectRecipe> book)
    {
        book["part_complete"] = (sig, _) => Kit.Finish(sig,
            Kit.Phrase(sig, 1.3, f => Kit.Glock(sig, f, 0.9), ("G5", 0), ("C6", 0.09), ("E6", 0.18), ("G6", 0.27), ("C7", 0.36)));

        book["mission_complete"] = (sig, rng) =>
        {
            var x = Kit.Phrase(sig, 2.2, f => Kit.Marimba(sig, f, 0.6), ("C5", 0), ("E5", 0.12), ("G5", 0.24), ("C6", 0.36));
            foreach (var n in new[] { "C6", "E6", "G6" }) sig.Add(x, Kit.Glock(sig, Note.Hz(n), 1.6), 0.5, 0.6);
            // The pad enters under the last marimba notes and ends at 0.48 + 1.5 = 1.98 s, inside
            // the 2.2 s buffer.
            sig.Add(x, Pad(sig, ["C4", "E4", "G4"], 1.5), 0.48, 0.35);
            string[] sparkle = ["E7", "G7", "C7", "D7", "A6"];
            // Six random picks, repeats allowed, start from 0.6 to 1.15 s; the last ends at 1.55
            // s.
            for (var i = 0; i < 6; i++) sig.Add(x, Kit.Glock(sig, Note.Hz(sparkle[rng.Below(sparkle.Length)]), 0.4), 0.6 + i * 0.11, 0.18);
            return Kit.Finish(sig, x);
        };

        book["fanfare_complete"] = (sig, rng) =>
        {
            var x = sig.Silence(1.8);
            (string Low, string High, double At, double Len)[] notes =
                [("C4", "G4", 0, 0.11), ("C4", "G4", 0.14, 0.11), ("C4", "G4", 0.28, 0.11), ("E4", "C5", 0.42, 1.0)];
            // Three short calls lead to a held chord at 0.42 s, which ends at 0.42 + 1.0 + 0.12 =
            // 1.54 s of 1.8. The shimmer below starts on that same chord.
            foreach (var (low, high, at, len) in notes)
            {
                sig.Add(x, Brass(sig, Note.Hz(high), len), at, 1);
                sig.Add(x, Brass(sig, Note.Hz(low), len), at, 0.6);
            }
            var shimmer = Svf.Run(sig.Noise(1.2, rng), sig.Rate, FilterMode.Highpass, 6000);
            sig.Add(x, sig.Shape(shimmer, Env.Perc(0.01, 0.35)), 0.42, 0.12);
            return Kit.Finish(sig, x);
        };

        book["scirrows_complete"] = (sig, rng) =>
        {
            var x = sig.Silence(0.5);
            foreach (var at in new[] { 0.0, 0.17 })
            {
                sig.Add(x, Kit.Grain(sig, rng, 4200, 0.04, 3), at, 0.8);
                sig.Add(x, sig.Bell(0.25, 2300, [1, 1.51, 2.32], [1, 0.6, 0.3], [0.05, 0.035, 0.02]), at + 0.01, 0.35);
            }
            return Kit.Finish(sig, x);
        };
    }

    /// <summary>
    /// The extra 0.12 s leaves room for the 0.1 s release. Vibrato grows over the first 0.3 s, so
    /// the short calls stay almost steady. The cutoff falls from 2400 Hz towards 600, about 1260 Hz
    /// after 0.15 s, which gives the bright attack.
    /// </summary>
    private static float[] Brass(Sig sig, double freq, double seconds)
    {
        var total = seconds + 0.12;
        var tone = sig.Tone(total, t => freq * (1 + 0.004 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t / 0.3)),
            Env.Adsr(0.02, 0.08, 0.75, seconds, 0.1), Wave.Saw);
        return Svf.Run(tone, sig.Rate, FilterMode.Lowpass, t => 600 + 1800 * Math.Exp(-t / 0.15), 0.8);
    }

    /// <summary>
    /// The hold of seconds - 0.4 plus the 0.4 s release fills the buffer exactly, so seconds must
    /// be above 0.4. A gain of 0.33 keeps three notes together near the level of one.
    /// </summary>
    private static float[] Pad(Sig sig, string[] notes, double seconds)
    {
        var x = sig.Silence(seconds);
        foreach (var n in notes)
            sig.Add(x, sig.Tone(seconds, Note.Hz(n), Env.Adsr(0.15, 0.2, 0.7, seconds - 0.4, 0.4), Wave.Triangle), 0, 0.33);
        return x;
    }
}
