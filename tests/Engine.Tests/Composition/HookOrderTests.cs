/*
 * Pins down when the container creates hooked objects and in what order it calls their initialise,
 * tick, late tick and dispose hooks. The container injects one shared string list into small
 * Hooked subclasses, which append a line such as "tick Saves" on construction and on a hook call.
 * A test binds some of these classes, drives the container and compares the list with the expected
 * sequence. Because the lines carry the runtime type name, the list shows both order and identity.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Tests.Composition;

public sealed class HookOrderTests
{
    private readonly EngineLog _log = new();
    private readonly List<string> _journal = new();
    private readonly DiContainer _container;

    public HookOrderTests()
    {
        _container = new DiContainer(_log);
        // Binding the journal as an instance lets the container pass this very list to the
        // constructors of the hooked classes, so the tests see their lines.
        _container.Bind<List<string>>().FromInstance(_journal);
    }

    /// <summary>
    /// The orders sort as -101, -100, -40, -20, 0, 0, 10. A binding without an explicit order
    /// counts as 0, so PlainA and PlainB tie and keep the order in which they were bound.
    /// </summary>
    [Fact]
    public void HooksRunInAscendingOrderWithTiesInBindingOrder()
    {
        _container.BindInterfacesTo<Ovra>().AsSingle().WithExecutionOrder(10);
        _container.BindInterfacesTo<PlainA>().AsSingle();
        _container.BindInterfacesTo<DebugPanel>().AsSingle().WithExecutionOrder(-20);
        _container.BindInterfacesAndSelfTo<Saves>().AsSingle();
        _container.BindExecutionOrder<Saves>(-101);
        _container.BindInterfacesTo<PlainB>().AsSingle();
        _container.BindInterfacesTo<Banner>().AsSingle().WithExecutionOrder(-40);
        _container.BindInterfacesTo<Session>().AsSingle().WithExecutionOrder(-100);
        string[] expected = ["Saves", "Session", "Banner", "DebugPanel", "PlainA", "PlainB", "Ovra"];

        // Hooks are gathered by Initialize, so the list is still empty after binding alone.
        Assert.Empty(_container.Initializables);
        _container.Initialize();
        // The seven constructors finish before the first initialise hook runs, and both passes
        // follow the same order.
        Assert.Equal(expected.Select(n => "new " + n).Concat(expected.Select(n => "init " + n)), _journal);
        Assert.Equal(expected, _container.Initializables.Select(h => h.GetType().Name));
        // Dispose runs in the same ascending order as the ticks, not in reverse.
        foreach (var (run, hook) in new (Action, string)[]
                 { (_container.Tick, "tick"), (_container.LateTick, "late"), (_container.Dispose, "dispose") })
        {
            _journal.Clear();
            run();
            Assert.Equal(expected.Select(n => $"{hook} {n}"), _journal);
        }
    }

    /// <summary>
    /// Session is bound first but has order 1, so Saves at 0 goes ahead of it in both passes.
    /// </summary>
    [Fact]
    public void InitialiseHooksRunAfterAllHookedObjectsExist()
    {
        _container.BindInterfacesTo<Session>().AsSingle().WithExecutionOrder(1);
        _container.BindInterfacesTo<Saves>().AsSingle();
        _container.Initialize();
        Assert.Equal(["new Saves", "new Session", "init Saves", "init Session"], _journal);
    }

    /// <summary>
    /// Creation and initialising follow different rules here. PlainB and PlainA are created first,
    /// in binding order, because they are non-lazy, and PlainA's order of 5 does not delay that.
    /// Initialising then goes by order, Saves at 0 before PlainA at 5. Banner is bound only under
    /// its own type, so nothing asks for it.
    /// </summary>
    [Fact]
    public void NonLazyBindingsAreCreatedFirstInBindingOrderAndLazyOnesOnlyWhenAsked()
    {
        _container.BindInterfacesTo<Saves>().AsSingle();
        _container.Bind<PlainB>().AsSingle().NonLazy();
        _container.Bind<Banner>().AsSingle();
        _container.BindInterfacesAndSelfTo<PlainA>().AsSingle().NonLazy().WithExecutionOrder(5);

        _container.Initialize();

        Assert.Equal(["new PlainB", "new PlainA", "new Saves", "init Saves", "init PlainA"], _journal);
        Assert.DoesNotContain("new Banner", _journal);
    }

    /// <summary>
    /// PlainA implements the hook interfaces but is bound under its class alone, so it is created
    /// and never ticked. PlainB is bound under ITickable alone, so it is ticked but gets no "init"
    /// line.
    /// </summary>
    [Fact]
    public void OnlyBindingsUnderHookInterfacesAreHooked()
    {
        _container.Bind<PlainA>().AsSingle().NonLazy();
        _container.Bind<ITickable>().To<PlainB>().AsSingle();
        _container.Initialize();
        _container.Tick();
        Assert.Equal(["new PlainA", "new PlainB", "tick PlainB"], _journal);
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheOthersStillRun()
    {
        _container.BindInterfacesTo<Saves>().AsSingle();
        _container.BindInterfacesTo<Throwing>().AsSingle();
        // Bound after Throwing with an equal order, so its lines prove that the run carried on
        // past the exception.
        _container.BindInterfacesTo<Session>().AsSingle();
        _container.Initialize();
        _container.Tick();

        Assert.Contains("init Session", _journal);
        Assert.Contains("tick Session", _journal);
        Assert.True(_log.Contains("Initialize of Throwing threw InvalidOperationException", LogLevel.Error));
        Assert.True(_log.Contains("Tick of Throwing threw", LogLevel.Error));
    }

    /// <summary>
    /// A container disposes what it made and owns. The given instance, the factory result marked as
    /// not owned and the parent's single seen from the child are left out when the child goes.
    /// </summary>
    [Fact]
    public void DisposeLeavesGivenInstancesAndTheParentsSinglesAlone()
    {
        var given = new PlainA(_journal);
        _container.BindInterfacesAndSelfTo<Saves>().AsSingle();
        _container.Bind<IDisposable>().FromInstance(given);
        _container.Initialize();
        var child = _container.CreateChild();
        child.BindInterfacesTo<Session>().AsSingle();
        child.Bind<IDisposable>().FromMethod(_ => new PlainB(_journal), ownsResult: false);
        child.Initialize();
        Assert.Same(_container.Resolve<Saves>(), child.Resolve<Saves>());
        // Drops the creation and initialise lines, so only disposals are compared below.
        _journal.Clear();

        child.Dispose();
        Assert.Equal(["dispose Session"], _journal);
        _container.Dispose();
        // The parent adds its own Saves only; Session is not disposed a second time.
        Assert.Equal(["dispose Session", "dispose Saves"], _journal);
    }

    private class Hooked : IInitializable, ITickable, ILateTickable, IDisposable
    {
        private readonly List<string> _journal;

        public Hooked(List<string> journal)
        {
            _journal = journal;
            // GetType gives the most derived class even inside this base constructor, so the line
            // reads "new Saves" and not "new Hooked".
            Note("new");
        }

        public virtual void Initialize() => Note("init");
        public virtual void Tick() => Note("tick");
        public void LateTick() => Note("late");
        public void Dispose() => Note("dispose");
        private void Note(string what) => _journal.Add($"{what} {GetType().Name}");
    }

    private sealed class Saves(List<string> journal) : Hooked(journal);
    private sealed class Session(List<string> journal) : Hooked(journal);
    private sealed class Banner(List<string> journal) : Hooked(journal);
    private sealed class DebugPanel(List<string> journal) : Hooked(journal);
    private sealed class PlainA(List<string> journal) : Hooked(journal);
    private sealed class PlainB(List<string> journal) : Hooked(journal);
    private sealed class Ovra(List<string> journal) : Hooked(journal);

    /// <summary>
    /// The two overrides throw before anything is noted; late tick and dispose keep the base
    /// behaviour.
    /// </summary>
    private sealed class Throwing(List<string> journal) : Hooked(journal)
    {
        public override void Initialize() => throw new InvalidOperationException("boom");
        public override void Tick() => throw new InvalidOperationException("boom");
    }
}
