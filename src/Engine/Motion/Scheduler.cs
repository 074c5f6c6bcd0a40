using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Motion;

/// <summary>
/// Delayed and repeating calls on one clock, each optionally owned by an object; an owner's calls are dropped
/// when the owner stops (a component deactivates or is destroyed).
/// </summary>
/// <remarks>Ticked once per frame after component updates. A call scheduled during a tick first runs on a later tick.</remarks>
public sealed class Scheduler
{
    private readonly IClock _clock;
    private readonly EngineLog _log;
    private readonly List<ScheduledCall> _calls = new();
    private readonly List<ScheduledCall> _due = new();

    public Scheduler(IClock clock, EngineLog log)
    {
        _clock = clock;
        _log = log;
    }

    public int PendingCount => _calls.Count(c => !c.IsCancelled);

    /// <summary>Schedules <paramref name="action"/> after <paramref name="delay"/> seconds; a non-negative interval repeats it.</summary>
    public ScheduledCall Schedule(object? owner, Action action, float delay, float interval)
    {
        var call = new ScheduledCall(owner, action, _clock.Time + Math.Max(0, delay), interval);
        _calls.Add(call);
        return call;
    }

    public ScheduledCall After(float delay, Action action) => Schedule(null, action, delay, -1);

    public void Cancel(object owner, string methodName)
    {
        foreach (var c in _calls)
            if (ReferenceEquals(c.Owner, owner) && c.MethodName == methodName) c.Cancel();
    }

    public void CancelAll(object owner)
    {
        foreach (var c in _calls)
            if (ReferenceEquals(c.Owner, owner)) c.Cancel();
    }

    public bool IsPending(object owner, string methodName) =>
        _calls.Any(c => !c.IsCancelled && ReferenceEquals(c.Owner, owner) && c.MethodName == methodName);

    public void Tick()
    {
        var now = _clock.Time;
        _due.Clear();
        foreach (var c in _calls)
            if (!c.IsCancelled && c.DueTime <= now + 1e-9) _due.Add(c);
        _due.Sort((a, b) => a.DueTime.CompareTo(b.DueTime));
        foreach (var c in _due)
        {
            if (c.IsCancelled) continue;
            if (c.Interval < 0) c.IsDone = true;
            else c.DueTime += c.Interval;
            try { c.Action(); }
            catch (Exception e) { _log.Error($"Scheduled call {c.MethodName} failed: {e}"); }
            if (c.IsDone) c.Cancel();
        }
        _calls.RemoveAll(c => c.IsCancelled);
    }
}
