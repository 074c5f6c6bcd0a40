using System.Numerics;

namespace LittleCity.Engine.Motion.Tweens;

public sealed partial class TweenManager
{
    /// <summary>Tweens a float from its value at start to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new Tweener<float>(this, getter, setter, end, duration, TweenValueOps.Lerp, TweenValueOps.Distance));

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new Tweener<Vector2>(this, getter, setter, end, duration, TweenValueOps.Lerp, TweenValueOps.Distance));

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(new Tweener<Vector3>(this, getter, setter, end, duration, TweenValueOps.Lerp, TweenValueOps.Distance));

    /// <summary>Tweens an RGBA colour (components 0..1) to <paramref name="end"/>, all four channels together.</summary>
    public Tweener<Vector4> ToColor(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        Add(new Tweener<Vector4>(this, getter, setter, end, duration, TweenValueOps.Lerp, TweenValueOps.Distance));

    /// <summary>Tweens only the alpha of an RGBA colour; the colour channels are read fresh each frame and kept.</summary>
    public Tweener<float> ToAlpha(Func<Vector4> getter, Action<Vector4> setter, float endAlpha, float duration) =>
        To(() => getter().W, a =>
        {
            var c = getter();
            c.W = a;
            setter(c);
        }, endAlpha, duration);

    /// <summary>Moves a position along <paramref name="waypoints"/>, starting from the position it has when it starts.</summary>
    public PathTween ToPath(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> waypoints, float duration, PathType type = PathType.Linear) =>
        Add(new PathTween(this, getter, setter, waypoints, duration, type));

    /// <summary>A tween built from offsets to the start value (punches, shakes); eases linearly, as the offset curve carries the shape.</summary>
    internal Tweener<T> Offset<T>(Func<T> getter, Action<T> setter, float duration, Func<T, float, T> offset) where T : struct =>
        Add(new Tweener<T>(this, getter, setter, default, duration, (start, _, t) => offset(start, t), null)).SetEase(Ease.Linear);

    /// <summary>An empty sequence to fill with <see cref="Sequence.Append"/> and friends in the same frame.</summary>
    public Sequence Sequence() => Add(new Sequence(this));

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> of real (unscaled) time; kill the returned tween to cancel.</summary>
    public Tween DelayedCall(float seconds, Action callback) =>
        Add(new IntervalTween(this, seconds, callback)).SetUpdate(unscaled: true);
}
