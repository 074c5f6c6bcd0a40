/*
 * Compares strict containers, which throw MissingBindingException for an unmet request, with the
 * logging mode, which records an error and goes on. The first tests use a bare container and a
 * table of places where a missing Uri can be requested. The later ones boot a runtime, so the
 * exception has to travel through scene loading, template creation and the frame loop. Uri serves
 * as the unbound type throughout, and the small nested classes differ in where they ask for it.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Tests.Composition;

public sealed class StrictBindingsTests
{
    private readonly EngineLog _log = new();

    /// <summary>
    /// A row holds a label, the request and the expected ending of the message. The ending names
    /// the class with its member or parameter when the container injects, and says "requested
    /// directly" when code calls Resolve itself, even from within a factory, an installer or a
    /// hook.
    /// </summary>
    public static TheoryData<string, Action<DiContainer>, string> MissingRequests => new()
    {
        { "direct", c => c.Resolve<Uri>(), "Uri, requested directly" },
        { "field", c => c.Inject(new NeedsField()), "Uri, requested by NeedsField._uri" },
        { "inject method", c => c.Inject(new NeedsMethod()), "Uri, requested by NeedsMethod.uri" },
        { "constructor of a single", c => { c.Bind<NeedsConstructor>().AsSingle(); c.Resolve<NeedsConstructor>(); }, "Uri, requested by NeedsConstructor.uri" },
        { "inside a factory", c => { c.Bind<Version>().FromMethod(ctx => new Version(ctx.Container.Resolve<Uri>()!.Port, 0)); c.Resolve<Version>(); }, "Uri, requested directly" },
        { "inside an installer", c => c.Install(new ResolvingInstaller()), "Uri, requested directly" },
        { "inside an initialise hook", c => { c.BindInterfacesTo<ResolvingHook>().AsSingle(); c.Initialize(); }, "Uri, requested directly" },
        { "from a child", c => c.CreateChild().Inject(new NeedsField()), "Uri, requested by NeedsField._uri" },
    };

    [Theory]
    [MemberData(nameof(MissingRequests))]
    public void A_strict_container_throws_on_a_missing_binding_wherever_it_is_asked_and_logs_nothing(
        string where, Action<DiContainer> request, string described)
    {
        // The label only names the case in the test output.
        _ = where;
        var container = new DiContainer(_log) { StrictBindings = true };

        // Assert.Throws accepts this exact type only, so an exception wrapped by reflection or
        // swallowed by the container on the way out would fail the test.
        var thrown = Assert.Throws<MissingBindingException>(() => request(container));

        Assert.Equal($"Missing binding for {described}.", thrown.Message);
        // Throwing takes the place of the error entry, so the same fault is not reported twice.
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Strict mode concerns required requests only. The optional int keeps its 3, TryResolve gives
    /// null, and the unbound count parameter uses its default of 7, with no log entry for them.
    /// </summary>
    [Fact]
    public void A_strict_container_still_answers_optional_requests_defaults_and_its_own_container_silently()
    {
        var container = new DiContainer(_log) { StrictBindings = true };
        container.Bind<string>().FromInstance("bound");
        var target = new OptionalOnly();

        container.Inject(target);
        var made = container.Instantiate<WithDefaults>()!;

        Assert.Equal(3, target.Count);
        Assert.Null(container.TryResolve<Uri>());
        Assert.False(container.HasBinding<Uri>());
        Assert.Equal(("bound", 7), (made.Text, made.Count));
        Assert.Same(container, made.Container);
        // A child takes over strictness from its parent, so scene containers need no setting of
        // their own.
        Assert.True(container.CreateChild().StrictBindings);
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// HeadlessHost is strict unless told otherwise. The component is injected while the boot loads
    /// the scene, so the exception leaves Boot itself.
    /// </summary>
    [Fact]
    public void Tests_boot_strict_so_a_scene_component_without_its_binding_stops_the_boot()
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Scene", s => s.CreateObject("Thing").AddComponent(new NeedsComponent()));

        var thrown = Assert.Throws<MissingBindingException>(() => CompositionRoot.Boot(host.Runtime, "Scene"));

        Assert.Contains("Uri, requested by NeedsComponent._uri", thrown.Message);
    }

    /// <summary>
    /// The spawner makes its template in OnStart, which has not run when Boot returns. The boot
    /// therefore succeeds, and the first step throws.
    /// </summary>
    [Fact]
    public void Tests_boot_strict_so_a_template_made_in_a_component_hook_without_its_binding_fails_the_frame()
    {
        var host = new HeadlessHost();
        host.Runtime.Templates.Register("Things/Needs", root => root.AddComponent(new NeedsComponent()));
        host.Runtime.Scenes.Register("Scene", s => s.CreateObject("Spawner").AddComponent(new Spawner()));
        CompositionRoot.Boot(host.Runtime, "Scene");

        var thrown = Assert.Throws<MissingBindingException>(() => host.Step());

        Assert.Contains("Uri, requested by NeedsComponent._uri", thrown.Message);
    }

    [Fact]
    public void The_shipped_runtime_logs_the_missing_binding_and_the_frame_goes_on()
    {
        // The desktop host's runtime keeps the default; the headless one is told, as a test of the log would be.
        Assert.False(new EngineRuntime(new ManualWallClock()).StrictBindings);
        var runtime = new HeadlessHost(strictBindings: false).Runtime;
        runtime.Templates.Register("Things/Needs", root => root.AddComponent(new NeedsComponent()));
        runtime.Scenes.Register("Scene", s => s.CreateObject("Spawner").AddComponent(new Spawner()));

        var composer = CompositionRoot.Boot(runtime, "Scene");
        // Frames are run directly with a step of one sixtieth of a second; neither may throw.
        runtime.RunFrame(1.0 / 60);
        runtime.RunFrame(1.0 / 60);

        Assert.False(composer.App.StrictBindings);
        Assert.True(runtime.Log.Contains("Missing binding for Uri, requested by NeedsComponent._uri", LogLevel.Error));
        // One update per frame shows that the fault in OnStart did not stop the component that
        // caused it.
        Assert.Equal(2, runtime.Find<Spawner>()!.Updates);
    }

    private sealed class NeedsField
    {
        [Inject] private Uri? _uri = null;
        public Uri? Uri => _uri;
    }

    private sealed class NeedsMethod
    {
        [Inject]
        public void Construct(Uri uri) => _ = uri;
    }

    private sealed class NeedsConstructor(Uri uri)
    {
        public Uri Uri { get; } = uri;
    }

    private sealed class ResolvingInstaller : IInstaller
    {
        public void InstallBindings(DiContainer container) => container.Resolve<Uri>();
    }

    /// <summary>
    /// Receives the container as a constructor argument, so the missing request happens only once
    /// the hook runs, not while the object is built.
    /// </summary>
    private sealed class ResolvingHook(DiContainer container) : IInitializable
    {
        public void Initialize() => container.Resolve<Uri>();
    }

    private sealed class OptionalOnly
    {
        [Inject(Optional = true)] public int Count { get; set; } = 3;
        [Inject(Optional = true)] public Uri? Uri { get; set; }
    }

    /// <summary>
    /// Mixes a bound string, the container itself and an unbound value with a default, so one
    /// Instantiate call covers the three kinds of parameter.
    /// </summary>
    private sealed class WithDefaults(string text, DiContainer container, int count = 7)
    {
        public string Text { get; } = text;
        public DiContainer Container { get; } = container;
        public int Count { get; } = count;
    }

    private sealed class NeedsComponent : Component
    {
        [Inject] private Uri? _uri = null;
        public Uri? Uri => _uri;
    }

    private sealed class Spawner : Component
    {
        public int Updates { get; private set; }

        /// <summary>
        /// Runs inside the frame loop, which puts the failing injection in a frame and not in the
        /// boot.
        /// </summary>
        protected internal override void OnStart() => Runtime.Templates.Instantiate("Things/Needs");

        protected internal override void OnUpdate() => Updates++;
    }
}
