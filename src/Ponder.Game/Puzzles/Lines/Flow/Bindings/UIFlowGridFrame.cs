using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.Flow.Views;
using Ponder.Game.Framework.Themes;

namespace UI.Flow;

/// <summary>
/// One cell of the board: its well, the background tint of the line through it, the line layers (on a bridge the
/// vertical pass on <see cref="frmLine"/> and the horizontal one on <see cref="frmLine2"/>, over the railings), and
/// the hint's mark on a hinted endpoint.
/// </summary>
public sealed class UIFlowGridFrame : GComponentExtend
{
    public static readonly string URL = FlowBinder.Url("FlowGridFrame");

    public Controller ctrlLevelType = null!;
    public UIFlowLineFrame frmLineBg = null!;
    public UIFlowLineFrame frmLineBg2 = null!;
    public UIFlowLineFrame frmLine = null!;
    public Loader imgBridge = null!;
    public UIFlowLineFrame frmLine2 = null!;
    public Image imgTip = null!;
    public Shape imgWell = null!;
    public Shape imgWellHex = null!;
    public Transition tInit = null!;
    public Transition tComplete = null!;

    /// <summary>The grid index the cell stands for on the current board.</summary>
    public int gridIndex { get; set; } = -1;

    public static UIFlowGridFrame CreateInstance() => FlowBinder.Create<UIFlowGridFrame>("FlowGridFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        FitWells();
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        FitWells();
    }

    void FitWells()
    {
        if (imgWell == null) return;
        FlowCellShape.Fit(imgWell, Width, Height, false);
        FlowCellShape.Fit(imgWellHex, Width, Height, true);
        imgTip.SetPosition((Width - imgTip.Width) / 2, (Height - imgTip.Height) / 2);
    }

    /// <summary>
    /// Clears everything a previous board left on the cell: layers, railings, hint mark, running effects, fade and
    /// scale. A cell taken from the pool is then as new.
    /// </summary>
    public void ResetAll()
    {
        tInit.Stop(false);
        tComplete.Stop(false);
        foreach (var layer in new[] { frmLineBg, frmLineBg2, frmLine, frmLine2 })
        {
            layer.ResetEffects();
            layer.tHeadClick.Stop(false);
            layer.tLinkComplete.Stop(false);
            layer.LineType = FlowLineType.None;
            layer.SetScale(1, 1);
            layer.Visible = false;
            foreach (var arm in new[] { layer.imgLine1, layer.imgLine2, layer.imgLine1Shadow, layer.imgLine2Shadow }) arm.Rotation = 0;
        }
        imgBridge.Visible = false;
        imgTip.Visible = false;
        gridIndex = -1;
        Alpha = 1;
        Rotation = 0;
        SetScale(1, 1);
    }
}
