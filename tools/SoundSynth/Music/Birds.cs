/*
 * Builds the birdsong loop on a LoopRender: low-passed noise forms the breeze, then random calls
 * are added over it, and reverb runs before Kit.FinishLoop closes the loop. Time, pitch, kind and
 * gain of the calls come from one Rng seeded by the key, so the order of draws decides the whole
 * scene. Tweet, Trill and TeeOo each arrange Chirp notes into a call.
 */
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Effects;

namespace LittleCity.Tools.SoundSynth.Music;

/// <summary>A quiet garden: bird calls scattered over a loop, over a faint breeze in the leaves.</summary>
public static class Birds
{
    public const int Rate = 22050;

    public static float[] Render(string key)
    {
        var sig = new Sig(Rate);
        var rng = Rng.For(key);
        var loop = new LoopRender(sig, 20, rng);
        var x = Svf.Run(loop.Noise(), Rate, FilterMode.Lowpass, 700, 0.6);
        // Shape's result is ignored, so x must be changed in place. With an Lfo of ±1 the breeze
        // stays between 0.02 and 0.06, far below the calls.
        sig.Shape(x, t => 0.04 + 0.02 * loop.Lfo(2)(t));
        for (var i = 0; i < 26; i++)
        {
            var at = rng.Range(0, loop.PeriodSeconds);
            var pitch = rng.Range(0.85, 1.2);
            // Three kinds are equally likely. A trill has 5 to 9 notes, since Below excludes its
            // bound.
            var call = rng.Below(3) switch
            {
                0 => Tweet(sig, 3000 * pitch),
                1 => Trill(sig, 3600 * pitch, 5 + rng.Below(5)),
                _ => TeeOo(sig, 3100 * pitch),
            };
            loop.AddEveryPeriod(x, call, at, rng.Range(0.3, 0.8));
        }
        return Kit.FinishLoop(loop, Reverb.Apply(x, Rate, 0.25));
    }

    private static float[] Tweet(Sig sig, double freq)
    {
        var x = sig.Silence(0.3);
        for (var i = 0; i < 2; i++) sig.Add(x, Chirp(sig, freq, freq * 1.45, 0.07), i * 0.12);
        return x;
    }

    /// <summary>
    /// Notes of 22 ms start every 28 ms, leaving a 6 ms gap. Nine notes need a buffer of 0.352 s.
    /// </summary>
    private static float[] Trill(Sig sig, double freq, int count)
    {
        var x = sig.Silence(count * 0.028 + 0.1);
        for (var i = 0; i < count; i++) sig.Add(x, Chirp(sig, freq * 1.1, freq * 0.9, 0.022), i * 0.028, 0.8);
        return x;
    }

    /// <summary>
    /// The second, falling note starts at 0.19 s, 30 ms after the first ends, and finishes at 0.37
    /// s of 0.45.
    /// </summary>
    private static float[] TeeOo(Sig sig, double freq)
    {
        var x = sig.Silence(0.45);
        sig.Add(x, Chirp(sig, freq, freq * 1.1, 0.16), 0);
        sig.Add(x, Chirp(sig, freq * 0.95, freq * 0.72, 0.18), 0.19);
        return x;
    }

    /// <summary>
    /// The squared sine starts and ends at zero and peaks halfway, so chirps join without clicks;
    /// the clamp holds it at zero past the end. A 3 percent wobble at 40 Hz roughens the gliding
    /// pitch.
    /// </summary>
    private static float[] Chirp(Sig sig, double from, double to, double seconds) =>
        sig.Tone(seconds, t => Env.Glide(from, to, seconds)(t) * (1 + 0.03 * Math.Sin(2 * Math.PI * 40 * t)),
            t => Math.Pow(Math.Sin(Math.PI * Math.Clamp(t / seconds, 0, 1)), 2));
}
