namespace Ponder.Game.Tests.Puzzles.Sudoku;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>What every step must be: true to the puzzle's one answer, and exactly what its explanation says.</summary>
static class StepAssert
{
    public static void AgreesWithAnswer(ISolution step, string answer)
    {
        if (step.canElicitNum)
            Assert.True(step.chain.elicitNum == answer[step.chain.elicitIndex] - '0', $"{step.solutionName} places a wrong digit");
        foreach (var (index, digits) in step.chain.dicExcludeCandidate)
            Assert.False(digits.Contains(answer[index] - '0'), $"{step.solutionName} removes the answer of R{index / 9 + 1}C{index % 9 + 1}");
    }

    /// <summary>The solved board is the examined one with the placed digit, or without exactly the listed candidates.</summary>
    public static void AppliesExactly(ISolution step)
    {
        var expected = step.rawSudoku.Clone();
        if (step.canElicitNum)
        {
            Assert.True(expected.FillNum(step.chain.elicitIndex, step.chain.elicitNum));
        }
        else
        {
            Assert.Equal(-1, step.chain.elicitIndex);
            Assert.Equal(-1, step.chain.elicitNum);
            Assert.NotEmpty(step.chain.dicExcludeCandidate);
            foreach (var (index, digits) in step.chain.dicExcludeCandidate)
            {
                foreach (int c in digits) Assert.True(expected.RemoveCandidate(index, c), $"{step.solutionName} removes a candidate the cell lacks");
            }
        }
        Assert.True(expected.IsEqual(step.solvedSudoku), $"{step.solutionName} changes more than it explains");
    }
}
