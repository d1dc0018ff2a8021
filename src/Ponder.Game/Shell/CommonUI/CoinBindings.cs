using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace UI.Common;

// The coin pictures, the coin reward frame and the flying-coin effects.

public sealed class UICoinIconFrame : Component
{
    public static readonly string URL = CommonPackage.Url("CoinIconFrame");
    public Controller ctrlCoinState = null!;
    public Controller ctrlTheme = null!;
    public Loader imgShadow = null!;
    public Loader imgIcon = null!;
    public Loader imgMask = null!;

    public static UICoinIconFrame? CreateInstance() => CommonPackage.Create<UICoinIconFrame>("CoinIconFrame");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UICoinComBgImg1 : Component
{
    public static readonly string URL = CommonPackage.Url("CoinComBgImg1");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UICoinComBgImg1? CreateInstance() => CommonPackage.Create<UICoinComBgImg1>("CoinComBgImg1");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UICoinComBgImg2 : Component
{
    public static readonly string URL = CommonPackage.Url("CoinComBgImg2");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UICoinComBgImg2? CreateInstance() => CommonPackage.Create<UICoinComBgImg2>("CoinComBgImg2");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIAddCoinBtn : Button
{
    public static readonly string URL = CommonPackage.Url("AddCoinBtn");
    public Controller ctrlAdd = null!;
    public Controller ctrlStyle = null!;
    public Controller ctrlTheme = null!;
    public UICoinIconFrame frmCoin = null!;

    public static UIAddCoinBtn? CreateInstance() => CommonPackage.Create<UIAddCoinBtn>("AddCoinBtn");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UICoinAchieveFrame : Component
{
    public static readonly string URL = CommonPackage.Url("CoinAchieveFrame");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public Node txtContent = null!;
    public UIBtnCommon btnReceive = null!;

    public static UICoinAchieveFrame? CreateInstance() => CommonPackage.Create<UICoinAchieveFrame>("CoinAchieveFrame");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UICoinMoveFrame : Component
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

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIAchievementRewardMoveFrame : Component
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

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIUseTipEffectFrame : Component
{
    public static readonly string URL = CommonPackage.Url("UseTipEffectFrame");
    public Shape imgTip1 = null!;
    public Image imgTip = null!;
    public Transition tUseTip = null!;

    public static UIUseTipEffectFrame? CreateInstance() => CommonPackage.Create<UIUseTipEffectFrame>("UseTipEffectFrame");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}
