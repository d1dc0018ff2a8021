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

public sealed class UIScoreWindow : Component
{
    public static readonly string URL = CommonPackage.Url("ScoreWindow");
    public Loader modalBG = null!;
    public UIScoreFrame scoreFrame = null!;

    public static UIScoreWindow? CreateInstance() => CommonPackage.Create<UIScoreWindow>("ScoreWindow");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIScoreFrame : Component
{
    public static readonly string URL = CommonPackage.Url("ScoreFrame");
    public UIWindowBase frame = null!;
    public UIBtnAgree btnAgree = null!;
    public UIBtnDisagree btnDisagree = null!;
    public Transition t0 = null!;
    public Transition t1 = null!;

    public static UIScoreFrame? CreateInstance() => CommonPackage.Create<UIScoreFrame>("ScoreFrame");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIBtnAgree : Button
{
    public static readonly string URL = CommonPackage.Url("BtnAgree");
    public Image btnAgree = null!;

    public static UIBtnAgree? CreateInstance() => CommonPackage.Create<UIBtnAgree>("BtnAgree");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIBtnDisagree : Button
{
    public static readonly string URL = CommonPackage.Url("BtnDisagree");
    public Image btnDisagree = null!;

    public static UIBtnDisagree? CreateInstance() => CommonPackage.Create<UIBtnDisagree>("BtnDisagree");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

/// <summary>The rating frame: five stars, a finger that shows where to tap, and the rate button.</summary>
public sealed class UIRateUsFrame : Component
{
    public static readonly string URL = CommonPackage.Url("RateUsFrame");
    public Controller ctrlTheme = null!;
    public Loader imgBG = null!;
    public UIWindowBase frame = null!;
    public UIBtnRateUs btnRate = null!;
    public ListView lstStar = null!;
    public Component gContainer = null!;
    public Image imgFinger = null!;
    public Transition tFadeIn = null!;
    public Transition tGuide = null!;

    public static UIRateUsFrame? CreateInstance() => CommonPackage.Create<UIRateUsFrame>("RateUsFrame");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIRateUsStar : Button
{
    public static readonly string URL = CommonPackage.Url("RateUsStar");
    public Controller ctrlSelected = null!;
    public Controller ctrlTheme = null!;

    public static UIRateUsStar? CreateInstance() => CommonPackage.Create<UIRateUsStar>("RateUsStar");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIBtnRateUs : Button
{
    public static readonly string URL = CommonPackage.Url("BtnRateUs");
    public Controller ctrlTheme = null!;
    public Image btnAgree = null!;
    public Image btnAgree_2 = null!;

    public static UIBtnRateUs? CreateInstance() => CommonPackage.Create<UIBtnRateUs>("BtnRateUs");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIContactUsFrame : Component
{
    public static readonly string URL = CommonPackage.Url("ContactUsFrame");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public UIBtnContactUs btnContactUs = null!;

    public static UIContactUsFrame? CreateInstance() => CommonPackage.Create<UIContactUsFrame>("ContactUsFrame");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIBtnContactUs : Button
{
    public static readonly string URL = CommonPackage.Url("BtnContactUs");
    public Controller ctrlTheme = null!;
    public Image btnAgree = null!;
    public Image btnMask = null!;

    public static UIBtnContactUs? CreateInstance() => CommonPackage.Create<UIBtnContactUs>("BtnContactUs");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UISignInFrame : Component
{
    public static readonly string URL = CommonPackage.Url("SignInFrame");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public UIBtnSignIn btnSignInFacebook = null!;
    public UIBtnSignIn btnSignInGoogle = null!;

    public static UISignInFrame? CreateInstance() => CommonPackage.Create<UISignInFrame>("SignInFrame");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIBtnSignIn : Button
{
    public static readonly string URL = CommonPackage.Url("BtnSignIn");
    public Controller ctrlTheme = null!;

    public static UIBtnSignIn? CreateInstance() => CommonPackage.Create<UIBtnSignIn>("BtnSignIn");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UILangueWindow : Component
{
    public static readonly string URL = CommonPackage.Url("LangueWindow");
    public UIWindowBase frame = null!;
    public ListView lstLangue = null!;

    public static UILangueWindow? CreateInstance() => CommonPackage.Create<UILangueWindow>("LangueWindow");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UILangueRender : Button
{
    public static readonly string URL = CommonPackage.Url("LangueRender");
    public Controller ctrlTheme = null!;
    public Node txtLangue = null!;

    public static UILangueRender? CreateInstance() => CommonPackage.Create<UILangueRender>("LangueRender");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}
