/*
 * Draws one level button and starts its level when tapped. InitStage stores the mode and number
 * and picks the state; OnTap then plays the sound and schedules Join, which reports the choice,
 * enters the game and closes the stage window. Dispose cancels a Join that is still pending.
 */
using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using static Ponder.Game.Services.MyUploadManager;

namespace UI.Lobby;

/// <summary>
/// The values double as page indexes of ctrlState and are cast both ways, so they must keep the
/// order of its pages.
/// </summary>
public enum StageState
{
    LOCK = 0,
    FIRST = 1,
    PASS = 2,
    ADD_BRAIN = 3,
}

/// <summary>One level button of the stage screen: passed, next, locked, or a locked level that raises brain value.</summary>
public partial class UIStageRender
{
    const float JOIN_DELAY = 0.1f;
    const int BRAIN_EVERY = 10;

    int _stage;
    GameMode _mode;
    uint _joinTimer;

    public StageState State => (StageState)ctrlState.SelectedIndex;

    protected override void OnBound() => OnClick.Add(_ => OnTap());

    public void InitStage(GameMode mode, int num)
    {
        _mode = mode;
        _stage = num;
        lblStage.Text = num.ToString(CultureInfo.InvariantCulture);
        UpdateState();
    }

    void UpdateState()
    {
        var game = GameSltInfo.gameName;
        bool available = LobbyUtils.IsStageAvailable(game, _mode, _stage);
        if (available && StageModel.inst.HasPassed(game, _mode, _stage))
        {
            ctrlState.SelectedIndex = (int)StageState.PASS;
            // The game's number picks the colour page, capped at the last: with 12 pages, number
            // 15 uses page 11.
            ctrlColor.SelectedIndex = Math.Min((int)game, ctrlColor.PageCount - 1);
            Touchable = true;
        }
        else if (available)
        {
            ctrlState.SelectedIndex = (int)StageState.FIRST;
            ctrlColor.SelectedIndex = ctrlColor.PageCount - 1;
            Touchable = true;
        }
        else
        {
            // Unavailable stages 10, 20 and 30 show ADD_BRAIN and stage 11 shows LOCK; neither can
            // be tapped.
            ctrlState.SelectedIndex = (int)(_stage % BRAIN_EVERY == 0 ? StageState.ADD_BRAIN : StageState.LOCK);
            ctrlColor.SelectedIndex = ctrlColor.PageCount - 2;
            Touchable = false;
        }
    }

    void OnTap()
    {
        // A button drawn for another mode than the selected one ignores the tap.
        if (_mode != GameSltInfo.mode) return;
        LobbyRoad.PlayFrameworkButtonSound();
        _joinTimer = TimeManager.Add(JOIN_DELAY, Join, 1, this);
    }

    void Join()
    {
        var names = MyUploadManager.Instance.SoGameChnName;
        // An extra mode name takes precedence over the plain mode; a missing entry gives an empty
        // string, which ends the join below.
        string modeName = string.IsNullOrEmpty(GameSltInfo.extraModeName)
            ? names.DifficultyNameDic.GetValueOrDefault(_mode, "")
            : names.ExtraDifficultyNameDic.GetValueOrDefault(GameSltInfo.extraModeName, "");
        // The event goes out before the name is checked, so a join that stops there is still
        // reported.
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.level_select, [ACTION, _stage, "difficulty", modeName]);
        if (string.IsNullOrEmpty(modeName))
        {
            Log.Error("并无法找到对应的难度字样！");
            return;
        }
        LobbyUtils.JoinGame(_stage, _mode, GameName.DEF, false);
        WindowManager.Close(WindowId.LB_GAME_STAGE, false);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        TimeManager.Remove(_joinTimer);
        base.Dispose();
    }
}
