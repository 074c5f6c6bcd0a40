/*
 * Boots a small game through CompositionRoot and checks how application and scene containers work
 * together with scenes, components and templates. GameInstaller fills the application container,
 * while SceneInstaller, a component inside the "Game" scene, fills the scene container. Services
 * and components write to one Journal, bound as a single in the application container and reached
 * from the scene as well. Boot prepares all this for the tests, which then step frames, change the
 * scene or instantiate a template and read the lines.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Composition;

public sealed class SceneCompositionTests
{
    public sealed class Journal
    {
        public List<string> Lines { get; } = new();
    }

    public sealed class AppTicker(Journal journal) : ITickable
    {
        public void Tick() => journal.Lines.Add("app.tick");
    }

    public sealed class SceneService(Journal journal) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => journal.Lines.Add("scene.init");
        public void Tick() => journal.Lines.Add("scene.tick");
        public void Dispose() => journal.Lines.Add("scene.dispose");
    }

    private sealed class GameInstaller : IInstaller
    {
        public void InstallBindings(DiContainer c)
        {
            c.Bind<Journal>().AsSingle();
            c.BindInterfacesTo<AppTicker>().AsSingle();
            // Non-lazy, so the component is made during boot, before the scene's objects; this is
            // why "greeter.create" is the first line.
            c.Bind<Greeter>().FromNewComponentOnNewObject().AsSingle().NonLazy();
        }
    }

    private sealed class SceneInstaller : ComponentInstaller
    {
        public override void InstallBindings() => Container.BindInterfacesAndSelfTo<SceneService>().AsSingle();
    }

    public sealed class Greeter : Component
    {
        /// <summary>
        /// OnCreate uses this without a null check, so injection has to come before creation.
        /// </summary>
        [Inject] private Journal _journal = null!;
        protected internal override void OnCreate() => _journal.Lines.Add("greeter.create");
    }

    public sealed class Needy : Component
    {
        [Inject] public Journal Journal { get; private set; } = null!;
        [Inject] public SceneService Service { get; private set; } = null!;
        [Inject(Optional = true)] public string? Label { get; private set; }
        public int Count { get; private set; }

        /// <summary>
        /// No int is bound, so a Needy placed in the scene logs an error here. One made from the
        /// template can receive the int as an extra argument.
        /// </summary>
        [Inject]
        private void Construct(int count) => Count = count;

        protected internal override void OnCreate() => Journal.Lines.Add($"needy.create {Label}");
        protected internal override void OnUpdate() => Journal.Lines.Add("needy.update");
    }

    /// <summary>
    /// Registers the scenes and the template before booting, since the boot loads "Game" by name.
    /// "Other" holds no installer, so no SceneService is bound there.
    /// </summary>
    private static (HeadlessHost Host, SceneComposer Composer, Journal Journal) Boot()
    {
        // Logging mode: the first test reads the logged fault of the inject method's missing int.
        var host = new HeadlessHost(strictBindings: false);
        host.Runtime.Scenes.Register("Game", s =>
        {
            s.CreateObject("Context").AddComponent(new SceneInstaller());
            s.CreateObject("Thing").AddComponent(new Needy());
        });
        host.Runtime.Scenes.Register("Other", s => s.CreateObject("Empty"));
        host.Runtime.Templates.Register("Things/Needy", root => root.AddComponent(new Needy()));
        var composer = CompositionRoot.Boot(host.Runtime, "Game", new GameInstaller());
        return (host, composer, composer.App.Resolve<Journal>()!);
    }

    [Fact]
    public void Scene_components_are_injected_before_they_are_created_and_scene_hooks_follow()
    {
        var (host, composer, journal) = Boot();
        // The second line ends in a space because the optional label is null. The scene's
        // initialise hook comes after its components have been created.
        Assert.Equal(["greeter.create", "needy.create ", "scene.init"], journal.Lines);
        Assert.True(host.Runtime.Log.Contains("Int32", LogLevel.Error)); // the inject method's missing int

        journal.Lines.Clear();
        host.Step();
        // Within a frame the application's tick comes first, then the scene's, then the component
        // updates.
        Assert.Equal(["app.tick", "scene.tick", "needy.update"], journal.Lines);
        // The component holds the very service that the scene container ticks, not a second copy.
        Assert.Same(composer.SceneContainer!.Resolve<SceneService>(), host.Runtime.Find<Needy>()!.Service);
    }

    [Fact]
    public void Scene_container_is_disposed_on_unload_and_app_services_survive()
    {
        var (host, composer, journal) = Boot();
        var greeter = composer.App.Resolve<Greeter>()!;
        host.Runtime.Scenes.Load("Other");
        // This step completes the change of scene; the journal is then cleared so that the next
        // step shows only what still ticks.
        host.Step();
        Assert.Contains("scene.dispose", journal.Lines);
        journal.Lines.Clear();
        host.Step();
        Assert.Equal(["app.tick"], journal.Lines);
        Assert.True(greeter.IsActiveAndEnabled);
        // The greeter belongs to no scene, so unloading "Game" leaves it active.
        Assert.Null(greeter.SceneObject.Scene);
    }

    [Fact]
    public void Template_components_take_extra_arguments_by_type_and_leftovers_are_logged()
    {
        var (host, _, journal) = Boot();
        // The string goes to Label and the int to Count. Nothing takes the float, so it is logged
        // as unused under its type name, Single.
        var needy = host.Runtime.Templates.Instantiate<Needy>("Things/Needy", null, "hello", 7, 2.5f)!;
        Assert.Equal("hello", needy.Label);
        Assert.Equal(7, needy.Count);
        Assert.Equal("needy.create hello", journal.Lines[^1]);
        Assert.True(host.Runtime.Log.Contains("Single was not used", LogLevel.Warning));
    }
}
