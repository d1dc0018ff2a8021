using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class FoldingBlocksWindowTests
{
    static FoldingBlocksGameWindow Open(ShapeWindowFixture f, GameMode mode, int level)
    {
        f.Enter(GameName.FOLDING_BLOCKS, mode, level);
        return f.Window<FoldingBlocksGameWindow>(WindowId.FOLDING_BLOCKS_GAME);
    }

    static FoldingBlocksGameModel Model => FoldingBlocksGameModel.inst;

    /// <summary>A start cell of the colour, on the screen.</summary>
    static Vector2 CellOf(FoldingBlocksGameWindow w, int color)
    {
        var p = Model.levelData!.lstStartGrids[color][0];
        return w.Holder.ScreenOf(p.x, p.y);
    }

    [Fact]
    public void The_board_lies_on_the_picture_of_the_theme_over_the_whole_screen()
    {
        using var f = new ShapeWindowFixture();
        Ponder.Game.Boot.GameInit.LoadGlobalAssets();
        Open(f, GameMode.EASY, 1);
        var bg = f.Stage.World.GetChild("CommonGameBg")!;
        var mesh = Assert.IsType<Ponder.Engine.Widgets.Image>(((Ponder.Engine.Widgets.Component)bg).GetChildOfContent("mesh"));
        Assert.Equal(Ponder.Engine.Scene.Stage.ScreenWidth, bg.ScaleX, 1);
        Assert.Equal(Ponder.Engine.Scene.Stage.ScreenHeight, bg.ScaleY, 1);
        Assert.Equal("Materials/Common/CommonGameBgMat", mesh.Picture?.Path);

        Ponder.Game.Progress.Char.CharModel.inst.gameTheme = Ponder.Game.Progress.Char.GameTheme.NIGHT;
        Assert.Equal("Materials/Common/CommonGameBgMat_NIGHT", mesh.Picture?.Path);
    }

    [Theory]
    [InlineData(4, 4, 1.45f)]
    [InlineData(2, 2, 1.5f)]
    public void Cells_are_as_large_as_the_scene_allows_rounded_and_capped(int w, int h, float size) =>
        Assert.Equal(size, FoldingBlocksGameHolder.GridSizeFor(w, h), 3);

    [Fact]
    public void A_drag_of_24_pixels_folds_nothing_and_25_down_and_right_folds_right()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.NORMAL, 3);
        var from = CellOf(w, 0);
        f.Drag(from, from + new Vector2(24, 24));
        Assert.Empty(Model.lstOperation);
        f.Drag(from, from + new Vector2(25, 25));
        var op = Assert.Single(Model.lstOperation);
        Assert.Equal(Direction.RIGHT, op.operationDirection);
    }

    [Fact]
    public void Every_shipped_tutorial_step_can_be_swiped_and_wins()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.EASY, 1);
        foreach (var step in Model.levelData!.lstGuideData!)
        {
            var from = CellOf(w, step.guideColor);
            var to = from + step.guideDirection switch
            {
                Direction.UP => new Vector2(0, -60),
                Direction.DOWN => new Vector2(0, 60),
                Direction.LEFT => new Vector2(-60, 0),
                _ => new Vector2(60, 0),
            };
            f.Drag(from, to);
            f.Wait(0.6);
        }
        Assert.True(w.IsCompleted);
    }

    [Fact]
    public void A_hint_during_the_winning_fold_costs_nothing_and_the_level_completes_once()
    {
        using var f = new ShapeWindowFixture();
        var w = Open(f, GameMode.EASY, 1);
        var steps = Model.levelData!.lstGuideData!;
        for (int i = 0; i < steps.Count; i++) w.Holder.TryFoldBlocks(steps[i].guideColor, steps[i].guideDirection);
        Assert.True(w.Holder.IsTurning);
        int completions = 0;
        Model.AddListener(FoldingBlocksEvent.GAME_STATE_CHANGE, _ => { if (Model.gameState == GameState.COMPLETE) completions++; });

        Assert.False(w.OnTipHandle());
        w.OnUndoClick();
        w.OnResetClick();

        Assert.Equal(1, completions);
        Assert.True(Model.CheckGameComplete());
        Assert.True(w.IsCompleted);
    }
}

public class FoldingBlocksSwingTests
{
    [Fact]
    public void A_refused_fold_swings_and_falls_back_leaving_the_board_as_it_was()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.FOLDING_BLOCKS, GameMode.NORMAL, 3);
        var w = f.Window<FoldingBlocksGameWindow>(WindowId.FOLDING_BLOCKS_GAME);
        var model = FoldingBlocksGameModel.inst;
        var refused = new[] { Direction.UP, Direction.DOWN, Direction.LEFT, Direction.RIGHT }.First(d => !model.CanFoldBlocks(0, d, out _));
        var holder = w.Holder.Node;
        int drawn = holder.Children.Count(c => c.ActiveSelf);

        w.Holder.TryFoldBlocks(0, refused);
        Assert.True(w.Holder.IsTurning);
        f.Wait(0.6);

        Assert.False(w.Holder.IsTurning);
        Assert.Empty(model.lstOperation);
        Assert.Equal(drawn, holder.Children.Count(c => c.ActiveSelf));
    }
}
