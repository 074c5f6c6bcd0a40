using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>Fluent settings and callbacks of a tween; each returns the tween itself, keeping its type.</summary>
/// <remarks>Set them in the frame the tween is created, before it starts. Callbacks replace an earlier one of the same kind.</remarks>
public static class TweenSettingsExtensions
{
    /// <summary>Waits <paramref name="seconds"/> before starting (and before reading the start value).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween => With(tween, t => t.Delay = Math.Max(0, seconds));

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween => With(tween, t =>
    {
        t.Ease = ease;
        t.CustomEase = null;
    });

    /// <summary>Eases with a curve of our own (progress 0..1 in, eased progress out).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : Tween => With(tween, t => t.CustomEase = curve);

    /// <summary>Plays <paramref name="loops"/> times (-1: forever, except inside a sequence; 0 reads as 1).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween => With(tween, t =>
    {
        t.Loops = loops < 0 && !t.IsNested ? -1 : Math.Max(1, loops);
        t.LoopType = type;
    });

    /// <summary>
    /// Reads the duration as units per second (distance for moves, path length for paths); the real duration is
    /// known once the tween started. Ignored inside a sequence, where the number stays seconds.
    /// </summary>
    public static T SetSpeedBased<T>(this T tween, bool speedBased = true) where T : Tween => With(tween, t => t.IsSpeedBased = speedBased);

    public static T SetId<T>(this T tween, object? id) where T : Tween => With(tween, t => t.Id = id);

    /// <summary>Sets what the tween animates; a destroyed <see cref="SceneObject"/> or <see cref="Component"/> target kills it.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween => With(tween, t => t.Target = target);

    /// <summary>Ties the tween's life to <paramref name="link"/>: destroying it kills the tween (not completed).</summary>
    public static T SetLink<T>(this T tween, SceneObject link) where T : Tween => With(tween, t => t.LinkTo(link));

    /// <inheritdoc cref="SetLink{T}(T, SceneObject)"/>
    public static T SetLink<T>(this T tween, Component link) where T : Tween => With(tween, t => t.LinkTo(link));

    /// <summary>Runs the tween on unscaled (real) time instead of game time; ignored inside a sequence.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween => With(tween, t => t.SetUnscaled(unscaled));

    /// <summary>Called once when the delay is over, after the start value was read.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween => With(tween, t => t.StartCallback = callback);

    /// <summary>Called after every frame's new value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween => With(tween, t => t.UpdateCallback = callback);

    /// <summary>Called each time a loop ends (the last one included).</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween => With(tween, t => t.StepCompleteCallback = callback);

    /// <summary>Called when the tween reaches its end, or completes early through Complete / Kill(complete: true).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween => With(tween, t => t.CompleteCallback = callback);

    /// <summary>Called when the tween is killed, completed or not.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween => With(tween, t => t.KillCallback = callback);

    private static T With<T>(T tween, Action<Tween> set) where T : Tween
    {
        set(tween);
        return tween;
    }
}
