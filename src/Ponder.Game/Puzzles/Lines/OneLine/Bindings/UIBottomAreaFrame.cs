using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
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
        float s = Stage.ScreenHeight / 1136f;
        btnHome.Y = 12 * s;
        btnReset.Y = 14 * s;
        btnUndo.Y = 14 * s;
        comPlay.Y = 15 * s;
        comAdTips.Y = 18 * s;
    }
}
