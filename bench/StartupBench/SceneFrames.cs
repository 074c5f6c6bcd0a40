/*
 * Boots the game once for every level name on a new headless host, warms it up, and prints frame
 * times and allocations per frame. Run owns the temporary data folder of each level and deletes it
 * after Measure has disposed the services.
 */
using System.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Framework.Scenes;
using LittleCity.Game;
using LittleCity.Localization;
using LittleCity.Services.About;
using LittleCity.Services.Logo;
using LittleCity.Tools;

namespace LittleCity.StartupBench;

/// <summary>Every real scene on the headless host: the frame's update plus draw-list building, no GPU.</summary>
internal static class SceneFrames
{
    private const double GoalMs = 2;

    public static int Run(int warmup, int frames)
    {
        Console.WriteLine($"Headless frames (update + draw list), {frames} frames after {warmup}, median and p99 per scene; goal: median under {GoalMs} ms");
        foreach (var level in Enum.GetNames<LevelId>())
        {
            // A folder per level keeps anything one level saves from changing the next
            // measurement.
            var data = Directory.CreateTempSubdirectory("littlecity-bench-").FullName;
            try
            {
                Measure(level, data, warmup, frames);
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
        return 0;
    }

    private static void Measure(string level, string data, int warmup, int frames)
    {
        var host = new HeadlessHost(options: new EngineOptions
        {
            ResourcesRoot = Path.Combine(AppContext.BaseDirectory, "resources"),
            DataFolder = data,
            GraphicScale = 1,
            NetworkAvailable = () => false,
        }, strictBindings: false);
        var services = host.Services;
        services.Screen.Set(1280, 720);
        // Both preferences are stored before Boot, so code that runs during start-up already sees
        // them.
        services.Preferences.SetInt(COPPA.UserAgePrefs, 7);
        services.Preferences.SetInt(WindowsTermsOfUse.NeedToShowPrefsName, 0);
        host.Runtime.Render = () => services.Frame.Build();
        LittleCityApp.Boot(host.Runtime, services, level, DesktopSystemLocale.FromOption("en_US", _ => null), new LittleCityInstaller(), new ToolScenes());
        host.RunFrames(warmup);
        var samples = new double[frames];
        var clock = Stopwatch.StartNew();
        // Read after the sample array is allocated, so that array is not counted. Only allocations
        // of this thread are included.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            host.Step();
            samples[i] = clock.Elapsed.TotalMilliseconds - start;
        }
        var perFrameKb = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / frames;
        Array.Sort(samples);
        var median = samples[frames / 2];
        // A scene may have moved on to another during the run; the name is read after the last
        // frame and shown when it differs from the level asked for.
        var shown = host.Runtime.Scenes.Current?.Name ?? "none";
        var at = shown == level ? "" : $" (showing {shown})";
        // With 600 frames the median is sorted index 300 and p99 is index 594. A median of exactly
        // the goal counts as over it.
        Console.WriteLine($"  {level,-26} median {median,7:0.000} ms  p99 {samples[(int)(frames * 0.99)],7:0.000} ms  "
            + $"{perFrameKb,6:0.0} KiB allocated/frame  {(median < GoalMs ? "ok" : "over goal")}{at}");
        services.Dispose();
    }
}
