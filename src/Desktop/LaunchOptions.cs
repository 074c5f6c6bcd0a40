using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Ads.Ovra;
using LittleCity.Game;

namespace LittleCity.Desktop;

/// <summary>
/// The command line: <c>--screenshot PATH [--scene NAME] [--frames N] [--locale CODE] [--config-server URL]
/// [--opened-from-reminder DATA] [--ads-scenario FILE] [--window WxH] [--verbose]</c>, <c>--gpu-check</c>, or <c>--help</c> (<see cref="Usage"/>).
/// </summary>
/// <param name="ConfigServer">The configuration server for this run; none keeps the build's setting (no server).</param>
/// <param name="OpenedFromReminder">Starts the game as if a reminder with that data had opened it.</param>
/// <param name="AdsScenario">What the simulated ad networks do, read from a scenario file; none: every zone fills.</param>
public sealed record LaunchOptions(string? ScreenshotPath, string? Scene, int Frames, string? Locale, bool GpuCheck,
    string? ConfigServer = null, string? OpenedFromReminder = null, AdScenario? AdsScenario = null)
{
    /// <summary>What <c>--help</c> prints: every option, one a line.</summary>
    public const string Usage = """
        Usage: LittleCity.Desktop [options]
          --scene NAME                 open this scene instead of Logo (a level name such as MainMenu or _010_CityMap, or a tool scene)
          --screenshot PATH            render some frames, write the window's picture to PATH as PNG and exit
          --frames N                   frames rendered before the screenshot (default 30)
          --gpu-check                  check drawing into an off-screen target and reading it back; exit 0 when right
          --locale CODE                start as if the system language were CODE (for example ar, ru_RU)
          --config-server URL          load the server files from this configuration server (http://localhost:5055)
          --opened-from-reminder DATA  start as if a reminder with that data had opened the game (RateByPush)
          --ads-scenario FILE          what the simulated ad networks do, zone by zone (docs/ads-scenarios/); default: every ad fills
          --window WxH                 open the window at exactly this size in pixels (for example 960x720)
          --verbose                    show every log line on the console, not only warnings and errors
          --help                       print this list and exit
        Without a display, run it under xvfb-run -a. The full log is kept in logs/ in the data folder.
        """;

    /// <summary>Asked for the list of options: print <see cref="Usage"/> and exit.</summary>
    public bool Help { get; init; }

    /// <summary>Every log line goes to the console, not only warnings and errors.</summary>
    public bool Verbose { get; init; }

    /// <summary>The window's exact size in pixels (<c>--window WxH</c>); none opens the usual 16:9 window.</summary>
    public (int Width, int Height)? Window { get; init; }

    public static LaunchOptions? Parse(IReadOnlyList<string> args, TextWriter errors)
    {
        string? shot = null, scene = null, locale = null, server = null, reminder = null;
        AdScenario? ads = null;
        var frames = 30;
        var gpuCheck = false;
        var verbose = false;
        (int, int)? window = null;
        for (var i = 0; i < args.Count; i++)
        {
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (args[i])
            {
                case "--help" or "-h": return new LaunchOptions(null, null, frames, null, false) { Help = true };
                case "--verbose": verbose = true; break;
                case "--screenshot" when Next() is { } path: shot = path; break;
                case "--scene" when Next() is { } name: scene = name; break;
                case "--locale" when Next() is { } code: locale = code; break;
                case "--gpu-check": gpuCheck = true; break;
                case "--config-server" when Next() is { } root:
                    if (!OvraWebLoader.TryParseRoot(root, out _, out _, out var problem))
                    {
                        errors.WriteLine($"--config-server '{root}' is not usable: {problem}.");
                        return null;
                    }
                    server = root;
                    break;
                case "--opened-from-reminder" when Next() is { } data: reminder = data; break;
                case "--ads-scenario" when Next() is { } file:
                    try
                    {
                        ads = AdScenario.Parse(File.ReadAllText(file));
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
                    {
                        errors.WriteLine($"--ads-scenario '{file}' is not usable: {e.Message}");
                        return null;
                    }
                    break;
                case "--window" when TryParseSize(Next(), out var size): window = size; break;
                case "--frames" when int.TryParse(Next(), out var n) && n > 0: frames = n; break;
                default:
                    errors.WriteLine($"Unknown or incomplete option '{args[i]}'; --help lists the options.");
                    return null;
            }
        }
        return new LaunchOptions(shot, scene, frames, locale, gpuCheck, server, reminder, ads) { Verbose = verbose, Window = window };

    }

    private static bool TryParseSize(string? text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text?.Split('x', 'X') ?? [];
        if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w < 64 || h < 64 || w > 16384 || h > 16384)
            return false;
        size = (w, h);
        return true;
    }

    /// <summary>
    /// A screenshot of a scene that does not exist is an error (the game itself opens the logo instead).
    /// </summary>
    /// <returns>False, with one line on <paramref name="errors"/>, when the scene asked for is not among <paramref name="scenes"/>.</returns>
    public bool CheckScreenshotScene(IEnumerable<string> scenes, TextWriter errors)
    {
        if (ScreenshotPath == null || string.IsNullOrWhiteSpace(Scene)) return true;
        var known = scenes.ToList();
        if (known.Contains(Scene, StringComparer.Ordinal)) return true;
        errors.WriteLine($"Unknown scene '{Scene}' for --screenshot. Scenes: {string.Join(", ", known.Order(StringComparer.Ordinal))}");
        return false;
    }

    /// <summary>The game's installer with this run's server, reminder and ad-simulation settings.</summary>
    public LittleCityInstaller CreateInstaller() => new()
    {
        ConfigServer = ConfigServer is { } server ? new OvraServerSettings { ServerRoot = server } : null,
        OpenedFromReminder = OpenedFromReminder,
        // The simulated ad SDK answers on its own thread without holding the frame, as a real SDK would.
        AdSimulation = new AdSimulationSettings { Scenario = AdsScenario ?? AdScenario.FillEverything, WaitsForCallbacks = false },
    };
}
