using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;

namespace UI.Debug;

/// <summary>Makes the developer overlays' package come out as its binding classes.</summary>
public static class DebugBinder
{
    public const string PACKAGE = "Debug";
    public const string FOLDER = "UI/Debug";

    static bool _bound;

    /// <summary>Loads the package and binds it once; later calls do nothing.</summary>
    public static void BindAll()
    {
        UIPackage.AddPackage(FOLDER);
        if (_bound) return;
        _bound = true;
        UIPackage.SetPackageItemExtension(UIDebugConsole.URL, () => new UIDebugConsole());
        UIPackage.SetPackageItemExtension(UIDebugLogRow.URL, () => new UIDebugLogRow());
        UIPackage.SetPackageItemExtension(UIFpsViewer.URL, () => new UIFpsViewer());
        UIPackage.SetPackageItemExtension(UIPointerTest.URL, () => new UIPointerTest());
        UIPackage.SetPackageItemExtension(UILogViewer.URL, () => new UILogViewer());
        UIPackage.SetPackageItemExtension(UILogLauncher.URL, () => new UILogLauncher());
    }

    /// <summary>The name of the layer above the screen's three, which only the developer overlays use.</summary>
    public const string LAYER = "DebugOverlays";

    /// <summary>Above the windows and the lobby's views, whichever of them is on top.</summary>
    const int LayerOrder = 1000;

    /// <summary>Puts an overlay on the developers' layer, in front of the game whatever its layers do; among the overlays by its order.</summary>
    public static T PlaceOnTop<T>(T view, string name, int order) where T : Node
    {
        view.Name = name;
        view.SortingOrder = order;
        Layer().AddChild(view);
        return view;
    }

    static Node Layer()
    {
        var root = Stage.Current.Root;
        if (root.GetChild(LAYER) is { } layer) return layer;
        layer = root.AddChild(new Node(LAYER) { SortingOrder = LayerOrder });
        layer.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        return layer;
    }
}
