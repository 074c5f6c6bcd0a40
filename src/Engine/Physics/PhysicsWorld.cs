using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Physics;

/// <summary>
/// The hit areas of one runtime and the queries against them: ray casts, sphere casts and point tests.
/// </summary>
/// <remarks>
/// <para>Orientation, fixed here for the whole engine: every camera looks along +z, from its own z towards
/// larger z. A hit area with a smaller z is nearer to the camera; one whose z is below the camera's lies
/// behind it and is never hit through that camera. "Forward" is (0, 0, 1), so a cast along +z from an
/// object finds what lies behind it on screen.</para>
/// <para>Order of results: by distance along the cast direction, ties (equal distances, such as several
/// areas a sphere overlaps at its start) in registration order, which is the order in which the areas were
/// last activated.</para>
/// <para>Only enabled hit areas on live objects that are active in the hierarchy take part; a layer mask has
/// bit <c>1 &lt;&lt; layer</c> set for each layer that counts, as a camera's culling mask.</para>
/// <para>One world per runtime, made by the engine's services.
/// Queries read the transforms as they are at the moment of the call.</para>
/// </remarks>
public sealed partial class PhysicsWorld
{
    /// <summary>The layer that <see cref="DefaultRaycastLayers"/> leaves out.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    public const int AllLayers = ~0;

    private static readonly Vector3 Forward = Vector3.UnitZ;

    private readonly List<HitArea> _areas = new();
    private readonly List<(RaycastHit Hit, int Order)> _scratch = new();

    /// <summary>Made once per runtime by the engine's services.</summary>
    internal PhysicsWorld() { }

    /// <summary>Registered hit areas, in registration order.</summary>
    public IReadOnlyList<HitArea> Areas => _areas;

    /// <summary>Nearest hit of the ray from the camera through a screen pixel (y down from the top-left), or null.</summary>
    public RaycastHit? RayCast(Camera camera, Vector2 screenPoint, int layerMask = DefaultRaycastLayers) =>
        First(RayCastAll(camera, screenPoint, layerMask));

    /// <summary>Every hit of the ray from the camera through a screen pixel, nearest first.</summary>
    public IReadOnlyList<RaycastHit> RayCastAll(Camera camera, Vector2 screenPoint, int layerMask = DefaultRaycastLayers) =>
        RayCastAll(camera.ScreenToWorld(screenPoint), Forward, float.PositiveInfinity, layerMask);

    /// <summary>Nearest hit of a ray, or null.</summary>
    public RaycastHit? RayCast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        First(RayCastAll(origin, direction, maxDistance, layerMask));

    /// <summary>Every hit of a ray within <paramref name="maxDistance"/>, nearest first.</summary>
    /// <remarks>A ray parallel to the shapes' plane (no z component) hits nothing.</remarks>
    public IReadOnlyList<RaycastHit> RayCastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        if (!TryNormalize(direction, out var d) || MathF.Abs(d.Z) < 1e-6f) return [];
        return Collect(layerMask, area =>
        {
            var t = (area.WorldZ - origin.Z) / d.Z;
            if (t < 0 || t > maxDistance) return null;
            var p = origin + d * t;
            return area.Contains(new(p.X, p.Y)) ? new RaycastHit(area, p, t) : null;
        });
    }

    /// <summary>The first area containing a world point, the one with the smallest z (nearest to a camera), or null.</summary>
    public HitArea? OverlapPoint(Vector2 worldPoint, int layerMask = DefaultRaycastLayers) =>
        First(OverlapPointAll(worldPoint, layerMask))?.Area;

    /// <summary>Every area containing a world point, by ascending z, ties in registration order.</summary>
    public IReadOnlyList<RaycastHit> OverlapPointAll(Vector2 worldPoint, int layerMask = DefaultRaycastLayers) =>
        Collect(layerMask, area =>
            area.Contains(worldPoint) ? new RaycastHit(area, new(worldPoint, area.WorldZ), area.WorldZ) : null);

    /// <summary>Whether a layer is in a mask.</summary>
    public static bool InMask(int layer, int layerMask) => (layerMask & (1 << layer)) != 0;

    internal void Register(HitArea area)
    {
        if (!_areas.Contains(area)) _areas.Add(area);
    }

    internal void Unregister(HitArea area) => _areas.Remove(area);

    private IReadOnlyList<RaycastHit> Collect(int layerMask, Func<HitArea, RaycastHit?> test)
    {
        _scratch.Clear();
        for (var i = 0; i < _areas.Count; i++)
        {
            var area = _areas[i];
            if (!area.IsActiveAndEnabled || !area.SceneObject.IsLive || !InMask(area.SceneObject.Layer, layerMask)) continue;
            if (test(area) is { } hit) _scratch.Add((hit, i));
        }
        _scratch.Sort(static (a, b) => a.Hit.Distance != b.Hit.Distance
            ? a.Hit.Distance.CompareTo(b.Hit.Distance)
            : a.Order.CompareTo(b.Order));
        var result = new RaycastHit[_scratch.Count];
        for (var i = 0; i < result.Length; i++) result[i] = _scratch[i].Hit;
        _scratch.Clear();
        return result;
    }

    private static RaycastHit? First(IReadOnlyList<RaycastHit> hits) => hits.Count == 0 ? null : hits[0];

    private static bool TryNormalize(Vector3 v, out Vector3 unit)
    {
        var len = v.Length();
        unit = len > 1e-9f ? v / len : Vector3.Zero;
        return len > 1e-9f;
    }
}
