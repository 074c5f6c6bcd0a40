using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Hosting;

/// <summary>
/// A host without window or GPU, stepped synchronously by tests and tools at a fixed frame length.
/// </summary>
/// <remarks>The wall clock is a <see cref="ManualWallClock"/> that moves with the frames.</remarks>
public sealed class HeadlessHost
{
    public HeadlessHost(double frameSeconds = 1.0 / 60, int randomSeed = 12345, DateTime? startUtc = null)
    {
        FrameSeconds = frameSeconds;
        Wall = new ManualWallClock(startUtc);
        Runtime = new EngineRuntime(Wall, randomSeed);
    }

    public EngineRuntime Runtime { get; }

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
}
