/*
 * Ties the URL of each Plumber view class to a factory that makes it, so that a package item comes
 * out as its own class. BindAll has to run before Plumber objects are created: UIPipeNode.Insert,
 * for one, drops a created object that is not a PipeView.
 */
using Ponder.Engine.Layouts;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>Registers the bindings of the package "Plumber".</summary>
public static class PlumberBinder
{
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIPlumberWindow.URL, () => new UIPlumberWindow());
        UIPackage.SetPackageItemExtension(UIPlumberPlayFrame.URL, () => new UIPlumberPlayFrame());
        UIPackage.SetPackageItemExtension(UIBottomAreaFrame.URL, () => new UIBottomAreaFrame());
        UIPackage.SetPackageItemExtension(UIColorTip.URL, () => new UIColorTip());
        UIPackage.SetPackageItemExtension(UIPipeNode.URL, () => new UIPipeNode());
        UIPackage.SetPackageItemExtension(UIStraightPipe.URL, () => new UIStraightPipe());
        UIPackage.SetPackageItemExtension(UIKneedPipe.URL, () => new UIKneedPipe());
        UIPackage.SetPackageItemExtension(UITModePipe.URL, () => new UITModePipe());
        UIPackage.SetPackageItemExtension(UIStartPipe.URL, () => new UIStartPipe());
        UIPackage.SetPackageItemExtension(UIEndPipe.URL, () => new UIEndPipe());
        UIPackage.SetPackageItemExtension(UIPlumberEditorFrame.URL, () => new UIPlumberEditorFrame());
        UIPackage.SetPackageItemExtension(UIPlumberEditorMap.URL, () => new UIPlumberEditorMap());
        // UIPipeNodeEditor hides the URL of its base class with its own, so this is a separate
        // registration from that of UIPipeNode.
        UIPackage.SetPackageItemExtension(UIPipeNodeEditor.URL, () => new UIPipeNodeEditor());
    }
}
