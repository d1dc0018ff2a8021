/*
 * Checks the Tangram rules without a stage or a window: overlap and offsets, placement, hints and
 * resets, snap candidates, reading and writing levels, and whether the shipped levels can be won.
 * The placement tests give a TangramModel its level, call Init and then wrap it in a
 * TangramModelProxy. Between calls they set selectIndex, the piece being asked about, and
 * dicPlacedPolygon, the pieces on the board by index. Coordinates are in grid units.
 */
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class TangramRulesTests
{
    /// <summary>
    /// Corners run along x first and then along y. The order matters to Offset: in this direction a
    /// negative distance shrinks the polygon and a positive one grows it.
    /// </summary>
    static TangramPolygon Rect(double x, double y, double w, double h) => new([new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h)]);

    /// <summary>
    /// Its model has no level and was not initialised, which is enough for IsShapeOverlap because
    /// both polygons come in as arguments.
    /// </summary>
    static readonly TangramModelProxy Proxy = new(new TangramModel());

    /// <summary>
    /// At x = 0.96 the squares share a strip 0.04 wide and still count as apart; at 0.85 the strip
    /// is 0.15 wide and counts as an overlap. The tolerance lies between the two, so touching
    /// pieces with small rounding errors don't block each other.
    /// </summary>
    [Theory]
    [InlineData(1.0, false)]
    [InlineData(0.5, true)]
    [InlineData(0.96, false)]
    [InlineData(0.85, true)]
    [InlineData(0.0, true)]
    public void Unit_squares_overlap_only_beyond_the_shrink_margins(double x, bool overlap) =>
        Assert.Equal(overlap, Proxy.IsShapeOverlap(Rect(0, 0, 1, 1), Rect(x, 0, 1, 1)));

    [Fact]
    public void A_piece_lying_inside_a_hole_overlaps_it_and_offsets_shrink_or_grow_the_file_order()
    {
        // The small square spans 1.2 to 1.7 inside a hole from 1 to 2, so no edges cross; a test
        // for crossing edges alone would miss it.
        Assert.True(Proxy.IsShapeOverlap(Rect(1.2, 1.2, 0.5, 0.5), Rect(1, 1, 1, 1)));
        Assert.Equal((0.1, 0.1, 0.9, 0.9), PolygonGeometry.Bounds(PolygonGeometry.Offset(Rect(0, 0, 1, 1), -0.1)));
        var grown = PolygonGeometry.Bounds(PolygonGeometry.Offset(new TangramPolygon([new(0, 0), new(2, 0), new(0, 2)]), 0.01));
        Assert.True(grown.minX < 0 && grown.maxX > 2);
    }

    /// <summary>
    /// Builds a board one row high and two columns wide, with one unit square per given place. The
    /// pieces are drawn at the origin and lstStandardPos says where each belongs. A list of guide
    /// transitions makes it a tutorial, null makes it a plain level. The level must be set before
    /// Init runs.
    /// </summary>
    static TangramModelProxy Level(bool tutorial, params TangramPoint[] places)
    {
        var model = new TangramModel
        {
            levelData = new TangramLevelData
            {
                lineCount = 1,
                columnCount = 2,
                canPlaceContainer = Rect(0, 0, 2, 1),
                lstHollowedPolygon = [],
                lstPolygon = [.. places.Select(_ => Rect(0, 0, 1, 1))],
                lstStandardPos = [.. places],
                lstGuideTransition = tutorial ? ["tGuide0", "tGuide1"] : null,
            },
        };
        model.Init();
        return new TangramModelProxy(model);
    }

    [Fact]
    public void A_piece_fits_flush_with_the_outline_and_not_over_a_placed_piece()
    {
        var proxy = Level(false, new(0, 0), new(1, 0));
        proxy.Model.selectIndex = 0;
        Assert.True(proxy.CanPlaceShape(Rect(0, 0, 1, 1)));
        // The square would reach x = 2.2, past the outline's edge at 2.
        Assert.False(proxy.CanPlaceShape(Rect(1.2, 0, 1, 1)));
        proxy.Model.dicPlacedPolygon[1] = Rect(1, 0, 1, 1);
        // The square covers 0.5 to 1.5 and so runs into piece 1, which lies from 1 to 2.
        Assert.False(proxy.CanPlaceShape(Rect(0.5, 0, 1, 1)));
        Assert.False(proxy.IsGameFinish());
        proxy.Model.dicPlacedPolygon[0] = Rect(0, 0, 1, 1);
        Assert.True(proxy.IsGameFinish());
    }

    [Fact]
    public void In_a_tutorial_a_piece_fits_only_at_its_own_place_and_a_reset_after_a_hint_guides_a_free_piece()
    {
        var proxy = Level(true, new(0, 0), new(1, 0));
        proxy.Model.selectIndex = 1;
        Assert.True(proxy.CanPlaceShape(Rect(1, 0, 1, 1)));
        // The spot is free and inside the outline, but it belongs to piece 0, and the tutorial
        // holds piece 1 to its own place at (1, 0).
        Assert.False(proxy.CanPlaceShape(Rect(0, 0, 1, 1)));
        proxy.Model.selectIndex = 0;
        // An offset of 0.05 from the own place is still accepted and 0.2 is not, so the tutorial's
        // tolerance lies between them.
        Assert.True(proxy.CanPlaceShape(Rect(0.05, 0, 1, 1)));
        Assert.False(proxy.CanPlaceShape(Rect(0.2, 0, 1, 1)));

        // A hint locks piece 0; after a reset the tutorial guides piece 1, which can still be placed by hand.
        proxy.Model.dicPlacedPolygon[1] = Rect(0.5, 0, 1, 1);
        // Piece 1 covers 0.5 to 1.5 and is in the way of piece 0's place, 0 to 1. The hint
        // therefore reports piece 0 as placed and piece 1 as returned to the tray.
        Assert.Equal(0, proxy.TipHandle(out var returned));
        Assert.Equal([1], returned);
        // Nothing comes back here: the hint has already returned piece 1, and the piece it placed
        // stays through a reset.
        Assert.Equal([], proxy.ResetHandle());
        Assert.Equal(1, proxy.Model.currGuideIndex);
        proxy.Model.selectIndex = proxy.Model.currGuideIndex;
        Assert.True(proxy.CanPlaceShape(Rect(1, 0, 1, 1)));
        proxy.Model.dicPlacedPolygon[1] = Rect(1, 0, 1, 1);
        Assert.True(proxy.IsGameFinish());
    }

    [Fact]
    public void A_drag_snaps_a_vertex_onto_a_near_snap_point_before_the_rounded_position()
    {
        var level = new TangramLevelData { lineCount = 4, columnCount = 4, basePoint = [new(1.5, 1.5), new(3, 3)] };
        // The dragged square's corner (1.3, 1.1) is the nearest to (1.5, 1.5), so the piece moves
        // there. For (3, 3) the nearest corner is (2.3, 2.1); laying it on the point puts the
        // piece's origin at (2, 2).
        var candidates = TangramSnap.GetAroundPos(level, new TangramPoint(1.3, 1.1), Rect(0, 0, 1, 1), 1.02, 1.02, out var rounded);

        Assert.Equal(new TangramPoint(1.5, 1.5), candidates[0]);
        Assert.Equal(new TangramPoint(1, 1), rounded);
        Assert.Equal(new TangramPoint(2, 2), candidates[1]);   // the farther snap point comes second
        Assert.Equal(new TangramPoint(1, 1), candidates[2]);
        Assert.Equal(new TangramPoint(2, 2), candidates[3]);   // the neighbours lean towards the centre
        // Two snap positions, the rounded position and its eight neighbours make 11; (2, 2)
        // appears twice because duplicates are kept.
        Assert.Equal(11, candidates.Count);
    }

    [Fact]
    public void A_level_reads_back_without_its_place_and_the_editor_writes_into_a_new_folder()
    {
        var level = new TangramLevelData { mode = 3, level = 12, canPlaceContainer = Rect(0, 0, 1, 1), lstPolygon = [Rect(0, 0, 1, 1)], lstStandardPos = [new(0, 0)] };
        var text = ShapeJson.Write(level);
        // The replacement puts a mode of 5 into each object of the text, yet the level reads back
        // as (1, 1) and not as 5 or the saved 3 and 12. Mode and level are thus not taken from the
        // JSON, and a reader has to get them elsewhere.
        var back = ShapeJson.Parse<TangramLevelData>(text.Replace("{", "{\"mode\":5,", StringComparison.Ordinal))!;
        Assert.Equal((1, 1), (back.mode, back.level));
        Assert.False(back.IsGuideLevel);
        Assert.Null(ShapeJson.Parse<TangramLevelData>(""));

        var root = Directory.CreateTempSubdirectory().FullName;
        // The file name comes from the level's own mode and level, 3 and 12. The root is a new,
        // empty folder, so the call has to create the folders below it.
        var path = TangramIOManager.inst.SaveLevelData(GameName.TANGRAM_SHAPES, level, root);
        Assert.Equal(Path.Combine(root, "Assets/Resources/bundle/TangramShapes", "3_12.json"), path);
        Assert.Equal(text, File.ReadAllText(path));
        Directory.Delete(root, true);

        var model = new TangramModel { levelData = level };
        model.dicPlacedPolygon[0] = Rect(0, 0, 1, 1);
        model.lstTipPlacedShape.Add(0);
        model.Dispose();
        Assert.Null(model.levelData);
        Assert.Empty(model.dicPlacedPolygon);
        Assert.Empty(model.lstTipPlacedShape);
    }

    /// <summary>
    /// The candidates for a unit square dragged to (tx, ty) on a square board: snap positions (nearest first, the
    /// level's order on a tie, the first vertex on a tie within one snap point), the rounded position, then its
    /// neighbours towards the board's centre, judged against the board's whole-number half.
    /// </summary>
    [Theory]
    [InlineData("", 0.2, 0.3, 4, 1.0, "0,0 1,1 0,1 1,0 -1,1 1,-1 -1,0 0,-1 -1,-1")]
    [InlineData("", 3.0, 3.0, 4, 1.0, "3,3 2,2 3,2 2,3 4,2 2,4 4,3 3,4 4,4")]
    [InlineData("", 3.0, 0.0, 4, 1.0, "3,0 2,1 3,1 2,0 4,1 2,-1 4,0 3,-1 4,-1")]
    [InlineData("", 2.0, 2.0, 5, 0.2, "2,2 1,1 2,1 1,2 3,1 1,3 3,2 2,3 3,3")]
    [InlineData("1.5,0.5", 1.0, 0.0, 4, 1.0, "1.5,0.5 1,0 2,1 1,1 2,0 0,1 2,-1 0,0 1,-1 0,-1")]
    [InlineData("1.5,1.5 -0.5,0.5", 0.0, 0.0, 4, 1.0, "0.5,0.5 -0.5,0.5 0,0 1,1 0,1 1,0 -1,1 1,-1 -1,0 0,-1 -1,-1")]
    [InlineData("-0.5,0.5 1.5,1.5", 0.0, 0.0, 4, 1.0, "-0.5,0.5 0.5,0.5 0,0 1,1 0,1 1,0 -1,1 1,-1 -1,0 0,-1 -1,-1")]
    [InlineData("2.05,0", 0.0, 0.0, 4, 1.0, "0,0 1,1 0,1 1,0 -1,1 1,-1 -1,0 0,-1 -1,-1")]
    public void The_candidates_come_in_the_order_of_the_snap_ties_and_the_neighbours(string snaps, double tx, double ty, int size, double piece, string expected)
    {
        // Parsing with the invariant culture keeps "1.5" from being misread on a machine that
        // writes decimals with a comma.
        static TangramPoint Point(string text) => new(double.Parse(text.Split(',')[0], System.Globalization.CultureInfo.InvariantCulture),
            double.Parse(text.Split(',')[1], System.Globalization.CultureInfo.InvariantCulture));
        // Without RemoveEmptyEntries an empty snap text would still yield one empty entry, which
        // Point can't parse.
        var level = new TangramLevelData { lineCount = size, columnCount = size, basePoint = [.. snaps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Point)] };

        // On a board of size 5 the whole-number half is 2, so a piece at 2 leans down to 1 first;
        // a half of 2.5 would send it to 3. With a piece size of 1, the point (2.05, 0) is 1.05
        // from the nearest corner and gives no candidate.
        var candidates = TangramSnap.GetAroundPos(level, new TangramPoint(tx, ty), Rect(0, 0, 1, 1), piece, piece, out _);

        Assert.Equal(expected, string.Join(" ", candidates.Select(c => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{c.x},{c.y}"))));
    }

    [Theory]
    [InlineData("Tangram", 200, true)]
    [InlineData("TangramClassic", 60, false)]
    [InlineData("TangramShapes", 60, false)]
    public void Every_shipped_level_is_won_by_dragging_each_piece_to_its_place(string folder, int count, bool tutorial)
    {
        var levels = ShippedLevels.Of(folder);
        // ShippedLevels.Of stops at the first missing mode number, so a lost bundle would shorten
        // the list without an error; the exact count catches that.
        Assert.Equal(count, levels.Count);
        foreach (var (name, text) in levels)
        {
            var level = ShapeJson.Parse<TangramLevelData>(text)!;
            var model = new TangramModel { levelData = level };
            model.Init();
            var proxy = new TangramModelProxy(model);
            double board = PolygonGeometry.SignedArea(level.canPlaceContainer!) - level.lstHollowedPolygon!.Sum(PolygonGeometry.SignedArea);
            // The pieces' areas must add up to the board less its holes, to nine decimals, so a
            // won board has neither gaps nor leftover pieces.
            Assert.Equal(board, level.lstPolygon!.Sum(PolygonGeometry.SignedArea), 9);
            for (int i = 0; i < level.lstPolygon!.Count; i++)
            {
                Assert.True(PolygonGeometry.SignedArea(level.lstPolygon[i]) > 0, name);
                model.selectIndex = i;
                // The piece is grown by 0.01 on each side before it is measured, so a unit square
                // gives a box of 1.02 by 1.02.
                var box = PolygonGeometry.Bounds(PolygonGeometry.Offset(level.lstPolygon[i], 0.01));
                var place = TangramSnap.FindPlace(proxy, level.lstStandardPos![i], box.maxX - box.minX, box.maxY - box.minY);
                Assert.True(place == level.lstStandardPos[i], $"{name} piece {i}");
                // The piece stays on the board, so each later one is tried against all those
                // before it and the last one completes the level.
                model.dicPlacedPolygon[i] = proxy.GetStandardPolygon(i);
            }
            Assert.True(proxy.IsGameFinish(), name);
        }
        Assert.Equal(tutorial, ShapeJson.Parse<TangramLevelData>(levels[0].text)!.IsGuideLevel);
    }
}
