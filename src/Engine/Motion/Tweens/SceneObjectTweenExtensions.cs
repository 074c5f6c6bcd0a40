using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>Tween shortcuts on scene objects; each tween targets the object, so it dies with it and <see cref="DoKill"/> finds it.</summary>
/// <remarks>Rotations are plain degree values: tweening from 0 to 360 turns a full circle.</remarks>
public static class SceneObjectTweenExtensions
{
    public static Tweener<Vector3> DoMove(this SceneObject obj, Vector3 end, float duration) =>
        Tweens(obj).To(() => obj.Position, v => obj.Position = v, end, duration).SetTarget(obj);

    public static Tweener<Vector3> DoLocalMove(this SceneObject obj, Vector3 end, float duration) =>
        Tweens(obj).To(() => obj.LocalPosition, v => obj.LocalPosition = v, end, duration).SetTarget(obj);

    public static Tweener<float> DoMoveX(this SceneObject obj, float end, float duration) =>
        Tweens(obj).To(() => obj.Position.X, x => obj.Position = obj.Position with { X = x }, end, duration).SetTarget(obj);

    public static Tweener<float> DoMoveY(this SceneObject obj, float end, float duration) =>
        Tweens(obj).To(() => obj.Position.Y, y => obj.Position = obj.Position with { Y = y }, end, duration).SetTarget(obj);

    public static Tweener<float> DoLocalMoveX(this SceneObject obj, float end, float duration) =>
        Tweens(obj).To(() => obj.LocalPosition.X, x => obj.LocalPosition = obj.LocalPosition with { X = x }, end, duration).SetTarget(obj);

    public static Tweener<float> DoLocalMoveY(this SceneObject obj, float end, float duration) =>
        Tweens(obj).To(() => obj.LocalPosition.Y, y => obj.LocalPosition = obj.LocalPosition with { Y = y }, end, duration).SetTarget(obj);

    public static Tweener<Vector3> DoScale(this SceneObject obj, Vector3 end, float duration) =>
        Tweens(obj).To(() => obj.LocalScale, v => obj.LocalScale = v, end, duration).SetTarget(obj);

    /// <summary>Scales uniformly to <paramref name="end"/> on all three axes.</summary>
    public static Tweener<Vector3> DoScale(this SceneObject obj, float end, float duration) =>
        obj.DoScale(new Vector3(end), duration);

    /// <summary>Turns the world rotation (degrees around z) to <paramref name="degrees"/>.</summary>
    public static Tweener<float> DoRotate(this SceneObject obj, float degrees, float duration) =>
        Tweens(obj).To(() => obj.Rotation, r => obj.Rotation = r, degrees, duration).SetTarget(obj);

    public static Tweener<float> DoLocalRotate(this SceneObject obj, float degrees, float duration) =>
        Tweens(obj).To(() => obj.LocalRotation, r => obj.LocalRotation = r, degrees, duration).SetTarget(obj);

    /// <summary>Moves the world position from where it is through <paramref name="points"/>.</summary>
    public static PathTween DoPath(this SceneObject obj, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.Linear) =>
        Tweens(obj).ToPath(() => obj.Position, v => obj.Position = v, points, duration, type).SetTarget(obj);

    /// <summary>Moves the local position from where it is through <paramref name="points"/>.</summary>
    public static PathTween DoLocalPath(this SceneObject obj, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.Linear) =>
        Tweens(obj).ToPath(() => obj.LocalPosition, v => obj.LocalPosition = v, points, duration, type).SetTarget(obj);

    /// <summary>Swings the scale towards start + <paramref name="punch"/> and back, in <paramref name="vibrato"/> fading half swings.</summary>
    public static Tweener<Vector3> DoPunchScale(this SceneObject obj, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tweens(obj).Offset(() => obj.LocalScale, v => obj.LocalScale = v, duration,
            (start, t) => start + punch * Wobble.Punch(t, vibrato, elasticity)).SetTarget(obj);

    /// <summary>Swings the local position towards start + <paramref name="punch"/> and back.</summary>
    public static Tweener<Vector3> DoPunchPosition(this SceneObject obj, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tweens(obj).Offset(() => obj.LocalPosition, v => obj.LocalPosition = v, duration,
            (start, t) => start + punch * Wobble.Punch(t, vibrato, elasticity)).SetTarget(obj);

    /// <summary>Shakes the local position in the x-y plane by up to <paramref name="strength"/>, fading out; random from the runtime's seed.</summary>
    public static Tweener<Vector3> DoShakePosition(this SceneObject obj, float duration, float strength = 1, int vibrato = 10)
    {
        var keys = Wobble.ShakeKeys(obj.Runtime.Random, duration, strength, vibrato);
        return Tweens(obj).Offset(() => obj.LocalPosition, v => obj.LocalPosition = v, duration,
            (start, t) => start + Wobble.Sample(keys, t)).SetTarget(obj);
    }

    /// <summary>Kills the object's top-level tweens; returns how many.</summary>
    public static int DoKill(this SceneObject obj, bool complete = false) => Tweens(obj).Kill(obj, complete);

    private static TweenManager Tweens(SceneObject obj) => obj.Engine.Tweens;
}
