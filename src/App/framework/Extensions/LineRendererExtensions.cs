using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
using LittleCity.Framework.Sprites;

namespace LittleCity.Framework.Extensions;

/// <summary>Fades of a line's colours.</summary>
public static class LineRendererExtensions
{
    /// <summary>
    /// Sets the alpha of the line's start and end colours (red, green and blue kept): tweened linearly from the start
    /// colour's alpha over <paramref name="time"/> seconds, then <paramref name="callback"/>; at once, without the
    /// callback and without a tween, when <paramref name="time"/> is 0 or less.
    /// </summary>
    public static Tween? SetAlpha(this LineRenderer line, float alpha, float time, Action? callback = null) =>
        SpriteTweens.Float(line, () => line.StartColor.W, a =>
        {
            line.StartColor = line.StartColor with { W = a };
            line.EndColor = line.EndColor with { W = a };
        }, alpha, time, callback, callbackWhenInstant: false);
}
