using LittleCity.Framework.Data;
using Newtonsoft.Json;

namespace LittleCity.Framework.Files;

/// <summary>The two kinds of JSON settings of the file layer: the game's own data, and data from outside.</summary>
/// <remarks>
/// Both write enumerations as names and read only declared ones (<see cref="StrictEnumConverter"/>). Only the
/// game's own files (saves, packaged configuration) carry type names, and only through an
/// <see cref="OwnTypesBinder"/>; server data never does, whatever a file says.
/// </remarks>
public static class FileSerializerSettings
{
    /// <summary>
    /// Settings for the game's own files: a type name where a value's run-time type differs from its declared
    /// type, resolved only through <paramref name="ownTypes"/>.
    /// </summary>
    public static JsonSerializerSettings ForOwnData(OwnTypesBinder ownTypes) => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = ownTypes,
        Converters = { new StrictEnumConverter() },
    };

    /// <summary>Settings for data from outside (the server and its cache): type names are neither read nor written.</summary>
    public static JsonSerializerSettings ForServerData() => new()
    {
        TypeNameHandling = TypeNameHandling.None,
        // "$type" stays an ordinary (ignored) property, and a member that asks for type names still gets none.
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        SerializationBinder = OwnTypesBinder.None,
        Converters = { new StrictEnumConverter() },
    };
}
