using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;
using SkiaSharp;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.Lines.OneLine.Views;

/// <summary>
/// A strip from one point to another: its pivot stands on the first point, its height is the distance to the
/// second, and it is turned from the screen's downward direction towards the second point.
/// </summary>
public abstract class OneLineStrip : GComponentExtend
{
    protected OneLineStrip()
    {
        Touchable = false;
    }

    public int beginIndex { get; protected set; }
    public int endIndex { get; protected set; }

    /// <summary>Places the strip from a to b (UI pixels of the play area).</summary>
    public void Place(Vector2 a, Vector2 b)
    {
        var d = b - a;
        SetSize(BoardInk.STRIP_WIDTH, d.Length());
        SetPivot(0.5f, 0, true);
        SetPosition(a.X, a.Y);
        Rotation = RotationOf(d);
    }

    /// <summary>Degrees clockwise from the screen's downward direction to d: negative when d points right.</summary>
    public static float RotationOf(Vector2 d) => MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI;

    protected Vector2 Top => new(Width / 2, 0);
    protected Vector2 Bottom => new(Width / 2, Height);
}

/// <summary>A link of the level: it draws what is left of it, and its state is the rules' link.</summary>
public abstract class OneLineLinkView : OneLineStrip
{
    const float CHEVRON = 9;
    const float CHEVRON_SPACING = 34;
    static readonly float[] DoubleDash = [2, 22];

    public OneLineLink Link { get; private set; } = null!;

    public void SetLink(OneLineLink link)
    {
        Link = link;
        beginIndex = link.beginIndex;
        endIndex = link.endIndex;
        Refresh();
    }

    /// <summary>Redraws after the link's state changed.</summary>
    public virtual void Refresh() => Changed();

    protected override void OnDraw(Painter painter)
    {
        if (Link == null || Link.LeftLinkCount <= 0) return;
        var canvas = painter.Canvas;
        canvas.DrawLine(Top.X, Top.Y, Bottom.X, Bottom.Y, painter.Stroke(BoardInk.Well, BoardInk.LINE_WIDTH));
        if (Link.IsDouble && Link.LeftLinkCount > 1) DrawSecondUse(painter);
        if (Link.Kind is OneLineLinkKind.Arrow or OneLineLinkKind.DynamicArrow or OneLineLinkKind.DoubleArrow) DrawChevrons(painter);
    }

    /// <summary>A line of dots along the middle: this link is to be drawn twice.</summary>
    void DrawSecondUse(Painter painter)
    {
        using var dash = SKPathEffect.CreateDash(DoubleDash, 0);
        var paint = painter.Stroke(BoardInk.Card, 6);
        paint.PathEffect = dash;
        float inset = OneLineDefineView.POINT_CLEAR;
        painter.Canvas.DrawLine(Top.X, inset, Bottom.X, Height - inset, paint);
        paint.PathEffect = null;
    }

    /// <summary>Chevrons pointing the way the link may be drawn (a switching arrow in the trigger's colour).</summary>
    void DrawChevrons(Painter painter)
    {
        bool forward = Link.IsInitialDirection;
        var colour = Link.Kind == OneLineLinkKind.DynamicArrow ? BoardInk.Trigger : BoardInk.Muted;
        float free = Height - 2 * OneLineDefineView.POINT_CLEAR;
        int count = Math.Max(1, (int)(free / CHEVRON_SPACING));
        float step = free / count;
        float x = Width / 2;
        var paint = painter.Stroke(colour, 5);
        for (int i = 0; i < count; i++)
        {
            float y = OneLineDefineView.POINT_CLEAR + step * (i + 0.5f);
            float tip = forward ? CHEVRON / 2 : -CHEVRON / 2;
            painter.Canvas.DrawLine(x - CHEVRON, y - tip, x, y + tip, paint);
            painter.Canvas.DrawLine(x + CHEVRON, y - tip, x, y + tip, paint);
        }
    }
}
