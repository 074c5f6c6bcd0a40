namespace LittleCity.Desktop;

/// <summary>The command line: <c>--screenshot PATH [--scene NAME] [--frames N] [--locale CODE] [--opened-from-reminder DATA]</c>, or <c>--gpu-check</c>.</summary>
/// <remarks><c>--opened-from-reminder DATA</c> starts the game as if a reminder with that data had opened it.</remarks>
public sealed record LaunchOptions(string? ScreenshotPath, string? Scene, int Frames, string? Locale, bool GpuCheck, string? OpenedFromReminder = null)
{
    public static LaunchOptions? Parse(IReadOnlyList<string> args, TextWriter errors)
    {
        string? shot = null, scene = null, locale = null, reminder = null;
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
                case "--opened-from-reminder" when Next() is { } data: reminder = data; break;
                case "--frames" when int.TryParse(Next(), out var n) && n > 0: frames = n; break;
                default:
                    errors.WriteLine($"Unknown or incomplete option '{args[i]}'. Use: --screenshot PATH [--scene NAME] [--frames N] [--locale CODE] [--opened-from-reminder DATA]");
                    return null;
            }
        }
        return new LaunchOptions(shot, scene, frames, locale, gpuCheck, reminder);
    }
}
