/*
 * Runs the Sudoku solver on known boards and holds its steps against the answer that
 * SolutionCounter finds independently. OneBoardPerTechnique feeds the main theory, and the hint
 * window's tests borrow a board from it. The remaining tests cover the limits: a rectangle pattern
 * that proves nothing, the search that finds only singles, and a puzzle on which the solver gets
 * stuck.
 */
namespace Ponder.Game.Tests.Puzzles.Sudoku;

using Ponder.Game.Puzzles.Sudoku.Level;
using Ponder.Game.Puzzles.Sudoku.SudokuLib;
using Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

public class TechniqueTests
{
    /// <summary>Puzzles whose full solve from automatic candidates needs the named step.</summary>
    public static TheoryData<string, string> OneBoardPerTechnique() => new()
    {
        { "Full House", "852673914731249586496851723674328195189465372523197468948516237315782649267934851".Remove(40, 1).Insert(40, ".") },
        { "Naked Single", ".9.8.42.164.25.3.9......4......8.125.........184.7......8......7.9.48.124.51.7.9." },
        { "Hidden Single", ".....439.48.9.5.6...7..8..5..4.5..8.36.....52.5..6.9..1..8..2...4.3.2.19.325....." },
        { "Locked Candidates Type1", "8.....7...1...9.4..23....6.5..1...24731.2.68526...5..1.5....13..7.3...9...6.....7" },
        { "Locked Candidates Type2", "...6...58.8.52.3....1.....2...3.58298...4...19231.8...1.....2....8.92.6.29...6..." },
        { "Naked Pair", "8....1.........84..1..87.369..5..68..2..9..7..51..6..974.12..6..93.........7....2" },
        { "Naked Triple", "38..4...9..4....5.......27454..198.7.........8.235..41137.......5....6..4...3..12" },
        { "Naked Quadruple", ".9...17.8..3.......7.6.241..5....1..764...985..1....7..298.6.4.......8..1.89...2." },
        { "Hidden Pair", ".92......63..518....5.72..4......76.3.......1.17......8..26.9....648..17......68." },
        { "Hidden Triple", "4..23.1.88...4..321..6..4.....7...2.2.......9.5...6.....8..3..193..6...75.1.72..3" },
        { "Hidden Quadruple", "..53.2...1..4...73..79...5.3.....7...6.1.7.4...4.....8.9...85..52...3..6...2.93.." },
        { "X-Wing", "........79...7.245...4.5.8......2.784...6...262.9......9.2.3...312.8...45........" },
        { "Skyscraper", ".2.9..5.11...5...7..517..86.5..3....7..5.1..9....9..5.41..269..5...1...89.3..5.7." },
        { "2-String Kite", "7983...4.........9.46.9.......48.9.3.84...51.3.2.79.......4.69.2.........7...1238" },
        { "Turbot Fish", "..8..47..2.5..93.8.9.....2....91.2.5.2.....7.7.9.35....4.....5.3.18..4.7..24..8.." },
        { "Empty Rectangle", "...4.13..2..5...4......85.7.2....1.53..9.7..86.1....9.4.21......6...5..4..83.4..." },
        { "W-Wing", "..1.9....42......9.95....7.6.4.31.8.1..9.8..3.8.72.4.5.1....24.5......96....7.1.." },
        { "XY-Wing", "...1.6..9.95..8.766...5.....14.7....5..2.3..7....6.21.....4...875.3..49.8..5.1..." },
        { "XYZ-Wing", "3....8.92.....74...5..69....6....7....4.1.3....3....4....27..3...59.....19.4....6" },
        { "Unique Rectangle type 1", "..4......97....2..3.1.9...4...56...24.51.36.82...84...6...4.8.1..2....63......7.." },
        { "Unique Rectangle type 2", ".....62...85.74.6.....3..79..9...4..63.....17..1...3..17..5.....5.72.63...38....." },
        { "Unique Rectangle type 3", "4.7...26.2.....9...5..42.....4..3..9..3...8..7..8..5.....26..9...2.....8.46...1.3" },
        { "Unique Rectangle type 4", ".28.76.54.1.29..7......4..17......3...........4......28..7......3..62.9.96.48.72." },
    };

    /// <summary>
    /// The Full House board is a finished grid with index 40 blanked. That is 4 * 9 + 4, so R5C5,
    /// where only the removed 6 fits.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneBoardPerTechnique))]
    public void Each_technique_solves_its_board_without_contradicting_the_answer(string name, string code)
    {
        // With exactly one solution, the first one found is the answer, and a step that disagrees
        // with it is wrong. Rectangle techniques also rest on the solution being unique.
        Assert.Equal(1, SolutionCounter.Count(code));
        string answer = SolutionCounter.FirstSolution(code)!;
        var solver = new Solver();

        Assert.True(solver.Solve(new Sudoku(code), true, true));

        // Steps are matched by their name, so the strings in the table must equal the solver's
        // names exactly.
        Assert.Contains(solver.lstSolution, step => step.solutionName == name);
        // Checks the whole path and not just the named step, since a wrong exclusion anywhere
        // could still lead to a later step that looks right.
        foreach (var step in solver.lstSolution)
        {
            StepAssert.AgreesWithAnswer(step, answer);
            StepAssert.AppliesExactly(step);
        }
    }

    /// <summary>
    /// A unique rectangle must lie in two boxes. Over four boxes, swapping its two digits would
    /// change what the boxes contain, so no second solution arises and nothing may be excluded. The
    /// answer has 6 at R8C7 (index 7 * 9 + 6 = 69), so excluding it there would be a false
    /// conclusion.
    /// </summary>
    [Fact]
    public void A_rectangle_over_four_boxes_proves_nothing()
    {
        const string code = "762948351413..58..98513..42.7.462.3.35679128429485316762.5.94.354.3......39..4...";
        Assert.Equal("762948351413275896985136742871462935356791284294853167627589413548317629139624578", SolutionCounter.FirstSolution(code));
        Assert.Equal(1, SolutionCounter.Count(code));
        var board = new Sudoku(code);
        board.AutoCandidate();
        int r8c7 = SudokuTool.GetNodeIndex(8, 7);
        // Confirms that 6 is still open in the cell beforehand; without that, the checks below
        // would say nothing.
        Assert.True(board.HasCandidate(r8c7, 6));

        var unique = new UniqueSolution();
        // The technique may find nothing or find another pattern; only the exclusion of this 6 is
        // forbidden.
        if (unique.Solve(board)) Assert.False(unique.chain.IsExcludeCandidate(r8c7, 6));

        // Solve should report its exclusions through the chain and leave the board as it was.
        Assert.True(board.HasCandidate(r8c7, 6), "the technique changed the board it examined");
    }

    [Fact]
    public void The_search_from_digits_alone_finds_only_singles()
    {
        // Every cell of row 1 but the last is placed, and nothing else.
        var board = new Sudoku("12345678." + new string('.', 72));
        var solver = new Solver();

        Assert.True(solver.TryIntuitionSolve(board));
        var step = Assert.Single(solver.lstSolution);
        Assert.Equal(SolutionType.FULL_HOUSE, step.solutionType);
        // The cell index counts from zero, so 8 is R1C9, and 9 is the digit placed there. The row
        // checked below counts from one.
        Assert.Equal((8, 9), (step.chain.elicitIndex, step.chain.elicitNum));
        Assert.Equal(1, step.chain.checkRow);

        // Candidates that only a pattern could use are not read: an empty board offers no single.
        var empty = new Sudoku(new string('.', 81));
        // Fills in the candidates, so that the failure below comes from the search and not from
        // missing candidates.
        empty.AutoCandidate();
        Assert.False(solver.TryIntuitionSolve(empty));
        // The same solver held the full house from the call above, so an empty list also shows
        // that a new search drops old steps.
        Assert.Empty(solver.lstSolution);
    }

    [Fact]
    public void A_stuck_full_solve_fails_but_keeps_the_steps_found_so_far()
    {
        // A minimal puzzle that needs more than the fourteen techniques.
        const string code = "........7...73.82...168....4..2...6..394.578..5...8..9....965...63.27...1........";
        var solver = new Solver();

        Assert.False(solver.Solve(new Sudoku(code), true, true));

        Assert.NotEmpty(solver.lstSolution);
        // The board after the last step still has gaps, so the false result means that the solver
        // ran out of steps.
        Assert.False(solver.lstSolution[^1].solvedSudoku.IsFull());
        string answer = SolutionCounter.FirstSolution(code)!;
        // Steps from a failed solve must still be true, as callers can read them from the list.
        foreach (var step in solver.lstSolution) StepAssert.AgreesWithAnswer(step, answer);
    }
}
