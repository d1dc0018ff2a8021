/*
 * Checks the Sudoku hint window and the helpers that place and word its hints. The window tests
 * build a SudokuFixture, let a Solver find a step, hand that step to Open, then drive the window
 * with frames and taps and read its panel. The other tests call BoardPainter, TipExplanation or
 * the layout package directly. WindowManager and Message are reached through static members, so
 * the shared collection matters: it keeps these tests from running at the same time as others in
 * it.
 */
using System.Numerics;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.Views;
using Ponder.Game.Puzzles.Sudoku.Window;
using Ponder.Game.Tests.Shell;
using UI.Sudoku;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

[Collection(ShellCollection.Name)]
public sealed class SudokuTipWindowTests
{
    // R1C1 sees 2, 3, 4 in its row, 5, 6, 7 in its column and 8, 9 in its box: a naked single of 1 from the digits alone.
    const string NakedSingle = ".234.....58.......6.9......7.....................................................";

    /// <summary>
    /// The step travels as the window's opening argument. Twelve frames run between the request and
    /// the read of TipWindow, so that callers get a window that has had time to appear.
    /// </summary>
    static SudokuTipWindow Open(SudokuFixture game, ISolution step)
    {
        WindowManager.Open(WindowId.SUDOKU_TIP, step);
        game.Frames(12);
        return game.TipWindow!;
    }

    [Fact]
    public void A_naked_singles_red_marker_visits_the_other_eight_digits_in_order_two_seconds_each()
    {
        using var game = new SudokuFixture();
        var solver = new Solver();
        Assert.True(solver.TryIntuitionSolve(new Sudoku(NakedSingle)));
        var tip = Open(game, solver.lstSolution[^1]);
        Assert.Equal(SolutionType.NAKED_SINGLE, tip.solution.solutionType);

        var seen = new List<int>();
        // Sampling starts one second in, near the middle of a two-second turn, so a few frames of
        // drift cannot change the result. The ninth sample falls about 17 seconds in, after eight
        // turns of 16 seconds, and so shows the cycle back at 2.
        game.Seconds(1);
        for (int i = 0; i < 9; i++)
        {
            seen.Add(tip.cycleDigit);
            game.Seconds(2);
        }
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 2], seen);
        Assert.Equal("Look at the row, column, box of R1C1: the only digit still possible in this cell is 1.", tip.uiPanel.txtTips.Text);
    }

    [Fact]
    public void Closing_reports_the_placed_cell_or_minus_one()
    {
        using var game = new SudokuFixture();
        var reported = new List<object?>();
        Listener listen = reported.Add;
        Message.AddListener(MsgType.SUDOKU_TIP_CLOSE, listen);
        // The listener list outlives this test, so the finally block removes the listener even
        // when an assertion fails.
        try
        {
            var solver = new Solver();
            solver.TryIntuitionSolve(new Sudoku(NakedSingle));
            var tip = Open(game, solver.lstSolution[^1]);
            // The first tap carries out the step and leaves the window open with the conclusion
            // and the back button showing. Only the second tap on the same button closes it.
            game.Tap(tip.uiPanel.btnExecute);
            Assert.True(tip.executed);
            Assert.Equal("So R1C1 must hold the digit 1.", tip.uiPanel.txtTips.Text);
            Assert.True(tip.uiPanel.btnPreStep.Visible);
            game.Tap(tip.uiPanel.btnExecute);
            game.Frames(2);
            Assert.Null(game.TipWindow);
            // Exactly one report is expected, and its value is the cell's index counted from zero,
            // so R1C1 is 0.
            Assert.Equal([0], reported);
        }
        finally
        {
            Message.RemoveListener(MsgType.SUDOKU_TIP_CLOSE, listen);
        }
    }

    [Fact]
    public void A_step_without_a_sentence_shows_its_name_and_boards_and_no_empty_box()
    {
        using var game = new SudokuFixture();
        // Borrows the board from the technique tests by name; Single throws if that name is
        // missing or listed twice.
        var xWing = (string)TechniqueTests.OneBoardPerTechnique().Single(row => (string)row[0] == "X-Wing")[1];
        var solver = new Solver();
        Assert.True(solver.Solve(new Sudoku(xWing), true, true));
        // A full solve goes on after the X-Wing, so the step is picked by type and not taken from
        // the end of the list.
        var step = solver.lstSolution.First(s => s.solutionType == SolutionType.X_WING);
        var tip = Open(game, step);
        var box = tip.uiPanel.tipsCard;

        Assert.Equal("", tip.uiPanel.txtTips.Text);
        Assert.False(box.Visible);
        Assert.Equal(step.solutionName, tip.uiPanel.txtName.Text);
        game.Tap(tip.uiPanel.btnExecute);
        Assert.False(box.Visible);
        // The second half opens the window again for a step that has a sentence, to show that the
        // hidden box does not stay hidden from one opening to the next.
        WindowManager.CloseAllWindow();
        game.Frames(2);

        solver = new Solver();
        solver.TryIntuitionSolve(new Sudoku(NakedSingle));
        tip = Open(game, solver.lstSolution[^1]);
        Assert.True(tip.uiPanel.tipsCard.Visible);
    }

    [Fact]
    public void The_hint_screens_cards_and_buttons_keep_the_side_margins_and_its_markers_stay_on_their_cells()
    {
        using var game = new SudokuFixture();
        var solver = new Solver();
        Assert.True(solver.TryIntuitionSolve(new Sudoku(NakedSingle)));
        var tip = Open(game, solver.lstSolution[^1]);
        var panel = tip.uiPanel;
        game.Seconds(1);

        // Compares screen positions, not local ones, so offsets of parent nodes are included.
        // Hidden parts are skipped, which is why the check runs again after the step, when the
        // back button has appeared. The 0.01 allows for float rounding.
        void InsideMargins(string state)
        {
            foreach (var part in new[] { "card", "grid", "tipsCard", "btnPreStep", "btnExecute" }.Select(n => panel.GetChildOfContent(n)!))
            {
                if (!part.Visible) continue;
                float left = part.LocalToGlobal(Vector2.Zero).X, right = part.LocalToGlobal(new Vector2(part.Width, part.Height)).X;
                Assert.True(left >= 32 - 0.01f && right <= 608 + 0.01f, $"{state}: {part.Name} spans x {left}-{right}");
            }
        }
        InsideMargins("before the step");
        // The red marker that cycles through the digits stands exactly on the cell it names.
        var marker = panel.Children.OfType<UIAniNumTips>().Single(m => m.ctrlColor.SelectedIndex == (int)UIAniNumTipsColor.Red);
        // Finds the cell whose computed top left equals the marker's own position; First throws if
        // the marker stands on no cell. The marker is a child of the panel and the cell a child of
        // the list, so the next line compares the two on the screen, to within half a pixel.
        var cell = panel.lstNode.GetChildAt(Enumerable.Range(0, 81).First(i => BoardPainter.CellTopLeft(panel.lstNode, i) == marker.Position));
        Assert.True(Vector2.Distance(marker.LocalToGlobal(Vector2.Zero), cell.LocalToGlobal(Vector2.Zero)) < 0.5f);
        game.Tap(panel.btnExecute);
        game.Seconds(1);
        InsideMargins("after the step");
    }

    [Theory]
    [InlineData(0, 65, 0)]
    [InlineData(0, -65, 180)]
    [InlineData(65, 0, -90)]
    [InlineData(-65, 0, 90)]
    public void An_exclusion_line_hangs_from_the_excluding_cell_towards_the_excluded_one(float dx, float dy, float rotation)
    {
        // The base point is arbitrary, as only the offset between the two points matters. A first
        // point 65 below the second gives 0 degrees, and one 65 to the right gives -90. The final
        // 3 is the number of decimals compared.
        var b = new Vector2(130, 130);
        Assert.Equal(rotation, BoardPainter.LineRotation(b + new Vector2(dx, dy), b), 3);
    }

    /// <summary>
    /// Indexes run along the rows from zero, while names count from one: 9 is 1 * 9 + 0, so R2C1,
    /// and 80 is 8 * 9 + 8, so R9C9.
    /// </summary>
    [Theory]
    [InlineData(80, "R9C9")]
    [InlineData(9, "R2C1")]
    public void Cells_are_named_by_row_and_column(int index, string name) => Assert.Equal(name, TipExplanation.CellName(index));

    [Fact]
    public void Area_names_list_row_column_box_in_that_order()
    {
        using var game = new SudokuFixture();
        // The box is the first argument though it is named last, and a zero leaves its area out.
        // The numbers themselves do not reach the text.
        Assert.Equal("box", TipExplanation.GetAreaName(3, 0, 0));
        Assert.Equal("row, column", TipExplanation.GetAreaName(0, 2, 5));
    }

    [Fact]
    public void Every_hint_of_the_shipped_levels_is_explained_in_english()
    {
        using var game = new SudokuFixture();
        StepNames.Translate = Ponder.Game.Framework.Texts.GameText._;
        var explained = new HashSet<int>();
        // Takes three stages from each of five modes, fifteen levels in all. The mode counts from
        // one here and is lowered by one for the enum.
        for (int mode = 1; mode <= 5; mode++)
            foreach (int stage in new[] { 3, 20, 40 })
            {
                var text = Ponder.Game.Shell.Road.GameLevelDataTool.LoadText(Ponder.Game.Shell.Catalogue.GameName.SUDOKU, (Ponder.Game.Shell.Catalogue.GameMode)(mode - 1), stage)!;
                Assert.True(Ponder.Game.Puzzles.Sudoku.Level.SudokuLevel.TryParse(text, out var level));
                foreach (var step in Ponder.Game.Puzzles.Sudoku.Level.HintWalk.Run(level).Steps)
                    foreach (bool after in new[] { false, true })
                    {
                        var sentence = TipExplanation.For(step, after);
                        // The range covers Chinese and Japanese characters and their punctuation,
                        // so a text left untranslated fails here.
                        Assert.DoesNotMatch(@"[\u3000-\u9fff]", sentence);
                        // An empty sentence is allowed, since some techniques have none. The two
                        // checks after the loops make sure that the test cannot pass on empty
                        // sentences alone.
                        if (sentence.Length > 0) explained.Add(step.solutionType);
                    }
            }
        Assert.Contains(SolutionType.NAKED_SINGLE, explained);
        Assert.Contains(SolutionType.HIDDEN_SINGLE, explained);
    }

    [Fact]
    public void Every_sudoku_layout_builds_with_all_its_named_parts()
    {
        using var game = new SudokuFixture();
        var items = new[] { "SudokuWindow", "SudokuPlayFrame", "SudokuGuideFrame", "SudokuNode", "Candidate", "InputNum", "AniNumTips", "SudokuLine", "SudokuTipWindow", "SudokuStopWindow" };
        foreach (var item in items)
        {
            var made = UIPackage.CreateObject(SudokuBinder.PACKAGE, item);
            Assert.NotNull(made);
            Assert.Empty(PartBinder.Missing(made!));
        }
        // The cast fails unless the package creates the bound class for this address. The page
        // lists are compared in order, because code may pick a page by its index, as the marker
        // test above does with a colour.
        var node = (UISudokuNode)UIPackage.CreateObjectFromUrl(UISudokuNode.URL)!;
        Assert.Equal(["none", "num", "layout", "check"], node.ctrlRelate.Pages);
        Assert.Equal(["raw", "right", "error"], node.ctrlNum.Pages);
        Assert.NotNull(node.lblCdd9.title);
    }
}
