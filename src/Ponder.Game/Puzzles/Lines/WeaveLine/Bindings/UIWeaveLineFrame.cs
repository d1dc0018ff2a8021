using Abroad_Common;
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using UI.Common;
using Ponder.Game.Framework.Themes;

namespace UI.WeaveLine;

/// <summary>The WeaveLine screen: top bar, goal preview, board, bottom bar, and the guides over them.</summary>
public sealed class UIWeaveLineFrame : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLineFrame");
    const float SPECIAL_RISE_BOARD = 40;
    const float SPECIAL_RISE_BOTTOM = 50;

    public UIWeaveLineGoalFrame frmGoal = null!;
    public UIWeaveLinePlayFrame frmPlay = null!;
    public UITopAreaFrame frmTop = null!;
    public UIBottomAreaFrame frmBottom = null!;
    public UIWeaveLineStuckGuide frmGuide2 = null!;
    public UIWeaveLineGuideFrame frmGuideMask = null!;
    public Transition tResetGuide = null!;
    public Transition tTipGuide = null!;

    public static UIWeaveLineFrame CreateInstance() => WeaveLineBinder.Create<UIWeaveLineFrame>("WeaveLineFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        if (!MyAdsManager.Instance.IsOppoSpecial) return;
        frmGoal.Y -= SPECIAL_RISE_BOARD;
        frmPlay.Y -= SPECIAL_RISE_BOARD;
        frmGuide2.Y -= SPECIAL_RISE_BOARD;
        frmGuideMask.Y -= SPECIAL_RISE_BOTTOM;
        frmBottom.Y -= SPECIAL_RISE_BOTTOM;
    }
}
