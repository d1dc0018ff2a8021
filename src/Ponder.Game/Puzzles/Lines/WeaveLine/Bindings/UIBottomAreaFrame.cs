using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using UI.Common;

namespace UI.WeaveLine;

/// <summary>The bar under the board: home, undo, reset and the hint button, placed for the screen's height.</summary>
public sealed class UIBottomAreaFrame : WeaveLineComponent
{
    public static readonly string URL = WeaveLineBinder.Url("BottomAreaFrame");
    const float BUTTON_TIMES = 1.2f;
    const float DESIGN_HEIGHT = 1136;

    public Button btnUndo = null!;
    public Button btnReset = null!;
    public Button btnHome = null!;
    public Button comPlay = null!;
    public UIAdGameTipsCom comAdTips = null!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        foreach (var button in new Component[] { btnReset, btnHome, comPlay, btnUndo }) button.SetSizeTimes(BUTTON_TIMES);
        float s = Stage.ScreenHeight / DESIGN_HEIGHT;
        btnHome.SetPosition(23.3f, 12 * s);
        btnReset.SetPosition(248, 14 * s);
        btnUndo.SetPosition(140.9f, 14 * s);
        comPlay.SetPosition(351, 15 * s);
        comAdTips.SetPosition(479.4f, 18 * s);
    }
}
