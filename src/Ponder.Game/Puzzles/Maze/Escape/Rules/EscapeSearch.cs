using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.Maze.Escape.Level;

namespace Ponder.Game.Puzzles.Maze.Escape.Rules;

/// <summary>
/// The breadth-first search behind <see cref="EscapeSolver"/>, run on a background thread from start to end.
/// </summary>
/// <remarks>
/// The result is that of expanding each layer in its order, one position after the other, blocks in level order
/// and each block back before forward: the next layer keeps the first arrival of each new position, and the
/// winning move texts come in that same order. Splitting a large layer over workers changes nothing of it, since
/// each worker keeps the first arrivals of its own share and the shares are merged in worker order.
/// <para>The owner reads the results only after <see cref="IsDone"/> turned true.</para>
/// </remarks>
abstract class EscapeSearch
{
    /// <summary>Layers smaller than this are expanded by the search thread alone: waking workers would cost more.</summary>
    protected const int PARALLEL_LAYER = 2048;

    volatile bool _done;
    volatile bool _cancelled;

    protected bool Cancelled => _cancelled;

    public bool IsDone => _done;
    public bool Found { get; protected set; }

    /// <summary>The winning move texts of the last layer, in worker order.</summary>
    public List<string> SolveKeys { get; } = [];

    /// <summary>Layers started, the one that stopped the search included.</summary>
    public int TryCount { get; protected set; }

    /// <summary>
    /// The number of positions kept in each layer, the starting one first; the layer in which the target gets free
    /// is not kept.
    /// </summary>
    public abstract IReadOnlyList<int> LayerSizes { get; }

    /// <summary>A search whose keys are the smallest integer type that holds the board's positions.</summary>
    public static EscapeSearch Create(IReadOnlyList<int> mapInfo, EscapeMap map, int escaperIndex)
    {
        var lines = new EscapeLines(mapInfo, map, escaperIndex);
        return lines.keyBits switch
        {
            <= 64 => new EscapeSearch<ulong>(lines),
            <= 128 => new EscapeSearch<UInt128>(lines),
            _ => new EscapeSearch<BigInteger>(lines),
        };
    }

    public void Start() => new Thread(Run) { IsBackground = true, Name = "EscapeSolver" }.Start();

    /// <summary>Stops at the next position; the thread then ends without a result.</summary>
    public void Cancel() => _cancelled = true;

    void Run()
    {
        try
        {
            Search();
        }
        catch (Exception e)
        {
            Log.Error("@EscapeSolver search failed: " + e);
            Found = false;
            SolveKeys.Clear();
        }
        _done = true;
    }

    protected abstract void Search();
}

/// <summary>The search over positions packed into keys of type <typeparamref name="TKey"/>.</summary>
/// <remarks>
/// The loops that visit every move are compiled fully optimised on first use: otherwise the first hint of a
/// session runs them as unoptimised first-tier code, where each operation on a key is a call, and on the hardest
/// board takes about three times as long.
/// </remarks>
sealed class EscapeSearch<TKey> : EscapeSearch where TKey : IBinaryInteger<TKey>
{
    /// <summary>A position and how it was reached: its layer's parent entry and the move, block place × 8 + direction.</summary>
    readonly record struct Node(TKey key, int parent, int move);

    /// <summary>A worker's share of a layer, its scratch board and its report.</summary>
    sealed class Worker(int cells, int blocks)
    {
        public int from, to;
        public readonly int[] board = new int[cells];
        public readonly int[] offsets = new int[blocks];
        public readonly EscapeKeySet<TKey> own = new();

        /// <summary>Where the worker files the positions it reaches: its own set, or the reached set when it works alone.</summary>
        public EscapeKeySet<TKey> seen = null!;

        public readonly List<Node> next = [];
        public readonly List<(int parent, int move)> winners = [];
    }

    readonly EscapeLines _lines;
    readonly TKey[] _units, _masks;

    /// <summary>Every position of the layers so far. A lone worker adds to it; else only the merge does, while no worker runs.</summary>
    readonly EscapeKeySet<TKey> _reached = new();

    readonly List<Node[]> _layers = [];
    readonly Worker[] _workers;
    volatile bool _foundInLayer;

    public EscapeSearch(EscapeLines lines)
    {
        _lines = lines;
        _units = [.. lines.lines.Select(l => TKey.One << l.shift)];
        _masks = [.. lines.lines.Select(l => (TKey.One << l.bits) - TKey.One)];
        _workers = [.. Enumerable.Range(0, EscapeSolver.MAX_CORE).Select(_ => new Worker(lines.walls.Length, lines.lines.Length))];
    }

    public override IReadOnlyList<int> LayerSizes => [.. _layers.Select(layer => layer.Length)];

    protected override void Search()
    {
        var start = TKey.Zero;
        for (int b = 0; b < _lines.lines.Length; b++) start += TKey.CreateTruncating(_lines.startOffsets[b]) << _lines.lines[b].shift;
        _reached.Add(start);
        _layers.Add([new Node(start, -1, 0)]);
        while (!Cancelled)
        {
            TryCount++;
            if (TryCount >= EscapeSolver.MAX_TRY_CNT) return;
            var layer = _layers[^1];
            int threadCnt = Split(layer.Length);
            if (threadCnt == 1) RunThread(_workers[0], layer);
            else Parallel.For(0, threadCnt, i => RunThread(_workers[i], layer));
            if (Cancelled) return;
            if (_foundInLayer)
            {
                Found = true;
                for (int i = 0; i < threadCnt; i++)
                    foreach (var (parent, move) in _workers[i].winners) SolveKeys.Add(MoveText(parent, move));
                return;
            }
            var next = Merge(threadCnt);
            if (next.Length == 0) return;
            _layers.Add(next);
        }
    }

    /// <summary>Shares out a layer of <paramref name="count"/> entries: quarters when it is large, else one share.</summary>
    int Split(int count)
    {
        int size = count < PARALLEL_LAYER ? count : (count + EscapeSolver.MAX_CORE - 1) / EscapeSolver.MAX_CORE;
        int threadCnt = (count + size - 1) / size;
        for (int i = 0; i < threadCnt; i++)
        {
            var worker = _workers[i];
            worker.from = i * size;
            worker.to = Math.Min(count, worker.from + size);
            worker.next.Clear();
            worker.winners.Clear();
            worker.own.Clear();
            worker.seen = threadCnt == 1 ? _reached : worker.own;
        }
        return threadCnt;
    }

    /// <summary>Keeps each worker's new positions that no earlier worker reached, in worker order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Node[] Merge(int threadCnt)
    {
        if (threadCnt == 1) return [.. _workers[0].next];
        var next = new List<Node>(_workers.Take(threadCnt).Sum(w => w.next.Count));
        for (int i = 0; i < threadCnt; i++)
            foreach (var node in _workers[i].next)
                if (_reached.Add(node.key)) next.Add(node);
        return [.. next];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RunThread(Worker worker, Node[] layer)
    {
        for (int i = worker.from; i < worker.to && !Cancelled; i++) Expand(worker, i, layer[i]);
    }

    /// <summary>Tries every one-cell move of every block from one position.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Expand(Worker worker, int parent, Node node)
    {
        var key = node.key;
        var board = worker.board;
        var offsets = worker.offsets;
        var lines = _lines.lines;
        _lines.walls.CopyTo(board, 0);
        for (int b = 0; b < lines.Length; b++)
        {
            ref readonly var line = ref lines[b];
            int offset = int.CreateTruncating((key >> line.shift) & _masks[b]);
            offsets[b] = offset;
            for (int i = 0, cell = line.origin + offset * line.stride; i < line.length; i++, cell += line.stride) board[cell] = line.idx;
        }
        for (int b = 0; b < lines.Length; b++)
        {
            ref readonly var line = ref lines[b];
            int offset = offsets[b];
            int first = line.origin + offset * line.stride, last = first + (line.length - 1) * line.stride;
            // Undoing the move that led here gives the parent, reached already.
            if (offset > 0 && board[first - line.stride] == EscapeTool.EMPTY && node.move != b * 8 + (int)line.forward)
                TryMoveEscaper(worker, parent, b, first - line.stride, last, offset - 1, key - _units[b], line.back);
            if (offset < line.limit && board[last + line.stride] == EscapeTool.EMPTY && node.move != b * 8 + (int)line.back)
                TryMoveEscaper(worker, parent, b, last + line.stride, first, offset + 1, key + _units[b], line.forward);
        }
    }

    /// <summary>One move of block place <paramref name="b"/> into <paramref name="enter"/>, leaving <paramref name="leave"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TryMoveEscaper(Worker worker, int parent, int b, int enter, int leave, int offset, TKey moved, EscapeDirection direction)
    {
        // A position of an earlier layer is never a winner: the search would have stopped in that layer. Nor is one
        // this worker reached before in this layer: it was filed only while no winner was known, and was not one.
        var seen = worker.seen;
        if (_reached.Contains(moved) || (seen != _reached && seen.Contains(moved))) return;
        var board = worker.board;
        board[enter] = _lines.lines[b].idx;
        board[leave] = EscapeTool.EMPTY;
        bool free = _lines.IsFree(board, b == _lines.target ? offset : _lines.target >= 0 ? worker.offsets[_lines.target] : 0);
        board[leave] = _lines.lines[b].idx;
        board[enter] = EscapeTool.EMPTY;

        int move = b * 8 + (int)direction;
        if (free)
        {
            worker.winners.Add((parent, move));
            _foundInLayer = true;
        }
        // Once a winner is known this layer ends the search, so its new positions are never needed.
        if (_foundInLayer) return;
        seen.Add(moved);
        worker.next.Add(new Node(moved, parent, move));
    }

    /// <summary>The move text of the path to entry <paramref name="parent"/> of the last layer, then <paramref name="move"/>.</summary>
    string MoveText(int parent, int move)
    {
        var moves = new List<int> { move };
        for (int depth = _layers.Count - 1; parent >= 0 && depth > 0; depth--)
        {
            var node = _layers[depth][parent];
            moves.Add(node.move);
            parent = node.parent;
        }
        var text = new StringBuilder();
        for (int i = moves.Count - 1; i >= 0; i--)
        {
            if (text.Length > 0) text.Append('|');
            text.Append(CultureInfo.InvariantCulture, $"{_lines.lines[moves[i] / 8].idx}-{moves[i] % 8}");
        }
        return text.ToString();
    }
}
