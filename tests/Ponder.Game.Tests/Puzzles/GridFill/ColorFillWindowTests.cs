using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.ColorFill.Views;
using Ponder.Game.Puzzles.GridFill.ColorFill.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class ColorFillWindowTests
{
    static ColorFillWindow Enter(GridWindowFixture f, GameMode mode, int level)
    {
        new ColorFillMain().LoadData(mode, level);
        f.Frames(2);
        return (ColorFillWindow)WindowManager.GetWindow(WindowId.COLORFILL_MAIN)!;
    }

    static Vector2 Cell(ColorFillWindow w, int index) =>
        GridWindowFixture.CentreOf(w.View.frmPlay.ListGrid.Items[index]);

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void Screens(string theme)
    {
        using var f = new GridWindowFixture(theme);
        var w = Enter(f, GameMode.EASY, 1);
        f.Wait(1);
        f.Snapshot($"colorfill-1_1-{theme}");
        w.OnClickHint();
        f.Wait(0.5);
        f.Snapshot($"colorfill-1_1-hint-{theme}");
    }
}
