using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/>: a scripted tween built on entry, optional loop, next state and timed events.</summary>
public sealed class AnimatorState
{
    private readonly List<(float Time, string Name)> _events = new();

    internal AnimatorState(string name, Func<Animator, Tween?>? build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }

    /// <summary>True when the state's timeline restarts at its end (the state then never ends by itself).</summary>
    public bool Loop { get; private set; }

    /// <summary>The state entered when this one ends, if any.</summary>
    public string? Next { get; private set; }

    internal Func<Animator, Tween?>? Build { get; }

    internal IReadOnlyList<(float Time, string Name)> Events => _events;

    public AnimatorState Looping(bool loop = true)
    {
        Loop = loop;
        return this;
    }

    /// <summary>Enters <paramref name="state"/> when this state's timeline ends (ignored while looping).</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Raises <see cref="Animator.OnAnimationEvent"/> with <paramref name="name"/> at <paramref name="time"/> seconds into the state (every loop).</summary>
    public AnimatorState AddEvent(float time, string name)
    {
        _events.Add((time, name));
        return this;
    }
}
