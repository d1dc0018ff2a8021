using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Abroad_Common;
using UI.Common;

namespace UI.OneLine;

/// <summary>The bar under the board: home, undo, reset and the hint button, placed for the screen's height.</summary>
public sealed class UIBottomAreaFrame : Component
{
    public static readonly string URL = OneLineBinder.Url("BottomAreaFrame");

    public Button btnUndo = null!;
    public Button btnReset = null!;
    public Button btnHome = null!;
    public Button comPlay = null!;
    public UIAdGameTipsCom comAdTips = null!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
        // A single-game build under review with no interstitial to show has no way home.
        if (MyAdsManager.HasInstance && MyAdsManager.Instance.isSingleModeToPassAudit && !MyAdsManager.Instance.HaveInters)
            btnHome.Visible = false;
        BottomBarLayout.Enlarge(btnReset, btnHome, comPlay, btnUndo);
        BottomBarLayout.Place((btnHome, 23.3f, 12), (btnReset, 248, 14), (btnUndo, 140.9f, 14), (comPlay, 351, 15), (comAdTips, 479.4f, 18));
    }
}
