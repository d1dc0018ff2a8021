/*
 * Plays the block puzzle through its real window: ShapeWindowFixture enters a level, sends presses
 * and drags and lets time pass, and the tests read the window's model and the screen positions of
 * its parts. Open has to come first, since the window and its level data exist only after the
 * level is entered. DragHome then takes a piece from the tray to its answer place. The later tests
 * measure layout, the search for a fitting cell and the win effect, and the tray tests walk
 * through the shipped levels.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Block.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class BlockWindowTests
{
    static BlockRectWindow Open(ShapeWindowFixture f, GameMode mode, int level)
    {
        f.Enter(GameName.BLOCK, mode, level);
        return f.Window<BlockRectWindow>(WindowId.BLOCK_RECT);
    }

    static void DragHome(ShapeWindowFixture f, BlockRectWindow w, int piece)
    {
        var (c, l) = (w.Model.levelData!.lstShape[piece].tipPos % w.Model.levelData.mapWidth, w.Model.levelData.lstShape[piece].tipPos / w.Model.levelData.mapWidth);
        f.Drag(w.GrabPoint(piece), w.FingerFor(piece, new Vector2(c, l)));
        f.Wait(0.2);
    }

    [Fact]
    public void Pieces_dragged_to_their_places_win_the_level()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.HARD, 7);
        for (int i = 0; i < w.Model.levelData!.lstShape.Count; i++)
        {
            DragHome(f, w, i);
            // Checked after each drag, so a failure names the first piece that missed instead of
            // only an unfinished level.
            Assert.True(w.Model.dicPlacedShape.ContainsKey(i), $"piece {i} did not land");
        }
        Assert.True(w.IsFinished);
    }

    /// <summary>
    /// A one-cell piece looked for from (x, y) on an open 8 x 8 board with some cells blocked: the nearest fitting
    /// cell at most two cells away on each axis, and on equal distances the smaller column, then the smaller line.
    /// </summary>
    [Theory]
    [InlineData(4.5, 4.5, "", "4,4")]
    [InlineData(4.5, 4.5, "4,4 5,5", "4,5")]
    [InlineData(4.5, 4.5, "4,4 4,5 5,5", "5,4")]
    [InlineData(4.2, 4.9, "", "4,5")]
    [InlineData(1.0, 1.0, "0,0 1,0 2,0 0,1 1,1 2,1 0,2 1,2 2,2", "1,3")]
    [InlineData(1.0, 1.0, "0 1 2 3", "none")]
    [InlineData(9.5, 3.0, "", "none")]
    public void The_nearest_fitting_cell_is_searched_by_column_then_line_within_two_cells(double x, double y, string blocked, string expected)
    {
        // From (4.5, 4.5) four cells are equally near and (4, 4) wins. With (4, 4) and (5, 5)
        // blocked, (4, 5) and (5, 4) tie and the smaller column decides. From (1, 1) with its nine
        // nearest cells blocked, (1, 3) beats (3, 1) in the same way. At x = 9.5 the last column,
        // 7, is 2.5 away, so nothing is found.
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.HARD, 7);
        var level = w.Model.levelData!;
        // The opened level is overwritten in place, because the search reads the window's own
        // model. Width, height and the 64 cells have to agree, as a cell's index is line x 8 +
        // column.
        level.mapWidth = level.mapHeight = 8;
        level.lstMapGrid = [.. Enumerable.Repeat(Ponder.Game.Puzzles.Shapes.Block.Level.BlockMapGridState.CAN_PLACE, 64)];
        foreach (var cell in blocked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "c,l" blocks one cell, a bare "c" its whole column.
            var parts = cell.Split(',').Select(int.Parse).ToArray();
            foreach (int l in parts.Length == 2 ? [parts[1]] : Enumerable.Range(0, 8))
                level.lstMapGrid[l * 8 + parts[0]] = Ponder.Game.Puzzles.Shapes.Block.Level.BlockMapGridState.CANT_PLACE;
        }
        // Piece 0 becomes a single cell, so a cell fits exactly when it is open. Clearing the
        // placed pieces leaves the blocked map cells as the only obstacles.
        level.lstShape[0] = new Ponder.Game.Puzzles.Shapes.Block.Level.BlockShapeData { width = 1, height = 1, lstGrid = [1] };
        w.Model.dicPlacedShape.Clear();

        var found = w.GetNearestCanPlacePos(new Vector2((float)x, (float)y), 0);

        Assert.Equal(expected, found is { } c ? $"{c.X},{c.Y}" : "none");
    }

    [Fact]
    public void The_win_runs_a_shine_over_the_pieces_alone()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.HARD, 7);
        for (int i = 0; i < w.Model.levelData!.lstShape.Count; i++) DragHome(f, w, i);
        Assert.True(w.IsFinished);

        // The bar under the board reaches into the play area's lower edge; its hint button keeps its own pulse.
        float barTop = w.Content.frmBottom.LocalToGlobal(Vector2.Zero).Y;
        var changed = f.ChangedPixels(w.Content.frmPlay, 0.3, 0.6).Where(p => p.Y < barTop).ToList();

        // The separate finish frame must stay hidden, or its pixels would count as part of the
        // shine.
        Assert.False(w.Content.frmPlay.frmFinish.Visible);
        // Single squares are used instead of the pieces' boxes, so a change in the empty corner of
        // an L counts as off the piece.
        var cells = w.ShapeFrames.SelectMany(p => p.Children).ToList();
        bool onPiece(Vector2 p) => cells.Any(c =>
        {
            // The point is brought into each square's own coordinates, with one unit of slack on
            // each side for pixels on the edge.
            var local = c.GlobalToLocal(p);
            return local.X >= -1 && local.Y >= -1 && local.X <= c.Width + 1 && local.Y <= c.Height + 1;
        });
        // Assert.All passes on an empty list, so this floor proves first that a shine was seen at
        // all.
        Assert.True(changed.Count > 2000, $"the shine changed {changed.Count} pixels");
        Assert.All(changed, p => Assert.True(onPiece(p), $"{p} changed off the pieces"));
    }

    [Fact]
    public void The_tutorial_moves_only_the_shown_piece_and_can_be_finished_by_hand()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.EASY, 1);
        Assert.Equal(0, w.GuidePiece);
        // Piece 1 is dragged to its correct place and still refused, because piece 0 is the one
        // being shown. In the loop below it is accepted, once piece 0 has landed.
        DragHome(f, w, 1);
        Assert.Empty(w.Model.dicPlacedShape);
        for (int i = 0; i < w.Model.levelData!.lstShape.Count; i++) DragHome(f, w, i);
        Assert.True(w.IsFinished);
    }

    [Fact]
    public void A_piece_let_go_over_the_tray_goes_back_even_where_it_would_fit()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.NORMAL, 2);
        var start = w.ShapeFrames[0].Position;
        // The piece is let go 20 px below where it was grabbed, so the finger has hardly left the
        // tray.
        f.Drag(w.GrabPoint(0), w.GrabPoint(0) + new Vector2(0, 20));
        f.Wait(0.3);
        Assert.Empty(w.Model.dicPlacedShape);
        Assert.Equal(start, w.ShapeFrames[0].Position);
    }

    [Theory]
    [InlineData(GameMode.EASY, 1, true)]
    [InlineData(GameMode.NORMAL, 2, true)]
    [InlineData(GameMode.ELITE2, 40, false)]
    public void The_board_and_tray_fill_the_free_screen_inside_its_margins(GameMode mode, int level, bool drawnLarger)
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, mode, level);
        var pane = w.ContentPane!;
        var card = pane.Descendants().Single(n => n.Name == "boardCard");
        var tray = pane.Descendants().Single(n => n.Name == "frmNotPlacedPos");
        // Corners are taken to the screen because the play area may be scaled, so the card's own
        // size says nothing about the space it takes up.
        var (topLeft, bottomRight) = (card.LocalToGlobal(Vector2.Zero), card.LocalToGlobal(new Vector2(card.Width, card.Height)));
        // The limits are margins of 32 px at each side of a screen 640 wide, with half a pixel of
        // slack; 320 is its middle, so the card must also reach across the centre.
        Assert.InRange(topLeft.X, 31.5f, 320);
        Assert.InRange(bottomRight.X, 320, 608.5f);
        Assert.InRange(topLeft.Y, 183.5f, 568);
        Assert.InRange(tray.LocalToGlobal(new Vector2(0, tray.Height)).Y, 568, 948.5f);
        // Width on the screen divided by the card's own width is the scale it is drawn at; one
        // percent of slack keeps rounding from counting as enlargement.
        Assert.Equal(drawnLarger, (bottomRight.X - topLeft.X) / card.Width > 1.01f);
    }

    [Theory]
    [InlineData(89, 1)]
    [InlineData(90, 2)]
    [InlineData(150, 2)]
    public void Offsets_from_the_board_map_to_columns_with_halves_to_even(float offset, int column)
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.NORMAL, 2);
        // Measuring from the window's own origin keeps the offsets independent of where the board
        // lies. With cells 60 apart, 89 is 1.48 and gives 1, 90 is 1.5 and gives 2, and 150 is 2.5
        // and gives 2, where rounding halves up would give 3.
        var origin = w.GridPosToFramePos(Vector2.Zero);
        Assert.Equal(column, w.FramePosToGridPos(origin + new Vector2(offset, 0)).X);
    }
}

/// <summary>
/// Checks the waiting pieces as they appear on the screen, over the shipped levels and during a
/// drag; the output helper receives the measured extremes.
/// </summary>
public class BlockTrayTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Every shipped level's waiting pieces lie apart inside the margins, clear of the board's card and the bottom
    /// bar, each in a touch area of at least the least cell, and as large as the room allows: a square of a waiting
    /// piece is never smaller than a quarter of the board's, nor than 24 px.
    /// </summary>
    [Fact]
    public void Every_shipped_level_lays_its_waiting_pieces_large_and_apart_below_the_board()
    {
        using var f = new ShapeWindowFixture();
        // Faults are gathered over the whole run, so one failure lists all the levels and pieces
        // concerned.
        var faults = new List<string>();
        float smallest = float.MaxValue, narrowest = float.MaxValue;
        foreach (var name in f.EnterEvery(GameName.BLOCK, "Block"))
        {
            // The window is looked up anew for each level, since EnterEvery moves on to the next
            // level between two turns of the loop.
            var w = f.Window<BlockRectWindow>(WindowId.BLOCK_RECT);
            var card = w.ContentPane!.Descendants().Single(n => n.Name == "boardCard");
            faults.AddRange(ShapeWindowFixture.TrayFaults(w.ShapeFrames, card, 6, w.Content.frmBottom).Select(fault => $"{name}: {fault}"));
            // The step from cell (0, 0) to (1, 1) gives the size of a square inside the play area,
            // and the play area's scale turns it into screen pixels.
            float boardSquare = (w.GridPosToFramePos(Vector2.One).X - w.GridPosToFramePos(Vector2.Zero).X) * w.Content.frmPlay.ScaleX;
            // The tray's first children are the touch areas, paired with the pieces by index; Take
            // leaves out whatever follows them.
            var slots = w.Content.frmPlay.frmNotPlacedPos.Children.Take(w.ShapeFrames.Count).Select(n => WindowStageDriver.ScreenBox(n)).ToList();
            for (int i = 0; i < slots.Count; i++)
            {
                float square = BlockRectWindow.GRID_WIDTH * w.ShapeFrames[i].ScaleX * w.Content.frmPlay.ScaleX;
                smallest = MathF.Min(smallest, square);
                narrowest = MathF.Min(narrowest, MathF.Min(slots[i].Width, slots[i].Height));
                if (!slots[i].Inflate(0.5f).Contains(WindowStageDriver.CentreOf(w.ShapeFrames[i]))) faults.Add($"{name}: piece {i} lies off its touch area");
                if (slots[i].Width < 55.5f || slots[i].Height < 55.5f) faults.Add($"{name}: piece {i} has a touch area of {slots[i].Width:0} x {slots[i].Height:0} px");
                // The floor is the smaller of the two limits: beside board squares of 60 px it is
                // 15, and from 96 px upwards it is 24.
                if (square < MathF.Min(24, boardSquare / 4) - 0.01f) faults.Add($"{name}: piece {i} has squares of {square:0.0} px beside the board's {boardSquare:0.0}");
            }
        }
        // Written before the assertion, so the figures appear whether the test passes or fails.
        output.WriteLine($"smallest waiting square {smallest:0.0} px, narrowest touch area {narrowest:0} px");
        Assert.Empty(faults);
    }

    [Fact]
    public void A_dragged_piece_keeps_its_middle_as_far_above_the_finger_as_a_tangram_piece()
    {
        // The largest board, drawn smaller than the frame: the float must not shrink with it.
        var finger = new Vector2(320, 520);
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.BLOCK, GameMode.ELITE2, 1);
        var w = f.Window<BlockRectWindow>(WindowId.BLOCK_RECT);

        f.Press(w.GrabPoint(0));
        f.MoveTo(finger);
        f.Wait(0.3);

        // Measured while the piece is still held, since the release at the end would stop it
        // following the finger.
        var middle = WindowStageDriver.CentreOf(w.ShapeFrames[0]);
        Assert.Equal(finger.X, middle.X, 1);
        Assert.Equal(finger.Y - Ponder.Game.Puzzles.Shapes.Tangram.Window.TangramWindow.FLOAT_ABOVE_FINGER, middle.Y, 1);
        f.Release();
    }
}
