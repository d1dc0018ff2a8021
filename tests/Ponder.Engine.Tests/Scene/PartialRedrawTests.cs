/*
 * Checks that redrawing only the changed part of a window gives the same picture as drawing all of
 * it. Each case builds a Scene, draws it into a kept bitmap with RenderChanges, applies one named
 * Change and calls RenderChanges again on the same bitmap. Difference then compares that bitmap
 * with a fresh one drawn by Render. The rectangle that RenderChanges returns is checked too: empty
 * when nothing changed, and small for small changes.
 */
using System.Numerics;
using Ponder.Engine.Particles;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using SkiaSharp;

namespace Ponder.Engine.Tests.Scene;

/// <summary>
/// The window keeps its last frame and only the changed part is drawn again: after any change, the kept pixels with
/// that part drawn over them must be the frame that drawing the whole screen gives.
/// </summary>
[Collection("stage")]
public class PartialRedrawTests
{
    /// <summary>A window a little larger than the screen, so the screen sits at a fraction of a pixel.</summary>
    const int WindowWidth = 700, WindowHeight = 1200;

    /// <summary>
    /// A curved edge that the changed part cuts through is found again on the part's side of the cut, a little
    /// differently anti-aliased: a few edge pixels by a few steps. A shape left behind or cut off differs by far more.
    /// </summary>
    const int MostDiffering = 200, WorstDifference = 48;

    /// <summary>
    /// A panel holding a card, a picture and a title, with a dot beside it on the stage's UI root,
    /// so that a change can strike one node, a whole subtree or a node outside the panel.
    /// </summary>
    sealed class Scene
    {
        public readonly Stage Stage = new();
        public readonly Node Panel;
        public readonly Image Picture;
        public readonly Shape Card;
        public readonly Label Title;
        public readonly Shape Dot;

        public Scene()
        {
            Redraw.Request();
            Panel = Stage.UI.AddChild(new Node("panel"));
            Panel.SetPosition(40, 60);
            Panel.SetSize(500, 600);
            Card = Panel.AddChild(new Shape("card"));
            Card.SetSize(300, 200);
            Card.DrawRect(6, SKColors.DarkSlateBlue, SKColors.Goldenrod, 24);
            // The shadow reaches past the card's own size, so a redraw limited to 300 by 200 would
            // leave part of it behind.
            Card.ShadowColor = new SKColor(0, 0, 0, 90);
            Card.ShadowOffset = 10;
            Picture = Panel.AddChild(new Image("picture")
            {
                Picture = Ponder.Engine.Drawing.Picture.FromRecording("test/ring", 40, 40, c =>
                {
                    using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
                    c.DrawCircle(20, 20, 16, paint);
                }),
                Color = SKColors.Crimson,
            });
            // The fractional position puts the edges between pixels, so the changed part has to
            // take in pixels that are only partly covered.
            Picture.SetPosition(320.3f, 40.6f);
            Picture.SetSize(80, 80);
            // The label sizes itself to its text, so a new title changes the area it covers;
            // stroke and shadow reach beyond the letters as well.
            Title = Panel.AddChild(new Label("title") { Text = "One Line", FontSize = 48, Stroke = 3, AutoSize = AutoSize.Both });
            Title.StrokeColor = SKColors.White;
            Title.ShadowColor = SKColors.Gray;
            Title.ShadowOffset = new Vector2(4, 6);
            Title.SetPosition(30, 250);
            Dot = Stage.UI.AddChild(new Shape("dot"));
            Dot.SetSize(30, 30);
            Dot.DrawEllipse(0, default, SKColors.SeaGreen);
            Dot.SetPosition(500, 900);
        }
    }

    /// <summary>
    /// Each name is both the test case and the switch label in Change. A name without a label there
    /// leaves the scene as it was, which only "nothing" may do: the others must give a part that is
    /// not empty.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "move the picture", "tint the picture", "grow the card", "turn the card", "retitle", "fade the panel",
        "hide the panel", "remove the dot", "dispose the card", "raise the card", "add a dot", "move the panel",
        "particles", "nothing",
    ];

    static void Change(Scene scene, string change)
    {
        switch (change)
        {
            case "move the picture": scene.Picture.SetPosition(12.7f, 400.2f); break;
            case "tint the picture": scene.Picture.Color = SKColors.Navy; break;
            case "grow the card": scene.Card.SetSize(420, 260); scene.Card.DrawRect(6, SKColors.DarkSlateBlue, SKColors.Goldenrod, 24); break;
            case "turn the card": scene.Card.Rotation = 20; break;
            case "retitle": scene.Title.Text = "Wide Sudoku Title"; break;
            case "fade the panel": scene.Panel.Alpha = 0.4f; break;
            case "hide the panel": scene.Panel.Visible = false; break;
            // The dot is no longer in the tree when the next frame is drawn, so its old place has
            // to be known some other way for the ground to be drawn over it.
            case "remove the dot": scene.Dot.RemoveFromParent(); break;
            case "dispose the card": scene.Card.Dispose(); break;
            // The card ends at 300 by 200, short of the picture at x 320.3 and the title at y 250,
            // so raising it hides nothing new. The change must be reported all the same.
            case "raise the card": scene.Card.SortingOrder = 5; break;
            case "add a dot":
                // The new dot lies within the card, so the card has to be drawn again beneath it.
                var dot = scene.Panel.AddChild(new Shape("new dot"));
                dot.SetSize(50, 50);
                dot.DrawEllipse(4, SKColors.Black, SKColors.Orange);
                dot.SetPosition(100, 120);
                break;
            // The panel's left 30 units now lie off the screen, so the changed part meets the edge
            // while the panel's old place must be cleared too.
            case "move the panel": scene.Panel.SetPosition(-30, 500); break;
            case "particles":
                // A drawing that does not say where it lands: the whole screen is drawn.
                scene.Panel.AddChild(new ParticleSystem());
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_the_kept_frame_with_the_changed_part_drawn_again_is_the_whole_frame(string change)
    {
        var scene = new Scene();
        using var kept = new SKBitmap(WindowWidth, WindowHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var keptCanvas = new SKCanvas(kept);
        // The first call has no earlier frame to build on and must draw the whole window. The
        // second must find nothing left to draw, so the part returned after Change comes from that
        // change alone.
        Assert.Equal(new SKRectI(0, 0, WindowWidth, WindowHeight), scene.Stage.RenderChanges(keptCanvas, WindowWidth, WindowHeight));
        Assert.True(scene.Stage.RenderChanges(keptCanvas, WindowWidth, WindowHeight).IsEmpty);

        Change(scene, change);
        var part = scene.Stage.RenderChanges(keptCanvas, WindowWidth, WindowHeight);

        using var whole = new SKBitmap(WindowWidth, WindowHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The reference is drawn from the same scene after the change, on a bitmap that holds
        // nothing of the earlier frame.
        using (var wholeCanvas = new SKCanvas(whole)) scene.Stage.Render(wholeCanvas, WindowWidth, WindowHeight);
        var (differing, worst) = Difference(whole, kept);
        Assert.True(differing <= MostDiffering && worst <= WorstDifference, $"{differing} pixels differ, by up to {worst}");
        if (change == "nothing") Assert.True(part.IsEmpty);
        else Assert.False(part.IsEmpty);
        // Without this limit, redrawing the whole window each time would pass. A quarter of 700 by
        // 1200 is 210,000 pixels. The moved picture is the widest case: a box around its old and
        // new places is about 388 by 440 units, some 170,000 before the window's scale.
        if (change is "tint the picture" or "move the picture" or "remove the dot")
            Assert.True(part.Width * part.Height < WindowWidth * WindowHeight / 4, $"{part} redrew more than the change");
        if (change == "particles") Assert.Equal(new SKRectI(0, 0, WindowWidth, WindowHeight), part);
        // The switch is static and outlives this scene, so it is turned off for the tests that
        // follow.
        Redraw.TracksDamage = false;
    }

    /// <summary>
    /// Counts the pixels that differ at all and finds the largest difference in a channel. Both
    /// bitmaps must have the same size and four bytes to a pixel, as the offsets are shared.
    /// </summary>
    static (int differing, int worst) Difference(SKBitmap a, SKBitmap b)
    {
        byte[] x = a.Bytes, y = b.Bytes;
        int differing = 0, worst = 0;
        for (int i = 0; i < x.Length; i += 4)
        {
            // A pixel counts once, by its worst channel: differences of 3, 0, 10 and 0 add one to
            // the count and offer 10 as the worst.
            int most = 0;
            for (int k = 0; k < 4; k++) most = Math.Max(most, Math.Abs(x[i + k] - y[i + k]));
            if (most > 0) differing++;
            worst = Math.Max(worst, most);
        }
        return (differing, worst);
    }
}
