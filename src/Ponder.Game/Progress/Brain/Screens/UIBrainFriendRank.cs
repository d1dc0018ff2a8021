/*
 * Passes the clicks of the friends tab on to the BrainController received in Init: login,
 * invitation and the choice of a list row. The buttons reach no controller until Init has attached
 * the handlers, and Dispose gives back the subscription to the ThirdSDK login event.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Progress.Brain;
using ThirdSdk;
using Ponder.Game.Framework.Themes;

namespace UI.Brain;

/// <summary>The friends tab. No friends are ever known: it offers an invitation and shows the player's own row.</summary>
public sealed class UIBrainFriendRank : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainFriendRank");
    public Controller ctrlState = null!;
    public Button btnLoginInFacebook = null!;
    public Button btnInviteFriend = null!;
    public UIBrainFriendRankRender frmSelfRank = null!;
    public ListView lstFriend = null!;

    BrainController? _controller;

    public static UIBrainFriendRank? CreateInstance() => BrainPackage.Create<UIBrainFriendRank>("BrainFriendRank");

    public void Init(BrainController controller)
    {
        _controller = controller;
        // Page 1 marks the row as the player's own, as in the ranking window.
        frmSelfRank.ctrlIsSelf.SelectedIndex = 1;
        btnLoginInFacebook.OnClick.Add(OnLoginClick);
        btnInviteFriend.OnClick.Add(OnInviteClick);
        lstFriend.OnClickItem.Add(OnClickItem);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
    }

    void OnLoginClick(EventContext context) => _controller?.ClickFacebookLoginHandle();

    void OnInviteClick(EventContext context) => _controller?.ClickFacebookInviteHandle();

    void OnClickItem(EventContext context)
    {
        // The event carries the clicked node; the controller gets its index in the list instead.
        if (context.Data is Node item) _controller?.ClickFriendListItemHandle(lstFriend.ItemIndexOf(item));
    }

    /// <summary>
    /// Ignores the event, but as a named method it gives Init and Dispose equal delegates to add
    /// and remove.
    /// </summary>
    static void OnLoginUpdate(object? param) { }

    public override void Dispose()
    {
        if (IsDisposed) return;
        ThirdSDK.inst.RemoveListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
        base.Dispose();
    }
}
