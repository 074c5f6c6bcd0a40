/*
 * Works as a ring: Add appends until the list is full, then overwrites the oldest slot and moves
 * _start on, so nothing is shifted and readers map logical positions to slots.
 */
using System.Collections;

namespace LittleCity.Services.Debug;

/// <summary>A list that keeps only its newest <c>capacity</c> items, oldest first; adding past it drops the oldest.</summary>
internal sealed class BoundedList<T> : IReadOnlyList<T>
{
    private readonly List<T> _items = [];
    private readonly int _capacity;
    private int _start;

    public BoundedList(int capacity) => _capacity = Math.Max(1, capacity);

    public int Count => _items.Count;

    public T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_items.Count) throw new ArgumentOutOfRangeException(nameof(index));
            // _start stays 0 until the first overwrite; with capacity 3 and four items added it is
            // 1, so index 2 reads slot 0, the newest.
            return _items[(_start + index) % _items.Count];
        }
    }

    public void Add(T item)
    {
        if (_items.Count < _capacity)
        {
            _items.Add(item);
            return;
        }
        _items[_start] = item;
        _start = (_start + 1) % _capacity;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < _items.Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
