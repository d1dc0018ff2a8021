/*
 * Binds the layouts of the pause menu and of the menu that offers hints, as trees of typed
 * components. UIMenuFrame holds a background frame, which owns the close button, and five rows
 * that share the type UIBtnMenuSelect; each row in turn wraps a UIBtnEmpty. UIBuyTipsMenu holds
 * three buttons, each of its own type. The classes only expose parts and create instances, so
 * click handling and the playing of transitions are left to the code that uses them.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// The in-game pause menu and the hint shop menu.

public sealed class UIMenuFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("MenuFrame");
    /// <summary>
    /// The menu's close button is not a direct field of this frame: it is reached as
    /// frmBg.btnClose.
    /// </summary>
    public UIMenuBgFrame frmBg = null!;
    public UIBtnMenuSelect btnResume = null!;
    public UIBtnMenuSelect btnHelp = null!;
    public UIBtnMenuSelect btnSound = null!;
    public UIBtnMenuSelect btnLevelSelect = null!;
    public UIBtnMenuSelect btnHome = null!;
    public Transition jinchang = null!;
    public Transition chuchang = null!;

    public static UIMenuFrame? CreateInstance() => CommonPackage.Create<UIMenuFrame>("MenuFrame");
}

public sealed class UIMenuBgFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("MenuBgFrame");
    public Controller ctrlState = null!;
    public UIBtnClose btnClose = null!;

    public static UIMenuBgFrame? CreateInstance() => CommonPackage.Create<UIMenuBgFrame>("MenuBgFrame");
}

/// <summary>
/// One row type serves all five menu entries, so every row carries the full set of icons and
/// buttonType is the controller that goes with them. A change to this type affects each entry of
/// UIMenuFrame.
/// </summary>
public sealed class UIBtnMenuSelect : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("BtnMenuSelect");
    public Controller buttonType = null!;
    /// <summary>
    /// The row itself is a component and not a button; this inner part is the one with the button
    /// type.
    /// </summary>
    public UIBtnEmpty btnSelect = null!;
    public Node lblBtnText = null!;
    public Image iconResume = null!;
    public Image iconHelp = null!;
    public Image icon_sound_close = null!;
    public Image icon_sound_open = null!;
    public Image iconLevel = null!;
    public Image iconHome = null!;

    public static UIBtnMenuSelect? CreateInstance() => CommonPackage.Create<UIBtnMenuSelect>("BtnMenuSelect");
}

public sealed class UIBtnEmpty : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnEmpty");
    public Controller colorType = null!;
    public Controller colorType_2 = null!;
    public Image iconbg = null!;

    public static UIBtnEmpty? CreateInstance() => CommonPackage.Create<UIBtnEmpty>("BtnEmpty");
}

public sealed class UIBuyTipsMenu : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("BuyTipsMenu");
    public UIBtnBuyTipsTop btnViewAd = null!;
    public UIBtnBuyTipsMid btnBuy10Hints = null!;
    public UIBtnBuyTipsDown btnBuy30Hints = null!;
    public Transition tShow = null!;

    public static UIBuyTipsMenu? CreateInstance() => CommonPackage.Create<UIBuyTipsMenu>("BuyTipsMenu");
}

public sealed class UIBtnBuyTipsTop : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnBuyTipsTop");
    public Controller ctrlGameType = null!;
    public Node txtCnt = null!;
    /// <summary>
    /// Only this button has a second text beside txtCnt; the other two offer buttons have txtCnt
    /// alone.
    /// </summary>
    public Node txtAdToTipsCnt = null!;

    public static UIBtnBuyTipsTop? CreateInstance() => CommonPackage.Create<UIBtnBuyTipsTop>("BtnBuyTipsTop");
}

public sealed class UIBtnBuyTipsMid : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnBuyTipsMid");
    public Controller ctrlGameType = null!;
    public Node txtCnt = null!;

    public static UIBtnBuyTipsMid? CreateInstance() => CommonPackage.Create<UIBtnBuyTipsMid>("BtnBuyTipsMid");
}

public sealed class UIBtnBuyTipsDown : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnBuyTipsDown");
    public Controller ctrlGameType = null!;
    public Node txtCnt = null!;

    public static UIBtnBuyTipsDown? CreateInstance() => CommonPackage.Create<UIBtnBuyTipsDown>("BtnBuyTipsDown");
}
