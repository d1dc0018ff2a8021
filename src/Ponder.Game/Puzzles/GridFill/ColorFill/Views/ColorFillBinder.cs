/*
 * Hands UIPackage a URL and a factory for seven ColorFill view classes in one static call, keeping
 * no state of its own.
 */
using Ponder.Engine.Layouts;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Views;

/// <summary>Registers the bindings of the package "ColorFill".</summary>
public static class ColorFillBinder
{
    /// <summary>
    /// No view is built here: each lambda creates a new instance only when invoked. When adding a
    /// pair, take the URL and the constructor from the same class.
    /// </summary>
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIColorFillFrame.URL, () => new UIColorFillFrame());
        UIPackage.SetPackageItemExtension(UIColorFillPlayFrame.URL, () => new UIColorFillPlayFrame());
        UIPackage.SetPackageItemExtension(UIColorGridRender.URL, () => new UIColorGridRender());
        UIPackage.SetPackageItemExtension(UIColorIcon.URL, () => new UIColorIcon());
        UIPackage.SetPackageItemExtension(UIBottomAreaFrame.URL, () => new UIBottomAreaFrame());
        UIPackage.SetPackageItemExtension(UIGuideFrame.URL, () => new UIGuideFrame());
        UIPackage.SetPackageItemExtension(UIColorFillEditor.URL, () => new UIColorFillEditor());
    }
}
