namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// A pivot {x, y, z} with a wing {y, z} in its box and a wing {x, z} in its row or column outside the box: one of
/// the three is z, so the cells that see all three lose z.
/// </summary>
public sealed class XYZWingSolution() : SolutionBase(SolutionType.XYZ_WING, StepNames.SUDOKU_S_XYZ_WING, false)
{
    static readonly (int a, int b, int e)[] Orderings = [(0, 1, 2), (0, 2, 1), (1, 0, 2), (1, 2, 0), (2, 0, 1), (2, 1, 0)];

    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        var pivots = FindXYXNodes();
        var wings = FindWingNodes();
        foreach (var p in pivots)
        {
            foreach (var w1 in wings)
            {
                foreach (var w2 in wings)
                {
                    if (w2 == w1 || !FindXYZWing(p, w1, w2)) continue;
                    HandleChain();
                    return true;
                }
            }
        }
        return false;
    }

    List<SudokuNode> FindXYXNodes() => rawSudoku.Nodes.Where(n => n.num == 0 && n.lstCandidate.Count == 3).ToList();

    List<SudokuNode> FindWingNodes() => rawSudoku.Nodes.Where(n => n.num == 0 && n.lstCandidate.Count == 2).ToList();

    bool FindXYZWing(SudokuNode p, SudokuNode w1, SudokuNode w2)
    {
        if (!IsWing(p, w1, w2, out int x, out int y, out int z)) return false;
        var found = WingChain.Exclude(rawSudoku, FindZIntersection(p, w1, w2), p, w1, w2, x, y, z, pivotHoldsZ: true);
        if (found == null) return false;
        chain = found;
        return true;
    }

    static bool IsWing(SudokuNode p, SudokuNode w1, SudokuNode w2, out int x, out int y, out int z)
    {
        x = y = z = -1;
        if (w1.Sees(w2)) return false;
        if (p.block != w2.block || p.block == w1.block || (p.row != w1.row && p.col != w1.col)) return false;
        foreach (var (a, b, e) in Orderings)
        {
            int px = p.lstCandidate[a], py = p.lstCandidate[b], pz = p.lstCandidate[e];
            if (!w1.Holds(px) || !w1.Holds(pz) || !w2.Holds(py) || !w2.Holds(pz)) continue;
            (x, y, z) = (px, py, pz);
            return true;
        }
        return false;
    }

    /// <summary>The cells of w1's row, then its column, that lie in w2's box: these see the pivot and both wings.</summary>
    List<int> FindZIntersection(SudokuNode xyzNode, SudokuNode wingNode1, SudokuNode wingNode2)
    {
        var result = new List<int>();
        var lines = rawSudoku.GetRowNodes(wingNode1.row)!.Concat(rawSudoku.GetColNodes(wingNode1.col)!);
        foreach (var node in lines)
        {
            if (node.block != wingNode2.block || node == xyzNode || node == wingNode1 || node == wingNode2) continue;
            if (!result.Contains(node.index)) result.Add(node.index);
        }
        return result;
    }
}
