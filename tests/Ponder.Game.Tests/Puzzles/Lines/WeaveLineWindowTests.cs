using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Puzzles.Lines.WeaveLine.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

[Collection(ShellCollection.Name)]
public class WeaveLineWindowTests
{
    static WeaveLineWindow Enter(LineWindowFixture f, GameMode mode, int level) =>
        f.Enter<WeaveLineWindow>(GameName.WEAVE_LINE, mode, level, WindowId.WEAVE_LINE);

    /// <summary>The middle of the segment between two points, on the screen.</summary>
    static Vector2 Middle(WeaveLineWindow w, int a, int b) =>
        (w.View.frmPlay.PointOnScreen(a) + w.View.frmPlay.PointOnScreen(b)) / 2;

    /// <summary>Pulls the segment between a and b to the screen position, by pointer.</summary>
    static void Pull(LineWindowFixture f, WeaveLineWindow w, int a, int b, Vector2 to)
    {
        f.Press(Middle(w, a, b));
        f.MoveTo(to, 6);
        f.Release();
    }

    static void Pull(LineWindowFixture f, WeaveLineWindow w, int[] tip) => Pull(f, w, tip[0], tip[1], w.View.frmPlay.PointOnScreen(tip[2]));

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void Screens(string theme)
    {
        using var f = new LineWindowFixture(theme);
        var w = Enter(f, GameMode.ELITE, 20);
        f.Snapshot($"weaveline-4_20-{theme}");
        var tip = w.Model.levelData!.lstTips[0];
        f.Press(Middle(w, tip[0], tip[1]));
        f.MoveTo(w.View.frmPlay.PointOnScreen(tip[2]) + new Vector2(8, 6), 6);
        f.Snapshot($"weaveline-4_20-drag-{theme}");
        f.Release();
    }
}
