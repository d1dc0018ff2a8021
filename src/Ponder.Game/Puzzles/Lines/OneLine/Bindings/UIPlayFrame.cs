/*
 * Holds the parts of the OneLine play screen as fields and makes one layout correction when the
 * component is built. CreateInstance leaves the building to OneLineBinder.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Abroad_Common;
using UI.Common;
using Ponder.Game.Framework.Themes;

namespace UI.OneLine;

/// <summary>The OneLine play screen: top bar, the board's card and play area, the guide text and the bottom bar.</summary>
public sealed class UIPlayFrame : GComponentExtend
{
    public static readonly string URL = OneLineBinder.Url("PlayFrame");
    const float SPECIAL_LAYOUT_RISE = 50;

    public UITopAreaFrame frmTop = null!;
    public Component frmPlayArea = null!;
    public Shape imgBoard = null!;
    public UIBottomAreaFrame frmBottomArea = null!;
    public Label txtGuideTip = null!;
    public Node graphFinishEffectHolder = null!;
    public Component frmGuide2 = null!;
    public Transition t0 = null!;
    public Transition tResetGuide = null!;
    public Transition tTipFGuide = null!;

    public static UIPlayFrame CreateInstance() => OneLineBinder.Create<UIPlayFrame>("PlayFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        // Screen y points down, so subtracting lifts the bottom bar by 50. The shift is relative
        // to the bar's present position, so a second run would lift it again.
        if (MyAdsManager.Instance.IsOppoSpecial) frmBottomArea.Y -= SPECIAL_LAYOUT_RISE;
    }
}
