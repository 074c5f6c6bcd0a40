/*
 * Boots a headless app for touch tests, spawns touchable boxes into it and drives the pointer in
 * world coordinates. The constructor sets the screen, registers the scene, creates the optional
 * sound manager and then boots with an installer that binds the fixture's own journal and sounds.
 * Probes and the recording sound manager therefore write to the same list, which keeps their
 * relative order. Pointer helpers convert a world point through the camera and pass it to the
 * host.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Input;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Touch;

/// <summary>
/// A booted app with one scene: a 1280×720 screen and a UI camera at z = -10 showing 3.6 units up and down.
/// Touchable objects come from templates, so the scene container injects them.
/// </summary>
internal sealed class TouchFixture
{
    private int _spawned;

    public TouchFixture(bool withSoundManager = true)
    {
        Host.Runtime.Services.Screen.Set(1280, 720);
        Host.Runtime.Scenes.Register("Touch", scene =>
        {
            var cam = scene.CreateObject("UiCamera");
            cam.LocalPosition = new(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 3.6f });
            cam.AddComponent(new UiCamera());
        });
        // Has to come before Boot, because the installer reads Sounds to decide whether to bind
        // it.
        if (withSoundManager)
            Sounds = Host.Runtime.CreateDetached("Sounds").AddComponent(new RecordingSoundManager(Journal));
        Composer = CompositionRoot.Boot(Host.Runtime, "Touch", new AppInstaller(this));
        // Single also checks that the scene has exactly one camera, so Screen cannot pick the
        // wrong one.
        Camera = Host.Runtime.FindAll<Camera>().Single();
    }

    public HeadlessHost Host { get; } = new();

    public EngineRuntime Runtime => Host.Runtime;

    public SceneComposer Composer { get; }

    /// <summary>The app's input block.</summary>
    public InputBlockManager InputBlock => Composer.App.Resolve<InputBlockManager>()!;

    public TouchJournal Journal { get; } = new();

    public List<string> Lines => Journal.Lines;

    public RecordingSoundManager? Sounds { get; }

    public Camera Camera { get; }

    /// <summary>
    /// The view is 7.2 units high on 720 pixels, so one unit is 100 pixels and the world origin
    /// falls on the screen centre.
    /// </summary>
    public Vector2 Screen(float x, float y) => Camera.WorldToScreen(new(x, y, 0));

    /// <summary>A 1×1 pressable box at <paramref name="position"/> carrying <typeparamref name="T"/> after what <paramref name="build"/> adds.</summary>
    public T Spawn<T>(string name, Vector3 position, Action<SceneObject>? build = null, bool withUiItem = true) where T : Component, new()
    {
        // The counter keeps template paths distinct when a name is used twice; the object itself
        // gets the plain name, which the journal lines show.
        var path = $"Tests/{name}{_spawned++}";
        Runtime.Templates.Register(path, root =>
        {
            root.Name = name;
            root.LocalPosition = position;
            root.AddComponent(new BoxHitArea());
            if (withUiItem) root.AddComponent(new UiItem());
            build?.Invoke(root);
            // Added last, so the component finds the hit area, the UiItem and whatever build added
            // when it is attached.
            root.AddComponent(new T());
        });
        return Runtime.Templates.Instantiate<T>(path)!;
    }

    public void Tap(float x, float y) => Host.Tap(Screen(x, y));

    public void Press(float x, float y)
    {
        Host.PointerDown(Screen(x, y));
        // The step lets the app handle the press before the pointer moves on or is lifted.
        Host.Step();
    }

    public void SlideTo(float x, float y)
    {
        Host.PointerMove(Screen(x, y));
        Host.Step();
    }

    public void Release(float x, float y)
    {
        Host.PointerUp(Screen(x, y));
        Host.Step();
    }

    private sealed class AppInstaller(TouchFixture f) : IInstaller
    {
        public void InstallBindings(DiContainer c)
        {
            FrameworkModulesInstaller.Install(c);
            c.Bind<TouchJournal>().FromInstance(f.Journal);
            if (f.Sounds != null) c.Bind<SoundManager>().FromInstance(f.Sounds);
        }
    }
}
