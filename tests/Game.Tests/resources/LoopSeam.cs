namespace LittleCity.Game.Tests.Resources;

/// <summary>
/// How a looping clip joins its end to its start. A click shows as a jump in the curve: the second difference
/// across the seam (from the last two samples into the first) is compared with the clip's own second
/// differences. A gap or a fade shows as a level drop: the edges' loudness is compared with each other and
/// with the whole clip.
/// </summary>
public static class LoopSeam
{
    private const double EdgeSeconds = 0.05;

    /// <summary>The seam's second difference divided by the clip's 99.9th percentile one; above 1 is a click.</summary>
    public static double JumpRatio(float[] x)
    {
        var n = x.Length;
        var seam = Math.Abs(x[0] - 2 * x[n - 1] + x[n - 2]);
        var inside = new float[n - 2];
        for (var i = 1; i < n - 1; i++) inside[i - 1] = Math.Abs(x[i + 1] - 2 * x[i] + x[i - 1]);
        Array.Sort(inside);
        var typical = Math.Max(inside[(int)(inside.Length * 0.999)], 1e-4f);
        return seam / typical;
    }

    /// <summary>Loudness of the last 50 ms over the first 50 ms.</summary>
    public static double EdgeLevelRatio(float[] x, int rate)
    {
        var edge = Math.Min(x.Length / 2, (int)(rate * EdgeSeconds));
        return Rms(x, x.Length - edge, edge) / Math.Max(Rms(x, 0, edge), 1e-9);
    }

    /// <summary>Loudness of the quieter edge over the whole clip's.</summary>
    public static double EdgeToWholeRatio(float[] x, int rate)
    {
        var edge = Math.Min(x.Length / 2, (int)(rate * EdgeSeconds));
        var quieter = Math.Min(Rms(x, 0, edge), Rms(x, x.Length - edge, edge));
        return quieter / Math.Max(Rms(x, 0, x.Length), 1e-9);
    }

    private static double Rms(float[] x, int start, int count)
    {
        double sum = 0;
        for (var i = start; i < start + count; i++) sum += x[i] * (double)x[i];
        return Math.Sqrt(sum / Math.Max(1, count));
    }
}
