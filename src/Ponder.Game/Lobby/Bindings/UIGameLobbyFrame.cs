using Ponder.Engine.Host;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;

namespace UI.Lobby;

/// <summary>The framework lobby's frame: its layout by lobby type, and two back presses in quick succession quit.</summary>
public partial class UIGameLobbyFrame
{
    public const float CLOSE_IVT = 0.3f;

    float _backIvt;

    protected override void OnBound()
    {
        ctrlState.SelectedIndex = Math.Clamp(LobbyTypeManager.GetLobbyFrameStateIndex(), 0, ctrlState.PageCount - 1);
        Message.AddListener(MsgType.LB_CHANGE_STATE, OnChangeState);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBack);
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, OnThirdOver);
    }

    void OnChangeState(object? state)
    {
        if (state is IConvertible c) ctrlState.SelectedIndex = Math.Clamp(c.ToInt32(System.Globalization.CultureInfo.InvariantCulture), 0, ctrlState.PageCount - 1);
    }

    static void OnThirdOver(object? _) { }

    void OnBack(object? _)
    {
        if (BackPressed((float)Time.RealTime) && HostServices.HasHost) HostServices.Current.Quit();
    }

    /// <summary>A back press at the given time; true when it is the second within the interval, which quits.</summary>
    public bool BackPressed(float t)
    {
        if (WindowManager.IsOpened(WindowId.LB_GAME_STAGE)) return false;
        bool quit = t - _backIvt < CLOSE_IVT;
        _backIvt = t;
        return quit;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        Message.RemoveListener(MsgType.LB_CHANGE_STATE, OnChangeState);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBack);
        Message.RemoveListener(MsgType.THIRD_DEPENDENCES_OVER, OnThirdOver);
        base.Dispose();
    }
}
