/*
 * Registers the truck's three stages, which meet at one engine pitch: the arrival settles at 32
 * Hz, the idle loop is fitted to 32 Hz and the departure starts there. Change one of these pitches
 * and the others must follow. The outer stages use Kit.Engine, while the idle is built by hand on
 * a LoopRender.
 */
using LittleCity.Tools.SoundSynth.Dsp;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>The heavy truck: arrival, idling loop and driving away, a soft toy engine rather than a roar.</summary>
public static class TruckEffects
{
    public static void Register(IDictionary<string, EffectRecipe> book)
    {
        book["build_truck_1"] = (sig, rng) => Kit.Finish(sig, Kit.Engine(sig, rng, 1.2,
            Env.Line(0, 26, 0.35, 52, 0.8, 40, 1.2, 32), Env.Line(0, 0, 0.15, 0.9, 0.8, 1, 1.2, 0.75)));

        book["build_truck_2"] = (sig, rng) =>
        {
            var loop = new LoopRender(sig, 2, rng);
            var firing = loop.Fit(32);
            var body = sig.Tone(loop.LengthSeconds, t => firing + 1.5 * loop.Lfo(3)(t), Env.Const(1), Wave.Saw);
            // Follows the same wobble at half the pitch, so it stays an octave below. At 32 Hz a 2
            // s loop holds 64 cycles of the body and 32 of this tone, both whole.
            var sub = sig.Tone(loop.LengthSeconds, t => (firing + 1.5 * loop.Lfo(3)(t)) / 2, Env.Const(0.35), Wave.Square);
            sig.Add(body, sub, 0, 1);
            var x = Svf.Run(body, sig.Rate, FilterMode.Lowpass, t => 310 + 60 * loop.Lfo(5)(t), 0.9);
            sig.Add(x, Svf.Run(loop.Noise(), sig.Rate, FilterMode.Lowpass, 260, 0.7), 0, 0.25);
            return Kit.FinishLoop(loop, x);
        };

        book["build_truck_end"] = (sig, rng) => Kit.Finish(sig, Kit.Engine(sig, rng, 1.4,
            Env.Line(0, 32, 0.3, 58, 1.4, 48), Env.Line(0, 0.8, 0.3, 1, 1.4, 0)));
    }
}
