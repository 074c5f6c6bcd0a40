using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sprites;

/// <summary>The shared timed-setter rule of the sprite and label operations.</summary>
/// <remarks>
/// A time above 0 starts a linear tween from the current value, targeted at and linked to the component (so it
/// dies with it and <see cref="TweenManager.Kill"/> finds it), with the callback on completion, and returns it.
/// Otherwise the value is set at once and none is returned; the callback then runs only when asked for.
/// </remarks>
internal static class SpriteTweens
{
    public static Tween? Float(Component target, Func<float> get, Action<float> set, float value, float time, Action? onComplete, bool callbackWhenInstant)
    {
        if (time > 0) return Finish(target.Engine.Tweens.To(get, set, value, time), target, onComplete);
        set(value);
        if (callbackWhenInstant) onComplete?.Invoke();
        return null;
    }

    public static Tween? Color(Component target, Func<Vector4> get, Action<Vector4> set, Vector4 value, float time, Action? onComplete, bool callbackWhenInstant)
    {
        if (time > 0) return Finish(target.Engine.Tweens.ToColor(get, set, value, time), target, onComplete);
        set(value);
        if (callbackWhenInstant) onComplete?.Invoke();
        return null;
    }

    public static Tween? Alpha(Component target, Func<Vector4> get, Action<Vector4> set, float alpha, float time, Action? onComplete, bool callbackWhenInstant)
    {
        if (time > 0) return Finish(target.Engine.Tweens.ToAlpha(get, set, alpha, time), target, onComplete);
        set(get() with { W = alpha });
        if (callbackWhenInstant) onComplete?.Invoke();
        return null;
    }

    private static Tween Finish(Tween tween, Component target, Action? onComplete)
    {
        tween.SetEase(Ease.Linear).SetTarget(target).SetLink(target);
        if (onComplete != null) tween.OnComplete(onComplete);
        return tween;
    }
}
