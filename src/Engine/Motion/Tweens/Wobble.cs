using System.Numerics;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>Offset curves of punches and shakes: they start and end at no offset.</summary>
internal static class Wobble
{
    /// <summary>A decaying swing: <paramref name="vibrato"/> half swings, backward ones scaled by <paramref name="elasticity"/>.</summary>
    public static float Punch(float t, int vibrato, float elasticity)
    {
        t = Math.Clamp(t, 0, 1);
        var swing = MathF.Sin(t * Math.Max(1, vibrato) * MathF.PI);
        return (1 - t) * (swing < 0 ? swing * elasticity : swing);
    }

    /// <summary>
    /// Random offsets in the x-y plane, drawn once so that the shake is a function of time: the
    /// tween interpolates between them. Strength fades to zero at the end.
    /// </summary>
    public static Vector3[] ShakeKeys(SeededRandom random, float duration, float strength, int vibrato)
    {
        var count = Math.Max(2, (int)MathF.Ceiling(Math.Max(1, vibrato) * duration)) + 1;
        var keys = new Vector3[count];
        for (var i = 1; i < count - 1; i++)
        {
            var angle = random.Range(0f, 2 * MathF.PI);
            var fade = 1 - (float)i / (count - 1);
            keys[i] = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * strength * fade;
        }
        return keys;
    }

    public static Vector3 Sample(Vector3[] keys, float t)
    {
        var x = Math.Clamp(t, 0, 1) * (keys.Length - 1);
        var i = Math.Min((int)x, keys.Length - 2);
        return Vector3.Lerp(keys[i], keys[i + 1], x - i);
    }
}
