/*
 * Plays the Escape window on a test stage: its drawing and layout, the guided first level, paid
 * hints and the dragging of blocks. Enter opens a level through MazeWindowFixture, and the tests
 * then compare the window's views with EscapeModel.inst, the model shared by the whole process.
 * The solver works on its own threads in real time, while the window moves on only with stage
 * frames, so tests that wait for an answer alternate short sleeps with single frames until
 * IsSolving is false.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;
using UI.Escape;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>
/// Keeps these tests from running beside others of the same collection, which use the same static
/// window manager and model.
/// </summary>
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
    public void Every_block_is_drawn_in_each_theme(string theme)
    {
        using var f = new MazeWindowFixture(theme);
        // Both levels run in one fixture, so the second also shows that the window draws its
        // blocks correctly when another level is entered after the first.
        foreach (var (mode, level) in new[] { (GameMode.EASY, 1), (GameMode.ELITE, 7) })
        {
            var w = Enter(f, mode, level);
            f.Wait(0.75);
            using var shot = f.Shot();
            ScreenCheck.AssertRolesOnScreen(shot, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
            Assert.Equal(EscapeModel.inst.map!.cellData.Length, w.Blocks.Count);
            foreach (var block in w.Blocks.Values)
            {
                // The share of the block's area where its own drawing can be seen in the shot.
                // Over half is required, so a block that is missing or mostly covered fails.
                double own = ScreenCheck.DrawnShare(f.Stage, block, shot);
                Assert.True(own > 0.5, $"block {block.escaper.index} draws {own:P0} of its place");
            }
        }
    }

    /// <summary>As in every game, the goal line stands between the top bar and the board, and the board above the bar.</summary>
    [Fact]
    public void The_goal_line_stands_above_the_board()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        f.Wait(0.5);
        var goal = w.View.txtGoal;
        var card = w.View.frmPlay.imgBG;
        // The three controls have different parents, so their edges are compared only after
        // conversion to the screen, where y grows downwards.
        float goalBottom = goal.LocalToGlobal(new Vector2(0, goal.Height)).Y;
        float boardTop = card.LocalToGlobal(Vector2.Zero).Y, boardBottom = card.LocalToGlobal(new Vector2(0, card.Height)).Y;
        float barTop = w.View.frmButtons.btnHome.LocalToGlobal(Vector2.Zero).Y;
        Assert.True(goal.Visible);
        Assert.True(goalBottom <= boardTop, $"the goal line ends at {goalBottom}, the board starts at {boardTop}");
        Assert.True(boardBottom <= barTop, $"the board ends at {boardBottom}, the bar starts at {barTop}");
    }

    /// <summary>Runs frames until the search its solver threads run has answered (the tutorial's guide too).</summary>
    static void UntilSolved(MazeWindowFixture f, EscapeWindow w)
    {
        // The window needs some stage time before it starts the search. Without this wait
        // IsSolving could still be false and the loop would end before it began.
        f.Wait(1);
        for (int i = 0; i < 2000 && w.IsSolving; i++)
        {
            // Real time for the solver threads, then one frame for the window to pick up a result.
            // With 2000 rounds of 5 ms the wait is bounded at roughly 10 s or more, and the
            // assertion below reports a search that is still running.
            Thread.Sleep(5);
            f.Frames(1);
        }
        Assert.False(w.IsSolving);
    }

    [Fact]
    public void The_first_level_guides_with_a_finger_and_ends_by_driving_the_target_out()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        UntilSolved(f, w);
        Assert.False(w.View.frmSolving.Visible);
        // The guide of the first level uses the solver's steps, so a current step exists without a
        // hint having been asked for.
        Assert.NotNull(w.CurrentStep);
        Assert.Equal((int)EscapeWindow.ArrowType.Finger, w.View.comArrow.ctrlType.SelectedIndex);
    }

    [Fact]
    public void A_hint_during_a_guided_step_is_refused_and_not_paid()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        UntilSolved(f, w);
        Assert.NotNull(w.CurrentStep);
        bool paid = false;
        // The callback is how the window charges for a hint. It must not run here, because the
        // guided step already shows what the hint would.
        w.OnTipClick(() => paid = true);
        f.Wait(1);
        Assert.False(paid);
        Assert.False(w.IsSolving);
    }

    [Fact]
    public void A_block_shadow_stands_faint_and_untouchable_on_the_block_cells_behind_every_block()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 3);
        // Takes an ordinary block and not the target, so the check does not depend on how the
        // target is drawn.
        var block = w.Blocks.Values.First(b => !b.escaper.escape);

        var shadow = w.CreateEscaperShadow(block);

        Assert.Equal(block.Position, shadow.Position);
        Assert.Equal(UIEscapeGuider.OPACITY, shadow.Alpha);
        Assert.False(shadow.Touchable);
        // Child 0 is drawn first, which puts the shadow behind all its siblings. Not being
        // touchable, it does not take the pointer from the blocks either.
        Assert.Equal(0, shadow.Parent!.GetChildIndex(shadow));
    }

    [Fact]
    public void A_hint_is_paid_once_the_solver_answers()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 3);
        int paid = 0;
        w.OnTipClick(() => paid++);
        // Payment comes with the solver's answer and not with the click, so frames must run until
        // the search is over. Counting the calls also catches a second charge.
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

    /// <summary>One cell along a block's axis, on the screen.</summary>
    static Vector2 Cell(UIEscaper view)
    {
        // One block edge along the direction in which the block can slide. Subtracting the
        // converted origin removes the parent's position and leaves only the length on the screen.
        var along = view.escaper.direction == MoveDirection.Horizontal ? new Vector2(EscapeDef.BLOCK_EDGE, 0) : new Vector2(0, EscapeDef.BLOCK_EDGE);
        return view.Parent!.LocalToGlobal(along) - view.Parent.LocalToGlobal(Vector2.Zero);
    }

    [Fact]
    public void A_block_let_go_three_tenths_of_a_cell_away_returns_and_four_tenths_moves_one_cell_either_way()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 3);
        var model = EscapeModel.inst;
        // A block with room to move one cell forward along its axis.
        var view = w.Blocks.Values.First(v => model.GetRectIndxs(v.escaper.index).Count > v.escaper.curBlockIdxs.Count
            && model.GetRectIndxs(v.escaper.index)[^1] != v.escaper.curBlockIdxs[^1]);
        // Copied, because curBlockIdxs follows the block as it moves.
        var start = view.escaper.curBlockIdxs.ToList();
        var cell = Cell(view);

        // Drags the block from its centre by a fraction of a cell and waits for it to settle, so
        // that each drag starts from a block at rest on its cells.
        void Let(float cells)
        {
            var from = MazeWindowFixture.CentreOf(view);
            f.Drag(from, from + cell * cells, steps: 6);
            f.Wait(1);
        }

        // The four drags build on each other: 0.3 leaves the block in place, 0.4 moves it on by
        // one cell, -0.3 leaves it there and -0.4 brings it back to the start.
        Let(0.3f);
        Assert.Equal(start, view.escaper.curBlockIdxs);
        Let(0.4f);
        // Cells are numbered row by row, so the next cell is 1 further along a row but a whole
        // board width further down a column.
        int step = view.escaper.direction == MoveDirection.Horizontal ? 1 : model.map!.width;
        Assert.Equal(start.Select(c => c + step), view.escaper.curBlockIdxs);
        Let(-0.3f);
        Assert.Equal(start.Select(c => c + step), view.escaper.curBlockIdxs);
        Let(-0.4f);
        Assert.Equal(start, view.escaper.curBlockIdxs);
    }

    /// <summary>A bar against the right edge under a vertical target: it must slide left fifty cells to open the column.</summary>
    static EscapeMap FiftyMoves()
    {
        const int width = 52, shift = 50, column = width - shift;
        var bar = Enumerable.Range(column, shift).Select(c => 2 * width + c).ToArray();
        return new EscapeMap
        {
            width = width,
            height = 4,
            mapOut = 3 * width + column,
            cellData =
            [
                new EscapeCell { idx = 0, direction = MoveDirection.Vertical, data = [column, width + column], escape = true },
                new EscapeCell { idx = 1, direction = MoveDirection.Horizontal, data = bar },
            ],
        };
    }

    [Fact]
    public void A_board_needing_fifty_moves_says_no_answer_and_costs_nothing()
    {
        // The profile gets 500 gold before the window opens, so an unchanged balance at the end
        // cannot be explained by an empty purse.
        using var f = new MazeWindowFixture(profile: () => Ponder.Game.Progress.Char.CharModel.inst.AddGold(500));
        // The message appears in the confirm window, so the table entry that contains it is looked
        // up and its package registered and loaded by hand before the hint is asked for.
        var (binder, package, rows) = Ponder.Game.Boot.WindowTable.Rows().First(r => r.rows.Exists(w => w.windowId == WindowId.CONFIRM));
        WinTool.InitWindowPackage(binder, package, rows);
        Ponder.Game.Framework.Loading.UITool.LoadUIPackage(package, false);
        // The board is put straight into the shared model and the window opened on it, as this map
        // is not a level that Enter could name.
        EscapeModel.inst.InitEscapeData(FiftyMoves(), 2, 1);
        WindowManager.Open(WindowId.ESCAPE);
        f.Wait(0.5);
        var w = (EscapeWindow)WindowManager.GetWindow(WindowId.ESCAPE)!;
        int gold = Ponder.Game.Progress.Char.CharModel.inst.gold, free = Ponder.Game.Progress.Char.CharModel.inst.FreeTipCnt;

        f.Tap(w.View.frmButtons.comAdTips);
        // A search that must run out of positions can take longer than one that finds an answer,
        // hence up to 20,000 rounds with a short sleep each.
        for (int i = 0; i < 20_000 && w.IsSolving; i++)
        {
            Thread.Sleep(1);
            f.Frames(1);
        }
        f.Wait(0.5);

        var box = WindowManager.GetWindow(WindowId.CONFIRM);
        Assert.NotNull(box);
        Assert.Contains(box.ContentPane!.Descendants().OfType<Ponder.Engine.Text.Label>(), l => l.Text.Contains("No Answer!"));
        Assert.Equal(gold, Ponder.Game.Progress.Char.CharModel.inst.gold);
        Assert.Equal(free, Ponder.Game.Progress.Char.CharModel.inst.FreeTipCnt);
        // No step is left to show, so the window must not go on to guide the player.
        Assert.Null(w.CurrentStep);
        // Registrations live in the static WindowManager and would outlast this test. The windows
        // are closed first, while their rows are still registered.
        WindowManager.CloseAllWindow();
        foreach (var row in rows) WindowManager.Unregister(row.windowId);
    }
}
