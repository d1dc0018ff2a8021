using Ponder.Engine.Scene;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Services;
using UI.Common;
using static Ponder.Game.Services.MyUploadManager;
using ShellGame = Ponder.Game.Shell.Road.Game;

namespace Ponder.Game.Lobby.Windows;

/// <summary>
/// The shop, which shows only its theme page: every theme can be chosen for free. Its bar carries the title, the
/// coins and, outside the lobby's own button row, the way back.
/// </summary>
public sealed class PurchaseWindow : CoinBackWindow
{
    UIPurchaseWindow? _uiPanel;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = ContentPane as UIPurchaseWindow;
        if (_uiPanel == null) return;
        _uiPanel.imgBangs.Height = PlatformTool.hasBangs ? PlatformTool.BANGS_HEIGHT : 0;
        bool inLobby = WindowManager.IsOpened(WindowId.LOBBY);
        _uiPanel.frmLobbyStateBtn.Visible = inLobby;
        SetBackVisible(!inLobby);
        SetTitle(GameText.COMMON_9);
        _uiPanel.ctrlPurchaseType.SelectedPage = "THEME";
        _uiPanel.frmGameTheme.Init();
        GameAnalytics.inst.CollectUIEvent("open_shop");
        MyUploadManager.Instance.DoEvent(UpLoadEventEnum.shop, ACTION, VIEW_SHOW);
    }

    protected override void OnCloseBtnClick(EventContext context)
    {
        Close();
        ShellGame.CheckVideoEarnCoin();
    }
}
