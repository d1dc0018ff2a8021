/*
 * Plays Tangram in its window with a simulated finger and checks placing, winning, the tutorial,
 * the board's drawing, the piece outlines and the drop preview. Each test makes its own
 * ShapeWindowFixture, enters a level and then fetches the window. GrabPoint tells where a piece
 * can be taken, or null if it is hidden, and FingerFor where the finger must be for the piece to
 * lie at a grid position. Results are read from the window's model and scene nodes; the outline
 * tests also read the tracker's static instance.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Puzzles.Shapes.Tangram.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class TangramWindowTests
{
    /// <summary>
    /// The window is fetched after Enter because entering a level can open a new window, and one
    /// held from before would belong to the earlier level.
    /// </summary>
    static TangramWindow Open(ShapeWindowFixture f, GameName game, GameMode mode, int level)
    {
        f.Enter(game, mode, level);
        return f.Window<TangramWindow>(WindowId.TANGRAM);
    }

    /// <summary>
    /// The finger isn't sent to the place itself: a dragged piece floats above the finger, and
    /// FingerFor allows for that.
    /// </summary>
    static void DragHome(ShapeWindowFixture f, TangramWindow w, int piece)
    {
        var s = w.Model.levelData!.lstStandardPos![piece];
        f.Drag(w.GrabPoint(piece) ?? throw new InvalidOperationException($"piece {piece} is hidden"), w.FingerFor(piece, s));
    }

    [Fact]
    public void A_level_entered_while_the_last_ones_window_is_still_open_gets_a_window_of_its_own_and_plays()
    {
        using var f = new ShapeWindowFixture();
        var first = Open(f, GameName.TANGRAM, GameMode.NORMAL, 5);

        var second = Open(f, GameName.TANGRAM, GameMode.NORMAL, 6);

        Assert.NotSame(first, second);
        Assert.Equal(6, second.Model.levelData!.level);
        int count = second.Model.levelData.lstPolygon!.Count;
        // Playing the level to its end shows that the finger reaches the second window and not the
        // first.
        for (int i = 0; i < count; i++) DragHome(f, second, i);
        Assert.True(second.IsFinished);
    }

    [Fact]
    public void Pieces_dragged_to_their_places_win_the_level()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameName.TANGRAM, GameMode.NORMAL, 5);
        int count = w.Model.levelData!.lstPolygon!.Count;
        for (int i = 0; i < count; i++)
        {
            DragHome(f, w, i);
            // Checked after each drag, so a failure names the piece that didn't land and doesn't
            // only show up as an unfinished level.
            Assert.True(w.Model.dicPlacedPolygon.ContainsKey(i), $"piece {i} did not land");
        }
        Assert.True(w.IsFinished);
    }

    [Fact]
    public void The_win_runs_a_shine_inside_the_outline_and_nothing_else_on_the_board_moves()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameName.TANGRAM, GameMode.NORMAL, 5);
        int count = w.Model.levelData!.lstPolygon!.Count;
        for (int i = 0; i < count; i++) DragHome(f, w, i);
        var finish = w.Content.frmPlay.frmFinish;
        Assert.True(finish.Visible);

        // The comparison has to come after the last drop, when the shine is visible, and before
        // the check that it has hidden itself again.
        var changed = f.ChangedPixels(w.Content.frmPlay, 0.5, 0.6);

        var board = w.Content.frmPlay.frmCanPlaceBg;
        Assert.Equal((board.Position, board.Size), (finish.Position, finish.Size));
        Assert.False(finish.Visible);
        // A pixel counts as inside if any of the four points one unit away from it diagonally lies
        // in the outline. This lets pass the blended pixels on the border, whose own position may
        // fall just outside.
        bool inOutline(System.Numerics.Vector2 p) => new[] { -1, 1 }.Any(dx => new[] { -1, 1 }.Any(dy =>
            board.graphMask.Outline.Contains(board.GlobalToLocal(p + new System.Numerics.Vector2(dx, dy)).X, board.GlobalToLocal(p + new System.Numerics.Vector2(dx, dy)).Y)));
        // Assert.All passes on an empty list, so without this floor a shine that draws nothing
        // would go unnoticed.
        Assert.True(changed.Count > 2000, $"the shine changed {changed.Count} pixels");
        Assert.All(changed, p => Assert.True(inOutline(p), $"{p} changed outside the outline"));
    }

    [Theory]
    [InlineData(GameName.TANGRAM, GameMode.EASY, 2)]           // a tall piece, 520 px on the board
    [InlineData(GameName.TANGRAM_SHAPES, GameMode.EASY, 1)]
    public void A_dragged_piece_keeps_its_middle_just_above_the_finger(GameName game, GameMode mode, int level)
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, game, mode, level);
        var finger = new System.Numerics.Vector2(320, 520);

        f.Press(w.GrabPoint(0) ?? throw new InvalidOperationException("piece 0 is hidden"));
        f.MoveTo(finger);
        // The piece is measured while the finger is still down, after 0.3 s to settle, because a
        // release would drop it.
        f.Wait(0.3);

        var middle = WindowStageDriver.CentreOf(w.ShapeFrames[0]);
        Assert.Equal(finger.X, middle.X, 1);
        Assert.Equal(finger.Y - TangramWindow.FLOAT_ABOVE_FINGER, middle.Y, 1);
        f.Release();
    }

    [Fact]
    public void In_the_tutorial_only_the_current_piece_moves_and_hint_then_reset_leaves_it_playable()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameName.TANGRAM, GameMode.EASY, 1);
        DragHome(f, w, 1);
        // The tutorial starts with piece 0, so the drag of piece 1 has no effect.
        Assert.Empty(w.Model.dicPlacedPolygon);

        w.OnTipHandle();
        w.OnResetClick();
        // The hint placed piece 0 and the reset leaves it there, so the guide moves on to piece 1.
        // Pieces 1 and 2 are then enough to win.
        Assert.Equal([0], w.Model.dicPlacedPolygon.Keys);
        // If the guide still pointed at piece 0, which no longer waits in the tray, the tutorial
        // could not go on.
        Assert.Equal(1, w.GuidePiece);

        DragHome(f, w, 1);
        DragHome(f, w, 2);
        Assert.True(w.IsFinished);
    }
}

public class TangramBoardTests
{
    [Fact]
    public void A_hole_is_drawn_where_it_blocks_the_pieces()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.TANGRAM, GameMode.HARD, 37);
        var w = f.Window<TangramWindow>(WindowId.TANGRAM);
        // Both corners are compared in global coordinates, so the check doesn't depend on which
        // node the hole hangs from.
        var hole = Assert.Single(w.HoleFrames);
        var board = w.Content.frmPlay.frmCanPlaceBg;
        // The level's hole has its box corner at (2, 2) in grid units.
        Assert.Equal(board.LocalToGlobal(new System.Numerics.Vector2(2 * w.GridWidth, 2 * w.GridHeight)), hole.LocalToGlobal(System.Numerics.Vector2.Zero));
    }

    [Fact]
    public void A_wide_level_keeps_the_board_width_and_shrinks_its_height()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.TANGRAM, GameMode.ELITE, 5);
        var w = f.Window<TangramWindow>(WindowId.TANGRAM);
        var level = w.Model.levelData!;
        var board = w.Content.frmPlay.frmCanPlaceBg;
        // A precondition of the test: on a square level the height would equal the width and the
        // shrinking would go unchecked.
        Assert.True(level.columnCount > level.lineCount);
        Assert.Equal(520, board.Width);
        // The width stays at 520 and the height follows the ratio of rows to columns: 6 rows and 8
        // columns would give 390, with cells of 65 both ways.
        Assert.Equal(520f * level.lineCount / level.columnCount, board.Height, 3);
        Assert.Equal(w.GridWidth, w.GridHeight, 3);
    }
}

public class OutlineTrackerTests
{
    [Fact]
    public void Seven_pieces_on_an_empty_pool_make_ten_lines_and_leave_three()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.TANGRAM_CLASSIC, GameMode.EASY, 1);
        f.Frames(2);
        var tracker = Ponder.Game.Puzzles.Shapes.Tangram.Views.MyTangramOutLineTracker.Instance;
        // The dictionary holds the lines in use, one per tracked shape, and the stack the spare
        // ones: 7 + 3 = 10.
        Assert.Equal(7, tracker.lineRendererDic.Count);
        Assert.Equal(3, tracker.lineRendererStack.Count);
        // Each line has the same parent as the shape it follows, so the two share one coordinate
        // space.
        Assert.All(tracker.lineRendererDic.Values, d => Assert.Same(d.trackObj.Parent, d.lineRenderer.Parent));
    }

    [Fact]
    public void Tray_outlines_are_thin_with_sharp_corners_and_a_picked_up_piece_gets_a_thick_round_one()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.TANGRAM_CLASSIC, GameMode.EASY, 1);
        f.Frames(2);
        var w = f.Window<TangramWindow>(WindowId.TANGRAM);
        var tracker = Ponder.Game.Puzzles.Shapes.Tangram.Views.MyTangramOutLineTracker.Instance;
        Ponder.Engine.Widgets.Shape LineOf(int i) => tracker.lineRendererDic[w.ShapeFrames[i].graphMask].lineRenderer;
        // A piece's scale changes when it leaves the tray, so stroke widths are compared as they
        // appear on screen: a stroke of 4 at a scale of 0.5 shows as 2.
        float ScreenWidth(int i) => LineOf(i).StrokeWidth * w.ShapeFrames[i].GlobalMatrix.M11;
        Assert.All(tracker.lineRendererDic.Values, d => Assert.Equal(Ponder.Engine.Widgets.LineJoin.Miter, d.lineRenderer.Join));
        // Read before the press, because the pick-up changes this very line.
        float thin = ScreenWidth(0);

        f.Press(w.GrabPoint(0) ?? throw new InvalidOperationException("piece 0 is hidden"));
        f.Wait(0.3);

        Assert.Equal(Ponder.Engine.Widgets.LineJoin.Round, LineOf(0).Join);
        Assert.Equal(2.5f * thin, ScreenWidth(0), 2);
        // Piece 1 stays in the tray and shows that only the line of the held piece changes.
        Assert.Equal(Ponder.Engine.Widgets.LineJoin.Miter, LineOf(1).Join);
        f.Release();
    }

    [Fact]
    public void The_lobby_view_takes_the_tracker_and_its_frame_callback_away()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.TANGRAM_CLASSIC, GameMode.EASY, 1);
        f.Frames(2);
        // Kept in a local variable, because after the message the class has no instance left to
        // ask.
        var tracker = Ponder.Game.Puzzles.Shapes.Tangram.Views.MyTangramOutLineTracker.Instance;
        Assert.True(tracker.isTracking);

        Ponder.Game.Framework.Events.Message.Send(Ponder.Game.Framework.Events.MsgType.ViewMainShow);
        f.Frames(1);

        Assert.True(tracker.IsDestroyed);
        Assert.False(tracker.isTracking);
        Assert.False(Ponder.Game.Puzzles.Shapes.Tangram.Views.MyTangramOutLineTracker.HasInstance);
    }
}

public class TangramDropTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Every piece of every shipped level, picked up from the tray and let go by a finger a little off its place:
    /// while it floats, the preview lies under it (within the snap), and on release it lands where the preview was.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapeWindowFixture.TangramSets), MemberType = typeof(ShapeWindowFixture))]
    public void Every_piece_lands_where_its_preview_shows_and_the_preview_lies_under_the_floating_piece(GameName game, string folder)
    {
        using var f = new ShapeWindowFixture();
        var faults = new List<string>();
        float worst = 0;
        int drops = 0;
        foreach (var name in f.EnterEvery(game, folder))
        {
            var w = f.Window<TangramWindow>(WindowId.TANGRAM);
            var level = w.Model.levelData!;
            var shadow = w.Content.frmPlay.frmShadow.imgShadow;
            // Fingers a little off the place, each way, as a player's are; each piece alone on the board.
            System.Numerics.Vector2[] offsets = [new(0.3f, 0.3f), new(-0.3f, 0.3f), new(0.3f, -0.3f), new(-0.3f, -0.3f)];
            // The limit of 20 keeps a broken layout from flooding the report. It is tested only
            // between pieces, so a piece already begun can take the count past it.
            for (int i = 0; i < level.lstPolygon!.Count && faults.Count < 20; i++)
            {
                // Tutorial levels are left out because only the current piece moves there, so the
                // pieces can't be tried one by one.
                if (level.IsGuideLevel) break;
                // These bounds are in grid units within the piece's frame and need not start at 0;
                // multiplied by the cell size they give the piece's own box, which is what must
                // meet the preview.
                var (minX, minY, maxX, maxY) = PolygonGeometry.Bounds(level.lstPolygon[i]);
                var step = new System.Numerics.Vector2(w.GridWidth, w.GridHeight);
                foreach (var offset in offsets)
                {
                    // The reset clears the previous drop, so no placed piece can block this one or
                    // draw its snap.
                    w.OnResetClick();
                    f.Wait(0.2);
                    var grab = w.GrabPoint(i);
                    // A hidden piece would stay hidden for the other offsets too, so they are
                    // skipped.
                    if (grab is null) { faults.Add($"{name} piece {i}: hidden in the tray"); break; }
                    drops++;
                    f.Press(grab.Value);
                    // The finger is 0.3 of a cell off on each axis, about 0.42 of a step in all on
                    // square cells. A preview at the right place therefore stays within the limit
                    // of 0.5 checked below.
                    f.MoveTo(w.FingerFor(i, level.lstStandardPos![i]) + step * offset);
                    f.Wait(0.3);
                    var frame = w.ShapeFrames[i];
                    var floating = WindowStageDriver.ScreenBox(frame, new((float)minX * w.GridWidth, (float)minY * w.GridHeight), new((float)maxX * w.GridWidth, (float)maxY * w.GridHeight));
                    // The finger is lifted before moving on, otherwise the next round would press
                    // while this piece is still held.
                    if (!w.Content.frmPlay.frmShadow.Visible) { faults.Add($"{name} piece {i} {offset}: no preview beside its place"); f.Release(); continue; }
                    var preview = WindowStageDriver.ScreenBox(shadow, System.Numerics.Vector2.Zero, shadow.Size);
                    // The distance is divided by the longer side of a cell, which turns pixels
                    // into grid steps and makes levels with different cell sizes comparable.
                    float off = System.Numerics.Vector2.Distance(floating.Min, preview.Min) / MathF.Max(w.GridWidth, w.GridHeight);
                    worst = MathF.Max(worst, off);
                    if (off > 0.5f) faults.Add($"{name} piece {i} {offset}: preview {preview.Min} lies {off:0.00} steps from the floating piece {floating.Min}");
                    // Measured at once: the last piece's win flourish swells the pieces afterwards.
                    f.Release();
                    var landed = WindowStageDriver.ScreenBox(frame, new((float)minX * w.GridWidth, (float)minY * w.GridHeight), new((float)maxX * w.GridWidth, (float)maxY * w.GridHeight));
                    // The model tells whether the piece was placed at all; only then is its
                    // position compared, with one pixel allowed for rounding.
                    if (!w.Model.dicPlacedPolygon.ContainsKey(i)) faults.Add($"{name} piece {i} {offset}: sprang back from its preview");
                    else if (System.Numerics.Vector2.Distance(landed.Min, preview.Min) > 1) faults.Add($"{name} piece {i} {offset}: landed at {landed.Min}, the preview was at {preview.Min}");
                }
            }
        }
        // Written out before the assert, which throws and would end the test without the full list
        // and the summary.
        foreach (var fault in faults) output.WriteLine(fault);
        output.WriteLine($"{folder}: {drops} drops, the farthest preview {worst:0.00} steps from its floating piece");
        Assert.Empty(faults);
    }
}
