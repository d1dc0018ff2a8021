namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>What every technique holds: its identity, the boards before and after the step, and the explanation.</summary>
public abstract class SolutionBase(int solutionType, string solutionName, bool canElicitNum) : ISolution
{
    Sudoku? _rawSudoku;
    Sudoku? _solvedSudoku;

    public int solutionType { get; } = solutionType;

    public string solutionName { get; protected set; } = solutionName;

    public bool canElicitNum { get; } = canElicitNum;

    public Sudoku rawSudoku
    {
        get => _rawSudoku ?? throw new InvalidOperationException("The technique has not examined a board yet.");
        protected set => _rawSudoku = value;
    }

    public Sudoku solvedSudoku
    {
        get => _solvedSudoku ?? throw new InvalidOperationException("The technique has found no step.");
        protected set => _solvedSudoku = value;
    }

    public SolutionChain chain { get; protected set; } = new();

    public abstract bool Solve(Sudoku sudoku);

    /// <summary>Makes the solved board: a clone of the examined one without the candidates the chain removes.</summary>
    protected void HandleChain()
    {
        solvedSudoku = rawSudoku.Clone();
        foreach (var (index, digits) in chain.dicExcludeCandidate)
        {
            var node = solvedSudoku.GetNode(index);
            foreach (int c in digits) node.RemoveCandidate(c);
        }
    }

    /// <summary>Ends a step that places a digit: the digit goes in and the candidates it rules out are pruned.</summary>
    protected bool FinishElicit(int index, int num)
    {
        chain.elicitIndex = index;
        chain.elicitNum = num;
        solvedSudoku = rawSudoku.Clone();
        solvedSudoku.FillNum(index, num);
        return true;
    }

    public override string ToString() => solutionName;
}
