/*
 * Checks three kinds of drawing by reading single pixels from a stage snapshot: a card turned in
 * perspective, the corners of a closed line, and a subtree used as a mask. Nodes are placed at
 * round stage coordinates, so each sampled pixel can be worked out by hand. Paper is the stage's
 * background and marks the places where nothing may be drawn.
 */
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using SkiaSharp;

namespace Ponder.Engine.Tests.Scene;

[Collection("stage")]
public sealed class ProjectionAndMaskTests
{
    static readonly SKColor Paper = new(0xF6, 0xF3, 0xEC);

    static Shape Card(Stage stage, float x, float y)
    {
        var card = stage.UI.AddChild(new Shape("card"));
        card.SetPosition(x, y);
        card.SetSize(200, 100);
        card.DrawRect(0, ColorRef.None, new ColorRef(SKColors.Blue));
        return card;
    }

    [Fact]
    public void A_card_flipped_about_its_left_edge_keeps_that_edge_and_narrows_in_perspective()
    {
        var stage = new Stage { Background = Paper };
        var card = Card(stage, 100, 100);
        // The pivot is the middle of the left edge, so that edge lies on the turning axis and both
        // its corners must stay where they are.
        card.SetPivot(0, 0.5f);
        card.RotationY = 60;

        var m = card.ProjectionMatrix;
        Assert.Equal(new SKPoint(0, 0), m.MapPoint(0, 0));
        Assert.Equal(new SKPoint(0, 100), m.MapPoint(0, 100));
        var farTop = m.MapPoint(200, 0);
        var farBottom = m.MapPoint(200, 100);
        // Turned flat by 60 degrees, the 200 wide card would measure 200 × cos 60° = 100.
        // Perspective draws the receding edge in a little further.
        Assert.InRange(farTop.X, 80, 100);
        Assert.True(farBottom.Y - farTop.Y < 100, "the far edge looks shorter");

        using var shot = stage.Snapshot();
        Assert.Equal(SKColors.Blue, shot.GetPixel(110, 150));
        // This pixel is 150 into the card, beyond the far edge at 100 or less, though the unturned
        // card would cover it.
        Assert.Equal(Paper, shot.GetPixel(250, 150));

        // At 90 degrees the card is seen edge-on and has no width left to draw.
        card.RotationY = 90;
        using var edgeOn = stage.Snapshot();
        Assert.Equal(Paper, edgeOn.GetPixel(150, 150));
    }

    [Theory]
    [InlineData(LineJoin.Miter, true)]
    [InlineData(LineJoin.Round, false)]
    public void A_closed_polyline_turns_its_corners_by_its_join(LineJoin join, bool cornerInked)
    {
        var stage = new Stage { Background = Paper };
        var line = stage.UI.AddChild(new Shape("line"));
        line.SetPosition(100, 100);
        line.SetSize(100, 100);
        // Closing the line adds the left side, from (0, 100) back to (0, 0). The pixel at (100,
        // 150) lies on that side, so it also proves the closing.
        line.DrawPolyline([new(0, 0), new(100, 0), new(100, 100), new(0, 100)], 20, new ColorRef(SKColors.Black), closed: true, join);

        using var shot = stage.Snapshot();

        // 8 px out on the diagonal from a corner: inside the mitre's square, outside the round join's circle.
        Assert.Equal(SKColors.Black, shot.GetPixel(100, 150));
        // The stroke reaches 10 to each side. The pixel's centre is 7.5 out on both axes, within
        // the mitre's square, but 7.5 × √2 ≈ 10.6 from the corner, past the round join.
        Assert.Equal(cornerInked ? SKColors.Black : Paper, shot.GetPixel(92, 92));
    }

    [Fact]
    public void A_rendered_subtree_masks_the_children_by_what_it_draws()
    {
        var stage = new Stage { Background = Paper };
        var holder = stage.UI.AddChild(new Node("holder"));
        holder.SetPosition(100, 100);
        holder.SetSize(200, 200);
        var fill = holder.AddChild(new Shape("fill"));
        fill.SetSize(200, 200);
        fill.DrawRect(0, ColorRef.None, new ColorRef(SKColors.Red));

        // The mask is never added to the tree; its position counts from the holder, so its circle
        // has its centre at (200, 200) on the stage and a radius of 50.
        var mask = new Shape("hole");
        mask.SetPosition(50, 50);
        mask.SetSize(100, 100);
        mask.DrawEllipse(0, ColorRef.None, new ColorRef(SKColors.White));
        holder.Mask = new SubtreeMask(mask);

        using var shot = stage.Snapshot();
        Assert.Equal(SKColors.Red, shot.GetPixel(200, 200));
        Assert.Equal(Paper, shot.GetPixel(110, 110));
        // This pixel is inside the mask's box but 40 off the centre on both axes, about 56 away,
        // so it is bare only if the drawn circle masks and not the box.
        Assert.Equal(Paper, shot.GetPixel(160, 160));
        // Contains takes points in the holder's own space: (100, 100) is the circle's centre and
        // (10, 10) lies outside it.
        Assert.True(holder.Mask.Contains(new(100, 100), holder));
        Assert.False(holder.Mask.Contains(new(10, 10), holder));
    }
}
