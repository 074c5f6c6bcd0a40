using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Composition;

/// <summary>
/// Joins the container to the scene lifecycle: one app-wide container for the run, one child container per
/// loaded scene built from the scene's installer components, injection of every scene and template
/// component before it goes live, and the containers' per-frame hooks in the frame.
/// </summary>
/// <remarks>
/// Scene load: installers run into a new child container; every component of the scene is injected depth
/// first in component order; the objects go live; then the child's initialise hooks run. Unload: the child
/// container is disposed after the old objects were destroyed. Per frame: app then scene per-frame hooks
/// before component updates; component late hooks, then app then scene late hooks.
/// </remarks>
public sealed class SceneComposer : ISceneComposer
{
    private readonly EngineRuntime _runtime;

    public SceneComposer(EngineRuntime runtime, DiContainer app)
    {
        _runtime = runtime;
        App = app;
        runtime.Scenes.Composer = this;
        runtime.AddPhaseHandler(FramePhase.ContainerTick, () => { App.Tick(); SceneContainer?.Tick(); });
        runtime.AddPhaseHandler(FramePhase.LateUpdate, () => { App.LateTick(); SceneContainer?.LateTick(); });
    }

    public DiContainer App { get; }

    /// <summary>The loaded scene's container, or null before the first scene.</summary>
    public DiContainer? SceneContainer => _runtime.Scenes.Current?.Services as DiContainer;

    /// <summary>The container that serves new objects: the scene's, else the app's.</summary>
    public DiContainer Current => SceneContainer ?? App;

    public void SceneBuilt(Scene scene)
    {
        var container = App.CreateChild();
        container.Bind<Scene>().FromInstance(scene);
        scene.Services = container;
        var objects = scene.AllObjects().ToList();
        foreach (var installer in objects.SelectMany(o => o.GetComponents<ComponentInstaller>()))
            container.Install(installer);
        foreach (var c in objects.SelectMany(o => o.Components))
            container.Inject(c);
    }

    public void SceneStarted(Scene scene) => (scene.Services as DiContainer)?.Initialize();

    public void SceneUnloading(Scene scene)
    {
        (scene.Services as DiContainer)?.Dispose();
        scene.Services = null;
    }

    public void TemplateBuilt(SceneObject root, Scene? scene, IReadOnlyList<object> extraArgs)
    {
        var container = scene?.Services as DiContainer ?? App;
        var components = root.DepthFirst().SelectMany(o => o.Components).Cast<object>();
        container.InjectAll(components, extraArgs.Count == 0 ? null : extraArgs, $"template '{root.Name}'");
    }
}
