using Ponder.Engine.Logging;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Window;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Window;

/// <summary>
/// Plumber's entry: the rules listen once per process, then the package and the level load and the window opens.
/// A level that is missing or unreadable is logged and the player goes back to the lobby; no window opens.
/// </summary>
public sealed class PlumberInit
{
    public const int MAX_RES_LOAD_REQ = 2;

    static bool _isInited;

    public int loadResCnt;

    GameMode _mode;
    int _level;

    /// <summary>Enters the selected level.</summary>
    public void Start() => Start(GameSltInfo.mode, GameSltInfo.num);

    public void Start(GameMode mode, int level)
    {
        if (!_isInited)
        {
            PlumberTool.inst.Init();
            PlumberSolver.Inst.Init();
            _isInited = true;
        }
        _mode = mode;
        _level = level;
        UITool.LoadUIPackage(UIPackageName.PLUMBER, OnLoadPackageComplete, true, "");
    }

    void OnLoadPackageComplete() => LoadCurrentLevel();

    void LoadCurrentLevel()
    {
        PlumberLoadTool.inst.LoadLevel(GameName.PLUMBER, _mode, _level, OnLevelLoaded, false);
    }

    void OnLevelLoaded(PlumberLevelData? level, PlumberAnswerData? answer)
    {
        loadResCnt = 0;
        if (!OnLoadMapDataCompleted(level))
        {
            GridShell.ReturnToLobbyAfterFailedEntry();
            return;
        }
        OnLoadAnswerDataCompleted(answer);
    }

    bool OnLoadMapDataCompleted(PlumberLevelData? levelData)
    {
        if (!PlumberModel.inst.InitMap(levelData)) return false;
        loadResCnt++;
        return true;
    }

    void OnLoadAnswerDataCompleted(PlumberAnswerData? answerData)
    {
        PlumberModel.inst.InitAnswer(answerData);
        if (++loadResCnt < MAX_RES_LOAD_REQ) return;
        loadResCnt = 0;
        PlayWindows.Open(WindowId.PLUMBER_MAIN);
        Message.Send(MsgType.ENTER_GAME);
        Log.Info($"Plumber {PlumberModel.inst.mode}_{PlumberModel.inst.level} entered");
    }
}
