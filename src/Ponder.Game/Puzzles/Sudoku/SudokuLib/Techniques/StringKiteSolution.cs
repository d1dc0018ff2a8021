namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// A row link and a column link of one digit with one end of each in the same box: one of the two far ends (the tails)
/// holds the digit, so cells seeing both tails lose it.
/// </summary>
public sealed class StringKiteSolution() : SolutionBase(SolutionType.STRING_KITE, StepNames.SUDOKU_S_STRING_KITE_2, false)
{
    static readonly (int i, int j)[] Combinations = [(0, 0), (0, 1), (1, 0), (1, 1)];

    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (!FindStringKite(d)) continue;
            HandleChain();
            return true;
        }
        return false;
    }

    bool FindStringKite(int d)
    {
        var rows = Links.ConjugateRows(rawSudoku, d);
        var cols = Links.ConjugateCols(rawSudoku, d);
        foreach (var rowPair in rows)
        {
            foreach (var colPair in cols)
            {
                if (CheckStringKite(rowPair, colPair, d)) return true;
            }
        }
        return false;
    }

    bool CheckStringKite(LinkPair rowPair, LinkPair colPair, int d)
    {
        foreach (var (i, j) in Combinations)
        {
            var r = rowPair[i];
            var k = colPair[j];
            var rTail = rowPair.Other(i);
            var kTail = colPair.Other(j);
            if (r == k || rTail == kTail) return false;
            if (r.block != k.block) continue;

            chain = new SolutionChain();
            var targets = FindTailIntersection(r, k, rTail, kTail);
            if (Links.ExcludeFrom(rawSudoku, chain, targets, d) == 0) return false;
            chain.AddElicitCandidate(d);
            chain.AddKeyRow(r.row);
            chain.AddKeyCol(k.col);
            foreach (var cell in new[] { r, k, rTail, kTail }) chain.AddElicitCandidate(cell.index, d);
            return true;
        }
        return false;
    }

    List<int> FindTailIntersection(SudokuNode head1, SudokuNode head2, SudokuNode tail1, SudokuNode tail2) =>
        Links.CommonPeers(rawSudoku, head1, head2, tail1, tail2);
}
