/*
 * Searches digit by digit for a link in a row, then for one in a column, and stops at the first
 * pattern that removes a candidate. Solve keeps the board in rawSudoku, CheckWing tries wing cells
 * for both directions, and HandleWing fills chain. Found passes that chain on through HandleChain,
 * so it may run only after a finder has returned true.
 */
namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// Two cells holding exactly {c, w}, each seeing one end of a line link on c: they cannot both be c, so one is w
/// and cells seeing both lose w.
/// </summary>
public sealed class WWingSolution() : SolutionBase(SolutionType.W_WING, StepNames.SUDOKU_S_W_WING, false)
{
    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        for (int c = 1; c <= Sudoku.PLACE; c++)
        {
            if (FindRowWing(c)) return Found();
        }
        for (int c = 1; c <= Sudoku.PLACE; c++)
        {
            if (FindColWing(c)) return Found();
        }
        return false;
    }

    bool Found()
    {
        HandleChain();
        return true;
    }

    bool FindRowWing(int c) => Links.ConjugateRows(rawSudoku, c).Any(pair => CheckRowWing(pair, c));

    bool FindColWing(int c) => Links.ConjugateCols(rawSudoku, c).Any(pair => CheckColW(pair, c));

    /// <summary>
    /// The row's own cells are left out as peers: the link holds the row's only two places for c,
    /// so no further cell there could be a {c, w} wing.
    /// </summary>
    bool CheckRowWing(LinkPair pair, int c) =>
        CheckWing(pair, c, node => rawSudoku.GetColNodes(node.col)!.Concat(rawSudoku.GetBlockNodes(node.block)!).ToList());

    bool CheckColW(LinkPair pair, int c) =>
        CheckWing(pair, c, node => rawSudoku.GetRowNodes(node.row)!.Concat(rawSudoku.GetBlockNodes(node.block)!).ToList());

    /// <summary>Peers are listed with repeats, as <paramref name="peersOf"/> gives them.</summary>
    bool CheckWing(LinkPair pair, int c, Func<SudokuNode, List<SudokuNode>> peersOf)
    {
        var l1 = pair.first;
        var l2 = pair.second;
        var peers1 = peersOf(l1);
        var peers2 = peersOf(l2);
        for (int w = 1; w <= Sudoku.PLACE; w++)
        {
            if (w == c) continue;
            // The block list includes the link cell itself, hence the filter. A cell listed twice
            // only repeats a try.
            var wings1 = peers1.Where(n => n != l1 && IsBivalue(n, c, w)).ToList();
            if (wings1.Count == 0) continue;
            var wings2 = peers2.Where(n => n != l2 && IsBivalue(n, c, w)).ToList();
            foreach (var a in wings1)
            {
                foreach (var b in wings2)
                {
                    if (HandleWing(l1, l2, a, b, c, w)) return true;
                }
            }
        }
        return false;
    }

    static bool IsBivalue(SudokuNode node, int c, int w) =>
        node.num == 0 && node.lstCandidate.Count == 2 && node.lstCandidate.Contains(c) && node.lstCandidate.Contains(w);

    /// <summary>
    /// Each try starts a fresh chain, so a failed one leaves no marks behind, and exclusions come
    /// first because a pattern that removes no w is no step. With c = 3 linked at R2C1 and R2C8,
    /// and {3, 7} at R5C1 and R9C8, R5C8 sees both wings and loses 7.
    /// </summary>
    bool HandleWing(SudokuNode l1, SudokuNode l2, SudokuNode a, SudokuNode b, int c, int w)
    {
        chain = new SolutionChain();
        var targets = FindWIntersection(l1, l2, a, b);
        if (Links.ExcludeFrom(rawSudoku, chain, targets, w) == 0) return false;
        chain.AddElicitCandidate(c);
        chain.AddElicitCandidate(w);
        // A link lies along one row or one column, so only the matching line is marked.
        if (l1.row == l2.row) chain.AddKeyRow(l1.row);
        if (l1.col == l2.col) chain.AddKeyCol(l1.col);
        chain.AddElicitCandidate(l1.index, c);
        chain.AddElicitCandidate(l2.index, c);
        chain.AddElicitCandidate(a.index, c);
        chain.AddElicitCandidate(a.index, w);
        chain.AddElicitCandidate(b.index, c);
        chain.AddElicitCandidate(b.index, w);
        chain.AddKeyCandidate(a.index, w);
        chain.AddKeyCandidate(b.index, w);
        return true;
    }

    List<int> FindWIntersection(SudokuNode lockedNode1, SudokuNode lockedNode2, SudokuNode wingNode1, SudokuNode wingNode2) =>
        Links.CommonPeers(rawSudoku, lockedNode1, lockedNode2, wingNode1, wingNode2);
}
