namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>A unit with eight digits placed: the last cell takes the missing one. Judged from the digits alone.</summary>
public sealed class FullHouseSolution() : SolutionBase(SolutionType.FULL_HOUSE, StepNames.SUDOKU_S_FULL_HOUSE, true)
{
    const int FilledForFullHouse = Sudoku.PLACE - 1;

    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        chain = new SolutionChain();
        foreach (var unit in Unit.All(rawSudoku))
        {
            int num = CheckUniqueNum(unit.nodes, out int index);
            if (num == -1) continue;
            unit.SetCheck(chain);
            if (unit.kind == UnitKind.Col) chain.AddElicitCandidate(index, num);
            return FinishElicit(index, num);
        }
        return false;
    }

    /// <summary>The smallest digit that the unit's one empty cell can take, or -1 unless eight cells hold digits.</summary>
    int CheckUniqueNum(List<SudokuNode> nodes, out int index)
    {
        index = -1;
        if (nodes.Count(n => n.num > 0) != FilledForFullHouse) return -1;
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            int count = 0;
            foreach (var node in nodes)
            {
                if (node.num != 0 || !rawSudoku.CanFill(node.index, d)) continue;
                count++;
                index = node.index;
            }
            if (count == 1) return d;
        }
        index = -1;
        return -1;
    }
}
