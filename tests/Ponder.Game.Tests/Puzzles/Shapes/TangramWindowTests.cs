using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Puzzles.Shapes.Tangram.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class TangramWindowTests
{
    static TangramWindow Open(ShapeWindowFixture f, GameName game, GameMode mode, int level)
    {
        f.Enter(game, mode, level);
        return f.Window<TangramWindow>(WindowId.TANGRAM);
    }

    static void DragHome(ShapeWindowFixture f, TangramWindow w, int piece)
    {
        var s = w.Model.levelData!.lstStandardPos![piece];
        f.Drag(w.GrabPoint(piece), w.FingerFor(piece, s));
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
            Assert.True(w.Model.dicPlacedPolygon.ContainsKey(i), $"piece {i} did not land");
        }
        Assert.True(w.IsFinished);
    }

    [Fact]
    public void In_the_tutorial_only_the_current_piece_moves_and_hint_then_reset_leaves_it_playable()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameName.TANGRAM, GameMode.EASY, 1);
        DragHome(f, w, 1);
        Assert.Empty(w.Model.dicPlacedPolygon);

        w.OnTipHandle();
        w.OnResetClick();
        Assert.Equal([0], w.Model.dicPlacedPolygon.Keys);
        Assert.Equal(1, w.GuidePiece);

        DragHome(f, w, 1);
        DragHome(f, w, 2);
        Assert.True(w.IsFinished);
    }
}
