/*
 * Tests the relation between a parent and a child container, and the lifetimes and faults of
 * bindings. The constructor builds an application container and a scene container as its child,
 * both writing to one log. Tests bind in either one and resolve from either one, to see where a
 * request is answered and which container supplies the dependencies. The last test runs several
 * installers against the application container.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Tests.Composition;

public sealed class ScopeTests
{
    private readonly EngineLog _log = new();
    private readonly DiContainer _app;
    private readonly DiContainer _scene;

    public ScopeTests()
    {
        _app = new DiContainer(_log);
        _scene = _app.CreateChild();
    }

    /// <summary>
    /// The scene has its own string, yet Service receives "app": a single bound in the parent takes
    /// its dependencies from the parent, even when the child asks first. Otherwise a shared object
    /// would depend on whoever requested it.
    /// </summary>
    [Fact]
    public void ChildFallsBackToParentAndParentSinglesAreBuiltFromTheParent()
    {
        _app.Bind<string>().FromInstance("app");
        _app.Bind<Service>().AsSingle();
        _scene.Bind<string>().FromInstance("scene");

        var fromScene = _scene.Resolve<Service>();
        Assert.Same(_app.Resolve<Service>(), fromScene);
        Assert.Equal("app", fromScene!.Text);
        Assert.Equal("scene", _scene.Resolve<string>());
        Assert.Same(_app, _scene.Parent);
        // A container answers a request for DiContainer with itself, not with its parent.
        Assert.Same(_scene, _scene.Resolve<DiContainer>());
    }

    /// <summary>
    /// The binding with the id "hidden" is left out of a request without an id, so the scene
    /// gathers one part from each container and the parent alone gives one.
    /// </summary>
    [Fact]
    public void ResolveAllGathersParentThenChildBindings()
    {
        _app.Bind<IPart>().To<PartA>().AsSingle();
        _app.Bind<IPart>().To<PartB>().AsSingle().WithId("hidden");
        _scene.Bind<IPart>().To<PartB>().AsSingle();

        Assert.Equal([typeof(PartA), typeof(PartB)], _scene.ResolveAll<IPart>().Select(p => p.GetType()));
        Assert.Single(_app.ResolveAll<IPart>());
        // The id is bound in the parent only, so HasBinding looks upwards as well.
        Assert.True(_scene.HasBinding<IPart>("hidden"));
        Assert.False(_app.HasBinding<Service>());
    }

    /// <summary>
    /// Class and interfaces share one single, so the same object comes back for four contracts, the
    /// last one asked through the child.
    /// </summary>
    [Fact]
    public void InterfacesAndSelfGiveOneSingleUnderEveryContract()
    {
        _app.Bind<string>().FromInstance("app");
        _app.BindInterfacesAndSelfTo<Service>().AsSingle();

        var self = _app.Resolve<Service>();
        Assert.NotNull(self);
        Assert.Same(self, _app.Resolve<IPart>());
        Assert.Same(self, _app.Resolve<ITickable>());
        Assert.Same(self, _scene.Resolve<IDisposable>());
    }

    /// <summary>
    /// Without AsSingle a binding builds a fresh object for each Resolve.
    /// </summary>
    [Fact]
    public void TransientGivesANewObjectPerRequest()
    {
        _app.Bind<IPart>().To<PartA>();
        Assert.NotSame(_app.Resolve<IPart>(), _app.Resolve<IPart>());
    }

    [Theory]
    [InlineData("unrelated", "String is not a IPart")]
    [InlineData("interface", "Cannot create IPart")]
    [InlineData("wrong factory", "Binding gave a String, not a IPart")]
    [InlineData("empty factory", "Factory gave nothing for IPart")]
    public void WrongBindingsAreLoggedAndAnswerNothing(string fault, string expected)
    {
        // Already registered at this point; the switch only configures it. The "interface" case
        // takes the last arm and leaves IPart bound to itself, which cannot be constructed.
        var binding = _app.Bind<IPart>();
        _ = fault switch
        {
            "unrelated" => binding.To<string>(),
            "wrong factory" => binding.FromMethod(_ => "text"),
            "empty factory" => binding.FromMethod(_ => null),
            _ => binding,
        };
        Assert.Null(_app.Resolve<IPart>());
        Assert.True(_log.Contains(expected, LogLevel.Error));
    }

    /// <summary>
    /// The exception ends only the installer that threw. The one after it still runs, and its
    /// string is the last in binding order.
    /// </summary>
    [Fact]
    public void InstallersRunInOrderAndAThrowingOneIsLogged()
    {
        var order = new List<string>();
        _app.Install(new RecordingInstaller(order, "first"), new ThrowingInstaller(), new RecordingInstaller(order, "second"));

        Assert.Equal(["first", "second"], order);
        Assert.Equal("second", _app.ResolveAll<string>()[^1]);
        Assert.True(_log.Contains("Installer ThrowingInstaller threw", LogLevel.Error));
    }

    public interface IPart;

    private sealed class PartA : IPart;
    private sealed class PartB : IPart;

    /// <summary>
    /// Text records which container supplied the string, which is how the tests tell parent from
    /// child.
    /// </summary>
    private sealed class Service(string text) : IPart, ITickable, IDisposable
    {
        public string Text { get; } = text;
        public void Tick() { }
        public void Dispose() { }
    }

    private sealed class RecordingInstaller(List<string> order, string name) : Installer
    {
        public override void InstallBindings()
        {
            order.Add(name);
            Container.Bind<string>().FromInstance(name);
        }
    }

    private sealed class ThrowingInstaller : IInstaller
    {
        public void InstallBindings(DiContainer container) => throw new InvalidOperationException("bad");
    }
}
