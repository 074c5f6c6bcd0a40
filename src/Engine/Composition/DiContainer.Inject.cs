using System.Reflection;
using System.Runtime.ExceptionServices;

namespace LittleCity.Engine.Composition;

public sealed partial class DiContainer
{
    /// <summary>Fills the <c>[Inject]</c> fields and properties of <paramref name="target"/>, then calls its <c>[Inject]</c> methods.</summary>
    /// <remarks>
    /// Extra arguments are matched by type before the container is asked, each used once; an unused one is
    /// logged as a warning. A missing binding is logged and the member keeps its value.
    /// </remarks>
    public void Inject(object target, IEnumerable<object?>? extraArgs = null)
    {
        var args = ExtraArguments.From(extraArgs);
        InjectMembers(target, args);
        ReportUnused(target.GetType(), args);
    }

    /// <summary>
    /// Injects several objects that share one set of extra arguments (the components of a new template, in
    /// order); each argument goes to the first member that takes its type, and leftovers are logged once.
    /// </summary>
    public void InjectAll(IEnumerable<object> targets, IEnumerable<object?>? extraArgs, string owner)
    {
        var args = ExtraArguments.From(extraArgs);
        foreach (var target in targets) InjectMembers(target, args);
        if (args is null) return;
        foreach (var unused in args.UnusedTypeNames())
            _log.Warning($"Extra argument of type {unused} was not used by {owner}.");
    }

    /// <summary>Creates a plain <typeparamref name="T"/> by constructor injection and injects it; not bound, not hooked.</summary>
    public T? Instantiate<T>(IEnumerable<object?>? extraArgs = null) => As<T>(Instantiate(typeof(T), extraArgs));

    /// <inheritdoc cref="Instantiate{T}"/>
    public object? Instantiate(Type type, IEnumerable<object?>? extraArgs = null)
    {
        var args = ExtraArguments.From(extraArgs);
        var made = Construct(type, args);
        if (made is not null) InjectMembers(made, args);
        ReportUnused(type, args);
        return made;
    }

    private object? Construct(Type type, ExtraArguments? args)
    {
        if (type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
        {
            _log.Error($"Cannot create {TypeNames.Of(type)}: it is abstract, an interface or open generic.");
            return null;
        }
        var info = InjectionInfo.Of(type);
        if (info.Constructor is not { } constructor)
        {
            if (type.IsValueType) return Activator.CreateInstance(type);
            _log.Error($"Cannot create {TypeNames.Of(type)}: no public constructor.");
            return null;
        }
        var values = Values(info.ConstructorParameters, type, null, args);
        return Guard(type, "constructor", () => constructor.Invoke(values));
    }

    private void InjectMembers(object target, ExtraArguments? args)
    {
        var type = target.GetType();
        var info = InjectionInfo.Of(type);
        foreach (var member in info.Members)
        {
            if (member.Setter is not { } setter)
            {
                _log.Error($"{TypeNames.Of(type)}.{member.Name} is marked [Inject] but has no setter.");
                continue;
            }
            if (ValueFor(member, type, target, args) is { } value)
                Guard(type, member.Name, () => { setter(target, value); return null; });
        }
        foreach (var method in info.Methods)
        {
            var values = Values(method.Parameters, type, target, args);
            Guard(type, method.Method.Name, () => method.Method.Invoke(target, values));
        }
    }

    private object?[] Values(InjectPoint[] points, Type objectType, object? instance, ExtraArguments? args)
    {
        var values = new object?[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var value = ValueFor(point, objectType, instance, args);
            if (value is null && point.HasDefault) value = point.DefaultValue;
            if (value is null && point.Type.IsValueType) value = Activator.CreateInstance(point.Type);
            values[i] = value;
        }
        return values;
    }

    private object? ValueFor(InjectPoint point, Type objectType, object? instance, ExtraArguments? args)
    {
        if (args is not null && args.TryTake(point.Type, out var extra)) return extra;
        var optional = point.Optional || point.HasDefault;
        return ResolveCore(new InjectContext(this, point.Type, point.Id, optional, objectType, instance, point.Name));
    }

    private void ReportUnused(Type target, ExtraArguments? args)
    {
        if (args is null) return;
        foreach (var name in args.UnusedTypeNames())
            _log.Warning($"Unused extra argument of type {name} for {TypeNames.Of(target)}.");
    }

    /// <summary>Runs code of the object being built; what it throws is logged with the type, and gives null.</summary>
    private object? Guard(Type type, string what, Func<object?> action)
    {
        try
        {
            return action();
        }
        catch (Exception e)
        {
            var inner = e is TargetInvocationException { InnerException: { } cause } ? cause : e;
            if (inner is MissingBindingException) ExceptionDispatchInfo.Throw(inner);
            _log.Error($"{TypeNames.Of(type)} {what} threw {inner.GetType().Name}: {inner.Message}");
            return null;
        }
    }
}
