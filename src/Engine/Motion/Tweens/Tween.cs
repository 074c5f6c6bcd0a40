using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>
/// A value animated over time, or a <see cref="Sequence"/> of them. Created through <see cref="TweenManager"/> or the
/// <c>Do…</c> shortcuts on <see cref="SceneObject"/>, configured with the <c>Set…</c>/<c>On…</c> methods of
/// <see cref="TweenSettingsExtensions"/> in the same frame, then played by the manager.
/// </summary>
/// <remarks>
/// A tween is evaluated from its start time on its clock (game time unless <c>SetUpdate(unscaled: true)</c>), so
/// its value at time t does not depend on how the frames fell. It starts playing when created; after its delay it
/// reads its start value (<c>OnStart</c> follows), then sets a new value once per frame in the tweens step
/// (<c>OnUpdate</c> after each), calls <c>OnComplete</c> when it reaches its end and is then killed
/// (<c>OnKill</c>). A tween whose target or link (a <see cref="SceneObject"/> or <see cref="Component"/>) is
/// destroyed is killed, without completing, at the next tweens step. Tweens keep running on inactive objects.
/// Nested tweens are driven by their sequence: their own Kill, Complete, Pause, Play, clock and time scale are
/// ignored, and the manager's lookups by target or id only see top-level tweens.
/// </remarks>
public abstract partial class Tween
{
    private float _timeScale = 1;
    private object? _link;

    private protected Tween(TweenManager manager, Ease ease)
    {
        Manager = manager;
        Ease = ease;
        _anchorTime = manager.Game.Time;
    }

    /// <summary>Seconds waited before the tween starts (inside a sequence: before it starts in the sequence's timeline).</summary>
    public float Delay { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>Number of loops; -1 loops forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>True when the duration was given in units per second.</summary>
    public bool IsSpeedBased { get; internal set; }

    /// <summary>True when the tween runs on unscaled (real) time.</summary>
    public bool IsUnscaled { get; private set; }

    public object? Id { get; internal set; }

    /// <summary>What the tween animates; lookups by target match it, and a destroyed object or component kills it.</summary>
    public object? Target { get; internal set; }

    /// <summary>Playback rate of this tween (top-level tweens only); 0 freezes it.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            Rebase();
            _timeScale = value > 0 ? value : 0;
        }
    }

    /// <summary>False once killed (completed tweens are killed too).</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, not paused and not yet at its end (still true while waiting for its delay).</summary>
    public bool IsPlaying => IsActive && _playing && !_atEnd;

    /// <summary>True once the tween reached its end.</summary>
    public bool IsComplete => _atEnd;

    /// <summary>True while the tween belongs to a sequence.</summary>
    public bool IsNested => Parent != null;

    /// <summary>Seconds played after the delay, all loops included, as of the last tweens step.</summary>
    public float Elapsed => (float)Math.Max(0, Math.Min(_position, Span) - Delay);

    /// <summary>Seconds of one loop (for a speed-based tween: known once it started).</summary>
    public float Duration => (float)LoopDuration;

    /// <summary>Loops completed so far.</summary>
    public int CompletedLoops => CompletedLoopsAt(_position);

    internal TweenManager Manager { get; }

    internal Sequence? Parent { get; set; }

    internal Func<float, float>? CustomEase { get; set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    internal bool HasStarted => _started;

    internal bool IsRewound => _rewound;

    internal bool IsLinkGone => IsGone(Target) || IsGone(_link);

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to its end (OnComplete is called).</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive || RefuseNested(nameof(Kill))) return;
        if (complete) Complete();
        else KillNow();
    }

    /// <summary>
    /// Jumps to the end, calls OnComplete and kills the tween. A sequence plays the rest of its timeline at once,
    /// so its callbacks still run; an endlessly looping tween ends with its current loop.
    /// </summary>
    public void Complete()
    {
        if (!IsActive || RefuseNested(nameof(Complete))) return;
        if (!_started) Goto(Delay);
        if (!IsActive) return;
        if (Loops < 0) Loops = CompletedLoops + 1;
        Goto(Span);
        KillNow();
    }

    public void Pause()
    {
        if (!_playing || RefuseNested(nameof(Pause))) return;
        Rebase();
        _playing = false;
    }

    /// <summary>Resumes a paused tween where it stopped.</summary>
    public void Play()
    {
        if (_playing || RefuseNested(nameof(Play))) return;
        _anchorTime = Clock.Time;
        _playing = true;
    }

    /// <summary>A routine yield that waits until the tween completed or was killed.</summary>
    /// <remarks>Routines step before tweens, so the routine resumes in the frame after the one in which the tween ended.</remarks>
    public YieldInstruction WaitForCompletion() => new TweenWait(this);

    internal void SetUnscaled(bool unscaled)
    {
        if (unscaled == IsUnscaled) return;
        Rebase();
        IsUnscaled = unscaled;
        _anchorTime = Clock.Time;
    }

    internal void LinkTo(object? link) => _link = link;

    internal bool Matches(object key) => Equals(Id, key) || ReferenceEquals(Target, key);

    internal void KillNow()
    {
        if (!IsActive) return;
        IsActive = false;
        OnKilled();
        Invoke(KillCallback);
    }

    private protected virtual void OnKilled() { }

    private protected void Invoke(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Manager.Log.Error($"Tween callback failed: {e}"); }
    }

    private bool RefuseNested(string operation)
    {
        if (Parent == null) return false;
        Manager.Log.Warning($"Tween.{operation} ignored: the tween is part of a sequence, control the sequence instead");
        return true;
    }

    private static bool IsGone(object? o) => o switch
    {
        SceneObject s => s.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    private sealed class TweenWait(Tween tween) : YieldInstruction
    {
        internal override bool KeepWaiting(RoutineRunner runner) => tween.IsActive && !tween.IsComplete;
    }
}
