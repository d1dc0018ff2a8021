/*
 * Checks the Sudoku level bundles against the game's own parser, solution counter, solver and hint
 * walk. LoadBundle reads one mode's JSON file into a dictionary from level key to entry. The first
 * test takes each entry through the whole chain, and the second compares the boards of all modes
 * with one another. ShapeKey and Transform serve that comparison by giving a board one key that
 * its turned and mirrored forms share.
 */
using System.Text.Json;
using Ponder.Engine.Resources;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

using Ponder.Game.Puzzles.Sudoku.Level;
using Ponder.Game.Puzzles.Sudoku.SudokuLib;

public class ShippedLevelTests
{
    const int Modes = 5;
    const int LevelsPerMode = 40;
    const int TutorialLevels = 2;

    public static TheoryData<int> ModeNumbers() => new(Enumerable.Range(1, Modes));

    [Theory]
    [MemberData(nameof(ModeNumbers))]
    public void Every_level_has_one_answer_and_is_solved_step_by_step_without_a_wrong_step(int mode)
    {
        var entries = LoadBundle(mode);
        // The keys must also stand in order, "1_1" to "1_40" for mode 1; a missing, extra or
        // misplaced level fails here.
        Assert.Equal(Enumerable.Range(1, LevelsPerMode).Select(l => $"{mode}_{l}"), entries.Keys);

        foreach (var (key, entry) in entries)
        {
            Assert.True(SudokuLevel.TryParse(entry, out var level), $"{key} is malformed");
            Assert.Equal(1, SolutionCounter.Count(level.Code));
            Assert.Equal(level.Answer, SolutionCounter.FirstSolution(level.Code));

            var solver = new Solver();
            var start = new Sudoku(level.Code);
            Assert.True(solver.Solve(start, true, true), $"{key} is not solved by the techniques");
            // Solve must leave its input alone, so the board is compared with a fresh one built
            // from the same code.
            Assert.True(start.IsEqual(new Sudoku(level.Code)), "the solver changed the board it was given");
            Assert.Equal(level.Answer, solver.lstSolution[^1].solvedSudoku.ToCode());
            foreach (var step in solver.lstSolution)
            {
                StepAssert.AgreesWithAnswer(step, level.Answer);
                StepAssert.AppliesExactly(step);
            }

            // The mode is one digit, so dropping two characters leaves the level: "1_12" gives 12.
            // The tutorial levels skip only the hint walk; the solver checks above still cover
            // them.
            bool tutorial = mode == 1 && int.Parse(key[2..]) <= TutorialLevels;
            if (tutorial) continue;
            var walk = HintWalk.Run(level);
            Assert.True(walk.Finished, $"hints alone do not finish {key}");
            foreach (var step in walk.Steps) StepAssert.AgreesWithAnswer(step, level.Answer);
        }
    }

    [Fact]
    public void No_two_levels_are_alike_even_turned_or_mirrored()
    {
        var shapes = new HashSet<string>();
        for (int mode = 1; mode <= Modes; mode++)
        {
            foreach (var (key, entry) in LoadBundle(mode))
                Assert.True(shapes.Add(ShapeKey(entry[..81])), $"{key} repeats an earlier level");
        }
    }

    static Dictionary<string, string> LoadBundle(int mode)
    {
        var assets = AssetLocator.FindSourceAssets() ?? throw new InvalidOperationException("No assets folder");
        var text = File.ReadAllText(Path.Combine(assets, "GameLevelData", "Sudoku", $"{mode}.json"));
        return JsonSerializer.Deserialize<Dictionary<string, string>>(text)!;
    }

    /// <summary>
    /// Picks the ordinally smallest of eight forms, four turns and the mirror of each, so the
    /// starting orientation does not matter. Digits are not renamed: boards that differ only by
    /// swapped digits get different keys.
    /// </summary>
    static string ShapeKey(string code)
    {
        var forms = new List<string>();
        var current = code;
        for (int turn = 0; turn < 4; turn++)
        {
            // A quarter turn clockwise: cell (0,0) goes to (0,8), so index 0 lands on 8. The
            // fourth turn gives the starting board back, which puts it among the forms too.
            current = Transform(current, (r, c) => (c, 8 - r));
            forms.Add(current);
            forms.Add(Transform(current, (r, c) => (r, 8 - c)));
        }
        return forms.Min(StringComparer.Ordinal)!;
    }

    static string Transform(string code, Func<int, int, (int r, int c)> move)
    {
        var cells = new char[81];
        for (int i = 0; i < 81; i++)
        {
            var (r, c) = move(i / 9, i % 9);
            cells[r * 9 + c] = code[i];
        }
        return new string(cells);
    }
}
