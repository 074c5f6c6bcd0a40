namespace LittleCity.Engine.Composition;

/// <summary>
/// Marks a field, property, method or constructor the container fills, or a parameter that needs an id or may be absent.
/// </summary>
/// <remarks>
/// Fields and properties (private ones and those of base classes included) are filled first, base class first;
/// then <c>[Inject]</c> methods run, base class first. A constructor marked <c>[Inject]</c> is preferred over
/// the public constructor with the most parameters.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method |
                AttributeTargets.Constructor | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>When true, an absent binding is allowed and leaves the member at its current value.</summary>
    public bool Optional { get; set; }

    /// <summary>When set, only a binding made <c>WithId</c> this value answers.</summary>
    public object? Id { get; set; }
}
