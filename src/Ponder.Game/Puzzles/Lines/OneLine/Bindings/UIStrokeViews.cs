using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Puzzles.Lines.OneLine.Views;

namespace UI.OneLine;

/// <summary>A drawn segment of the stroke.</summary>
public sealed class UIPassLine : OneLineStrip
{
    public static readonly string URL = OneLineBinder.Url("PassLine");

    public Component imgLine = null!;
    Shape? _line;
    bool _owed;

    public static UIPassLine CreateInstance() => OneLineBinder.Create<UIPassLine>("PassLine");

    protected override void ConstructFromResource()
    {
        base.ConstructFromResource();
        Name = "passLine";
        SortingOrder = OneLineDefineView.PASS_LINE_ORDER;
        _line = imgLine.GetChild("line") as Shape;
        Redraw();
    }

    public void SetPointIndex(int begin, int end)
    {
        beginIndex = begin;
        endIndex = end;
    }

    /// <summary>
    /// The segment lies on a double link that still owes its second pass: it is drawn as a narrow core down the
    /// middle of the track, so the track shows on both sides until the link is full.
    /// </summary>
    public bool Owed
    {
        get => _owed;
        set
        {
            if (_owed == value) return;
            _owed = value;
            Redraw();
        }
    }

    public float DrawnWidth => _owed ? BoardInk.OWED_LINE_WIDTH : BoardInk.LINE_WIDTH;

    protected override void OnSizeChanged(float dw, float dh) => Redraw();

    void Redraw() => BoardInk.DrawDown(_line, Width, Height, DrawnWidth, Stroke);

    static readonly ColorRef Stroke = ColorRef.Parse("accent");
}

/// <summary>The line from the stroke's end to the finger, lighter than the stroke, with a mark under the finger.</summary>
public sealed class UIMovingLine : OneLineStrip
{
    public static readonly string URL = OneLineBinder.Url("MovingLine");

    public Shape imgLine = null!;

    /// <summary>The mark at the finger's end.</summary>
    public UIPointFrame imgStar = null!;

    public static UIMovingLine CreateInstance() => OneLineBinder.Create<UIMovingLine>("MovingLine");

    protected override void ConstructFromResource()
    {
        base.ConstructFromResource();
        Name = "movingLine";
        SortingOrder = OneLineDefineView.PASS_LINE_ORDER;
        Redraw();
    }

    protected override void OnSizeChanged(float dw, float dh) => Redraw();

    void Redraw()
    {
        if (imgStar == null) return;
        BoardInk.DrawDown(imgLine, Width, Height, BoardInk.LINE_WIDTH, Light);
        imgStar.SetPosition(Bottom.X - imgStar.Width / 2, Bottom.Y - imgStar.Height / 2);
    }

    /// <summary>The stroke's colour at 150 of 255.</summary>
    static readonly ColorRef Light = ColorRef.Parse("accent:0.5882");
}

/// <summary>
/// The rings on a point: the one where the stroke ends breathes while it shows (<c>daiji</c>); the others burst
/// when the point is linked (<c>lianjie</c>) and when it is the last (<c>tiao</c>).
/// </summary>
public sealed class UIBeginPosEffect : GComponentExtend
{
    public static readonly string URL = OneLineBinder.Url("BeginPosEffect");

    public Shape quan_daiji = null!;
    public Shape quan_lianjie01 = null!;
    public Shape quan_lianjie02 = null!;
    public Shape quan_jiesu = null!;
    public Transition daiji = null!;
    public Transition lianjie = null!;

    /// <summary>The breathing under a second name: the same transition as <see cref="daiji"/>.</summary>
    [NotAPart] public Transition daiji_2 = null!;

    public Transition tiao = null!;

    public static UIBeginPosEffect CreateInstance() => OneLineBinder.Create<UIBeginPosEffect>("BeginPosEffect");

    protected override void ConstructFromResource()
    {
        base.ConstructFromResource();
        daiji_2 = daiji;
        Name = "beginPosEffect";
        SortingOrder = OneLineDefineView.POINT_ORDER + 1;
    }

    /// <summary>Shows the breathing ring centred at the point and starts it afresh.</summary>
    public void ShowAt(float x, float y)
    {
        SetPosition(x, y);
        Visible = true;
        daiji.Play(times: -1);
    }

    public void Hide()
    {
        daiji.Stop(false);
        Visible = false;
    }
}
