using LittleCity.Ads.Ovra;
using LittleCity.Engine.Hosting;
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
        var engine = new EngineOptions { ResourcesRoot = Path.Combine(AppContext.BaseDirectory, "resources"), GraphicScale = 2 };
        using var host = new DesktopHost(new DesktopHostOptions(), engine, randomSeed: Environment.TickCount);
        if (options.GpuCheck) return GpuCheck.Run(host, Console.Out, Console.Error);
        var locale = DesktopSystemLocale.FromOption(options.Locale, Environment.GetEnvironmentVariable);
        var installer = options.ConfigServer is { } server
            ? new LittleCityInstaller { ConfigServer = new OvraServerSettings { ServerRoot = server } }
            : null;
        LittleCityApp.Boot(host.Runtime, host.Services, options.Scene, locale, installer, new ToolScenes());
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
