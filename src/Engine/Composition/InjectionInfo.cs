using System.Collections.Concurrent;
using System.Reflection;

namespace LittleCity.Engine.Composition;

/// <summary>One value the container supplies: a field, a property or a parameter.</summary>
internal sealed record InjectPoint(
    Type Type,
    string Name,
    object? Id,
    bool Optional,
    bool HasDefault,
    object? DefaultValue,
    Action<object, object?>? Setter);

/// <summary>An <c>[Inject]</c> method and its parameters.</summary>
internal sealed record InjectMethod(MethodInfo Method, InjectPoint[] Parameters);

/// <summary>What the container needs to build and fill one type, read by reflection once per type.</summary>
internal sealed class InjectionInfo
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionInfo> Cache = new();

    private InjectionInfo(Type type)
    {
        Constructor = PickConstructor(type);
        ConstructorParameters = Constructor?.GetParameters().Select(FromParameter).ToArray() ?? [];
        var members = new List<InjectPoint>();
        var methods = new List<InjectMethod>();
        // Base classes first, so a subclass sees its base already filled.
        foreach (var level in Hierarchy(type))
        {
            foreach (var field in level.GetFields(Declared))
                if (field.GetCustomAttribute<InjectAttribute>() is { } a)
                    members.Add(Point(field.FieldType, field.Name, a, field.SetValue));
            foreach (var property in level.GetProperties(Declared))
                if (property.GetCustomAttribute<InjectAttribute>() is { } a)
                    members.Add(Point(property.PropertyType, property.Name, a,
                        property.SetMethod is null ? null : property.SetValue));
            foreach (var method in level.GetMethods(Declared))
                // An override is called through its base definition's entry, so it runs once.
                if (method.IsDefined(typeof(InjectAttribute)) && method.GetBaseDefinition() == method)
                    methods.Add(new InjectMethod(method, method.GetParameters().Select(FromParameter).ToArray()));
        }
        Members = members.ToArray();
        Methods = methods.ToArray();
    }

    /// <summary>The constructor marked [Inject], else the public one with most parameters; null when none.</summary>
    public ConstructorInfo? Constructor { get; }
    public InjectPoint[] ConstructorParameters { get; }
    public InjectPoint[] Members { get; }
    public InjectMethod[] Methods { get; }

    public static InjectionInfo Of(Type type) => Cache.GetOrAdd(type, t => new InjectionInfo(t));

    private static ConstructorInfo? PickConstructor(Type type)
    {
        var all = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return all.FirstOrDefault(c => c.IsDefined(typeof(InjectAttribute)))
               ?? all.Where(c => c.IsPublic).OrderByDescending(c => c.GetParameters().Length).FirstOrDefault();
    }

    private static IEnumerable<Type> Hierarchy(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType) chain.Push(t);
        return chain;
    }

    private static InjectPoint Point(Type type, string name, InjectAttribute a, Action<object, object?>? setter) =>
        new(type, name, a.Id, a.Optional, false, null, setter);

    private static InjectPoint FromParameter(ParameterInfo p)
    {
        var a = p.GetCustomAttribute<InjectAttribute>();
        return new InjectPoint(p.ParameterType, p.Name ?? "?", a?.Id, a?.Optional ?? false,
            p.HasDefaultValue, p.HasDefaultValue ? p.DefaultValue : null, null);
    }
}
