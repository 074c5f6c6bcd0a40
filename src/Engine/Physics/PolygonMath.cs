using System.Numerics;

namespace LittleCity.Engine.Physics;

/// <summary>Point tests against a closed polygon given as world-space vertices.</summary>
internal static class PolygonMath
{
    /// <summary>Even-odd rule, with points on an edge counted as inside.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> points, Vector2 p)
    {
        if (points.Length < 3) return false;
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if (DistanceToSegment(a, b, p) <= 1e-5f) return true;
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>0 inside, else the distance to the nearest edge; a polygon with fewer than three points is its outline.</summary>
    public static float Distance(ReadOnlySpan<Vector2> points, Vector2 p)
    {
        if (points.Length == 0) return float.PositiveInfinity;
        if (Contains(points, p)) return 0;
        if (points.Length == 1) return Vector2.Distance(points[0], p);
        var best = float.PositiveInfinity;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            best = MathF.Min(best, DistanceToSegment(points[j], points[i], p));
        return best;
    }

    private static float DistanceToSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        var t = len2 <= 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1);
        return Vector2.Distance(a + ab * t, p);
    }
}
