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
        foreach (var (button, y) in new (Node, float)[] { (btnHome, 12), (btnReset, 14), (btnUndo, 14), (comPlay, 15), (comAdTips, 18) })
            button.Y = BottomBarLayout.Row(y);
    }
}
