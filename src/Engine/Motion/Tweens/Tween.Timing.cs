using LittleCity.Engine.Time;

namespace LittleCity.Engine.Motion.Tweens;

public abstract partial class Tween
{
    private const int MaxStepCallbacksPerFrame = 100;

    // Position = anchor position + (clock time - anchor time) * time scale; pausing and rate changes move the anchor.
    private double _anchorTime;
    private double _anchorPosition;
    private bool _playing = true;

    // Seconds since start, delay included, as last applied.
    private double _position;
    private bool _started;
    private bool _rewound = true;
    private bool _atEnd;

    /// <summary>Seconds of one loop.</summary>
    internal abstract double LoopDuration { get; }

    /// <summary>Seconds from start to end, delay and loops included; infinite for endless loops (unless a loop takes no time).</summary>
    internal double Span => LoopDuration <= 0 ? Delay : Loops < 0 ? double.PositiveInfinity : Delay + LoopDuration * Loops;

    private IClock Clock => IsUnscaled ? Manager.Unscaled : Manager.Game;

    private double PositionNow => _playing ? _anchorPosition + (Clock.Time - _anchorTime) * _timeScale : _anchorPosition;

    /// <summary>Reads start values once the delay is over, before <c>OnStart</c>.</summary>
    private protected virtual void Startup() { }

    /// <summary>Sets the animated value for a loop index and eased progress in that loop.</summary>
    private protected abstract void Apply(int loop, double eased);

    /// <summary>Restores the start state; a sequence restores its children instead.</summary>
    private protected virtual void ApplyRewind() => Apply(0, EaseValue(0));

    private protected virtual void OnReachedEnd() { }

    /// <summary>Advances a top-level tween to the current time on its clock (the manager's tweens step).</summary>
    internal void Update()
    {
        if (!_playing) return;
        Goto(PositionNow);
        if (IsActive && _atEnd) KillNow();
    }

    /// <summary>Shows the tween at <paramref name="position"/> seconds since its start (delay included).</summary>
    internal void Goto(double position)
    {
        if (!IsActive) return;
        if (position < Delay)
        {
            Rewind();
            _position = Math.Max(0, position);
            return;
        }
        if (!_started)
        {
            _started = true;
            Startup();
            Invoke(StartCallback);
            if (!IsActive) return;
        }
        var span = Span;
        position = Math.Min(position, span);
        var before = _position;
        _position = position;
        _rewound = false;
        var (loop, fraction) = Locate(position - Delay);
        Apply(loop, EaseValue(fraction));
        if (!IsActive) return;
        Invoke(UpdateCallback);
        if (!IsActive) return;
        FireStepCompletes(before, position);
        var atEnd = position >= span;
        if (atEnd && !_atEnd)
        {
            _atEnd = true;
            OnReachedEnd();
            Invoke(CompleteCallback);
        }
        else _atEnd = atEnd;
    }

    /// <summary>Back to the start state, if it ever left it (a sequence looping or playing backwards).</summary>
    internal void Rewind()
    {
        _atEnd = false;
        if (!_started || _rewound) return;
        _position = 0;
        _rewound = true;
        ApplyRewind();
    }

    // Linear progress stays in double precision, so sequence callbacks land on their exact times.
    private protected double EaseValue(double fraction) =>
        CustomEase != null ? CustomEase((float)fraction)
        : Ease == Ease.Linear ? Math.Clamp(fraction, 0, 1)
        : EaseFunctions.Evaluate(Ease, (float)fraction);

    /// <summary>Loop index and progress within it (mirrored on the way back of a yoyo) for seconds after the delay.</summary>
    private (int Loop, double Fraction) Locate(double t)
    {
        var d = LoopDuration;
        int loop;
        double u;
        if (d <= 0 || (Loops > 0 && t >= d * Loops))
        {
            loop = Math.Max(Loops, 1) - 1;
            u = 1;
        }
        else
        {
            loop = (int)Math.Min(Math.Floor(t / d), int.MaxValue - 1);
            u = (t - loop * d) / d;
        }
        var fraction = LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - u : u;
        return (loop, fraction);
    }

    private int CompletedLoopsAt(double position)
    {
        if (!_started || position < Delay) return 0;
        var d = LoopDuration;
        if (d <= 0) return Math.Max(Loops, 1);
        var done = (int)Math.Min(Math.Floor((position - Delay) / d), int.MaxValue - 1);
        return Loops < 0 ? done : Math.Min(done, Loops);
    }

    private void FireStepCompletes(double before, double after)
    {
        if (StepCompleteCallback == null || after <= before) return;
        var from = before < Delay ? 0 : CompletedLoopsAt(before);
        var count = Math.Min(CompletedLoopsAt(after) - from, MaxStepCallbacksPerFrame);
        for (var i = 0; i < count && IsActive; i++) Invoke(StepCompleteCallback);
    }

    /// <summary>Clock seconds by which the last step went past the end (what a follow-up tween should skip to stay on time).</summary>
    internal double OvershootSeconds => _timeScale > 0 && !double.IsInfinity(Span) ? Math.Max(0, (PositionNow - Span) / _timeScale) : 0;

    /// <summary>Moves a new tween's start earlier by <paramref name="seconds"/> of its clock, as if created then.</summary>
    internal void Backdate(double seconds) => _anchorPosition += Math.Max(0, seconds) * _timeScale;

    private void Rebase()
    {
        _anchorPosition = PositionNow;
        _anchorTime = Clock.Time;
    }
}
