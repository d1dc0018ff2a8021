/*
 * Ties the ad break's layout to a class: AdFramesBinder registers the constructor under URL, and
 * CreateInstance asks the package for the component, giving null if the object made is not of this
 * type.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

/// <summary>The content of the short full-screen break around an interstitial.</summary>
public sealed class UIAdBreakFrame : GComponentExtend
{
    public const string PackageName = "Common";
    public const string ComponentName = "UIAdBreakFrame";
    public const string URL = "ui://" + PackageName + "/" + ComponentName;

    public Node txtDetail = null!;

    public static UIAdBreakFrame? CreateInstance() => UIPackage.CreateObject(PackageName, ComponentName) as UIAdBreakFrame;
}
