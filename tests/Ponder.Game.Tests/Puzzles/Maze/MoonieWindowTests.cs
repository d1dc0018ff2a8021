using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Puzzles.Maze.Moonie.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Maze;

[Collection(ShellCollection.Name)]
public class MoonieWindowTests
{
    static readonly Vector2 Middle = new(320, 560);

    static MooniePlayWindow Enter(MazeWindowFixture f, GameMode mode, int level) =>
        f.Enter<MooniePlayWindow>(GameName.MOONIE, mode, level, WindowId.MOONIE);

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void Screens(string theme)
    {
        using var f = new MazeWindowFixture(theme);
        Enter(f, GameMode.EASY, 1);
        f.Snapshot($"moonie-1_1-{theme}");
        Enter(f, GameMode.ELITE2, 40);
        f.Drag(Middle, Middle + new Vector2(0, 60));
        f.Wait(0.6);
        f.Snapshot($"moonie-5_40-{theme}");
    }

    [Fact]
    public void A_drag_rolls_once_it_passes_ten_units()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 3);
        var start = w.Ball;
        f.Drag(Middle, Middle + new Vector2(10, 0), steps: 2);
        f.Wait(0.5);
        Assert.Equal(start, w.Ball);
        f.Drag(Middle, Middle + new Vector2(11, -3), steps: 2);
        f.Wait(0.5);
        Assert.NotEqual(start, w.Ball);
        Assert.Equal(start.y, w.Ball.y);
    }

    [Fact]
    public void The_first_level_ignores_a_roll_the_finger_does_not_ask_for()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        var start = w.Ball;
        f.Drag(Middle, Middle + new Vector2(-60, 0));
        f.Wait(0.5);
        Assert.Equal(start, w.Ball);
        Assert.Equal(1, w.GuideStep);
        f.Drag(Middle, Middle + new Vector2(60, 0));
        f.Wait(0.5);
        Assert.NotEqual(start, w.Ball);
        Assert.Equal(2, w.GuideStep);
    }

    [Fact]
    public void Twelve_by_twelve_cells_are_fifty_point_four_wide() => Assert.Equal(50.4f, MooniePlayWindow.CellSizeFor(12, 12), 3);

    [Fact]
    public void A_second_hint_click_while_the_first_replays_is_refused()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 5);
        Assert.True(w.OnClickHint());
        f.Wait(0.3);
        Assert.False(w.OnClickHint());
        Assert.True(w.OnMove);
        f.Wait(6);
        Assert.False(w.OnMove);
        Assert.True(w.HintCellCount > 0);
        Assert.True(w.OnClickHint());
    }

    [Theory]
    [InlineData("routes")]
    [InlineData("first routes")]
    [InlineData("thread")]
    public void A_search_is_shown_through_the_hint_replay(string search)
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 3);
        var (x, y) = w.Ball;
        switch (search)
        {
            case "routes": w.StartFindPathHint(x, y, [[x, y]]); break;
            case "first routes": w.StartFindPathHint2(x, y, [[x, y]]); break;
            default:
                w.HintStart();
                for (int i = 0; i < 200 && w.IsSearching; i++)
                {
                    Thread.Sleep(20);
                    f.Wait(0.02);
                }
                break;
        }
        f.Wait(6);

        Assert.False(w.IsSearching);
        Assert.False(w.OnMove);
        // The hint replay keeps what it showed for the next hint; a plain replay of the path would keep nothing.
        Assert.True(w.HintCellCount > 0);
        Assert.True(w.WalkNum > 1);
    }

    /// <summary>Where each roll of a stored path ends: the stops a hint counts.</summary>
    static List<(int x, int y)> Stops(IReadOnlyList<Ponder.Game.Puzzles.Maze.Moonie.Level.HintPathInfo> path)
    {
        var stops = new List<(int x, int y)>();
        for (int i = 1; i < path.Count; i++)
        {
            bool last = i == path.Count - 1;
            if (last || (path[i + 1].X - path[i].X, path[i + 1].Y - path[i].Y) != (path[i].X - path[i - 1].X, path[i].Y - path[i - 1].Y))
                stops.Add((path[i].X, path[i].Y));
        }
        return stops;
    }

    [Fact]
    public void A_double_clicked_hint_is_paid_once_and_rolls_to_the_fifth_stop_and_the_next_hint_to_the_tenth()
    {
        using var f = new MazeWindowFixture(profile: () => Ponder.Game.Progress.Char.CharModel.inst.AddGold(500));
        var w = Enter(f, GameMode.ELITE2, 40);
        var stops = Stops(Ponder.Game.Puzzles.Maze.Moonie.Level.MoonieModel.inst.levelData!.pathInfo);
        Assert.True(stops.Count > 10);
        var tips = w.View.frmBottomArea.comAdTips;
        var charModel = Ponder.Game.Progress.Char.CharModel.inst;
        int gold = charModel.gold;

        f.Tap(tips);
        f.Tap(tips);
        f.Wait(8);
        Assert.False(w.OnMove);
        Assert.Equal(stops[4], w.Ball);
        Assert.Equal(1, charModel.FreeTipCnt);
        Assert.Equal(gold, charModel.gold);

        f.Tap(tips);
        f.Wait(8);
        Assert.Equal(stops[9], w.Ball);
        Assert.Equal(gold - GlobalData.GAME_TIPS_COST, charModel.gold);
    }
}
