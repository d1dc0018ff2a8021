using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.WeaveLine;

/// <summary>A lattice point: its state page says what it is (background, end of a segment, snap target ...).</summary>
public sealed class UIWeaveLinePoint : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLinePoint");
    public Controller ctrlState = null!;
    public Controller ctrlColor = null!;
    public Shape imgBg = null!;
    public Shape imgPointShadow = null!;
    public Shape imgPoint = null!;
    public Shape imgWaitFixed = null!;
    public Shape imgFixed = null!;
    public Shape imgEndpoint = null!;
    public Image imgCantTouchMark = null!;
    public Transition tReset = null!;

    public static UIWeaveLinePoint CreateInstance() => WeaveLineBinder.Create<UIWeaveLinePoint>("WeaveLinePoint");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        SetPivot(0.5f, 0.5f, true);
    }
}

/// <summary>A segment: a rounded strip centred between its two points.</summary>
public sealed class UIWeaveLineLine : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineLine");
    public Controller ctrlColor = null!;
    public Shape imgLine = null!;
    public Transition tReset = null!;

    /// <summary>The group and the index in its list of the segment shown.</summary>
    public int lineGroup;
    public int lineIndex;

    public static UIWeaveLineLine CreateInstance() => WeaveLineBinder.Create<UIWeaveLineLine>("WeaveLineLine");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        SetPivot(0.5f, 0.5f, true);
        // The whole strip takes the finger, also where it is thin.
        Opaque = true;
    }
}

/// <summary>A mark where the pulled segments would cross another.</summary>
public sealed class UIWeaveLineLineIntersectMark : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineLineIntersectMark");
    public Shape imgMark = null!;

    public static UIWeaveLineLineIntersectMark CreateInstance() => WeaveLineBinder.Create<UIWeaveLineLineIntersectMark>("WeaveLineLineIntersectMark");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        SetPivot(0.5f, 0.5f, true);
    }
}

/// <summary>The spotlight of a guide level: the dimmed board.</summary>
public sealed class UIWeaveLineGuideMask1 : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineGuideMask1");
    public Shape imgMask = null!;
}

/// <summary>The spotlight's opening, one page per guided move.</summary>
public sealed class UIWeaveLineGuideMask2 : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineGuideMask2");
    public Controller ctrlGuideStep = null!;
    public Shape imgHole = null!;
    public Shape imgRing = null!;
}

/// <summary>The sentence that tells a guide level's goal.</summary>
public sealed class UIWeaveLineGuideText : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineGuideText");
    public Label txtGuide = null!;
}

/// <summary>A guide level's spotlight: the dimmed board with its opening cut out, and the sentence.</summary>
public sealed class UIWeaveLineGuideFrame : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineGuideFrame");
    public UIWeaveLineGuideMask1 frmMask1 = null!;
    public UIWeaveLineGuideMask2 frmMask2 = null!;
    public UIWeaveLineGuideText frmMask3 = null!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        // Touches inside the opening reach the board below; the rest of the dimmed board takes them.
        frmMask1.Mask = new ShapeMask(frmMask2.imgHole, inverted: true) { PassTouchesInside = true };
    }
}

/// <summary>The guide after a point off the shape: a hand at reset, later at the hint button.</summary>
public sealed class UIWeaveLineStuckGuide : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("StuckGuide");
    public Label txtStuckReset = null!;
    public Label txtStuckTip = null!;
    public Image imgGuideHand = null!;
}

/// <summary>The shine that runs over the finished drawing; the code masks it with the drawing's picture.</summary>
public sealed class UIWeaveLineFinish : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("FinishShine");
    public Shape imgShine = null!;
    public Transition tliuguang = null!;
}
