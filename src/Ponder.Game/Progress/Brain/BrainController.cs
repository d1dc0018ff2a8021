/*
 * Passes each action of the brain screens on to analytics, the window manager or the ThirdSDK
 * singleton; it keeps no state, so its methods can be called in any order.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using ThirdSdk;

namespace Ponder.Game.Progress.Brain;

/// <summary>The small actions of the brain screens, one per brain window.</summary>
public sealed class BrainController
{
    public const string INVITE_TEXT = "funny game for play!";

    public void OpenHandle() => GameAnalytics.inst.CollectUIEvent("open_brain");

    public void ClickTipHandle() => WindowManager.Open(WindowId.BRAIN_TIP);

    public void ClickFacebookInviteHandle() => ThirdSDK.inst.Invite(INVITE_TEXT);

    public void FacebookFriendInit() { }

    public void ClickFacebookLoginHandle() { }

    public void ClickFriendListItemHandle(int index) { }
}
