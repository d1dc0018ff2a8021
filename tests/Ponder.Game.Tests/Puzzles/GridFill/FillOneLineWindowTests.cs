/*
 * Plays the one-stroke game through its real window: input, hints, dead ends, the finger guide,
 * the outline tracker and what is finally painted. Enter loads a level and returns its window,
 * Cell turns a cell index into a screen point, and Solution and Drawn read the shared model and
 * tool. Tests trace part of the solution or ask for hints, let time pass, and then compare counts,
 * view state or screenshots. One theory also runs ColorFill, to hold both games to the same rule
 * for reward-wheel tries.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Views;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class FillOneLineWindowTests
{
    /// <summary>
    /// The window is opened by id and not returned by LoadData, so two frames pass before it is
    /// fetched.
    /// </summary>
    static FillOneLineWindow Enter(GridWindowFixture f, GameMode mode, int level)
    {
        new FillOneLineMain().LoadData(mode, level);
        f.Frames(2);
        return (FillOneLineWindow)WindowManager.GetWindow(WindowId.FILL_ONE_LINE)!;
    }

    static Vector2 Cell(FillOneLineWindow w, int index) => GridWindowFixture.CentreOf(w.View.frmPlay.ListGrid.Items[index]);

    /// <summary>
    /// Read afresh from the shared model at each use, so it follows the level loaded last and is
    /// meaningful only after Enter or SetLevelData.
    /// </summary>
    static List<PointStruct> Solution => FillOneLineModel.inst.lstColorPointTip[ColorType.BLACK];

    /// <summary>
    /// Includes the start cell, so a hint that reveals five cells on an untouched board gives 6.
    /// </summary>
    static int Drawn => FillOneLineTool.inst.GetColorCurrCount(ColorType.BLACK);

    [Fact]
    public void A_level_is_won_by_tracing_its_line()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.HARD, 7);
        f.Wait(1);

        f.Trace(Solution.Select(p => Cell(w, p.idx)));

        Assert.True(FillOneLineTool.inst.IsCompleteLevel());
        // The win locks the whole view, so the finished line cannot be dragged further.
        Assert.False(w.View.Touchable);
    }

    /// <summary>
    /// The board takes a drag as soon as it shows, on opening and straight after a reset while its cells come back;
    /// every cell drawn stands whole, and the cells' return leaves the drawn line as it is.
    /// </summary>
    [Fact]
    public void The_board_takes_a_drag_at_once_after_opening_and_after_a_reset()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.HARD, 7);
        // Much shorter than the cells' entrance, so the drag lands while they are still appearing.
        f.Wait(0.1);
        f.Trace(Solution.Take(6).Select(p => Cell(w, p.idx)));
        Assert.Equal(6, Drawn);

        w.OnReset();
        f.Wait(0.1);
        f.Trace(Solution.Take(8).Select(p => Cell(w, p.idx)));
        Assert.Equal(8, Drawn);
        // Lets the cells' return run to its end before the line is checked again; a late step of
        // that animation could otherwise fade or shrink a drawn cell unnoticed.
        f.Wait(1.5);
        Assert.Equal(8, Drawn);
        foreach (var p in Solution.Take(8))
        {
            var cell = w.View.frmPlay.ListGrid.Items[p.idx];
            Assert.True(cell.Alpha >= 0.99f && Math.Abs(cell.ScaleX - 1) < 0.01f, $"drawn cell {p.idx} shows at alpha {cell.Alpha}, scale {cell.ScaleX}");
        }
    }

    /// <summary>
    /// A drawn line is one band: along its middle, across every join of two cells, it keeps one colour, at the
    /// scale a window shows it as well as at full size (a later cell's shadow must not show through at the join).
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.95f)]
    public void A_drawn_line_shows_no_seam_where_two_cells_join(float scale)
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.HARD, 7);
        f.Wait(1);
        f.Trace(Solution.Select(p => Cell(w, p.idx)));
        f.Wait(0.5);
        using var shot = f.Stage.Snapshot(scale);
        int joins = 0;
        for (int k = 1; k < Solution.Count; k++)
        {
            // Stage positions are multiplied by the snapshot's scale to give pixel positions in
            // the image.
            Vector2 a = Cell(w, Solution[k - 1].idx) * scale, b = Cell(w, Solution[k].idx) * scale;
            // Joins between cells in different rows are skipped, because the scan below runs along
            // one row of pixels.
            if (Math.Abs(a.Y - b.Y) > 1) continue;
            joins++;
            int y = (int)MathF.Round(a.Y);
            // The colour at the earlier cell's centre is the reference for the whole stretch up to
            // the next centre.
            var band = shot.GetPixel((int)a.X, y);
            for (int x = (int)MathF.Min(a.X, b.X); x <= (int)MathF.Max(a.X, b.X); x++)
            {
                var c = shot.GetPixel(x, y);
                // Sums the differences of the three channels: 4 + 4 + 3 = 11 passes as the same
                // colour, 12 counts as a seam.
                int d = Math.Abs(c.Red - band.Red) + Math.Abs(c.Green - band.Green) + Math.Abs(c.Blue - band.Blue);
                Assert.True(d < 12, $"a seam at ({x}, {y}) between cells {Solution[k - 1].idx} and {Solution[k].idx}: {c} beside {band}");
            }
        }
        // Guards against an empty check: at least four horizontal joins must have been scanned.
        Assert.True(joins > 3);
    }

    /// <summary>
    /// A line that walls itself in shows the dead end's sign, with the hand on reset in place of the tutorial's;
    /// going on clears it.
    /// </summary>
    [Fact]
    public void A_dead_end_shows_its_sign_until_the_line_goes_back_or_the_board_resets()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        f.Wait(1);
        // From the start at row 1, column 1: round the top and back along row 2 into the top left corner.
        int[] cells = [5, 1, 2, 3, 7, 11, 10, 9, 8, 4, 0];
        // Ten cells bring the line to cell 4, with the corner cell 0 still open beside it, so
        // there is no dead end yet.
        f.Trace(cells.Take(10).Select(i => Cell(w, i)));
        Assert.False(w.ShowsDeadEnd);
        // Starts again on cell 4, the end of the line, since a new touch has to pick the stroke up
        // there. Stepping into cell 0 makes 11 cells, and both its neighbours, 1 and 4, are
        // already drawn.
        f.Trace(cells.Skip(9).Select(i => Cell(w, i)));
        Assert.Equal(11, Drawn);
        Assert.True(w.ShowsDeadEnd);
        // One hand at a time: the tutorial's walk gives way to the hand on reset.
        f.Wait(1);
        Assert.Null(w.Guide);
        var hand = w.View.frmGuide2.GetChildOfContent("imgGuideHand")!;
        var reset = w.View.bottomAreaFrame.btnReset;
        f.Wait(0.3);
        // Turns the fingertip's place inside the hand image into stage coordinates, so that it can
        // be tested against the reset button's rectangle.
        var tip = hand.LocalToGlobal(new Vector2(29, 7) * 80 / 64f);
        var a = reset.LocalToGlobal(Vector2.Zero);
        var b = reset.LocalToGlobal(new Vector2(reset.Width, reset.Height));
        Assert.True(tip.X >= a.X && tip.X <= b.X && tip.Y >= a.Y && tip.Y <= b.Y, $"the hand points at {tip}, reset spans {a} to {b}");

        f.Tap(reset);
        Assert.False(w.ShowsDeadEnd);
    }

    [Fact]
    public void Hints_reveal_five_cells_more_each_time_and_keep_a_correct_beginning()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.HARD, 7);
        f.Wait(1);

        Assert.True(w.OnClickHint());
        f.Wait(0.2);
        Assert.Equal(6, Drawn);
        Assert.True(w.OnClickHint());
        f.Wait(0.2);
        Assert.Equal(11, Drawn);

        // The reset empties the line but keeps the hint's progress, so the next hint draws 15
        // cells after the start, 16 in all.
        w.OnReset();
        f.Wait(1.2);
        Assert.True(w.OnClickHint());
        f.Wait(0.2);
        Assert.Equal(16, Drawn);
    }

    [Fact]
    public void Eight_correct_cells_and_a_hint_make_thirteen()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.HARD, 7);
        f.Wait(1);
        f.Trace(Solution.Take(8).Select(p => Cell(w, p.idx)));
        Assert.Equal(8, Drawn);

        // Eight correct cells stay and five are added to them; were the hint to start over, the
        // count would be 6.
        w.OnClickHint();
        f.Wait(0.2);

        Assert.Equal(13, Drawn);
        // Input must be open again once the hint has finished drawing.
        Assert.True(w.View.Touchable);
    }

    [Fact]
    public void On_the_first_level_the_finger_walks_the_solution_a_cell_every_0_15_s()
    {
        using var f = new GridWindowFixture();
        var w = Enter(f, GameMode.EASY, 1);
        var hand = w.Guide!;
        int cells = Solution.Count, moving = 0;
        var last = hand.Position;
        // Covers a lead-in of 0.5 s, 0.15 s for each step between cells and 0.8 s to spare, at 60
        // frames a second. A line of 11 cells would give 168 frames.
        int frames = (int)((0.5 + 0.15 * (cells - 1) + 0.8) * 60);
        for (int i = 0; i < frames; i++)
        {
            f.Frames(1);
            if (hand.Position != last) moving++;
            last = hand.Position;
        }
        // Frames with movement measure the walk alone, without the pauses around it. For 11 cells
        // that is 10 steps, 1.5 s or 90 frames, and 87 to 93 are accepted.
        Assert.InRange(moving, 0.15 * (cells - 1) * 60 - 3, 0.15 * (cells - 1) * 60 + 3);
    }

    [Fact]
    public void A_hint_with_nothing_left_to_reveal_starts_no_timer_and_costs_nothing()
    {
        using var f = new GridWindowFixture();
        var level = GridFixture.Level("A0 A1 A2", "B2 B1 B0");
        level.level = 2;
        level.stage = 3;
        // The level goes straight into the shared model, and it must be there before Open, which
        // is given nothing but the window's id.
        Assert.True(FillOneLineModel.inst.SetLevelData(level));
        WindowManager.Open(WindowId.FILL_ONE_LINE);
        f.Frames(2);
        var w = (FillOneLineWindow)WindowManager.GetWindow(WindowId.FILL_ONE_LINE)!;
        f.Wait(1);
        // The first stroke is three cells long, so this one hint completes it and leaves the next
        // with nothing to reveal.
        Assert.True(w.OnClickHint());
        f.Wait(0.2);
        // Counted once the first hint has had time to play out, so any difference after the second
        // click comes from that click.
        int timers = Ponder.Game.Framework.Timing.TimeManager.Count;

        Assert.False(w.OnClickHint());

        Assert.Equal(timers, Ponder.Game.Framework.Timing.TimeManager.Count);
        Assert.True(w.View.Touchable);
    }

    [Fact]
    public void The_outline_tracker_keeps_each_open_cells_corners_in_and_out_of_its_tile()
    {
        using var f = new GridWindowFixture();
        var tracker = MyFillOneLineOutLineTracker.Instance;
        // With no cells to track, Init creates no line renderer.
        tracker.Init([], ColorType.BLACK);
        Assert.Null(tracker.lineRenderer);

        var w = Enter(f, GameMode.HARD, 7);
        f.Wait(1);
        tracker.Init(w.GridList, ColorType.BLACK);
        // Run twice on purpose: the second call must replace the tracked cells, so the dictionary
        // still has one entry per cell and not a doubled set.
        tracker.Init(w.GridList, ColorType.BLACK);

        Assert.True(tracker.isHangUpdate);
        Assert.Equal(w.GridList.Count, tracker.TrackerDic.Count);
        foreach (var (position, data) in tracker.TrackerDic)
        {
            // The dictionary's key is a position in lstGridPoint, and the idx found there must
            // match the tracked cell's place among the window's children.
            Assert.Equal(w.GetChildIndex(data.grid), FillOneLineModel.inst.lstGridPoint[position].idx);
            var tile = data.grid.frmBg.imgBg;
            var topLeft = tile.LocalToGlobal(Vector2.Zero);
            var bottomRight = tile.LocalToGlobal(new Vector2(tile.Width, tile.Height));
            // The comparisons are strict, so a point lying exactly on the tile's edge counts as
            // outside.
            bool Inside(Vector2 p) => p.X > topLeft.X && p.X < bottomRight.X && p.Y > topLeft.Y && p.Y < bottomRight.Y;
            Assert.All(data.InSideV3List, p => Assert.True(Inside(p)));
            Assert.All(data.OutSideV3List, p => Assert.False(Inside(p)));
            // Lower left first, then clockwise; each corner lies midway between its two points.
            Assert.Equal(new Vector2(topLeft.X, bottomRight.Y), (data.InSideV3List[0] + data.OutSideV3List[0]) / 2);
            Assert.Equal(topLeft, (data.InSideV3List[1] + data.OutSideV3List[1]) / 2);
            Assert.Equal(bottomRight, (data.InSideV3List[3] + data.OutSideV3List[3]) / 2);
            // The inner point is set in by 5% of the tile's width, which is 5 on a tile 100 wide;
            // as the corner is the midpoint, the outer point lies equally far beyond it.
            Assert.Equal((bottomRight.X - topLeft.X) * 0.05f, data.InSideV3List[1].X - topLeft.X, 3);
        }
        // Held in a local because Close clears the tracker's field, and the disposed state of the
        // old line is checked after that.
        var line = tracker.lineRenderer!;
        Assert.Equal(MyFillOneLineOutLineTracker.LINE_NAME, line.Name);
        Assert.True(line.OnStage);

        tracker.Close();

        Assert.False(tracker.isHangUpdate);
        Assert.Null(tracker.lineRenderer);
        Assert.True(line.IsDisposed);
    }

    /// <summary>
    /// Each touch draws four cells of the line and then steps back and forth between the last two: only the first
    /// step back of a touch adds a reward-wheel try, in ColorFill as here.
    /// </summary>
    [Theory]
    [InlineData("FillOneLine", 1, 1, 1)]
    [InlineData("FillOneLine", 3, 1, 1)]
    [InlineData("FillOneLine", 2, 2, 2)]
    [InlineData("ColorFill", 3, 1, 1)]
    [InlineData("ColorFill", 2, 2, 2)]
    public void Only_the_first_step_back_of_a_touch_adds_a_try(string game, int wiggles, int touches, int tries)
    {
        using var f = new GridWindowFixture();
        List<Vector2> path;
        if (game == "FillOneLine")
        {
            var w = Enter(f, GameMode.HARD, 7);
            path = [.. Solution.Take(4).Select(p => Cell(w, p.idx))];
        }
        else
        {
            new Ponder.Game.Puzzles.GridFill.ColorFill.Window.ColorFillMain().LoadData(GameMode.HARD, 7);
            f.Frames(2);
            var w = (Ponder.Game.Puzzles.GridFill.ColorFill.Window.ColorFillWindow)WindowManager.GetWindow(WindowId.COLORFILL_MAIN)!;
            // A ColorFill level has several strokes; the longest is taken to have four cells to
            // draw, and NONE is left out because it is no stroke.
            var longest = Ponder.Game.Puzzles.GridFill.ColorFill.Rules.ColorFillModel.inst.lstColorPointTip
                .Where(c => c.Key != ColorType.NONE).MaxBy(c => c.Value.Count).Value;
            path = [.. longest.Take(4).Select(p => GridWindowFixture.CentreOf(w.View.frmPlay.ListGrid.Items[p.idx]))];
        }
        // Long enough for ColorFill too, which ignores strokes just after opening.
        f.Wait(1.5);
        var roulette = Ponder.Game.Progress.Wheels.RouletteModel.inst;
        // The wheel's model is shared, so the test measures the change in its count and not the
        // count itself.
        int before = roulette.tryCount;

        for (int touch = 0; touch < touches; touch++)
        {
            // The first touch draws the four cells; later ones begin on the last of them, where
            // the line ended. Each wiggle then adds one step back and one forward, so three
            // wiggles on the first touch make a stroke of 10 points.
            var stroke = touch == 0 ? path : [path[^1]];
            for (int i = 0; i < wiggles; i++) stroke = [.. stroke, path[^2], path[^1]];
            f.Trace(stroke);
            f.Wait(0.2);
        }

        Assert.Equal(tries, roulette.tryCount - before);
    }

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void Two_hints_fill_the_first_cells_of_the_line_in_each_theme(string theme)
    {
        using var f = new GridWindowFixture(theme);
        f.LoadCommon();
        var w = Enter(f, GameMode.ELITE, 12);
        f.Wait(1);
        using var before = f.Shot();
        ScreenCheck.AssertRolesOnScreen(before, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
        w.OnClickHint();
        // Clicked again with no frame in between: the two hints must still add up to 10 cells
        // after the start, 11 drawn.
        w.OnClickHint();
        f.Wait(0.5);
        using var after = f.Shot();

        Assert.Equal(11, Drawn);
        ScreenCheck.AssertDrawnAlong(before, after, [.. Solution.Take(Drawn).Select(p => Cell(w, p.idx))]);
        // The cells past the hint are as they were.
        var rest = Solution.Skip(Drawn + 1).Select(p => Cell(w, p.idx)).ToList();
        // With 11 cells drawn the comparison begins at solution index 12, so the cell right after
        // the line's end is not compared.
        Assert.All(rest, p => Assert.True(ScreenCheck.Near(ScreenCheck.At(before, p), ScreenCheck.At(after, p)), $"the cell at {p} changed"));
    }
}
