namespace Ponder.Game.Puzzles.Sudoku.Level;

// Inside the namespace, so that the board type wins over the namespace of the same name.
using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// Plays a level by hints alone, as a player who only asks for hints does: a single from the placed digits when
/// there is one, otherwise the missing candidates are filled in, otherwise the next technique step over the
/// candidates. A level is fit to ship only when this walk fills the board.
/// </summary>
public sealed class HintWalk
{
    HintWalk(List<ISolution> steps, Sudoku board)
    {
        Steps = steps;
        Board = board;
    }

    /// <summary>Every step given, in order.</summary>
    public List<ISolution> Steps { get; }

    /// <summary>The board where the walk ended.</summary>
    public Sudoku Board { get; }

    /// <summary>Whether the hints filled the board; false when no technique applied (the random-answer offer).</summary>
    public bool Finished => Board.IsFull();

    /// <summary>Walks the level; each hint's search, with the step it found, is timed for the given listener.</summary>
    public static HintWalk Run(SudokuLevel level, Action<ISolution, TimeSpan>? timed = null)
    {
        var board = new Sudoku(level.Code);
        var steps = new List<ISolution>();
        while (!board.IsFull())
        {
            long started = System.Diagnostics.Stopwatch.GetTimestamp();
            var solver = new Solver();
            bool found = solver.TryIntuitionSolve(board);
            if (!found && FillMissingCandidates(board, level)) continue;
            if (!found && !solver.Solve(board, false, false)) break;
            var step = solver.lstSolution[^1];
            timed?.Invoke(step, System.Diagnostics.Stopwatch.GetElapsedTime(started));
            steps.Add(step);
            board = step.solvedSudoku.Clone();
        }
        return new HintWalk(steps, board);
    }

    /// <summary>Fills the candidates of the empty cells that lack their answer digit; false when there are none.</summary>
    static bool FillMissingCandidates(Sudoku board, SudokuLevel level)
    {
        var lacking = board.Nodes.Where(n => n.num == 0 && !n.lstCandidate.Contains(level.AnswerAt(n.index))).ToList();
        foreach (var node in lacking) board.AutoCandidate(node.index);
        return lacking.Count > 0;
    }
}
