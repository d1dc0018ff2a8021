/*
 * Removes one candidate by following a digit through a link and a box, trying either end of the
 * link as the first. Solve stores the board that the searches read, then tries row links for all
 * digits before any column link. A check that succeeds has already filled chain through Step, so
 * Found only applies that chain to a clone.
 */
namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// A line link of a digit, and a box in the column (or row) of its first end whose other places for the digit all lie
/// in one line: the cell where that line meets the column (or row) of the link's second end cannot hold the digit.
/// </summary>
public sealed class EmptyRectangleSolution()
    : SolutionBase(SolutionType.EMPTY_RECTANGLE, StepNames.SUDOKU_S_EMPTY_RECTANGLE, false)
{
    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (FindRowRect(d)) return Found();
        }
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (FindColRect(d)) return Found();
        }
        return false;
    }

    bool Found()
    {
        HandleChain();
        return true;
    }

    /// <summary>
    /// Any stops at the first success, so the chain that check set is the one kept. Dropping links
    /// inside one box keeps the target outside the examined box.
    /// </summary>
    bool FindRowRect(int d) =>
        Links.ConjugateRows(rawSudoku, d).Where(p => !p.InOneBox)
            .Any(p => CheckRowRect(p.first, p.second, d) || CheckRowRect(p.second, p.first, d));

    bool FindColRect(int d) =>
        Links.ConjugateCols(rawSudoku, d).Where(p => !p.InOneBox)
            .Any(p => CheckColRect(p.first, p.second, d) || CheckColRect(p.second, p.first, d));

    bool CheckRowRect(SudokuNode first, SudokuNode second, int d)
    {
        var boxes = rawSudoku.GetColNodes(first.col)!.Select(n => n.block).Distinct().Where(b => b != first.block);
        foreach (int box in boxes)
        {
            // If the target held the digit, second could not, so first would; that clears first's
            // column and forces the box's digit into the target's row, a contradiction.
            var rows = rawSudoku.GetBlockNodes(box)!.Where(n => n.col != first.col && n.Holds(d)).Select(n => n.row).Distinct().ToList();
            if (rows.Count != 1) continue;
            // Link R1C1 and R1C5 with box 4 confined to row 5 gives R5C5, index 9 * 5 + 5 - 10 =
            // 40.
            var target = rawSudoku.GetNode(SudokuTool.GetNodeIndex(rows[0], second.col));
            if (target.Holds(d)) return Step(target, first, second, box, d);
        }
        return false;
    }

    bool CheckColRect(SudokuNode first, SudokuNode second, int d)
    {
        var boxes = rawSudoku.GetRowNodes(first.row)!.Select(n => n.block).Distinct().Where(b => b != first.block);
        foreach (int box in boxes)
        {
            var cols = rawSudoku.GetBlockNodes(box)!.Where(n => n.row != first.row && n.Holds(d)).Select(n => n.col).Distinct().ToList();
            if (cols.Count != 1) continue;
            // Mirrored: the row comes from second and the column from the box.
            var target = rawSudoku.GetNode(SudokuTool.GetNodeIndex(second.row, cols[0]));
            if (target.Holds(d)) return Step(target, first, second, box, d);
        }
        return false;
    }

    bool Step(SudokuNode target, SudokuNode first, SudokuNode second, int box, int d)
    {
        chain = new SolutionChain();
        chain.AddExcludeCandidate(target.index, d);
        chain.AddElicitCandidate(first.index, d);
        chain.AddElicitCandidate(second.index, d);
        // Includes the box's cells in the line through first, which the check left out.
        foreach (var node in rawSudoku.GetBlockNodes(box)!.Where(n => n.Holds(d))) chain.AddKeyCandidate(node.index, d);
        return true;
    }
}
