using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace UI.Common;

// The small dialogs' components.

public sealed class UIConfirmWindow : Component
{
    public static readonly string URL = CommonPackage.Url("ConfirmWindow");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public Node txtContent = null!;
    public UIBtnCommon btnConfirm = null!;

    public static UIConfirmWindow? CreateInstance() => CommonPackage.Create<UIConfirmWindow>("ConfirmWindow");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIAskWindow : Component
{
    public static readonly string URL = CommonPackage.Url("AskWindow");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public Node txtContent = null!;
    public UIBtnCommon btnConfirm = null!;
    public UIBtnCommon btnCancel = null!;

    public static UIAskWindow? CreateInstance() => CommonPackage.Create<UIAskWindow>("AskWindow");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}
