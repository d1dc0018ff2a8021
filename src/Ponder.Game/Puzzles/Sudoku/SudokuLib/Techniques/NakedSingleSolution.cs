namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>A cell that only one digit fits: first judged from the placed digits, then from the candidates.</summary>
public sealed class NakedSingleSolution(bool isIntuition)
    : SolutionBase(SolutionType.NAKED_SINGLE, StepNames.SUDOKU_S_NAKED_SINGLE, true)
{
    /// <summary>Whether only the digits were read; the hint words the step by it.</summary>
    public bool isIntuition { get; } = isIntuition;

    public override bool Solve(Sudoku sudoku)
    {
        rawSudoku = sudoku;
        chain = new SolutionChain();
        if (IntuitionSolve()) return true;
        return !isIntuition && CandidateSolve();
    }

    bool IntuitionSolve()
    {
        foreach (var node in rawSudoku.Nodes)
        {
            if (node.num != 0) continue;
            int only = -1, count = 0;
            for (int d = 1; d <= Sudoku.PLACE; d++)
            {
                if (!rawSudoku.CanFill(node.index, d)) continue;
                count++;
                only = d;
            }
            if (count != 1) continue;
            chain.checkBlock = node.block;
            chain.checkRow = node.row;
            chain.checkCol = node.col;
            return FinishElicit(node.index, only);
        }
        return false;
    }

    bool CandidateSolve()
    {
        foreach (var unit in Unit.All(rawSudoku))
        {
            int num = CheckUniqueNum(unit.nodes, out int index);
            if (num == -1) continue;
            unit.SetCheck(chain);
            chain.AddElicitCandidate(index, num);
            return FinishElicit(index, num);
        }
        return false;
    }

    /// <summary>The candidate of the unit's first empty cell that has exactly one, or -1.</summary>
    static int CheckUniqueNum(List<SudokuNode> nodes, out int index)
    {
        foreach (var node in nodes)
        {
            if (node.num != 0 || node.lstCandidate.Count != 1) continue;
            index = node.index;
            return node.lstCandidate[0];
        }
        index = -1;
        return -1;
    }
}
