using LittleCity.Engine.Hosting;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Raylib;
using LittleCity.Game;
using LittleCity.Localization;
using LittleCity.Tools;

namespace LittleCity.StartupBench;

/// <summary>The game in this process, booted as the desktop program boots it, with frames counted here.</summary>
internal static class GameFrames
{
    /// <summary>Opens <paramref name="scene"/>, lets it settle, measures frames, then writes the window's picture to <paramref name="png"/>.</summary>
    public static int Run(string scene, int warmup, int frames, string png, bool multisampling)
    {
        var dataFolder = Environment.GetEnvironmentVariable(DataFolder.OverrideVariable)
            ?? throw new InvalidOperationException($"Set {DataFolder.OverrideVariable}");
        using var folderLock = DataFolderLock.TryTake(dataFolder, out _);
        var engine = new EngineOptions
        {
            ResourcesRoot = Path.Combine(AppContext.BaseDirectory, "resources"),
            DataFolder = dataFolder,
            GraphicScale = 2,
            CacheRasterisedSprites = true,
        };
        using var host = new DesktopHost(new DesktopHostOptions { Multisampling = multisampling }, engine, randomSeed: 1);
        host.Runtime.Log.Echo = null;
        LittleCityApp.Boot(host.Runtime, host.Services, scene, DesktopSystemLocale.FromOption("en_US", Environment.GetEnvironmentVariable),
            new LittleCityInstaller(), new ToolScenes());
        host.RunFrames(warmup);
        var figures = FrameFigures.Measure(frames, () => host.RunFrames(1));
        host.RunScreenshot(png, 1);
        Console.WriteLine(figures);
        return 0;
    }
}
