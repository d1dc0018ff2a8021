/*
 * Checks how waiting Tangram pieces are laid out in the tray and where the tutorial hand moves.
 * The first two tests enter levels through ShapeWindowFixture and measure the open window's nodes;
 * the last gives ShapeTrayLayout.Arrange made-up sizes and needs no window.
 */
using System.Globalization;
using System.Numerics;
using Ponder.Engine.Geometry;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Views;
using Ponder.Game.Puzzles.Shapes.Tangram.Window;
using Ponder.Game.Shell.Catalogue;
using Xunit.Abstractions;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class TangramTrayTests(ITestOutputHelper output)
{
    /// <summary>What is wrong with the tray of the open level: pieces over the board, the bar or one another.</summary>
    static List<string> TrayFaults(TangramWindow w)
    {
        // The board is measured by its card where it has one, otherwise by the whole frame.
        var board = w.Content.frmPlay.frmCanPlaceBg;
        return ShapeWindowFixture.TrayFaults(w.ShapeFrames, board.GetChildOfContent("card") ?? board, TangramWindow.CARD_SHADOW, w.Content.frmBottom);
    }

    [Theory]
    [MemberData(nameof(ShapeWindowFixture.TangramSets), MemberType = typeof(ShapeWindowFixture))]
    public void Every_shipped_level_lays_its_waiting_pieces_apart_below_the_board(GameName game, string folder)
    {
        using var f = new ShapeWindowFixture();
        // Faults are gathered over the whole folder under their level's name, so one run reports
        // them all and doesn't stop at the first bad level.
        var faults = new List<string>();
        float smallest = float.MaxValue, narrowestSlot = float.MaxValue;
        foreach (var name in f.EnterEvery(game, folder))
        {
            var w = f.Window<TangramWindow>(WindowId.TANGRAM);
            faults.AddRange(TrayFaults(w).Select(fault => $"{name}: {fault}"));
            smallest = MathF.Min(smallest, w.NOT_PLACED_SIZE);
            foreach (var slot in w.Content.frmPlay.frmNotPlacedPos.Children.Where(c => c.Visible)) narrowestSlot = MathF.Min(narrowestSlot, MathF.Min(slot.Width, slot.Height));
        }
        output.WriteLine($"{folder}: smallest tray scale {smallest:0.000}, narrowest slot {narrowestSlot:0} px");
        Assert.Empty(faults);
    }

    [Fact]
    public void The_tutorial_hand_starts_on_each_waiting_piece_and_ends_where_the_finger_lays_it()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.TANGRAM, GameMode.EASY, 1);
        var w = f.Window<TangramWindow>(WindowId.TANGRAM);
        var play = w.Content.frmPlay;
        var level = w.Model.levelData!;
        // The transitions move the hand's origin, so the offset of its pivot is added to get the
        // point that touches the piece.
        var tip = new Vector2(play.imgGuideHand.Width * play.imgGuideHand.PivotX, play.imgGuideHand.Height * play.imgGuideHand.PivotY);
        for (int k = 0; k < level.lstGuideTransition!.Count; k++)
        {
            // Single makes the test throw if a transition has no XY move or more than one, since
            // the start and end would then be unclear.
            var move = play.GetTransition(level.lstGuideTransition[k])!.Items.Single(i => i.Action == Engine.Animation.TransitionAction.XY);
            var from = play.LocalToGlobal(new Vector2(move.From[0], move.From[1]) + tip);
            var to = play.LocalToGlobal(new Vector2(move.To[0], move.To[1]) + tip);
            // Step k, piece k and place k share one index: the tutorial guides the pieces in their
            // file order.
            Assert.True(WindowStageDriver.ScreenBox(w.ShapeFrames[k]).Contains(from), $"step {k} starts off its piece");
            Assert.True(Vector2.Distance(to, w.FingerFor(k, level.lstStandardPos![k])) < 2, $"step {k} ends at {to}, not where the finger lays the piece");
        }
    }

    [Theory]
    [InlineData(3, 100f, 100f, 0.5f, 1)]   // plenty of room: the ceiling holds and one row does
    [InlineData(8, 200f, 100f, 0.5f, 2)]   // too wide for one row at the ceiling: two rows at the ceiling
    [InlineData(11, 260f, 260f, 0.318f, 2)] // a large set shrinks until six fit a row
    public void The_tray_takes_the_largest_scale_that_keeps_every_cell_in_the_room_and_apart(int count, float w, float h, float scale, int rows)
    {
        var room = new Rect(24, 0, 592, 200);
        var sizes = Enumerable.Repeat(new Vector2(w, h), count).ToList();

        // Eight pieces 200 wide take 800 at the ceiling of 0.5, more than the room's 592, so they
        // go into two rows. Eleven pieces of 260 shrink to 0.318, where six take about 496 and
        // leave the rest of the row for gaps.
        var tray = ShapeTrayLayout.Arrange(sizes, room, 0.5f);

        Assert.Equal(scale, tray.Scale, 3);
        // Cells in one row share the same top, so the distinct Y values count the rows.
        Assert.Equal(rows, tray.Cells.Select(c => c.Y).Distinct().Count());
        for (int i = 0; i < count; i++)
        {
            var cell = tray.Cells[i];
            Assert.True(cell.Left >= room.Left - 0.01f && cell.Right <= room.Right + 0.01f && cell.Top >= room.Top - 0.01f && cell.Bottom <= room.Bottom + 0.01f, $"cell {i} leaves the room");
            Assert.True(cell.Width >= w * tray.Scale + ShapeTrayLayout.GAP - 0.01f && cell.Height >= h * tray.Scale + ShapeTrayLayout.GAP - 0.01f, $"cell {i} is smaller than its piece");
            // The cell is shrunk by 0.01 first, so neighbours that share an edge don't count as
            // overlapping through float rounding.
            for (int j = 0; j < i; j++) Assert.False(cell.Inflate(-0.01f).Overlaps(tray.Cells[j]), $"cells {j} and {i} overlap");
        }
    }
}
