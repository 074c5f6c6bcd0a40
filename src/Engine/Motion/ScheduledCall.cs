namespace LittleCity.Engine.Motion;

/// <summary>A pending delayed or repeating call; cancel it to drop it.</summary>
public sealed class ScheduledCall
{
    internal ScheduledCall(object? owner, Action action, double dueTime, float interval)
    {
        Owner = owner;
        Action = action;
        DueTime = dueTime;
        Interval = interval;
    }

    internal object? Owner { get; }

    internal Action Action { get; }

    internal double DueTime { get; set; }

    /// <summary>Seconds between repeats; negative for a one-shot call.</summary>
    internal float Interval { get; }

    public bool IsCancelled { get; private set; }

    public bool IsDone { get; internal set; }

    public string MethodName => Action.Method.Name;

    public void Cancel() => IsCancelled = true;
}
