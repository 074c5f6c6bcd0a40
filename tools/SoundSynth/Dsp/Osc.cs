/*
 * Computes single waveform samples and keeps no state: Sig.Tone holds the phase, advances it by
 * step (frequency over rate) and wraps it.
 */
namespace LittleCity.Tools.SoundSynth.Dsp;

/// <summary>One sample of a waveform at a phase in [0, 1), with PolyBLEP edges for the square and saw.</summary>
public static class Osc
{
    public static double Sample(Wave wave, double phase, double step) => wave switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * phase),
        Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
        Wave.Square => Square(phase, step),
        _ => Saw(phase, step),
    };

    private static double Saw(double phase, double step) => 2 * phase - 1 - Blep(phase, step);

    private static double Square(double phase, double step)
    {
        var value = phase < 0.5 ? 1.0 : -1.0;
        value += Blep(phase, step);
        // The falling edge sits at 0.5, so the phase is moved half a cycle for Blep to see it at
        // 0.
        var shifted = phase + 0.5;
        value -= Blep(shifted - Math.Floor(shifted), step);
        return value;
    }

    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        // Just after a jump the correction climbs from -1 to 0; at phase 0 the raw saw of -1
        // becomes 0, the middle of the jump.
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
