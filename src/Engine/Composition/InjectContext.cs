namespace LittleCity.Engine.Composition;

/// <summary>One request to the container: what is wanted, under which id, and by whom.</summary>
/// <remarks>Handed to <see cref="BindingBuilder.FromMethod"/> factories when they run (on first request for singles).</remarks>
/// <param name="Container">For a factory, the container holding its binding (create and inject from it); else the requesting one.</param>
/// <param name="Contract">The requested type.</param>
/// <param name="Id">The requested id, or null.</param>
/// <param name="Optional">True when an absent binding is allowed.</param>
/// <param name="ObjectType">Type of the object being injected, or null for a direct request.</param>
/// <param name="ObjectInstance">The object being injected, or null (direct request or constructor).</param>
/// <param name="MemberName">The field, property or parameter being filled, or null.</param>
public sealed record InjectContext(
    DiContainer Container,
    Type Contract,
    object? Id = null,
    bool Optional = false,
    Type? ObjectType = null,
    object? ObjectInstance = null,
    string? MemberName = null)
{
    /// <summary>"Contract (id X), requested by Type.member" for log lines.</summary>
    internal string Describe()
    {
        var id = Id is null ? "" : $" (id {Id})";
        var by = ObjectType is null ? "requested directly" : $"requested by {TypeNames.Of(ObjectType)}.{MemberName}";
        return $"{TypeNames.Of(Contract)}{id}, {by}";
    }
}
