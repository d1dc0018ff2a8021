/*
 * Detects the win and carries out all that follows from it in one pass. CheckComplete returns
 * false until the board is full and matches the answer; the first success sets _completed, stops
 * the clock and touch, and books the result, and later calls just return true. The order matters,
 * because the old record, level and experience must be read before the booking changes them. The
 * brain effect and the finish window open later through After, whose timers end with the window.
 */
using System.Globalization;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Abroad_Common;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Puzzles.Sudoku.Window;

/// <summary>
/// The win: the board celebrates, and the window books the level itself (record with the solve time, pass count,
/// brain value, missions, experience and the level-up coins that the finish window shows), then opens the
/// finish window.
/// </summary>
public sealed partial class SudokuWindow
{
    public const float FINISH_DELAY = 2f;
    public const float FINISH_DELAY_WITH_BRAIN = 4.5f;
    const float BRAIN_WINDOW_DELAY = 1f;

    /// <summary>Whether the level is won; books it the first time.</summary>
    bool CheckComplete()
    {
        // Callers may ask again after the win, as OnTipClose can; this return keeps rewards from
        // being booked twice.
        if (_completed) return true;
        // A full board is not enough: a single digit that differs from the answer keeps the level
        // open.
        if (!_sudoku.IsFull() || CheckErrorNum().Count > 0) return false;
        _completed = true;
        _isTimerStop = true;
        _uiPanel.Touchable = false;
        SudokuAssets.Play(SudokuDefine.SOUND_FINISH);
        foreach (var item in _frmPlay.lstNode.Items)
            if (item is UI.Sudoku.UISudokuNode cell) cell.tCompleteAll.Play();
        _sudokuModel?.RmovePlayRecord(_level, _stage);

        var game = GameName.SUDOKU;
        // Levels count from 1 and modes from 0, so level 1 becomes mode 0.
        var mode = (GameMode)(_level - 1);
        int seconds = (int)_useSeconds;
        // Must be read before UpdateRecord below, which stores a record for this stage and would
        // make each win look like a repeat.
        bool isFirstFinish = StageModel.inst.GetRecord(game, _level, _stage) == null;
        GameAnalytics.inst.SendGameEndEvent(game, _level, _stage, seconds, _useTipsCnt, _resetCount, 0);
        Message.Send(MsgType.SHOW_GM_LOG, string.Format(CultureInfo.InvariantCulture, "Sudoku ResetCount:{0}", _resetCount));
        var lobby = LobbyModel.Instance;
        if (isFirstFinish)
        {
            Message.Send(MsgType.STAGE_PASS);
            // The stage number equal to the level's stage count means the last stage of this mode.
            if (lobby.GetLevelInfo(mode, game) is { } info && info.stageNum == _stage) Message.Send(MsgType.MODE_CLEAR);
        }
        StageModel.inst.UpdateRecord(game, _level, _stage, seconds);
        var player = CharModel.inst;
        // Taken before AddPassExperience, so the finish window can show the change from the old
        // values.
        int oldLevel = player.level, oldExp = player.exp;
        bool brainAdded = false;
        // Pass count, brain value, missions and experience are given for the first win only; a
        // replay just updates the record.
        if (isFirstFinish)
        {
            var brief = lobby.GetGameBrief(game);
            lobby.SavePassStageNum(game, mode, lobby.GetPassStageNum(game, mode) + 1, false);
            // Brain value comes with each stage divisible by ADD_BRAIN_LEVEL, provided the game
            // has a brief to name the brain type.
            if (brief != null && _stage % BrainDefine.ADD_BRAIN_LEVEL == 0)
            {
                BrainModel.inst.AddBrainValue(brief.brainType, BrainDefine.ONCE_ADD_BRAIN);
                var type = brief.brainType;
                After(BRAIN_WINDOW_DELAY, () => WindowManager.Open(WindowId.BRAIN_ADD_EFFECT, type));
                brainAdded = true;
            }
            // Names the stage for the missions: level 2, stage 15 gives "2_15".
            string key = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", _level, _stage);
            var missions = MissionManager.inst;
            if (_useTipsCnt == 0) missions.AddCheckCount(MissionCheckType.COMPLETE_LEVEL_UNUSE_TIP, 1, game, key);
            missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_ANY_LEVEL, 1, game, key);
            if (LobbyUtils.IsCompleteAllLevel(game)) missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_ALL_LEVEL, 1, game, key);
            missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_SPECIFIED_LEVEL, 1, game, key);
            GamePlayMonitor.AddPassExperience(brief?.expPerLevel ?? 0);
        }
        int level = _level, stage = _stage;
        // With a brain gain the effect opens after 1 second and the finish window after 4.5,
        // leaving it 3.5 seconds; without one the wait is 2 seconds.
        After(brainAdded ? FINISH_DELAY_WITH_BRAIN : FINISH_DELAY, () =>
        {
            LobbyUtils.OpenFinishWindow(game, seconds, level, stage, isFirstFinish, oldLevel, oldExp);
            SudokuAssets.Play(SudokuDefine.SOUND_FINISH);
            GamePlayMonitor.OfferInterstitial();
        });
        return true;
    }

    /// <summary>Whether the level has been won in this window.</summary>
    public bool isComplete => _completed;
}
