using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;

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
/// A link of the level: its state is the rules' link, and its controllers show what is left of it (the line while a
/// use is left, the dots while a double link has both).
/// </summary>
public abstract class OneLineLinkView : OneLineStrip
{
    const float CHEVRON = 9;
    const float CHEVRON_SPACING = 34;

    /// <summary>The line still to be drawn.</summary>
    public UI.OneLine.UINoLinkLine imgLine = null!;

    public OneLineLink Link { get; private set; } = null!;

    public void SetLink(OneLineLink link)
    {
        Link = link;
        beginIndex = link.beginIndex;
        endIndex = link.endIndex;
        Refresh();
    }

    /// <summary>Shows what is left after the link's state changed.</summary>
    public void Refresh()
    {
        if (Link != null) ShowState(Link);
        Changed();
    }

    /// <summary>Turns the view's controllers to the link's state.</summary>
    protected abstract void ShowState(OneLineLink link);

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

/// <summary>A link drawn twice: its use controller is on page 0 with both uses left, 1 with one, 2 with none.</summary>
public abstract class OneLineDoubleLinkView : OneLineLinkView
{
    public Controller ctrlLink = null!;

    /// <summary>The dots, shown while both uses are left.</summary>
    public UI.OneLine.UIShuanXTLine img = null!;

    protected override void ShowState(OneLineLink link) =>
        ctrlLink.SelectedIndex = OneLineLink.MAX_LINK_COUNT - Math.Clamp(link.LeftLinkCount, 0, OneLineLink.MAX_LINK_COUNT);
}
