using System.Numerics;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Hosting;

/// <summary>
/// A host without window or GPU, stepped synchronously by tests and tools at a fixed frame length.
/// </summary>
/// <remarks>
/// The wall clock is a <see cref="ManualWallClock"/> that moves with the frames; sound goes to a
/// <see cref="NullAudioBackend"/> that records what would play. Without <paramref name="options"/> the
/// resources are the program's "resources" folder, the data folder is a fresh temporary path (made only when
/// something is written) and no network is reported up. Containers booted on it are strict by default
/// (<see cref="EngineRuntime.StrictBindings"/>): a missing binding throws; a test of the logged fault passes
/// <c>strictBindings: false</c>.
/// </remarks>
public sealed class HeadlessHost
{
    public HeadlessHost(double frameSeconds = 1.0 / 60, int randomSeed = 12345, DateTime? startUtc = null, EngineOptions? options = null,
        bool strictBindings = true)
    {
        FrameSeconds = frameSeconds;
        Wall = new ManualWallClock(startUtc);
        Runtime = new EngineRuntime(Wall, randomSeed) { StrictBindings = strictBindings };
        AudioBackend = new NullAudioBackend(Runtime.Time.Unscaled);
        Services = EngineServices.Install(Runtime, options ?? DefaultOptions(), AudioBackend);
    }

    public EngineRuntime Runtime { get; }

    public EngineServices Services { get; }

    /// <summary>What the app played, on the host's clock.</summary>
    public NullAudioBackend AudioBackend { get; }

    public ManualWallClock Wall { get; }

    public double FrameSeconds { get; }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> (default: one frame length).</summary>
    public void Step(double? realSeconds = null)
    {
        var dt = realSeconds ?? FrameSeconds;
        Wall.Advance(dt);
        Runtime.RunFrame(dt);
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs whole frames covering <paramref name="seconds"/> of real time; a last shorter frame takes the remainder.</summary>
    public void Advance(double seconds)
    {
        var whole = (int)Math.Floor(seconds / FrameSeconds + 1e-9);
        RunFrames(whole);
        var rest = seconds - whole * FrameSeconds;
        if (rest > 1e-9) Step(rest);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (tested before each frame); false if it never did within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    // Input injection: events are queued and take effect in the next frame's poll, as a desktop host's would.

    /// <summary>The runtime's input state, fed by the methods below.</summary>
    public InputState Input => Services.Input;

    public void PointerDown(Vector2 screen) => Input.Enqueue(InputEvent.PointerDown(screen));

    public void PointerMove(Vector2 screen) => Input.Enqueue(InputEvent.PointerMove(screen));

    public void PointerUp(Vector2 screen) => Input.Enqueue(InputEvent.PointerUp(screen));

    /// <summary>Pointer down, one frame, pointer up, one frame.</summary>
    public void Tap(Vector2 screen)
    {
        PointerDown(screen);
        Step();
        PointerUp(screen);
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in a straight line to <paramref name="to"/> over <paramref name="frames"/> frames, releases there and runs one more frame.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, (float)i / Math.Max(frames, 1)));
            Step();
        }
        PointerUp(to);
        Step();
    }

    public void KeyDown(Key key) => Input.Enqueue(InputEvent.KeyDown(key));

    public void KeyUp(Key key) => Input.Enqueue(InputEvent.KeyUp(key));

    /// <summary>Queues the hardware back key (Escape on a desktop).</summary>
    public void PressBack() => Input.Enqueue(InputEvent.BackKey());

    public void TypeText(string text) => Input.Enqueue(InputEvent.Typed(text));

    public void Scroll(Vector2 delta) => Input.Enqueue(InputEvent.Scroll(delta));

    /// <summary>The options a host made without any uses; <paramref name="resourcesRoot"/> replaces the resources folder.</summary>
    public static EngineOptions DefaultOptions(string? resourcesRoot = null, float graphicScale = 2) => new()
    {
        ResourcesRoot = resourcesRoot ?? Path.Combine(AppContext.BaseDirectory, "resources"),
        GraphicScale = graphicScale,
        DataFolder = Path.Combine(Path.GetTempPath(), "littlecity-headless-" + Guid.NewGuid().ToString("N")),
        NetworkAvailable = () => false,
    };
}
