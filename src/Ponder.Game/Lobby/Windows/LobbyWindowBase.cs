using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Lobby.Windows;

/// <summary>
/// What the lobby's windows share: they are modal, the back key acts as their frame's close button while they are
/// on top, and their message listeners and button handlers end with them.
/// </summary>
public abstract class LobbyWindowBase : WindowExtend
{
    readonly List<(MsgType type, Listener listener)> _listeners = [];

    protected LobbyWindowBase()
    {
        Modal = true;
        useModal = false;
    }

    protected override void OnInit()
    {
        base.OnInit();
        Listen(MsgType.BACK_MENU_CLICK, _ =>
        {
            if (isTopWindow && IsShowing) OnBackKey();
        });
    }

    /// <summary>The back key: by default as the frame's close button.</summary>
    protected virtual void OnBackKey() => OnCloseBtnClick(null!);

    protected void Listen(MsgType type, Listener listener)
    {
        Message.AddListener(type, listener);
        _listeners.Add((type, listener));
    }

    protected static void OnTap(Node? button, Action action)
    {
        if (button == null) return;
        button.OnClick.Add(_ => action());
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        foreach (var (type, listener) in _listeners) Message.RemoveListener(type, listener);
        _listeners.Clear();
        base.Dispose();
    }
}
