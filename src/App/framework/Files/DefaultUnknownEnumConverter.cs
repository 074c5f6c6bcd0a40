using Newtonsoft.Json;

namespace LittleCity.Framework.Files;

/// <summary>
/// Enumerations as names, where a value that cannot be read (an unknown name, a number that is not declared, a
/// comma list, an object) reads as a default: the server may know values this build does not.
/// </summary>
/// <remarks>
/// Put it on a server-data enumeration with <c>[JsonConverter(typeof(DefaultUnknownEnumConverter))]</c> (default 0),
/// or create it with a default. It reports that it can convert a type only when the type is an enumeration that
/// declares that default. Writes like its base: the value's name.
/// </remarks>
public class DefaultUnknownEnumConverter : StrictEnumConverter
{
    private readonly int _defaultValue;

    public DefaultUnknownEnumConverter()
    {
    }

    public DefaultUnknownEnumConverter(int defaultValue) => _defaultValue = defaultValue;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        try
        {
            return base.ReadJson(reader, objectType, existingValue, serializer);
        }
        catch (Exception)
        {
            // The reader must end on the value it was given, also when that value was an object or an array.
            if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray) reader.Skip();
            return Enum.ToObject(Nullable.GetUnderlyingType(objectType) ?? objectType, _defaultValue);
        }
    }

    public override bool CanConvert(Type objectType) =>
        base.CanConvert(objectType) && objectType.IsEnum && Enum.IsDefined(objectType, Enum.ToObject(objectType, _defaultValue));
}
