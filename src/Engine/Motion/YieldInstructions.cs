namespace LittleCity.Engine.Motion;

/// <summary>Something a routine can yield to wait on. Yielding null waits one frame.</summary>
public abstract class YieldInstruction
{
    /// <summary>True while the routine must keep waiting.</summary>
    internal abstract bool KeepWaiting(RoutineRunner runner);
}

/// <summary>Waits a number of seconds of game time (scaled).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private double? _until;

    internal override bool KeepWaiting(RoutineRunner runner)
    {
        _until ??= runner.GameClock.Time + seconds;
        return runner.GameClock.Time + 1e-9 < _until;
    }
}

/// <summary>Waits a number of seconds of unscaled time.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private double? _until;

    internal override bool KeepWaiting(RoutineRunner runner)
    {
        _until ??= runner.UnscaledClock.Time + seconds;
        return runner.UnscaledClock.Time + 1e-9 < _until;
    }
}

/// <summary>Waits until the condition holds (tested once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    internal override bool KeepWaiting(RoutineRunner runner) => !condition();
}

/// <summary>Waits while the condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    internal override bool KeepWaiting(RoutineRunner runner) => condition();
}

/// <summary>Resumes at the end of the current frame, after rendering.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    internal override bool KeepWaiting(RoutineRunner runner) => false;
}
