/*
 * Ties the items of the Mission UI package to the C# classes that represent them. BindAll
 * registers a constructor for each item address, and the CreateInstance methods then ask the
 * package for an item by name and cast the result.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using UI.Common;
using Ponder.Game.Framework.Themes;

namespace UI.Mission;

/// <summary>The mission package's name and how its items are made.</summary>
public static class MissionPackage
{
    public const string NAME = "Mission";

    public static string Url(string item) => UIPackage.GetItemUrl(NAME, item);

    /// <summary>
    /// Gives null rather than an exception when the created object is not a T, so callers have to
    /// check.
    /// </summary>
    public static T? Create<T>(string item) where T : Component => UIPackage.CreateObject(NAME, item) as T;
}

public sealed class UIMissionFrame : GComponentExtend
{
    public static readonly string URL = MissionPackage.Url("MissionFrame");
    public UIWindowBase frame = null!;
    public ListView lstMission = null!;
    public UIBtnCommon btnAllReward = null!;

    public static UIMissionFrame? CreateInstance() => MissionPackage.Create<UIMissionFrame>("MissionFrame");
}

public sealed class UIOnceRewardBtn : GButtonExtend
{
    public static readonly string URL = MissionPackage.Url("OnceRewardBtn");
    public Controller ctrlReward = null!;

    public static UIOnceRewardBtn? CreateInstance() => MissionPackage.Create<UIOnceRewardBtn>("OnceRewardBtn");
}

public static class MissionBinder
{
    /// <summary>
    /// Has to run before the first mission item is created, since the package consults these
    /// registrations to choose the class; an item made earlier would fail the cast in Create.
    /// </summary>
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIMissionFrame.URL, () => new UIMissionFrame());
        UIPackage.SetPackageItemExtension(UIMissionRender.URL, () => new UIMissionRender());
        UIPackage.SetPackageItemExtension(UIOnceRewardBtn.URL, () => new UIOnceRewardBtn());
    }
}
