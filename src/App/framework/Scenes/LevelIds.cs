using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Scenes;

/// <summary>Reads scene names as <see cref="LevelId"/> values.</summary>
public static class LevelIds
{
    /// <summary>True when <paramref name="name"/> is the name of a declared value (exact case).</summary>
    /// <remarks>Numbers ("2") and comma lists are refused, unlike <see cref="Enum.TryParse{TEnum}(string, out TEnum)"/>.</remarks>
    public static bool TryParse(string? name, out LevelId level) => EnumUtil.TryParseName(name, out level);
}
