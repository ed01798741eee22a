namespace Vexmoor.Platform;

/// <summary>
/// The enabled components of one kind (renderers, labels, animators, ...): adding and removing
/// are O(1) and allocate nothing once the list has grown. Removal moves the last member into
/// the freed place, so the order is not the order of enabling.
/// </summary>
public sealed class ComponentRegistry<T> : IReadOnlyList<T> where T : Component
{
    readonly List<T> _items;

    public ComponentRegistry(int capacity) { _items = new List<T>(capacity); }

    public int Count => _items.Count;
    public T this[int index] => _items[index];

    public bool Contains(T c) => c.registrySlot >= 0 && c.registrySlot < _items.Count && ReferenceEquals(_items[c.registrySlot], c);

    public void Add(T c)
    {
        if (Contains(c)) return;
        c.registrySlot = _items.Count;
        _items.Add(c);
    }

    public void Remove(T c)
    {
        if (!Contains(c)) return;
        var i = c.registrySlot;
        var last = _items.Count - 1;
        if (i != last)
        {
            var moved = _items[last];
            _items[i] = moved;
            moved.registrySlot = i;
        }
        _items.RemoveAt(last);
        c.registrySlot = -1;
    }

    public void Clear()
    {
        foreach (var c in _items) c.registrySlot = -1;
        _items.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => _items.GetEnumerator();
}
