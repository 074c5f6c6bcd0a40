using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;

namespace LittleCity.Framework.Sprites;

/// <summary>Timed setters of a sprite renderer's look.</summary>
/// <remarks>Minimal version: alpha only.</remarks>
public static class PlainSpriteExtensions
{
    /// <summary>
    /// Time above 0: a linear tween of the alpha (colour kept) that runs <paramref name="callback"/> at its end.
    /// Otherwise the alpha is set at once, none is returned and the callback does not run.
    /// </summary>
    public static Tween? SetAlpha(this SpriteRenderer renderer, float alpha, float time, Action? callback)
    {
        if (time <= 0)
        {
            renderer.Alpha = alpha;
            return null;
        }
        var tween = TweenManager.For(renderer.Runtime)
            .ToAlpha(() => renderer.Color, c => renderer.Color = c, alpha, time)
            .SetEase(Ease.Linear)
            .SetTarget(renderer);
        if (callback != null) tween.OnComplete(callback);
        return tween;
    }
}
