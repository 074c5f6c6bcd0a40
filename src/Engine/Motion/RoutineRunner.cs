using System.Collections;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Motion;

/// <summary>
/// Runs routines across frames. A started routine runs at once up to its first yield, then resumes once per
/// frame (after the scheduler) while what it waits on is done; routines waiting for the end of the frame
/// resume after rendering. Routines of an owner stop when the owner stops.
/// </summary>
public sealed class RoutineRunner
{
    private readonly EngineLog _log;
    private readonly List<Routine> _routines = new();
    private Routine[] _pass = [];
    private bool _resuming;

    public RoutineRunner(IClock gameClock, IClock unscaledClock, EngineLog log)
    {
        GameClock = gameClock;
        UnscaledClock = unscaledClock;
        _log = log;
    }

    internal IClock GameClock { get; }

    internal IClock UnscaledClock { get; }

    public int RunningCount => _routines.Count(r => r.IsRunning);

    public Routine Start(object? owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (Advance(routine)) _routines.Add(routine);
        return routine;
    }

    public void StopAll(object owner)
    {
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner, owner)) r.Stop();
    }

    /// <summary>Resumes routines whose wait is over (frame step "scheduler and routines").</summary>
    public void Tick() => Resume(endOfFrame: false);

    /// <summary>Resumes routines that yielded <see cref="WaitForEndOfFrame"/>.</summary>
    public void EndOfFrame() => Resume(endOfFrame: true);

    // The routines of this pass are those there when it began, read from a buffer kept between passes (a pass
    // started from inside a routine's step takes a copy of its own).
    private void Resume(bool endOfFrame)
    {
        var count = _routines.Count;
        if (count == 0) return;
        var nested = _resuming;
        Routine[] pass;
        if (nested) pass = _routines.ToArray();
        else
        {
            if (_pass.Length < count) _pass = new Routine[Math.Max(count, _pass.Length * 2)];
            _routines.CopyTo(_pass);
            pass = _pass;
        }
        _resuming = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var r = pass[i];
                if (!r.IsRunning || r.AtEndOfFrame != endOfFrame) continue;
                if (r.Waiting is YieldInstruction wait && wait.KeepWaiting(this)) continue;
                r.AtEndOfFrame = false;
                Advance(r);
            }
        }
        finally
        {
            _resuming = nested;
            if (!nested) Array.Clear(_pass, 0, count);
        }
        _routines.RemoveAll(r => !r.IsRunning);
    }

    private bool Advance(Routine routine)
    {
        try
        {
            return routine.Step(this);
        }
        catch (Exception e)
        {
            _log.Error($"Routine failed: {e}");
            routine.Stop();
            return false;
        }
    }
}
