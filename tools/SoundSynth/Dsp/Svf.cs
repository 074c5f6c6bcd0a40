/*
 * Filters a buffer sample by sample into a new array, reading the cutoff curve at each sample's
 * time; the fixed-cutoff overload passes a constant curve.
 */
namespace LittleCity.Tools.SoundSynth.Dsp;

/// <summary>State-variable filter (trapezoidal form), stable while its cutoff moves sample by sample.</summary>
public static class Svf
{
    public static float[] Run(float[] x, int rate, FilterMode mode, Func<double, double> cutoff, double q = 0.707)
    {
        var result = new float[x.Length];
        // Both states start at zero, so a sound filtered in separate pieces would not join up.
        double ic1 = 0, ic2 = 0;
        var k = 1 / q;
        for (var i = 0; i < x.Length; i++)
        {
            // The tangent below grows without bound towards half the rate, so the cutoff stops at
            // 0.45 of it (9922.5 Hz at 22050).
            var fc = Math.Clamp(cutoff((double)i / rate), 10, rate * 0.45);
            var g = Math.Tan(Math.PI * fc / rate);
            var a1 = 1 / (1 + g * (g + k));
            var a2 = g * a1;
            var a3 = g * a2;
            var v3 = x[i] - ic2;
            var v1 = a1 * ic1 + a2 * v3;
            var v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            result[i] = (float)(mode switch
            {
                FilterMode.Lowpass => v2,
                FilterMode.Bandpass => v1 * k,
                _ => x[i] - k * v1 - v2,
            });
        }
        return result;
    }

    public static float[] Run(float[] x, int rate, FilterMode mode, double cutoff, double q = 0.707) =>
        Run(x, rate, mode, Env.Const(cutoff), q);
}
