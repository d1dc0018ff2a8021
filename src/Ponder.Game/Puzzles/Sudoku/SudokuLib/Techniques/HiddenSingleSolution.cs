namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

/// <summary>A digit with one place left in a unit: first judged from the placed digits, then from the candidates.</summary>
public sealed class HiddenSingleSolution(bool isIntuition)
    : SolutionBase(SolutionType.HIDDEN_SINGLE, StepNames.SUDOKU_S_HIDDEN_SINGLE, true)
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
        foreach (var unit in Unit.All(rawSudoku))
        {
            int num = ChecRawkUniqueNum(unit.nodes, out int index);
            if (num == -1) continue;
            HandleExcludeNumNodes(unit.nodes, index, num);
            unit.SetCheck(chain);
            return FinishElicit(index, num);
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

    /// <summary>The smallest digit that exactly one empty cell of the unit can take by the placed digits, or -1.</summary>
    int ChecRawkUniqueNum(List<SudokuNode> nodes, out int index) =>
        FirstDigitWithOnePlace(nodes, node => d => rawSudoku.CanFill(node.index, d), out index);

    /// <summary>The smallest digit that exactly one empty cell of the unit lists as a candidate, or -1.</summary>
    static int CheckUniqueNum(List<SudokuNode> nodes, out int index) =>
        FirstDigitWithOnePlace(nodes, node => node.lstCandidate.Contains, out index);

    static int FirstDigitWithOnePlace(List<SudokuNode> nodes, Func<SudokuNode, Func<int, bool>> allows, out int index)
    {
        for (int d = 1; d <= Sudoku.PLACE; d++)
        {
            int count = 0, last = -1;
            foreach (var node in nodes)
            {
                if (node.num != 0 || !allows(node)(d)) continue;
                count++;
                last = node.index;
            }
            if (count != 1) continue;
            index = last;
            return d;
        }
        index = -1;
        return -1;
    }

    /// <summary>Maps every other empty cell of the unit to the placed copies of the digit that rule it out.</summary>
    void HandleExcludeNumNodes(List<SudokuNode> nodes, int elicitIndex, int elicitNum)
    {
        foreach (var e in nodes)
        {
            if (e.num != 0 || e.index == elicitIndex) continue;
            foreach (var h in rawSudoku.GetBlockNodes(e.block)!.Where(h => h.num == elicitNum))
            {
                chain.AddExcludeIndex(e.index, h.index);
                chain.AddKeyBlock(e.block);
            }
            foreach (var h in rawSudoku.GetRowNodes(e.row)!.Where(h => h.num == elicitNum))
            {
                chain.AddExcludeIndex(e.index, h.index);
                chain.AddKeyRow(e.row);
            }
            foreach (var h in rawSudoku.GetColNodes(e.col)!.Where(h => h.num == elicitNum))
            {
                chain.AddExcludeIndex(e.index, h.index);
                chain.AddKeyCol(e.col);
            }
        }
    }
}
