using Ponder.Engine.Layouts;

namespace UI.Common;

/// <summary>Binds the advert windows' content components of the common package to their classes.</summary>
public static class AdFramesBinder
{
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIAdEarnCoinFrame.URL, () => new UIAdEarnCoinFrame());
        UIPackage.SetPackageItemExtension(UIAdBreakFrame.URL, () => new UIAdBreakFrame());
    }
}
