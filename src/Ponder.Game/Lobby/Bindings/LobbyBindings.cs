/*
 * Gives the items of the Lobby package typed classes, so that code reaches their parts through
 * fields. Each class carries the item's URL, under which LobbyBinder registers a factory for it,
 * and a CreateInstance that asks LobbyPackage for the item by name. Items nest: a field may have
 * another of these classes as its type, and then both classes must be bound. The item name is
 * written twice in a class, once for URL and once for CreateInstance, and the two must agree.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Lobby;

// The bound items of the package: each class names the item's parts, which one shared routine fills.

/// <summary>The binding of the package item "LobbyTitleCom".</summary>
public partial class UILobbyTitleCom : GComponentExtend
{
    /// <summary>
    /// Worked out once, when the class is initialised, and then fixed. LobbyBinder reads this same
    /// field as the key for the factory, so the name does not have to be repeated there.
    /// </summary>
    public static readonly string URL = LobbyPackage.Url("LobbyTitleCom");
    /// <summary>
    /// A compile-time constant, copied into the code that uses it, so other assemblies see a new
    /// value only after a rebuild. URL is built from the name and not from this id: changing one
    /// leaves the other as it was.
    /// </summary>
    public const string ITEM_ID = "8bfa21";

    /// <summary>
    /// The null! only quiets the compiler. At run time the field really is null until the parts are
    /// filled, and using it before then throws a NullReferenceException.
    /// </summary>
    public Controller ctrlTheme = null!;
    public Shape imgBangs = null!;
    public Label lblTitle = null!;
    /// <summary>
    /// This title is nested in both UIGameStageFrame and UIGameModeFrame. Each copy has its own
    /// back button, so a handler has to be attached for each instance.
    /// </summary>
    public Button btnBack = null!;

    /// <summary>
    /// The result may be null, so callers must test it before touching a part. The compiler checks
    /// the type argument but cannot check that the string names the same item.
    /// </summary>
    public static UILobbyTitleCom? CreateInstance() => LobbyPackage.Create<UILobbyTitleCom>("LobbyTitleCom");
}

/// <summary>The binding of the package item "ColorBg".</summary>
public partial class UIColorBg : GComponentExtend
{
    /// <summary>
    /// ColorBg and RadiusColorBg are two items with two classes. Neither class derives from the
    /// other, so one cannot stand in for the other in a typed field.
    /// </summary>
    public static readonly string URL = LobbyPackage.Url("ColorBg");
    public const string ITEM_ID = "8bfa22";

    public Controller ctrlColor = null!;
    /// <summary>
    /// A Shape named imgBG, where UIRadiusColorBg has a Loader named imgBg. Both the type and the
    /// capitals differ, so code does not carry over unchanged.
    /// </summary>
    public Shape imgBG = null!;

    public static UIColorBg? CreateInstance() => LobbyPackage.Create<UIColorBg>("ColorBg");
}

/// <summary>The binding of the package item "StarCom".</summary>
public partial class UIStarCom : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StarCom");
    public const string ITEM_ID = "8bfa2g";

    /// <summary>
    /// The star item with text. UIStarBar is the one with separate star images, so a count goes
    /// here as a string and there as a choice of parts.
    /// </summary>
    public Label lblStar = null!;

    public static UIStarCom? CreateInstance() => LobbyPackage.Create<UIStarCom>("StarCom");
}

/// <summary>The binding of the package item "ModeRender".</summary>
public partial class UIModeRender : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("ModeRender");
    public const string ITEM_ID = "8bfa2i";

    public Controller ctrlState = null!;
    /// <summary>
    /// A nested bound item: its colour controller is reached as bgColor.ctrlColor, and this class
    /// has no colour controller of its own.
    /// </summary>
    public UIRadiusColorBg bgColor = null!;
    public Label lblMode = null!;
    public Label lblStageInfo = null!;

    public static UIModeRender? CreateInstance() => LobbyPackage.Create<UIModeRender>("ModeRender");
}

/// <summary>The binding of the package item "GameStageFrame".</summary>
public partial class UIGameStageFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GameStageFrame");
    public const string ITEM_ID = "8bfa2r";

    public Controller ctrlTheme = null!;
    /// <summary>
    /// The list itself is one level further down, at holderStages.lstStage, because the holder is
    /// an item of its own.
    /// </summary>
    public UIStageListHolder holderStages = null!;
    /// <summary>
    /// The same class appears in UIGameModeFrame under the name frmTitle. Code that serves both
    /// frames should take the UILobbyTitleCom and not rely on the field name.
    /// </summary>
    public UILobbyTitleCom comTitle = null!;

    public static UIGameStageFrame? CreateInstance() => LobbyPackage.Create<UIGameStageFrame>("GameStageFrame");
}

/// <summary>The binding of the package item "StageRender".</summary>
public partial class UIStageRender : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("StageRender");
    public const string ITEM_ID = "8bfa2t";

    /// <summary>
    /// One of three controllers on this button. All have the same type, so the compiler will not
    /// notice when ctrlColor is passed where ctrlState is meant.
    /// </summary>
    public Controller ctrlState = null!;
    public Controller ctrlColor = null!;
    public Controller ctrlTheme = null!;
    public Image imgShadow = null!;
    /// <summary>
    /// Declared as Image here but as Loader in UIStageRenderAniTmp, although the field name is the
    /// same. Check the type before moving code between the two.
    /// </summary>
    public Image imgBg = null!;
    public Label lblStage = null!;
    public Transition t0 = null!;
    public Transition t1 = null!;
    public Transition t2 = null!;
    public Transition t3 = null!;

    public static UIStageRender? CreateInstance() => LobbyPackage.Create<UIStageRender>("StageRender");
}

/// <summary>The binding of the package item "StarBar".</summary>
public partial class UIStarBar : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StarBar");
    public const string ITEM_ID = "8bfa2z";

    public Controller ctrlState = null!;
    /// <summary>
    /// The stars are numbered from 1 and are separate fields, not an array. Code that counts from
    /// zero has to add one: index 0 is imgStar1 and index 2 is imgStar3.
    /// </summary>
    public Image imgStar1 = null!;
    public Image imgStar2 = null!;
    public Image imgStar3 = null!;

    public static UIStarBar? CreateInstance() => LobbyPackage.Create<UIStarBar>("StarBar");
}

/// <summary>The binding of the package item "GameImg".</summary>
public partial class UIGameImg : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GameImg");
    public const string ITEM_ID = "9jysqfgb";

    /// <summary>
    /// This item is nested as imgGame in four frames: UIExtendGameActiveFrame, UIGameUnlockFrame,
    /// UIContinueGameFrame and UIGameOpenFrame. Changing or renaming a part here affects the code
    /// of all four.
    /// </summary>
    public Controller ctrlGame = null!;
    public Loader iconGame = null!;

    public static UIGameImg? CreateInstance() => LobbyPackage.Create<UIGameImg>("GameImg");
}

/// <summary>The binding of the package item "BtnNextLevel".</summary>
public partial class UIBtnNextLevel : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnNextLevel");
    public const string ITEM_ID = "bk2i83";

    /// <summary>
    /// UIBtnPreLevel has a field of the same name, but the two classes share no type that declares
    /// it. A helper for both buttons has to be given the controller, not the button.
    /// </summary>
    public Controller ctrlState = null!;

    public static UIBtnNextLevel? CreateInstance() => LobbyPackage.Create<UIBtnNextLevel>("BtnNextLevel");
}

/// <summary>The binding of the package item "BtnPreLevel".</summary>
public partial class UIBtnPreLevel : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnPreLevel");
    public const string ITEM_ID = "bk2i84";

    /// <summary>
    /// Belongs to this button alone: setting the next button's controller does not set this one, so
    /// both have to be updated when the current level changes.
    /// </summary>
    public Controller ctrlState = null!;

    public static UIBtnPreLevel? CreateInstance() => LobbyPackage.Create<UIBtnPreLevel>("BtnPreLevel");
}

/// <summary>The binding of the package item "GetCoinTipFrame".</summary>
public partial class UIGetCoinTipFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GetCoinTipFrame");
    public const string ITEM_ID = "bxu276";

    /// <summary>
    /// Takes text, so a coin amount has to be turned into a string before it is shown.
    /// </summary>
    public Label lblCoin = null!;

    public static UIGetCoinTipFrame? CreateInstance() => LobbyPackage.Create<UIGetCoinTipFrame>("GetCoinTipFrame");
}

/// <summary>The binding of the package item "GameModeFrame".</summary>
public partial class UIGameModeFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GameModeFrame");
    public const string ITEM_ID = "cjmwba";

    public Controller ctrlShowExtend = null!;
    /// <summary>
    /// The field's type does not tell which class the rows have. Code that needs a row's parts must
    /// cast the row first, for example to UIGameModeRender if that is the item in use.
    /// </summary>
    public ListView lstGameMode = null!;
    /// <summary>
    /// Declared as the general Button, so only Button's members are available without a cast,
    /// unlike parts that have a bound class of their own.
    /// </summary>
    public Button btnBasic = null!;
    public Button btnExtend = null!;
    /// <summary>
    /// Its parts are reached through it, so this frame's back button is frmTitle.btnBack.
    /// </summary>
    public UILobbyTitleCom frmTitle = null!;
    /// <summary>
    /// Differs from xiahua2 only by the last digit, and both are Transition fields, so a mix-up
    /// compiles without complaint.
    /// </summary>
    public Transition xiahua1 = null!;
    public Transition xiahua2 = null!;

    public static UIGameModeFrame? CreateInstance() => LobbyPackage.Create<UIGameModeFrame>("GameModeFrame");
}

/// <summary>The binding of the package item "GameModeRender".</summary>
public partial class UIGameModeRender : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("GameModeRender");
    public const string ITEM_ID = "cjmwbc";

    /// <summary>
    /// Mode, lock state, all-passed state and theme each have their own controller. A row that is
    /// reused for another mode needs all four set again, or it keeps values from the earlier one.
    /// </summary>
    public Controller ctrlMode = null!;
    public Controller ctrlLockState = null!;
    public Controller ctrlAllPassed = null!;
    public Controller ctrlTheme = null!;
    /// <summary>
    /// A Loader, as is imgMask, while imgPgBg between them is an Image. The img prefix therefore
    /// does not tell which type a field has.
    /// </summary>
    public Loader imgBg = null!;
    public Image imgPgBg = null!;
    /// <summary>
    /// Spelled comPorgress, and callers must use that spelling. The fields name the item's parts,
    /// so a rename here has to be checked against the package too.
    /// </summary>
    public ProgressBar comPorgress = null!;
    public Label txtMode = null!;
    /// <summary>
    /// Separate from txtProgressDown: writing one label leaves the other unchanged, so code that
    /// shows progress in both places must set both.
    /// </summary>
    public Label txtProgress = null!;
    public Label txtUnlockCoin = null!;
    public Label txtProgressDown = null!;
    public Loader imgMask = null!;
    /// <summary>
    /// One of four transitions of the same type on this button, told apart by field name alone.
    /// </summary>
    public Transition jiesuo = null!;
    public Transition xingzhang = null!;
    public Transition jinru = null!;
    public Transition tuichu = null!;

    public static UIGameModeRender? CreateInstance() => LobbyPackage.Create<UIGameModeRender>("GameModeRender");
}

/// <summary>The binding of the package item "GameModeAllPassFrame".</summary>
public partial class UIGameModeAllPassFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GameModeAllPassFrame");
    public const string ITEM_ID = "cjmwbr";

    public Controller ctrlTheme = null!;
    /// <summary>
    /// Typed as plain Component, so what lies inside it has no typed fields here. To reach an inner
    /// part, code has to look it up or cast.
    /// </summary>
    public Component frame = null!;
    /// <summary>
    /// A direct part of this item and not of the nested frame, so it is reached without going
    /// through the field above.
    /// </summary>
    public Button btnShare = null!;
    public Button btnNext = null!;
    public Transition t0 = null!;
    public Transition t1 = null!;
    public Transition t2 = null!;

    public static UIGameModeAllPassFrame? CreateInstance() => LobbyPackage.Create<UIGameModeAllPassFrame>("GameModeAllPassFrame");
}

/// <summary>The binding of the package item "GameModeUnlockFrame".</summary>
public partial class UIGameModeUnlockFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GameModeUnlockFrame");
    public const string ITEM_ID = "cjmwbs";

    public Controller ctrlFrameState = null!;
    public Controller ctrlTheme = null!;
    public Component frame = null!;
    /// <summary>
    /// Both unlock buttons are of the same class and have the same parts. The field name is what
    /// tells them apart, so a shared click handler must be told which one it serves.
    /// </summary>
    public UIUnlockBtn btnCoinUnlock = null!;
    public UIUnlockBtn btnFreeUnlock = null!;
    public Transition t0 = null!;
    public Transition t1 = null!;

    public static UIGameModeUnlockFrame? CreateInstance() => LobbyPackage.Create<UIGameModeUnlockFrame>("GameModeUnlockFrame");
}

/// <summary>The binding of the package item "UnlockBtn".</summary>
public partial class UIUnlockBtn : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("UnlockBtn");
    public const string ITEM_ID = "cjmwbw";

    /// <summary>
    /// UIUnlockBtn fills five parts in two frames, two in UIGameModeUnlockFrame and three in
    /// UIGameUnlockFrame. Each of them has its own copy of this controller.
    /// </summary>
    public Controller ctrlType = null!;
    public Controller ctrlTheme = null!;
    public Label txtUnlockDesc = null!;
    /// <summary>
    /// A separate label from the description, so changing a price does not mean rebuilding the
    /// whole text.
    /// </summary>
    public Label txtCoinCount = null!;

    public static UIUnlockBtn? CreateInstance() => LobbyPackage.Create<UIUnlockBtn>("UnlockBtn");
}

/// <summary>The binding of the package item "ComBoxAchievementSort_item".</summary>
public partial class UIComBoxAchievementSort_item : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("ComBoxAchievementSort_item");
    public const string ITEM_ID = "ddex6m";

    /// <summary>
    /// The row, the popup and the box are three classes with no typed field between them, so this
    /// controller cannot be reached from UIComBoxAchievementSort without a cast.
    /// </summary>
    public Controller ctrlState = null!;

    public static UIComBoxAchievementSort_item? CreateInstance() => LobbyPackage.Create<UIComBoxAchievementSort_item>("ComBoxAchievementSort_item");
}

/// <summary>The binding of the package item "ComBoxAchievementSort_popup".</summary>
public partial class UIComBoxAchievementSort_popup : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("ComBoxAchievementSort_popup");
    public const string ITEM_ID = "ddex6n";

    /// <summary>
    /// Named just list, without the lst prefix used by most list fields here, so a search for that
    /// prefix misses it.
    /// </summary>
    public ListView list = null!;

    public static UIComBoxAchievementSort_popup? CreateInstance() => LobbyPackage.Create<UIComBoxAchievementSort_popup>("ComBoxAchievementSort_popup");
}

/// <summary>The binding of the package item "ComBoxAchievementSort".</summary>
public partial class UIComBoxAchievementSort : GComboBoxExtend
{
    public static readonly string URL = LobbyPackage.Url("ComBoxAchievementSort");
    public const string ITEM_ID = "ddex6o";

    /// <summary>
    /// The only part declared here. What makes this a combo box comes from the base class
    /// GComboBoxExtend, so look there for its choices and selection.
    /// </summary>
    public Image imgBG = null!;

    public static UIComBoxAchievementSort? CreateInstance() => LobbyPackage.Create<UIComBoxAchievementSort>("ComBoxAchievementSort");
}

/// <summary>The binding of the package item "ExtendGameActiveFrame".</summary>
public partial class UIExtendGameActiveFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("ExtendGameActiveFrame");
    public const string ITEM_ID = "dn9qqfff";

    /// <summary>
    /// A Controller and not a bool, in spite of the Is in its name, so it cannot be tested directly
    /// in a condition.
    /// </summary>
    public Controller ctrlIsExtend = null!;
    public Controller ctrlTheme = null!;
    /// <summary>
    /// Typed as Component, so the game image and the buttons below are parts of the outer item and
    /// not members of this one.
    /// </summary>
    public Component frame = null!;
    public UIGameImg imgGame = null!;
    public Label txtGameName = null!;
    /// <summary>
    /// UIGameOpenFrame uses the same two button classes under the same names, so a change to either
    /// button reaches both frames.
    /// </summary>
    public UIBtnPlayRightNow btnPlayRightNow = null!;
    public UIBtnPlayNextTime btnPlayNextTime = null!;

    public static UIExtendGameActiveFrame? CreateInstance() => LobbyPackage.Create<UIExtendGameActiveFrame>("ExtendGameActiveFrame");
}

/// <summary>The binding of the package item "BtnPlayRightNow".</summary>
public partial class UIBtnPlayRightNow : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnPlayRightNow");
    public const string ITEM_ID = "dn9qqffi";

    /// <summary>
    /// This is the button's own theme controller. The frames that hold the button have a ctrlTheme
    /// too, and nothing in these classes passes a value from one to the other.
    /// </summary>
    public Controller ctrlTheme = null!;

    public static UIBtnPlayRightNow? CreateInstance() => LobbyPackage.Create<UIBtnPlayRightNow>("BtnPlayRightNow");
}

/// <summary>The binding of the package item "BtnPlayNextTime".</summary>
public partial class UIBtnPlayNextTime : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnPlayNextTime");
    public const string ITEM_ID = "dn9qqffk";

    /// <summary>
    /// Declared separately from the one in UIBtnPlayRightNow, so code that themes the pair has to
    /// set each button.
    /// </summary>
    public Controller ctrlTheme = null!;

    public static UIBtnPlayNextTime? CreateInstance() => LobbyPackage.Create<UIBtnPlayNextTime>("BtnPlayNextTime");
}

/// <summary>The binding of the package item "MissionBtn".</summary>
public partial class UIMissionBtn : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("MissionBtn");
    public const string ITEM_ID = "eg2pqfi4";

    /// <summary>
    /// Five of the six buttons in UILobbyStateBtnFrame have this controller. When the selection
    /// moves, the old button's controller has to be changed as well as the new one's.
    /// </summary>
    public Controller ctrlSelect = null!;
    public Controller ctrlTheme = null!;
    /// <summary>
    /// Found on this button only; UIBtnLogin and UIBtnBrain have an imgTip instead, so one routine
    /// cannot read the same field on all three.
    /// </summary>
    public Image imgReward = null!;

    public static UIMissionBtn? CreateInstance() => LobbyPackage.Create<UIMissionBtn>("MissionBtn");
}

/// <summary>The binding of the package item "BtnMain".</summary>
public partial class UIBtnMain : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnMain");
    public const string ITEM_ID = "eg2pqfi7";

    /// <summary>
    /// A Controller and not a flag, so selecting this button means choosing a state on it and not
    /// assigning true.
    /// </summary>
    public Controller ctrlSelect = null!;
    public Controller ctrlTheme = null!;

    public static UIBtnMain? CreateInstance() => LobbyPackage.Create<UIBtnMain>("BtnMain");
}

/// <summary>The binding of the package item "LobbyStateBtnFrame".</summary>
public partial class UILobbyStateBtnFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("LobbyStateBtnFrame");
    public const string ITEM_ID = "eg2pqfi9";

    /// <summary>
    /// State held by the frame itself. The selection shown on the buttons sits in their own
    /// ctrlSelect fields, so the two have to be kept in step by the code that uses them.
    /// </summary>
    public Controller ctrlLobbyState = null!;
    public Controller ctrlTheme = null!;
    /// <summary>
    /// The only one of the six buttons whose class has no ctrlSelect. A routine that marks the
    /// selected button has to leave this one out.
    /// </summary>
    public UIBtnLogin btnLogin = null!;
    public UIBtnBrain btnBrain = null!;
    public UIMissionBtn btnMission = null!;
    public UIBtnPurchase btnPurchase = null!;
    public UIBtnSetting btnSetting = null!;
    public UIBtnMain btnMain = null!;

    public static UILobbyStateBtnFrame? CreateInstance() => LobbyPackage.Create<UILobbyStateBtnFrame>("LobbyStateBtnFrame");
}

/// <summary>The binding of the package item "ExpBar".</summary>
public partial class UIExpBar : GProgressBarExtend
{
    public static readonly string URL = LobbyPackage.Url("ExpBar");
    public const string ITEM_ID = "fg6f4l";

    /// <summary>
    /// The single part declared here. The value and the filling of the bar come from the base class
    /// GProgressBarExtend.
    /// </summary>
    public Controller ctrlTheme = null!;

    public static UIExpBar? CreateInstance() => LobbyPackage.Create<UIExpBar>("ExpBar");
}

/// <summary>The binding of the package item "BtnDoubleEffect".</summary>
public partial class UIBtnDoubleEffect : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnDoubleEffect");
    public const string ITEM_ID = "fq4yqfg9";

    /// <summary>
    /// UIBtnDouble has a transition with this same unusual spelling. They are fields of two
    /// unrelated classes, so renaming one does not rename the other.
    /// </summary>
    public Transition liugaung = null!;

    public static UIBtnDoubleEffect? CreateInstance() => LobbyPackage.Create<UIBtnDoubleEffect>("BtnDoubleEffect");
}

/// <summary>The binding of the package item "RouletteItems".</summary>
public partial class UIRouletteItems : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("RouletteItems");
    public const string ITEM_ID = "h30na5";

    /// <summary>
    /// The set and each of its items have a controller of this name. They are separate objects, so
    /// setting this one alone does not set the six below it.
    /// </summary>
    public Controller ctrlShowRemoveAd = null!;
    /// <summary>
    /// The six items are numbered from 1 and held in separate fields. A result counted from zero
    /// maps to the field one higher: 0 is frmItem1, 3 is frmItem4, and 5 is the last, frmItem6.
    /// </summary>
    public UIRouletteItem frmItem1 = null!;
    public UIRouletteItem frmItem2 = null!;
    public UIRouletteItem frmItem3 = null!;
    public UIRouletteItem frmItem4 = null!;
    public UIRouletteItem frmItem5 = null!;
    public UIRouletteItem frmItem6 = null!;

    public static UIRouletteItems? CreateInstance() => LobbyPackage.Create<UIRouletteItems>("RouletteItems");
}

/// <summary>The binding of the package item "RouletteItem".</summary>
public partial class UIRouletteItem : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("RouletteItem");
    public const string ITEM_ID = "h30na6";

    /// <summary>
    /// Chosen for each item, so one wheel can show different kinds of reward side by side.
    /// </summary>
    public Controller ctrlRewardType = null!;
    /// <summary>
    /// UIRoulette2Item and UIRoulette3Item have no such field. Code written for this item does not
    /// compile against them without leaving this step out.
    /// </summary>
    public Controller ctrlShowRemoveAd = null!;
    public Label txtReward = null!;

    public static UIRouletteItem? CreateInstance() => LobbyPackage.Create<UIRouletteItem>("RouletteItem");
}

/// <summary>The binding of the package item "GameUnlockFrame".</summary>
public partial class UIGameUnlockFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GameUnlockFrame");
    public const string ITEM_ID = "hrdiqfgu";

    /// <summary>
    /// UIGameModeUnlockFrame also has a controller of this name. The two classes are unrelated, so
    /// do not assume that their states have the same numbers.
    /// </summary>
    public Controller ctrlFrameState = null!;
    public Controller ctrlTheme = null!;
    public Component frame = null!;
    public UIGameImg imgGame = null!;
    public Label txtGameName = null!;
    /// <summary>
    /// Apart from the button texts: the price and description of an unlock live inside each
    /// UIUnlockBtn.
    /// </summary>
    public Label txtUnlockLevel = null!;
    public UIUnlockBtn btnCoinUnlock = null!;
    public UIUnlockBtn btnFreeUnlock = null!;
    /// <summary>
    /// A third button of the unlock class, which UIGameModeUnlockFrame lacks. It has the same
    /// description and coin labels as the other two, so it needs its own text.
    /// </summary>
    public UIUnlockBtn btnTry = null!;

    public static UIGameUnlockFrame? CreateInstance() => LobbyPackage.Create<UIGameUnlockFrame>("GameUnlockFrame");
}

/// <summary>The binding of the package item "RouletteRewardBtn".</summary>
public partial class UIRouletteRewardBtn : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("RouletteRewardBtn");
    public const string ITEM_ID = "id17qffd";

    /// <summary>
    /// UIRouletteBtn has this controller too but no ctrlTheme, so theming code can be applied to
    /// this button and not to that one.
    /// </summary>
    public Controller ctrlShowIcon = null!;
    public Controller ctrlTheme = null!;

    public static UIRouletteRewardBtn? CreateInstance() => LobbyPackage.Create<UIRouletteRewardBtn>("RouletteRewardBtn");
}

/// <summary>The binding of the package item "StageListRender".</summary>
public partial class UIStageListRender : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StageListRender");
    public const string ITEM_ID = "irlq3f";

    public Controller ctrlShowUnlock = null!;
    public Controller ctrlTheme = null!;
    /// <summary>
    /// Shares its name with the list in UIStageListHolder, yet this one sits beside an unlock
    /// button. Check which class is at hand before filling lstStage.
    /// </summary>
    public ListView lstStage = null!;
    /// <summary>
    /// A plain Button and not a UIUnlockBtn, so it offers no typed description or coin label.
    /// </summary>
    public Button btnUnlock = null!;

    public static UIStageListRender? CreateInstance() => LobbyPackage.Create<UIStageListRender>("StageListRender");
}

/// <summary>The binding of the package item "StageListHolder".</summary>
public partial class UIStageListHolder : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StageListHolder");
    public const string ITEM_ID = "irlq3h";

    /// <summary>
    /// The holder adds no state of its own: the list is its only declared part, so UIGameStageFrame
    /// goes through it just to reach this field.
    /// </summary>
    public ListView lstStage = null!;

    public static UIStageListHolder? CreateInstance() => LobbyPackage.Create<UIStageListHolder>("StageListHolder");
}

/// <summary>The binding of the package item "StageLevelTipCom".</summary>
public partial class UIStageLevelTipCom : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StageLevelTipCom");
    public const string ITEM_ID = "irlq3j";

    /// <summary>
    /// The selection lives here and not in the nested icon, whose own controller is named
    /// ctrlState.
    /// </summary>
    public Controller ctrlSltLv = null!;
    /// <summary>
    /// Despite its name this is not a label. UIStageLevelIcon declares only a controller, so the
    /// shown name is changed through comGameName.ctrlState and not by assigning text.
    /// </summary>
    public UIStageLevelIcon comGameName = null!;

    public static UIStageLevelTipCom? CreateInstance() => LobbyPackage.Create<UIStageLevelTipCom>("StageLevelTipCom");
}

/// <summary>The binding of the package item "StageLevelIcon".</summary>
public partial class UIStageLevelIcon : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StageLevelIcon");
    public const string ITEM_ID = "irlq3p";

    /// <summary>
    /// Reached from the holder through three levels: comLv, then comGameName, then this field.
    /// </summary>
    public Controller ctrlState = null!;

    public static UIStageLevelIcon? CreateInstance() => LobbyPackage.Create<UIStageLevelIcon>("StageLevelIcon");
}

/// <summary>The binding of the package item "StageLevelTipComHolder".</summary>
public partial class UIStageLevelTipComHolder : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StageLevelTipComHolder");
    public const string ITEM_ID = "irlq3q";

    /// <summary>
    /// Belongs to the holder. The icon two levels down has a controller of the same name, so write
    /// the full path to be sure which one is changed.
    /// </summary>
    public Controller ctrlState = null!;
    /// <summary>
    /// The tip is nested, so its ctrlSltLv is read as comLv.ctrlSltLv.
    /// </summary>
    public UIStageLevelTipCom comLv = null!;

    public static UIStageLevelTipComHolder? CreateInstance() => LobbyPackage.Create<UIStageLevelTipComHolder>("StageLevelTipComHolder");
}

/// <summary>The binding of the package item "Roulette2Item".</summary>
public partial class UIRoulette2Item : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("Roulette2Item");
    public const string ITEM_ID = "jk5iqfh3";

    /// <summary>
    /// The same two names occur in UIRoulette3Item, but the classes are unrelated. A routine for
    /// both wheels should take the controller and the label as arguments.
    /// </summary>
    public Controller ctrlRewardType = null!;
    public Label txtReward = null!;

    public static UIRoulette2Item? CreateInstance() => LobbyPackage.Create<UIRoulette2Item>("Roulette2Item");
}

/// <summary>The binding of the package item "Roulette2Items".</summary>
public partial class UIRoulette2Items : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("Roulette2Items");
    public const string ITEM_ID = "jk5iqfh4";

    /// <summary>
    /// Numbered from 1 to 6 like the fields of UIRouletteItems, but of type UIRoulette2Item, so an
    /// array built from one set cannot hold the other.
    /// </summary>
    public UIRoulette2Item frmItem1 = null!;
    public UIRoulette2Item frmItem2 = null!;
    public UIRoulette2Item frmItem3 = null!;
    public UIRoulette2Item frmItem4 = null!;
    public UIRoulette2Item frmItem5 = null!;
    public UIRoulette2Item frmItem6 = null!;

    public static UIRoulette2Items? CreateInstance() => LobbyPackage.Create<UIRoulette2Items>("Roulette2Items");
}

/// <summary>The binding of the package item "BtnLogin".</summary>
public partial class UIBtnLogin : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnLogin");
    public const string ITEM_ID = "juoh30";

    public Controller ctrlTheme = null!;
    /// <summary>
    /// A separate image for this button only; the tip on UIBtnBrain is another instance and has to
    /// be shown or hidden on its own.
    /// </summary>
    public Image imgTip = null!;

    public static UIBtnLogin? CreateInstance() => LobbyPackage.Create<UIBtnLogin>("BtnLogin");
}

/// <summary>The binding of the package item "AchievementFrame".</summary>
public partial class UIAchievementFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("AchievementFrame");
    public const string ITEM_ID = "juoh31";

    public Button btnShare = null!;
    public ListView lstAchievement = null!;
    /// <summary>
    /// A bound combo box, so its background is available as comboxSort.imgBG without a lookup.
    /// </summary>
    public UIComBoxAchievementSort comboxSort = null!;
    public Label txtPoint = null!;
    /// <summary>
    /// Part of this frame directly. The frame has no UILobbyTitleCom, so code that looks for the
    /// back button through a title does not fit here.
    /// </summary>
    public Button btnBack = null!;

    public static UIAchievementFrame? CreateInstance() => LobbyPackage.Create<UIAchievementFrame>("AchievementFrame");
}

/// <summary>The binding of the package item "BtnBrain".</summary>
public partial class UIBtnBrain : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnBrain");
    public const string ITEM_ID = "k9ffqfh5";

    /// <summary>
    /// The two controllers here are declared in the opposite order from those in UIBtnMain. Use
    /// them by name and not by position.
    /// </summary>
    public Controller ctrlTheme = null!;
    public Controller ctrlSelect = null!;
    public Image imgTip = null!;

    public static UIBtnBrain? CreateInstance() => LobbyPackage.Create<UIBtnBrain>("BtnBrain");
}

/// <summary>The binding of the package item "BtnLangueSelect".</summary>
public partial class UIBtnLangueSelect : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnLangueSelect");
    public const string ITEM_ID = "lqf673";

    /// <summary>
    /// The field and the class both spell it Langue; a search for Language does not find them.
    /// </summary>
    public Label txtLangue = null!;

    public static UIBtnLangueSelect? CreateInstance() => LobbyPackage.Create<UIBtnLangueSelect>("BtnLangueSelect");
}

/// <summary>The binding of the package item "SliderButton".</summary>
public partial class UISliderButton : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("SliderButton");
    public const string ITEM_ID = "mdd652";

    /// <summary>
    /// The base class is GComponentExtend although the name ends in Button, so whatever
    /// GButtonExtend adds is not available here.
    /// </summary>
    public Controller ctrlState = null!;

    public static UISliderButton? CreateInstance() => LobbyPackage.Create<UISliderButton>("SliderButton");
}

/// <summary>The binding of the package item "ChooseSaveFrame".</summary>
public partial class UIChooseSaveFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("ChooseSaveFrame");
    public const string ITEM_ID = "mlt13y";

    /// <summary>
    /// Local and remote sides have the same types, so swapping them compiles. Keep localGold,
    /// btnChooseLocal and localStageInfo together, or the player would choose one save while
    /// looking at the other's figures.
    /// </summary>
    public Component localGold = null!;
    public Component remoteGold = null!;
    public Button btnChooseLocal = null!;
    public Button btnChooseRemote = null!;
    /// <summary>
    /// The list inside is reached as localStageInfo.stageInfoList, and the remote side has its own
    /// list that must be filled separately.
    /// </summary>
    public UIStageInfoList localStageInfo = null!;
    public UIStageInfoList remoteStageInfo = null!;

    public static UIChooseSaveFrame? CreateInstance() => LobbyPackage.Create<UIChooseSaveFrame>("ChooseSaveFrame");
}

/// <summary>The binding of the package item "ContinueGameFrame".</summary>
public partial class UIContinueGameFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("ContinueGameFrame");
    public const string ITEM_ID = "momsqffm";

    public Controller ctrlTheme = null!;
    public Component frame = null!;
    public UIGameImg imgGame = null!;
    /// <summary>
    /// The field ends in a capital OK while its class is UIBtnOk. C# tells the two spellings apart.
    /// </summary>
    public UIBtnOk btnOK = null!;
    public UIBtnNah btnNah = null!;

    public static UIContinueGameFrame? CreateInstance() => LobbyPackage.Create<UIContinueGameFrame>("ContinueGameFrame");
}

/// <summary>The binding of the package item "BtnOk".</summary>
public partial class UIBtnOk : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnOk");
    public const string ITEM_ID = "momsqfg2";

    /// <summary>
    /// Not shared with the frame's ctrlTheme: a new theme has to be set on the frame, on this
    /// button and on UIBtnNah.
    /// </summary>
    public Controller ctrlTheme = null!;

    public static UIBtnOk? CreateInstance() => LobbyPackage.Create<UIBtnOk>("BtnOk");
}

/// <summary>The binding of the package item "BtnNah".</summary>
public partial class UIBtnNah : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnNah");
    public const string ITEM_ID = "momsqfg3";

    /// <summary>
    /// Two buttons in one frame each have this field, so take it through btnNah and not through a
    /// lookup by name alone.
    /// </summary>
    public Controller ctrlTheme = null!;

    public static UIBtnNah? CreateInstance() => LobbyPackage.Create<UIBtnNah>("BtnNah");
}

/// <summary>The binding of the package item "BtnPurchase".</summary>
public partial class UIBtnPurchase : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnPurchase");
    public const string ITEM_ID = "nzex9c";

    /// <summary>
    /// The purchase button takes part in the lobby bar's selection like the main one, so it has to
    /// be cleared when another button is selected.
    /// </summary>
    public Controller ctrlSelect = null!;
    public Controller ctrlTheme = null!;

    public static UIBtnPurchase? CreateInstance() => LobbyPackage.Create<UIBtnPurchase>("BtnPurchase");
}

/// <summary>The binding of the package item "BtnSetting".</summary>
public partial class UIBtnSetting : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnSetting");
    public const string ITEM_ID = "nzex9d";

    /// <summary>
    /// Has the same pair of controllers as UIBtnPurchase and UIBtnMain, but no common declared type
    /// carries them. Each button has to be handled through its own class.
    /// </summary>
    public Controller ctrlSelect = null!;
    public Controller ctrlTheme = null!;

    public static UIBtnSetting? CreateInstance() => LobbyPackage.Create<UIBtnSetting>("BtnSetting");
}

/// <summary>The binding of the package item "GameOpenFrame".</summary>
public partial class UIGameOpenFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GameOpenFrame");
    public const string ITEM_ID = "p01jqfh1";

    public Controller ctrlTheme = null!;
    public Component frame = null!;
    public UIGameImg imgGame = null!;
    /// <summary>
    /// Named txtGame here, while UIExtendGameActiveFrame and UIGameUnlockFrame call theirs
    /// txtGameName, so code copied between these frames needs the name changed.
    /// </summary>
    public Label txtGame = null!;
    public UIBtnPlayRightNow btnPlayRightNow = null!;
    public UIBtnPlayNextTime btnPlayNextTime = null!;

    public static UIGameOpenFrame? CreateInstance() => LobbyPackage.Create<UIGameOpenFrame>("GameOpenFrame");
}

/// <summary>The binding of the package item "StageRenderAniTmp".</summary>
public partial class UIStageRenderAniTmp : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StageRenderAniTmp");
    public const string ITEM_ID = "ph4m66";

    /// <summary>
    /// Two controllers of one type: swapping this with ctrlFirst compiles but drives the wrong part
    /// of the item.
    /// </summary>
    public Controller ctrlState = null!;
    public Controller ctrlFirst = null!;
    /// <summary>
    /// A second background beside imgBg. Both are Loader fields, so setting a picture on one leaves
    /// the other as it is.
    /// </summary>
    public Loader bgFirst = null!;
    public Loader imgBg = null!;
    public Label lblStage = null!;
    /// <summary>
    /// There are three ways in and one way out. A variant counted from zero needs one added, so 0
    /// means aniIn1 and 2 means aniIn3.
    /// </summary>
    public Transition aniIn1 = null!;
    public Transition aniIn2 = null!;
    public Transition aniIn3 = null!;
    public Transition aniOut = null!;

    public static UIStageRenderAniTmp? CreateInstance() => LobbyPackage.Create<UIStageRenderAniTmp>("StageRenderAniTmp");
}

/// <summary>The binding of the package item "CanvasGiftBox".</summary>
public partial class UICanvasGiftBox : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("CanvasGiftBox");
    public const string ITEM_ID = "q2dj75";

    /// <summary>
    /// A bare Shape, the only part declared, so anything drawn on it has to come from the code that
    /// uses the item.
    /// </summary>
    public Shape canvas = null!;

    public static UICanvasGiftBox? CreateInstance() => LobbyPackage.Create<UICanvasGiftBox>("CanvasGiftBox");
}

/// <summary>The binding of the package item "SevenDayReward".</summary>
public partial class UISevenDayReward : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("SevenDayReward");
    public const string ITEM_ID = "qozk4o";

    public Controller ctrlTheme = null!;
    public Component frame = null!;
    /// <summary>
    /// The number in the name is the day, counted from 1. A zero-based day index needs one added:
    /// index 0 is btnDay1 and index 6 is btnDay7.
    /// </summary>
    public UIBtnDayReward btnDay1 = null!;
    public UIBtnDayReward btnDay2 = null!;
    public UIBtnDayReward btnDay3 = null!;
    public UIBtnDayReward btnDay4 = null!;
    public UIBtnDayReward btnDay5 = null!;
    public UIBtnDayReward btnDay6 = null!;
    public UIBtnDayReward btnDay7 = null!;
    /// <summary>
    /// A plain Button, while btnDouble next to it has a bound class. Only the latter offers a typed
    /// theme controller and transition.
    /// </summary>
    public Button btnObtain = null!;
    public UIBtnDouble btnDouble = null!;

    public static UISevenDayReward? CreateInstance() => LobbyPackage.Create<UISevenDayReward>("SevenDayReward");
}

/// <summary>The binding of the package item "BtnDayReward".</summary>
public partial class UIBtnDayReward : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnDayReward");
    public const string ITEM_ID = "qozk4w";

    /// <summary>
    /// Has no ctrl prefix, unlike most controllers here, so it is easy to miss when searching for
    /// them. Each of the seven day buttons has its own.
    /// </summary>
    public Controller rewardState = null!;
    public Controller ctrlTheme = null!;
    public Label txtDay = null!;
    /// <summary>
    /// Separate from txtDay, so the amount can be updated without touching the day's caption.
    /// </summary>
    public Label txtRewardNum = null!;

    public static UIBtnDayReward? CreateInstance() => LobbyPackage.Create<UIBtnDayReward>("BtnDayReward");
}

/// <summary>The binding of the package item "BtnDouble".</summary>
public partial class UIBtnDouble : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnDouble");
    public const string ITEM_ID = "qozk4y";

    /// <summary>
    /// One level below the frame's controller of this name: from UISevenDayReward it is
    /// btnDouble.ctrlTheme.
    /// </summary>
    public Controller ctrlTheme = null!;
    public Transition liugaung = null!;

    public static UIBtnDouble? CreateInstance() => LobbyPackage.Create<UIBtnDouble>("BtnDouble");
}

/// <summary>The binding of the package item "StageInfoList".</summary>
public partial class UIStageInfoList : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StageInfoList");
    public const string ITEM_ID = "qyb28f";

    /// <summary>
    /// UIChooseSaveFrame nests this item twice, so there are two lists, and filling one does not
    /// fill the other.
    /// </summary>
    public ListView stageInfoList = null!;

    public static UIStageInfoList? CreateInstance() => LobbyPackage.Create<UIStageInfoList>("StageInfoList");
}

/// <summary>The binding of the package item "StageInfoListRender".</summary>
public partial class UIStageInfoListRender : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("StageInfoListRender");
    public const string ITEM_ID = "qyb28g";

    /// <summary>
    /// The game is shown by choosing a state and not by writing text, since no label for a name is
    /// declared. A new game therefore needs a matching state in the package item.
    /// </summary>
    public Controller ctrlGameName = null!;
    /// <summary>
    /// A Label despite the Num in its name, so a count has to be formatted as text before it is
    /// assigned.
    /// </summary>
    public Label passNum = null!;

    public static UIStageInfoListRender? CreateInstance() => LobbyPackage.Create<UIStageInfoListRender>("StageInfoListRender");
}

/// <summary>The binding of the package item "Roulette3Item".</summary>
public partial class UIRoulette3Item : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("Roulette3Item");
    public const string ITEM_ID = "rszkqfhc";

    /// <summary>
    /// Held by each item and not by the wheel: UIRoulette3Items declares no controller, so the
    /// reward type is set six times, once for each item.
    /// </summary>
    public Controller ctrlRewardType = null!;
    public Label txtReward = null!;

    public static UIRoulette3Item? CreateInstance() => LobbyPackage.Create<UIRoulette3Item>("Roulette3Item");
}

/// <summary>The binding of the package item "Roulette3Items".</summary>
public partial class UIRoulette3Items : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("Roulette3Items");
    public const string ITEM_ID = "rszkqfhd";

    /// <summary>
    /// The same counting from 1 as in the other two sets. A loop needs the six fields gathered into
    /// an array first, in the order of their numbers.
    /// </summary>
    public UIRoulette3Item frmItem1 = null!;
    public UIRoulette3Item frmItem2 = null!;
    public UIRoulette3Item frmItem3 = null!;
    public UIRoulette3Item frmItem4 = null!;
    public UIRoulette3Item frmItem5 = null!;
    public UIRoulette3Item frmItem6 = null!;

    public static UIRoulette3Items? CreateInstance() => LobbyPackage.Create<UIRoulette3Items>("Roulette3Items");
}

/// <summary>The binding of the package item "ScenePortalFrame".</summary>
public partial class UIScenePortalFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("ScenePortalFrame");
    public const string ITEM_ID = "snl142";

    /// <summary>
    /// An Image in spite of the lbl prefix, so no text can be assigned through it; the label of
    /// this frame is lblPg.
    /// </summary>
    public Image lblTips = null!;
    public Label lblPg = null!;
    /// <summary>
    /// Starts with a capital and is spelled Amin, unlike aniIn in other classes. Callers must write
    /// it exactly so.
    /// </summary>
    public Transition AminIn = null!;

    public static UIScenePortalFrame? CreateInstance() => LobbyPackage.Create<UIScenePortalFrame>("ScenePortalFrame");
}

/// <summary>The binding of the package item "RouletteBtn".</summary>
public partial class UIRouletteBtn : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("RouletteBtn");
    public const string ITEM_ID = "uky5fej";

    /// <summary>
    /// The only declared part. Anything else on the button has to be reached through its base class
    /// GButtonExtend.
    /// </summary>
    public Controller ctrlShowIcon = null!;

    public static UIRouletteBtn? CreateInstance() => LobbyPackage.Create<UIRouletteBtn>("RouletteBtn");
}

/// <summary>The binding of the package item "RadiusColorBg".</summary>
public partial class UIRadiusColorBg : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("RadiusColorBg");
    public const string ITEM_ID = "v35j15";

    /// <summary>
    /// Seen from UIModeRender this is bgColor.ctrlColor, so recolouring a mode row goes through the
    /// nested background.
    /// </summary>
    public Controller ctrlColor = null!;
    public Loader imgBg = null!;

    public static UIRadiusColorBg? CreateInstance() => LobbyPackage.Create<UIRadiusColorBg>("RadiusColorBg");
}

/// <summary>The binding of the package item "GameRender".</summary>
public partial class UIGameRender : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("GameRender");
    public const string ITEM_ID = "v35j1d";

    /// <summary>
    /// Status and lock state are two separate controllers, so code that unlocks a game has to
    /// consider both and not expect one to follow the other.
    /// </summary>
    public Controller ctrlStatus = null!;
    public Controller ctrlLockState = null!;
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;
    public Image imgLv = null!;
    /// <summary>
    /// Passed and total levels are two labels. When both numbers change, both have to be written,
    /// or the row shows a mixed pair.
    /// </summary>
    public Label lblPassed = null!;
    public Label lblLevels = null!;
    public Label lblName = null!;
    /// <summary>
    /// A Component although its name ends in Label, so its text cannot be set through this field
    /// without a cast or a lookup inside it.
    /// </summary>
    public Component lastPlayLabel = null!;
    public Label txtMedal = null!;
    public Image imgAchieve = null!;
    /// <summary>
    /// One of three Image parts on this row. It has no controller named after it, so look at the
    /// code that uses the row to see when it is shown.
    /// </summary>
    public Image imgChristmasHat = null!;
    public Component groupHolder = null!;
    /// <summary>
    /// The way in and the way out are separate transitions. Code that starts one should consider
    /// whether the other may still be playing on the same row.
    /// </summary>
    public Transition aniIn = null!;
    public Transition aniOut = null!;

    public static UIGameRender? CreateInstance() => LobbyPackage.Create<UIGameRender>("GameRender");
}

/// <summary>The binding of the package item "GameLobbyFrame".</summary>
public partial class UIGameLobbyFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("GameLobbyFrame");
    public const string ITEM_ID = "v35j5";

    public Controller ctrlState = null!;
    /// <summary>
    /// The home page is a bound item of its own. Its game list is reached from here as
    /// frmHome.lstGames.
    /// </summary>
    public UIHomePageFrame frmHome = null!;

    public static UIGameLobbyFrame? CreateInstance() => LobbyPackage.Create<UIGameLobbyFrame>("GameLobbyFrame");
}

/// <summary>The binding of the package item "LevelCom".</summary>
public partial class UILevelCom : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("LevelCom");
    public const string ITEM_ID = "v35j6";

    public Controller ctrlTheme = null!;
    /// <summary>
    /// A bound bar of type UIExpBar with its own theme controller, so theming this item means
    /// setting pgExp.ctrlTheme as well as the field above.
    /// </summary>
    public UIExpBar pgExp = null!;
    public Loader imgLvBg = null!;
    /// <summary>
    /// Separate from the bar, so a level gained needs both the number here and the progress in
    /// pgExp updated.
    /// </summary>
    public Label lblLv = null!;

    public static UILevelCom? CreateInstance() => LobbyPackage.Create<UILevelCom>("LevelCom");
}

/// <summary>The binding of the package item "HomePageFrame".</summary>
public partial class UIHomePageFrame : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("HomePageFrame");
    public const string ITEM_ID = "v35jg";

    public Shape imgBangs = null!;
    public ListView lstGames = null!;
    /// <summary>
    /// Only known as a Component, so the coin text inside it has no typed field here.
    /// </summary>
    public Component comCoin = null!;
    /// <summary>
    /// Four buttons of one class. Each has its own tip image, so a notice for mail is set on
    /// btnMail.imgTips and leaves the other three alone.
    /// </summary>
    public UIComTipBtn btnSync = null!;
    public UIComTipBtn btnMail = null!;
    public UIComTipBtn btnNews = null!;
    public UIComTipBtn btnAch = null!;
    /// <summary>
    /// The lobby bar is nested here and not in UIGameLobbyFrame. From that frame a button is
    /// reached by the path frmHome.frmLobbyState.btnMain.
    /// </summary>
    public UILobbyStateBtnFrame frmLobbyState = null!;
    public Transition qiqiu_FX = null!;

    public static UIHomePageFrame? CreateInstance() => LobbyPackage.Create<UIHomePageFrame>("HomePageFrame");
}

/// <summary>The binding of the package item "ComTipBtn".</summary>
public partial class UIComTipBtn : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("ComTipBtn");
    public const string ITEM_ID = "v35jt";

    /// <summary>
    /// The name ends in s here, but it is imgTip in UIBtnLogin and UIBtnBrain. The tip code for
    /// those buttons does not fit this class unchanged.
    /// </summary>
    public Image imgTips = null!;

    public static UIComTipBtn? CreateInstance() => LobbyPackage.Create<UIComTipBtn>("ComTipBtn");
}

/// <summary>The binding of the package item "AchievementRender".</summary>
public partial class UIAchievementRender : GComponentExtend
{
    public static readonly string URL = LobbyPackage.Url("AchievementRender");
    public const string ITEM_ID = "wl4834";

    /// <summary>
    /// The row and its nested receive button both have a ctrlState. After a reward is taken,
    /// consider both, since neither class forwards its state to the other.
    /// </summary>
    public Controller ctrlState = null!;
    public Label txtAchName = null!;
    /// <summary>
    /// Spelled txtAcheDesc, unlike txtAchName and txtAchPoint beside it. Callers must keep the
    /// extra letter.
    /// </summary>
    public Label txtAcheDesc = null!;
    public Label txtCheck = null!;
    public Label txtGold = null!;
    public Label txtAchPoint = null!;
    public UIBtnReceive btnReceive = null!;

    public static UIAchievementRender? CreateInstance() => LobbyPackage.Create<UIAchievementRender>("AchievementRender");
}

/// <summary>The binding of the package item "BtnReceive".</summary>
public partial class UIBtnReceive : GButtonExtend
{
    public static readonly string URL = LobbyPackage.Url("BtnReceive");
    public const string ITEM_ID = "wl4835";

    /// <summary>
    /// From the achievement row this is btnReceive.ctrlState. A list that reuses rows has to set it
    /// for each achievement, or the button keeps the state of the one shown before.
    /// </summary>
    public Controller ctrlState = null!;

    public static UIBtnReceive? CreateInstance() => LobbyPackage.Create<UIBtnReceive>("BtnReceive");
}
