/*
 * Binds two in-game components: the mission button, which only exposes its parts, and the guide
 * frame with its hand images and click transitions. The guide frame also gets a fixed sorting
 * order when it is created.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// Parts of the in-game top bar.

public sealed class UIMissionBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("MissionBtn");
    public Controller ctrlTheme = null!;
    public Controller ctrlScene = null!;
    public Controller ctrlReward = null!;
    public Transition tReward = null!;

    public static UIMissionBtn? CreateInstance() => CommonPackage.Create<UIMissionBtn>("MissionBtn");
}

public sealed class UICommonGuideFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CommonGuideFrame");
    const int GUIDE_SORTING_ORDER = 801;

    public Controller ctrlType = null!;
    public Image hand1 = null!;
    public Image hand2 = null!;
    public Transition tClick = null!;
    public Transition tClick1 = null!;

    /// <summary>
    /// The order is set only here, so a guide frame built by another route does not get it. A
    /// failed creation is passed on as null.
    /// </summary>
    public static UICommonGuideFrame? CreateInstance()
    {
        var frame = CommonPackage.Create<UICommonGuideFrame>("CommonGuideFrame");
        if (frame != null) frame.SortingOrder = GUIDE_SORTING_ORDER;
        return frame;
    }
}
