/*
 * Hands the body's three images to the shared layer, which gives them their pictures on binding
 * and picks the piece through its controllers. The images get their new names after the base has
 * done that.
 */
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>The body of a line piece.</summary>
public sealed class UIFillOneLineShapeOntologyGrid : FillOneLineShapeLayer
{
    public const string URL = "ui://FillOneLine/FillOneLineShapeOntologyGrid";

    public Image imgShape1 = null!;
    public Image imgShape2 = null!;
    public Image imgShape3 = null!;

    protected override Image Cap => imgShape1;
    protected override Image Corner => imgShape2;
    protected override Image Line => imgShape3;

    protected override void OnBound()
    {
        base.OnBound();
        imgShape1.Name = "is_1";
        imgShape2.Name = "is_2";
        imgShape3.Name = "is_3";
    }
}
