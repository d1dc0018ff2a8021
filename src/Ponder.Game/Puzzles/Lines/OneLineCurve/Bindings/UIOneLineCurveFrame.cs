/*
 * Holds the parts of the OneLineCurve play screen and adjusts the bottom bar's height for one ad
 * layout. CreateInstance yields this type only after OneLineCurveBinder.BindAll has registered it
 * for URL.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Abroad_Common;
using Ponder.Game.Framework.Helpers;
using UI.Common;
using Ponder.Game.Framework.Themes;

namespace UI.OneLineCurve;

/// <summary>The OneLineCurve play screen: the touch area, the board's card and holder, top bar, guide text, bottom bar and the dead-end guide.</summary>
public sealed class UIOneLineCurveFrame : GComponentExtend
{
    public static readonly string URL = OneLineCurveBinder.Url("OneLineCurveFrame");
    const float SPECIAL_LAYOUT_RISE = -50;

    public Shape imgBg = null!;
    public Shape imgBoard = null!;
    public Node grpPlayHolder = null!;
    public Label txtGuideTip = null!;
    public UITopAreaFrame frmTop = null!;
    public UI.OneLine.UIBottomAreaFrame frmBottom = null!;
    public Component frmGuide2 = null!;
    public Transition tResetGuide = null!;
    public Transition tTipGuide = null!;

    public static UIOneLineCurveFrame CreateInstance() => OneLineCurveBinder.Create<UIOneLineCurveFrame>("OneLineCurveFrame");

    public override void ConstructFromXML()
    {
        // The base call has to come first, because frmBottom is used straight after it and is null
        // until the layout has been constructed.
        base.ConstructFromXML();
        if (MyAdsManager.Instance.IsOppoSpecial) frmBottom.PositionPlusY(SPECIAL_LAYOUT_RISE);
    }
}
