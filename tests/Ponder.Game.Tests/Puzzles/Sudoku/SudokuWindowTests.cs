using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

[Collection(ShellCollection.Name)]
public sealed class SudokuWindowTests
{
    [Fact]
    public void Pictures()
    {
        using var game = new SudokuFixture();
        var window = game.Enter(GameMode.EASY, 3);
        Assert.Equal(81, window.frmPlay.lstNode.NumItems);
        game.TapCell(10);
        game.Shot("/tmp/sudoku-play.png");
    }
}
public sealed class PicProbe
{
    [Fact]
    public void Probe()
    {
        using var game = new SudokuFixture();
        var p = Ponder.Engine.Drawing.Picture.Get("art/sudoku/back");
        Assert.NotNull(p);
        Assert.True(p!.Width > 0, $"w {p.Width} h {p.Height}");
        var w = game.Enter(GameMode.EASY, 3);
        var img = (Ponder.Engine.Widgets.Image)w.uiPanel.lblTimer.GetChildOfContent("icon")!;
        Assert.True(img.Picture != null, "no picture");
        Assert.True(img.Visible && img.Alpha > 0, $"vis {img.Visible} {img.Alpha} {img.Width}x{img.Height} color {img.Color}");
    }
}
