using System.Numerics;

namespace LittleCity.Engine.Physics;

/// <summary>A circle around <see cref="Offset"/> in local space.</summary>
/// <remarks>The radius grows with the largest of the object's lossy x and y scales, so the circle stays round.</remarks>
public sealed class CircleHitArea : HitArea
{
    /// <summary>Radius in local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Centre in local units.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 WorldCenter => ToWorld(Offset);

    public float WorldRadius
    {
        get
        {
            var s = SceneObject.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override bool Contains(Vector2 worldPoint) => DistanceTo(worldPoint) <= 0;

    public override float DistanceTo(Vector2 worldPoint) =>
        MathF.Max(0, Vector2.Distance(worldPoint, WorldCenter) - WorldRadius);
}
