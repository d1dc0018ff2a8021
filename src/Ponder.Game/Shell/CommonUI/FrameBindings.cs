/*
 * Gives typed access to shared layout components of the common package: window frames, buttons,
 * title backgrounds and a polygon. Each class pairs a URL with a CreateInstance that builds the
 * component of the same name through CommonPackage. The controller and child fields start as null
 * and nothing here assigns them, so they can be used only once the layout has been bound to the
 * instance. Apart from the title property of UIWindowBase, the classes hold no behaviour of their
 * own.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// The frames, buttons and backgrounds that the windows share.

public sealed class UIWindowBase : GLabelExtend
{
    public static readonly string URL = CommonPackage.Url("WindowBase");
    public Controller ctrlTheme = null!;
    public UIBtnClose btnClose = null!;

    /// <summary>
    /// The result can be null, so a caller has to check it before touching the frame. The string
    /// names the same component as URL, so the two must change together.
    /// </summary>
    public static UIWindowBase? CreateInstance() => CommonPackage.Create<UIWindowBase>("WindowBase");

    /// <summary>The frame's title.</summary>
    public string title
    {
        // Looks the child up on each read and caches nothing. A frame without a "title" child, or
        // with one that carries no text, reads as an empty string, so a missing title looks the
        // same as a blank one.
        get => GetChildOfContent("title") is IHasText t ? t.Text : "";
        // On a frame without a text child called "title" the value is dropped without an error.
        set { if (GetChildOfContent("title") is IHasText t) t.Text = value; }
    }
}

public sealed class UIFullScreenWindowBase : GLabelExtend
{
    public static readonly string URL = CommonPackage.Url("FullScreenWindowBase");
    public Controller ctrlTheme = null!;
    public Shape imgBangs = null!;
    /// <summary>
    /// A plain Button, where UIWindowBase has a UIBtnClose, so the theme controller of a UIBtnClose
    /// is not reachable here without a cast.
    /// </summary>
    public Button btnClose = null!;

    public static UIFullScreenWindowBase? CreateInstance() => CommonPackage.Create<UIFullScreenWindowBase>("FullScreenWindowBase");
}

public sealed class UIBtnClose : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnClose");
    public Controller ctrlTheme = null!;

    public static UIBtnClose? CreateInstance() => CommonPackage.Create<UIBtnClose>("BtnClose");
}

public sealed class UIBtnCommon : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnCommon");
    public Controller ctrlColor = null!;
    public Controller ctrlTheme = null!;

    public static UIBtnCommon? CreateInstance() => CommonPackage.Create<UIBtnCommon>("BtnCommon");
}

/// <summary>The round icon button that the bottom bars, the brain page and the finish window place.</summary>
public sealed class UIIconBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("IconBtn");
    public Controller ctrlTheme = null!;

    public static UIIconBtn? CreateInstance() => CommonPackage.Create<UIIconBtn>("IconBtn");
}

public sealed class UIBtnBack : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnBack");
    public Controller ctrlTheme = null!;

    public static UIBtnBack? CreateInstance() => CommonPackage.Create<UIBtnBack>("BtnBack");
}

public sealed class UICommonTitleBgImg : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CommonTitleBgImg");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UICommonTitleBgImg? CreateInstance() => CommonPackage.Create<UICommonTitleBgImg>("CommonTitleBgImg");
}

public sealed class UICommonTitleBgImg2 : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CommonTitleBgImg2");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UICommonTitleBgImg2? CreateInstance() => CommonPackage.Create<UICommonTitleBgImg2>("CommonTitleBgImg2");
}

public sealed class UICoinBackModalBG : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("CoinBackModalBG");
    public Controller ctrlTheme = null!;
    public Shape imgBangs = null!;
    /// <summary>
    /// A nested typed component: the picture behind the title is reached as imgTitleBg.imgBg.
    /// </summary>
    public UICommonTitleBgImg imgTitleBg = null!;
    public Button btnBack = null!;
    public UICoinCom frmCoin = null!;
    public Node txtTitle = null!;

    public static UICoinBackModalBG? CreateInstance() => CommonPackage.Create<UICoinBackModalBG>("CoinBackModalBG");
}

public sealed class UINoFillPolygon : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("NoFillPolygon");
    public Shape graphPolygon = null!;
    public Shape graphMask = null!;

    public static UINoFillPolygon? CreateInstance() => CommonPackage.Create<UINoFillPolygon>("NoFillPolygon");
}
