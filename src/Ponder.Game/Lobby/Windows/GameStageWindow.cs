using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby;
using Ponder.Game.Lobby.Windows;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using static Ponder.Game.Services.MyUploadManager;

namespace UI.Lobby;

/// <summary>
/// The window framework's level screen of the current game and mode. The road into a game uses the canvas level
/// view instead; this one works when it is opened by its identifier.
/// </summary>
public sealed class GameStageWindow : LobbyWindowBase
{
    LobbyModel? _model;
    readonly GameBrief? curBrief;
    UIGameStageFrame? _frmGameStage;

    public GameStageWindow()
    {
        _model = LobbyModel.Instance;
        curBrief = _model.GetGameBrief(LobbyRoad.CurrentOrDefaultGame());
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmGameStage = ContentPane as UIGameStageFrame;
        if (_frmGameStage == null) return;
        _frmGameStage.comTitle.calleeBack = Back;
        _frmGameStage.holderStages.InitLevels(curBrief?.arrInfos.Length ?? 0, OnPageChange);
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.level_select, [ACTION, VIEW_SHOW, "model", MyExtend.GetGameModeCHNName(GameSltInfo.gameName)]);
        // The canvas level view shows the levels; this window keeps its display container inactive.
        ContentPane!.SetActive(false);
    }

    void OnPageChange(int index)
    {
        GameSltInfo.mode = (GameMode)index;
        var info = _model?.GetLevelInfo(GameMode.DEF, GameName.DEF);
        if (_frmGameStage != null && info != null) _frmGameStage.comTitle.InitTitle(LobbyUtils.GetModeName(info.mode, GameSltInfo.gameName), 0);
    }

    void Back()
    {
        WindowManager.Close(WindowId.LB_GAME_STAGE, false);
        LobbyUtils.OpenGameMode(GameSltInfo.gameName, GameSltInfo.mode);
        Message.Send(MsgType.LB_PLAY_GAME_FADE_IN);
    }

    protected override void OnBackKey() => Back();

    public override void Dispose()
    {
        if (IsDisposed) return;
        if (_frmGameStage != null) _frmGameStage.comTitle.calleeBack = null;
        _model = null;
        base.Dispose();
    }
}

/// <summary>A full-screen cover for a change of scene; it carries no behaviour.</summary>
public sealed class GameScenePortalWindow : LobbyWindowBase
{
    public GameScenePortalWindow() => fitType = FitScreen.FullScreen;

    protected override void OnInit()
    {
        base.OnInit();
        Listen(MsgType.LB_SCENE_PROGRESS, _ => { });
    }
}
