using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace LittleCity.Framework.Files;

/// <summary>
/// Enumerations written as their names and read back only from declared names (or declared numbers).
/// </summary>
/// <remarks>
/// The base converter also takes comma lists of names for any enumeration ("House1, House4" reads as their
/// bitwise OR) and any number. Here a comma list is taken only by a <see cref="FlagsAttribute"/> enumeration,
/// a number only when it is declared, and names match exactly first, then ignoring case. Anything else is a
/// <see cref="JsonSerializationException"/>.
/// </remarks>
public class StrictEnumConverter : StringEnumConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var underlying = Nullable.GetUnderlyingType(objectType);
        var enumType = underlying ?? objectType;
        switch (reader.TokenType)
        {
            case JsonToken.Null when underlying is not null:
                return null;
            case JsonToken.String when EnumUtil.TryParseName(enumType, (string?)reader.Value, ignoreCase: true, out var named):
                return named;
            case JsonToken.Integer when AllowIntegerValues && ToDeclared(enumType, reader.Value) is { } numbered:
                return numbered;
            default:
                throw new JsonSerializationException(
                    $"'{reader.Value ?? reader.TokenType}' is not a declared value of {enumType.Name} (path '{reader.Path}').");
        }
    }

    private static object? ToDeclared(Type enumType, object? number)
    {
        try
        {
            var value = Enum.ToObject(enumType, Convert.ToInt64(number));
            return EnumUtil.IsDeclared(enumType, value) ? value : null;
        }
        catch (Exception e) when (e is OverflowException or InvalidCastException or ArgumentException)
        {
            return null;
        }
    }
}
