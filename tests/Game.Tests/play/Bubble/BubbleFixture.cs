/*
 * Sets up a small headless stage for the bubble tests and hands them items, targets, simulated
 * time and drags. The constructor registers the scene, boots it through CompositionRoot and runs
 * one frame; the scene callback fills Camera, Executor and Bubble on the way. Plain and
 * WithPreview both go through Spawn, which builds an item from a template of its own and hangs it
 * in the bubble. Plain items write to the shared Journal, so a test can check the order of sounds
 * and placements.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Bubble;

namespace LittleCity.Game.Tests.Play.Bubble;

/// <summary>
/// One scene (1280×720, UI camera at z = -10 showing 3.6 units up and down, frames of 10 ms) with the wrong-drop
/// executor and its installer, a bubble at (-4, 0) and 1×1 targets registered by the test. Items come from
/// templates, so the scene container injects the executor.
/// </summary>
internal sealed class BubbleFixture
{
    public const string BurstTemplate = "Tests/Burst";

    /// <summary>
    /// Numbers the template paths (Tests/Item0, Tests/Item1 and so on): each template carries the
    /// setup of one item, so a path must not be used twice.
    /// </summary>
    private int _spawned;

    public BubbleFixture(bool withBurst = false)
    {
        // 720 pixels for the 7.2 units the camera shows make 100 pixels a unit, so the bubble at x
        // = -4 lies 400 pixels left of the centre.
        Host.Runtime.Services.Screen.Set(1280, 720);
        // Registered before the boot and only on request; without it the executor gets no particle
        // path at all.
        if (withBurst)
            Host.Runtime.Templates.Register(BurstTemplate, root => root.AddComponent(new ParticleEmitter { BurstCount = 4, Duration = 0.05f, Lifetime = 0.3f }));
        Host.Runtime.Scenes.Register("Bubble", scene =>
        {
            var cam = scene.CreateObject("Camera");
            cam.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 3.6f });
            Camera = cam.GetComponent<Camera>()!;
            cam.AddComponent(new UiCamera());

            var fx = scene.CreateObject("WrongDrop");
            // The same executor goes to the installer below and to the property, so a test looks
            // at the very object the items are given.
            Executor = fx.AddComponent(new DranAndDropFromBubbleWrongDragExecutor { WrongParticles = withBurst ? BurstTemplate : null });
            fx.AddComponent(new DranAndDropFromBubbleWrongDragExecutorInstaller { WrongActionsExecutor = Executor });

            var bubble = scene.CreateObject("Bubble");
            bubble.LocalPosition = new Vector3(-4, 0, 0);
            var picture = bubble.CreateChild("Picture");
            var previewWp = bubble.CreateChild("PreviewWp");
            Bubble = bubble.AddComponent(new BubbleController { Bubble = picture, PreviewWp = previewWp });
        });
        CompositionRoot.Boot(Host.Runtime, "Bubble");
        // One frame lets the new scene start, so a test can use the bubble as soon as the
        // constructor returns.
        Host.Step();
    }

    public HeadlessHost Host { get; } = new(frameSeconds: 0.01);

    public EngineRuntime Runtime => Host.Runtime;

    public Camera Camera { get; private set; } = null!;

    public DranAndDropFromBubbleWrongDragExecutor Executor { get; private set; } = null!;

    public BubbleController Bubble { get; private set; } = null!;

    public List<string> Journal { get; } = new();

    /// <summary>A plain item made from a template (so injected), hung in the bubble.</summary>
    public PlainProbeItem Plain(int id, Action<PlainProbeItem>? setup = null) => Spawn<PlainProbeItem>(root => { }, item =>
    {
        // The test's own setup runs after these defaults and can override them, and it runs before
        // the item is initialized with the bubble.
        item.ProbeId = id;
        item.Journal = Journal;
        setup?.Invoke(item);
    });

    /// <summary>An item with a preview picture, hung in the bubble with it.</summary>
    public PreviewProbeItem WithPreview(int id, Action<PreviewProbeItem>? setup = null) => Spawn<PreviewProbeItem>(root => { }, item =>
    {
        item.ProbeId = id;
        item.PreviewPicture = item.SceneObject.CreateChild("Preview");
        setup?.Invoke(item);
    });

    /// <summary>
    /// Adds a target that takes one identifier, with a hit area of the default size. The callback
    /// may be null; otherwise it runs when an item has landed, not at the release.
    /// </summary>
    public ProbeBubbleTarget Target(int accepts, Vector3 position, Action? onPlaced = null)
    {
        var obj = Runtime.CreateObject($"Target{accepts}");
        obj.LocalPosition = position;
        obj.AddComponent(new BoxHitArea());
        var target = obj.AddComponent(new ProbeBubbleTarget { Accepts = accepts });
        target.Initialize(onPlaced);
        return target;
    }

    public void Step(int frames = 1) => Host.RunFrames(frames);

    public void Advance(double seconds) => Host.Advance(seconds);

    /// <summary>Press at the first point, move to the second over ten frames, release there.</summary>
    public void Drag(Vector2 from, Vector2 to) => Host.Drag(Screen(from), Screen(to));

    public Vector2 Screen(Vector2 world) => Camera.WorldToScreen(new Vector3(world, 0));

    /// <summary>
    /// Registers a one-off template, instantiates it so that the container injects the item, and
    /// then links item and bubble.
    /// </summary>
    private T Spawn<T>(Action<SceneObject> build, Action<T> setup) where T : BubbleDragAndDropBaseItem, new()
    {
        var path = $"Tests/Item{_spawned++}";
        Runtime.Templates.Register(path, root =>
        {
            root.AddComponent(new BoxHitArea());
            root.AddComponent(new UiItem());
            root.AddComponent(new DragItem());
            var picture = root.CreateChild("Picture");
            build(root);
            // Added last, so the hit area, the drag component and the picture are in place when
            // the item component joins the object.
            var item = root.AddComponent(new T { Item = picture });
            setup(item);
        });
        var made = Runtime.Templates.Instantiate<T>(path)!;
        made.Initialize(Bubble);
        // Preview is null for a plain item, which leaves the bubble without a preview.
        Bubble.Initialize(made, made.Preview);
        return made;
    }
}
