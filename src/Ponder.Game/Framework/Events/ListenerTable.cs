using System.Collections.Immutable;

namespace Ponder.Game.Framework.Events;

/// <summary>A listener of the message bus or of a model: one untyped argument, possibly null.</summary>
public delegate void Listener(object? param);

/// <summary>
/// Listener lists keyed by an enumeration value. A list is replaced, never changed in place,
/// so a delivery that is under way keeps calling the list it started with.
/// </summary>
/// <remarks>
/// Keys are boxed enumeration values: two enumerations with the same number are different keys.
/// Listeners compare by target and method, as delegates do.
/// </remarks>
public sealed class ListenerTable
{
    static readonly List<WeakReference<ListenerTable>> _tables = [];

    readonly Dictionary<Enum, ImmutableList<Listener>> _lists = new();

    public ListenerTable()
    {
        lock (_tables) _tables.Add(new WeakReference<ListenerTable>(this));
    }

    /// <summary>The registrations in every table that is still alive (the bus and each model), for leak checks.</summary>
    public static int LiveListenerCount
    {
        get
        {
            lock (_tables)
            {
                _tables.RemoveAll(w => !w.TryGetTarget(out _));
                return _tables.Sum(w => w.TryGetTarget(out var t) ? t.ListenerCount : 0);
            }
        }
    }

    public int KeyCount => _lists.Count;

    /// <summary>The registrations under all keys.</summary>
    public int ListenerCount => _lists.Values.Sum(l => l.Count);

    public bool Has(Enum key) => _lists.ContainsKey(key);

    public int CountOf(Enum key) => _lists.TryGetValue(key, out var list) ? list.Count : 0;

    public void Append(Enum key, Listener listener)
    {
        _lists[key] = _lists.TryGetValue(key, out var list) ? list.Add(listener) : [listener];
    }

    /// <summary>Removes the last registration of the listener and deletes the key when its list empties.</summary>
    public void RemoveLast(Enum key, Listener listener)
    {
        if (!_lists.TryGetValue(key, out var list)) return;
        int at = list.LastIndexOf(listener);
        if (at < 0) return;
        list = list.RemoveAt(at);
        if (list.IsEmpty) _lists.Remove(key);
        else _lists[key] = list;
    }

    /// <summary>Calls every listener under the key in order of registration; an exception ends the delivery.</summary>
    public void Send(Enum key, object? param)
    {
        if (!_lists.TryGetValue(key, out var list)) return;
        foreach (var listener in list) listener(param);
    }

    public void Clear() => _lists.Clear();
}
