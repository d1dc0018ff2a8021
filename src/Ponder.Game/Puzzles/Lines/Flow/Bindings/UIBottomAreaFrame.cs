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
    const float BUTTON_TIMES = 1.2f;
    const float DESIGN_HEIGHT = 1136;

    public Button btnReset = null!;
    public Button btnHome = null!;
    public UIAdGameTipsCom comAdTips = null!;
    public Button comPlay = null!;

    public static UIBottomAreaFrame CreateInstance() => FlowBinder.Create<UIBottomAreaFrame>("BottomAreaFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
        // Enlarged about their centres, as they sink about them when pressed.
        foreach (var button in new[] { btnReset, btnHome, comPlay })
        {
            button.SetPivot(0.5f, 0.5f, false);
            button.SetSizeTimes(BUTTON_TIMES);
        }
        float s = Stage.ScreenHeight / DESIGN_HEIGHT;
        btnHome.SetPosition(46, 12 * s);
        btnReset.SetPosition(194, 14.3f * s);
        comPlay.SetPosition(324, 15 * s);
        comAdTips.SetPosition(471, 20 * s);
    }
}
