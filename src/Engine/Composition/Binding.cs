namespace LittleCity.Engine.Composition;

internal enum BindingSource
{
    New,
    Instance,
    Method,
}

/// <summary>One binding: contracts, where the object comes from, and its modifiers.</summary>
internal sealed class Binding
{
    private static readonly Type[] HookContracts =
        [typeof(IInitializable), typeof(ITickable), typeof(ILateTickable), typeof(IDisposable)];

    public Binding(Type[] contracts, int index)
    {
        Contracts = contracts;
        ConcreteType = contracts.Length > 0 ? contracts[0] : typeof(object);
        Index = index;
    }

    public Type[] Contracts { get; }

    /// <summary>Position in the container's binding order; breaks execution-order ties.</summary>
    public int Index { get; }

    public Type ConcreteType { get; set; }
    public BindingSource Source { get; set; } = BindingSource.New;
    public bool Single { get; set; }
    public object? Instance { get; set; }
    public Func<InjectContext, object?>? Method { get; set; }
    public bool OwnsResult { get; set; } = true;
    public object? Id { get; set; }
    public bool NonLazy { get; set; }
    public int? ExecutionOrder { get; set; }
    public Func<InjectContext, bool>? Condition { get; set; }

    /// <summary>Set when the binding was made wrongly (already logged); lookups skip it.</summary>
    public bool Faulted { get; set; }

    /// <summary>True when the binding names a hook interface, so the container calls the object's hooks.</summary>
    public bool HasHooks => Contracts.Any(c => Array.IndexOf(HookContracts, c) >= 0);

    public bool Answers(InjectContext context) =>
        !Faulted && Equals(Id, context.Id) && (Condition?.Invoke(context) ?? true);
}
