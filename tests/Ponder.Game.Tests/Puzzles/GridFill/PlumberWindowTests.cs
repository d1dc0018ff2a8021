/*
 * Plays Plumber through its real window, from opening a level to winning, leaving or asking for a
 * hint. Enter starts a level and steps the stage until the window is up, and TapNode then presses
 * pipes on the board. Pipe models change at once while their views turn over the following frames,
 * so the tests choose how long to wait in order to look during or after a turn. The game model and
 * the message hub are shared by the whole process, which is why leaving a level is checked for
 * leftover listeners.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Puzzles.GridFill.Plumber.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class PlumberWindowTests
{
    /// <summary>
    /// Steps two frames before looking the window up. The level must exist: a missing one opens no
    /// window, so that case calls PlumberInit directly.
    /// </summary>
    static PlumberWindow Enter(GridWindowFixture f, GameMode mode, int level)
    {
        new PlumberInit().Start(mode, level);
        f.Frames(2);
        return (PlumberWindow)WindowManager.GetWindow(WindowId.PLUMBER_MAIN)!;
    }

    /// <summary>
    /// Steps no frames after the release, so a caller can act while the pipe is still turning or
    /// wait for it to finish.
    /// </summary>
    static void TapNode(GridWindowFixture f, PlumberWindow w, int index)
    {
        var node = w.View.playFrame.NodeAt(index)!;
        f.Press(GridWindowFixture.CentreOf(node));
        f.Release();
    }

    /// <summary>As in every game, the tutorial's goal line stands between the top bar and the board.</summary>
    [Fact]
    public void The_goal_line_stands_above_the_board()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        var goal = w.View.GetChildOfContent(Ponder.Game.Shell.CommonUI.GoalLine.NAME)!;
        Assert.True(goal.Visible);
        // Both edges are converted to global coordinates because the goal line and the board need
        // not share a parent.
        float goalBottom = goal.LocalToGlobal(new System.Numerics.Vector2(0, goal.Height)).Y;
        float boardTop = w.View.playFrame.LocalToGlobal(System.Numerics.Vector2.Zero).Y;
        Assert.True(goalBottom <= boardTop, $"the goal line ends at {goalBottom}, the board starts at {boardTop}");
    }

    [Fact]
    public void The_first_level_is_taught_node_by_node_and_won_by_three_taps()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        var frame = w.View.playFrame;

        Assert.False(frame.NodeAt(12)!.Touchable);
        Assert.False(frame.NodeAt(13)!.Touchable);
        // The tutorial accepts only its current node, here 11, so tapping 12 early must leave the
        // model's rotation at 0.
        TapNode(f, w, 12);
        f.Wait(0.3);
        Assert.Equal(0, PlumberModel.inst.GetPipeModel(12)![0].rotation);

        // The pauses let each turn finish so that the tutorial can unlock the next node. The win
        // after 13 is checked without a pause, as it must not wait for the animation.
        TapNode(f, w, 11);
        f.Wait(0.3);
        TapNode(f, w, 12);
        f.Wait(0.3);
        TapNode(f, w, 13);
        Assert.True(w.IsGameEnd);
        Assert.False(w.Touchable);

        var view = frame.NodeAt(11)!._pipeUIs[0];
        float before = view.Rotation;
        // The winning spin starts late: 0.7 seconds after the win the view has not moved, and by
        // 1.05 seconds it has made one whole turn.
        f.Wait(0.7);
        Assert.Equal(before, view.Rotation, 1);
        f.Wait(0.35);
        Assert.Equal(before + 360, view.Rotation, 1);
    }

    [Fact]
    public void Leaving_mid_tutorial_leaves_no_listener_behind()
    {
        using var f = new GridWindowFixture();
        // Counted before entering, because listeners unrelated to this window may already be
        // registered.
        int before = Ponder.Game.Framework.Events.Message.CountOf(Ponder.Game.Framework.Events.MsgType.PIPE_UI_ROTATE_OVER);
        var w = Enter(f, GameMode.EASY, 1);
        TapNode(f, w, 11);

        // Closes the window without waiting, while the tapped pipe's turn is still under way and
        // its end has not been announced.
        WindowManager.CloseAllWindow();
        f.Frames(2);

        Assert.Equal(before, Ponder.Game.Framework.Events.Message.CountOf(Ponder.Game.Framework.Events.MsgType.PIPE_UI_ROTATE_OVER));
        Assert.Equal(0, PlumberModel.inst.ListenerCount(PlumberEvent.ACCESS_ALL_ANSWER));
    }

    [Fact]
    public void A_hint_or_a_reset_during_a_turn_leaves_every_view_at_its_pipes_rotation()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.HARD, 5);
        var frame = w.View.playFrame;
        int tapped = PlumberModel.inst.normalPipe[0].indexInMap;
        TapNode(f, w, tapped);
        // The hint comes straight after the tap, and the reset below straight after another, so
        // each has to take over from a turn still in progress.
        w.OnClickTip();
        f.Frames(3);
        TapNode(f, w, tapped);
        w.OnClickReset();
        f.Wait(1);

        // A view's angle may be negative or exceed a full turn, so it is brought into 0 to 360
        // before comparing: -90 becomes 270 and 450 becomes 90.
        foreach (var item in frame.lstMap.Items)
            foreach (var view in ((UIPipeNode)item)._pipeUIs)
                Assert.Equal(view._pipeModel!.rotation, ((view.Rotation % 360) + 360) % 360, 1);
    }

    [Fact]
    public void A_missing_level_opens_no_window()
    {
        using var f = new GridWindowFixture();
        new PlumberInit().Start(GameMode.EASY, 999);
        f.Frames(2);
        Assert.Null(WindowManager.GetWindow(WindowId.PLUMBER_MAIN));
    }

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void A_hint_turns_the_pipes_on_the_screen_in_each_theme(string theme)
    {
        using var f = new GridWindowFixture(theme);
        f.LoadCommon();
        var w = Enter(f, GameMode.ELITE, 20);
        f.Wait(0.5);
        using var before = f.Shot();
        ScreenCheck.AssertRolesOnScreen(before, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
        var nodes = w.View.playFrame.lstMap.Items.Cast<UIPipeNode>().ToList();
        // The rotations are copied into lists now. A lazy query would read them after the hint and
        // find nothing changed.
        var was = nodes.Select(n => n._pipeUIs.Select(v => v._pipeModel!.rotation).ToList()).ToList();
        w.OnClickTip();
        f.Wait(1);
        using var after = f.Shot();

        // A pipe the hint turned looks otherwise; one it left looks as it did.
        var turned = Enumerable.Range(0, nodes.Count).Where(i => !nodes[i]._pipeUIs.Select(v => v._pipeModel!.rotation).SequenceEqual(was[i])).ToList();
        // Without this check, a hint that turned nothing would let the loop below pass with no
        // pipe compared.
        Assert.NotEmpty(turned);
        foreach (int i in turned)
            Assert.True(ScreenCheck.Differs(before, after, ScreenCheck.Bounds(nodes[i], after)) > 0.05, $"pipe {i} turned and looks the same");
    }
}
