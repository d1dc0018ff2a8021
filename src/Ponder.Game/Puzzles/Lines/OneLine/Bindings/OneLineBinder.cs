/*
 * Links the items of the OneLine UI package to the C# classes that drive them. BindAll registers a
 * factory under each class's URL, and Create later asks the package for an item by name and
 * returns it as that class. BindAll therefore has to run before the first Create.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;

namespace UI.OneLine;

/// <summary>Makes the OneLine package's components come out as their binding classes.</summary>
public static class OneLineBinder
{
    public const string PACKAGE = UIPackageName.ONE_LINE;

    /// <summary>
    /// The binding classes fill their static URL fields through this, so the item name given there
    /// must match the one given to Create.
    /// </summary>
    public static string Url(string item) => $"ui://{PACKAGE}/{item}";

    /// <summary>Registers the binding class of every bound item of the package (the stuck guide is a plain component).</summary>
    public static void BindAll()
    {
        // Each factory returns a new object per call, so instances share no state. A new binding
        // class needs its own line here.
        UIPackage.SetPackageItemExtension(UIPlayFrame.URL, () => new UIPlayFrame());
        UIPackage.SetPackageItemExtension(UIBottomAreaFrame.URL, () => new UIBottomAreaFrame());
        UIPackage.SetPackageItemExtension(UIOneLinePoint.URL, () => new UIOneLinePoint());
        UIPackage.SetPackageItemExtension(UIOneLineLine.URL, () => new UIOneLineLine());
        UIPackage.SetPackageItemExtension(UIDoubleLinkLine.URL, () => new UIDoubleLinkLine());
        UIPackage.SetPackageItemExtension(UIArrowLine.URL, () => new UIArrowLine());
        UIPackage.SetPackageItemExtension(UIDynamicArrowLine.URL, () => new UIDynamicArrowLine());
        UIPackage.SetPackageItemExtension(UIDoubleArrowLine.URL, () => new UIDoubleArrowLine());
        UIPackage.SetPackageItemExtension(UIPassLine.URL, () => new UIPassLine());
        UIPackage.SetPackageItemExtension(UIMovingLine.URL, () => new UIMovingLine());
        UIPackage.SetPackageItemExtension(UIBeginPosEffect.URL, () => new UIBeginPosEffect());
        UIPackage.SetPackageItemExtension(UITipEffect.URL, () => new UITipEffect());
        UIPackage.SetPackageItemExtension(UIPointFrame.URL, () => new UIPointFrame());
        UIPackage.SetPackageItemExtension(UIGuideFinger.URL, () => new UIGuideFinger());
        UIPackage.SetPackageItemExtension(UINoLinkLine.URL, () => new UINoLinkLine());
        UIPackage.SetPackageItemExtension(UIShuanXTLine.URL, () => new UIShuanXTLine());
    }

    /// <summary>
    /// T has to be the class registered for this item, or a base of it; the CreateInstance methods
    /// pass the matching pair.
    /// </summary>
    internal static T Create<T>(string item) where T : Component => UIPackage.Create<T>(PACKAGE, item);
}
