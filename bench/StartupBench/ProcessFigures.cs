using System.Runtime.InteropServices;

namespace LittleCity.StartupBench;

/// <summary>CPU time and peak memory as the kernel counts them (every thread, the GL driver's included).</summary>
internal static partial class ProcessFigures
{
    private const int Self = 0;
    private const int Children = -1;

    /// <summary>User plus system CPU seconds of this process so far.</summary>
    public static double CpuSeconds() => Read(Self);

    /// <summary>User plus system CPU seconds of the children this process has waited for.</summary>
    public static double ChildrenCpuSeconds() => Read(Children);

    /// <summary>Peak resident memory (VmHWM) of a running process in KiB; 0 when it cannot be read.</summary>
    public static long PeakKiB(int pid = 0)
    {
        try
        {
            var status = File.ReadAllLines(pid == 0 ? "/proc/self/status" : $"/proc/{pid}/status");
            var line = status.FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return 0;
        }
    }

    private static double Read(int who)
    {
        if (GetRusage(who, out var usage) != 0) return double.NaN;
        return usage.UserSeconds + usage.UserMicros / 1e6 + usage.SystemSeconds + usage.SystemMicros / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetRusage(int who, out Rusage usage);

    [StructLayout(LayoutKind.Sequential)]
    private struct Rusage
    {
        public long UserSeconds;
        public long UserMicros;
        public long SystemSeconds;
        public long SystemMicros;
        public long MaxRss;
        public long Ixrss;
        public long Idrss;
        public long Isrss;
        public long MinFlt;
        public long MajFlt;
        public long NSwap;
        public long InBlock;
        public long OuBlock;
        public long MsgSnd;
        public long MsgRcv;
        public long NSignals;
        public long NVcsw;
        public long NIvcsw;
    }
}
