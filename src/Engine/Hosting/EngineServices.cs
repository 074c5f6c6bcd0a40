using LittleCity.Engine.Audio;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Hosting;

/// <summary>
/// The engine's services and modules for one runtime, each made once by the host before the game boots and
/// bound into the app container by <see cref="Installer"/>.
/// </summary>
/// <remarks>
/// Made in this order, each registering its frame work here: resources, data folder, preferences, dispatcher
/// (drained in the dispatcher step), audio, links, HTTP, screen, rendering (sprites, fonts, frame builder),
/// input (polled first in every frame), physics, UI input dispatch (the UI input step), tweens (the tweens
/// step), application control; at the end of the frame the audio system ticks and the preferences are written
/// when due (at most once a second, off the main thread), and at once when the app pauses or the services end. Code takes them by injection or through the typed accessors on
/// <see cref="Component"/> and <see cref="SceneObject"/>.
/// </remarks>
public sealed class EngineServices : IDisposable
{
    private readonly bool _ownHttp;

    /// <summary>Where rasterised sprites are kept, inside the data folder.</summary>
    public const string RasterCacheFolder = "Cache/Sprites";

    private readonly RasterCache? _rasterCache;

    private EngineServices(EngineRuntime runtime, EngineOptions options, IAudioBackend audioBackend)
    {
        Runtime = runtime;
        Resources = new ResourceStore(options.ResourcesRoot, runtime.Log);
        Data = options.DataFolder != null ? new DataFolder(options.DataFolder, runtime.Log) : DataFolder.FromEnvironment(runtime.Log);
        Data.SyncsWrites = options.SyncWrites;
        if (options.ProbeDataFolder) Data.Probe();
        Preferences = new PreferencesStore(Data, runtime.Log, writable: Data.IsUsable);
        Dispatcher = new MainThreadDispatcher(runtime.Log);
        Mixer = AudioMixer.CreateWithHeadroom(runtime.Log);
        Audio = new AudioSystem(Mixer, audioBackend, runtime.Time.Unscaled, runtime.Log);
        // Nothing is heard through the null backend: its clips need their lengths, not their samples. A device
        // streams the long ones (the music) instead of holding them decoded.
        var silent = audioBackend is NullAudioBackend;
        Clips = new AudioClipLoader(runtime.Log)
        {
            LengthsOnly = silent,
            StreamLongerThanSeconds = silent ? double.PositiveInfinity : AudioClipLoader.DefaultStreamLongerThanSeconds,
        };
        Urls = new UrlOpener(runtime.Log, options.UrlLauncher);
        _ownHttp = options.HttpClient is null;
        Http = options.HttpClient ?? new HttpGetClient(runtime.Log);
        NetworkAvailable = options.NetworkAvailable ?? System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;
        Screen = new Screen(options.ScreenWidth, options.ScreenHeight);
        var cacheFolder = !options.CacheRasterisedSprites ? null
            : options.RasterCacheFolder ?? (Data.IsUsable ? Data.Combine(RasterCacheFolder) : null);
        _rasterCache = cacheFolder != null ? new RasterCache(cacheFolder, runtime.Log) : null;
        Render = new RenderServices(new SpriteLibrary(Resources.Root, runtime.Log, options.GraphicScale, cache: _rasterCache), runtime.Log, _rasterCache);
        Frame = new FrameBuilder(runtime);
        Input = new InputState();
        Physics = new PhysicsWorld();
        UiInput = new UiInputDispatcher(Input, Physics);
        Tweens = new TweenManager(runtime);
        App = new ApplicationControl();

        runtime.Attach(this);
        runtime.AddPhaseHandler(FramePhase.Poll, Input.Poll);
        runtime.AddPhaseHandler(FramePhase.UiInput, UiInput.Dispatch);
        runtime.AddPhaseHandler(FramePhase.Tweens, Tweens.Tick);
        runtime.AddPhaseHandler(FramePhase.Dispatcher, () => Dispatcher.Drain());
        runtime.AddPhaseHandler(FramePhase.EndOfFrame, () =>
        {
            Audio.Tick();
            Preferences.FlushWhenDue(runtime.Time.Wall.MonotonicSeconds);
        });
        runtime.AppPaused += paused =>
        {
            if (paused) Preferences.Flush();
        };
    }

    public EngineRuntime Runtime { get; }

    public ResourceStore Resources { get; }

    public DataFolder Data { get; }

    public PreferencesStore Preferences { get; }

    public MainThreadDispatcher Dispatcher { get; }

    public AudioMixer Mixer { get; }

    public AudioSystem Audio { get; }

    public AudioClipLoader Clips { get; }

    public IUrlOpener Urls { get; }

    public IHttpClient Http { get; }

    /// <summary>Whether any network interface other than loopback is up; sends nothing.</summary>
    public Func<bool> NetworkAvailable { get; }

    public Screen Screen { get; }

    public RenderServices Render { get; }

    /// <summary>Builds each frame's draw list from the live renderers and cameras.</summary>
    public FrameBuilder Frame { get; }

    public InputState Input { get; }

    public PhysicsWorld Physics { get; }

    public UiInputDispatcher UiInput { get; }

    public TweenManager Tweens { get; }

    public ApplicationControl App { get; }

    /// <summary>Binds every service into a container as instances (never disposed by it).</summary>
    public IInstaller Installer => new ServicesInstaller(this);

    public static EngineServices Install(EngineRuntime runtime, EngineOptions options, IAudioBackend? audioBackend = null) =>
        new(runtime, options, audioBackend ?? new NullAudioBackend(runtime.Time.Unscaled));

    /// <summary>Loads the fonts under "Fonts/" in the given fallback order as the "default" chain.</summary>
    public void LoadDefaultFonts(params string[] fontFiles) =>
        Render.LoadFonts("default", Resources.Root, fontFiles.Select(f => Path.Combine("Fonts", f)).ToArray());

    public void Dispose()
    {
        Preferences.Flush();
        _rasterCache?.Drain();
        Audio.Dispose();
        if (_ownHttp) (Http as IDisposable)?.Dispose();
    }

    private sealed class ServicesInstaller(EngineServices s) : IInstaller
    {
        public void InstallBindings(DiContainer c)
        {
            c.Bind<EngineServices>().FromInstance(s);
            c.Bind<ResourceStore>().FromInstance(s.Resources);
            c.Bind<DataFolder>().FromInstance(s.Data);
            c.Bind<PreferencesStore>().FromInstance(s.Preferences);
            c.Bind<MainThreadDispatcher>().FromInstance(s.Dispatcher);
            c.Bind<AudioMixer>().FromInstance(s.Mixer);
            c.Bind<AudioSystem>().FromInstance(s.Audio);
            c.Bind<AudioClipLoader>().FromInstance(s.Clips);
            c.Bind<IUrlOpener>().FromInstance(s.Urls);
            c.Bind<IHttpClient>().FromInstance(s.Http);
            c.Bind<Screen>().FromInstance(s.Screen);
            c.Bind<RenderServices>().FromInstance(s.Render);
            c.Bind<FrameBuilder>().FromInstance(s.Frame);
            c.Bind<InputState>().FromInstance(s.Input);
            c.Bind<PhysicsWorld>().FromInstance(s.Physics);
            c.Bind<UiInputDispatcher>().FromInstance(s.UiInput);
            c.Bind<TweenManager>().FromInstance(s.Tweens);
            c.Bind<ApplicationControl>().FromInstance(s.App);
        }
    }
}
