/*
 * Checks the geometry that cuts a rectangle into quads, merges neighbours and splits shapes.
 * Shapes are lists of corners in order, with the last joined to the first, and merging or cleaning
 * changes the given list in place. Random steps are tested by what must hold for every draw,
 * mainly corner counts and total area.
 */
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Shapes;

namespace Ponder.Game.Tests.Framework;

public sealed class GraphLogicProxyTests
{
    readonly GraphLogicProxy _proxy = new();

    static List<Position2D> Shape(params (float x, float y)[] corners) => [.. corners.Select(c => new Position2D(c.x, c.y))];

    [Fact]
    public void Cut_positions_are_ascending_distinct_and_inside()
    {
        // The third argument counts the parts, so one part gives just the two ends and three parts
        // give four positions.
        Assert.Equal([0, 10], _proxy.GetRandom(0, 10, 1, 1));
        for (int run = 0; run < 50; run++)
        {
            var cuts = _proxy.GetRandom(0, 10, 3, 1);
            Assert.Equal(4, cuts.Count);
            Assert.Equal(0, cuts[0]);
            Assert.Equal(10, cuts[3]);
            Assert.True(0 < cuts[1] && cuts[1] < cuts[2] && cuts[2] < 10, string.Join(",", cuts));
        }
    }

    [Fact]
    public void Small_quads_tile_the_rectangle()
    {
        for (int run = 0; run < 20; run++)
        {
            var quads = _proxy.GenerateSmallQuad(0, 5, 5);
            Assert.Equal(9, quads.Count);
            Assert.All(quads, q => Assert.Equal(4, q.Count));
            // The areas must add up to 5 * 5 = 25, to three decimals because they are summed as
            // floats.
            Assert.Equal(25f, quads.Sum(_proxy.GetArea), 3);
        }
    }

    [Fact]
    public void A_corner_on_a_straight_edge_is_removed()
    {
        // The corner (1, 0) lies between (0, 0) and (2, 0) and adds nothing to the outline.
        var square = Shape((0, 0), (1, 0), (2, 0), (2, 2), (0, 2));
        _proxy.DeleteUselessVertex(square);
        Assert.Equal(Shape((0, 0), (2, 0), (2, 2), (0, 2)), square);
    }

    [Fact]
    public void Neighbours_merge_along_their_shared_edge()
    {
        var left = Shape((0, 0), (1, 0), (1, 1), (0, 1));
        var right = Shape((1, 0), (2, 0), (2, 1), (1, 1));
        // Both squares run the same way round, so the shared edge goes from (1, 0) to (1, 1) in
        // the left one and back in the right one. The merge result is left in the first list.
        Assert.True(_proxy.HasSameEdge(left, right));
        _proxy.MergeShape(left, right);
        Assert.Equal(2f, _proxy.GetArea(left));
        Assert.Equal([0f, 0f, 2f, 1f], _proxy.GetRect(left));
    }

    [Fact]
    public void Segments_overlap_only_on_one_line_in_opposite_directions()
    {
        Position2D P(float x, float y) => new(x, y);
        // The first pair shares the stretch from 1 to 2 in opposite directions. The others fail
        // for running the same way, for touching only at (1, 0), and, in the last case, for being
        // parallel but one unit apart.
        Assert.True(_proxy.IsLineOverlap(P(0, 0), P(2, 0), P(3, 0), P(1, 0)));
        Assert.False(_proxy.IsLineOverlap(P(0, 0), P(2, 0), P(1, 0), P(3, 0)));
        Assert.False(_proxy.IsLineOverlap(P(0, 0), P(1, 0), P(2, 0), P(1, 0)));
        Assert.True(_proxy.IsLineOverlap(P(0, 0), P(0, 2), P(0, 3), P(0, 1)));
        Assert.False(_proxy.IsLineOverlap(P(0, 0), P(2, 2), P(2, 3), P(0, 1)));
    }

    /// <summary>
    /// A target of 0, -1 or 1 cannot be reached here, so the call has to give up by itself instead
    /// of looping on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1)]
    public void Merging_ends_when_no_shape_can_be_merged(int shapeCount)
    {
        // Two squares apart from each other: nothing touches, so no merge is possible.
        var shapes = new List<List<Position2D>>
        {
            Shape((0, 0), (1, 0), (1, 1), (0, 1)),
            Shape((5, 5), (6, 5), (6, 6), (5, 6)),
        };
        _proxy.MergeShape(shapes, shapeCount);
        Assert.Equal(2, shapes.Count);
    }

    [Fact]
    public void Merging_a_tiling_keeps_its_area()
    {
        var shapes = _proxy.RandomShapeHandle(0, 5, 5);
        _proxy.MergeShape(shapes, 4);
        Assert.Equal(4, shapes.Count);
        Assert.Equal(25f, shapes.Sum(_proxy.GetArea), 3);
    }

    [Fact]
    public void A_split_square_gives_two_halves_at_the_end()
    {
        // These corners run the other way round from the squares above. The quad is replaced, so
        // two triangles of total area 4 remain.
        var shapes = new List<List<Position2D>> { Shape((0, 0), (0, 2), (2, 2), (2, 0)) };
        _proxy.SplitQuad(shapes);
        Assert.Equal(2, shapes.Count);
        Assert.All(shapes, s => Assert.Equal(3, s.Count));
        Assert.Equal(4f, shapes.Sum(_proxy.GetArea), 3);
    }
}
