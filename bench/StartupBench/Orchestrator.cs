/*
 * Run checks for a display and the game file, then performs the chosen parts one after another and
 * removes the scratch folder at the end. Each part loops over rounds, starting its children in
 * sequence through Child, which waits for each to exit. Results are collected in lists whose
 * positions match by round, so Line and Frames can compare runs made close together in time. Data
 * folders and pictures all live under the scratch folder.
 */
namespace LittleCity.StartupBench;

/// <summary>
/// Runs the game and its references side by side, round after round, and prints medians and the medians of the
/// per-round ratios. Every child gets its own data folder; the game's start is timed from launch to the line its
/// screenshot mode prints after reading back the first frame.
/// </summary>
internal sealed class Orchestrator(BenchOptions options)
{
    private const string ScreenshotLine = "Screenshot written";
    /// <summary>
    /// This same executable is started again for the reference windows and for the counted game
    /// frames.
    /// </summary>
    private readonly string _self = Environment.ProcessPath ?? throw new InvalidOperationException("no process path");
    private readonly string _scratch = Directory.CreateTempSubdirectory("littlecity-bench-").FullName;

    public int Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            Console.WriteLine("No display: run under xvfb-run -a -s \"-screen 0 1280x720x24\" (see the README).");
            return 0;
        }
        if (!File.Exists(options.Game))
        {
            Console.WriteLine($"No game at {options.Game}: build it first (dotnet build src/Desktop -c Release).");
            return 0;
        }
        Console.WriteLine($"game: {options.Game}; {options.Runs} rounds; multisampling {(options.Multisampling ? "on" : "off")}");
        try
        {
            if (options.Parts.Contains("start")) StartUp();
            if (options.Parts.Contains("memory")) Memory();
            if (options.Parts.Contains("frames")) Frames();
        }
        finally
        {
            // Runs even when a part throws, and takes the data folders and pictures with it; an
            // instance is therefore good for one run.
            Directory.Delete(_scratch, recursive: true);
        }
        return 0;
    }

    private void StartUp()
    {
        var bare = new List<ChildRun>();
        var first = new List<ChildRun>();
        var again = new List<ChildRun>();
        for (var i = 0; i < options.Runs; i++)
        {
            // All three children of a round share this new folder. The order matters: the first
            // game run must find it unused, and the second must find what the first left there.
            var data = Fresh($"start{i}");
            bare.Add(Child(_self, ["ref-window", Png("bare"), Msaa], ReferencePrograms.FirstFrameLine, data));
            first.Add(Child(options.Game, ["--screenshot", Png("menu"), "--scene", "MainMenu", "--frames", "1"], ScreenshotLine, data));
            again.Add(Child(options.Game, ["--screenshot", Png("menu"), "--scene", "MainMenu", "--frames", "1"], ScreenshotLine, data));
        }
        Console.WriteLine("Start-up to the first main-menu frame read back (wall s; CPU s of the whole process to its exit):");
        Line("bare raylib window", bare, null);
        Line("game, first run on a data folder", first, bare);
        Line("game, next run (caches filled)", again, bare);
        Console.WriteLine("  goal: at most 3x the bare window");
    }

    private void Memory()
    {
        var menu = new List<double>();
        var map = new List<double>();
        for (var i = 0; i < options.Runs; i++)
        {
            var data = Fresh($"memory{i}");
            // The result is dropped on purpose: this run only primes the data folder, so that
            // neither measured run is the first one on it.
            Child(options.Game, ["--screenshot", Png("prime"), "--scene", "MainMenu", "--frames", "1"], ScreenshotLine, data);
            menu.Add(Child(options.Game, ["--screenshot", Png("menu"), "--scene", "MainMenu", "--frames", "120"], ScreenshotLine, data).PeakKiB / 1024.0);
            map.Add(Child(options.Game, ["--screenshot", Png("map"), "--scene", "_010_CityMap", "--frames", "120"], ScreenshotLine, data).PeakKiB / 1024.0);
        }
        Console.WriteLine($"Peak memory (VmHWM) after 120 frames: main menu {Median(menu):0} MiB, city map {Median(map):0} MiB "
            + $"(runs: {string.Join(", ", map.Select(m => m.ToString("0")))}); goal: city map at most 250 MiB");
    }

    private void Frames()
    {
        var game = new List<FrameFigures>();
        var quad = new List<FrameFigures>();
        var ratios = new List<double>();
        for (var i = 0; i < options.Runs; i++)
        {
            var data = Fresh($"frames{i}");
            var picture = Png($"picture{i}");
            // Must come before the quad run, which loads the picture this child writes. No line is
            // awaited, because the figures are read from the output after exit.
            var g = Parse(Child(_self, ["game-frames", options.Scene, $"{options.Warmup}", $"{options.Frames}", picture, Msaa], null, data));
            var q = Parse(Child(_self, ["ref-quad", picture, $"{options.Warmup}", $"{options.Frames}", Msaa], null, data));
            // Drops the whole round when either side has no figures, which keeps both lists and
            // the ratios paired.
            if (g is null || q is null) continue;
            game.Add(g);
            quad.Add(q);
            ratios.Add(g.CpuMsPerFrame / q.CpuMsPerFrame);
        }
        // Besides giving a clear message, this keeps Max below from throwing on an empty list.
        if (game.Count == 0)
        {
            Console.WriteLine("Frames: no child reported figures.");
            return;
        }
        Console.WriteLine($"Frames on {options.Scene}, {options.Frames} after {options.Warmup}, whole-process CPU per frame at 60 fps:");
        Console.WriteLine($"  game       {Median(game.Select(f => f.CpuMsPerFrame)),7:0.0} ms CPU  {Median(game.Select(f => f.WallMsPerFrame)),5:0.0} ms wall  "
            + $"longest {game.Max(f => f.MaxFrameMs):0} ms, frames over 50 ms: {string.Join("/", game.Select(f => f.FramesOver50Ms))}");
        Console.WriteLine($"  one quad   {Median(quad.Select(f => f.CpuMsPerFrame)),7:0.0} ms CPU  {Median(quad.Select(f => f.WallMsPerFrame)),5:0.0} ms wall  "
            + $"longest {quad.Max(f => f.MaxFrameMs):0} ms");
        Console.WriteLine($"  ratio {Median(ratios):0.00}x (rounds: {string.Join(", ", ratios.Select(r => r.ToString("0.00")))}); goal: at most 1.3x, no frame over 50 ms");
    }

    /// <summary>
    /// These words are the flags the child modes read, where anything other than "no-msaa" turns
    /// multisampling on.
    /// </summary>
    private string Msaa => options.Multisampling ? "msaa" : "no-msaa";

    private static void Line(string what, List<ChildRun> runs, List<ChildRun>? reference)
    {
        var text = $"  {what,-34} {Median(runs.Select(r => r.SecondsToLine)),6:0.000} s  CPU {Median(runs.Select(r => r.CpuSeconds)),6:0.000} s";
        if (reference != null)
        {
            // Pairs runs by round and divides before taking the median, so a slow spell that hits
            // both programs in one round largely cancels out. Rounds of 0.9/0.3 s and 2.0/0.5 s
            // give 3x and 4x, hence 3.5x.
            var wall = runs.Zip(reference, (r, b) => r.SecondsToLine / b.SecondsToLine).ToList();
            var cpu = runs.Zip(reference, (r, b) => r.CpuSeconds / b.CpuSeconds).ToList();
            text += $"  ratio {Median(wall):0.00}x wall, {Median(cpu):0.00}x CPU (rounds: {string.Join(", ", wall.Select(r => r.ToString("0.00")))})";
        }
        Console.WriteLine(text);
    }

    private ChildRun Child(string file, IReadOnlyList<string> args, string? waitFor, string data)
    {
        var run = ChildRun.Start(file, args, waitFor, data);
        // A failed child is reported with its output but still returned, so the benchmark goes on.
        // A time that was never seen stays NaN and is left out by Median.
        if (run.ExitCode != 0 || (waitFor != null && double.IsNaN(run.SecondsToLine)))
            Console.WriteLine($"  ! {Path.GetFileName(file)} {string.Join(' ', args)} exited {run.ExitCode}:\n{run.Output}");
        return run;
    }

    private static FrameFigures? Parse(ChildRun run) => FrameFigures.Parse(run.Output);

    private string Fresh(string name) => Directory.CreateDirectory(Path.Combine(_scratch, name)).FullName;

    /// <summary>
    /// The same name gives the same path, so later rounds overwrite a picture unless the caller
    /// adds the round number.
    /// </summary>
    private string Png(string name) => Path.Combine(_scratch, name + ".png");

    /// <summary>
    /// Ignores NaN, which would otherwise sort to the front and shift the middle. Of 1, 2, 3 and 10
    /// it averages the middle two to 2.5; of five values it takes the third. With nothing left it
    /// returns NaN.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
