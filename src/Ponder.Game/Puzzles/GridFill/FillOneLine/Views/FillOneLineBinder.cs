/*
 * Ties each layout address of the package to a factory for the view class that declares it, so
 * that components built from the package come out as typed views. FillOneLineWindow casts its
 * content pane and cells to these classes, so BindAll has to run before a view of the package is
 * created.
 */
using Ponder.Engine.Layouts;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Views;

/// <summary>Registers the bindings of the package "FillOneLine".</summary>
public static class FillOneLineBinder
{
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIFillOneLineFrame.URL, () => new UIFillOneLineFrame());
        UIPackage.SetPackageItemExtension(UIFillOneLinePlayFrame.URL, () => new UIFillOneLinePlayFrame());
        UIPackage.SetPackageItemExtension(UIFillOneLineGrid.URL, () => new UIFillOneLineGrid());
        UIPackage.SetPackageItemExtension(UIFillOneLineBgGrid.URL, () => new UIFillOneLineBgGrid());
        UIPackage.SetPackageItemExtension(UIFillOneLineShapeGrid.URL, () => new UIFillOneLineShapeGrid());
        UIPackage.SetPackageItemExtension(UIFillOneLineShapeOntologyGrid.URL, () => new UIFillOneLineShapeOntologyGrid());
        UIPackage.SetPackageItemExtension(UIFillOneLineShapeShadowGrid.URL, () => new UIFillOneLineShapeShadowGrid());
        UIPackage.SetPackageItemExtension(UIBottomAreaFrame.URL, () => new UIBottomAreaFrame());
    }
}
