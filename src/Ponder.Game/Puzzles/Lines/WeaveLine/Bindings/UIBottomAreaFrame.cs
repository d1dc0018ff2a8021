using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using UI.Common;

namespace UI.WeaveLine;

/// <summary>The bar under the board: home, undo, reset and the hint button, placed for the screen's height.</summary>
public sealed class UIBottomAreaFrame : WeaveLineComponent
{
    public static readonly string URL = WeaveLineBinder.Url("BottomAreaFrame");

    public Button btnUndo = null!;
    public Button btnReset = null!;
    public Button btnHome = null!;
    public Button comPlay = null!;
    public UIAdGameTipsCom comAdTips = null!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        BottomBarLayout.Enlarge(btnReset, btnHome, comPlay, btnUndo);
        BottomBarLayout.Place((btnHome, 23.3f, 12), (btnUndo, 140.9f, 14), (btnReset, 248, 14), (comPlay, 351, 15), (comAdTips, 479.4f, 18));
    }
}
