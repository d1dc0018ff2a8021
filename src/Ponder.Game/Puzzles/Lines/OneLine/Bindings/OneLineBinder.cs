using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;

namespace UI.OneLine;

/// <summary>Makes the OneLine package's components come out as their binding classes.</summary>
public static class OneLineBinder
{
    public const string PACKAGE = UIPackageName.ONE_LINE;

    public static string Url(string item) => $"ui://{PACKAGE}/{item}";

    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIPlayFrame.URL, () => new UIPlayFrame());
        UIPackage.SetPackageItemExtension(UIBottomAreaFrame.URL, () => new UIBottomAreaFrame());
        UIPackage.SetPackageItemExtension(UIOneLinePoint.URL, () => new UIOneLinePoint());
    }

    internal static T Create<T>(string item) where T : Component => UIPackage.Create<T>(PACKAGE, item);
}
