using System.Numerics;

namespace LittleCity.Engine.Physics;

/// <summary>A rectangle centred on <see cref="Offset"/> in local space; it scales and rotates with its object.</summary>
public sealed class BoxHitArea : HitArea
{
    private readonly Vector2[] _corners = new Vector2[4];
    // What the corners were last worked out for: casts each frame reuse them while the box and its object stay put.
    private (Matrix4x4 Transform, Vector2 Size, Vector2 Offset)? _cornersFor;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Centre of the box in local units.</summary>
    public Vector2 Offset { get; set; }

    public override bool Contains(Vector2 worldPoint) => PolygonMath.Contains(WorldCorners(), worldPoint);

    public override float DistanceTo(Vector2 worldPoint) => PolygonMath.Distance(WorldCorners(), worldPoint);

    /// <summary>The four corners in world space, counter-clockwise from the local bottom-left.</summary>
    public ReadOnlySpan<Vector2> WorldCorners()
    {
        var key = (SceneObject.LocalToWorld, Size, Offset);
        if (_cornersFor == key) return _corners;
        _cornersFor = key;
        var h = Size / 2;
        _corners[0] = ToWorld(Offset + new Vector2(-h.X, -h.Y));
        _corners[1] = ToWorld(Offset + new Vector2(h.X, -h.Y));
        _corners[2] = ToWorld(Offset + new Vector2(h.X, h.Y));
        _corners[3] = ToWorld(Offset + new Vector2(-h.X, h.Y));
        return _corners;
    }
}
