namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// A pivot {x, y} seeing two wings {x, z} and {y, z} that do not see each other: one wing is z, so cells seeing
/// both wings lose z.
/// </summary>
public sealed class XYWingSolution() : SolutionBase(SolutionType.XY_WING, StepNames.SUDOKU_S_XY_WING, false)
{
    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        var cells = FindXYNodes();
        foreach (var p in cells)
        {
            foreach (var w1 in cells)
            {
                if (w1 == p) continue;
                foreach (var w2 in cells)
                {
                    if (w2 == p || w2 == w1 || !FindXYWing(p, w1, w2)) continue;
                    HandleChain();
                    return true;
                }
            }
        }
        return false;
    }

    List<SudokuNode> FindXYNodes() => rawSudoku.Nodes.Where(n => n.num == 0 && n.lstCandidate.Count == 2).ToList();

    bool FindXYWing(SudokuNode p, SudokuNode w1, SudokuNode w2)
    {
        if (!IsWing(p, w1, w2, out int x, out int y, out int z)) return false;
        var found = WingChain.Exclude(rawSudoku, FindZIntersection(p, w1, w2), p, w1, w2, x, y, z, pivotHoldsZ: false);
        if (found == null) return false;
        chain = found;
        return true;
    }

    /// <summary>w1 is seen along a row or column from outside the pivot's box; w2 anywhere the pivot sees.</summary>
    static bool IsWing(SudokuNode p, SudokuNode w1, SudokuNode w2, out int x, out int y, out int z)
    {
        x = y = z = -1;
        if (w1.Sees(w2)) return false;
        if (p.block == w1.block || (p.row != w1.row && p.col != w1.col)) return false;
        if (!p.Sees(w2)) return false;
        int a = p.lstCandidate[0], b = p.lstCandidate[1];
        foreach (var (px, py) in new[] { (a, b), (b, a) })
        {
            for (int pz = 1; pz <= Sudoku.PLACE; pz++)
            {
                if (pz == px || pz == py) continue;
                if (!w1.Holds(px) || !w1.Holds(pz) || !w2.Holds(py) || !w2.Holds(pz)) continue;
                (x, y, z) = (px, py, pz);
                return true;
            }
        }
        return false;
    }

    /// <summary>The cells that see both wings, in the order of w1's box, row and column.</summary>
    List<int> FindZIntersection(SudokuNode headNode, SudokuNode wingNode1, SudokuNode wingNode2) =>
        Links.CommonPeers(rawSudoku, headNode, headNode, wingNode1, wingNode2);
}
