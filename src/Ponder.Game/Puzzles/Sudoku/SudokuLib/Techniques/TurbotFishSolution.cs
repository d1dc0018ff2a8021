/*
 * Joins a box link and a row or column link of one digit into a chain of four cells, trying digits
 * from 1 up. FindTurbotFish pairs the links, and CheckTurbotFish tries which end of each is the
 * near one and keeps the first chain that removes a candidate. Solve then hands that chain to
 * HandleChain.
 */
namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>
/// A box link and a line link of one digit whose near ends see each other along a row or column: one of the far
/// ends (the tails) holds the digit, so cells seeing both tails lose it.
/// </summary>
public sealed class TurbotFishSolution() : SolutionBase(SolutionType.TURBOT_FISH, StepNames.SUDOKU_S_TURBOT_FISH, false)
{
    static readonly (int i, int j)[] Combinations = [(0, 0), (0, 1), (1, 0), (1, 1)];

    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            if (!FindTurbotFish(d)) continue;
            HandleChain();
            return true;
        }
        return false;
    }

    bool FindTurbotFish(int d)
    {
        var boxPairs = Links.ConjugateBlocks(rawSudoku, d);
        // Line links inside one box are left out, so each one kept spans two boxes.
        var linePairs = Links.ConjugateRows(rawSudoku, d).Where(p => !p.InOneBox)
            .Concat(Links.ConjugateCols(rawSudoku, d).Where(p => !p.InOneBox))
            .ToList();
        foreach (var boxPair in boxPairs)
        {
            foreach (var linePair in linePairs)
            {
                if (CheckTurbotFish(boxPair, linePair, d)) return true;
            }
        }
        return false;
    }

    bool CheckTurbotFish(LinkPair boxPair, LinkPair linePair, int d)
    {
        foreach (var (i, j) in Combinations)
        {
            // b and l are the near ends. If bTail lacks the digit, b has it, so l, which sees b,
            // does not, and lTail must.
            var b = boxPair[i];
            var l = linePair[j];
            var bTail = boxPair.Other(i);
            var lTail = linePair.Other(j);
            // The argument needs separate cells, so links that meet in a cell here are dropped as
            // a pair.
            if (b == l || bTail == lTail) return false;
            bool sameRow = b.row == l.row;
            bool sameCol = b.col == l.col;
            if (!sameRow && !sameCol) continue;

            chain = new SolutionChain();
            var targets = FindTailIntersection(b, l, bTail, lTail);
            if (Links.ExcludeFrom(rawSudoku, chain, targets, d) == 0) return false;
            chain.AddElicitCandidate(d);
            chain.AddKeyBlock(b.block);
            // Just one of the two flags is set, since distinct cells cannot share both lines. Near
            // ends on one row normally belong to a column link, so its column is marked, and the
            // reverse.
            if (sameRow) chain.AddKeyCol(l.col);
            if (sameCol) chain.AddKeyRow(l.row);
            foreach (var cell in new[] { b, l, bTail, lTail }) chain.AddElicitCandidate(cell.index, d);
            return true;
        }
        return false;
    }

    List<int> FindTailIntersection(SudokuNode head1, SudokuNode head2, SudokuNode tail1, SudokuNode tail2) =>
        Links.CommonPeers(rawSudoku, head1, head2, tail1, tail2);
}
