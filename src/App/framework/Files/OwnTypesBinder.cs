using System.Diagnostics.CodeAnalysis;
using LittleCity.Framework.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace LittleCity.Framework.Files;

/// <summary>
/// The only way a JSON type name turns into a type: an allow-list of the game's own types.
/// </summary>
/// <remarks>
/// A type name in a file is outside input. Read automatically, it could make the reader build any type of
/// the process (a crafted cache file is enough). Here a name that is not on the list is refused with a
/// <see cref="JsonSerializationException"/> before anything is created, and only types from the game's own
/// assemblies ("LittleCity*") can be listed at all. Writing a value whose run-time type is not listed fails
/// the same way, so nothing is written that could not be read back. Names are written without an assembly.
/// </remarks>
public sealed class OwnTypesBinder : ISerializationBinder
{
    private const string OwnAssemblyPrefix = "LittleCity";

    private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);

    /// <summary>Allows exactly <paramref name="ownTypes"/>.</summary>
    /// <exception cref="ArgumentException">A type is generic, or does not come from the game's own assemblies.</exception>
    public OwnTypesBinder(IEnumerable<Type> ownTypes)
    {
        foreach (var type in ownTypes)
        {
            if (!IsOwn(type))
                throw new ArgumentException($"{type.FullName} is not one of the game's own types.", nameof(ownTypes));
            if (type.ContainsGenericParameters || type.IsGenericType)
                throw new ArgumentException($"{type.FullName} is generic; list its closed, non-generic subtypes.", nameof(ownTypes));
            _byName[type.FullName!] = type;
        }
    }

    /// <summary>An allow-list with no types: every type name is refused.</summary>
    public static OwnTypesBinder None { get; } = new([]);

    /// <summary>The allowed types.</summary>
    public IReadOnlyCollection<Type> Types => _byName.Values;

    public Type BindToType(string? assemblyName, string typeName)
    {
        if (_byName.TryGetValue(typeName, out var type)
            && (assemblyName is null || assemblyName == type.Assembly.GetName().Name))
            return type;
        throw new JsonSerializationException($"Type name '{typeName}' is not on the allow-list of the game's own types.");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (!IsAllowed(serializedType))
            throw new JsonSerializationException(
                $"{serializedType.FullName} would be written with a type name but is not on the allow-list; " +
                "declare the member with its concrete type or list the type.");
        assemblyName = null;
        typeName = serializedType.FullName;
    }

    private bool IsAllowed([NotNullWhen(true)] Type? type) =>
        type?.FullName is { } name && _byName.TryGetValue(name, out var listed) && listed == type;

    private static bool IsOwn(Type type) =>
        type.Assembly.GetName().Name is { } name && name.StartsWith(OwnAssemblyPrefix, StringComparison.Ordinal);
}
