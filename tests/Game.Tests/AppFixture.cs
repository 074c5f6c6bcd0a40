using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Input;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Tests.Localization;
using LittleCity.Localization;
using LittleCity.Services.About;
using LittleCity.Services.Logo;
using LittleCity.Tools;

namespace LittleCity.Game.Tests;

/// <summary>
/// The whole app on the headless host: shipped resources, a fresh data folder, a system locale of the
/// test's choosing; <see cref="Boot"/> starts it as the desktop program does.
/// </summary>
internal sealed class AppFixture : IDisposable
{
    private readonly bool _ownsData;
    private HeadlessHost? _host;
    private EngineServices? _services;

    public AppFixture()
    {
        DataRoot = Directory.CreateTempSubdirectory("littlecity-app-").FullName;
        _ownsData = true;
    }

    private AppFixture(string dataRoot) => DataRoot = dataRoot;

    /// <summary>A fixture over a data folder of the test's own (kept when disposed).</summary>
    public static AppFixture OnDataFolder(string dataRoot) => new(dataRoot);

    /// <summary>The host, made on first use over this fixture's data folder, fake network and link opener.</summary>
    public HeadlessHost Host => _host ??= new HeadlessHost(options: new EngineOptions
    {
        ResourcesRoot = ResourcesRoot,
        DataFolder = DataRoot,
        GraphicScale = 1,
        CacheRasterisedSprites = true,
        RasterCacheFolder = TestRasterCache.Folder,
        // A throwaway folder: its saves need not survive a power cut, so they are not flushed to the disk.
        SyncWrites = false,
        HttpClient = HttpOverride ?? Http,
        NetworkAvailable = () => Http.Answer.Error is HttpErrorKind.None or HttpErrorKind.Http,
        UrlLauncher = OpenedUrls.Add,
    });

    /// <summary>The packaged resources the app reads; the shipped ones unless a test gives its own.</summary>
    public string ResourcesRoot { get; init; } = LanguageFixture.ShippedRoot;

    /// <summary>The app's HTTP client: answers nothing (no network) until a test says otherwise.</summary>
    public FakeHttpClient Http { get; } = new();

    /// <summary>Replaces <see cref="Http"/> as the app's HTTP client (a real client for a loopback server).</summary>
    public IHttpClient? HttpOverride { get; init; }

    /// <summary>Links the app handed to the system's opener, which never runs in tests.</summary>
    public List<string> OpenedUrls { get; } = new();

    public EngineRuntime Runtime => Host.Runtime;

    public EngineLog Log => Runtime.Log;

    public string DataRoot { get; }

    public SceneComposer Composer { get; private set; } = null!;

    public EngineServices Services => _services ?? throw new InvalidOperationException("Boot first");

    public DiContainer App => Composer.App;

    public DiContainer Scene => Composer.SceneContainer ?? throw new InvalidOperationException("No scene");

    public string? SceneName => Runtime.Scenes.Current?.Name;

    public LevelChanger LevelChanger => App.Resolve<LevelChanger>()!;

    /// <summary>The app's input block.</summary>
    public InputBlockManager InputBlock => App.Resolve<InputBlockManager>()!;

    /// <summary>
    /// Starts the app; <paramref name="lang"/> is the system locale as LANG would give it. Unless
    /// <paramref name="startScreensAnswered"/> is false, an age was given and the terms closed on an earlier run, so
    /// the logo leads straight to the main menu.
    /// </summary>
    public AppFixture Boot(string? firstScene = null, string lang = "en_US.UTF-8", ISystemLocale? locale = null,
        GlobalInstaller? installer = null, int screenWidth = 1280, int screenHeight = 720, bool startScreensAnswered = true)
    {
        _services = Host.Services;
        _services.Screen.Set(screenWidth, screenHeight);
        if (startScreensAnswered) AnswerStartScreens(_services.Preferences);
        Composer = LittleCityApp.Boot(Runtime, _services, firstScene, locale ?? LanguageFixture.Locale(lang), installer, new ToolScenes());
        return this;
    }

    /// <summary>Stores what the start screens store once answered, where nothing is stored yet.</summary>
    public static void AnswerStartScreens(PreferencesStore prefs)
    {
        if (!prefs.HasKey(COPPA.UserAgePrefs)) prefs.SetInt(COPPA.UserAgePrefs, 7);
        if (!prefs.HasKey(WindowsTermsOfUse.NeedToShowPrefsName)) prefs.SetInt(WindowsTermsOfUse.NeedToShowPrefsName, 0);
    }

    /// <summary>Runs frames until <paramref name="scene"/> is the current scene and has had its first frame.</summary>
    public void RunUntilScene(string scene, int maxFrames = 600)
    {
        Assert.True(Host.RunUntil(() => SceneName == scene, maxFrames), $"never reached {scene}; at {SceneName}");
        Host.Step();
    }

    /// <summary>
    /// The full-screen promotion an interstitial request put up (offline, the packaged back-fill picture): waits for
    /// its close button and taps it, as a child would.
    /// </summary>
    public void ClosePromotionInterstitial()
    {
        var canvas = App.Resolve<LittleCity.Ads.Crosspromo.AdsView.CrosspromoAdsViewController>()!;
        var view = canvas.InterstitialGroupView.InterstitialImageView;
        Assert.True(view.IsShowed, "no promotion interstitial is shown");
        Host.Advance(LittleCity.Ads.Crosspromo.AdsView.CrosspromoInterstitialImageView.CloseButtonDelay
            + LittleCity.Ads.Crosspromo.AdsView.CrosspromoInterstitialImageView.CloseButtonGrowTime + 0.1);
        Host.Tap(canvas.CanvasCamera.WorldToScreen(view.CloseButton.Position));
        Host.Step();
        Assert.False(view.IsShowed, "the promotion interstitial did not close");
    }

    /// <summary>Errors and warnings of the engine log, for assertion messages.</summary>
    public string Faults(LogLevel atLeast = LogLevel.Warning) =>
        string.Join("\n", Log.Entries.Where(e => e.Level >= atLeast).Select(e => $"{e.Level}: {e.Message}"));

    /// <summary>Clicks <paramref name="item"/> as a tap would.</summary>
    public void Click(UiItem item) => Host.Services.UiInput.SimulateClick(item);

    /// <summary>Ends this run (the preferences are flushed on the way out) and returns the next run over the same data folder, not booted yet.</summary>
    /// <remarks>Dispose the returned fixture; this one keeps the folder and removes it when disposed.</remarks>
    public AppFixture NextRun()
    {
        _services?.Dispose();
        _services = null;
        return new AppFixture(DataRoot) { HttpOverride = HttpOverride, ResourcesRoot = ResourcesRoot };
    }

    public void Dispose()
    {
        _services?.Dispose();
        if (!_ownsData) return;
        try
        {
            Directory.Delete(DataRoot, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
