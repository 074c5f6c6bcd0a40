using LittleCity.Engine.Time;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Extensions;

/// <summary>Random picks and in-place shuffles of lists, drawing from the engine's seeded random source.</summary>
/// <remarks>The random source is an argument (usually <c>Runtime.Random</c>) so every run can be replayed.</remarks>
public static class ListExtensions
{
    /// <summary>An element at an index drawn in [0, count); the default value, with no draw, for an absent or empty list.</summary>
    public static T? GetRandomItem<T>(this IList<T>? list, SeededRandom random) =>
        list is null || list.Count == 0 ? default : list[random.Range(0, list.Count)];

    /// <summary>Draws an element as <see cref="GetRandomItem{T}"/> does, removes it and returns it.</summary>
    public static T? RemoveRandomItem<T>(this IList<T>? list, SeededRandom random)
    {
        if (list is null || list.Count == 0) return default;
        var index = random.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Removes the first element that satisfies <paramref name="predicate"/>; false when none does.</summary>
    public static bool RemoveFirst<T>(this IList<T> list, Func<T, bool> predicate)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!predicate(list[i])) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    /// <summary>Fisher-Yates shuffle in place: from the end, each slot swaps with one drawn at or before it.</summary>
    public static void Shuffle<T>(this IList<T> list, SeededRandom random)
    {
        var k = list.Count;
        while (k > 1)
        {
            var j = random.Range(0, k);
            k--;
            (list[j], list[k]) = (list[k], list[j]);
        }
    }
}
