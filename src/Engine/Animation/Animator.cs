using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Animation;

/// <summary>
/// A small state machine that plays scripted motion: each named state builds a tween (usually a
/// <see cref="Sequence"/> of tweens, sprite swaps and particle bursts as callbacks) in code, when entered.
/// </summary>
/// <remarks>
/// States are tween factories rather than routines because tweens are timed from their start on game time, so a
/// state looks the same however the frames fall and <see cref="Speed"/> simply scales its timeline. The built tween
/// is wrapped in a sequence of the animator's own (which carries the state's loop, events and end), so the factory
/// may set any callbacks; it must not loop forever itself (use <see cref="AnimatorState.Looping"/>).
/// Transitions are checked at once whenever a parameter changes and after a state is entered, in the order
/// declared; a transition never re-enters the current state; a fired transition consumes its triggers.
/// A state that ends enters its <see cref="AnimatorState.Next"/> state, on time even when a frame went past the end.
/// On activation the animator enters the state asked by <see cref="Play"/> while it was inactive, else
/// <see cref="DefaultState"/> (the first state added unless set); on deactivation it stops and keeps its parameters.
/// </remarks>
public sealed partial class Animator : Component
{
    private const int MaxTransitionsAtOnce = 16;

    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<(string? From, string To, AnimatorCondition[] When)> _transitions = new();
    private Sequence? _timeline;
    private string? _pending;
    private float _speed = 1;
    private bool _evaluating;

    /// <summary>Raised with the name of each animation event, from a state's timed events or <see cref="AnimationEvent"/>.</summary>
    public event Action<string>? OnAnimationEvent;

    /// <summary>Raised with the state's name after a state was entered.</summary>
    public event Action<string>? StateEntered;

    public string? DefaultState { get; set; }

    /// <summary>The state playing; null while inactive.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>Seconds into the current state's timeline (loops included), as of the last tweens step.</summary>
    public float StateTime => _timeline?.Elapsed ?? 0;

    /// <summary>Playback rate of the states' timelines (1 = as written).</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            _speed = Math.Max(0, value);
            if (_timeline != null) _timeline.TimeScale = _speed;
        }
    }

    /// <summary>Declares a state; <paramref name="build"/> makes its motion each time the state is entered (null: no motion).</summary>
    public AnimatorState AddState(string name, Func<Animator, Tween?>? build = null)
    {
        var state = new AnimatorState(name, build);
        _states[name] = state;
        DefaultState ??= name;
        return state;
    }

    /// <summary>Goes from <paramref name="from"/> (null: any state) to <paramref name="to"/> when all <paramref name="when"/> hold.</summary>
    public Animator AddTransition(string? from, string to, params AnimatorCondition[] when)
    {
        _transitions.Add((from, to, when));
        return this;
    }

    /// <summary>Enters <paramref name="state"/> now (restarting it if current); while inactive, on activation.</summary>
    public void Play(string state)
    {
        if (!HasState(state)) return;
        if (!IsActiveAndEnabled) _pending = state;
        else Enter(state, 0);
    }

    public bool IsInState(string state) => CurrentState == state;

    /// <summary>Raises <see cref="OnAnimationEvent"/> (for callbacks placed inside a state's sequence).</summary>
    public void AnimationEvent(string name) => OnAnimationEvent?.Invoke(name);

    /// <summary>A new sequence, for state factories.</summary>
    public Sequence NewSequence() => Tweens.Sequence();

    protected internal override void OnActivate()
    {
        var state = _pending ?? DefaultState;
        _pending = null;
        if (state != null) Enter(state, 0);
    }

    protected internal override void OnDeactivate()
    {
        Stop();
        CurrentState = null;
    }

    private bool HasState(string name)
    {
        if (_states.ContainsKey(name)) return true;
        Runtime.Log.Error($"Animator on '{Name}' has no state '{name}'");
        return false;
    }

    private void Enter(string name, double late)
    {
        if (!HasState(name)) return;
        EnterOnly(name, late);
        EvaluateTransitions();
    }

    private void EnterOnly(string name, double late)
    {
        Stop();
        var state = _states[name];
        CurrentState = name;
        var timeline = NewSequence();
        Tween? motion = null;
        try { motion = state.Build?.Invoke(this); }
        catch (Exception e) { Runtime.Log.Error($"Animator state '{name}' on '{Name}' failed to build: {e}"); }
        if (motion != null) timeline.Append(motion);
        foreach (var (time, eventName) in state.Events) timeline.InsertCallback(time, () => AnimationEvent(eventName));
        if (state.Loop) timeline.SetLoops(-1);
        timeline.SetLink(this).OnComplete(() => Ended(state, timeline));
        timeline.TimeScale = _speed;
        timeline.Backdate(late);
        _timeline = timeline;
        StateEntered?.Invoke(name);
    }

    private void Ended(AnimatorState state, Sequence timeline)
    {
        if (_timeline != timeline || state.Next == null || !IsActiveAndEnabled) return;
        Enter(state.Next, timeline.OvershootSeconds);
    }

    private void Stop()
    {
        var old = _timeline;
        _timeline = null;
        old?.Kill();
    }

    private void EvaluateTransitions()
    {
        if (_evaluating || !IsActiveAndEnabled || CurrentState == null) return;
        _evaluating = true;
        try
        {
            for (var hop = 0; hop < MaxTransitionsAtOnce; hop++)
            {
                var next = _transitions.FindIndex(t => (t.From == null || t.From == CurrentState) && t.To != CurrentState
                                                       && _states.ContainsKey(t.To) && t.When.All(c => c.Holds(this)));
                if (next < 0) return;
                foreach (var c in _transitions[next].When)
                    if (c.IsTrigger) _triggers.Remove(c.Parameter);
                EnterOnly(_transitions[next].To, 0);
            }
            Runtime.Log.Warning($"Animator on '{Name}' stopped after {MaxTransitionsAtOnce} transitions in a row (a cycle?)");
        }
        finally { _evaluating = false; }
    }
}
