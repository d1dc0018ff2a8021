using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;

namespace UI.OneLine;

/// <summary>Makes the OneLine package's components come out as their binding classes.</summary>
public static class OneLineBinder
{
    public const string PACKAGE = UIPackageName.ONE_LINE;

    public static string Url(string item) => $"ui://{PACKAGE}/{item}";

    /// <summary>
    /// Registers the binding class of every bound item of the package (the stuck guide is a plain component). The
    /// link, stroke and effect views are drawn by the board and made in code; the line images and marks in them are items.
    /// </summary>
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIPlayFrame.URL, () => new UIPlayFrame());
        UIPackage.SetPackageItemExtension(UIBottomAreaFrame.URL, () => new UIBottomAreaFrame());
        UIPackage.SetPackageItemExtension(UIOneLinePoint.URL, () => new UIOneLinePoint());
        UIPackage.SetPackageItemExtension(UIPointFrame.URL, () => new UIPointFrame());
        UIPackage.SetPackageItemExtension(UIGuideFinger.URL, () => new UIGuideFinger());
        UIPackage.SetPackageItemExtension(UINoLinkLine.URL, () => new UINoLinkLine());
        UIPackage.SetPackageItemExtension(UIShuanXTLine.URL, () => new UIShuanXTLine());
    }

    internal static T Create<T>(string item) where T : Component => UIPackage.Create<T>(PACKAGE, item);
}
