/*
 * Hands the shadow's three images to the shared layer and replaces its reach, so these pictures
 * are made with SHADOW_REACH. The window shows and turns the shadow together with the body.
 */
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>The flat shadow under a line piece.</summary>
public sealed class UIFillOneLineShapeShadowGrid : FillOneLineShapeLayer
{
    public const string URL = "ui://FillOneLine/FillOneLineShapeShadowGrid";

    public Image imgShapeShadow1 = null!;
    public Image imgShapeShadow2 = null!;
    public Image imgShapeShadow3 = null!;

    protected override Image Cap => imgShapeShadow1;
    protected override Image Corner => imgShapeShadow2;
    protected override Image Line => imgShapeShadow3;

    protected override float Reach => Common.Views.GridBoardArt.SHADOW_REACH;
}
