using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;

namespace UI.OneLineCurve;

/// <summary>Makes the OneLineCurve package's components come out as their binding classes.</summary>
public static class OneLineCurveBinder
{
    public const string PACKAGE = UIPackageName.ONE_LINE_CURVE;

    public static string Url(string item) => $"ui://{PACKAGE}/{item}";

    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIOneLineCurveFrame.URL, () => new UIOneLineCurveFrame());
        // The bottom bar is the one line games share.
        UIPackage.SetPackageItemExtension(Url("BottomAreaFrame"), () => new UI.OneLine.UIBottomAreaFrame());
    }

    internal static T Create<T>(string item) where T : Component => UIPackage.Create<T>(PACKAGE, item);
}
