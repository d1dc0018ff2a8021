namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>One technique, and once <see cref="Solve"/> has returned true, the step it found.</summary>
public interface ISolution
{
    int solutionType { get; }

    /// <summary>The step's display name in the current language.</summary>
    string solutionName { get; }

    /// <summary>Whether the step places a digit (then the chain's elicit index and digit are set).</summary>
    bool canElicitNum { get; }

    /// <summary>The board examined; never changed by the technique.</summary>
    Sudoku rawSudoku { get; }

    /// <summary>A clone of the examined board with the step applied.</summary>
    Sudoku solvedSudoku { get; }

    SolutionChain chain { get; }

    bool Solve(Sudoku sudoku);
}
