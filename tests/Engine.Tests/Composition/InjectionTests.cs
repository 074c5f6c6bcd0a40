/*
 * Covers how the container fills objects: fields, properties, inject methods, constructor choice,
 * ids, extra arguments, conditional bindings and cycles. The constructor sets up a clock single
 * and two strings, one under the id "Name", and the tests add bindings of their own on top.
 * Requests go through Inject for an existing object, Instantiate for a new unbound one, or Resolve
 * for a bound one. The container is not strict, so faults are checked as log entries together with
 * the null or default value left behind.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Tests.Composition;

public sealed class InjectionTests
{
    private readonly EngineLog _log = new();
    private readonly DiContainer _container;

    public InjectionTests()
    {
        _container = new DiContainer(_log);
        _container.Bind<IClockLike>().To<Clock>().AsSingle();
        _container.Bind<string>().FromInstance("plain");
        _container.Bind<string>().FromInstance("named").WithId("Name");
    }

    /// <summary>
    /// The inject methods record what they can see, which proves that members are filled first and
    /// that the base class method runs before the derived one. No int is bound, so the count
    /// parameter falls back to its default of 7 without a warning.
    /// </summary>
    [Fact]
    public void FieldsPropertiesAndPrivateBaseMembersAreFilledBeforeInjectMethodsRun()
    {
        var target = new Derived();
        _container.Inject(target);

        var clock = _container.Resolve<IClockLike>();
        Assert.Same(clock, target.BaseClock);
        Assert.Same(clock, target.Clock);
        Assert.Equal("named", target.Name);
        Assert.Equal(["base method saw clock", "derived method saw plain, default 7"], target.Calls);
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// A required member without a binding stays null and logs an error naming class and member.
    /// The optional int keeps its initial 3 and logs nothing, and TryResolve is equally silent,
    /// while a direct Resolve logs with a different ending.
    /// </summary>
    [Fact]
    public void MissingBindingIsLoggedWithRequesterAndLeavesTheMemberDefault()
    {
        var target = new NeedsMissing();
        _container.Inject(target);

        Assert.Null(target.Required);
        Assert.Equal(3, target.OptionalWithInitialiser);
        Assert.True(_log.Contains("Missing binding for Uri, requested by NeedsMissing._required", LogLevel.Error));
        Assert.False(_log.Contains("Int32"));
        Assert.Null(_container.Resolve<Uri>());
        Assert.True(_log.Contains("Missing binding for Uri, requested directly", LogLevel.Error));
        Assert.Null(_container.TryResolve<Version>());
        Assert.False(_log.Contains("Version"));
    }

    [Fact]
    public void WithIdAnswersOnlyRequestsNamingIt()
    {
        Assert.Equal("named", _container.ResolveId<string>("Name"));
        Assert.Equal("plain", _container.Resolve<string>());
        // An unknown id does not fall back to the binding without an id.
        Assert.Null(_container.ResolveId<string>("Other"));
        Assert.True(_log.Contains("String (id Other)", LogLevel.Error));
    }

    /// <summary>
    /// Text is set only by the two-parameter constructor, so "plain" shows which one ran. In
    /// MarkedConstructor the clock would be null had the parameterless constructor been used.
    /// </summary>
    [Fact]
    public void ConstructorWithMostParametersOrMarkedInjectIsUsed()
    {
        var most = _container.Instantiate<TwoConstructors>()!;
        Assert.Equal("plain", most.Text);
        Assert.NotNull(most.Clock);

        var marked = _container.Instantiate<MarkedConstructor>()!;
        Assert.NotNull(marked.Clock);
    }

    /// <summary>
    /// The extra clock goes to the constructor parameter and is then used up, so the injected
    /// property gets the container's clock. The long 42 fits neither place and is reported as
    /// unused.
    /// </summary>
    [Fact]
    public void ExtraArgumentsMatchByTypeBeforeTheContainerEachUsedOnce()
    {
        var mine = new Clock();
        var made = _container.Instantiate<TwoClocks>([mine, 42L])!;

        Assert.Same(mine, made.First);
        Assert.Same(_container.Resolve<IClockLike>(), made.Second);
        Assert.True(_log.Contains("Unused extra argument of type Int64 for TwoClocks", LogLevel.Warning));
    }

    /// <summary>
    /// Members are filled after construction, so Hen already exists when Egg asks for it and the
    /// circle closes on the same two objects.
    /// </summary>
    [Fact]
    public void SinglesPointingAtEachOtherThroughFieldsWork()
    {
        _container.Bind<Hen>().AsSingle();
        _container.Bind<Egg>().AsSingle();
        var hen = _container.Resolve<Hen>()!;
        Assert.Same(hen, hen.Egg!.Hen);
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// Left needs Right before it can exist, and Right needs Left in turn. The inner request for
    /// Left is logged and answered with null, so Right is built without it and Left can then be
    /// completed.
    /// </summary>
    [Fact]
    public void ConstructorCycleIsLoggedNotOverflowing()
    {
        _container.Bind<Left>().AsSingle();
        _container.Bind<Right>().AsSingle();
        var left = _container.Resolve<Left>();

        Assert.NotNull(left);
        Assert.Null(left!.Right.Left);
        Assert.True(_log.Contains("Dependency cycle: Left -> Right -> Left", LogLevel.Error));
    }

    /// <summary>
    /// The conditional binding wins for the class it names; another requester still gets the
    /// general clock, although the conditional one was bound later.
    /// </summary>
    [Fact]
    public void WhenInjectedIntoPicksTheBindingForThatRequester()
    {
        var special = new Clock();
        _container.Bind<IClockLike>().FromInstance(special).WhenInjectedInto<MarkedConstructor>();

        Assert.Same(special, _container.Instantiate<MarkedConstructor>()!.Clock);
        Assert.NotSame(special, _container.Instantiate<TwoConstructors>()!.Clock);
    }

    /// <summary>
    /// The log names the exception thrown by the constructor itself, and the caller gets null.
    /// </summary>
    [Fact]
    public void ThrowingConstructorIsLoggedWithItsType()
    {
        _container.Bind<Broken>().AsSingle();
        Assert.Null(_container.Resolve<Broken>());
        Assert.True(_log.Contains("Broken constructor threw NotSupportedException", LogLevel.Error));
    }

    public interface IClockLike;

    private sealed class Clock : IClockLike;

    private class Base
    {
        /// <summary>
        /// Reflection on Derived does not list private fields of its base, so the container has to
        /// visit the base type to fill this one.
        /// </summary>
        [Inject] private IClockLike? _baseClock = null;

        public List<string> Calls { get; } = new();
        public IClockLike? BaseClock => _baseClock;

        [Inject]
        private void BaseInit() => Calls.Add(_baseClock is null ? "base method saw nothing" : "base method saw clock");
    }

    private sealed class Derived : Base
    {
        [Inject] public IClockLike? Clock { get; private set; }
        [Inject(Id = "Name")] public string? Name { get; set; }

        [Inject]
        public void Init(string text, int count = 7) => Calls.Add($"derived method saw {text}, default {count}");
    }

    private sealed class NeedsMissing
    {
        [Inject] private Uri? _required = null;
        [Inject(Optional = true)] public int OptionalWithInitialiser { get; set; } = 3;
        public Uri? Required => _required;
    }

    private sealed class TwoConstructors
    {
        public TwoConstructors(IClockLike clock) => Clock = clock;
        /// <summary>
        /// Chains to the shorter constructor, so Clock is set whichever one is picked.
        /// </summary>
        public TwoConstructors(IClockLike clock, string text) : this(clock) => Text = text;
        public IClockLike Clock { get; }
        public string? Text { get; }
    }

    private sealed class MarkedConstructor
    {
        public MarkedConstructor() { }
        [Inject] public MarkedConstructor(IClockLike clock) => Clock = clock;
        public IClockLike? Clock { get; }
    }

    private sealed class TwoClocks(IClockLike first)
    {
        public IClockLike First { get; } = first;
        [Inject] public IClockLike? Second { get; set; }
    }

    /// <summary>
    /// Hen and Egg refer to each other through settable properties, while Left and Right below do
    /// so through constructor parameters; that difference decides whether the cycle can be
    /// resolved.
    /// </summary>
    private sealed class Hen { [Inject] public Egg? Egg { get; set; } }
    private sealed class Egg { [Inject] public Hen? Hen { get; set; } }
    private sealed class Left(Right right) { public Right Right { get; } = right; }
    private sealed class Right(Left left) { public Left Left { get; } = left; }
    private sealed class Broken { public Broken() => throw new NotSupportedException("no"); }
}
