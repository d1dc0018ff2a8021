using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using SkiaSharp;
using Ponder.Game.Framework.Themes;

namespace UI.MazeDash;

/// <summary>
/// One cell of a snake, drawn as a band of the snake's colour. Unrotated every piece faces right: the head enters
/// from the left, the tail leaves to the right, a straight piece crosses, and a corner joins left and bottom.
/// </summary>
public sealed class UIMazeDashPlayerBody : GComponentExtend
{
    public const string INIT = "Init";
    public const string HEAD = "Head";
    public const string BODY = "Body";
    public const string BODY2 = "Body2";
    public const string TAIL = "Tail";

    const float BAND = 0.64f;
    const float EYE = 0.11f;
    /// <summary>A band runs a little past its cell so that neighbouring pieces join without a seam.</summary>
    const float OVERLAP = 1f;

    public Controller ctrlColor = null!;
    public Controller ctrlType = null!;
    public Transition shake = null!;

    public static UIMazeDashPlayerBody CreateInstance() => Create<UIMazeDashPlayerBody>(MazeDashBinder.PACKAGE, "MazeDashPlayerBody");

    protected override void OnBound()
    {
        ctrlColor.Changed += _ => Changed();
        ctrlType.Changed += _ => Changed();
    }

    protected override void OnDraw(Painter painter)
    {
        float s = Width, h = s * BAND / 2, c = s / 2;
        var color = MazeDashSnakeColors.Get(ctrlColor.SelectedIndex);
        var canvas = painter.Canvas;
        var fill = painter.Fill(color);
        switch (ctrlType.SelectedPage)
        {
            case INIT:
                canvas.DrawRoundRect(new SKRect(c - h, c - h, c + h, c + h), h * 0.7f, h * 0.7f, fill);
                break;
            case HEAD:
                canvas.DrawRect(new SKRect(-OVERLAP, c - h, c, c + h), fill);
                canvas.DrawCircle(c, c, h, fill);
                break;
            case BODY:
                canvas.DrawRect(new SKRect(-OVERLAP, c - h, s + OVERLAP, c + h), fill);
                break;
            case BODY2:
                canvas.DrawRect(new SKRect(-OVERLAP, c - h, c, c + h), fill);
                canvas.DrawRect(new SKRect(c - h, c, c + h, s + OVERLAP), fill);
                canvas.DrawCircle(c, c, h, fill);
                break;
            case TAIL:
                canvas.DrawRect(new SKRect(c, c - h, s + OVERLAP, c + h), fill);
                canvas.DrawCircle(c, c, h, fill);
                break;
        }
        if (ctrlType.SelectedPage is INIT or HEAD)
            canvas.DrawCircle(c + h * 0.25f, c, s * EYE, painter.Fill(SKColors.White.WithAlpha(235)));
    }
}
