/*
 * Gives typed access to the shared package's coin layouts, with one class for each item and a
 * field for each part that code drives. CommonBinder registers a class under its URL;
 * CreateInstance then asks the package for the item and casts the result to that class. The fields
 * start as null and nothing here assigns them, so they are usable only after the component has
 * been constructed from its layout. Binding therefore has to come before creation.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// The coin pictures, the coin reward frame and the flying-coin effects.

public sealed class UICoinIconFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CoinIconFrame");
    public Controller ctrlCoinState = null!;
    public Controller ctrlTheme = null!;
    public Loader imgShadow = null!;
    public Loader imgIcon = null!;
    public Loader imgMask = null!;

    /// <summary>
    /// The name repeats the one in URL and has to match it: the class is bound under URL, and an
    /// item made as another class fails the cast in Create, which then returns null.
    /// </summary>
    public static UICoinIconFrame? CreateInstance() => CommonPackage.Create<UICoinIconFrame>("CoinIconFrame");
}

public sealed class UICoinComBgImg1 : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CoinComBgImg1");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UICoinComBgImg1? CreateInstance() => CommonPackage.Create<UICoinComBgImg1>("CoinComBgImg1");
}

public sealed class UICoinComBgImg2 : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CoinComBgImg2");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UICoinComBgImg2? CreateInstance() => CommonPackage.Create<UICoinComBgImg2>("CoinComBgImg2");
}

public sealed class UIAddCoinBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("AddCoinBtn");
    public Controller ctrlAdd = null!;
    public Controller ctrlStyle = null!;
    public Controller ctrlTheme = null!;
    /// <summary>
    /// A nested component with a theme controller of its own, separate from the button's ctrlTheme
    /// above.
    /// </summary>
    public UICoinIconFrame frmCoin = null!;

    public static UIAddCoinBtn? CreateInstance() => CommonPackage.Create<UIAddCoinBtn>("AddCoinBtn");
}

public sealed class UICoinAchieveFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CoinAchieveFrame");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public Node txtContent = null!;
    public UIBtnCommon btnReceive = null!;

    public static UICoinAchieveFrame? CreateInstance() => CommonPackage.Create<UICoinAchieveFrame>("CoinAchieveFrame");
}

/// <summary>
/// Holds eleven coins, icon1 to icon3 and icon1_2 to icon1_9, each with its own state and theme
/// controllers, so changing the look of the whole flight means setting all eleven.
/// </summary>
public sealed class UICoinMoveFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CoinMoveFrame");
    public UICoinIconFrame icon1 = null!;
    public UICoinIconFrame icon2 = null!;
    public UICoinIconFrame icon3 = null!;
    public UICoinIconFrame icon1_2 = null!;
    public UICoinIconFrame icon1_3 = null!;
    public UICoinIconFrame icon1_4 = null!;
    public UICoinIconFrame icon1_5 = null!;
    public UICoinIconFrame icon1_6 = null!;
    public UICoinIconFrame icon1_7 = null!;
    public UICoinIconFrame icon1_8 = null!;
    public UICoinIconFrame icon1_9 = null!;
    public Transition coin_anim_2 = null!;
    public Transition coin_anim = null!;

    public static UICoinMoveFrame? CreateInstance() => CommonPackage.Create<UICoinMoveFrame>("CoinMoveFrame");
}

/// <summary>
/// Uses the same eleven icon names as UICoinMoveFrame, but as plain Images without controllers and
/// with one transition instead of two, so code written for one frame does not fit the other.
/// </summary>
public sealed class UIAchievementRewardMoveFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("AchievementRewardMoveFrame");
    public Image icon1 = null!;
    public Image icon2 = null!;
    public Image icon3 = null!;
    public Image icon1_2 = null!;
    public Image icon1_3 = null!;
    public Image icon1_4 = null!;
    public Image icon1_5 = null!;
    public Image icon1_6 = null!;
    public Image icon1_7 = null!;
    public Image icon1_8 = null!;
    public Image icon1_9 = null!;
    public Transition coin_anim = null!;

    public static UIAchievementRewardMoveFrame? CreateInstance() => CommonPackage.Create<UIAchievementRewardMoveFrame>("AchievementRewardMoveFrame");
}

public sealed class UIUseTipEffectFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("UseTipEffectFrame");
    /// <summary>
    /// A Shape, while the similarly named imgTip is an Image, so the two cannot be swapped.
    /// </summary>
    public Shape imgTip1 = null!;
    public Image imgTip = null!;
    public Transition tUseTip = null!;

    public static UIUseTipEffectFrame? CreateInstance() => CommonPackage.Create<UIUseTipEffectFrame>("UseTipEffectFrame");
}
