using System.Diagnostics.CodeAnalysis;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Extensions;

/// <summary>Enumeration values in numeric order, and name parsing that accepts only declared names.</summary>
/// <remarks>
/// <see cref="Enum.TryParse(Type, string?, out object?)"/> also takes numbers ("7") and comma lists
/// ("House1, House4" reads as their bitwise OR), so data that names its values goes through
/// <see cref="TryParseName(Type, string, bool, out object)"/> instead.
/// </remarks>
public static class EnumUtil
{
    /// <summary>Every value of <typeparamref name="T"/>, in ascending order of their numbers (negative ones first).</summary>
    public static IEnumerable<T> GetValues<T>() where T : struct, Enum => SortedValues(typeof(T)).Cast<T>();

    /// <summary>Parses a declared name of <typeparamref name="T"/> (exact case); numbers and comma lists are refused.</summary>
    public static bool TryParseName<T>(string? text, out T value) where T : struct, Enum
    {
        if (TryParseName(typeof(T), text, ignoreCase: false, out var parsed))
        {
            value = (T)parsed;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>
    /// Parses a declared name of <paramref name="enumType"/>. An exact match wins over a match that ignores case.
    /// Only a <see cref="FlagsAttribute"/> enumeration takes a comma list, and then only of declared names.
    /// </summary>
    public static bool TryParseName(Type enumType, string? text, bool ignoreCase, [NotNullWhen(true)] out object? value)
    {
        value = null;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (!enumType.IsDefined(typeof(FlagsAttribute), inherit: false))
            return TryMatchName(enumType, text.Trim(), ignoreCase, out value);

        ulong bits = 0;
        foreach (var part in text.Split(','))
        {
            if (!TryMatchName(enumType, part.Trim(), ignoreCase, out var one)) return false;
            bits |= Bits(one);
        }
        value = Enum.ToObject(enumType, bits);
        return true;
    }

    /// <summary>
    /// True when <paramref name="value"/> is a declared value of <paramref name="enumType"/>; for a
    /// <see cref="FlagsAttribute"/> enumeration, when every set bit belongs to a declared value.
    /// </summary>
    public static bool IsDeclared(Type enumType, object value)
    {
        if (Enum.IsDefined(enumType, value)) return true;
        if (!enumType.IsDefined(typeof(FlagsAttribute), inherit: false)) return false;
        ulong known = 0;
        foreach (var declared in Enum.GetValues(enumType)) known |= Bits(declared);
        return (Bits(value) & ~known) == 0;
    }

    internal static object[] SortedValues(Type enumType) =>
        Enum.GetValues(enumType).Cast<object>().OrderBy(Convert.ToDecimal).ToArray();

    private static bool TryMatchName(Type enumType, string name, bool ignoreCase, [NotNullWhen(true)] out object? value)
    {
        value = null;
        var names = Enum.GetNames(enumType);
        var match = Array.Find(names, n => string.Equals(n, name, StringComparison.Ordinal));
        if (match is null && ignoreCase)
            match = Array.Find(names, n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));
        if (match is null) return false;
        value = Enum.Parse(enumType, match);
        return true;
    }

    // The value's bits in the width of its underlying type, for flag arithmetic.
    private static ulong Bits(object enumValue) => Type.GetTypeCode(Enum.GetUnderlyingType(enumValue.GetType())) switch
    {
        TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64 => Convert.ToUInt64(enumValue),
        TypeCode.SByte => unchecked((byte)Convert.ToSByte(enumValue)),
        TypeCode.Int16 => unchecked((ushort)Convert.ToInt16(enumValue)),
        TypeCode.Int32 => unchecked((uint)Convert.ToInt32(enumValue)),
        _ => unchecked((ulong)Convert.ToInt64(enumValue)),
    };
}
