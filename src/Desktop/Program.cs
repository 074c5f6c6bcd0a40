using LittleCity.Engine.Hosting;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Raylib;
using LittleCity.Game;
using LittleCity.Localization;
using LittleCity.Tools;

// The desktop program owns the process's standard streams and picks the run's random seed from the system counter.
#pragma warning disable RS0030

namespace LittleCity.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, Console.Error);
        if (options == null) return 2;
        if (options.Help)
        {
            Console.Out.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        // Without a display raylib's window creation kills the process; say how to run it instead.
        if (DisplayProbe.FindProblem() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return 4;
        }
        // One copy of the game per data folder: a second one would overwrite the first one's progress.
        var dataFolder = DataFolder.ResolvePath(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        using var folderLock = DataFolderLock.TryTake(dataFolder, out var heldElsewhere);
        if (heldElsewhere)
        {
            Console.Error.WriteLine($"Little City Builders is already running with the data folder {dataFolder}; this copy closes.");
            return 3;
        }
        var engine = new EngineOptions
        {
            ResourcesRoot = Path.Combine(AppContext.BaseDirectory, "resources"),
            DataFolder = dataFolder,
            GraphicScale = 2,
            CacheRasterisedSprites = true,
        };
        var window = new DesktopHostOptions { Verbose = options.Verbose, LogFolder = Path.Combine(dataFolder, "logs") };
        if (options.Window is { } size) window = window with { Width = size.Width, Height = size.Height, ExactSize = true };
        using var host = new DesktopHost(window, engine, randomSeed: Environment.TickCount);
        if (options.GpuCheck) return GpuCheck.Run(host, Console.Out, Console.Error);
        var locale = DesktopSystemLocale.FromOption(options.Locale, Environment.GetEnvironmentVariable);
        LittleCityApp.Boot(host.Runtime, host.Services, options.Scene, locale, options.CreateInstaller(), new ToolScenes(options.Scene));
        // The game opens the logo for an unknown scene; a screenshot of it would hide the mistake.
        if (!options.CheckScreenshotScene(host.Runtime.Scenes.SceneNames, Console.Error)) return 2;
        if (options.ScreenshotPath == null)
        {
            host.Run();
            return 0;
        }
        var ok = host.RunScreenshot(options.ScreenshotPath, options.Frames);
        Console.WriteLine(ok ? $"Screenshot written to {options.ScreenshotPath}" : "Screenshot failed");
        return ok ? 0 : 1;
    }
}
