using LittleCity.Ads.Ovra;

namespace LittleCity.Desktop;

/// <summary>
/// The command line: <c>--screenshot PATH [--scene NAME] [--frames N] [--locale CODE] [--config-server URL]
/// [--opened-from-reminder DATA] [--window WxH]</c>, or <c>--gpu-check</c>.
/// </summary>
/// <param name="ConfigServer">The configuration server for this run; none keeps the build's setting (no server).</param>
/// <param name="OpenedFromReminder">Starts the game as if a reminder with that data had opened it.</param>
public sealed record LaunchOptions(string? ScreenshotPath, string? Scene, int Frames, string? Locale, bool GpuCheck,
    string? ConfigServer = null, string? OpenedFromReminder = null)
{
    /// <summary>The window's exact size in pixels (<c>--window WxH</c>); none opens the usual 16:9 window.</summary>
    public (int Width, int Height)? Window { get; init; }

    public static LaunchOptions? Parse(IReadOnlyList<string> args, TextWriter errors)
    {
        string? shot = null, scene = null, locale = null, server = null, reminder = null;
        var frames = 30;
        var gpuCheck = false;
        (int, int)? window = null;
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
                case "--window" when TryParseSize(Next(), out var size): window = size; break;
                case "--frames" when int.TryParse(Next(), out var n) && n > 0: frames = n; break;
                default:
                    errors.WriteLine($"Unknown or incomplete option '{args[i]}'. Use: --screenshot PATH [--scene NAME] [--frames N] [--locale CODE] [--config-server URL] [--opened-from-reminder DATA] [--window WxH]");
                    return null;
            }
        }
        return new LaunchOptions(shot, scene, frames, locale, gpuCheck, server, reminder) { Window = window };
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
}
