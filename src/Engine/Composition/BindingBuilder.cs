using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Composition;

/// <summary>Fluent setup of one binding, returned by the container's <c>Bind</c> methods.</summary>
/// <remarks>
/// The binding is live from the <c>Bind</c> call on; every call here changes it in place. Defaults: the
/// implementation is the first contract, the source is <see cref="FromNew"/>, the scope is transient, order 0.
/// Call everything before <see cref="DiContainer.Initialize"/>.
/// </remarks>
public sealed class BindingBuilder
{
    private readonly Binding _binding;
    private readonly EngineLog _log;

    internal BindingBuilder(Binding binding, EngineLog log)
    {
        _binding = binding;
        _log = log;
    }

    /// <summary>The contracts this binding answers.</summary>
    public IReadOnlyList<Type> Contracts => _binding.Contracts;

    /// <summary>The implementation type; read it inside a factory so a later <see cref="To(Type)"/> counts.</summary>
    public Type ConcreteType => _binding.ConcreteType;

    /// <summary>Sets the implementation; it must be assignable to every contract (else logged, binding dropped).</summary>
    public BindingBuilder To<TImpl>() => To(typeof(TImpl));

    /// <inheritdoc cref="To{TImpl}"/>
    public BindingBuilder To(Type implementation)
    {
        var wrong = _binding.Contracts.FirstOrDefault(c => !c.IsAssignableFrom(implementation));
        if (wrong is not null) Fault($"{TypeNames.Of(implementation)} is not a {TypeNames.Of(wrong)}");
        _binding.ConcreteType = implementation;
        return this;
    }

    /// <summary>Creates the object by constructor injection, then fills its <c>[Inject]</c> members (the default).</summary>
    public BindingBuilder FromNew()
    {
        _binding.Source = BindingSource.New;
        return this;
    }

    /// <summary>Answers with the given object. It is not injected and not disposed by the container.</summary>
    public BindingBuilder FromInstance(object instance)
    {
        var wrong = _binding.Contracts.FirstOrDefault(c => !c.IsInstanceOfType(instance));
        if (wrong is not null) Fault($"the instance {TypeNames.Of(instance.GetType())} is not a {TypeNames.Of(wrong)}");
        _binding.Source = BindingSource.Instance;
        _binding.Instance = instance;
        _binding.ConcreteType = instance.GetType();
        _binding.Single = true;
        return this;
    }

    /// <summary>Answers with what <paramref name="factory"/> returns; the seam for scene, template and asset sources.</summary>
    /// <remarks>
    /// The factory runs on request (once for singles) and must inject what it creates itself, through
    /// <see cref="InjectContext.Container"/>. With <paramref name="ownsResult"/> false (an object that already
    /// exists elsewhere), the container never disposes the result.
    /// </remarks>
    public BindingBuilder FromMethod(Func<InjectContext, object?> factory, bool ownsResult = true)
    {
        _binding.Source = BindingSource.Method;
        _binding.Method = factory;
        _binding.OwnsResult = ownsResult;
        return this;
    }

    /// <summary>Answers only requests naming <paramref name="id"/>; requests without an id no longer see it.</summary>
    public BindingBuilder WithId(object id)
    {
        _binding.Id = id;
        return this;
    }

    /// <summary>One object for the container's life (shared by every new-from-type binding of the same implementation).</summary>
    public BindingBuilder AsSingle()
    {
        _binding.Single = true;
        return this;
    }

    /// <summary>A new object on every request (the default).</summary>
    public BindingBuilder AsTransient()
    {
        _binding.Single = _binding.Source == BindingSource.Instance;
        return this;
    }

    /// <summary>Created at once by <see cref="DiContainer.Initialize"/>, in binding order, before any initialise hook.</summary>
    public BindingBuilder NonLazy()
    {
        _binding.NonLazy = true;
        return this;
    }

    /// <summary>Order of this binding's hooks; lower runs first, default 0, ties keep binding order.</summary>
    public BindingBuilder WithExecutionOrder(int order)
    {
        _binding.ExecutionOrder = order;
        return this;
    }

    /// <summary>Answers only requests for which <paramref name="condition"/> holds; such a binding wins over an unconditional one.</summary>
    public BindingBuilder When(Func<InjectContext, bool> condition)
    {
        _binding.Condition = condition;
        return this;
    }

    /// <summary>Answers only when injecting into a <typeparamref name="T"/> (or a subclass).</summary>
    public BindingBuilder WhenInjectedInto<T>() =>
        When(c => c.ObjectType is not null && typeof(T).IsAssignableFrom(c.ObjectType));

    private void Fault(string why)
    {
        _binding.Faulted = true;
        _log.Error($"Binding of {string.Join(", ", _binding.Contracts.Select(TypeNames.Of))} dropped: {why}.");
    }
}
