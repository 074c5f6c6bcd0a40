using System.Numerics;

namespace LittleCity.Engine.Physics;

/// <summary>A closed polygon whose points are given in local space; it moves, scales and rotates with its object.</summary>
/// <remarks>Fewer than three points enclose nothing. Self-intersecting outlines follow the even-odd rule.</remarks>
public sealed class PolygonHitArea : HitArea
{
    private Vector2[] _points = [];
    private Vector2[] _world = [];

    /// <summary>The outline in local units, in order (either winding).</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points = value.ToArray();
            _world = new Vector2[_points.Length];
        }
    }

    public override bool Contains(Vector2 worldPoint) => PolygonMath.Contains(WorldPoints(), worldPoint);

    public override float DistanceTo(Vector2 worldPoint) => PolygonMath.Distance(WorldPoints(), worldPoint);

    private ReadOnlySpan<Vector2> WorldPoints()
    {
        for (var i = 0; i < _points.Length; i++) _world[i] = ToWorld(_points[i]);
        return _world;
    }
}
