using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Puzzles.GridFill.Plumber.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class PlumberWindowTests
{
    static PlumberWindow Enter(GridWindowFixture f, GameMode mode, int level)
    {
        new PlumberInit().Start(mode, level);
        f.Frames(2);
        return (PlumberWindow)WindowManager.GetWindow(WindowId.PLUMBER_MAIN)!;
    }

    static void TapNode(GridWindowFixture f, PlumberWindow w, int index)
    {
        var node = w.View.playFrame.NodeAt(index)!;
        f.Press(GridWindowFixture.CentreOf(node));
        f.Release();
    }

    [Fact]
    public void The_first_level_is_taught_node_by_node_and_won_by_three_taps()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        var frame = w.View.playFrame;

        Assert.False(frame.NodeAt(12)!.Touchable);
        Assert.False(frame.NodeAt(13)!.Touchable);
        TapNode(f, w, 12);
        f.Wait(0.3);
        Assert.Equal(0, PlumberModel.inst.GetPipeModel(12)![0].rotation);

        TapNode(f, w, 11);
        f.Wait(0.3);
        TapNode(f, w, 12);
        f.Wait(0.3);
        TapNode(f, w, 13);
        Assert.True(w.IsGameEnd);
        Assert.False(w.Touchable);

        var view = frame.NodeAt(11)!._pipeUIs[0];
        float before = view.Rotation;
        f.Wait(0.7);
        Assert.Equal(before, view.Rotation, 1);
        f.Wait(0.35);
        Assert.Equal(before + 360, view.Rotation, 1);
    }

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void Screens(string theme)
    {
        using var f = new GridWindowFixture(theme);
        var w = Enter(f, GameMode.ELITE, 20);
        f.Wait(0.5);
        w.OnClickTip();
        f.Wait(1);
        f.Snapshot($"plumber-4_20-{theme}");
    }
}
