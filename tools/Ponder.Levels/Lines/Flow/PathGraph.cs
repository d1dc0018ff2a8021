/*
 * Models a board as a graph and draws a random path that visits each node once. The constructor
 * links neighbouring cells and adds an edge across each bridge in both directions, so bridges must
 * be placed first. Callers check IsConnected, ask for a path, cut it, and use Expand to restore
 * the bridge cells. The path search backtracks to a first path, then reshapes it until each bridge
 * edge is used.
 */
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Rules;

namespace Ponder.Levels.Lines.Flow;

/// <summary>The cells of a board as a graph for drawing one path through all: a bridge is no node, it joins the cells on its two sides.</summary>
public sealed class PathGraph
{
    readonly FlowGrid _grid;
    /// <summary>
    /// Holds each bridge edge in both orders, so lookups work whichever way a path runs.
    /// </summary>
    readonly Dictionary<(int, int), int> _bridgeOf = [];

    public List<int> Nodes { get; }
    public Dictionary<int, List<int>> Adjacent { get; } = [];
    public IReadOnlyList<int> Bridges { get; }

    public PathGraph(FlowLevelData level, FlowGrid grid)
    {
        _grid = grid;
        Bridges = level.lstBridgeIndex;
        Nodes = Enumerable.Range(0, level.lstGridData.Count).Where(i => grid.IsCell(i) && !grid.IsBridge(i)).ToList();
        foreach (int n in Nodes) Adjacent[n] = grid.GetAroundGridList(n).Where(j => grid.IsCell(j) && !grid.IsBridge(j)).ToList();
        foreach (int b in Bridges)
        {
            grid.GetColumnAndLine(b, out int c, out int l);
            foreach (var (a, z) in new[] { (grid.GetGridIndex(c - 1, l), grid.GetGridIndex(c + 1, l)), (grid.GetGridIndex(c, l - 1), grid.GetGridIndex(c, l + 1)) })
            {
                // A bridge at (2, 3) joins (1, 3) with (3, 3) and (2, 2) with (2, 4). All four
                // must be nodes, or the lookup in Adjacent throws.
                Adjacent[a].Add(z);
                Adjacent[z].Add(a);
                _bridgeOf[(a, z)] = b;
                _bridgeOf[(z, a)] = b;
            }
        }
    }

    /// <summary>Whether two cells (not bridges) are next to each other on the board.</summary>
    public bool AreNeighbours(int a, int b) => Adjacent.TryGetValue(a, out var list) && list.Contains(b) && !IsBridgeEdge(a, b);

    public bool IsBridgeEdge(int a, int b) => _bridgeOf.ContainsKey((a, b));

    /// <summary>The cells of a piece of path with the bridge cells it crosses put back in.</summary>
    public List<int> Expand(List<int> piece)
    {
        var cells = new List<int> { piece[0] };
        for (int i = 1; i < piece.Count; i++)
        {
            if (_bridgeOf.TryGetValue((piece[i - 1], piece[i]), out int b)) cells.Add(b);
            cells.Add(piece[i]);
        }
        return cells;
    }

    public bool IsConnected()
    {
        // Needs at least one node. Crossing a bridge counts as a connection.
        var seen = new HashSet<int> { Nodes[0] };
        var todo = new Stack<int>([Nodes[0]]);
        while (todo.Count > 0) foreach (int n in Adjacent[todo.Pop()]) if (seen.Add(n)) todo.Push(n);
        return seen.Count == Nodes.Count;
    }

    /// <summary>A path through every node that uses every bridge both ways: found depth first (fewest onward ways first), then shuffled by backbite moves.</summary>
    public List<int>? RandomHamiltonianPath(Random rng)
    {
        List<int>? path = null;
        for (int attempt = 0; attempt < 20 && path == null; attempt++) path = Greedy(rng);
        if (path == null) return null;
        // Keeps one order of each stored pair, leaving two edges per bridge.
        var bridgeEdges = _bridgeOf.Keys.Where(k => k.Item1 < k.Item2).ToList();
        for (int round = 0; round < 200; round++)
        {
            // Shuffling comes before the test, so even a board without bridges gets one full
            // round.
            for (int i = 0; i < Nodes.Count * 4; i++) Backbite(path, rng);
            if (bridgeEdges.All(e => UsesEdge(path, e.Item1, e.Item2))) return path;
        }
        return null;
    }

    static bool UsesEdge(List<int> path, int a, int b)
    {
        for (int i = 0; i + 1 < path.Count; i++)
            if ((path[i] == a && path[i + 1] == b) || (path[i] == b && path[i + 1] == a)) return true;
        return false;
    }

    List<int>? Greedy(Random rng)
    {
        var start = Nodes[rng.Next(Nodes.Count)];
        var path = new List<int> { start };
        var used = new HashSet<int> { start };
        long budget = 20_000;
        return Extend(path, used, rng, ref budget) ? path : null;
    }

    /// <summary>
    /// Path and used change together and are restored on failure. The budget is shared by the whole
    /// recursion; once it drops below zero, each level gives up without trying its other branches.
    /// </summary>
    bool Extend(List<int> path, HashSet<int> used, Random rng, ref long budget)
    {
        if (path.Count == Nodes.Count) return true;
        if (--budget < 0) return false;
        var next = Adjacent[path[^1]].Where(n => !used.Contains(n))
            .OrderBy(n => Adjacent[n].Count(m => !used.Contains(m))).ThenBy(_ => rng.Next()).ToList();
        foreach (int n in next)
        {
            path.Add(n);
            used.Add(n);
            if (Extend(path, used, rng, ref budget)) return true;
            path.RemoveAt(path.Count - 1);
            used.Remove(n);
            if (budget < 0) return false;
        }
        return false;
    }

    /// <summary>
    /// Joins the end to a random neighbour and drops one old edge, so the path still visits each
    /// node once. With A B C D E and E next to B, reversing the tail after B gives A B E D C. The
    /// coin flip lets either end move.
    /// </summary>
    void Backbite(List<int> path, Random rng)
    {
        if (rng.Next(2) == 0) path.Reverse();
        int end = path[^1];
        var options = Adjacent[end];
        int n = options[rng.Next(options.Count)];
        int i = path.IndexOf(n);
        // The neighbour is already the one before the end, so there is nothing to turn.
        if (i >= path.Count - 2) return;
        path.Reverse(i + 1, path.Count - i - 1);
    }
}
