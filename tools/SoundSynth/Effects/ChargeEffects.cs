/*
 * Registers recipes for the charging scene; each lambda builds its layers when called and ends in
 * Kit.Finish. Numbered families derive pitch or filter centre from their number, so a higher
 * number sounds higher. Values used inside those lambdas are copied per loop pass, because the
 * recipes run after the loops are done.
 */
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Music;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>The charging scene: parts snapping in, the charger, balloons and the full battery.</summary>
public static class ChargeEffects
{
    public static void Register(IDictionary<string, EffectRecipe> book)
    {
        // Needs one note for each pass of the loop below, which indexes it with n - 1.
        string[] scale = ["C5", "D5", "E5", "G5", "A5"];
        for (var n = 1; n <= 5; n++)
        {
            var note = scale[n - 1];
            book[$"wheelbo_construct_{n}"] = (sig, rng) =>
            {
                var x = sig.Silence(0.5);
                sig.Add(x, Kit.Grain(sig, rng, 3000, 0.02, 2.5), 0, 0.6);
                sig.Add(x, Kit.Wood(sig, 900, 0.15), 0.035, 0.5);
                // Click, knock and note follow within 50 ms, so they are heard as one snap; the
                // 0.45 s note then ends exactly with the 0.5 s buffer.
                sig.Add(x, Kit.Marimba(sig, Note.Hz(note), 0.45), 0.05, 1);
                return Kit.Finish(sig, x);
            };
        }

        book["wheelbo_construct_wrong"] = (sig, _) =>
        {
            var a = sig.Tone(0.2, Env.Glide(420, 320, 0.18), Env.Adsr(0.01, 0.05, 0.7, 0.15, 0.05), Wave.Triangle);
            // Starts at 320 Hz, where the first tone stopped, and enters at 0.21 s, 10 ms after
            // that tone ends, so the two form one falling figure.
            var b = sig.Tone(0.24, Env.Glide(320, 230, 0.2), Env.Adsr(0.01, 0.05, 0.7, 0.18, 0.06), Wave.Triangle);
            var x = sig.Mix(0.5, (a, 0, 1), (b, 0.21, 1));
            return Kit.Finish(sig, Svf.Run(x, sig.Rate, FilterMode.Lowpass, 1300));
        };

        book["wheelbo_charge_sound"] = (sig, rng) =>
        {
            var x = sig.Silence(1.0);
            sig.Add(x, Kit.Thump(sig, 120, 0.2), 0, 0.6);
            sig.Add(x, Kit.Grain(sig, rng, 2500, 0.02, 2), 0, 0.6);
            var hum = sig.Tone(0.8, Env.Glide(100, 420, 0.7), Env.Adsr(0.1, 0.2, 0.8, 0.6, 0.2), Wave.Saw);
            sig.Add(x, Svf.Run(hum, sig.Rate, FilterMode.Lowpass, 1200), 0.08, 0.35);
            sig.Add(x, sig.Tone(0.7, Env.Glide(600, 1250, 0.6), Env.Adsr(0.05, 0.2, 0.6, 0.5, 0.2)), 0.1, 0.3);
            // Each crackle draws its frequency, then its noise, then its start time from the
            // shared stream.
            for (var i = 0; i < 5; i++) sig.Add(x, Kit.Grain(sig, rng, rng.Range(3000, 5000), 0.015, 3), rng.Range(0.15, 0.7), 0.15);
            return Kit.Finish(sig, x);
        };

        for (var n = 1; n <= 5; n++)
        {
            var index = n;
            book[$"wheelbo_charge_tap_{n}"] = (sig, rng) =>
            {
                var burst = Svf.Run(sig.Noise(0.12, rng), sig.Rate, FilterMode.Bandpass, 1800 + 250 * index, 0.7);
                // The bell climbs two semitones per tap, from two above C6 for tap 1 to ten above
                // for tap 5, while the chirp starts 90 Hz higher each time and always falls to 480
                // Hz.
                var x = sig.Mix(0.3,
                    (sig.Shape(burst, Env.Perc(0.001, 0.025)), 0, 0.7),
                    (sig.Tone(0.12, Env.Glide(850 + 90 * index, 480, 0.06), Env.Perc(0.002, 0.035)), 0, 0.8),
                    (Kit.Glock(sig, Note.Hz(Note.Midi("C6") + 2 * index), 0.25), 0.02, 0.25));
                return Kit.Finish(sig, x);
            };
        }

        book["wheelbo_charge_full"] = (sig, _) =>
        {
            var x = sig.Silence(1.6);
            // The exponent makes the rise even in musical steps: 200 Hz at the start, about 490 at
            // 0.35 s and 1200 at 0.7 s, with a 2 percent vibrato.
            var sweep = sig.Tone(0.7, t => (200 * Math.Pow(6, t / 0.7)) * (1 + 0.02 * Math.Sin(2 * Math.PI * 9 * t)),
                Env.Adsr(0.05, 0.1, 0.7, 0.55, 0.15), Wave.Triangle);
            sig.Add(x, sweep, 0, 0.45);
            var notes = new[] { "C5", "E5", "G5", "C6", "E6", "G6" };
            for (var i = 0; i < notes.Length; i++) sig.Add(x, Kit.Glock(sig, Note.Hz(notes[i]), 0.9), 0.1 + i * 0.08, 0.6);
            // The closing chord runs to 1.62 s; Sig.Add drops what lies past 1.6 s, and the fade
            // in Kit.Finish smooths the cut.
            foreach (var n in new[] { "C6", "E6", "G6", "C7" }) sig.Add(x, Kit.Glock(sig, Note.Hz(n), 1.0), 0.62, 0.35);
            return Kit.Finish(sig, x);
        };
    }
}
