using LittleCity.Ads.Ovra;
using LittleCity.Tools.ConfigServer;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>
/// The whole app against the local configuration server (a copy of its shipped content, on a free port of 127.0.0.1),
/// through the engine's real HTTP client.
/// </summary>
internal sealed class OvraFixture : IDisposable
{
    public const string Category = "kids-builders";
    public const string Bundle = "com.littlecitybuilders.game";
    public const string PlatformPath = "Android/PlatformData.json";
    public const string AppInfoPath = $"Android/{Category}/AppsInfo/{Bundle}/AppInfo.json";
    public const string MediationPath = $"Android/{Category}/AppsInfo/{Bundle}/MediationData.json";
    public const string BackFillPath = $"Android/{Category}/Crosspromo/CrosspromoBackFill.json";
    public const string FeaturedPath = $"Android/{Category}/Crosspromo/CrosspromoFeatured.json";
    public const string IconPath = $"Android/{Category}/Crosspromo/CrosspromoIcon.json";

    public static readonly string[] ChainPaths = [PlatformPath, AppInfoPath, MediationPath, BackFillPath, FeaturedPath, IconPath];

    /// <summary>Whether <paramref name="path"/> is one of the chain's own files, not a promoted app's record or picture.</summary>
    public static bool IsChainPath(string path) => ChainPaths.Contains(path) || !path.Contains("/AppsInfo/", StringComparison.Ordinal)
        || path.Contains($"/AppsInfo/{Bundle}/", StringComparison.Ordinal);

    private readonly string _content = Directory.CreateTempSubdirectory("littlecity-server-").FullName;
    private readonly List<AppFixture> _previousRuns = [];

    /// <param name="resourcesRoot">The packaged resources the app reads; none: the shipped ones.</param>
    public OvraFixture(string? resourcesRoot = null)
    {
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), _content);
        Server = ConfigServerHost.Start(_content);
        App = new AppFixture { HttpOverride = Http, ResourcesRoot = resourcesRoot ?? LittleCity.Game.Tests.Localization.LanguageFixture.ShippedRoot };
        Http.Clock = () => App.Host.Wall.MonotonicSeconds;
    }

    public ConfigServerHost Server { get; }

    public LoopbackHttpClient Http { get; } = new();

    public AppFixture App { get; private set; }

    public OvraDataHolder Holder => App.App.Resolve<OvraDataHolder>()!;

    /// <summary>The holder's events in the order they were raised.</summary>
    public List<string> Events => App.App.Resolve<HolderEventsWatcher>()!.Events;

    /// <summary>The server settings the game is given; tests may shorten the time-outs.</summary>
    public OvraServerSettings Settings => new() { ServerRoot = Server.ServerRoot };

    /// <summary>Boots the app with the server configured, and lets the whole chain run.</summary>
    public OvraFixture Boot(string lang = "en_US.UTF-8", OvraServerSettings? settings = null)
    {
        App.Boot(lang: lang, installer: new HolderEventsWatcher.Installer { ConfigServer = settings ?? Settings });
        Settle();
        return this;
    }

    /// <summary>Ends this run and boots the next one over the same data folder.</summary>
    public OvraFixture NextRun(string lang = "en_US.UTF-8", OvraServerSettings? settings = null)
    {
        _previousRuns.Add(App);
        App = App.NextRun();
        Server.ClearLog();
        return Boot(lang, settings);
    }

    /// <summary>
    /// Runs frames until no request is on its way except those the server holds in a hang, and none starts any more:
    /// every answer has reached the main thread and every follow-up request has been made.
    /// </summary>
    public void Settle()
    {
        for (var round = 0; round < 100; round++)
        {
            var loader = App.App.Resolve<OvraWebLoader>()!;
            Assert.True(SpinWait.SpinUntil(() => OnlyHangsOnTheirWay(loader), TimeSpan.FromSeconds(60)),
                $"the loopback requests never settled: {loader.RequestsOnTheirWay} on their way "
                + $"({string.Join(", ", Http.TargetsOnTheirWay)}), held: {string.Join(", ", Server.HeldTargets)}");
            var started = Http.Started;
            App.Host.Step();
            App.Host.Step();
            if (Http.Started == started && OnlyHangsOnTheirWay(loader) && App.Services.Dispatcher.PendingCount == 0) return;
        }
        Assert.Fail("the requests kept coming");
    }

    // Every request the loader waits for is one the client still waits for (its outcome was handed to the main
    // thread otherwise), and the requests the client waits for are exactly those the server holds: none is still
    // on its way to the server or back, and no hang the client gave up on is still held. Comparing the requests
    // themselves, not their numbers, matters: a request just sent and a hang just given up on make the numbers
    // equal while neither has settled. New requests start only on the main thread, which is here, not stepping.
    private bool OnlyHangsOnTheirWay(OvraWebLoader loader)
    {
        var loaderCount = loader.RequestsOnTheirWay;
        var client = Http.TargetsOnTheirWay.Order(StringComparer.Ordinal).ToArray();
        var held = Server.HeldTargets.Order(StringComparer.Ordinal).ToArray();
        return loaderCount == client.Length && client.SequenceEqual(held, StringComparer.Ordinal);
    }

    /// <summary>Advances the wall clock by <paramref name="seconds"/>, then settles.</summary>
    public void Wait(double seconds)
    {
        App.Host.Advance(seconds);
        Settle();
    }

    /// <summary>The server's log for one path: "server outcome", in arrival order.</summary>
    public string[] Log(string path) =>
        Server.Requests.Where(r => r.Path == path).Select(r => $"{r.Server} {r.Outcome}").ToArray();

    /// <summary>A file of the server's content, to change it for one test.</summary>
    public string ContentFile(string path) => Path.Combine(_content, path);

    /// <summary>A file of the app's cache folder.</summary>
    public string CacheFile(string path) => Path.Combine(App.DataRoot, "AppCache", path);

    public void Dispose()
    {
        App.Dispose();
        foreach (var run in _previousRuns) run.Dispose();
        Server.Dispose();
        Http.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
