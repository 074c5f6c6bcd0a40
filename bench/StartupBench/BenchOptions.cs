/*
 * Turns the command line into an immutable settings record, starting from the defaults and
 * replacing one property for each recognised option. A repeated option therefore takes its last
 * value, and the first argument that is not accepted ends parsing with null.
 */
namespace LittleCity.StartupBench;

/// <summary>The orchestrator's settings, read from <c>--name value</c> pairs.</summary>
internal sealed record BenchOptions
{
    public int Runs { get; init; } = 5;

    public string Scene { get; init; } = "_010_CityMap";

    public int Warmup { get; init; } = 180;

    public int Frames { get; init; } = 300;

    /// <summary>
    /// Taken from a fresh host options object, so the benchmark follows the desktop host's own
    /// default.
    /// </summary>
    public bool Multisampling { get; init; } = new LittleCity.Engine.Raylib.DesktopHostOptions().Multisampling;

    /// <summary>Which parts run: start, memory, frames.</summary>
    public IReadOnlySet<string> Parts { get; init; } = new HashSet<string> { "start", "memory", "frames" };

    /// <summary>The shipped program, as the README builds and runs it (the precompiled copy of the Release build).</summary>
    public string Game { get; init; } = DefaultGame();

    public static BenchOptions? Parse(IReadOnlyList<string> args)
    {
        var o = new BenchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // Null when the option is the last argument, which makes every option that needs a
            // value fall through to the default case.
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                // The extra increment steps over the value just consumed. A failed guard, as with
                // "--runs 0", lands in the default case and rejects the whole command line.
                case "--runs" when int.TryParse(value, out var n) && n > 0: o = o with { Runs = n }; i++; break;
                case "--scene" when value != null: o = o with { Scene = value }; i++; break;
                case "--warmup" when int.TryParse(value, out var n) && n >= 0: o = o with { Warmup = n }; i++; break;
                case "--frames" when int.TryParse(value, out var n) && n > 0: o = o with { Frames = n }; i++; break;
                // Replaces the whole set instead of adding to it, so "start,frames" leaves memory
                // out. Names are neither trimmed nor checked here.
                case "--only" when value != null: o = o with { Parts = value.Split(',').ToHashSet() }; i++; break;
                case "--game" when value != null: o = o with { Game = Path.GetFullPath(value) }; i++; break;
                case "--no-msaa": o = o with { Multisampling = false }; break;
                case "--msaa": o = o with { Multisampling = true }; break;
                default:
                    Console.WriteLine($"Unknown or incomplete option {args[i]}");
                    return null;
            }
        }
        return o;
    }

    /// <summary>
    /// Walks up from the program's folder to the one holding the solution file; without one it
    /// returns a bare file name.
    /// </summary>
    private static string DefaultGame()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LittleCity.sln")))
                return Path.Combine(dir.FullName, "src", "Desktop", "bin", "Release", "net10.0", "precompiled", "LittleCity.Desktop");
        return "LittleCity.Desktop";
    }
}
