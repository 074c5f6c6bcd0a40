/*
 * Fills the book with construction-site recipes: Register only stores lambdas, and sound is
 * computed when one is called with a Sig and an Rng. One-shots layer parts into a buffer and end
 * in Kit.Finish, which normalises the peak, so the gains here set only the balance between layers.
 * The looping crane goes through LoopRender and Kit.FinishLoop instead. Draws from rng happen in
 * statement order, so moving or adding one changes the random parts after it.
 */
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Music;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>The construction site: crane, crumbling, rubble, dots, puffs and building pieces.</summary>
public static class BuildEffects
{
    public static void Register(IDictionary<string, EffectRecipe> book)
    {
        book["build_crane_1"] = (sig, rng) =>
        {
            var x = Motor(sig, 0.75, Env.Glide(55, 110, 0.4), Env.Adsr(0.05, 0.1, 0.8, 0.6, 0.15));
            sig.Add(x, Clink(sig), 0.05, 0.5);
            sig.Add(x, Clink(sig), 0.22, 0.4);
            sig.Add(x, Kit.Grain(sig, rng, 1800, 0.03), 0.02, 0.3);
            return Kit.Finish(sig, x);
        };

        book["build_crane_2"] = (sig, rng) =>
        {
            var loop = new LoopRender(sig, 2, rng);
            // The vibrato and filter curves also complete whole cycles per period, so the motor
            // returns to the same state at each loop point.
            var hum = loop.Fit(110);
            var motor = sig.Tone(loop.LengthSeconds, t => hum * (1 + 0.01 * loop.Lfo(2)(t)), Env.Const(1), Wave.Saw);
            var x = Svf.Run(motor, sig.Rate, FilterMode.Lowpass, t => 520 + 120 * loop.Lfo(4)(t), 0.9);
            var tickRng = new Rng(7);
            // Eight ticks 0.25 s apart fill the 2 s period evenly. Each gain (0.12 to 0.18) is
            // drawn once and used in all three periods; drawing it per period would break the
            // repetition.
            for (var i = 0; i < 8; i++) loop.AddEveryPeriod(x, Clink(sig), i * 0.25, 0.12 + 0.06 * tickRng.Unit());
            return Kit.FinishLoop(loop, x);
        };

        book["build_crane_end"] = (sig, rng) =>
        {
            var x = Motor(sig, 0.95, Env.Glide(110, 45, 0.7), Env.Line(0, 1, 0.5, 0.8, 0.8, 0));
            // The thump and the grain below share the 0.62 s start, so they land as one impact
            // while the motor is still running down.
            sig.Add(x, Kit.Thump(sig, 85, 0.3), 0.62, 0.9);
            sig.Add(x, Svf.Run(Kit.Grain(sig, rng, 600, 0.12, 0.8), sig.Rate, FilterMode.Lowpass, 1200), 0.62, 0.5);
            return Kit.Finish(sig, x);
        };

        book["build_destruction"] = (sig, rng) =>
        {
            var x = sig.Silence(1.2);
            var rumble = Svf.Run(sig.Noise(1.0, rng), sig.Rate, FilterMode.Lowpass, Env.Glide(1100, 250, 0.9), 0.7);
            sig.Add(x, sig.Shape(rumble, Env.Perc(0.01, 0.3)), 0, 0.8);
            // The latest thump starts before 0.55 s and lasts 0.3 s, so it ends inside the 1.2 s
            // buffer; Sig.Add would cut a longer one.
            for (var i = 0; i < 5; i++) sig.Add(x, Kit.Thump(sig, rng.Range(70, 130), 0.3), rng.Range(0, 0.55), 0.5);
            for (var i = 0; i < 12; i++) sig.Add(x, Kit.Grain(sig, rng, rng.Range(900, 2600), 0.03), rng.Range(0.05, 0.85), 0.25);
            return Kit.Finish(sig, x);
        };

        for (var n = 1; n <= 8; n++)
        {
            // The recipe runs after the loop has ended, and a captured n would then be 9 for all
            // eight; the copy keeps each number.
            var index = n;
            book[$"build_trash_{n}"] = (sig, rng) =>
            {
                var x = sig.Silence(0.42);
                sig.Add(x, Kit.Thump(sig, 85 + 12 * index, 0.3), 0, 0.9);
                sig.Add(x, Kit.Wood(sig, 180 + 25 * index, 0.3), 0.005, 0.45);
                // Gives 2 to 4 grains by number: 1 has three, 2 has four, 3 has two.
                var clatter = 2 + index % 3;
                for (var i = 0; i < clatter; i++) sig.Add(x, Kit.Grain(sig, rng, rng.Range(800, 2400), 0.025), 0.02 + rng.Range(0, 0.16), 0.3);
                return Kit.Finish(sig, x);
            };
        }

        string[] popNotes = ["C6", "D6", "E6", "G6", "A6"];
        for (var n = 1; n <= 5; n++)
        {
            var note = popNotes[n - 1];
            book[$"build_pop_it_{n}"] = (sig, _) => Kit.Finish(sig, sig.Mix(0.22,
                (Kit.Pop(sig, Note.Hz(note), 0.2), 0, 1),
                (Kit.Pop(sig, Note.Hz(note) * 2, 0.08), 0.01, 0.2)));
        }

        book["build_poof"] = (sig, rng) =>
        {
            var puff = Svf.Run(sig.Noise(0.6, rng), sig.Rate, FilterMode.Lowpass, Env.Glide(3000, 350, 0.5), 0.7);
            var x = sig.Mix(0.75, (sig.Shape(puff, Env.Perc(0.006, 0.12)), 0, 1), (Kit.Thump(sig, 65, 0.4), 0, 0.5));
            sig.Add(x, Kit.Glock(sig, Note.Hz("E7"), 0.35), 0.12, 0.12);
            sig.Add(x, Kit.Glock(sig, Note.Hz("B6"), 0.35), 0.2, 0.1);
            return Kit.Finish(sig, x);
        };

        book["build_materials"] = (sig, _) => Kit.Finish(sig, sig.Mix(0.42,
            (Kit.Wood(sig, Note.Hz("G3"), 0.3), 0, 1),
            (Kit.Wood(sig, Note.Hz("C4"), 0.3), 0.11, 0.9),
            (Kit.Thump(sig, 80, 0.25), 0, 0.4)));
    }

    /// <summary>
    /// The low-pass follows the pitch, so the tone brightens as the motor speeds up: 55 Hz gives a
    /// 420 Hz cutoff, 110 Hz gives 640. Since freq is read once by the oscillator and again by the
    /// filter, it must depend on time alone.
    /// </summary>
    private static float[] Motor(Sig sig, double seconds, Func<double, double> freq, Func<double, double> amp)
    {
        var saw = sig.Tone(seconds, freq, amp, Wave.Saw);
        return Svf.Run(saw, sig.Rate, FilterMode.Lowpass, t => 200 + freq(t) * 4, 0.9);
    }

    private static float[] Clink(Sig sig) =>
        sig.Bell(0.12, 1900, [1, 1.47, 2.09], [1, 0.5, 0.25], [0.03, 0.02, 0.012], 0.0005);
}
