using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>Fluent settings and callbacks of a tween; each returns the tween itself, keeping its type.</summary>
/// <remarks>Set them in the frame the tween is created, before it starts. Callbacks replace an earlier one of the same kind.</remarks>
public static class TweenSettingsExtensions
{
    /// <summary>Waits <paramref name="seconds"/> before starting (and before reading the start value).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.CustomEase = null;
        return tween;
    }

    /// <summary>Eases with a curve of our own (progress 0..1 in, eased progress out).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.CustomEase = curve;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: forever; 0 reads as 1).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        if (tween.IsNested && tween.Loops < 0) tween.Loops = 1;
        return tween;
    }

    /// <summary>
    /// Reads the duration as units per second (distance for moves, path length for paths); the real duration is
    /// known once the tween started. Ignored inside a sequence, where the number stays seconds.
    /// </summary>
    public static T SetSpeedBased<T>(this T tween, bool speedBased = true) where T : Tween
    {
        tween.IsSpeedBased = speedBased;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Sets what the tween animates; a destroyed <see cref="SceneObject"/> or <see cref="Component"/> target kills it.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Ties the tween's life to <paramref name="link"/>: destroying it kills the tween (not completed).</summary>
    public static T SetLink<T>(this T tween, SceneObject link) where T : Tween
    {
        tween.LinkTo(link);
        return tween;
    }

    /// <inheritdoc cref="SetLink{T}(T, SceneObject)"/>
    public static T SetLink<T>(this T tween, Component link) where T : Tween
    {
        tween.LinkTo(link);
        return tween;
    }

    /// <summary>Runs the tween on unscaled (real) time instead of game time; ignored inside a sequence.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        tween.SetUnscaled(unscaled);
        return tween;
    }

    /// <summary>Called once when the delay is over, after the start value was read.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Called after every frame's new value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Called each time a loop ends (the last one included).</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    /// <summary>Called when the tween reaches its end, or completes early through Complete / Kill(complete: true).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Called when the tween is killed, completed or not.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
