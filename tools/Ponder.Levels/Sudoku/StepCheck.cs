namespace Ponder.Levels.Sudoku;

using Ponder.Game.Puzzles.Sudoku.Level;
using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>Stops generation at any step that contradicts a level's one answer: that is a fault of a technique.</summary>
static class StepCheck
{
    public static void AgreeWithAnswer(SudokuLevel level, IEnumerable<ISolution> steps)
    {
        foreach (var step in steps)
        {
            if (step.canElicitNum && step.chain.elicitNum != level.AnswerAt(step.chain.elicitIndex))
                throw new InvalidOperationException($"{step.solutionName} places a wrong digit in {level.ToEntry()}");
            foreach (var (index, digits) in step.chain.dicExcludeCandidate)
            {
                if (digits.Contains(level.AnswerAt(index)))
                    throw new InvalidOperationException($"{step.solutionName} removes the answer of cell {index} in {level.ToEntry()}");
            }
        }
    }
}
