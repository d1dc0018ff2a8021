using Ponder.Engine.Layouts;

namespace UI.Common;

/// <summary>Makes the theme page's items of the package "Common" as their own classes.</summary>
public static class ThemePageBinder
{
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIPurchaseWindow.URL, () => new UIPurchaseWindow());
        UIPackage.SetPackageItemExtension(UIGameThemePurchaseFrame.URL, () => new UIGameThemePurchaseFrame());
        UIPackage.SetPackageItemExtension(UIGameThemePurchaseRender.URL, () => new UIGameThemePurchaseRender());
    }
}
