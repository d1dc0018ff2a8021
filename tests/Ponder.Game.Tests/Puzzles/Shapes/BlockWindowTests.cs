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
            Assert.True(w.Model.dicPlacedShape.ContainsKey(i), $"piece {i} did not land");
        }
        Assert.True(w.IsFinished);
    }

    [Fact]
    public void The_win_runs_a_shine_over_the_pieces_alone()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.HARD, 7);
        for (int i = 0; i < w.Model.levelData!.lstShape.Count; i++) DragHome(f, w, i);
        Assert.True(w.IsFinished);

        var changed = f.ChangedPixels(w.Content.frmPlay, 0.3, 0.6);

        Assert.False(w.Content.frmPlay.frmFinish.Visible);
        var cells = w.ShapeFrames.SelectMany(p => p.Children).ToList();
        bool onPiece(Vector2 p) => cells.Any(c =>
        {
            var local = c.GlobalToLocal(p);
            return local.X >= -1 && local.Y >= -1 && local.X <= c.Width + 1 && local.Y <= c.Height + 1;
        });
        Assert.True(changed.Count > 2000, $"the shine changed {changed.Count} pixels");
        Assert.All(changed, p => Assert.True(onPiece(p), $"{p} changed off the pieces"));
    }

    [Fact]
    public void The_tutorial_moves_only_the_shown_piece_and_can_be_finished_by_hand()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.EASY, 1);
        Assert.Equal(0, w.GuidePiece);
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
        f.Drag(w.GrabPoint(0), w.GrabPoint(0) + new Vector2(0, 20));
        f.Wait(0.3);
        Assert.Empty(w.Model.dicPlacedShape);
        Assert.Equal(start, w.ShapeFrames[0].Position);
    }

    [Theory]
    [InlineData(GameMode.EASY, 1, true)]
    [InlineData(GameMode.NORMAL, 2, false)]
    [InlineData(GameMode.ELITE2, 40, false)]
    public void The_board_and_tray_fill_the_free_screen_inside_its_margins(GameMode mode, int level, bool drawnLarger)
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, mode, level);
        var pane = w.ContentPane!;
        var card = pane.Descendants().Single(n => n.Name == "boardCard");
        var tray = pane.Descendants().Single(n => n.Name == "frmNotPlacedPos");
        var (topLeft, bottomRight) = (card.LocalToGlobal(Vector2.Zero), card.LocalToGlobal(new Vector2(card.Width, card.Height)));
        Assert.InRange(topLeft.X, 31.5f, 320);
        Assert.InRange(bottomRight.X, 320, 608.5f);
        Assert.InRange(topLeft.Y, 183.5f, 568);
        Assert.InRange(tray.LocalToGlobal(new Vector2(0, tray.Height)).Y, 568, 948.5f);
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
        var origin = w.GridPosToFramePos(Vector2.Zero);
        Assert.Equal(column, w.FramePosToGridPos(origin + new Vector2(offset, 0)).X);
    }
}

public class BlockTrayTests
{
    [Theory]
    [InlineData(GameMode.EASY, 40)]
    [InlineData(GameMode.NORMAL, 40)]
    public void Tray_pieces_are_smaller_when_more_than_five_share_the_tray(GameMode mode, int level)
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.BLOCK, mode, level);
        var w = f.Window<BlockRectWindow>(WindowId.BLOCK_RECT);
        float expected = w.Model.levelData!.lstShape.Count > 5 ? 0.2f : 0.4f;
        Assert.All(w.ShapeFrames, p => Assert.Equal(expected, p.ScaleX));
    }
}
