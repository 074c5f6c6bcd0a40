/*
 * Fills the recipe book with eight brush swishes and a bell; nothing is rendered until a stored
 * recipe is called with a Sig and an Rng. Up and down strokes share Bristles and differ only in
 * the direction of the sweep.
 */
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Music;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>Brush strokes of the painting stage and the decoration's little bell.</summary>
public static class PaintEffects
{
    public static void Register(IDictionary<string, EffectRecipe> book)
    {
        for (var n = 1; n <= 4; n++)
        {
            // Declared inside the loop, so each recipe captures its own values; a lambda reading n
            // itself would later see 5. Brush 1 lasts 0.27 s and spans 1232 to 3248 Hz.
            var length = 0.22 + 0.05 * n;
            var spread = 1 + 0.12 * n;
            book[$"art_brush_up_{n}"] = (sig, rng) => Kit.Finish(sig, Bristles(sig, rng, length, 1100 * spread, 2900 * spread));
            book[$"art_brush_down_{n}"] = (sig, rng) => Kit.Finish(sig, Bristles(sig, rng, length, 2900 * spread, 1100 * spread));
        }

        book["art_star_bell_decor"] = (sig, rng) =>
        {
            var x = sig.Mix(1.0, (Kit.Glock(sig, Note.Hz("E6"), 0.9), 0, 0.8), (Kit.Glock(sig, Note.Hz("B6"), 0.8), 0.08, 0.7));
            var shimmer = Svf.Run(sig.Noise(0.6, rng), sig.Rate, FilterMode.Highpass, 6500);
            sig.Add(x, sig.Shape(shimmer, Env.Perc(0.02, 0.15)), 0.05, 0.08);
            return Kit.Finish(sig, x);
        };
    }

    /// <summary>A swish with a grainy bristle texture: noise whose level flickers at random.</summary>
    private static float[] Bristles(Sig sig, Rng rng, double seconds, double fromHz, double toHz)
    {
        var swish = Kit.Swish(sig, rng, seconds, fromHz, toHz, 1.1);
        var flicker = Svf.Run(sig.Noise(seconds, rng), sig.Rate, FilterMode.Lowpass, 60);
        // The floor prevents a division by zero when the flicker is silent. With the ratio within
        // ±1, the gain below runs from 0.4 to 1.
        var flickerPeak = Math.Max(1e-6, Sig.Peak(flicker));
        for (var i = 0; i < swish.Length; i++) swish[i] *= (float)(0.7 + 0.3 * flicker[i] / flickerPeak);
        return swish;
    }
}
