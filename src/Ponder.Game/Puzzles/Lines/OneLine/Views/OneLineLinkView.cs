using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;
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

/// <summary>
/// A link of the level: it shows what is left of it (the line while a use is left, the dots while a double link has
/// both) and its state is the rules' link.
/// </summary>
public abstract class OneLineLinkView : OneLineStrip
{
    const float CHEVRON = 9;
    const float CHEVRON_SPACING = 34;

    /// <summary>The line still to be drawn.</summary>
    public readonly UI.OneLine.UINoLinkLine imgLine;

    /// <summary>The dots of a double link; null for the other kinds.</summary>
    public readonly UI.OneLine.UIShuanXTLine? img;

    protected OneLineLinkView(bool twice = false)
    {
        imgLine = AddChild(UI.OneLine.UINoLinkLine.CreateInstance());
        if (twice) img = AddChild(UI.OneLine.UIShuanXTLine.CreateInstance());
    }

    public OneLineLink Link { get; private set; } = null!;

    public void SetLink(OneLineLink link)
    {
        Link = link;
        beginIndex = link.beginIndex;
        endIndex = link.endIndex;
        Refresh();
    }

    /// <summary>Shows what is left after the link's state changed.</summary>
    public virtual void Refresh()
    {
        int left = Link?.LeftLinkCount ?? 0;
        imgLine.Visible = left > 0;
        if (img != null) img.Visible = Link is { IsDouble: true } && left > 1;
        Changed();
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        imgLine.SetSize(Width, Height);
        img?.SetSize(Width, Height);
    }

    protected override void OnDrawOver(Painter painter)
    {
        if (Link == null || Link.LeftLinkCount <= 0) return;
        if (Link.Kind is OneLineLinkKind.Arrow or OneLineLinkKind.DynamicArrow or OneLineLinkKind.DoubleArrow) DrawChevrons(painter);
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
