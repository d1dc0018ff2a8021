/*
 * Drives the ColorFill window from opening to closing on a test stage. A test builds a
 * GridWindowFixture, opens a level through Enter, traces strokes over the centres of cells, and
 * reads the result from the view or from the shared ColorFillModel.inst and ColorFillTool.inst.
 * Those shared objects hold the level being played, so solution paths have to be read after Enter
 * has loaded it. The waits between steps matter as much as the strokes, because the board refuses
 * input for a moment after opening and after a reset.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.ColorFill.Views;
using Ponder.Game.Puzzles.GridFill.ColorFill.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class ColorFillWindowTests
{
    /// <summary>
    /// LoadData hands back no window, so two frames run before the window is looked up by its id. A
    /// level that does not load leaves that lookup null and the helper throws, which is why the
    /// missing-level test calls LoadData itself.
    /// </summary>
    static ColorFillWindow Enter(GridWindowFixture f, GameMode mode, int level)
    {
        new ColorFillMain().LoadData(mode, level);
        f.Frames(2);
        var w = (ColorFillWindow)WindowManager.GetWindow(WindowId.COLORFILL_MAIN)!;
        Assert.False(w.IsDisposed);
        return w;
    }

    /// <summary>
    /// A cell's idx doubles as its position in ListGrid.Items, so an idx from a solution path leads
    /// straight to the item on screen.
    /// </summary>
    static Vector2 Cell(ColorFillWindow w, int index) =>
        GridWindowFixture.CentreOf(w.View.frmPlay.ListGrid.Items[index]);

    static void DrawSolution(GridWindowFixture f, ColorFillWindow w)
    {
        foreach (var (color, path) in ColorFillModel.inst.lstColorPointTip)
        {
            // Blocked cells are filed under NONE in the same dictionary as the paths; they form no
            // stroke and cannot be traced.
            if (color == Ponder.Game.Puzzles.GridFill.Common.Level.ColorType.NONE) continue;
            f.Trace(path.Select(p => Cell(w, p.idx)));
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_tutorial_level_states_its_goal_and_the_next_does_not(int level, bool shown)
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.EASY, level);
        // Single requires the goal line to be in the tree exactly once in both cases, so a level
        // without a goal hides the line rather than leaving it out.
        Assert.Equal(shown, w.View.Descendants().Single(n => n.Name == Ponder.Game.Shell.CommonUI.GoalLine.NAME).Visible);
    }

    /// <summary>The level that brings in a kind of cell states its rule over the board, which stays clear below it.</summary>
    [Theory]
    [InlineData(GameMode.EASY, 21, "A snake leaves an arrow cell the way it points")]
    [InlineData(GameMode.EASY, 31, "A grey number tells how many cells the snake grows past it")]
    [InlineData(GameMode.NORMAL, 1, "Enter a turn arrow at its tail and leave where it points")]
    [InlineData(GameMode.NORMAL, 11, "Fill every key cell to open the locks")]
    [InlineData(GameMode.NORMAL, 12, null)]
    public void A_new_kind_of_cell_is_introduced_by_one_sentence(GameMode mode, int level, string? sentence)
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, mode, level);
        var goal = w.View.Descendants().Single(n => n.Name == Ponder.Game.Shell.CommonUI.GoalLine.NAME);
        Assert.Equal(sentence != null, goal.Visible);
        // The row without a sentence ends here: a hidden line has no text or position worth
        // checking.
        if (sentence == null) return;
        Assert.Equal(sentence, ((Ponder.Engine.Widgets.IHasText)goal).Text);
        var board = w.View.frmPlay.board;
        // Y grows downwards, so the board's top edge must have at least the Y of the sentence's
        // bottom edge.
        Assert.True(board.LocalToGlobal(new(0, 0)).Y >= goal.LocalToGlobal(new(0, goal.Height)).Y, "the board runs under the sentence");
    }

    [Fact]
    public void The_first_level_is_won_by_tracing_its_paths_and_the_board_bounces()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        // Outlasts the pause in which a new window ignores strokes; traced earlier, the solution
        // would be lost.
        f.Wait(1);

        DrawSolution(f, w);

        Assert.True(ColorFillTool.inst.IsCompleteLevel());
        // Winning shuts input in the model, so no further stroke can alter the finished board.
        Assert.False(ColorFillModel.inst.isCanTouch);
        var list = w.View.frmPlay.ListGrid;
        float rest = ColorFillModel.inst.listScale;
        float largest = 0;
        // Follows the bounce frame by frame: it must peak at 1.1 times the resting scale and be
        // back at rest after 45 frames. Sampling once a frame can step over the exact top, so the
        // peak is compared to two decimals and the rest to three.
        for (int i = 0; i < 45; i++)
        {
            f.Frames(1);
            largest = MathF.Max(largest, list.ScaleX);
        }
        Assert.Equal(rest * 1.1f, largest, 2);
        Assert.Equal(rest, list.ScaleX, 3);
    }

    [Fact]
    public void Input_is_ignored_for_a_moment_after_opening_and_after_a_reset()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        var red = ColorFillModel.inst.lstColorPointTip[Ponder.Game.Puzzles.GridFill.Common.Level.ColorType.RED];

        // The count rests at 1 while nothing is drawn, so 1 after tracing three cells means the
        // stroke was ignored and 3 means it was taken. Here the first trace comes too early at 0.6
        // s, and the one 0.3 s later counts.
        f.Wait(0.6);
        f.Trace(red.Take(3).Select(p => Cell(w, p.idx)));
        Assert.Equal(1, ColorFillTool.inst.GetColorCurrCount(Ponder.Game.Puzzles.GridFill.Common.Level.ColorType.RED));

        f.Wait(0.3);
        f.Trace(red.Take(3).Select(p => Cell(w, p.idx)));
        Assert.Equal(3, ColorFillTool.inst.GetColorCurrCount(Ponder.Game.Puzzles.GridFill.Common.Level.ColorType.RED));

        // A reset locks the view at once and still holds it at 0.75 s, so the stroke traced then
        // is dropped; 0.3 s later the same stroke is taken.
        w.OnReset();
        Assert.False(w.View.Touchable);
        f.Wait(0.75);
        Assert.False(w.View.Touchable);
        f.Trace(red.Take(3).Select(p => Cell(w, p.idx)));
        Assert.Equal(1, ColorFillTool.inst.GetColorCurrCount(Ponder.Game.Puzzles.GridFill.Common.Level.ColorType.RED));
        f.Wait(0.3);
        f.Trace(red.Take(3).Select(p => Cell(w, p.idx)));
        Assert.Equal(3, ColorFillTool.inst.GetColorCurrCount(Ponder.Game.Puzzles.GridFill.Common.Level.ColorType.RED));
    }

    [Fact]
    public void Leaving_ends_only_the_windows_own_timers_though_finished_fade_ins_gave_their_ids_back()
    {
        using var f = new GridWindowFixture();
        Enter(f, GameMode.EASY, 1);
        // Gives the window's fade-in timers time to finish and free their ids, so that the timers
        // added next can be handed the same ids. A window that cancelled by remembered id without
        // checking would then stop timers it does not own.
        f.Wait(0.6);
        int fired = 0;
        for (int i = 0; i < 20; i++) Ponder.Game.Framework.Timing.TimeManager.Add(0.5f, () => fired++, 1, null);

        // No frame has run since the 20 timers were added, so they are all still pending when the
        // window closes. Each must fire once afterwards, and the final count of zero shows that
        // the window left none of its own running.
        WindowManager.CloseAllWindow();
        f.Wait(1);

        Assert.Equal(20, fired);
        Assert.Equal(0, Ponder.Game.Framework.Timing.TimeManager.Count);
    }

    [Fact]
    public void A_missing_level_opens_no_window()
    {
        using var f = new GridWindowFixture();
        new ColorFillMain().LoadData(GameMode.EASY, 999);
        // The same two frames that Enter allows, so a null result means no window was opened, not
        // that the lookup came too soon.
        f.Frames(2);
        Assert.Null(WindowManager.GetWindow(WindowId.COLORFILL_MAIN));
    }

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void A_hint_fills_the_cells_of_its_colour_in_each_theme(string theme)
    {
        using var f = new GridWindowFixture(theme);
        f.LoadCommon();
        foreach (var (mode, level) in new[] { (GameMode.EASY, 1), (GameMode.HARD, 1) })
        {
            // Clears the window of the previous pass, so that the lookup in Enter finds the one
            // opened for this mode and level.
            WindowManager.CloseAllWindow();
            f.Frames(2);
            var w = Enter(f, mode, level);
            f.Wait(1);
            // Taken after the opening has settled; the later comparison then shows what the hint
            // drew and not cells still appearing.
            using var before = f.Shot();
            ScreenCheck.AssertRolesOnScreen(before, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
            w.OnClickHint();
            f.Wait(0.5);
            using var after = f.Shot();

            // Every colour the hint drew whole shows along its cells, each in its own colour.
            var model = ColorFillModel.inst;
            // Keeps the colours whose drawn cells number as many as their solution and run past
            // two cells. A colour with 3 of its 5 cells drawn is passed over, since its remaining
            // cells would show no change.
            var drawn = model.lstColorPointTip.Where(c => c.Key != Ponder.Game.Puzzles.GridFill.Common.Level.ColorType.NONE
                && c.Value.Count > 2 && model.lstColorPoint[c.Key].Count == c.Value.Count).ToList();
            Assert.NotEmpty(drawn);
            var colours = drawn.Select(c => ScreenCheck.AssertDrawnAlong(before, after, [.. c.Value.Select(p => Cell(w, p.idx))])).ToList();
            for (int i = 1; i < colours.Count; i++) Assert.False(ScreenCheck.Near(colours[i], colours[0]), "two colours drew alike");
        }
    }
}
