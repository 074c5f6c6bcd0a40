using System.Collections;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Extensions;

/// <summary>A list with a current index that wraps at both ends.</summary>
/// <remarks>Changing the list does not move <see cref="Index"/>; reading the current element of an empty list is an out-of-range error.</remarks>
public class CircularList<T> : IList<T>
{
    private readonly List<T> _list;
    private int _index;

    /// <summary>Copies <paramref name="items"/>; the index starts at 0.</summary>
    public CircularList(IEnumerable<T> items) => _list = new List<T>(items);

    /// <summary>The current index. Setting a value at or above the count gives 0, below 0 gives the last index.</summary>
    public int Index
    {
        get => _index;
        set => _index = value >= _list.Count ? 0 : value < 0 ? _list.Count - 1 : value;
    }

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _list[index];
        set => _list[index] = value;
    }

    public T GetCurrent() => _list[Index];

    /// <summary>Steps forward (wrapping) and returns the new current element.</summary>
    public T GetNext()
    {
        Index = _index + 1;
        return GetCurrent();
    }

    /// <summary>Steps back (wrapping) and returns the new current element.</summary>
    public T GetPrevios()
    {
        Index = _index - 1;
        return GetCurrent();
    }

    public void Add(T item) => _list.Add(item);

    public void Clear() => _list.Clear();

    public bool Contains(T item) => _list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public bool Remove(T item) => _list.Remove(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void Insert(int index, T item) => _list.Insert(index, item);

    public void RemoveAt(int index) => _list.RemoveAt(index);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
