using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using UI.Lobby;

namespace Ponder.Game.Shell.Road;

/// <summary>
/// The lobby as a framework window. The home view is what players see, so this window shows nothing of its
/// own; it tells the others that the lobby shows and stops taking taps while a game fades in.
/// </summary>
public sealed class LobbyWindow : WindowExtend
{
    public UIGameLobbyFrame? uiPanel;

    public LobbyWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel = ContentPane as UIGameLobbyFrame;
        InitControl();
        Visible = false;
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.LOBBY_SHOW);
    }

    void InitControl() => Message.AddListener(MsgType.LB_PLAY_GAME_FADE_OUT, OnPlayGameFadeOut);

    void ReleaseControl() => Message.RemoveListener(MsgType.LB_PLAY_GAME_FADE_OUT, OnPlayGameFadeOut);

    void OnPlayGameFadeOut(object? param)
    {
        if (uiPanel != null) uiPanel.Touchable = false;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        ReleaseControl();
        uiPanel = null;
        base.Dispose();
    }
}
