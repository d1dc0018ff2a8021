using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace UI.Common;

// The frames, buttons and backgrounds that the windows share.

public sealed class UIWindowBase : Component
{
    public static readonly string URL = CommonPackage.Url("WindowBase");
    public Controller ctrlTheme = null!;
    public UIBtnClose btnClose = null!;

    public static UIWindowBase? CreateInstance() => CommonPackage.Create<UIWindowBase>("WindowBase");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }

    /// <summary>The frame's title.</summary>
    public string title
    {
        get => GetChildOfContent("title") is IHasText t ? t.Text : "";
        set { if (GetChildOfContent("title") is IHasText t) t.Text = value; }
    }
}

public sealed class UIFullScreenWindowBase : Component
{
    public static readonly string URL = CommonPackage.Url("FullScreenWindowBase");
    public Controller ctrlTheme = null!;
    public Shape imgBangs = null!;
    public Button btnClose = null!;

    public static UIFullScreenWindowBase? CreateInstance() => CommonPackage.Create<UIFullScreenWindowBase>("FullScreenWindowBase");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIBtnClose : Button
{
    public static readonly string URL = CommonPackage.Url("BtnClose");
    public Controller ctrlTheme = null!;

    public static UIBtnClose? CreateInstance() => CommonPackage.Create<UIBtnClose>("BtnClose");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIBtnCommon : Button
{
    public static readonly string URL = CommonPackage.Url("BtnCommon");
    public Controller ctrlColor = null!;
    public Controller ctrlTheme = null!;

    public static UIBtnCommon? CreateInstance() => CommonPackage.Create<UIBtnCommon>("BtnCommon");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIBtnBack : Button
{
    public static readonly string URL = CommonPackage.Url("BtnBack");
    public Controller ctrlTheme = null!;

    public static UIBtnBack? CreateInstance() => CommonPackage.Create<UIBtnBack>("BtnBack");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UICommonTitleBgImg : Component
{
    public static readonly string URL = CommonPackage.Url("CommonTitleBgImg");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UICommonTitleBgImg? CreateInstance() => CommonPackage.Create<UICommonTitleBgImg>("CommonTitleBgImg");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UICommonTitleBgImg2 : Component
{
    public static readonly string URL = CommonPackage.Url("CommonTitleBgImg2");
    public Controller ctrlTheme = null!;
    public Loader imgBg = null!;

    public static UICommonTitleBgImg2? CreateInstance() => CommonPackage.Create<UICommonTitleBgImg2>("CommonTitleBgImg2");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UICoinBackModalBG : Component
{
    public static readonly string URL = CommonPackage.Url("CoinBackModalBG");
    public Controller ctrlTheme = null!;
    public Shape imgBangs = null!;
    public UICommonTitleBgImg imgTitleBg = null!;
    public Button btnBack = null!;
    public UICoinCom frmCoin = null!;
    public Node txtTitle = null!;

    public static UICoinBackModalBG? CreateInstance() => CommonPackage.Create<UICoinBackModalBG>("CoinBackModalBG");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UINoFillPolygon : Component
{
    public static readonly string URL = CommonPackage.Url("NoFillPolygon");
    public Shape graphPolygon = null!;
    public Shape graphMask = null!;

    public static UINoFillPolygon? CreateInstance() => CommonPackage.Create<UINoFillPolygon>("NoFillPolygon");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}
