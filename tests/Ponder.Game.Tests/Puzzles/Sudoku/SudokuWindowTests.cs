using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

[Collection(ShellCollection.Name)]
public sealed class SudokuWindowTests
{
    [Fact]
    public void Pictures()
    {
        using var game = new SudokuFixture(() => Ponder.Game.Progress.Char.CharModel.inst.AddGold(500));
        var window = game.Enter(GameMode.EASY, 3);
        Assert.Equal(81, window.frmPlay.lstNode.NumItems);
        var board = window.sudoku;
        var empties = board.Nodes.Where(n => n.num == 0).Select(n => n.index).ToList();
        int wrongCell = empties[0];
        int clash = board.GetRowNodes(board.GetNode(wrongCell).row)!.First(n => n.num > 0).num;
        game.Enter(wrongCell, clash);
        game.Enter(empties[1], window.answer[empties[1]]);
        game.TapCell(empties[2]);
        game.Tap(window.uiPanel.btnNote);
        foreach (int d in new[] { 3, 1, 7 }) game.TapDigit(d);
        game.TapCell(empties[1]);
        foreach (var theme in new[] { "NORMAL", "NIGHT", "CHRISTMAS", "WASTELAND" }) game.Shot(Path.Combine(Path.GetTempPath(), $"sudoku-play-{theme}.png"), theme);
        game.Tap(window.uiPanel.comAdTips);
        game.Shot(Path.Combine(Path.GetTempPath(), "sudoku-confirm.png"));
        game.Answer(true);
        game.Frames(10);
        game.Shot(Path.Combine(Path.GetTempPath(), "sudoku-clearing.png"));
        game.Seconds(2.5);
        game.Tap(window.uiPanel.comAdTips);
        game.Frames(12);
        foreach (var theme in new[] { "NORMAL", "NIGHT" }) game.Shot(Path.Combine(Path.GetTempPath(), $"sudoku-tip-before-{theme}.png"), theme);
        game.Tap(game.TipWindow!.uiPanel.btnExecute);
        game.Frames(12);
        game.Shot(Path.Combine(Path.GetTempPath(), "sudoku-tip-after.png"), "NIGHT");
        game.Tap(game.TipWindow!.uiPanel.btnExecute);
        game.Frames(4);
        game.Tap(window.uiPanel.lblTimer);
        game.Frames(4);
        game.Shot(Path.Combine(Path.GetTempPath(), "sudoku-pause.png"));
    }

    [Fact]
    public void Tutorial_pictures()
    {
        using var game = new SudokuFixture();
        game.Enter(GameMode.EASY, 1);
        game.Frames(4);
        game.Shot(Path.Combine(Path.GetTempPath(), "sudoku-guide1.png"));
        game.Shot(Path.Combine(Path.GetTempPath(), "sudoku-guide1-night.png"), "NIGHT");
    }
}
