using System.Numerics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Extensions;

/// <summary>The straight line through two points, used to map one range of values onto another.</summary>
/// <remarks>Two points with the same x give non-finite results; build it from two distinct x values.</remarks>
public class EquationOfLine
{
    private readonly Vector2 _point1;
    private readonly Vector2 _point2;

    public EquationOfLine(float x1, float y1, float x2, float y2)
    {
        _point1 = new Vector2(x1, y1);
        _point2 = new Vector2(x2, y2);
    }

    /// <summary>The line's y at <paramref name="x"/>.</summary>
    public float GetY(float x) => _point1.Y + (x - _point1.X) * (_point2.Y - _point1.Y) / (_point2.X - _point1.X);

    /// <summary>The line's y at <paramref name="x"/>, clamped to [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public float GetY(float x, float min, float max)
    {
        var y = GetY(x);
        return y < min ? min : y > max ? max : y;
    }
}
