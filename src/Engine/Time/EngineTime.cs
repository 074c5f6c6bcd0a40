namespace LittleCity.Engine.Time;

/// <summary>
/// The three clocks of a host: game time (scaled by <see cref="TimeScale"/>), unscaled time, and the wall clock.
/// </summary>
/// <remarks>
/// Tweens run on <see cref="Game"/>; the tween library's delayed calls on <see cref="Unscaled"/>;
/// routines and delayed method calls on <see cref="Game"/>; time-outs and cooldowns read <see cref="Wall"/>.
/// The host calls <see cref="Step"/> once at the start of every frame.
/// </remarks>
public sealed class EngineTime
{
    private readonly FrameClock _game = new();
    private readonly FrameClock _unscaled = new();
    private float _timeScale = 1f;

    public EngineTime(IWallClock wall) => Wall = wall;

    /// <summary>Scaled game time.</summary>
    public IClock Game => _game;

    /// <summary>Real time since start, ignoring the time scale.</summary>
    public IClock Unscaled => _unscaled;

    public IWallClock Wall { get; }

    /// <summary>Number of frames stepped so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Global time scale of game time; negative values read as 0.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>Advances both frame clocks by a real frame duration.</summary>
    public void Step(double realSeconds)
    {
        FrameCount++;
        _unscaled.Advance(realSeconds);
        _game.Advance(realSeconds * _timeScale);
    }
}
