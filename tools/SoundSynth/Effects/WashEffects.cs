/*
 * Registers the wash sounds, most of them as a start, a loop and an end whose pitches are meant to
 * join up. One-shot recipes draw noise from Sig and close with Kit.Finish; looping ones take their
 * length, noise and modulation from a LoopRender and close with Kit.FinishLoop. Hiss, Machine,
 * Fan, Bubble and Drop are the shared voices. When a start or end glide changes, check the value
 * its loop holds.
 */
using LittleCity.Tools.SoundSynth.Dsp;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>The car wash: soap spray, washing machine and brush, water hose and air dryer, each first, looped and last.</summary>
public static class WashEffects
{
    public static void Register(IDictionary<string, EffectRecipe> book)
    {
        // The centre rises to 4200 Hz, within the 3600 to 4400 Hz that the loop wanders over if
        // its Lfo swings ±1; the end recipe falls from 4200 Hz again.
        book["car_wash_spray_1"] = (sig, rng) => Kit.Finish(sig, Hiss(sig, rng, 0.45, Env.Glide(2000, 4200, 0.2), Env.Adsr(0.04, 0.1, 0.8, 0.4, 0.05)));
        book["car_wash_spray_end"] = (sig, rng) => Kit.Finish(sig, Hiss(sig, rng, 0.35, Env.Glide(4200, 1800, 0.3), Env.Perc(0.005, 0.1)));
        book["car_wash_spray_2"] = (sig, rng) =>
        {
            var loop = new LoopRender(sig, 1.5, rng);
            var x = Svf.Run(loop.Noise(), sig.Rate, FilterMode.Bandpass, t => 4000 + 400 * loop.Lfo(3)(t), 0.6);
            // The returned array is ignored, so this step relies on Shape changing x in place.
            sig.Shape(x, t => 0.85 + 0.1 * loop.Lfo(5, 0.2)(t));
            return Kit.FinishLoop(loop, x);
        };

        book["start_wash_mashine_1"] = (sig, rng) =>
        {
            // The motor spins up from 40 to 95 Hz in 0.8 s and reaches full level at 1 s, the
            // pitch and level at which the loop recipe carries on.
            var x = Machine(sig, 1.0, Env.Glide(40, 95, 0.8), Env.Line(0, 0, 0.2, 0.7, 1.0, 1));
            var scrub = Kit.Swish(sig, rng, 0.6, 1200, 2000, 1);
            sig.Add(x, scrub, 0.4, 0.35);
            return Kit.Finish(sig, x);
        };

        book["start_wash_mashine_2"] = (sig, rng) =>
        {
            var loop = new LoopRender(sig, 2, rng);
            var hum = loop.Fit(95);
            var x = Machine(sig, loop.LengthSeconds, t => hum * (1 + 0.006 * loop.Lfo(2)(t)), Env.Const(1));
            var scrub = Svf.Run(loop.Noise(), sig.Rate, FilterMode.Bandpass, t => 1800 + 300 * loop.Lfo(4)(t), 1);
            // Squaring the raised Lfo narrows each scrub stroke: a value of 1 gives full level, 0
            // gives a quarter and -1 gives silence. The same Lfo moves the filter centre, so the
            // loudest moment is also the brightest, at 2100 Hz.
            sig.Shape(scrub, t => Math.Pow(0.5 + 0.5 * loop.Lfo(4)(t), 2));
            sig.Add(x, scrub, 0, 0.5);
            return Kit.FinishLoop(loop, x);
        };

        book["wash_mashine_1"] = (sig, rng) =>
        {
            // The backward stroke starts at 0.18 s, 20 ms before the forward one ends, so the two
            // overlap without a gap.
            var x = sig.Mix(0.5, (Kit.Swish(sig, rng, 0.2, 1400, 2400), 0, 1), (Kit.Swish(sig, rng, 0.22, 2400, 1500), 0.18, 0.9));
            for (var i = 0; i < 3; i++) sig.Add(x, Kit.Pop(sig, rng.Range(900, 1500), 0.08), 0.1 + i * 0.1, 0.3);
            return Kit.Finish(sig, x);
        };

        book["wash_mashine_end"] = (sig, rng) =>
        {
            var x = sig.Mix(0.5, (Kit.Swish(sig, rng, 0.35, 2400, 900), 0, 1));
            // Pops start at 0.12, 0.21 and 0.30 s, and the last is over by 0.38 s, inside the 0.5
            // s mix.
            for (var i = 0; i < 3; i++) sig.Add(x, Kit.Pop(sig, rng.Range(700, 1300), 0.08), 0.12 + i * 0.09, 0.3);
            return Kit.Finish(sig, x);
        };

        book["car_wash_water_1"] = (sig, rng) =>
        {
            var splash = Svf.Run(sig.Noise(0.5, rng), sig.Rate, FilterMode.Lowpass, Env.Glide(4000, 1800, 0.3), 0.7);
            var x = sig.Mix(0.55, (sig.Shape(splash, Env.Adsr(0.01, 0.15, 0.5, 0.4, 0.1)), 0, 1));
            // A bubble lasts 0.05 s and starts by 0.4 s, so it ends within the 0.55 s mix. Its
            // pitch is drawn before its time; swapping the two draws would change the sound.
            for (var i = 0; i < 6; i++) sig.Add(x, Bubble(sig, rng.Range(500, 1300)), rng.Range(0.02, 0.4), 0.35);
            return Kit.Finish(sig, x);
        };

        book["car_wash_water_2"] = (sig, rng) =>
        {
            var loop = new LoopRender(sig, 2, rng);
            var stream = Svf.Run(loop.Noise(), sig.Rate, FilterMode.Bandpass, 1200, 0.5);
            var flicker = Svf.Run(loop.Noise(), sig.Rate, FilterMode.Lowpass, 8);
            var flickerPeak = Math.Max(1e-6, Sig.Peak(flicker));
            // With the flicker scaled to ±1 the stream's gain moves between 0.5 and 1, slowly,
            // because the flicker was low-passed at 8 Hz.
            for (var i = 0; i < stream.Length; i++) stream[i] *= (float)(0.75 + 0.25 * flicker[i] / flickerPeak);
            // A generator with a fixed seed places the bubbles, so their pattern does not depend
            // on how many draws the noise above makes.
            var bubbleRng = new Rng(11);
            // About 12 bubbles a second over the 2 s period. AddEveryPeriod repeats each one per
            // period, so a bubble that crosses the loop's end continues at its start.
            for (var i = 0; i < 24; i++)
                loop.AddEveryPeriod(stream, Bubble(sig, bubbleRng.Range(500, 1400)), bubbleRng.Range(0, loop.PeriodSeconds), 0.25);
            return Kit.FinishLoop(loop, stream);
        };

        book["car_wash_water_end"] = (sig, rng) =>
        {
            var tail = Svf.Run(sig.Noise(0.4, rng), sig.Rate, FilterMode.Bandpass, 1200, 0.5);
            var x = sig.Mix(0.75, (sig.Shape(tail, Env.Perc(0.005, 0.1)), 0, 0.7));
            // The last drop starts at 0.6 s and lasts 0.12 s, so it ends at 0.72 s of the 0.75 s
            // mix.
            foreach (var at in new[] { 0.18, 0.32, 0.45, 0.6 }) sig.Add(x, Drop(sig, rng.Range(900, 1500)), at, 0.5);
            return Kit.Finish(sig, x);
        };

        book["car_wash_air_1"] = (sig, rng) =>
        {
            // The cutoff climbs to 2000 Hz while the fan climbs to 120 Hz over the same 0.45 s;
            // the loop recipe holds both values.
            var air = Svf.Run(sig.Noise(0.6, rng), sig.Rate, FilterMode.Lowpass, Env.Glide(500, 2000, 0.45), 0.7);
            var x = sig.Mix(0.6, (sig.Shape(air, Env.Line(0, 0, 0.3, 0.9, 0.6, 1)), 0, 1), (Fan(sig, 0.6, Env.Glide(50, 120, 0.45)), 0, 0.3));
            return Kit.Finish(sig, x);
        };

        book["car_wash_air_2"] = (sig, rng) =>
        {
            var loop = new LoopRender(sig, 2, rng);
            var air = Svf.Run(loop.Noise(), sig.Rate, FilterMode.Lowpass, 2000, 0.7);
            sig.Add(air, Svf.Run(loop.Noise(), sig.Rate, FilterMode.Bandpass, 700, 1.5), 0, 0.3);
            sig.Shape(air, t => 0.9 + 0.08 * loop.Lfo(2)(t));
            // The fan's pitch comes from loop.Fit because a tone that does not complete whole
            // cycles in the period would jump at the seam.
            var fan = loop.Fit(120);
            sig.Add(air, Fan(sig, loop.LengthSeconds, Env.Const(fan)), 0, 0.3);
            return Kit.FinishLoop(loop, air);
        };

        book["car_wash_air_end"] = (sig, rng) =>
        {
            var air = Svf.Run(sig.Noise(0.7, rng), sig.Rate, FilterMode.Lowpass, Env.Glide(2000, 350, 0.6), 0.7);
            var x = sig.Mix(0.72, (sig.Shape(air, Env.Line(0, 1, 0.6, 0, 0.7, 0)), 0, 1), (Fan(sig, 0.7, Env.Glide(120, 45, 0.6)), 0, 0.25));
            return Kit.Finish(sig, x);
        };
    }

    /// <summary>
    /// The noise is filtered before the level curve is applied, so amp alone sets how the hiss
    /// starts and stops. The centre is a function of time, which lets the band glide.
    /// </summary>
    private static float[] Hiss(Sig sig, Rng rng, double seconds, Func<double, double> centre, Func<double, double> amp) =>
        sig.Shape(Svf.Run(sig.Noise(seconds, rng), sig.Rate, FilterMode.Bandpass, centre, 0.6), amp);

    /// <summary>
    /// The level curve is applied to the saw before the fixed 450 Hz low-pass, which then rounds
    /// off the harmonics above it.
    /// </summary>
    private static float[] Machine(Sig sig, double seconds, Func<double, double> freq, Func<double, double> amp)
    {
        var saw = sig.Tone(seconds, freq, amp, Wave.Saw);
        return Svf.Run(saw, sig.Rate, FilterMode.Lowpass, 450, 0.8);
    }

    /// <summary>
    /// The second tone reads the same pitch function doubled, so it stays an octave above through
    /// any glide: 240 Hz at 120 Hz, at a fifth of the level.
    /// </summary>
    private static float[] Fan(Sig sig, double seconds, Func<double, double> freq) =>
        sig.Mix(seconds, (sig.Tone(seconds, freq, Env.Const(1), Wave.Triangle), 0, 1), (sig.Tone(seconds, t => freq(t) * 2, Env.Const(0.2)), 0, 1));

    /// <summary>A rising bubble: a short sine chirp upward.</summary>
    private static float[] Bubble(Sig sig, double freq) =>
        sig.Tone(0.05, Env.Glide(freq, freq * 1.8, 0.04), Env.Perc(0.002, 0.012));

    /// <summary>A water drop: a quick upward plink.</summary>
    private static float[] Drop(Sig sig, double freq) =>
        sig.Tone(0.12, Env.Glide(freq * 0.6, freq * 1.6, 0.03), Env.Perc(0.001, 0.025));
}
