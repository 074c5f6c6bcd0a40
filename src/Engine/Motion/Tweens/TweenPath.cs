using System.Numerics;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>
/// A path through waypoints, walked at constant speed: <see cref="Evaluate"/> maps a fraction of the length to a point.
/// </summary>
/// <remarks>
/// Catmull-Rom paths are uniform splines through every waypoint; the first and last waypoints are duplicated as the
/// outer control points. Lengths come from a table of <c>resolution</c> straight steps per segment.
/// </remarks>
public sealed class TweenPath
{
    private readonly Vector3[] _points;
    private readonly float[] _lengths;
    private readonly int _resolution;

    public TweenPath(IReadOnlyList<Vector3> points, PathType type, int resolution = 16)
    {
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point", nameof(points));
        _points = points.ToArray();
        Type = type;
        _resolution = type == PathType.Linear ? 1 : Math.Max(1, resolution);
        _lengths = new float[SegmentCount * _resolution + 1];
        var previous = _points[0];
        for (var i = 1; i < _lengths.Length; i++)
        {
            var point = EvaluateSegment((i - 1) / _resolution, (float)((i - 1) % _resolution + 1) / _resolution);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public PathType Type { get; }

    public IReadOnlyList<Vector3> Points => _points;

    public int SegmentCount => Math.Max(1, _points.Length - 1);

    /// <summary>Approximate length (exact for linear paths).</summary>
    public float Length => _lengths[^1];

    /// <summary>The fraction of the length at which the path passes waypoint <paramref name="index"/>.</summary>
    public float WaypointFraction(int index) =>
        Length <= 0 ? 0 : _lengths[Math.Clamp(index, 0, _points.Length - 1) * _resolution] / Length;

    /// <summary>The point at <paramref name="fraction"/> (0..1, clamped) of the length.</summary>
    public Vector3 Evaluate(float fraction)
    {
        if (_points.Length == 1 || Length <= 0) return _points[0];
        var target = Math.Clamp(fraction, 0, 1) * Length;
        var i = Array.BinarySearch(_lengths, target);
        if (i < 0) i = ~i - 1;
        i = Math.Clamp(i, 0, _lengths.Length - 2);
        var step = _lengths[i + 1] - _lengths[i];
        var within = step > 0 ? (target - _lengths[i]) / step : 0;
        return EvaluateSegment(i / _resolution, (i % _resolution + within) / _resolution);
    }

    /// <summary>The point at parameter <paramref name="u"/> (0..1) of segment <paramref name="segment"/>, not length-corrected.</summary>
    public Vector3 EvaluateSegment(int segment, float u)
    {
        if (_points.Length == 1) return _points[0];
        segment = Math.Clamp(segment, 0, _points.Length - 2);
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        if (Type == PathType.Linear) return Vector3.Lerp(p1, p2, u);
        var p0 = _points[Math.Max(segment - 1, 0)];
        var p3 = _points[Math.Min(segment + 2, _points.Length - 1)];
        return CatmullRom(p0, p1, p2, p3, u);
    }

    /// <summary>Uniform Catmull-Rom between <paramref name="p1"/> (u = 0) and <paramref name="p2"/> (u = 1).</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2 * p1
                       + (p2 - p0) * u
                       + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u2
                       + (3 * p1 - p0 - 3 * p2 + p3) * u3);
    }
}
