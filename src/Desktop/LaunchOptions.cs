using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Ads.Ovra;

namespace LittleCity.Desktop;

/// <summary>
/// The command line: <c>--screenshot PATH [--scene NAME] [--frames N] [--locale CODE] [--config-server URL]
/// [--opened-from-reminder DATA] [--ads-scenario FILE]</c>, or <c>--gpu-check</c>.
/// </summary>
/// <param name="ConfigServer">The configuration server for this run; none keeps the build's setting (no server).</param>
/// <param name="OpenedFromReminder">Starts the game as if a reminder with that data had opened it.</param>
/// <param name="AdsScenario">What the simulated ad networks do, read from a scenario file; none: every zone fills.</param>
public sealed record LaunchOptions(string? ScreenshotPath, string? Scene, int Frames, string? Locale, bool GpuCheck,
    string? ConfigServer = null, string? OpenedFromReminder = null, AdScenario? AdsScenario = null)
{
    public static LaunchOptions? Parse(IReadOnlyList<string> args, TextWriter errors)
    {
        string? shot = null, scene = null, locale = null, server = null, reminder = null;
        AdScenario? ads = null;
        var frames = 30;
        var gpuCheck = false;
        for (var i = 0; i < args.Count; i++)
        {
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (args[i])
            {
                case "--screenshot": shot = Next(); break;
                case "--scene": scene = Next(); break;
                case "--locale": locale = Next(); break;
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
                case "--frames" when int.TryParse(Next(), out var n) && n > 0: frames = n; break;
                default:
                    errors.WriteLine($"Unknown or incomplete option '{args[i]}'. Use: --screenshot PATH [--scene NAME] [--frames N] [--locale CODE] [--config-server URL] [--opened-from-reminder DATA] [--ads-scenario FILE]");
                    return null;
            }
        }
        return new LaunchOptions(shot, scene, frames, locale, gpuCheck, server, reminder, ads);
    }
}
