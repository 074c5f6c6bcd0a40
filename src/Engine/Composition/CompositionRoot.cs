using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Composition;

/// <summary>The boot order of an app: container, installers, at-once bindings, initialise hooks, first scene.</summary>
public static class CompositionRoot
{
    /// <summary>
    /// Builds the app-wide container, runs <paramref name="installers"/> in order, initialises it (at-once
    /// bindings in binding order, then initialise hooks in execution order) and loads <paramref name="firstScene"/>.
    /// </summary>
    /// <remarks>
    /// The engine's own services (runtime, log, clocks, random) and the runtime's <see cref="Hosting.EngineServices"/>
    /// are bound first, as instances. The container is strict when the runtime asks for it
    /// (<see cref="EngineRuntime.StrictBindings"/>).
    /// </remarks>
    public static SceneComposer Boot(EngineRuntime runtime, string? firstScene, params IInstaller[] installers)
    {
        var app = new DiContainer(runtime.Log) { StrictBindings = runtime.StrictBindings };
        app.Bind<EngineRuntime>().FromInstance(runtime);
        app.Bind<EngineLog>().FromInstance(runtime.Log);
        app.Bind<EngineTime>().FromInstance(runtime.Time);
        app.Bind<IWallClock>().FromInstance(runtime.Time.Wall);
        app.Bind<SeededRandom>().FromInstance(runtime.Random);
        app.Install(runtime.Services.Installer);
        var composer = new SceneComposer(runtime, app);
        app.Bind<SceneComposer>().FromInstance(composer);
        app.Install(installers);
        app.Initialize();
        if (firstScene != null) runtime.LoadFirstScene(firstScene);
        return composer;
    }
}
