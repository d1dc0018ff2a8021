/*
 * Plays Sudoku levels in a fixture window and judges the result from pictures of the screen, theme
 * by theme. One test measures how much of a cell is painted in a palette colour; the other
 * compares pictures with and without the tutorial layer. ScreenCheck does the pixel counting, and
 * the theme it sets is shared static state.
 */
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

[Collection(ShellCollection.Name)]
public sealed class SudokuWindowTests
{
    [Fact]
    public void A_wrong_digit_shows_in_the_error_ink_and_a_right_one_in_the_accent_ink_in_each_theme()
    {
        using var game = new SudokuFixture(() => Ponder.Game.Progress.Char.CharModel.inst.AddGold(500));
        var window = game.Enter(GameMode.EASY, 3);
        Assert.Equal(81, window.frmPlay.lstNode.NumItems);
        var board = window.sudoku;
        var empties = board.Nodes.Where(n => n.num == 0).Select(n => n.index).ToList();
        int wrongCell = empties[0];
        // Any digit already standing in the same row is sure to be wrong here, so no knowledge of
        // the answer is needed.
        int clash = board.GetRowNodes(board.GetNode(wrongCell).row)!.First(n => n.num > 0).num;
        game.Enter(wrongCell, clash);
        game.Enter(empties[1], window.answer[empties[1]]);
        // Taps a fourth empty cell, so that none of the three cells measured below is the last one
        // touched.
        game.TapCell(empties[3]);
        foreach (var theme in new[] { "NORMAL", "NIGHT", "CHRISTMAS", "WASTELAND" })
        {
            using var shot = game.Shot($"sudoku-play-{theme}", theme);
            var palette = Ponder.Engine.Drawing.Palette.Load(theme)!;
            ScreenCheck.AssertRolesOnScreen(shot, palette, "paper", "card", "ink");
            double Ink(int cell, string role) =>
                ScreenCheck.Share(shot, ScreenCheck.Bounds(window.frmPlay.lstNode.Items[cell], shot), palette[role], 10);
            Assert.True(Ink(wrongCell, "errorInk") > 0.03, $"{theme}: the wrong digit shows {Ink(wrongCell, "errorInk"):P1} error ink");
            Assert.True(Ink(empties[1], "accentInk") > 0.03, $"{theme}: the right digit shows {Ink(empties[1], "accentInk"):P1} accent ink");
            // The third empty cell is the control: with no digit entered, it must show neither ink
            // at all.
            Assert.True(Ink(empties[2], "errorInk") == 0 && Ink(empties[2], "accentInk") == 0, $"{theme}: an empty cell shows a digit");
        }
    }

    [Fact]
    public void The_tutorial_dims_every_cell_but_those_of_the_unit_it_opens_in_each_theme()
    {
        using var game = new SudokuFixture();
        var window = game.Enter(GameMode.EASY, 1);
        game.Frames(4);
        var guide = window.guide!;
        var open = window.sudoku.Nodes.Where(guide.IsEnabled).Select(n => n.index).ToList();
        Assert.Equal(9, open.Count);
        foreach (var theme in new[] { "NORMAL", "NIGHT" })
        {
            using var shot = game.Shot("sudoku-guide1-" + theme, theme);
            // The bare picture must be taken in the same theme, so that the two differ only by the
            // guide layer hidden for it.
            ScreenCheck.UseTheme(theme);
            window.frmPlay.frmGuide.Visible = false;
            using var bare = game.Shell.Stage.Snapshot();
            window.frmPlay.frmGuide.Visible = true;
            // Puts the normal theme back, since the palette in force would otherwise carry over to
            // later work.
            ScreenCheck.UseTheme("NORMAL");
            double Dimmed(int cell) => ScreenCheck.Differs(shot, bare, ScreenCheck.Bounds(window.frmPlay.lstNode.Items[cell], shot));
            // An open cell may change in up to a tenth of its sampled pixels, while a closed one
            // must change in at least six tenths.
            var lit = open.Where(c => Dimmed(c) > 0.1).ToList();
            // The hole's rim reaches a little into the cells beside the unit.
            var bright = Enumerable.Range(0, 81).Except(open).Where(c => Dimmed(c) < 0.6).ToList();
            Assert.True(lit.Count == 0, $"{theme}: the open cells {string.Join(", ", lit)} are dimmed");
            Assert.True(bright.Count == 0, $"{theme}: the closed cells {string.Join(", ", bright)} are not dimmed");
        }
    }
}
