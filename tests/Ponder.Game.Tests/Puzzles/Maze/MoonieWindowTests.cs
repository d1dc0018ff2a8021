/*
 * Plays Moonie through its real window: each test opens a level with the shared fixture, drags or
 * taps, waits for the animation, and then reads the window's state or compares screenshots.
 * Dragging, the tutorial's guide steps, cell sizes and the hint button are covered. Waiting
 * matters, since rolls and replays go on after the input that started them. The hint tests also
 * depend on the player's gold and free hints, which live in the shared CharModel.
 */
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
    /// <summary>
    /// Drags start here wherever the ball is, because a roll depends on the drag's direction and
    /// length and not on the cell under the finger.
    /// </summary>
    static readonly Vector2 Middle = new(320, 560);

    static MooniePlayWindow Enter(MazeWindowFixture f, GameMode mode, int level) =>
        f.Enter<MooniePlayWindow>(GameName.MOONIE, mode, level, WindowId.MOONIE);

    /// <summary>As in every game, the tutorial's sentence stands between the top bar and the board.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_tutorials_sentence_stands_above_the_board(int level)
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, level);
        f.Wait(0.5);
        var (goalBottom, boardTop) = MazeWindowFixture.GoalAndBoard(w.View, "txtGuideTip", "boardCard");
        // Screen y grows downwards, so the sentence is above the board when its bottom is not
        // greater than the board's top.
        Assert.True(goalBottom <= boardTop, $"the sentence ends at {goalBottom}, the board starts at {boardTop}");
    }

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void A_roll_paints_the_cells_it_went_over_in_each_theme(string theme)
    {
        using var f = new MazeWindowFixture(theme);
        Enter(f, GameMode.EASY, 1);
        using (var first = f.Shot()) ScreenCheck.AssertRolesOnScreen(first, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
        // The first level only serves the palette check; the roll is played on a later board where
        // the ball has room to the right.
        var w = Enter(f, GameMode.ELITE2, 40);
        var from = w.Ball;
        using var before = f.Shot();
        f.Drag(Middle, Middle + new Vector2(60, 0));
        f.Wait(0.6);
        using var after = f.Shot();
        ScreenCheck.Keep(after, $"moonie-5_40-rolled-{theme}");
        var to = w.Ball;
        // The ball has to stay in its row and travel at least two cells, or the comparison along
        // its way would prove little.
        Assert.True(from.y == to.y && to.x - from.x >= 2, $"the ball rolled from {from} to {to}");
        // The + 1 takes in both ends: from x = 2 to x = 5 gives the four centres of columns 2, 3,
        // 4 and 5.
        var way = Enumerable.Range(from.x, to.x - from.x + 1).Select(x => w.CellCentre(x, from.y)).ToList();
        ScreenCheck.AssertDrawnAlong(before, after, way);
    }

    [Fact]
    public void A_drag_rolls_once_it_passes_ten_units()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 3);
        var start = w.Ball;
        // Ten units exactly must leave the ball alone; eleven must roll it, and the smaller
        // vertical part of -3 must not take it out of its row.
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
        // A refused roll must not advance the guide either, or the tutorial would show its next
        // step before the first was done.
        Assert.Equal(1, w.GuideStep);
        f.Drag(Middle, Middle + new Vector2(60, 0));
        f.Wait(0.5);
        Assert.NotEqual(start, w.Ball);
        Assert.Equal(2, w.GuideStep);
    }

    /// <summary>
    /// The 504 px are shared by the floor without its two wall columns: a width of 20 leaves 18,
    /// and 504 / 18 = 28. A width of 12 leaves 10, hence the 50.4 that the card then cuts to 48.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 48f)]   // the floor would take 50.4, but the card of the whole grid would overrun the margins
    [InlineData(7, 9, 77f)]     // a small board stops at the largest cell
    [InlineData(20, 8, 28f)]    // a wide floor fills its 504 px
    public void A_board_takes_the_largest_cells_whose_card_keeps_the_margins(int width, int height, float size) =>
        Assert.Equal(size, MooniePlayWindow.CellSizeFor(width, height), 3);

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
        // The cells shown stay counted after the replay ends, and the next click is accepted
        // again.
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
            // The route searches start from a single route that holds only the ball's cell.
            case "routes": w.StartFindPathHint(x, y, [[x, y]]); break;
            case "first routes": w.StartFindPathHint2(x, y, [[x, y]]); break;
            default:
                w.HintStart();
                // The threaded search needs real time, which Sleep gives it, while Wait keeps the
                // window running. The loop ends after 200 rounds, so a search that never finishes
                // fails the assertion below and does not hang the test.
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
            // A cell is a stop when the step out of it differs from the step into it. In (1, 1),
            // (2, 1), (2, 2) the middle cell is one. The last cell is tested first, because it has
            // no next cell to read.
            if (last || (path[i + 1].X - path[i].X, path[i + 1].Y - path[i].Y) != (path[i].X - path[i - 1].X, path[i].Y - path[i - 1].Y))
                stops.Add((path[i].X, path[i].Y));
        }
        return stops;
    }

    [Fact]
    public void A_double_clicked_hint_is_paid_once_and_rolls_to_the_fifth_stop_and_the_next_hint_to_the_tenth()
    {
        // The gold is added while the profile is set up, so that the second hint can be paid for.
        using var f = new MazeWindowFixture(profile: () => Ponder.Game.Progress.Char.CharModel.inst.AddGold(500));
        var w = Enter(f, GameMode.ELITE2, 40);
        var stops = Stops(Ponder.Game.Puzzles.Maze.Moonie.Level.MoonieModel.inst.levelData!.pathInfo);
        // With more than ten stops the second hint ends before the path does, so stopping at the
        // tenth is really the hint's own limit.
        Assert.True(stops.Count > 10);
        var tips = w.View.frmBottomArea.comAdTips;
        var charModel = Ponder.Game.Progress.Char.CharModel.inst;
        int gold = charModel.gold;

        f.Tap(tips);
        f.Tap(tips);
        f.Wait(8);
        Assert.False(w.OnMove);
        // Index 4 is the fifth stop. The second tap fell into the replay: one free hint is counted
        // and the gold is untouched.
        Assert.Equal(stops[4], w.Ball);
        Assert.Equal(1, charModel.FreeTipCnt);
        Assert.Equal(gold, charModel.gold);

        f.Tap(tips);
        f.Wait(8);
        Assert.Equal(stops[9], w.Ball);
        // The free hint is used up, so this one costs GAME_TIPS_COST.
        Assert.Equal(gold - GlobalData.GAME_TIPS_COST, charModel.gold);
    }
}
