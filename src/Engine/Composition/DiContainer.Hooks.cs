namespace LittleCity.Engine.Composition;

public sealed partial class DiContainer
{
    private readonly List<ITickable> _tickables = new();
    private readonly List<ILateTickable> _lateTickables = new();
    private readonly List<IDisposable> _disposables = new();
    private readonly List<IInitializable> _initializables = new();
    private bool _initialized;
    private bool _disposed;

    /// <summary>Boot: creates the at-once bindings, then runs the initialise hooks.</summary>
    /// <remarks>
    /// Call once, after installation. Step 1 resolves every <c>NonLazy</c> binding in binding order. Step 2
    /// resolves every binding made under a hook interface, in ascending execution order with ties in binding
    /// order (this creates the remaining hooked singles), and then calls <see cref="IInitializable.Initialize"/>
    /// in that order. The same order serves <see cref="Tick"/>, <see cref="LateTick"/> and <see cref="Dispose"/>.
    /// Only this container's own bindings are hooked; a child is initialised on its own.
    /// </remarks>
    public void Initialize()
    {
        if (_initialized)
        {
            _log.Warning("DiContainer.Initialize called twice; ignored.");
            return;
        }
        _initialized = true;
        foreach (var binding in _bindings.Where(b => b.NonLazy && !b.Faulted).ToList())
            ProvideOwn(binding);
        foreach (var binding in _bindings.Where(b => b.HasHooks && !b.Faulted).OrderBy(OrderOf).ToList())
        {
            if (ProvideOwn(binding) is not { } instance) continue;
            AddHook(binding, instance, _initializables);
            AddHook(binding, instance, _tickables);
            AddHook(binding, instance, _lateTickables);
            // A container disposes only what it created.
            if (binding.Source != BindingSource.Instance && binding.OwnsResult) AddHook(binding, instance, _disposables);
        }
        RunHooks(_initializables, h => h.Initialize(), nameof(IInitializable.Initialize));
    }

    /// <summary>This container's initialise hooks in the order <see cref="Initialize"/> ran them; empty before.</summary>
    /// <remarks>For start-up checks and tests: the same order serves the per-frame and dispose hooks.</remarks>
    public IReadOnlyList<IInitializable> Initializables => _initializables;

    /// <summary>Per-frame hooks, in execution order.</summary>
    /// <remarks>Called by the host every frame after <see cref="Initialize"/>: the app container, then the scene's.</remarks>
    public void Tick() => RunHooks(_tickables, h => h.Tick(), nameof(ITickable.Tick));

    /// <summary>Late per-frame hooks, in execution order, after the component per-frame hooks.</summary>
    public void LateTick() => RunHooks(_lateTickables, h => h.LateTick(), nameof(ILateTickable.LateTick));

    /// <summary>Dispose hooks of what this container created, in ascending execution order; once.</summary>
    /// <remarks>
    /// Instances given by <c>FromInstance</c> (or factories that do not own their result) are left alone, and so
    /// are the parent's singles. After this the per-frame hooks no longer run.
    /// </remarks>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _tickables.Clear();
        _lateTickables.Clear();
        RunHooks(_disposables, h => h.Dispose(), nameof(IDisposable.Dispose));
        _disposables.Clear();
    }

    private object? ProvideOwn(Binding binding) =>
        Provide(binding, new InjectContext(this, binding.Contracts[0], binding.Id));

    private static void AddHook<T>(Binding binding, object instance, List<T> hooks) where T : class
    {
        if (binding.Contracts.Contains(typeof(T)) && instance is T hook && !hooks.Any(h => ReferenceEquals(h, hook)))
            hooks.Add(hook);
    }

    private void RunHooks<T>(List<T> hooks, Action<T> call, string name) where T : class
    {
        for (var i = 0; i < hooks.Count; i++)
        {
            try
            {
                call(hooks[i]);
            }
            catch (Exception e) when (!MissingBindingException.Is(e))
            {
                _log.Error($"{name} of {TypeNames.Of(hooks[i].GetType())} threw {e.GetType().Name}: {e.Message}");
            }
        }
    }
}
