using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using UI.Common;

namespace UI.Flow;

/// <summary>The bar under the board: home, reset and the hint button, placed for the screen's height.</summary>
public sealed class UIBottomAreaFrame : Component
{
    public static readonly string URL = FlowBinder.Url("BottomAreaFrame");

    public Button btnReset = null!;
    public Button btnHome = null!;
    public UIAdGameTipsCom comAdTips = null!;
    public Button comPlay = null!;

    public static UIBottomAreaFrame CreateInstance() => FlowBinder.Create<UIBottomAreaFrame>("BottomAreaFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
        BottomBarLayout.Enlarge(btnReset, btnHome, comPlay);
        BottomBarLayout.Place((btnHome, 46, 12), (btnReset, 194, 14.3f), (comPlay, 324, 15), (comAdTips, 471, 20));
    }
}
