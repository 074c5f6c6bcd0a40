using LittleCity.Engine.Audio;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// The desktop host: a resizable raylib window driven in real time. Escape is the back key and never closes
/// the window; F11 toggles full screen; the close button quits at once, and so does
/// <see cref="ApplicationControl.Quit"/> after the frame that asked.
/// </summary>
/// <remarks>
/// The window opens in the constructor (one GL context per process, on this thread), at the options' size or,
/// unless that size is exact, the largest of its shape that fits the monitor's work area; ask
/// <see cref="DisplayProbe.FindProblem()"/> first, since without a display raylib crashes the process. Input
/// comes from the window's event callbacks in order (<see cref="GlfwWindowEvents"/>), or from raylib's
/// per-frame state where they cannot be reached. The log, raylib's and the sound system's lines included,
/// goes to the console from warnings up (every line with <see cref="DesktopHostOptions.Verbose"/>) and whole
/// to a rotated file in <see cref="DesktopHostOptions.LogFolder"/>. The audio device is
/// used only when it really started; otherwise the null backend keeps the game silent. The frame rate and
/// vertical sync of <see cref="ApplicationControl"/> are applied before each frame; a desktop has no screen
/// sleep for the game to hold off, so its sleep time-out is left unused.
/// </remarks>
public sealed class DesktopHost : IDisposable
{
    private readonly DesktopHostOptions _options;
    private readonly RaylibRenderBackend _renderer = new();
    private readonly IWindowEventSource _windowEvents;
    private readonly WindowInputQueue _input;
    private readonly ApplicationControl _app;
    private readonly RotatingLogFile? _logFile;
    private bool _closed;
    private int _appliedFrameRate;
    private int _appliedVSync = -1;

    public DesktopHost(DesktopHostOptions options, EngineOptions engine, int randomSeed)
    {
        _options = options;
        Wall = new SystemWallClock();
        Runtime = new EngineRuntime(Wall, randomSeed);
#pragma warning disable RS0030 // The desktop host owns the process's standard output: the log is echoed there.
        Runtime.Log.Echo = Console.Out;
#pragma warning restore RS0030
        Runtime.Log.EchoLevel = options.Verbose ? LogLevel.Info : LogLevel.Warning;
        _logFile = OpenLogFile(options.LogFolder, Runtime.Log);
        Runtime.Log.Info($"Little City Builders started {Wall.UtcNow:yyyy-MM-dd HH:mm:ss} UTC");
        NativeLogBridge.Attach(Runtime.Log);

        // A first start rasterises every picture: the SVG reader gets loaded while the window opens.
        if (engine.CacheRasterisedSprites && engine.DataFolder is { } data && !Directory.Exists(Path.Combine(data, EngineServices.RasterCacheFolder)))
            SvgRasterizer.WarmUpInBackground();
        R.SetConfigFlags(WindowFlags(options));
        R.InitWindow(options.Width, options.Height, options.Title);
        R.SetExitKey(KeyboardKey.Null);
        if (!options.ExactSize) FitToMonitor(options);

        _windowEvents = GlfwWindowEvents.TryHook(out var hookProblem) ?? (IWindowEventSource)new RaylibSampledEvents();
        if (hookProblem != null) Runtime.Log.Warning($"Window events sampled once a frame ({hookProblem}): very quick clicks may be lost");
        _input = new WindowInputQueue(_windowEvents);
        Services = EngineServices.Install(Runtime, engine with { ScreenWidth = R.GetScreenWidth(), ScreenHeight = R.GetScreenHeight() }, StartAudio(Runtime));
        Runtime.Render = () => _renderer.Execute(Services.Frame.Build());
        Runtime.AddPhaseHandler(FramePhase.Poll, Poll, order: -1000);
        _app = Services.App;
        _app.TargetFrameRate = options.TargetFps;
        _app.QuitRequested += Close;
        ApplySettings();
    }

    public EngineRuntime Runtime { get; }

    public EngineServices Services { get; }

    public IWallClock Wall { get; }

    /// <summary>True when sound goes to a real device.</summary>
    public bool HasAudioDevice { get; private set; }

    /// <summary>The raylib flags the window opens with (a benchmark's reference window opens with the same).</summary>
    public static ConfigFlags WindowFlags(DesktopHostOptions options)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (options.Multisampling) flags |= ConfigFlags.Msaa4xHint;
        return options.Hidden ? flags | ConfigFlags.HiddenWindow : flags;
    }

    /// <summary>Runs frames until the window's close button is pressed.</summary>
    public void Run()
    {
        while (!_closed && !R.WindowShouldClose()) Frame();
    }

    /// <summary>Runs up to <paramref name="frames"/> frames; false when the window was closed first.</summary>
    public bool RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (_closed || R.WindowShouldClose()) return false;
            Frame();
        }
        return true;
    }

    /// <summary>Runs <paramref name="frames"/> frames, then writes the window's picture to <paramref name="path"/> as PNG.</summary>
    public bool RunScreenshot(string path, int frames)
    {
        for (var i = 0; i < frames - 1 && !R.WindowShouldClose(); i++) Frame();
        PixelImage? shot = null;
        Frame(() => shot = _renderer.ReadScreen());
        if (shot == null) return false;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, PngCodec.Encode(shot));
        return true;
    }

    public void Close() => _closed = true;

    public void Dispose()
    {
        Services.Dispose();
        _renderer.Dispose();
        (_windowEvents as IDisposable)?.Dispose();
        R.CloseWindow();
        NativeLogBridge.Detach(Runtime.Log);
        Runtime.Log.Record = null;
        _logFile?.Dispose();
    }

    private void Frame(Action? beforePresent = null)
    {
        ApplySettings();
        var dt = Math.Min(R.GetFrameTime(), _options.MaxFrameSeconds);
        R.BeginDrawing();
        R.ClearBackground(Color.Black);
        Runtime.RunFrame(dt <= 0 ? 1.0 / _app.TargetFrameRate : dt);
        beforePresent?.Invoke();
        R.EndDrawing();
    }

    private void ApplySettings()
    {
        if (_app.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = _app.TargetFrameRate;
            R.SetTargetFPS(_appliedFrameRate);
        }
        if (_app.VSyncCount == _appliedVSync) return;
        _appliedVSync = _app.VSyncCount;
        if (_appliedVSync > 0) R.SetWindowState(ConfigFlags.VSyncHint);
        else R.ClearWindowState(ConfigFlags.VSyncHint);
    }

    private void Poll()
    {
        if (R.IsWindowResized() || R.GetScreenWidth() != Services.Screen.Width || R.GetScreenHeight() != Services.Screen.Height)
            Services.Screen.Set(R.GetScreenWidth(), R.GetScreenHeight());
        var events = _input.Pump(Services.Input);
        if (events.Any(e => e is { Kind: WindowEventKind.KeyDown, Key: Key.F11 }))
        {
            R.ToggleBorderlessWindowed();
            Services.Screen.IsFullScreen = !Services.Screen.IsFullScreen;
        }
        var minimised = R.IsWindowMinimized();
        if (minimised != Runtime.IsPaused) Runtime.SetPaused(minimised);
    }

    /// <summary>Shrinks the window, keeping its shape, when it would not fit the monitor's work area.</summary>
    private static void FitToMonitor(DesktopHostOptions options)
    {
        var (width, height) = WindowSize.Fit((options.Width, options.Height), MonitorWorkArea.Available());
        if (width == options.Width && height == options.Height) return;
        R.SetWindowSize(width, height);
        var monitor = R.GetCurrentMonitor();
        R.SetWindowPosition((R.GetMonitorWidth(monitor) - width) / 2, (R.GetMonitorHeight(monitor) - height) / 2);
    }

    private static RotatingLogFile? OpenLogFile(string? folder, EngineLog log)
    {
        if (folder == null) return null;
        var file = RotatingLogFile.TryOpen(folder, "little-city", out var problem);
        if (file == null) log.Warning($"The log file in {folder} cannot be written ({problem}); the log goes to the console only");
        log.Record = file;
        return file;
    }

    private IAudioBackend? StartAudio(EngineRuntime runtime)
    {
        R.InitAudioDevice();
        HasAudioDevice = R.IsAudioDeviceReady();
        if (HasAudioDevice) return new RaylibAudioBackend(runtime.Log);
        runtime.Log.Warning("No audio device: running silent");
        return null;
    }
}
