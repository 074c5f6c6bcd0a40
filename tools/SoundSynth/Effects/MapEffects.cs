/*
 * Registers recipes for the map sounds. Most are one-shots that mix short tones and filtered noise
 * and end in Kit.Finish; the tornado is a loop, so its modulations must fit its period and it ends
 * in Kit.FinishLoop. Sig.Shape works in place, which is why some recipes ignore its return value
 * and go on using the same buffer.
 */
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Music;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>The city map: vehicle greetings, photo cards, the tornado and the sirens.</summary>
public static class MapEffects
{
    public static void Register(IDictionary<string, EffectRecipe> book)
    {
        book["car_stop"] = (sig, _) =>
        {
            // The squeak slides from 1700 to 1400 Hz over its 0.2 s, with a wobble of 25 Hz either
            // way, and is over before the first honk at 0.22 s.
            var squeak = sig.Tone(0.2, t => 1700 - 300 * t / 0.2 + 25 * Math.Sin(2 * Math.PI * 30 * t), Env.Adsr(0.02, 0.05, 0.6, 0.14, 0.06));
            var x = sig.Mix(0.62, (squeak, 0, 0.18), (Honk(sig, 0.12), 0.22, 1), (Honk(sig, 0.16), 0.4, 1));
            return Kit.Finish(sig, x);
        };

        book["car_transform"] = (sig, rng) =>
        {
            var x = sig.Silence(0.85);
            var blips = new[] { "C5", "E5", "G5", "C6", "E6" };
            // Blips start every 0.08 s but last 0.09 s, so neighbours overlap slightly and the run
            // has no gaps.
            for (var i = 0; i < blips.Length; i++)
            {
                var blip = sig.Tone(0.09, Note.Hz(blips[i]), Env.Perc(0.003, 0.03), Wave.Square);
                sig.Add(x, Svf.Run(blip, sig.Rate, FilterMode.Lowpass, 2200), 0.05 + i * 0.08, 0.6);
            }
            var servo = sig.Tone(0.5, Env.Glide(180, 520, 0.5), Env.Adsr(0.05, 0.1, 0.8, 0.4, 0.1), Wave.Saw);
            sig.Add(x, Svf.Run(servo, sig.Rate, FilterMode.Lowpass, 900), 0, 0.35);
            sig.Add(x, Kit.Swish(sig, rng, 0.4, 600, 2800), 0.3, 0.3);
            sig.Add(x, Kit.Glock(sig, Note.Hz("G6"), 0.35), 0.48, 0.4);
            return Kit.Finish(sig, x);
        };

        book["car_step"] = (sig, _) =>
        {
            // The pitch springs from 190 Hz towards 320, passing about 272 at 0.05 s before the
            // wobble is counted; the 14 Hz wobble dies away more slowly, which gives the bounce.
            var boing = sig.Tone(0.4, t => 190 + 130 * (1 - Math.Exp(-t / 0.05)) + 30 * Math.Sin(2 * Math.PI * 14 * t) * Math.Exp(-t / 0.15),
                Env.Perc(0.003, 0.12), Wave.Triangle);
            return Kit.Finish(sig, sig.Mix(0.42, (boing, 0, 1), (Kit.Thump(sig, 90, 0.2), 0, 0.5)));
        };

        book["paper_flip"] = (sig, rng) =>
        {
            var flutter = Kit.Swish(sig, rng, 0.3, 1800, 3400, 0.8);
            // Swings the level between 0.2 and 1 at 24 times a second, about seven beats in 0.3 s.
            sig.Shape(flutter, t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * 24 * t));
            return Kit.Finish(sig, flutter);
        };

        book["paper_out"] = (sig, rng) =>
        {
            var flutter = Kit.Swish(sig, rng, 0.36, 3200, 900, 0.9);
            sig.Shape(flutter, t => 0.75 + 0.25 * Math.Sin(2 * Math.PI * 18 * t));
            return Kit.Finish(sig, flutter);
        };

        book["tornado_wind"] = (sig, rng) =>
        {
            var loop = new LoopRender(sig, 4, rng);
            // Both bands filter the same repeating noise, since each Noise call copies one stored
            // period. The centre here moves between 200 and 560 Hz, and the one below between 600
            // and 1300.
            var low = Svf.Run(loop.Noise(), sig.Rate, FilterMode.Bandpass, t => 380 + 180 * loop.Lfo(1)(t), 1.6);
            var high = Svf.Run(loop.Noise(), sig.Rate, FilterMode.Bandpass, t => 950 + 350 * loop.Lfo(2, 0.3)(t), 2.5);
            var x = new float[loop.Length];
            sig.Add(x, sig.Shape(low, t => 0.75 + 0.25 * loop.Lfo(1, 0.25)(t)), 0, 1);
            sig.Add(x, sig.Shape(high, t => 0.5 + 0.3 * loop.Lfo(3, 0.6)(t)), 0, 0.6);
            var whistleFreq = loop.Fit(640);
            // The frequency swing averages out over a period, so the whistle's phase meets itself
            // at the loop point. The Lfo cycle counts must stay whole, but the phase offsets may
            // be fractions.
            sig.Add(x, sig.Tone(loop.LengthSeconds, t => whistleFreq + 60 * loop.Lfo(2)(t), t => 0.5 + 0.5 * loop.Lfo(1, 0.1)(t)), 0, 0.05);
            return Kit.FinishLoop(loop, x);
        };

        book["car_siren"] = (sig, _) =>
        {
            // Alternates every 0.4 s, giving two full high-low cycles in 1.6 s. Tone accumulates
            // phase, so the pitch can jump without a break in the waveform.
            double Pitch(double t) => (t % 0.8) < 0.4 ? 880 : 660;
            var tone = sig.Tone(1.6, t => Pitch(t) * (1 + 0.01 * Math.Sin(2 * Math.PI * 6 * t)), Env.Adsr(0.03, 0.1, 0.9, 1.5, 0.1), Wave.Triangle);
            // Two passes in a row cut the upper harmonics more steeply than one would.
            var soft = Svf.Run(Svf.Run(tone, sig.Rate, FilterMode.Lowpass, 2400), sig.Rate, FilterMode.Lowpass, 3000);
            return Kit.Finish(sig, soft);
        };
    }

    /// <summary>A friendly two-note horn (a major third), rounded by a low-pass.</summary>
    private static float[] Honk(Sig sig, double seconds)
    {
        // The last two envelope times add up to seconds, so the envelope scales with the length of
        // the honk.
        var a = sig.Tone(seconds, 440, Env.Adsr(0.01, 0.03, 0.8, seconds - 0.03, 0.03), Wave.Square);
        var b = sig.Tone(seconds, 554.4, Env.Adsr(0.01, 0.03, 0.8, seconds - 0.03, 0.03), Wave.Square);
        // Half gain each keeps the sum of the two voices at the level of one.
        var both = sig.Mix(seconds, (a, 0, 0.5), (b, 0, 0.5));
        return Svf.Run(both, sig.Rate, FilterMode.Lowpass, 1400, 0.9);
    }
}
