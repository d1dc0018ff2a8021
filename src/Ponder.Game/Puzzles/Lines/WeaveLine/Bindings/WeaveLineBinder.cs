/*
 * Ties each item URL of the package to a factory for its binding class, so that creating the item
 * gives an object with the typed fields and ConstructFromXML of that class. BindAll must run
 * before the first Create, and a new binding class needs its own entry there.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;

namespace UI.WeaveLine;

/// <summary>Makes the WeaveLine package's components come out as their binding classes.</summary>
public static class WeaveLineBinder
{
    public const string PACKAGE = UIPackageName.WEAVE_LINE;

    /// <summary>
    /// Item names need not match class names: UIWeaveLineFinish registers under "FinishShine" and
    /// UIWeaveLineStuckGuide under "StuckGuide".
    /// </summary>
    public static string Url(string item) => $"ui://{PACKAGE}/{item}";

    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIWeaveLineFrame.URL, () => new UIWeaveLineFrame());
        UIPackage.SetPackageItemExtension(UIWeaveLinePlayFrame.URL, () => new UIWeaveLinePlayFrame());
        UIPackage.SetPackageItemExtension(UIWeaveLineGoalFrame.URL, () => new UIWeaveLineGoalFrame());
        UIPackage.SetPackageItemExtension(UIWeaveLinePoint.URL, () => new UIWeaveLinePoint());
        UIPackage.SetPackageItemExtension(UIWeaveLineLine.URL, () => new UIWeaveLineLine());
        UIPackage.SetPackageItemExtension(UIWeaveLineLineIntersectMark.URL, () => new UIWeaveLineLineIntersectMark());
        UIPackage.SetPackageItemExtension(UIWeaveLineTipArrow.URL, () => new UIWeaveLineTipArrow());
        UIPackage.SetPackageItemExtension(UIWeaveLineGuideFrame.URL, () => new UIWeaveLineGuideFrame());
        UIPackage.SetPackageItemExtension(UIWeaveLineGuideMask1.URL, () => new UIWeaveLineGuideMask1());
        UIPackage.SetPackageItemExtension(UIWeaveLineGuideMask2.URL, () => new UIWeaveLineGuideMask2());
        UIPackage.SetPackageItemExtension(UIWeaveLineGuideText.URL, () => new UIWeaveLineGuideText());
        UIPackage.SetPackageItemExtension(UIBottomAreaFrame.URL, () => new UIBottomAreaFrame());
        UIPackage.SetPackageItemExtension(UIWeaveLineStuckGuide.URL, () => new UIWeaveLineStuckGuide());
        UIPackage.SetPackageItemExtension(UIWeaveLineFinish.URL, () => new UIWeaveLineFinish());
    }

    /// <summary>
    /// T has to be the class, or a base of it, that BindAll registers for this item; the
    /// CreateInstance methods pass matching pairs.
    /// </summary>
    internal static T Create<T>(string item) where T : Component => UIPackage.Create<T>(PACKAGE, item);
}
