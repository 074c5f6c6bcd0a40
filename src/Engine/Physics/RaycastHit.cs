using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Physics;

/// <summary>One hit of a ray or sphere cast.</summary>
/// <param name="Area">The hit area that was hit.</param>
/// <param name="Point">For a ray, where it meets the shape; for a sphere cast, the sphere's centre at first contact.</param>
/// <param name="Distance">Distance travelled along the cast direction to the hit (0 when a sphere overlaps at its start).</param>
public readonly record struct RaycastHit(HitArea Area, Vector3 Point, float Distance)
{
    public SceneObject SceneObject => Area.SceneObject;
}
