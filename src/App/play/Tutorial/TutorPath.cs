using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial;

/// <summary>The moves of the gesture hints: along a Catmull-Rom curve or in a straight line, in world space.</summary>
public static class TutorPath
{
    /// <summary>Straight steps per curve segment used to walk the curve at even speed.</summary>
    public const int Resolution = 10;

    /// <summary>
    /// A tween that moves <paramref name="obj"/> from <paramref name="start"/> through <paramref name="points"/>
    /// along a Catmull-Rom curve (in full 3D) at even speed, eased by <paramref name="ease"/>.
    /// </summary>
    /// <remarks>With no points the object stays at the start.</remarks>
    public static Tween Curve(SceneObject obj, Vector3 start, IReadOnlyList<Vector3> points, float duration, Ease ease)
    {
        var path = new TweenPath([start, .. points], PathType.CatmullRom, Resolution);
        var progress = 0f;
        return obj.Engine.Tweens
            .To(() => progress, p =>
            {
                progress = p;
                if (!obj.IsDestroyed) obj.Position = path.Evaluate(p);
            }, 1, duration)
            .SetEase(ease)
            .SetTarget(obj);
    }

    /// <summary>A tween that moves <paramref name="obj"/> in a straight line to <paramref name="end"/> at even speed.</summary>
    public static Tween Line(SceneObject obj, Vector3 end, float duration) =>
        obj.DoMove(end, duration).SetEase(Ease.Linear);
}
