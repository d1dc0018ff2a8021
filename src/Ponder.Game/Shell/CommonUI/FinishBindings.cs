/*
 * Gives typed access to the finish screen, nested as the layout is: UIFinishFrame holds the
 * content frame, which holds the ad, bottom and level frames, and the bottom frame holds the next,
 * video and roulette buttons. UIFinishBottomFrame alone does work of its own, moving two buttons
 * up by an amount scaled to the screen while it is constructed. The other classes only name
 * children, controllers and transitions. CommonBinder has to register them first, or the nested
 * fields cannot receive their own types.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// The finish screen's components.

public sealed class UIFinishFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FinishFrame");
    /// <summary>
    /// The only way down from the outer frame: the next button, for example, is
    /// frmContent.frmBottom.btnNextStage.
    /// </summary>
    public UIFinishContentFrame frmContent = null!;

    public static UIFinishFrame? CreateInstance() => CommonPackage.Create<UIFinishFrame>("FinishFrame");
}

public sealed class UIFinishContentFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FinishContentFrame");
    public Controller ctrlTheme = null!;
    public Shape imgBangs = null!;
    public UIAdaptiveAdFrame frmAd = null!;
    public UIFinishBottomFrame frmBottom = null!;
    public Button btnHome = null!;
    public Button btnReplay = null!;
    public UIFinishLevelFrame frmLevel = null!;
    public Transition bottomFade1 = null!;
    public Transition bottomFadeout = null!;
    public Transition confettiFall = null!;

    public static UIFinishContentFrame? CreateInstance() => CommonPackage.Create<UIFinishContentFrame>("FinishContentFrame");
}

public sealed class UIFinishBottomFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FinishBottomFrame");

    /// <summary>How far the next and video buttons rise on a reference-height screen.</summary>
    const float RAISE = -55 * 2;
    /// <summary>
    /// A private copy of the value in BottomBarLayout.REFERENCE_HEIGHT; changing one does not
    /// change the other.
    /// </summary>
    const float REFERENCE_HEIGHT = 1136f;

    public Controller ctrlState = null!;
    public UIFinishBtn2 btnNextStage = null!;
    public UIFinishVideoBtn btnWatchVideo = null!;
    public UIFinishRouletteBtn btnRoulette = null!;
    public Transition tFadeIn = null!;

    public static UIFinishBottomFrame? CreateInstance() => CommonPackage.Create<UIFinishBottomFrame>("FinishBottomFrame");

    /// <remarks>The label "n2" rises with its button and once more by itself; the layout places it for that.</remarks>
    public override void ConstructFromXML()
    {
        // Has to come first, because the button fields are still null until the base has built the
        // children and the lines below use them unchecked.
        base.ConstructFromXML();
        // Negative, since y runs downwards: a screen 1136 high gives -110, and one 2272 high gives
        // -220. The shift is added to the layout's own y, so running this twice on one component
        // would raise the buttons twice.
        float dy = Stage.ScreenHeight / REFERENCE_HEIGHT * RAISE;
        btnNextStage.Y += dy;
        // A layout without this label is accepted and the step skipped. With it and an unscaled
        // button, the label ends 220 higher on a 1136-high screen, 110 from the button and 110
        // from here.
        if (btnNextStage.GetChildOfContent("n2") is { } label) label.Y += dy;
        // Gets the same shift as the next button, which keeps their relative heights; btnRoulette
        // stays where the layout puts it.
        btnWatchVideo.Y += dy;
    }
}

public sealed class UIFinishBtn2 : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("FinishBtn2");
    public Controller ctrlFontState = null!;
    public Controller ctrlTheme = null!;

    public static UIFinishBtn2? CreateInstance() => CommonPackage.Create<UIFinishBtn2>("FinishBtn2");
}

public sealed class UIFinishVideoBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("FinishVideoBtn");
    public Controller ctrlTheme = null!;

    public static UIFinishVideoBtn? CreateInstance() => CommonPackage.Create<UIFinishVideoBtn>("FinishVideoBtn");
}

public sealed class UIFinishRouletteBtn : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("FinishRouletteBtn");
    public Transition t0 = null!;

    public static UIFinishRouletteBtn? CreateInstance() => CommonPackage.Create<UIFinishRouletteBtn>("FinishRouletteBtn");
}

/// <summary>
/// A progress bar by its base class, adding only the theme controller; value and range are handled
/// by what it inherits.
/// </summary>
public sealed class UIFinishLevelPgb : GProgressBarExtend
{
    public static readonly string URL = CommonPackage.Url("FinishLevelPgb");
    public Controller ctrlTheme = null!;

    public static UIFinishLevelPgb? CreateInstance() => CommonPackage.Create<UIFinishLevelPgb>("FinishLevelPgb");
}

public sealed class UIFinishEffectFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FinishEffectFrame");
    public Controller ctrlMaskType = null!;
    public Controller ctrlEffectImg = null!;
    public Shape gpMask = null!;
    public Image imgMask = null!;
    public Loader finishEffect1 = null!;
    public Transition tliuguang = null!;
    public Transition tliuguang2 = null!;

    public static UIFinishEffectFrame? CreateInstance() => CommonPackage.Create<UIFinishEffectFrame>("FinishEffectFrame");
}

/// <summary>
/// Shares the field name t0 with UIFinishRouletteBtn and UIFinishRoulettezhuanpan, but each t0 is
/// that component's own transition and has to be played separately.
/// </summary>
public sealed class UIFinishRoulettelight : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FinishRoulettelight");
    public Transition t0 = null!;

    public static UIFinishRoulettelight? CreateInstance() => CommonPackage.Create<UIFinishRoulettelight>("FinishRoulettelight");
}

public sealed class UIFinishRoulettezhuanpan : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("FinishRoulettezhuanpan");
    public Transition t0 = null!;

    public static UIFinishRoulettezhuanpan? CreateInstance() => CommonPackage.Create<UIFinishRoulettezhuanpan>("FinishRoulettezhuanpan");
}
