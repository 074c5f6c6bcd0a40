using System.Numerics;

namespace LittleCity.Engine.Physics;

/// <summary>A closed polygon whose points are given in local space; it moves, scales and rotates with its object.</summary>
/// <remarks>Fewer than three points enclose nothing. Self-intersecting outlines follow the even-odd rule.</remarks>
public sealed class PolygonHitArea : HitArea
{
    private Vector2[] _points = [];
    private Vector2[] _world = [];
    // The transform the world points were last worked out for: casts each frame reuse them while the object stays put.
    private Matrix4x4 _worldFor;
    private bool _worldKnown;

    /// <summary>The outline in local units, in order (either winding).</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points = value.ToArray();
            _world = new Vector2[_points.Length];
            _worldKnown = false;
        }
    }

    public override bool Contains(Vector2 worldPoint) => PolygonMath.Contains(WorldPoints(), worldPoint);

    public override float DistanceTo(Vector2 worldPoint) => PolygonMath.Distance(WorldPoints(), worldPoint);

    private ReadOnlySpan<Vector2> WorldPoints()
    {
        var transform = SceneObject.LocalToWorld;
        if (_worldKnown && transform == _worldFor) return _world;
        for (var i = 0; i < _points.Length; i++) _world[i] = ToWorld(_points[i]);
        _worldFor = transform;
        _worldKnown = true;
        return _world;
    }
}
