using System.Numerics;

namespace LittleCity.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const int MaxTraceSteps = 64;
    private const float ContactTolerance = 1e-4f;

    /// <summary>
    /// Every hit area that a sphere of <paramref name="radius"/> touches while its centre moves from
    /// <paramref name="origin"/> along <paramref name="direction"/> for up to <paramref name="maxDistance"/>.
    /// </summary>
    /// <remarks>
    /// Ordered by the distance at first contact, ties in registration order (see the class remarks); areas the
    /// sphere already touches at its origin come first, at distance 0. Casts along ±z are solved exactly;
    /// other directions are traced in at most 64 safe steps, so a contact that only grazes may be missed.
    /// </remarks>
    public IReadOnlyList<RaycastHit> SphereCastAll(Vector3 origin, float radius, Vector3 direction,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        if (!TryNormalize(direction, out var d) || radius < 0) return [];
        var alongZ = MathF.Abs(d.X) < 1e-6f && MathF.Abs(d.Y) < 1e-6f;
        return Collect(layerMask, area =>
        {
            var t = alongZ ? ContactAlongZ(area, origin, radius, d.Z, maxDistance) : ContactTraced(area, origin, radius, d, maxDistance);
            return t is { } distance ? new RaycastHit(area, origin + d * distance, distance) : null;
        });
    }

    /// <summary>The first hit of <see cref="SphereCastAll"/>, or null.</summary>
    public RaycastHit? SphereCast(Vector3 origin, float radius, Vector3 direction,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        First(SphereCastAll(origin, radius, direction, maxDistance, layerMask));

    // The centre stays above one point of the plane; the sphere touches the shape while the centre is within
    // sqrt(r² - d²) of the plane, d being that point's distance to the shape.
    private static float? ContactAlongZ(HitArea area, Vector3 origin, float radius, float dirZ, float maxDistance)
    {
        var inPlane = area.DistanceTo(new(origin.X, origin.Y));
        if (inPlane > radius) return null;
        var reach = MathF.Sqrt(radius * radius - inPlane * inPlane);
        var along = (area.WorldZ - origin.Z) * MathF.Sign(dirZ);
        var first = MathF.Max(0, along - reach);
        return first <= MathF.Min(maxDistance, along + reach) ? first : null;
    }

    // Sphere tracing: the distance from the centre to the shape bounds how far the centre can move without contact.
    private static float? ContactTraced(HitArea area, Vector3 origin, float radius, Vector3 d, float maxDistance)
    {
        var t = 0f;
        for (var step = 0; step < MaxTraceSteps && t <= maxDistance; step++)
        {
            var p = origin + d * t;
            var inPlane = area.DistanceTo(new(p.X, p.Y));
            var offPlane = p.Z - area.WorldZ;
            var gap = MathF.Sqrt(inPlane * inPlane + offPlane * offPlane) - radius;
            if (gap <= ContactTolerance) return t;
            if (float.IsPositiveInfinity(gap)) return null;
            t += gap;
        }
        return null;
    }
}
