using LittleCity.Framework.Data;
namespace LittleCity.Framework.Extensions;

/// <summary>Array slicing.</summary>
public static class ArrayExtensions
{
    /// <summary>A new array of <paramref name="length"/> elements copied from <paramref name="index"/> on.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The range does not lie inside the array.</exception>
    public static T[] SubArray<T>(this T[] array, int index, int length) => array.AsSpan(index, length).ToArray();
}
