/*
 * Holds the parts of the Flow screen and, once they are constructed, raises the bottom bar on one
 * special ad layout.
 */
using Abroad_Common;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using UI.Common;
using Ponder.Game.Framework.Themes;

namespace UI.Flow;

/// <summary>The Flow screen: top bar, the board area and the bottom bar.</summary>
public sealed class UIFlowFrame : GComponentExtend
{
    public static readonly string URL = FlowBinder.Url("FlowFrame");
    const float SPECIAL_LAYOUT_RISE = 50;

    public UIFlowPlayFrame frmPlay = null!;
    public UITopAreaFrame frmTop = null!;
    public UIBottomAreaFrame frmBottom = null!;
    public Label txtGuideTip = null!;

    public static UIFlowFrame CreateInstance() => FlowBinder.Create<UIFlowFrame>("FlowFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        // HasInstance is tested first, so Instance is not read without a manager; a bar at Y 1000
        // would move to 950.
        if (MyAdsManager.HasInstance && MyAdsManager.Instance.IsOppoSpecial) frmBottom.Y -= SPECIAL_LAYOUT_RISE;
    }
}
