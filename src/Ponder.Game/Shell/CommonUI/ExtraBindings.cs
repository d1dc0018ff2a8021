/*
 * Gives typed access to assorted items of the shared package that serve no single screen: star
 * effects, a banner, an instruction box, a level bar, backgrounds and buttons. They follow one
 * pattern, in which CommonBinder registers the class under its URL, CreateInstance makes the item,
 * and the fields are filled while the component is constructed. Apart from UIFakeBannerFrame,
 * which nests UIFakeBannerBg, the classes here do not refer to each other. They only name parts,
 * so what a controller or transition does is decided in the layout.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// The package's smaller pieces: stars, banners, level badge, backgrounds and theme buttons.

public sealed class UIStarFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("StarFrame");
    public Image scaleStar1 = null!;
    public Image scaleStar2 = null!;
    public Image scaleStar3 = null!;
    /// <summary>
    /// The number ties the sets together: star 2, for instance, has scaleStar2, flyStar2 and
    /// starEffect2, so a change to one star touches three fields.
    /// </summary>
    public Image flyStar1 = null!;
    public Image flyStar2 = null!;
    public Image flyStar3 = null!;
    public Transition starEffect1 = null!;
    public Transition starEffect2 = null!;
    public Transition starEffect3 = null!;

    public static UIStarFrame? CreateInstance() => CommonPackage.Create<UIStarFrame>("StarFrame");
}

public sealed class UIFakeBannerFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FakeBannerFrame");
    /// <summary>
    /// The banner has two theme controllers, this one and the one inside frmBg, and setting one in
    /// code is no assignment to the other.
    /// </summary>
    public Controller ctrlTheme = null!;
    public UIFakeBannerBg frmBg = null!;
    public Loader imgIcon = null!;

    public static UIFakeBannerFrame? CreateInstance() => CommonPackage.Create<UIFakeBannerFrame>("FakeBannerFrame");
}

public sealed class UIFakeBannerBg : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FakeBannerBg");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UIFakeBannerBg? CreateInstance() => CommonPackage.Create<UIFakeBannerBg>("FakeBannerBg");
}

public sealed class UIGMInstructionFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("GMInstructionFrame");
    /// <summary>
    /// Written with its full namespace because Ponder.Engine.Text is not among the usings above.
    /// </summary>
    public Ponder.Engine.Text.TextInput txtGMInstruction = null!;
    /// <summary>
    /// A plain engine Button, as btnClose is, so it needs no class of its own and no line in
    /// CommonBinder.
    /// </summary>
    public Button btnOk = null!;
    public Button btnClose = null!;
    public Node txtContent = null!;

    public static UIGMInstructionFrame? CreateInstance() => CommonPackage.Create<UIGMInstructionFrame>("GMInstructionFrame");
}

/// <summary>
/// Built on the progress bar base, so the bar's behaviour is inherited and the fields add only the
/// pictures and the label that go with it.
/// </summary>
public sealed class UICharLevelFrame : GProgressBarExtend
{
    public static readonly string URL = CommonPackage.Url("CharLevelFrame");
    public Image imgBg = null!;
    public Image imgLvBg = null!;
    public Node lblLv = null!;

    public static UICharLevelFrame? CreateInstance() => CommonPackage.Create<UICharLevelFrame>("CharLevelFrame");
}

/// <summary>
/// Has the same single field as UICommonBgImg2 and UICommonBgImg3, yet stays a separate class
/// because URL and CreateInstance tie a class to one item.
/// </summary>
public sealed class UICommonBgImg1 : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CommonBgImg1");
    public Controller ctrlTheme = null!;

    public static UICommonBgImg1? CreateInstance() => CommonPackage.Create<UICommonBgImg1>("CommonBgImg1");
}

public sealed class UICommonBgImg2 : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CommonBgImg2");
    public Controller ctrlTheme = null!;

    public static UICommonBgImg2? CreateInstance() => CommonPackage.Create<UICommonBgImg2>("CommonBgImg2");
}

public sealed class UICommonBgImg3 : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CommonBgImg3");
    public Controller ctrlTheme = null!;

    public static UICommonBgImg3? CreateInstance() => CommonPackage.Create<UICommonBgImg3>("CommonBgImg3");
}

public sealed class UIHxXiaDiy : GComponentExtend
{
    /// <summary>
    /// The item name is the lookup key and has to stay spelled as it is in the package, here and in
    /// CreateInstance; the class name itself plays no part in the lookup.
    /// </summary>
    public static readonly string URL = CommonPackage.Url("HxXiaDiy");
    public Image imgBg = null!;

    public static UIHxXiaDiy? CreateInstance() => CommonPackage.Create<UIHxXiaDiy>("HxXiaDiy");
}

public sealed class UITitlePageBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("TitlePageBtn");
    public Controller ctrlFlip = null!;
    public Controller ctrlTheme = null!;
    public Node title2 = null!;

    public static UITitlePageBtn? CreateInstance() => CommonPackage.Create<UITitlePageBtn>("TitlePageBtn");
}

public sealed class UIGameThemeUseBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("GameThemeUseBtn");
    /// <summary>
    /// The button's one controller field; there is no ctrlTheme here, unlike the buttons before and
    /// after it.
    /// </summary>
    public Controller ctrlUse = null!;

    public static UIGameThemeUseBtn? CreateInstance() => CommonPackage.Create<UIGameThemeUseBtn>("GameThemeUseBtn");
}

public sealed class UIBtnVideo : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnVideo");
    public Controller ctrlTheme = null!;
    public Image imgNumBG = null!;
    public Node txtCnt = null!;
    /// <summary>
    /// Typed only as Component, so the parts inside it have to be looked up by name instead of
    /// through fields.
    /// </summary>
    public Component gTimes = null!;
    public Component gButton = null!;

    public static UIBtnVideo? CreateInstance() => CommonPackage.Create<UIBtnVideo>("BtnVideo");
}

public sealed class UIAdEarnCoinBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("AdEarnCoinBtn");
    public Controller ctrlTheme = null!;

    public static UIAdEarnCoinBtn? CreateInstance() => CommonPackage.Create<UIAdEarnCoinBtn>("AdEarnCoinBtn");
}
