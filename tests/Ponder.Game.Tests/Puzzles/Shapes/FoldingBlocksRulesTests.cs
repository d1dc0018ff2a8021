/*
 * Checks the folding rules on the model alone, first on tiny boards and then on the shipped
 * levels. Play builds and initialises a model, Fold asks whether a fold is allowed and carries it
 * out, and the tests compare ranges, cell colours and the list of operations. Cells are (x, y)
 * with y growing upwards. A board consists of the start cells and tip cells of its colours, and a
 * position in neither is a hole.
 */
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class FoldingBlocksRulesTests
{
    static List<Position2<int>> Cells(params (int x, int y)[] cells) => [.. cells.Select(c => new Position2<int>(c.x, c.y))];

    /// <summary>
    /// Both lists are indexed by colour and need the same length: tips[c] holds the cells that
    /// colour c covers in the answer beyond its start cells, and may be empty.
    /// </summary>
    static FoldingBlocksGameModel Play(int w, int h, List<List<Position2<int>>> starts, List<List<Position2<int>>> tips,
        List<FoldingBlocksGuideData>? guide = null)
    {
        var model = new FoldingBlocksGameModel { levelData = new FoldingBlocksLevelData { width = w, height = h, lstStartGrids = starts, lstTipGrids = tips, lstGuideData = guide } };
        model.Init();
        return model;
    }

    /// <summary>
    /// CanFoldBlocks works out the cells the fold would add, and FoldBlocks needs exactly that
    /// list, so the two calls belong together. A refused fold returns before the model is changed.
    /// </summary>
    static bool Fold(FoldingBlocksGameModel model, int color, Direction d)
    {
        if (!model.CanFoldBlocks(color, d, out var added)) return false;
        model.FoldBlocks(color, d, added);
        return true;
    }

    [Fact]
    public void A_cell_folds_right_once_and_the_second_fold_would_leave_the_board()
    {
        var all = Enumerable.Range(0, 25).Select(i => (i % 5, i / 5)).Where(c => c != (2, 2)).ToArray();
        var model = Play(5, 5, [Cells((2, 2))], [Cells(all)]);

        Assert.True(Fold(model, 0, Direction.RIGHT));
        // The last two numbers are extents, not counts: the block spans x 2 to 3 and only y 2.
        // Folding right again would mirror it onto x 4 to 5, and 5 is outside the board.
        Assert.Equal(new IntRect(2, 2, 1, 0), model.lstBlocksRange[0]);
        Assert.False(Fold(model, 0, Direction.RIGHT));
        Assert.False(Fold(model, 0, Direction.NONE));
        // The two refused folds leave no operation behind.
        Assert.Single(model.lstOperation);
    }

    [Fact]
    public void Folds_onto_holes_or_other_colours_are_refused_and_undo_gives_back_the_start()
    {
        var model = Play(4, 4, [Cells((1, 1)), Cells((3, 1))], [Cells((1, 2), (2, 1), (2, 2)), Cells()]);

        Assert.False(Fold(model, 0, Direction.LEFT));   // (0, 1) is a hole
        // The block goes from (1, 1) to (1, 1) and (1, 2); folding those two right then adds (2,
        // 1) and (2, 2).
        Assert.True(Fold(model, 0, Direction.UP));
        Assert.True(Fold(model, 0, Direction.RIGHT));
        Assert.False(Fold(model, 1, Direction.LEFT));   // (2, 1) is covered now

        var undone = model.Undo(out var removed, out var oldRange);
        Assert.Equal(new FoldingBlocksOperationModel(0, Direction.RIGHT), undone);
        Assert.Equal([(2, 1), (2, 2)], removed.Select(g => (g.gridPos.x, g.gridPos.y)));
        // The range handed out is the one from before the undo, still including the cells just
        // removed.
        Assert.Equal(new IntRect(1, 1, 1, 1), oldRange);
        model.Undo(out _, out _);
        Assert.Equal(new IntRect(1, 1, 0, 0), model.lstBlocksRange[0]);
        Assert.Equal(1, model.AllGrids().Count(g => g.color == 0));
        // With no operation left, undo answers null.
        Assert.Null(model.Undo(out _, out _));
    }

    [Fact]
    public void A_hint_clears_the_colours_in_its_way_freezes_its_colour_and_outlives_a_reset()
    {
        // Colour 0 at (0, 0) owns (1, 0) and (1, 1); colour 1 at (0, 1) has folded over (1, 1).
        var model = Play(2, 2, [Cells((0, 0)), Cells((0, 1))], [Cells((1, 0), (1, 1)), Cells()],
            [new(0, Direction.RIGHT), new(1, Direction.RIGHT)]);
        Assert.True(Fold(model, 1, Direction.RIGHT));
        // Colour 1 was folded out of turn, so the tutorial still waits for its first step, which
        // belongs to colour 0.
        Assert.Equal(0, model.currGuideIndex);

        model.Tip();

        Assert.True(model.lstIsTipColor[0]);
        // Colour 1's fold is taken back entirely because it lay on (1, 1), a cell of colour 0's
        // answer.
        Assert.Empty(model.lstOperation);
        Assert.Equal(0, model.GetGrid(1, 1)!.color);
        Assert.Equal(new IntRect(0, 1, 0, 0), model.lstBlocksRange[1]);
        Assert.Equal(1, model.currGuideIndex);       // the frozen colour's step is passed over
        // The hint completes the board by itself: colour 0 has its three cells and colour 1's
        // start cell fills the fourth.
        Assert.True(model.CheckGameComplete());
        model.Reset();
        Assert.Equal(0, model.GetGrid(1, 0)!.color);
    }

    [Fact]
    public void Any_full_cover_wins_and_every_state_assignment_is_announced()
    {
        var model = Play(2, 1, [Cells((0, 0))], [Cells((1, 0))]);
        int changes = 0;
        model.AddListener(FoldingBlocksEvent.GAME_STATE_CHANGE, _ => changes++);

        Assert.True(Fold(model, 0, Direction.RIGHT));
        Assert.True(model.CheckGameComplete());
        model.gameState = GameState.PLAYING;
        model.gameState = GameState.PLAYING;
        // Assigning the same state twice raises two events. As the listener was there before the
        // fold, the count also shows that neither the fold nor CheckGameComplete raised one.
        Assert.Equal(2, changes);
        model.Dispose();
        Assert.Equal(0, model.ListenerCount(FoldingBlocksEvent.GAME_STATE_CHANGE));
    }

    [Fact]
    public void Every_shipped_level_is_won_by_its_hints_and_its_tutorial_by_its_steps()
    {
        var levels = ShippedLevels.Of("FoldingBlocks");
        Assert.Equal(200, levels.Count);
        foreach (var (name, text) in levels)
        {
            var level = ShapeJson.Parse<FoldingBlocksLevelData>(text)!;
            var cells = level.lstStartGrids.Concat(level.lstTipGrids).SelectMany(c => c).ToList();
            // A cell listed twice would be claimed by two colours or counted double, and a colour
            // without a start cell would have nothing to fold.
            Assert.True(cells.Distinct().Count() == cells.Count && level.lstStartGrids.All(s => s.Count > 0), name);
            var model = new FoldingBlocksGameModel { levelData = level };
            model.Init();
            Assert.False(model.CheckGameComplete(), name);
            // Levels without guide data skip this loop, so their model is still at the start.
            foreach (var step in level.lstGuideData ?? []) Assert.True(Fold(model, step.guideColor, step.guideDirection), name);
            if (model.isGuideLevel) Assert.True(model.CheckGameComplete(), name);
            // The reset takes back the tutorial's folds, so the hints have to solve the level on
            // their own, with one hint for each colour.
            model.Reset();
            foreach (var _ in level.lstStartGrids) model.Tip();
            Assert.True(model.CheckGameComplete(), name);
        }
        Assert.NotEmpty(ShapeJson.Parse<FoldingBlocksLevelData>(levels[0].text)!.lstGuideData!);
    }
}
