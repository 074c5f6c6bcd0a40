/*
 * Sets up the world the physics tests share in form: a headless host, a square screen, a camera
 * looking along +z, and helpers to add box areas and name hits. A test class makes one, adds
 * boxes, and then queries World, often with a pixel from Screen.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Physics;

/// <summary>A 1000×1000 screen and a camera at z = -10 showing world (-5..5, -5..5): 100 pixels per unit, y up.</summary>
internal sealed class PhysicsFixture
{
    public PhysicsFixture()
    {
        Host.Runtime.Services.Screen.Set(1000, 1000);
        var camObject = Runtime.CreateObject("Camera");
        camObject.LocalPosition = new(0, 0, -10);
        Camera = camObject.AddComponent(new Camera { OrthographicSize = 5 });
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which already needs the host.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public EngineRuntime Runtime => Host.Runtime;

    public Camera Camera { get; }

    public PhysicsWorld World => Host.Services.Physics;

    /// <summary>The screen pixel showing a world point.</summary>
    public Vector2 Screen(float x, float y) => Camera.WorldToScreen(new(x, y, 0));

    /// <summary>
    /// Each call makes a new object, so the order of calls is also the order in which the areas
    /// register.
    /// </summary>
    public BoxHitArea Box(string name, Vector3 position, float size = 1, int layer = 0)
    {
        var o = Runtime.CreateObject(name);
        o.LocalPosition = position;
        o.Layer = layer;
        return o.AddComponent(new BoxHitArea { Size = new(size, size) });
    }

    /// <summary>
    /// Keeps the order of the hits, so tests can check sorting by name.
    /// </summary>
    public static string[] Names(IEnumerable<RaycastHit> hits) => hits.Select(h => h.SceneObject.Name).ToArray();
}
