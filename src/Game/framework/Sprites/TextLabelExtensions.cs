using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;

namespace LittleCity.Framework.Sprites;

/// <summary>Timed setters of a label's look.</summary>
/// <remarks>Minimal version: alpha only.</remarks>
public static class TextLabelExtensions
{
    /// <summary>
    /// Time above 0: a linear tween of the alpha (colour kept) that runs <paramref name="callback"/> at its end.
    /// Otherwise the alpha is set at once and the callback runs at once; none is returned.
    /// </summary>
    public static Tween? SetAlpha(this Label label, float alpha, float time, Action? callback)
    {
        if (time <= 0)
        {
            label.Alpha = alpha;
            callback?.Invoke();
            return null;
        }
        var tween = TweenManager.For(label.Runtime)
            .ToAlpha(() => label.Color, c => label.Color = c, alpha, time)
            .SetEase(Ease.Linear)
            .SetTarget(label);
        if (callback != null) tween.OnComplete(callback);
        return tween;
    }
}
