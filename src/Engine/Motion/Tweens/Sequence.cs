namespace LittleCity.Engine.Motion.Tweens;

/// <summary>
/// Tweens and callbacks placed on one timeline, played as one tween: loops, easing, delay and time scale apply to
/// the whole timeline, and the nested tweens are driven by it (never by the manager).
/// </summary>
/// <remarks>
/// Build it in the frame it is created; it cannot change once it started. Sequences ease
/// <see cref="Ease.Linear"/> unless set otherwise. A nested tween reads its start value when the timeline first
/// reaches it, so appended moves chain from where the previous one ended. Where nested tweens overlap on the
/// same value, the one added later wins. Callbacks run when the timeline passes their time, in either direction
/// (a yoyo calls them on the way back too); a frame that spans several whole loops runs them once.
/// <see cref="LoopType.Incremental"/> loops restart. Nested tweens cannot loop forever (they loop once).
/// </remarks>
public sealed partial class Sequence : Tween
{
    private readonly List<Child> _children = new();
    private readonly List<Cue> _cues = new();
    private double _duration;
    private double _lastInsert;
    private int _nextSeq;

    internal Sequence(TweenManager manager) : base(manager, Ease.Linear) { }

    internal override double LoopDuration => _duration;

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(_duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the start time of the last tween, interval or callback added.</summary>
    public Sequence Join(Tween tween) => Place(_lastInsert, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atTime"/> seconds of the timeline.</summary>
    public Sequence Insert(float atTime, Tween tween) => Place(Math.Max(0, atTime), tween);

    /// <summary>Adds <paramref name="tween"/> at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        Shift(tween.Span);
        _children.Add(new Child(tween, 0, _nextSeq++));
        _lastInsert = 0;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        _lastInsert = _duration;
        _duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        EnsureEditable();
        Shift(Math.Max(0, seconds));
        _lastInsert = 0;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => AddCue(_duration, callback);

    /// <summary>Calls <paramref name="callback"/> when the timeline passes <paramref name="atTime"/> (extends the timeline if later).</summary>
    public Sequence InsertCallback(float atTime, Action callback) => AddCue(Math.Max(0, atTime), callback);

    private Sequence AddCue(double at, Action callback)
    {
        EnsureEditable();
        _cues.Add(new Cue(callback, at, _nextSeq++));
        _lastInsert = at;
        _duration = Math.Max(_duration, at);
        return this;
    }

    private Sequence Place(double at, Tween tween)
    {
        Adopt(tween);
        _children.Add(new Child(tween, at, _nextSeq++));
        _lastInsert = at;
        _duration = Math.Max(_duration, at + tween.Span);
        return this;
    }

    private void Adopt(Tween tween)
    {
        EnsureEditable();
        if (tween == this) throw new ArgumentException("A sequence cannot contain itself", nameof(tween));
        if (tween.Manager != Manager) throw new ArgumentException("The tween belongs to another runtime", nameof(tween));
        if (tween.IsNested) throw new ArgumentException("The tween is already part of a sequence", nameof(tween));
        if (!tween.IsActive || tween.HasStarted) throw new ArgumentException("Only new tweens can join a sequence (this one started or was killed)", nameof(tween));
        if (tween.Loops < 0)
        {
            Manager.Log.Warning("A tween inside a sequence cannot loop forever; it loops once");
            tween.Loops = 1;
        }
        tween.Parent = this;
    }

    private void EnsureEditable()
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change after it started");
    }

    private void Shift(double seconds)
    {
        EnsureEditable();
        foreach (var c in _children) c.Start += seconds;
        foreach (var c in _cues) c.Time += seconds;
        _duration += seconds;
    }

    private protected override void OnKilled()
    {
        foreach (var c in _children) c.Tween.KillNow();
    }

    private sealed class Child(Tween tween, double start, int seq)
    {
        public Tween Tween { get; } = tween;
        public double Start { get; set; } = start;
        public int Seq { get; } = seq;
        public double Span => Tween.Span;
    }

    private sealed class Cue(Action action, double time, int seq)
    {
        public Action Action { get; } = action;
        public double Time { get; set; } = time;
        public int Seq { get; } = seq;
    }
}
