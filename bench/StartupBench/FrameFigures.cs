/*
 * Measures a run of frames in one process and carries the result to another as a single tagged
 * text line. The child prints the record through ToString, and the parent finds that line again
 * with Parse, so both must keep the same field order and invariant number format.
 */
using System.Diagnostics;
using System.Globalization;

namespace LittleCity.StartupBench;

/// <summary>What a frame-measuring child prints on its last line, and how the parent reads it back.</summary>
internal sealed record FrameFigures(int Frames, double CpuMsPerFrame, double WallMsPerFrame, double MaxFrameMs, int FramesOver50Ms, long PeakKiB)
{
    public const string Tag = "frames:";

    /// <summary>Runs <paramref name="frame"/> <paramref name="count"/> times and measures it.</summary>
    public static FrameFigures Measure(int count, Action frame)
    {
        var cpu = ProcessFigures.CpuSeconds();
        var clock = Stopwatch.StartNew();
        var max = 0.0;
        var over = 0;
        for (var i = 0; i < count; i++)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            frame();
            var ms = clock.Elapsed.TotalMilliseconds - start;
            max = Math.Max(max, ms);
            if (ms > 50) over++;
        }
        var wall = clock.Elapsed.TotalMilliseconds;
        var cpuMs = (ProcessFigures.CpuSeconds() - cpu) * 1000;
        // Averages divide by the count, which must be above zero. The memory peak covers the whole
        // life of the process, warm-up included.
        return new FrameFigures(count, cpuMs / count, wall / count, max, over, ProcessFigures.PeakKiB());
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Tag} {Frames} {CpuMsPerFrame:0.000} {WallMsPerFrame:0.000} {MaxFrameMs:0.000} {FramesOver50Ms} {PeakKiB}");

    public static FrameFigures? Parse(string output)
    {
        // Takes the last tagged line, so other output around it does no harm; null means the child
        // never reported.
        var line = output.Split('\n').LastOrDefault(l => l.StartsWith(Tag, StringComparison.Ordinal));
        if (line is null) return null;
        var p = line[Tag.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var inv = CultureInfo.InvariantCulture;
        // For "frames: 300 4.125 16.667 21.300 0 182000" the parts run from 300 frames to 182000
        // KiB. A tagged line with missing or malformed parts throws.
        return new FrameFigures(int.Parse(p[0], inv), double.Parse(p[1], inv), double.Parse(p[2], inv), double.Parse(p[3], inv),
            int.Parse(p[4], inv), long.Parse(p[5], inv));
    }
}
