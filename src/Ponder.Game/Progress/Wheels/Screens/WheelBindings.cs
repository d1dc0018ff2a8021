/*
 * Gives the wheel windows typed access to their frames in the "Lobby" package. BindAll registers a
 * factory for each frame's URL, and CreateInstance then builds the package object and casts it to
 * the frame's class. The windows also cast their content pane to these classes and skip their
 * setup when the cast fails, so BindAll has to run before a frame is created. The shared base
 * finds the stop transition for a drawn slot.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using UI.Common;
using Ponder.Game.Framework.Themes;

namespace UI.Lobby;

// The reward wheels' frames of the lobby package.

/// <summary>What the three wheel frames share: the spinning items and their start and stop transitions.</summary>
public abstract class UIWheelFrame : GComponentExtend
{
    /// <summary>
    /// Page 1 shows that the extra spin was granted; the first and second wheels' windows set it.
    /// </summary>
    public Controller ctrlRewardRouletteCount = null!;
    public Component frmItems = null!;
    public Transition rotate_star = null!;
    /// <summary>
    /// Six stops serve the two tables with six slots; the first wheel's table has five and needs
    /// rotate_over1 to rotate_over5.
    /// </summary>
    public Transition rotate_over1 = null!, rotate_over2 = null!, rotate_over3 = null!;
    public Transition rotate_over4 = null!, rotate_over5 = null!, rotate_over6 = null!;

    /// <summary>The stop transition of a slot: slot i stops on "rotate_over" + (i + 1).</summary>
    public Transition StopFor(int slot) => GetTransition("rotate_over" + (slot + 1)) ?? rotate_over1;
}

public sealed class UIRouletteFrame : UIWheelFrame
{
    public static readonly string URL = UIPackage.GetItemUrl("Lobby", "RouletteFrame");
    public UIBtnBack btnBack = null!;
    public UIBtnCommon btnStartRoulette = null!;

    /// <summary>
    /// Null when the package object is missing or is not of this class.
    /// </summary>
    public static UIRouletteFrame? CreateInstance() => UIPackage.CreateObject("Lobby", "RouletteFrame") as UIRouletteFrame;
}

public sealed class UIRoulette2Frame : UIWheelFrame
{
    public static readonly string URL = UIPackage.GetItemUrl("Lobby", "Roulette2Frame");
    public UIBtnCommon btnStartRoulette = null!;
    public UIBtnBack btnBack = null!;

    public static UIRoulette2Frame? CreateInstance() => UIPackage.CreateObject("Lobby", "Roulette2Frame") as UIRoulette2Frame;
}

/// <summary>
/// Has no buttons of its own, since its window draws as soon as it opens.
/// </summary>
public sealed class UIRoulette3Frame : UIWheelFrame
{
    public static readonly string URL = UIPackage.GetItemUrl("Lobby", "Roulette3Frame");

    public static UIRoulette3Frame? CreateInstance() => UIPackage.CreateObject("Lobby", "Roulette3Frame") as UIRoulette3Frame;
}

public sealed class UIRouletteRewardFrame : GComponentExtend
{
    public static readonly string URL = UIPackage.GetItemUrl("Lobby", "RouletteRewardFrame");
    /// <summary>
    /// The page number is the slot index, which RouletteRewardWindow clamps to the page count.
    /// </summary>
    public Controller ctrlRewardType = null!;
    public Controller ctrlTheme = null!;
    public UIWindowBase frame = null!;
    public UIBtnCommon btnReward = null!;

    public static UIRouletteRewardFrame? CreateInstance() => UIPackage.CreateObject("Lobby", "RouletteRewardFrame") as UIRouletteRewardFrame;
}

/// <summary>Binds the reward frames of the lobby package (the wheels, the seven-day reward, the continue offer).</summary>
public static class LobbyRewardBinder
{
    /// <summary>
    /// Each URL must match the one its frame's CreateInstance builds from, or the cast there gives
    /// null.
    /// </summary>
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIRouletteFrame.URL, () => new UIRouletteFrame());
        UIPackage.SetPackageItemExtension(UIRoulette2Frame.URL, () => new UIRoulette2Frame());
        UIPackage.SetPackageItemExtension(UIRoulette3Frame.URL, () => new UIRoulette3Frame());
        UIPackage.SetPackageItemExtension(UIRouletteRewardFrame.URL, () => new UIRouletteRewardFrame());
    }
}
