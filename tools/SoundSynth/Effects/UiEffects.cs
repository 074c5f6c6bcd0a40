/*
 * Registers the button and popup sounds as recipes built from short pitch glides, pops, swishes
 * and a chime, each closed by Kit.Finish. The two popup sounds mirror each other: opening sweeps
 * noise and tone upward, closing sweeps them down.
 */
using LittleCity.Tools.SoundSynth.Dsp;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>Buttons and popups: short, round, never sharp.</summary>
public static class UiEffects
{
    public static void Register(IDictionary<string, EffectRecipe> book)
    {
        // The second layer starts an octave above the first at a quarter of its level and decays
        // much faster, so it colours only the onset.
        book["ui_click"] = (sig, _) => Kit.Finish(sig, sig.Mix(0.08,
            (sig.Tone(0.08, Env.Glide(1300, 850, 0.03), Env.Perc(0.001, 0.014)), 0, 1),
            (sig.Tone(0.08, Env.Glide(2600, 1900, 0.01), Env.Perc(0.0005, 0.004)), 0, 0.25)));

        book["click_2"] = (sig, _) => Kit.Finish(sig, sig.Mix(0.14,
            (sig.Tone(0.12, Env.Glide(650, 1050, 0.05), Env.Perc(0.002, 0.025), Wave.Triangle), 0, 1),
            (Kit.Pop(sig, 1400, 0.1), 0.045, 0.5)));

        // The four chime starts are 60 ms apart, and 50 ms of silence follows the 0.7 s phrase.
        book["play_button"] = (sig, _) => Kit.Finish(sig, Sig.Concat(
            Kit.Phrase(sig, 0.7, f => Kit.Glock(sig, f, 0.45), ("C5", 0), ("E5", 0.06), ("G5", 0.12), ("C6", 0.18)),
            sig.Silence(0.05)));

        book["ui_popupShow"] = (sig, rng) => Kit.Finish(sig, sig.Mix(0.34,
            (Kit.Swish(sig, rng, 0.3, 500, 3200, 1.4), 0, 0.8),
            (sig.Tone(0.3, Env.Glide(420, 840, 0.22), Env.Adsr(0.03, 0.1, 0.6, 0.2, 0.1)), 0.02, 0.35)));

        book["ui_popupHide"] = (sig, rng) => Kit.Finish(sig, sig.Mix(0.32,
            (Kit.Swish(sig, rng, 0.28, 3200, 450, 1.4), 0, 0.8),
            (sig.Tone(0.28, Env.Glide(840, 400, 0.22), Env.Adsr(0.02, 0.1, 0.6, 0.18, 0.1)), 0, 0.35)));
    }
}
