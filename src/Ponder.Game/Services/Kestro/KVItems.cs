namespace Kestro;

/// <summary>Key/value pairs in the order they were added; adding a key twice is a programming error.</summary>
public sealed class KVItems : IEnumerable<KeyValuePair<object, object?>>
{
    readonly List<KeyValuePair<object, object?>> _items = [];

    public int Count => _items.Count;

    public void Add(object key, object? value)
    {
        if (_items.Any(p => Equals(p.Key, key))) throw new ArgumentException($"The key {key} is already present", nameof(key));
        _items.Add(new(key, value));
    }

    /// <summary>The pairs as one array: key 1, value 1, key 2, value 2 ...</summary>
    public object?[] Flatten()
    {
        var array = new object?[_items.Count * 2];
        for (int i = 0; i < _items.Count; i++)
        {
            array[i * 2] = _items[i].Key;
            array[i * 2 + 1] = _items[i].Value;
        }
        return array;
    }

    public IEnumerator<KeyValuePair<object, object?>> GetEnumerator() => _items.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
