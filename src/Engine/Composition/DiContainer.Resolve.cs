namespace LittleCity.Engine.Composition;

public sealed partial class DiContainer
{
    // Singles made from a type are shared by every binding of that implementation in this container.
    private readonly Dictionary<Type, object> _singles = new();
    // What is being built right now: an implementation type (single, constructor phase) or a binding (others).
    private readonly HashSet<object> _busy = new();
    // Types under construction across the whole container tree, for the cycle message.
    private readonly List<Type> _trail;

    /// <summary>The object bound to <typeparamref name="T"/>; a missing binding is logged and gives default.</summary>
    public T? Resolve<T>() => As<T>(Resolve(typeof(T)));

    /// <summary>The object bound to <paramref name="contract"/> (and <paramref name="id"/>); missing: logged, null.</summary>
    public object? Resolve(Type contract, object? id = null) => ResolveCore(new InjectContext(this, contract, id));

    /// <summary>The object bound to <typeparamref name="T"/> with <paramref name="id"/>; missing: logged, default.</summary>
    public T? ResolveId<T>(object id) => As<T>(Resolve(typeof(T), id));

    /// <summary>The object bound to <typeparamref name="T"/>, or default without a log line when there is none.</summary>
    public T? TryResolve<T>(object? id = null) => As<T>(ResolveCore(new InjectContext(this, typeof(T), id, Optional: true)));

    /// <summary>One object per binding of <typeparamref name="T"/> without id: the ancestors' first, each in binding order.</summary>
    public IReadOnlyList<T> ResolveAll<T>()
    {
        var chain = new List<DiContainer>();
        for (var c = this; c is not null; c = c.Parent) chain.Insert(0, c);
        var all = new List<T>();
        foreach (var owner in chain)
        {
            if (!owner._byContract.TryGetValue(typeof(T), out var list)) continue;
            var context = new InjectContext(owner, typeof(T));
            foreach (var binding in list.Where(b => b.Answers(context)).ToList())
                if (owner.Provide(binding, context) is T item) all.Add(item);
        }
        return all;
    }

    /// <summary>True when this container or an ancestor has a binding of <typeparamref name="T"/> (and id).</summary>
    public bool HasBinding<T>(object? id = null) => HasBinding(typeof(T), id);

    /// <inheritdoc cref="HasBinding{T}"/>
    public bool HasBinding(Type contract, object? id = null) => Find(new InjectContext(this, contract, id)).Binding is not null;

    private static T? As<T>(object? value) => value is T typed ? typed : default;

    private object? ResolveCore(InjectContext context)
    {
        var (owner, binding) = Find(context);
        if (binding is not null) return owner.Provide(binding, context with { Container = owner });
        if (context.Contract == typeof(DiContainer) && context.Id is null) return this;
        if (context.Optional) return null;
        var message = $"Missing binding for {context.Describe()}.";
        if (StrictBindings) throw new MissingBindingException(message);
        _log.Error(message);
        return null;
    }

    private (DiContainer Owner, Binding? Binding) Find(InjectContext context)
    {
        for (var c = this; c is not null; c = c.Parent)
        {
            if (!c._byContract.TryGetValue(context.Contract, out var list)) continue;
            var matches = list.Where(b => b.Answers(context)).ToList();
            if (matches.Count == 0) continue;
            var conditional = matches.Where(b => b.Condition is not null).ToList();
            if (conditional.Count > 0) matches = conditional;
            if (matches.Count > 1)
                _log.Error($"{matches.Count} bindings answer {context.Describe()}; the first is used.");
            return (c, matches[0]);
        }
        return (this, null);
    }

    private object? Provide(Binding binding, InjectContext context)
    {
        switch (binding.Source)
        {
            case BindingSource.Instance:
                return binding.Instance;
            case BindingSource.Method:
                if (binding.Single && binding.Instance is not null) return binding.Instance;
                if (!Enter(binding, binding.ConcreteType)) return null;
                object? made;
                try
                {
                    made = Guard(binding.ConcreteType, "factory", () => binding.Method!(context));
                }
                finally
                {
                    Leave(binding);
                }
                if (made is null && !context.Optional) _log.Error($"Factory gave nothing for {context.Describe()}.");
                made = Checked(made, context);
                if (binding.Single) binding.Instance = made;
                return made;
            default:
                return Checked(ProvideNew(binding), context);
        }
    }

    private object? ProvideNew(Binding binding)
    {
        var type = binding.ConcreteType;
        if (binding.Single && _singles.TryGetValue(type, out var single)) return single;
        object key = binding.Single ? type : binding;
        if (!Enter(key, type)) return null;
        var entered = true;
        try
        {
            var made = Construct(type, null);
            if (made is null) return null;
            if (binding.Single)
            {
                // Cached before its members are filled, so members may point back at it.
                _singles[type] = made;
                Leave(key);
                entered = false;
            }
            InjectMembers(made, null);
            return made;
        }
        finally
        {
            if (entered) Leave(key);
        }
    }

    private object? Checked(object? made, InjectContext context)
    {
        if (made is not null && !context.Contract.IsInstanceOfType(made))
        {
            _log.Error($"Binding gave a {TypeNames.Of(made.GetType())}, not a {context.Describe()}.");
            return null;
        }
        return made;
    }

    private bool Enter(object key, Type type)
    {
        if (!_busy.Add(key))
        {
            var path = string.Join(" -> ", _trail.Append(type).Select(TypeNames.Of));
            _log.Error($"Dependency cycle: {path}. The request that closes it gets nothing.");
            return false;
        }
        _trail.Add(type);
        return true;
    }

    private void Leave(object key)
    {
        _busy.Remove(key);
        _trail.RemoveAt(_trail.Count - 1);
    }
}
