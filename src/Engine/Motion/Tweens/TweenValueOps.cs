/*
 * Arithmetic per value type in the shapes a Tweener takes as delegates: Lerp turns start, end and
 * progress into the value to set, and Distance divided by the speed gives a speed-based tween its
 * duration.
 */
using System.Numerics;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>Unclamped interpolation (eases overshoot, incremental loops go past 1) and distances of tweenable values.</summary>
internal static class TweenValueOps
{
    /// <summary>
    /// Progress 1.2 from 10 to 20 gives 22, past the end.
    /// </summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + (b - a) * t;

    /// <summary>
    /// Abs keeps falling values positive: 20 to 5 covers 15, so 5 units per second take 3 seconds.
    /// </summary>
    public static float Distance(float a, float b) => MathF.Abs(b - a);

    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static float Distance(Vector4 a, Vector4 b) => Vector4.Distance(a, b);
}
