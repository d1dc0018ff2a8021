using Abroad_Common;
using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Shell.Completion;

/// <summary>
/// What every game window reports while a level is played: the start, hints, undos and resets, leaving, and
/// the solution, on which the whole bookkeeping of a solved level is done and the finish window is opened.
/// </summary>
public static class GamePlayMonitor
{
    public const string FINISH_SOUND = "Sound/finish";
    const float BRAIN_WINDOW_DELAY = 1f;
    const int BRAIN_WINDOW_SORTING_ORDER = 510;
    /// <summary>How long after the finish window the interstitial is offered (the remote delay comes on top).</summary>
    const int INTERS_DELAY_MS = 1000;

    static double _beginSec;
    static int _tipCnt;
    static int _resetCnt;
    static int _undoCnt;
    static uint? _brainWindowTimer;
    static uint? _finishWindowTimer;

    /// <summary>Plays a sound effect by path; the sound model is plugged in at start-up.</summary>
    public static Action<string>? playSound;

    public static int tipCnt => _tipCnt;

    public static int resetCnt => _resetCnt;

    public static int undoCnt => _undoCnt;

    static float SecondsPlayed => (float)(Time.GameTime - _beginSec);

    static GameName Game => GameSltInfo.gameName;

    static int Level => (int)GameSltInfo.mode + 1;

    public static void GameStart()
    {
        _beginSec = Time.GameTime;
        _tipCnt = _resetCnt = _undoCnt = 0;
        GameAnalytics.inst.SendGameStartEvent(Game, Level, GameSltInfo.num);
    }

    public static void UseTipOnce() => _tipCnt++;

    public static void UndoOnce() => _undoCnt++;

    public static void ResetOnce() => _resetCnt++;

    public static void ExistGame(bool isBack2Home) =>
        GameAnalytics.inst.SendGameExistEvent(Game, Level, GameSltInfo.num, SecondsPlayed, _tipCnt, _resetCnt, _undoCnt, isBack2Home ? "home" : "back");

    /// <summary>
    /// Books a solved level: the record, and on a first pass the pass count, brain value, missions, experience
    /// and level-up coins; then opens the finish window after the game's delay (longer when brain value was added).
    /// </summary>
    public static void CompleteGame(float finishWindowDelayShowTime)
    {
        var game = Game;
        int level = Level;
        int stage = GameSltInfo.num;
        var stages = StageModel.inst;
        bool firstPass = stages.GetRecord(game, level, stage) == null;
        GameAnalytics.inst.SendGameEndEvent(game, level, stage, (long)SecondsPlayed, _tipCnt, _resetCnt, _undoCnt);
        stages.UpdateRecord(game, level, stage, 0);
        var player = CharModel.inst;
        int oldLevel = player.level, oldExp = player.exp;
        float delay = finishWindowDelayShowTime;
        if (firstPass)
        {
            var lobby = LobbyModel.Instance;
            var brief = lobby.GetGameBrief(game);
            lobby.SavePassStageNum(lobby.GetPassStageNum(game, GameSltInfo.mode) + 1);
            bool brainAdded = false;
            if (brief != null && stage % BrainDefine.ADD_BRAIN_LEVEL == 0)
            {
                BrainModel.inst.AddBrainValue(brief.brainType, BrainDefine.ONCE_ADD_BRAIN);
                var type = brief.brainType;
                _brainWindowTimer = TimeManager.Add(BRAIN_WINDOW_DELAY, () => OpenBrainWindow(type), 1, typeof(GamePlayMonitor));
                brainAdded = true;
            }
            var specifiedLevel = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", level, stage);
            var missions = MissionManager.inst;
            if (_tipCnt == 0) missions.AddCheckCount(MissionCheckType.COMPLETE_LEVEL_UNUSE_TIP, 1, game, specifiedLevel);
            missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_ANY_LEVEL, 1, game, specifiedLevel);
            if (LobbyUtils.IsCompleteAllLevel(game)) missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_ALL_LEVEL, 1, game, specifiedLevel);
            missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_SPECIFIED_LEVEL, 1, game, specifiedLevel);
            AddPassExperience(brief?.expPerLevel ?? 0);
            if (brainAdded) delay += BrainDefine.BRAIN_ADD_EFFECT_TIME;
        }
        Cancel(ref _finishWindowTimer);
        _finishWindowTimer = TimeManager.Add(Math.Max(delay, 0.001f), () =>
        {
            _finishWindowTimer = null;
            int seconds = (int)SecondsPlayed;
            LobbyUtils.OpenFinishWindow(game, seconds, level, stage, firstPass, oldLevel, oldExp);
            playSound?.Invoke(FINISH_SOUND);
            OfferInterstitial();
        }, 1, typeof(GamePlayMonitor));
    }

    /// <summary>
    /// Offers an interstitial about a second after a level's finish window has opened, however long the level took;
    /// every game's win, Sudoku's too, comes through here.
    /// </summary>
    public static void OfferInterstitial() => MyAdsManager.Instance.DelayWatchInters(INTERS_DELAY_MS, () => { });

    /// <summary>
    /// A first pass's experience; when it raises the player level, the coins of the level left are paid, once,
    /// however many levels were gained. The finish window shows that same reward.
    /// </summary>
    public static void AddPassExperience(int exp)
    {
        var player = CharModel.inst;
        int oldLevel = player.level;
        player.AddExp(exp);
        if (player.level == oldLevel || player.GetLevelData(oldLevel) is not { } row) return;
        player.AddGold(row.rewardCoin);
        GameAnalytics.inst.SendObtainGoldEvent(ObtainType.OT_LEVEL_UP, row.rewardCoin, 1);
    }

    static void OpenBrainWindow(BrainType type)
    {
        _brainWindowTimer = null;
        WindowManager.Open(WindowId.BRAIN_ADD_EFFECT,
            () => { if (WindowManager.GetWindow(WindowId.BRAIN_ADD_EFFECT) is { } w) w.SortingOrder = BRAIN_WINDOW_SORTING_ORDER; },
            type);
    }

    /// <summary>Whether a brain or finish window is still to open for the level just solved.</summary>
    public static bool HasPendingWindows => _brainWindowTimer != null || _finishWindowTimer != null;

    /// <summary>
    /// Leaving the level before its windows opened drops them; what the level earned is kept.
    /// </summary>
    public static void DropPendingWindows()
    {
        Cancel(ref _brainWindowTimer);
        Cancel(ref _finishWindowTimer);
    }

    static void Cancel(ref uint? timer)
    {
        if (timer is { } id) TimeManager.Remove(id);
        timer = null;
    }
}
