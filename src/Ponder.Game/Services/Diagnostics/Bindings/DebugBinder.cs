using Ponder.Engine.Layouts;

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
}
