/*
 * Checks the rules of the block puzzle on small hand-made boards and then on the shipped levels,
 * without opening a window. A test that plays builds a model, calls Init on it and works through a
 * proxy around it. Moves go through the proxy, and results are read from its answers or from the
 * model's dicPlacedShape. CanPlaceShape takes a column, a line and a piece, while PlaceShape and
 * tipPos use one map index for the cell.
 */
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Puzzles.Shapes.Block.Rules;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class BlockRulesTests
{
    /// <summary>
    /// The height follows from the number of cells, so the grid must hold whole lines: Shape(2, 1,
    /// 0, 1, 1) is 2 x 2 with the second cell of its first line empty.
    /// </summary>
    static BlockShapeData Shape(int width, params int[] grid) => new() { width = width, height = grid.Length / width, lstGrid = [.. grid] };

    static (BlockModel model, BlockModelProxy proxy) Play(int width, int height, int[] map, params BlockShapeData[] shapes)
    {
        var model = new BlockModel
        {
            mode = 2,
            level = 1,
            levelData = new BlockLevelData
            {
                mapWidth = width,
                mapHeight = height,
                lstMapGrid = [.. map.Select(m => (BlockMapGridState)m)],
                lstShape = [.. shapes],
            },
        };
        model.Init();
        return (model, new BlockModelProxy(model));
    }

    static int[] Open(int count) => Enumerable.Repeat(1, count).ToArray();

    [Fact]
    public void Pieces_fit_on_open_cells_inside_the_board_without_overlapping()
    {
        // Cell (2, 0) is blocked. Piece 0 is a full 2 x 2 square, piece 1 lacks (1, 0) of its box
        // and piece 2 lacks (0, 1).
        var (model, proxy) = Play(4, 4, [.. Open(2), 0, .. Open(13)], Shape(2, 1, 1, 1, 1), Shape(2, 1, 0, 1, 1), Shape(2, 1, 1, 0, 1));

        Assert.True(proxy.CanPlaceShape(2, 2, 0));
        Assert.False(proxy.CanPlaceShape(3, 2, 0));  // leaves the board
        Assert.False(proxy.CanPlaceShape(2, 0, 0));  // the blocked cell at column 2
        Assert.True(proxy.CanPlaceShape(1, 0, 1));   // its empty corner lies over the blocked cell

        // Piece 1 now covers (0, 1), (0, 2) and (1, 2). Piece 2 at (0, 0) needs (0, 0), (1, 0) and
        // (1, 1), so the two share no cell.
        proxy.PlaceShape(1, proxy.GetMapIndex(0, 1));
        Assert.True(proxy.CanPlaceShape(0, 0, 2));   // two Ls whose boxes overlap fit side by side
        Assert.True(proxy.CanPlaceShape(0, 2, 1));   // a placed piece is never tested against itself
        proxy.PlaceShape(2, proxy.GetMapIndex(0, 0));
        Assert.False(proxy.CanPlaceShape(0, 0, 0));
        Assert.False(proxy.IsGameFinish());
    }

    [Fact]
    public void A_hint_clears_its_place_and_survives_a_reset()
    {
        var square = Shape(2, 1, 1, 1, 1);
        square.tipPos = 0;
        var bar = Shape(2, 1, 1);
        bar.tipPos = 4;
        var (model, proxy) = Play(2, 3, Open(6), square, bar, Shape(2, 1, 1));
        // This bar lies on cells 0 and 1, which the square's place at 0 needs, so the hint for the
        // square has to send piece 2 back.
        proxy.PlaceShape(2, 0);

        Assert.Equal(0, proxy.TipHandle(out var returned));
        Assert.Equal([2], returned);
        proxy.PlaceShape(1, 4);

        // Only the bar placed by hand comes back; the square put down by the hint stays.
        Assert.Equal([1], proxy.ResetHandle());
        Assert.Equal([0], model.dicPlacedShape.Keys);
    }

    [Fact]
    public void The_tutorial_accepts_a_piece_only_at_its_place_whatever_lies_there()
    {
        var piece = Shape(1, 1);
        piece.tipPos = 2;
        // All three cells are 0, the blocked state, so an acceptance at column 2 can only come
        // from tipPos.
        var model = new BlockModel { mode = 1, level = 1, levelData = new BlockLevelData { mapWidth = 3, mapHeight = 1, lstMapGrid = [0, 0, 0], lstShape = [piece] } };
        model.Init();
        var proxy = new BlockModelProxy(model);

        Assert.True(proxy.IsGuideLevel());
        Assert.True(proxy.CanPlaceShape(2, 0, 0));
        Assert.False(proxy.CanPlaceShape(1, 0, 0));
    }

    [Fact]
    public void A_model_never_initialised_has_no_selection_and_disposes_safely()
    {
        var model = new BlockModel();

        Assert.Equal(-1, model.selectShapeIndex);
        model.Dispose();
    }

    [Fact]
    public void Every_shipped_level_is_won_by_its_answer()
    {
        var levels = ShippedLevels.Of("Block");
        Assert.Equal(200, levels.Count);
        foreach (var (name, text) in levels)
        {
            var level = ShapeJson.Parse<BlockLevelData>(text)!;
            var parts = name.Split('_');
            var model = new BlockModel { mode = int.Parse(parts[0]), level = int.Parse(parts[1]), levelData = level };
            model.Init();
            var proxy = new BlockModelProxy(model);
            Assert.True(level.levelType == BlockLevelType.Rect && level.mapWidth <= 10 && level.lstShape.Count <= 18, name);
            // The pieces have exactly as many cells as the board has open ones, so an answer
            // without overlaps leaves no cell open.
            Assert.Equal(level.lstMapGrid.Count(g => g == BlockMapGridState.CAN_PLACE), level.lstShape.Sum(s => s.CellCount));
            for (int i = 0; i < level.lstShape.Count; i++)
            {
                // Each piece is tested against the ones already put down, so an overlap shows up
                // at the later piece.
                var (c, l) = proxy.GetColumnAndLine(level.lstShape[i].tipPos);
                Assert.True(proxy.CanPlaceShape(c, l, i), $"{name} piece {i}");
                proxy.PlaceShape(i, level.lstShape[i].tipPos);
            }
            Assert.True(proxy.IsGameFinish(), name);
        }
        Assert.InRange(ShapeJson.Parse<BlockLevelData>(levels[0].text)!.lstShape.Count, 2, 3);
    }
}
