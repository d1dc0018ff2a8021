/*
 * Ties each Flow component URL to a factory for its binding class, so that the package builds
 * typed views. BindAll has to run before the views' CreateInstance methods, which go through
 * Create and expect the bound type.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;

namespace UI.Flow;

/// <summary>Makes the Flow package's components come out as their binding classes.</summary>
public static class FlowBinder
{
    public const string PACKAGE = UIPackageName.FLOW;

    /// <summary>
    /// The views build their URL fields here, so registration and lookup share one format.
    /// </summary>
    public static string Url(string item) => $"ui://{PACKAGE}/{item}";

    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIFlowFrame.URL, () => new UIFlowFrame());
        UIPackage.SetPackageItemExtension(UIFlowPlayFrame.URL, () => new UIFlowPlayFrame());
        UIPackage.SetPackageItemExtension(UIFlowGridFrame.URL, () => new UIFlowGridFrame());
        UIPackage.SetPackageItemExtension(UIFlowLineFrame.URL, () => new UIFlowLineFrame());
        UIPackage.SetPackageItemExtension(UIBottomAreaFrame.URL, () => new UIBottomAreaFrame());
    }

    internal static T Create<T>(string item) where T : Component => UIPackage.Create<T>(PACKAGE, item);
}
