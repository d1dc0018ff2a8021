/*
 * Gives typed access to the package's small dialogs (confirm, ask, score, rating, contact, sign-in
 * and language) and to the buttons and rows they use. The window around a dialog is a nested
 * UIWindowBase in a field called frame, and the dialog's own texts, buttons and lists are fields
 * beside it. The classes hold no behaviour, so the code that opens a dialog has to fill in its
 * texts and react to its buttons. They rely on CommonBinder having registered them before
 * CreateInstance is called.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// The small dialogs' components.

public sealed class UIConfirmWindow : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("ConfirmWindow");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public Node txtContent = null!;
    public UIBtnCommon btnConfirm = null!;

    /// <summary>
    /// Can return null, when the package is not loaded or the item was not made as this class, so a
    /// caller has to check before touching frame or btnConfirm.
    /// </summary>
    public static UIConfirmWindow? CreateInstance() => CommonPackage.Create<UIConfirmWindow>("ConfirmWindow");
}

/// <summary>
/// Has the members of UIConfirmWindow plus btnCancel, but neither class derives from the other, so
/// code that serves both has to handle each type.
/// </summary>
public sealed class UIAskWindow : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("AskWindow");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public Node txtContent = null!;
    public UIBtnCommon btnConfirm = null!;
    public UIBtnCommon btnCancel = null!;

    public static UIAskWindow? CreateInstance() => CommonPackage.Create<UIAskWindow>("AskWindow");
}

/// <summary>
/// An outer layer over a modal background: the window and the buttons lie one level down, so the
/// agree button is reached as scoreFrame.btnAgree.
/// </summary>
public sealed class UIScoreWindow : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("ScoreWindow");
    public Loader modalBG = null!;
    public UIScoreFrame scoreFrame = null!;

    public static UIScoreWindow? CreateInstance() => CommonPackage.Create<UIScoreWindow>("ScoreWindow");
}

public sealed class UIScoreFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("ScoreFrame");
    public UIWindowBase frame = null!;
    public UIBtnAgree btnAgree = null!;
    public UIBtnDisagree btnDisagree = null!;
    public Transition t0 = null!;
    public Transition t1 = null!;

    public static UIScoreFrame? CreateInstance() => CommonPackage.Create<UIScoreFrame>("ScoreFrame");
}

public sealed class UIBtnAgree : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnAgree");
    /// <summary>
    /// The picture inside the button. UIScoreFrame.btnAgree is the whole UIBtnAgree component, so
    /// the two equal names stand for different levels.
    /// </summary>
    public Image btnAgree = null!;

    public static UIBtnAgree? CreateInstance() => CommonPackage.Create<UIBtnAgree>("BtnAgree");
}

public sealed class UIBtnDisagree : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnDisagree");
    public Image btnDisagree = null!;

    public static UIBtnDisagree? CreateInstance() => CommonPackage.Create<UIBtnDisagree>("BtnDisagree");
}

/// <summary>The rating frame: five stars, a finger that shows where to tap, and the rate button.</summary>
public sealed class UIRateUsFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("RateUsFrame");
    public Controller ctrlTheme = null!;
    public Loader imgBG = null!;
    public UIWindowBase frame = null!;
    public UIBtnRateUs btnRate = null!;
    /// <summary>
    /// The stars have no fields of their own here; code reaches them as items of this list.
    /// </summary>
    public ListView lstStar = null!;
    public Component gContainer = null!;
    public Image imgFinger = null!;
    public Transition tFadeIn = null!;
    public Transition tGuide = null!;

    public static UIRateUsFrame? CreateInstance() => CommonPackage.Create<UIRateUsFrame>("RateUsFrame");
}

public sealed class UIRateUsStar : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("RateUsStar");
    public Controller ctrlSelected = null!;
    public Controller ctrlTheme = null!;

    public static UIRateUsStar? CreateInstance() => CommonPackage.Create<UIRateUsStar>("RateUsStar");
}

public sealed class UIBtnRateUs : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnRateUs");
    public Controller ctrlTheme = null!;
    /// <summary>
    /// A picture within the rate button, although it shares its name with the agree button of the
    /// score dialog; nothing in the code connects the two.
    /// </summary>
    public Image btnAgree = null!;
    public Image btnAgree_2 = null!;

    public static UIBtnRateUs? CreateInstance() => CommonPackage.Create<UIBtnRateUs>("BtnRateUs");
}

public sealed class UIContactUsFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("ContactUsFrame");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public UIBtnContactUs btnContactUs = null!;

    public static UIContactUsFrame? CreateInstance() => CommonPackage.Create<UIContactUsFrame>("ContactUsFrame");
}

public sealed class UIBtnContactUs : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnContactUs");
    public Controller ctrlTheme = null!;
    /// <summary>
    /// Again an Image and not a button; the component to use as the button is
    /// UIContactUsFrame.btnContactUs.
    /// </summary>
    public Image btnAgree = null!;
    public Image btnMask = null!;

    public static UIBtnContactUs? CreateInstance() => CommonPackage.Create<UIBtnContactUs>("BtnContactUs");
}

public sealed class UISignInFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("SignInFrame");
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    /// <summary>
    /// Both sign-in buttons are instances of the one item BtnSignIn, so a change to that layout
    /// shows on both. Each has its own ctrlTheme, and only the field tells them apart in this
    /// class.
    /// </summary>
    public UIBtnSignIn btnSignInFacebook = null!;
    public UIBtnSignIn btnSignInGoogle = null!;

    public static UISignInFrame? CreateInstance() => CommonPackage.Create<UISignInFrame>("SignInFrame");
}

public sealed class UIBtnSignIn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("BtnSignIn");
    public Controller ctrlTheme = null!;

    public static UIBtnSignIn? CreateInstance() => CommonPackage.Create<UIBtnSignIn>("BtnSignIn");
}

/// <summary>
/// Has no ctrlTheme field, unlike UIConfirmWindow and UIAskWindow, so code that switches the theme
/// through that field cannot treat this window like them.
/// </summary>
public sealed class UILangueWindow : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("LangueWindow");
    public UIWindowBase frame = null!;
    public ListView lstLangue = null!;

    public static UILangueWindow? CreateInstance() => CommonPackage.Create<UILangueWindow>("LangueWindow");
}

/// <summary>
/// The theme controller belongs to one instance, so a theme change has to be applied to each row
/// separately.
/// </summary>
public sealed class UILangueRender : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("LangueRender");
    public Controller ctrlTheme = null!;
    public Node txtLangue = null!;

    public static UILangueRender? CreateInstance() => CommonPackage.Create<UILangueRender>("LangueRender");
}
