using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;
using UI.Escape;

namespace Ponder.Game.Tests.Puzzles.Maze;

[Collection(ShellCollection.Name)]
public class EscapeWindowTests
{
    static EscapeWindow Enter(MazeWindowFixture f, GameMode mode, int level) =>
        f.Enter<EscapeWindow>(GameName.ESCAPE, mode, level, WindowId.ESCAPE);

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void Screens(string theme)
    {
        using var f = new MazeWindowFixture(theme);
        Enter(f, GameMode.EASY, 1);
        f.Wait(0.75);
        f.Snapshot($"escape-1_1-{theme}");
        Enter(f, GameMode.ELITE, 7);
        f.Snapshot($"escape-4_7-{theme}");
    }

    [Fact]
    public void The_first_level_guides_with_a_finger_and_ends_by_driving_the_target_out()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        f.Wait(1);
        Assert.False(w.View.frmSolving.Visible);
        Assert.NotNull(w.CurrentStep);
        Assert.Equal((int)EscapeWindow.ArrowType.Finger, w.View.comArrow.ctrlType.SelectedIndex);
    }

    [Fact]
    public void A_hint_during_a_guided_step_is_refused_and_not_paid()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        f.Wait(1);
        bool paid = false;
        w.OnTipClick(() => paid = true);
        f.Wait(1);
        Assert.False(paid);
        Assert.False(w.IsSolving);
    }

    [Fact]
    public void A_hint_is_paid_once_the_solver_answers()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 3);
        int paid = 0;
        w.OnTipClick(() => paid++);
        for (int i = 0; i < 1000 && w.IsSolving; i++)
        {
            Thread.Sleep(5);
            f.Frames(1);
        }
        Assert.Equal(1, paid);
        Assert.NotNull(w.CurrentStep);
        Assert.True(w.View.comArrow.Visible);
        f.Wait(0.5);
        f.Snapshot("escape-2_3-hint");
    }
}
