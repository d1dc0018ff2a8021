using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// The bound items of the package: each class names the item's parts, which one shared routine fills.

/// <summary>The binding of the package item "PurchaseWindow".</summary>
public partial class UIPurchaseWindow : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("PurchaseWindow");
    public const string ITEM_ID = "2n4kzh09x5kz5u";

    public Controller ctrlPurchaseType = null!;
    public Shape imgBangs = null!;
    public Component frmPurchase = null!;
    public UIGameThemePurchaseFrame frmGameTheme = null!;
    public Component btnGold = null!;
    public Component btnTheme = null!;
    public Component frmLobbyStateBtn = null!;

    public static UIPurchaseWindow? CreateInstance() => CommonPackage.Create<UIPurchaseWindow>("PurchaseWindow");
}

/// <summary>The binding of the package item "GameThemePurchaseFrame".</summary>
public partial class UIGameThemePurchaseFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("GameThemePurchaseFrame");
    public const string ITEM_ID = "2n4kzh09kz9cdg";

    public ListView lstTheme = null!;

    public static UIGameThemePurchaseFrame? CreateInstance() => CommonPackage.Create<UIGameThemePurchaseFrame>("GameThemePurchaseFrame");
}

/// <summary>The binding of the package item "GameThemePurchaseRender".</summary>
public partial class UIGameThemePurchaseRender : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("GameThemePurchaseRender");
    public const string ITEM_ID = "2n4kzh09kz9cdh";

    public Controller ctrlThemeSelect = null!;
    public Button btnUse = null!;

    public static UIGameThemePurchaseRender? CreateInstance() => CommonPackage.Create<UIGameThemePurchaseRender>("GameThemePurchaseRender");
}
