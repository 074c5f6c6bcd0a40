using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Physics;

/// <summary>
/// A flat shape at its object's world z that ray casts, sphere casts and point tests can hit.
/// </summary>
/// <remarks>
/// The area registers with the runtime's <see cref="PhysicsWorld"/> on activation and leaves it on
/// deactivation, so only enabled areas on live, active objects are ever hit. Disabling the component
/// (<see cref="Component.Enabled"/>) takes it out of every query at once.
/// </remarks>
public abstract class HitArea : Component
{
    /// <summary>The world z of the plane the shape lies in.</summary>
    public float WorldZ => SceneObject.Position.Z;

    /// <summary>Whether <paramref name="worldPoint"/> (x, y in world units) lies inside the shape, edges included.</summary>
    public abstract bool Contains(Vector2 worldPoint);

    /// <summary>Distance in world units from <paramref name="worldPoint"/> to the shape within its plane; 0 inside.</summary>
    public abstract float DistanceTo(Vector2 worldPoint);

    protected internal override void OnActivate() => Physics.Register(this);

    protected internal override void OnDeactivate() => Physics.Unregister(this);

    /// <summary>Maps a local point of the shape to the world plane.</summary>
    protected Vector2 ToWorld(Vector2 local)
    {
        var w = SceneObject.TransformPoint(new Vector3(local, 0));
        return new(w.X, w.Y);
    }
}
