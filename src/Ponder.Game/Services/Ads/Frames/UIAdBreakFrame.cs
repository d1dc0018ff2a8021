using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace UI.Common;

/// <summary>The content of the short full-screen break around an interstitial.</summary>
public sealed class UIAdBreakFrame : Component
{
    public const string PackageName = "Common";
    public const string ComponentName = "UIAdBreakFrame";
    public const string URL = "ui://" + PackageName + "/" + ComponentName;

    public Node txtDetail = null!;

    public static UIAdBreakFrame? CreateInstance() => UIPackage.CreateObject(PackageName, ComponentName) as UIAdBreakFrame;

    public override void ConstructFromXML() => PartBinder.Bind(this);
}
