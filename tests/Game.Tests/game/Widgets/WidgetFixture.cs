/*
 * Wraps the tutorial fixture so that widget tests can spawn components and make gestures in world
 * coordinates. Spawn registers a one-off template, instantiates it and runs a frame; the gesture
 * helpers convert a world point through the main camera, pass it to the host and run a frame as
 * well. Runtime, controller and host belong to the wrapped fixture, and disposing this one
 * disposes that.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Tests.Play.Tutorial;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Tests.Game.Widgets;

/// <summary>
/// The hints scene (main camera, hint scheduler, popups) with helpers to spawn widgets from templates, a
/// recording stage, and pointer gestures in world units, frame by frame.
/// </summary>
internal sealed class WidgetFixture : IDisposable
{
    /// <summary>
    /// Goes into the template path, so two widgets with the same name in one test do not share a
    /// registration.
    /// </summary>
    private int _spawned;

    public WidgetFixture(string controllerTemplate = TutorialTemplate.Path)
    {
        Hints = new TutorialFixture(controllerTemplate);
        // Picked by name, because the scene may hold further cameras and a wrong one would send
        // the pointer to other places.
        Camera = Runtime.FindAll<Camera>().First(c => c.SceneObject.Name == "MainCamera");
        Stage = Runtime.CreateObject("Stage").AddComponent(new ProbeStage());
    }

    public TutorialFixture Hints { get; }

    public EngineRuntime Runtime => Hints.Runtime;

    public TutorialController Controller => Hints.Controller;

    public Camera Camera { get; }

    public ProbeStage Stage { get; }

    /// <summary>A box of <paramref name="size"/> at <paramref name="position"/> with a UI item, what <paramref name="build"/> adds, then <typeparamref name="T"/>.</summary>
    public T Spawn<T>(string name, Vector3 position, Action<SceneObject>? build = null, Vector2? size = null) where T : Component, new()
    {
        var path = $"Tests/Widget{name}{_spawned++}";
        Runtime.Templates.Register(path, root =>
        {
            root.Name = name;
            root.LocalPosition = position;
            root.AddComponent(new BoxHitArea { Size = size ?? Vector2.One });
            root.AddComponent(new UiItem());
            build?.Invoke(root);
            // Added last so that T finds the hit area, the UI item and whatever build added
            // already on its object.
            root.AddComponent(new T());
        });
        var made = Runtime.Templates.Instantiate<T>(path)!;
        // One frame lets the new widget start before the test touches it.
        Step();
        return made;
    }

    /// <summary>
    /// Points are taken on the z = 0 plane, whatever the depth of the widget aimed at.
    /// </summary>
    public Vector2 Screen(float x, float y) => Camera.WorldToScreen(new(x, y, 0));

    public void Step() => Hints.Host.Step();

    public void Tap(float x, float y)
    {
        Hints.Host.Tap(Screen(x, y));
        Step();
    }

    public void Press(float x, float y)
    {
        Hints.Host.PointerDown(Screen(x, y));
        Step();
    }

    public void SlideTo(float x, float y)
    {
        Hints.Host.PointerMove(Screen(x, y));
        Step();
    }

    public void Release(float x, float y)
    {
        Hints.Host.PointerUp(Screen(x, y));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Hints.Host.Drag(Screen(from.X, from.Y), Screen(to.X, to.Y));
        // The extra frame after the gesture lets its effects settle before the test reads them.
        Step();
    }

    public void Advance(double seconds) => Hints.Advance(seconds);

    public void Dispose() => Hints.Dispose();
}
