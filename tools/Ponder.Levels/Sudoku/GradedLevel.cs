namespace Ponder.Levels.Sudoku;

using Ponder.Game.Puzzles.Sudoku.Level;
using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>A candidate level with what solving it takes.</summary>
/// <param name="Hardest">The hardest technique of a full solve from automatic candidates.</param>
/// <param name="Score">Effort: the hardest technique first, then the weight of every step.</param>
/// <param name="Names">The step names that a player meets when playing it by hints.</param>
sealed record GradedLevel(SudokuLevel Level, int Hardest, double Score, IReadOnlySet<string> Names)
{
    const double HardestWeight = 1000;

    /// <summary>Grades a level; null when the techniques cannot finish it, by a full solve or by hints alone.</summary>
    public static GradedLevel? Grade(SudokuLevel level)
    {
        var solver = new Solver();
        bool solved = solver.Solve(new Sudoku(level.Code), true, true);
        StepCheck.AgreeWithAnswer(level, solver.lstSolution);
        if (!solved) return null;
        var walk = HintWalk.Run(level);
        StepCheck.AgreeWithAnswer(level, walk.Steps);
        if (!walk.Finished) return null;
        int hardest = solver.lstSolution.Max(s => s.solutionType);
        double effort = solver.lstSolution.Sum(s => StepWeight(s.solutionType));
        var names = walk.Steps.Select(s => s.solutionName).ToHashSet();
        return new GradedLevel(level, hardest, hardest * HardestWeight + effort, names);
    }

    /// <summary>Singles are cheap, a hidden single a little less so; every pattern costs more the later it comes.</summary>
    static double StepWeight(int type) => type switch
    {
        <= SolutionType.NAKED_SINGLE => 1,
        SolutionType.HIDDEN_SINGLE => 2,
        _ => 4 * type,
    };
}
