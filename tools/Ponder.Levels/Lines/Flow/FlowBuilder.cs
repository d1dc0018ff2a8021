using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Rules;

namespace Ponder.Levels.Lines.Flow;

/// <summary>
/// Makes one Flow level: a symmetric board, a random path through every cell (a bridge joins the cells on its
/// two sides, both ways), cut into lines; kept only when the solver proves the solution unique.
/// </summary>
public static class FlowBuilder
{
    public sealed record Candidate(FlowLevelData Level, string Key, long Effort);

    public static Candidate? TryBuild(FlowSpec spec, Random rng)
    {
        int w = spec.Size, h = spec.Size;
        var level = new FlowLevelData
        {
            width = w,
            height = h,
            levelType = spec.Hexes ? FlowLevelType.Hexes : spec.Bridges > 0 ? FlowLevelType.Briedges : FlowLevelType.Rect,
            lstGridData = Enumerable.Repeat(FlowGridState.Normal, w * h).ToList(),
        };
        PunchHoles(level, spec.Holes, rng);
        var grid = new FlowGrid(level);
        if (!PlaceBridges(level, grid, spec.Bridges, rng)) return null;
        var graph = new PathGraph(level, grid);
        if (!graph.IsConnected()) return null;
        var path = graph.RandomHamiltonianPath(rng);
        if (path == null) return null;
        var lines = Cut(graph, path, spec, rng);
        if (lines == null) return null;
        // The hint lays the stored lines in order: the longest first, which helps most.
        level.lstAnswer = lines.OrderByDescending(l => l.Count).Select(l => new FlowAnswerData { lstGridIndex = l }).ToList();
        var solver = new FlowSolver(level);
        if (solver.Count(2) != 1 || solver.GaveUp) return null;
        return new Candidate(level, CanonicalKey(level), solver.Nodes);
    }

    /// <summary>Removes cells in mirror-symmetric groups (left-right and top-bottom), never leaving a cell with fewer than two neighbours.</summary>
    static void PunchHoles(FlowLevelData level, int holes, Random rng)
    {
        int w = level.width, h = level.height;
        for (int tries = 0, made = 0; made < holes && tries < 50; tries++)
        {
            int c = rng.Next((w + 1) / 2), l = rng.Next((h + 1) / 2);
            var group = new[] { (c, l), (w - 1 - c, l), (c, h - 1 - l), (w - 1 - c, h - 1 - l) }.Distinct().ToList();
            var keep = level.lstGridData.ToList();
            foreach (var (gc, gl) in group) level.lstGridData[gc + w * gl] = FlowGridState.None;
            var grid = new FlowGrid(level);
            bool thin = Enumerable.Range(0, w * h).Any(i => grid.IsCell(i) && grid.GetAroundGridList(i).Count(grid.IsCell) < 2);
            if (thin) level.lstGridData = keep;
            else made += group.Count;
        }
    }

    static bool PlaceBridges(FlowLevelData level, FlowGrid grid, int bridges, Random rng)
    {
        for (int tries = 0; level.lstBridgeIndex.Count < bridges && tries < 200; tries++)
        {
            int c = 1 + rng.Next(level.width - 2), l = 1 + rng.Next(level.height - 2);
            int b = grid.GetGridIndex(c, l);
            bool ok = grid.IsCell(b) && grid.GetAroundGridList(b).All(grid.IsCell)
                && level.lstBridgeIndex.All(o => grid.GridDistance(o, b) > 2);
            if (ok) level.lstBridgeIndex.Add(b);
        }
        return level.lstBridgeIndex.Count == bridges;
    }

    /// <summary>
    /// Cuts the path into lines of three or more cells: first wherever a line would come back beside itself,
    /// then at random until there are enough colours. Never at a bridge; a bridge's two passes go to different lines.
    /// </summary>
    static List<List<int>>? Cut(PathGraph graph, List<int> path, FlowSpec spec, Random rng)
    {
        var starts = new List<int> { 0 };
        for (int i = 1; i < path.Count; i++)
        {
            int from = starts[^1];
            bool touches = false;
            for (int j = from; j < i - 1 && !touches; j++) touches = graph.AreNeighbours(path[j], path[i]);
            if (!touches) continue;
            if (graph.IsBridgeEdge(path[i - 1], path[i])) return null;
            starts.Add(i);
        }
        int colours = rng.Next(spec.MinColours, spec.MaxColours + 1);
        for (int guard = 0; starts.Count < colours && guard < 200; guard++)
        {
            int at = 1 + rng.Next(path.Count - 1);
            if (starts.Contains(at) || graph.IsBridgeEdge(path[at - 1], path[at])) continue;
            starts.Add(at);
            starts.Sort();
        }
        if (starts.Count < spec.MinColours || starts.Count > spec.MaxColours) return null;
        var bounds = starts.Append(path.Count).ToList();
        var pieces = new List<List<int>>();
        for (int i = 0; i + 1 < bounds.Count; i++)
        {
            var piece = path.GetRange(bounds[i], bounds[i + 1] - bounds[i]);
            if (piece.Count < 3) return null;
            pieces.Add(graph.Expand(piece));
        }
        if (pieces.Any(p => TouchesItself(graph, p))) return null;
        return graph.Bridges.Any(b => pieces.Count(p => p.Contains(b)) != 2) ? null : pieces;
    }

    /// <summary>
    /// Whether two cells of the line that do not follow each other are neighbours. Such a line could take the
    /// short cut, which almost always leaves the board with a second solution, so these are not worth proving.
    /// </summary>
    static bool TouchesItself(PathGraph graph, List<int> line)
    {
        for (int i = 0; i < line.Count; i++)
            for (int j = i + 2; j < line.Count; j++)
                if (graph.AreNeighbours(line[i], line[j])) return true;
        return false;
    }

    /// <summary>The same text for a board and its turned or mirrored copies, whatever the colours.</summary>
    public static string CanonicalKey(FlowLevelData level)
    {
        int w = level.width, h = level.height;
        string best = "";
        int transforms = level.IsHexes ? 2 : w == h ? 8 : 4;
        for (int t = 0; t < transforms; t++)
        {
            int Map(int i)
            {
                int c = i % w, l = i / w;
                if ((t & 1) != 0) c = w - 1 - c;
                if ((t & 2) != 0) l = h - 1 - l;
                if ((t & 4) != 0) (c, l) = (l, c);
                return c + w * l;
            }
            var pairs = level.lstAnswer.Select(a => { int x = Map(a.lstGridIndex[0]), y = Map(a.lstGridIndex[^1]); return Math.Min(x, y) * 1000 + Math.Max(x, y); }).Order();
            var holes = Enumerable.Range(0, w * h).Where(i => level.lstGridData[i] == FlowGridState.None).Select(Map).Order();
            var bridges = level.lstBridgeIndex.Select(Map).Order();
            string key = $"{w}x{h}{level.levelType}|{string.Join(",", pairs)}|{string.Join(",", holes)}|{string.Join(",", bridges)}";
            if (best.Length == 0 || string.CompareOrdinal(key, best) < 0) best = key;
        }
        return best;
    }
}
