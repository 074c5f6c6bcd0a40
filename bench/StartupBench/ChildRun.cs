/*
 * Launches a program, collects both of its output streams and records when an awaited text first
 * appears. The calling thread polls memory until the child exits, while the stream callbacks fill
 * the shared buffer under a lock.
 */
using System.Diagnostics;
using System.Text;

namespace LittleCity.StartupBench;

/// <summary>One child process: seconds until it printed a given line, its CPU time and peak memory, its output.</summary>
internal sealed record ChildRun(double SecondsToLine, double CpuSeconds, long PeakKiB, int ExitCode, string Output)
{
    /// <summary>Runs <paramref name="file"/> to its end, sampling its peak memory while it runs.</summary>
    public static ChildRun Start(string file, IReadOnlyList<string> args, string? waitFor, string dataFolder)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["LITTLECITY_DATA_DIR"] = dataFolder;
        var output = new StringBuilder();
        // Stays NaN when no line is awaited or the awaited one never comes.
        var seen = double.NaN;
        // The kernel's figure is a running total over all reaped children, so the difference
        // belongs to this child only while no other child ends meanwhile.
        var cpuBefore = ProcessFigures.ChildrenCpuSeconds();
        var clock = Stopwatch.StartNew();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (output)
            {
                if (waitFor != null && double.IsNaN(seen) && e.Data.Contains(waitFor, StringComparison.Ordinal)) seen = clock.Elapsed.TotalSeconds;
                output.AppendLine(e.Data);
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (output) output.AppendLine(e.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var peak = 0L;
        while (!process.WaitForExit(10)) peak = Math.Max(peak, ProcessFigures.PeakKiB(process.Id));
        // The timed overload can return before the redirected output is drained; this call also
        // waits for the end of both streams.
        process.WaitForExit();
        lock (output) return new ChildRun(seen, ProcessFigures.ChildrenCpuSeconds() - cpuBefore, peak, process.ExitCode, output.ToString());
    }
}
