/*
 * Looks for two conjugate pairs of one digit that form a rectangle, and reports the first one that
 * removes the digit somewhere. Solve sets rawSudoku before any finder reads it; the finders pass
 * pairs of links to the two CheckOut methods, which leave their result in chain. Found hands it to
 * HandleChain, so a finder must have succeeded first.
 */
namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// Two rows whose only places for a digit lie on the same two columns: the digit leaves the rest of those columns
/// (and the same with rows and columns exchanged). Row patterns of every digit come before any column pattern.
/// </summary>
public sealed class XWingSolution() : SolutionBase(SolutionType.X_WING, StepNames.SUDOKU_S_X_WING, false)
{
    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (FindRowWing(d)) return Found();
        }
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (FindColWing(d)) return Found();
        }
        return false;
    }

    bool Found()
    {
        HandleChain();
        return true;
    }

    bool FindRowWing(int d) => Links.AnyPair(Links.ConjugateRows(rawSudoku, d), (p1, p2) => CheckOutRowRect(p1, p2, d));

    bool FindColWing(int d) => Links.AnyPair(Links.ConjugateCols(rawSudoku, d), (p1, p2) => CheckOutColRect(p1, p2, d));

    /// <summary>
    /// If 5 fits only columns 3 and 8 in both row 2 and row 7, cols is [3, 8] and rows is [2, 7].
    /// Columns 3 and 8 then lose 5 everywhere but in those two rows.
    /// </summary>
    bool CheckOutRowRect(LinkPair p1, LinkPair p2, int d)
    {
        if (!IsRectangle(p1, p2, out var rows, out var cols)) return false;
        chain = new SolutionChain();
        foreach (int col in cols)
        {
            var targets = rawSudoku.GetColNodes(col)!.Where(n => !rows.Contains(n.row)).Select(n => n.index);
            Links.ExcludeFrom(rawSudoku, chain, targets, d);
        }
        // Tested after both columns, as one of them may lose nothing while the other still makes
        // the step worthwhile.
        if (chain.dicExcludeCandidate.Count == 0) return false;
        chain.AddElicitCandidate(d);
        chain.AddKeyRow(p1.first.row);
        chain.AddKeyRow(p2.first.row);
        AddCorners(p1, p2, d);
        return true;
    }

    bool CheckOutColRect(LinkPair p1, LinkPair p2, int d)
    {
        if (!IsRectangle(p1, p2, out var rows, out var cols)) return false;
        chain = new SolutionChain();
        foreach (int row in rows)
        {
            var targets = rawSudoku.GetRowNodes(row)!.Where(n => !cols.Contains(n.col)).Select(n => n.index);
            Links.ExcludeFrom(rawSudoku, chain, targets, d);
        }
        if (chain.dicExcludeCandidate.Count == 0) return false;
        chain.AddElicitCandidate(d);
        chain.AddKeyCol(p1.first.col);
        chain.AddKeyCol(p2.first.col);
        AddCorners(p1, p2, d);
        return true;
    }

    void AddCorners(LinkPair p1, LinkPair p2, int d)
    {
        chain.AddElicitCandidate(p1.first.index, d);
        chain.AddElicitCandidate(p1.second.index, d);
        chain.AddElicitCandidate(p2.first.index, d);
        chain.AddElicitCandidate(p2.second.index, d);
    }

    /// <summary>
    /// Compares first with first and second with second, so both links must list their ends in the
    /// same direction. Taking one corner from p1.first and the opposite one from p2.second gives
    /// both rows and both columns, whichever way the links run.
    /// </summary>
    static bool IsRectangle(LinkPair p1, LinkPair p2, out int[] rows, out int[] cols)
    {
        rows = [];
        cols = [];
        if (p1.first.row == p1.second.row)
        {
            if (p1.first.col != p2.first.col || p1.second.col != p2.second.col) return false;
        }
        else if (p1.first.col == p1.second.col)
        {
            if (p1.first.row != p2.first.row || p1.second.row != p2.second.row) return false;
        }
        rows = [p1.first.row, p2.second.row];
        cols = [p1.first.col, p2.second.col];
        return true;
    }
}
