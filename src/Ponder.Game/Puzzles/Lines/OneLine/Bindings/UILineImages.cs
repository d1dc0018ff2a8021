using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Puzzles.Lines.OneLine.Views;

namespace UI.OneLine;

/// <summary>The line of a link still to be drawn, along the middle of its link view, in the board's well colour.</summary>
public sealed class UINoLinkLine : GComponentExtend
{
    public static readonly string URL = OneLineBinder.Url("NoLinkLine");

    public Shape imgLine = null!;

    public static UINoLinkLine CreateInstance() => OneLineBinder.Create<UINoLinkLine>("NoLinkLine");

    protected override void ConstructFromResource()
    {
        base.ConstructFromResource();
        Redraw();
    }

    protected override void OnSizeChanged(float dw, float dh) => Redraw();

    void Redraw() => BoardInk.DrawDown(imgLine, Width, Height, BoardInk.LINE_WIDTH, Well);

    static readonly ColorRef Well = ColorRef.Parse("well");
}

/// <summary>The dots along a double link while both of its uses are left: it is to be drawn twice.</summary>
public sealed class UIShuanXTLine : GComponentExtend
{
    public static readonly string URL = OneLineBinder.Url("ShuanXTLine");

    public const float DOT_WIDTH = 6;
    static readonly float[] Dots = [2, 22];

    public Shape imgLine = null!;

    public static UIShuanXTLine CreateInstance() => OneLineBinder.Create<UIShuanXTLine>("ShuanXTLine");

    protected override void ConstructFromResource()
    {
        base.ConstructFromResource();
        imgLine.Dash = Dots;
        Redraw();
    }

    protected override void OnSizeChanged(float dw, float dh) => Redraw();

    // Clear of the points at both ends.
    void Redraw() => BoardInk.DrawDown(imgLine, Width, Height, DOT_WIDTH, Card, OneLineDefineView.POINT_CLEAR);

    static readonly ColorRef Card = ColorRef.Parse("card");
}

/// <summary>The mark at the finger's end of the moving line.</summary>
public sealed class UIPointFrame : GComponentExtend
{
    public static readonly string URL = OneLineBinder.Url("PointFrame");

    public Controller ctrlPointType = null!;
    public Shape imgShadow = null!;
    public Loader imgIcon = null!;

    public static UIPointFrame CreateInstance() => OneLineBinder.Create<UIPointFrame>("PointFrame");
}

/// <summary>A pointing hand for guides; the play window guides with its own views.</summary>
public sealed class UIGuideFinger : GComponentExtend
{
    public static readonly string URL = OneLineBinder.Url("GuideFinger");

    public Image img = null!;

    public static UIGuideFinger CreateInstance() => OneLineBinder.Create<UIGuideFinger>("GuideFinger");
}
