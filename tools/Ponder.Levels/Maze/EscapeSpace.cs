/*
 * Searches the positions of one Escape board, each packed into a single number. Explore first
 * collects everything reachable from a start, using Neighbours for the moves and IsFree to mark
 * the goals, then measures distances outward from those goals. Distance and Complete have meaning
 * only after Explore has run, and ToMap turns a chosen position back into a level. The occupancy
 * board is one buffer shared by these steps, so an instance must not be used from two threads at
 * once.
 */
using Ponder.Game.Puzzles.Maze.Escape.Level;

namespace Ponder.Levels.Maze;

/// <summary>
/// Every position reachable from an Escape board, with each position's distance in one-cell moves to the nearest
/// position whose target way is free. Block 0 is the target. A position is one offset per block along its line.
/// </summary>
sealed class EscapeSpace
{
    public sealed record Block(bool Horizontal, int Length, int Line);

    readonly int _width, _height;
    readonly Block[] _blocks;
    readonly int _exit;

    public Dictionary<ulong, int> Distance { get; } = [];
    public bool Complete { get; private set; }

    /// <summary>
    /// Carries only the size and the exit, for the game's escape test; the blocks reach that test
    /// through the occupancy array instead.
    /// </summary>
    readonly EscapeMap _exitMap;

    public EscapeSpace(int width, int height, Block[] blocks, int exit)
    {
        _width = width;
        _height = height;
        _blocks = blocks;
        _exit = exit;
        _board = new int[width * height];
        _exitMap = new EscapeMap { width = width, height = height, mapOut = exit };
    }

    /// <summary>
    /// Gives each block four bits, block 0 lowest, so offsets must lie in 0 to 15 and there can be
    /// at most 16 blocks. Offsets 1 and 2 make 1 + 2 * 16 = 33, and Offset(33, 1) reads the 2 back.
    /// </summary>
    public static ulong Encode(ReadOnlySpan<int> offsets)
    {
        ulong key = 0;
        for (int i = 0; i < offsets.Length; i++) key |= (ulong)offsets[i] << (4 * i);
        return key;
    }

    public int Offset(ulong key, int block) => (int)((key >> (4 * block)) & 0xF);

    public IEnumerable<int> Cells(ulong key, int block)
    {
        var b = _blocks[block];
        int offset = Offset(key, block);
        for (int i = 0; i < b.Length; i++)
            yield return b.Horizontal ? b.Line * _width + offset + i : (offset + i) * _width + b.Line;
    }

    readonly int[] _board = [];

    /// <summary>
    /// Returns the block index on each cell, or -1 for an empty one, since 0 is the target. The
    /// next call overwrites the returned array, so it must not be kept.
    /// </summary>
    int[] Occupancy(ulong key)
    {
        var board = _board.Length == _width * _height ? _board : new int[_width * _height];
        Array.Fill(board, -1);
        for (int b = 0; b < _blocks.Length; b++)
        {
            var block = _blocks[b];
            int offset = Offset(key, b);
            for (int i = 0; i < block.Length; i++)
                board[block.Horizontal ? block.Line * _width + offset + i : (offset + i) * _width + block.Line] = b;
        }
        return board;
    }

    /// <summary>Whether the target's way to the exit is free, by the game's own rule.</summary>
    public bool IsFree(ulong key) => EscapeTool.CanEscape(Occupancy(key), 0, _exitMap);

    void Neighbours(ulong key, List<ulong> result)
    {
        result.Clear();
        var board = Occupancy(key);
        for (int b = 0; b < _blocks.Length; b++)
        {
            var block = _blocks[b];
            int offset = Offset(key, b), limit = (block.Horizontal ? _width : _height) - block.Length;
            int before = offset - 1, after = offset + block.Length;
            // The offset is tested first so that the cell index stays on the board. It also keeps
            // the key arithmetic inside this block's four bits: above 0 a subtraction cannot
            // borrow from the next block, and below the limit an addition cannot carry into it.
            if (offset > 0 && board[block.Horizontal ? block.Line * _width + before : before * _width + block.Line] < 0)
                result.Add(key - (1UL << (4 * b)));
            if (offset < limit && board[block.Horizontal ? block.Line * _width + after : after * _width + block.Line] < 0)
                result.Add(key + (1UL << (4 * b)));
        }
    }

    /// <summary>Explores the whole component of <paramref name="start"/>; false when it holds more than <paramref name="cap"/> positions.</summary>
    public bool Explore(ulong start, int cap)
    {
        var index = new Dictionary<ulong, int> { [start] = 0 };
        var keys = new List<ulong> { start };
        var links = new List<int[]>();
        var goals = new List<int>();
        var buffer = new List<ulong>(16);
        // The list grows while it is walked and so serves as the search queue. Free positions are
        // expanded too, because the whole component is wanted, and links[i] always belongs to
        // keys[i].
        for (int i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (IsFree(key)) goals.Add(i);
            Neighbours(key, buffer);
            var link = new int[buffer.Count];
            for (int n = 0; n < buffer.Count; n++)
            {
                if (!index.TryGetValue(buffer[n], out int j))
                {
                    // Giving up here leaves Distance untouched, so no partial result can be read.
                    if (keys.Count >= cap) return false;
                    j = keys.Count;
                    index[buffer[n]] = j;
                    keys.Add(buffer[n]);
                }
                link[n] = j;
            }
            links.Add(link);
        }
        // Moves are reversible, so distances to the free positions come from one search outward from all of them.
        var distance = new int[keys.Count];
        Array.Fill(distance, -1);
        var queue = new Queue<int>();
        foreach (int goal in goals)
        {
            distance[goal] = 0;
            queue.Enqueue(goal);
        }
        while (queue.Count > 0)
        {
            int i = queue.Dequeue();
            foreach (int j in links[i])
            {
                if (distance[j] >= 0) continue;
                distance[j] = distance[i] + 1;
                queue.Enqueue(j);
            }
        }
        // All positions are connected through reversible moves, so a single free one gives each of
        // them a distance. With none, Distance stays empty while Explore still returns true, so
        // callers must check Complete as well.
        Complete = goals.Count > 0 && Array.TrueForAll(distance, d => d >= 0);
        if (Complete)
            for (int i = 0; i < keys.Count; i++) Distance[keys[i]] = distance[i];
        return true;
    }

    /// <summary>
    /// Stores minMove as given, without looking it up in Distance, so the caller must pass the
    /// depth that belongs to this key.
    /// </summary>
    public EscapeMap ToMap(ulong key, int minMove)
    {
        var cells = new List<EscapeCell>();
        for (int b = 0; b < _blocks.Length; b++)
        {
            cells.Add(new EscapeCell
            {
                idx = b,
                direction = _blocks[b].Horizontal ? MoveDirection.Horizontal : MoveDirection.Vertical,
                data = [.. Cells(key, b).Order()],
                escape = b == 0,
            });
        }
        return new EscapeMap { width = _width, height = _height, mapOut = _exit, minMove = minMove, cellData = [.. cells] };
    }
}
