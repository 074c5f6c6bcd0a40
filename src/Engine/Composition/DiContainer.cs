using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Composition;

/// <summary>
/// The engine's dependency-injection container: bindings, resolution with constructor and member injection,
/// and initialise, per-frame and dispose hooks in execution order.
/// </summary>
/// <remarks>
/// Boot: create it, <see cref="Install(IInstaller[])"/>, then <see cref="Initialize"/> once; call
/// <see cref="Tick"/> and <see cref="LateTick"/> every frame and <see cref="Dispose"/> at the end of its life.
/// A child (one per loaded scene) looks up what it lacks in its parent. Faults (missing bindings, cycles,
/// unused extra arguments, hooks that throw) are logged to the <see cref="EngineLog"/>, never thrown; with
/// <see cref="StrictBindings"/> (tests) a missing binding throws instead. Main thread only.
/// </remarks>
public sealed partial class DiContainer : IDisposable
{
    private readonly EngineLog _log;
    private readonly List<Binding> _bindings = new();
    private readonly Dictionary<Type, List<Binding>> _byContract = new();
    private readonly List<(Type Type, int Order)> _typeOrders = new();

    /// <summary>Creates a container; with a parent, lookups it cannot answer go to the parent.</summary>
    public DiContainer(EngineLog log, DiContainer? parent = null)
    {
        _log = log;
        Parent = parent;
        _trail = parent?._trail ?? new List<Type>();
        StrictBindings = parent?.StrictBindings ?? false;
    }

    /// <summary>
    /// When true, a non-optional request that no binding answers throws <see cref="MissingBindingException"/>
    /// instead of being logged. Tests boot with it on; the shipped game logs. Children take the parent's value.
    /// </summary>
    public bool StrictBindings { get; set; }

    /// <summary>The container lookups fall back to, or null for the app-wide one.</summary>
    public DiContainer? Parent { get; }

    /// <summary>A new container whose lookups fall back to this one (a scene's container).</summary>
    public DiContainer CreateChild() => new(_log, this);

    /// <summary>Binds <typeparamref name="TContract"/>, by default to itself.</summary>
    public BindingBuilder Bind<TContract>() => Bind(typeof(TContract));

    /// <summary>Binds one implementation under several contracts (one binding, so a single is shared by all).</summary>
    public BindingBuilder Bind(params Type[] contracts)
    {
        var binding = new Binding(contracts.Distinct().ToArray(), _bindings.Count);
        _bindings.Add(binding);
        foreach (var contract in binding.Contracts)
        {
            if (!_byContract.TryGetValue(contract, out var list)) _byContract[contract] = list = new List<Binding>();
            list.Add(binding);
        }
        if (binding.Contracts.Length == 0) _log.Warning("Binding without contracts answers nothing.");
        if (_initialized) _log.Warning($"{Describe(binding)} was bound after Initialize: its hooks will not run.");
        return new BindingBuilder(binding, _log);
    }

    /// <summary>Binds <typeparamref name="T"/> under every interface it implements; its hooks are then run.</summary>
    public BindingBuilder BindInterfacesTo<T>() => Bind(typeof(T).GetInterfaces()).To<T>();

    /// <summary>Binds <typeparamref name="T"/> under its own type and every interface it implements.</summary>
    public BindingBuilder BindInterfacesAndSelfTo<T>() => Bind([typeof(T), .. typeof(T).GetInterfaces()]).To<T>();

    /// <summary>Hook order for every binding here or in children whose implementation is a <typeparamref name="T"/>.</summary>
    /// <remarks>An order set on the binding itself wins.</remarks>
    public void BindExecutionOrder<T>(int order) => _typeOrders.Add((typeof(T), order));

    /// <summary>Runs the installers in order; one that throws is logged and the next still runs.</summary>
    public void Install(params IInstaller[] installers)
    {
        foreach (var installer in installers)
        {
            try
            {
                installer.InstallBindings(this);
            }
            catch (Exception e) when (!MissingBindingException.Is(e))
            {
                _log.Error($"Installer {TypeNames.Of(installer.GetType())} threw {e.GetType().Name}: {e.Message}");
            }
        }
    }

    /// <summary>Creates <typeparamref name="T"/> from this container for one installation and runs it.</summary>
    public void Install<T>() where T : IInstaller
    {
        if (Instantiate<T>() is { } installer) Install(installer);
    }

    private int OrderOf(Binding binding)
    {
        if (binding.ExecutionOrder is { } own) return own;
        for (var c = this; c is not null; c = c.Parent)
            foreach (var (type, order) in c._typeOrders)
                if (type.IsAssignableFrom(binding.ConcreteType)) return order;
        return 0;
    }

    private static string Describe(Binding binding) =>
        $"Binding of {string.Join(", ", binding.Contracts.Select(TypeNames.Of))} to {TypeNames.Of(binding.ConcreteType)}";
}
