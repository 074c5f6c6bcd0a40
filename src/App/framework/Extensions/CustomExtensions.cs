using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Extensions;

/// <summary>Enumeration stepping, vector rounding and the straight-line path of a fly-off move.</summary>
public static class CustomExtensions
{
    /// <summary>
    /// The value declared after <paramref name="value"/> in numeric order, wrapping to the first; a value that is
    /// not declared gives the first one.
    /// </summary>
    /// <exception cref="ArgumentException"><typeparamref name="T"/> is not an enumeration.</exception>
    public static T Next<T>(this T value) where T : struct
    {
        if (!typeof(T).IsEnum) throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");
        var values = EnumUtil.SortedValues(typeof(T));
        var position = Array.FindIndex(values, v => EqualityComparer<T>.Default.Equals((T)v, value));
        var next = position + 1;
        return (T)values[next == values.Length ? 0 : next];
    }

    /// <summary>Each coordinate rounded to <paramref name="decimalPlaces"/> decimals, exact halves to even.</summary>
    public static Vector3 Round(this Vector3 vector, int decimalPlaces)
    {
        var factor = 1f;
        for (var i = 0; i < decimalPlaces; i++) factor *= 10f;
        return new Vector3(
            MathF.Round(vector.X * factor, MidpointRounding.ToEven) / factor,
            MathF.Round(vector.Y * factor, MidpointRounding.ToEven) / factor,
            MathF.Round(vector.Z * factor, MidpointRounding.ToEven) / factor);
    }

    /// <summary>
    /// Flies the object to <paramref name="end"/> (its z kept) in <paramref name="time"/> seconds along a smooth path
    /// through <see cref="GetPerfectPathToPosition"/>'s points; returns the running tween.
    /// </summary>
    public static PathTween MoveByPerfectSpline(this SceneObject transform, Vector3 end, float time) =>
        transform.DoPath(transform.GetPerfectPathToPosition(end), time, PathType.CatmullRom);

    /// <summary>
    /// The two points of a path from the object's world position to <paramref name="end"/>: a point on the straight
    /// line, a tenth of the distance before or after the midpoint (by one random draw from the engine's source),
    /// then the end. Both keep the object's current z.
    /// </summary>
    public static Vector3[] GetPerfectPathToPosition(this SceneObject transform, Vector3 end)
    {
        var start = transform.Position;
        var target = end with { Z = start.Z };
        var sign = transform.Runtime.Random.Range(-1f, 1f) > 0 ? 1f : -1f;
        var distance = Vector3.Distance(start, target);
        var direction = distance > 0 ? (target - start) / distance : Vector3.UnitX;
        var middle = (start + target) / 2 + direction * (sign * 0.1f * distance);
        return [middle, target];
    }
}
