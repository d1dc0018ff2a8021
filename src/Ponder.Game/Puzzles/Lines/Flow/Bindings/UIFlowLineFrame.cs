using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.Flow.Views;
using Ponder.Game.Framework.Themes;

namespace UI.Flow;

/// <summary>
/// One line layer of a cell (or the finger marker, or the join flash): an endpoint dot, a piece of line whose arms
/// point to the neighbouring cells of the path, a bridge pass or a tinted background, in the colour of its page.
/// Arms rotate about the centre: 0° points up, clockwise.
/// </summary>
public sealed class UIFlowLineFrame : GComponentExtend
{
    public static readonly string URL = FlowBinder.Url("FlowLineFrame");

    const float BAND = 0.36f;
    const float INIT_DOT = 0.62f;
    const float HEAD_DOT = 0.54f;
    const float HALO = 0.80f;
    const float SHADOW_BAND = 1.35f;
    /// <summary>Arms reach this far past the cell's edge, so that the arms of neighbouring cells overlap without a seam.</summary>
    const float ARM_OVERLAP = 1.5f;
    const byte HALO_ALPHA = 64;
    const byte SHADOW_ALPHA = 60;
    const byte BG_ALPHA = 70;
    const byte SELECT_ALPHA = 60;

    public Controller ctrlColor = null!;
    public Controller ctrlLineType = null!;
    public Shape imgLineBg = null!;
    public Shape imgCircleShadow = null!;
    public Loader imgBgShadow = null!;
    public Shape imgLine1Shadow = null!;
    public Shape imgLine2Shadow = null!;
    public Shape imgCircle = null!;
    public Loader imgBg = null!;
    public Shape imgLine1 = null!;
    public Shape imgLine2 = null!;
    public Transition tTailTouchBegin = null!;
    public Transition tTailTouchEnd = null!;
    public Transition tHeadClick = null!;
    public Transition tLinkComplete = null!;

    public static UIFlowLineFrame CreateInstance() => FlowBinder.Create<UIFlowLineFrame>("FlowLineFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        ctrlColor.Changed += _ => Paint();
        ctrlLineType.Changed += _ => Reshape();
        Reshape();
    }

    public FlowLineType LineType
    {
        get => (FlowLineType)ctrlLineType.SelectedIndex;
        set => ctrlLineType.SelectedIndex = (int)value;
    }

    public int ColorIndex
    {
        get => ctrlColor.SelectedIndex;
        set => ctrlColor.SelectedIndex = ((value % ctrlColor.PageCount) + ctrlColor.PageCount) % ctrlColor.PageCount;
    }

    /// <summary>Shows the layer as the given kind of piece in the given colour.</summary>
    public void Show(FlowLineType type, int colorIndex)
    {
        LineType = type;
        ColorIndex = colorIndex;
        Visible = true;
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        Reshape();
    }

    /// <summary>Sizes the dot and the arms for the kind of piece; arms run from the centre to the cell's edge.</summary>
    void Reshape()
    {
        if (imgCircle == null) return;
        float w = Width, h = Height, side = MathF.Min(w, h), band = side * BAND;
        var type = LineType;
        float dot = type switch
        {
            FlowLineType.RectInit or FlowLineType.HexesInit => side * INIT_DOT,
            FlowLineType.RectHead or FlowLineType.HexesHead => side * HEAD_DOT,
            _ => band,
        };
        float halo = type is FlowLineType.Select or FlowLineType.LinkComplete ? side : side * HALO;
        Centre(imgCircle, dot);
        Centre(imgCircleShadow, halo);
        float arm = h / 2 + ARM_OVERLAP;
        Arm(imgLine1, band, arm);
        Arm(imgLine2, band, arm);
        Arm(imgLine1Shadow, band * SHADOW_BAND, arm);
        Arm(imgLine2Shadow, band * SHADOW_BAND, arm);
        FlowCellShape.Fit(imgLineBg, w, h, type == FlowLineType.HexesBg);
        Paint();
    }

    void Centre(Shape s, float size)
    {
        s.SetSize(size, size);
        s.SetPosition(Width / 2 - size / 2, Height / 2 - size / 2);
    }

    void Arm(Shape s, float band, float length)
    {
        s.SetSize(band, length);
        s.SetPosition(Width / 2 - band / 2, Height / 2 - length);
    }

    void Paint()
    {
        if (imgCircle == null) return;
        var colour = FlowColors.Of(ColorIndex);
        imgCircle.FillColor = colour;
        imgLine1.FillColor = colour;
        imgLine2.FillColor = colour;
        imgLine1Shadow.FillColor = colour.WithAlpha(SHADOW_ALPHA);
        imgLine2Shadow.FillColor = colour.WithAlpha(SHADOW_ALPHA);
        imgCircleShadow.FillColor = colour.WithAlpha(LineType == FlowLineType.Select ? SELECT_ALPHA : HALO_ALPHA);
        imgLineBg.FillColor = colour.WithAlpha(BG_ALPHA);
        imgBg.Color = colour;
        imgBgShadow.Color = colour;
    }

    /// <summary>Puts back what the touch effects change: dot sizes and running transitions.</summary>
    public void ResetEffects()
    {
        tTailTouchBegin.Stop(false);
        tTailTouchEnd.Stop(false);
        imgCircle.SetScale(1, 1);
        imgCircleShadow.SetScale(1, 1);
    }
}
