using Ad;
using Ponder.Game.Framework.Helpers;
using static Ponder.Game.Services.MyUploadManager;
using System.Collections;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Services;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Shell.Catalogue;

/// <summary>The level road: entering a level, the next one, the lists, and home.</summary>
public static partial class LobbyUtils
{
    const float ALL_PASS_WINDOW_DELAY = 1f;
    const int FINISH_SORTING_ORDER = 800;

    /// <summary>The windows that make up the lobby.</summary>
    public static readonly WindowId[] lstInLobbyWindowIds =
        [WindowId.LOBBY, WindowId.LB_GAME_MODE, WindowId.LB_GAME_STAGE, WindowId.PURCHASE, WindowId.SETTING];

    /// <summary>Run by <see cref="RestartGame"/> before the start-up scene loads again (pools of the games let go here).</summary>
    public static event Action? onRestartGame;

    /// <summary>Enters a level; -1 keeps the stage, <see cref="GameMode.DEF"/> and <see cref="GameName.DEF"/> keep mode and game.</summary>
    public static void JoinGame(int stageNum, GameMode mode, GameName name, bool fromVideoClose)
    {
        GamePlayMonitor.DropPendingWindows();
        if (stageNum != -1) GameSltInfo.num = stageNum;
        if (name != GameName.DEF) GameSltInfo.name = name;
        if (mode != GameMode.DEF) GameSltInfo.mode = mode;
        RouletteModel.inst.tryCount = 0;
        SaveLastPlayGame(GameSltInfo.num, GameSltInfo.mode, GameSltInfo.gameName);
        SaveLastEnterGame(GameSltInfo.mode, GameSltInfo.gameName);
        _entryFailed = false;
        bool started = GameManager.inst.ChangeGame(GameSltInfo.gameName, fromVideoClose);
        CloseAllWindowInLobby();
        Message.Send(MsgType.HIDE_GAME_THEME_EFFECT);
        MyUploadManager.Instance.tempDateTime = HostServices.Now;
        Log.Info("开始临时计时");
        if (!started || _entryFailed) ReturnToLobbyAfterFailedEntry();
    }

    static bool _entryFailed;
    static bool _returnPending;

    /// <summary>
    /// A game that cannot be entered (no entry, no level) would leave nothing on the screen: the player is
    /// taken home once the current step is over.
    /// </summary>
    public static void ReturnToLobbyAfterFailedEntry()
    {
        _entryFailed = true;
        if (_returnPending) return;
        _returnPending = true;
        TimeManager.CallLater(() =>
        {
            _returnPending = false;
            WindowManager.CloseAllWindow();
            GoToLobby();
        }, typeof(LobbyUtils));
    }

    public static void JoinNextStage(Action? calleeFail, bool fromVideoClose)
    {
        var info = Lobby.GetLevelInfo(GameMode.DEF, GameName.DEF);
        if (info != null && GameSltInfo.num < info.stageNum) JoinGame(GameSltInfo.num + 1, GameMode.DEF, GameName.DEF, fromVideoClose);
        else if (Lobby.HasNextMode(GameSltInfo.mode, GameName.DEF)) JoinGame(1, GameSltInfo.mode + 1, GameName.DEF, false);
        else calleeFail?.Invoke();
    }

    public static void JoinLastStage(Action? calleeFail)
    {
        if (GameSltInfo.num - 1 >= 1) JoinGame(GameSltInfo.num - 1, GameMode.DEF, GameName.DEF, false);
        else calleeFail?.Invoke();
    }

    /// <summary>Selects a game and shows its difficulty list.</summary>
    public static void OpenGameMode(GameName name, GameMode mode)
    {
        GamePlayMonitor.DropPendingWindows();
        ReleaseLeftGame();
        if (name != GameName.DEF)
        {
            GameSltInfo.name = name;
            var display = MyExtend.GetGameModeCHNName(name);
            if (!string.IsNullOrEmpty(display))
                MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.home, ["action", "model_click", "model_click", display]);
        }
        EnsureLobbyScene();
        SaveLastEnterGame(mode, GameSltInfo.gameName);
        Message.Send(MsgType.HIDE_GAME_THEME_EFFECT);
        ShowLobbyView(LobbyViews.OpenModeList, "difficulty list");
    }

    /// <summary>Selects a mode and shows its stage list.</summary>
    public static void OpenGameStage(GameMode mode, GameName name)
    {
        GamePlayMonitor.DropPendingWindows();
        ReleaseLeftGame();
        if (mode != GameMode.DEF) GameSltInfo.mode = mode;
        if (name != GameName.DEF) GameSltInfo.name = name;
        EnsureLobbyScene();
        Message.Send(MsgType.LB_STOP_GAME_FADE);
        ShowLobbyView(LobbyViews.OpenStageList, "stage list");
    }

    /// <summary>Seconds after leaving a level before the memory it used is collected: once the lobby has slid in.</summary>
    const float LEFT_GAME_COLLECT_DELAY = 1.5f;

    /// <summary>
    /// On the way back from a level: what the game kept for its next level and the pictures' rasters go, and once
    /// the lobby stands still the memory of all of it is collected.
    /// </summary>
    static void ReleaseLeftGame()
    {
        LeftGame.Release();
        Ponder.Engine.Drawing.Picture.ReleaseRasters();
        MonoAssist.Instance.AddTimingAction(LEFT_GAME_COLLECT_DELAY, UnusedMemory.Release, 0);
    }

    static void EnsureLobbyScene()
    {
        if (SceneManager.ActiveScene != SceneDef.LOBBY) SceneManager.LoadScene(SceneDef.LOBBY);
    }

    static void ShowLobbyView(Action? open, string what)
    {
        if (open == null) Log.Error("@LobbyUtils the lobby has no " + what);
        else open();
    }

    /// <summary>Back to the home view.</summary>
    public static void GoToLobby()
    {
        GamePlayMonitor.DropPendingWindows();
        ReleaseLeftGame();
        RouletteModel.inst.notWatchAdCount = 0;
        Message.Send(MsgType.SHOW_GAME_THEME_EFFECT);
        if (SceneManager.ActiveScene != SceneDef.LOBBY)
        {
            LoadScene(SceneDef.LOBBY);
            return;
        }
        Message.Send(MsgType.BACK_HOME_PAGE);
        OpenLobby();
        if (SevenRewardTool.inst.IsGetReward()) LobbyViews.OpenSignIn?.Invoke();
        CheckShowGameOpen();
    }

    public static void OpenLobby() => ShowLobbyView(LobbyViews.OpenHome, "home view");

    public static void CloseAllWindowInLobby()
    {
        foreach (var id in lstInLobbyWindowIds) WindowManager.Close(id, false);
        LobbyViews.CloseHome?.Invoke(false);
    }

    public static bool IsInLobby() => lstInLobbyWindowIds.Any(WindowManager.IsOpened);

    /// <summary>Loads a scene over the next frames behind the modal wait layer, which the new scene takes down.</summary>
    public static void LoadScene(string scene)
    {
        WindowRoot.ShowModalWait();
        var routine = SceneLoading(scene);
        if (Core.inst != null) Core.inst.StartRoutine(routine);
        else Routines.Start(routine);
    }

    static IEnumerator SceneLoading(string scene)
    {
        var load = SceneManager.LoadSceneAsync(scene);
        load.AllowSceneActivation = false;
        yield return new WaitForEndOfFrame();
        while (load.Progress < 0.9f)
        {
            Message.Send(MsgType.LB_SCENE_PROGRESS, (int)(load.Progress * 100));
            yield return new WaitForEndOfFrame();
        }
        load.AllowSceneActivation = true;
        Message.Send(MsgType.LB_SCENE_COMPLETE);
    }

    /// <summary>Starts again from the start-up scene (after a change of language).</summary>
    public static void RestartGame()
    {
        CloseAllWindowInLobby();
        UITool.RemoveAllPackage();
        onRestartGame?.Invoke();
        LoadScene(SceneDef.PRELOAD);
    }

    public static void SaveLastPlayGame(int stageNum, GameMode mode, GameName name)
    {
        Lobby.SaveLastPlayGame(name);
        Lobby.SaveLastPlayMode(mode);
        Lobby.SaveLastPlayStage(stageNum);
        Lobby.SetLastPlayComplete(false);
    }

    public static void SaveLastEnterGame(GameMode mode, GameName name)
    {
        Lobby.SaveLastMode(mode, GameName.DEF);
        Lobby.SaveLastGame(name);
    }

    public static void OpenFinishWindow(GameName name, int gameDuration, long gameLevel, long gameStage, bool isFirstFinish, int oldLevel, int oldExp)
    {
        var info = Lobby.GetLevelInfo((GameMode)(gameLevel - 1), name);
        if (isFirstFinish) AdTrap.inst.CountTrapTick("first_pass_finish");
        WindowManager.Open(WindowId.FINISH,
            () => { if (WindowManager.GetWindow(WindowId.FINISH) is { } w) w.SortingOrder = FINISH_SORTING_ORDER; },
            name, gameDuration, gameLevel, gameStage, oldLevel, oldExp);
        if (isFirstFinish && info != null && info.stageNum <= gameStage)
            TimeManager.Add(ALL_PASS_WINDOW_DELAY, () => WindowManager.Open(WindowId.LB_GAME_MODE_ALL_PASS), 1, typeof(LobbyUtils));
    }

    public static string GetGameLevelDataFolderName(GameName name) => name switch
    {
        GameName.ONE_LINE => "OneLineStage",
        GameName.COLOR_FILL => "ColorFill",
        GameName.PLUMBER => "Plumber",
        GameName.MAZE_DASH => "MazeDash",
        GameName.TANGRAM => "Tangram",
        GameName.TANGRAM_SHAPES => "TangramShapes",
        GameName.TANGRAM_CLASSIC => "TangramClassic",
        GameName.ONE_LINE_EXTEND => "OneLineExtend",
        GameName.FLOW => "Flow",
        GameName.BLOCK => "Block",
        GameName.FLOW_EXTEND => "FlowExtend",
        GameName.SUDOKU => "Sudoku",
        GameName.FILL_ONE_LINE => "FillOneLine",
        GameName.ESCAPE => "Escape",
        GameName.WEAVE_LINE => "WeaveLine",
        GameName.ONE_LINE_CURVE => "OneLineCurve",
        GameName.IGNIS => "Ignis",
        GameName.MOONIE => "Moonie",
        GameName.MAZE_MORE => "MazeMore",
        GameName.GEAR => "Gear",
        GameName.SHIKAKU => "Shikaku",
        GameName.FOLDING_BLOCKS => "FoldingBlocks",
        GameName.TRIANGLE_BLOCK => "TriangleBlock",
        _ => FolderError(name),
    };

    static string FolderError(GameName name)
    {
        Log.Error("Please set folder name of " + name);
        return "";
    }
}
