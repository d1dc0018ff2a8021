using Ponder.Engine.Drawing;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Lines.OneLine.Views;

namespace UI.OneLine;

/// <summary>A drawn segment of the stroke.</summary>
public sealed class UIPassLine : OneLineStrip
{
    public UIPassLine()
    {
        Name = "passLine";
        SortingOrder = OneLineDefineView.PASS_LINE_ORDER;
    }

    public void SetPointIndex(int begin, int end)
    {
        beginIndex = begin;
        endIndex = end;
    }

    bool _owed;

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
            Changed();
        }
    }

    public float DrawnWidth => _owed ? BoardInk.OWED_LINE_WIDTH : BoardInk.LINE_WIDTH;

    protected override void OnDraw(Painter painter) =>
        painter.Canvas.DrawLine(Top.X, Top.Y, Bottom.X, Bottom.Y, painter.Stroke(BoardInk.Stroke, DrawnWidth));
}

/// <summary>The line from the stroke's end to the finger, lighter than the stroke, with a mark under the finger.</summary>
public sealed class UIMovingLine : OneLineStrip
{
    /// <summary>The mark at the finger's end.</summary>
    public readonly UIPointFrame imgStar;

    public UIMovingLine()
    {
        Name = "movingLine";
        SortingOrder = OneLineDefineView.PASS_LINE_ORDER;
        imgStar = AddChild(UIPointFrame.CreateInstance());
    }

    protected override void OnSizeChanged(float dw, float dh) => imgStar.SetPosition(Bottom.X - imgStar.Width / 2, Bottom.Y - imgStar.Height / 2);

    protected override void OnDraw(Painter painter) =>
        painter.Canvas.DrawLine(Top.X, Top.Y, Bottom.X, Bottom.Y, painter.Stroke(BoardInk.Stroke.WithAlpha(150), BoardInk.LINE_WIDTH));
}

/// <summary>The ring on the point where the stroke ends; it breathes while it shows.</summary>
public sealed class UIBeginPosEffect : Node
{
    const float SIZE = 86;
    const float PULSE_SECONDS = 0.6f;
    float _wave;
    Tween? _pulse;

    public UIBeginPosEffect() : base("beginPosEffect")
    {
        SetSize(SIZE, SIZE);
        SetPivot(0.5f, 0.5f, true);
        Touchable = false;
        SortingOrder = OneLineDefineView.POINT_ORDER + 1;
    }

    /// <summary>Shows the ring at the point's centre and starts its breathing afresh.</summary>
    public void ShowAt(float x, float y)
    {
        SetPosition(x, y);
        Visible = true;
        _pulse?.Kill();
        _pulse = Tween.To(0, 1, PULSE_SECONDS, v => { _wave = v; Changed(); }).SetLoops(-1, true).SetEase(EaseType.SineInOut).SetTarget(this);
    }

    public void Hide()
    {
        _pulse?.Kill();
        _pulse = null;
        Visible = false;
    }

    protected override void OnDraw(Painter painter)
    {
        var alpha = (byte)(210 - 110 * _wave);
        painter.Canvas.DrawCircle(SIZE / 2, SIZE / 2, 30 + 8 * _wave, painter.Stroke(BoardInk.Stroke.WithAlpha(alpha), 6));
    }

    public override void Dispose()
    {
        _pulse?.Kill();
        base.Dispose();
    }
}
