using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using SkiaSharp;
using Ponder.Game.Framework.Themes;

namespace UI.MazeDash;

/// <summary>
/// One passable map cell. Each corner controller is page 0 where the cell's two neighbours on that corner are both
/// holes (the corner is rounded, the maze's outline), page 1 otherwise (square, joining the next cell).
/// </summary>
public sealed class UIMazeDashMapRender : GComponentExtend
{
    const float ROUND = 0.3f;
    const float INSET = 0.5f;

    public Controller ctrlLeftUp = null!;
    public Controller ctrlRightUp = null!;
    public Controller ctrlLeftDown = null!;
    public Controller ctrlRightDown = null!;

    protected override void OnBound()
    {
        foreach (var c in new[] { ctrlLeftUp, ctrlRightUp, ctrlLeftDown, ctrlRightDown }) c.Changed += _ => Changed();
    }

    static float Radius(Controller c, float size) => c.SelectedIndex == 0 ? size * ROUND : 0;

    protected override void OnDraw(Painter painter)
    {
        float s = MathF.Min(Width, Height);
        var rect = new SKRect(-INSET, -INSET, Width + INSET, Height + INSET);
        using var rr = new SKRoundRect();
        rr.SetRectRadii(rect,
        [
            new SKPoint(Radius(ctrlLeftUp, s), Radius(ctrlLeftUp, s)),
            new SKPoint(Radius(ctrlRightUp, s), Radius(ctrlRightUp, s)),
            new SKPoint(Radius(ctrlRightDown, s), Radius(ctrlRightDown, s)),
            new SKPoint(Radius(ctrlLeftDown, s), Radius(ctrlLeftDown, s)),
        ]);
        painter.Canvas.DrawRoundRect(rr, painter.Fill(Resolve(ColorRef.Parse("well"))));
    }
}
