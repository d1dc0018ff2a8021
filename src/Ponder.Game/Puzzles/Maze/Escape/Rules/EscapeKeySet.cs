using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ponder.Game.Puzzles.Maze.Escape.Rules;

/// <summary>A set of packed position keys: open addressing over one flat array, linear probing.</summary>
/// <remarks>
/// The search asks it about every move, so it beats the general set where that one loses: keys made of small
/// fields packed side by side, whose folded default hashes collide in bunches, here are spread by a multiplicative
/// hash. Zero marks an empty slot, so the zero key is kept aside. Lookups are safe from many threads while nobody
/// adds.
/// </remarks>
sealed class EscapeKeySet<TKey> where TKey : IBinaryInteger<TKey>
{
    const ulong GOLDEN = 0x9E3779B97F4A7C15UL;
    const int MIN_BITS = 8;

    TKey[] _slots = new TKey[1 << MIN_BITS];
    int _shift = 64 - MIN_BITS;
    bool _hasZero;

    public int Count { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Contains(TKey key)
    {
        if (TKey.IsZero(key)) return _hasZero;
        var slots = _slots;
        int mask = slots.Length - 1;
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            var slot = slots[i];
            if (slot == key) return true;
            if (TKey.IsZero(slot)) return false;
        }
    }

    /// <summary>Adds the key; false when it was there already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Add(TKey key)
    {
        if (TKey.IsZero(key))
        {
            if (_hasZero) return false;
            _hasZero = true;
            Count++;
            return true;
        }
        int mask = _slots.Length - 1;
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            var slot = _slots[i];
            if (slot == key) return false;
            if (!TKey.IsZero(slot)) continue;
            _slots[i] = key;
            // Kept at most half full, so that a miss ends after a probe or two.
            if (++Count * 2 > _slots.Length) Grow();
            return true;
        }
    }

    public void Clear()
    {
        Array.Clear(_slots);
        _hasZero = false;
        Count = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Grow()
    {
        var old = _slots;
        _slots = new TKey[old.Length * 2];
        _shift--;
        int mask = _slots.Length - 1;
        foreach (var key in old)
        {
            if (TKey.IsZero(key)) continue;
            int i = Home(key);
            while (!TKey.IsZero(_slots[i])) i = (i + 1) & mask;
            _slots[i] = key;
        }
    }

    int Home(TKey key) => (int)((Fold(key) * GOLDEN) >> _shift);

    /// <summary>The key's bits folded into 64.</summary>
    static ulong Fold(TKey key)
    {
        if (typeof(TKey) == typeof(ulong)) return (ulong)(object)key;
        if (typeof(TKey) == typeof(UInt128))
        {
            var wide = (UInt128)(object)key;
            return (ulong)wide ^ ((ulong)(wide >> 64) * GOLDEN);
        }
        return (ulong)key.GetHashCode();
    }
}
