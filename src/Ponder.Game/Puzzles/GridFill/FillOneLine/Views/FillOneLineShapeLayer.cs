using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Level;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>
/// One layer of a line piece (the body or its shadow): "ctrlShapeType" picks the piece by <see cref="ShapeType"/>,
/// "ctrlColor" the colour of the mode. The three images are a cap, a corner and a straight; a lone cell shows a blob.
/// </summary>
public abstract class FillOneLineShapeLayer : GComponentExtend
{
    public const float BAND = 62;

    public Controller ctrlShapeType = null!;
    public Controller ctrlColor = null!;

    protected abstract Image Cap { get; }
    protected abstract Image Corner { get; }
    protected abstract Image Line { get; }

    /// <summary>How far the layer's pieces run past the cell into the next one's.</summary>
    protected virtual float Reach => GridArt.BLEED;

    protected override void OnBound()
    {
        const float size = FillOneLineDefine.ColorFillSize;
        Cap.Picture = GridBoardArt.Cap(size, BAND, Reach);
        Corner.Picture = GridBoardArt.Corner(size, BAND, Reach);
        Line.Picture = GridBoardArt.Line(size, BAND, Reach);
        if (GetChildOfContent("imgBlob") is Image blob) blob.Picture = GridBoardArt.Blob(size, BAND);
    }

    public void Show(ShapeType shape, int colorPage)
    {
        ctrlShapeType.SelectedIndex = (int)shape;
        ctrlColor.SelectedIndex = colorPage % ctrlColor.PageCount;
    }
}
