/*
 * Fills the static delegates through which services, buttons and windows reach the game's models,
 * so that those callers need no reference to the models themselves. Connect sets the fields of
 * ServiceHooks, and ConnectSound hands one shared sound delegate to the shell, the windows and the
 * buttons. Nothing is computed here up front: most delegates look up their model when called.
 * ProcessReset clears the service hooks, so another run in the same process has to call Connect
 * again.
 */
using Ponder.Game.Framework.Effects;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Sound;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Notifications;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Boot;

/// <summary>What the platform services ask of the player's models, connected once at start-up.</summary>
public static class ServiceWiring
{
    public static void Connect()
    {
        ServiceHooks.CountWatchVideoAdMission = () =>
            MissionManager.inst.AddCheckCount(MissionCheckType.WATCH_VIDEO_AD, 1, MissionManager.NO_GAME, null);
        ServiceHooks.AddGold = n => CharModel.inst.AddGold(n);
        ServiceHooks.Gold = () => CharModel.inst.gold;
        ServiceHooks.TotalPassCount = () => LobbyModel.Instance.FetchPassCount();
        // Maps a switch name to the current DiffConfig value, read at each call; an unknown name
        // counts as off.
        ServiceHooks.DifficultySwitch = name => name switch
        {
            ServiceHooks.Switches.showResetInsert => DiffConfig.showResetInsert,
            ServiceHooks.Switches.showAwakeInsert => DiffConfig.showAwakeInsert,
            ServiceHooks.Switches.dontShowInsertAdToNewbie => DiffConfig.dontShowInsertAdToNewbie,
            ServiceHooks.Switches.needResetInsertCdAfterWatchFinishVideo => DiffConfig.needResetInsertCdAfterWatchFinishVideo,
            _ => false,
        };
        // Game name, difficulty and number are read together at call time. A difficulty without a
        // name comes back as null, and the other two are still delivered.
        ServiceHooks.CurrentPlay = () => (MyExtend.GetGameModeCHNName(GameSltInfo.gameName), SafeDifficulty(), GameSltInfo.num);
        // Unlike the lambdas, this and the next assignment evaluate inst once, here. If either
        // instance is replaced later, the hook keeps the old one until Connect runs again.
        ServiceHooks.VideoStateChange = GameManager.inst.OnVideoStateChange;
        ServiceHooks.StartNotifications = NotificationCenter.inst.Init;
        ServiceHooks.ShowFloatText = text => MyFloatTextManager.Instance.ShowFloatText(text);
    }

    /// <summary>Every sound the shell, the windows and the buttons play goes through the sound model.</summary>
    public static void ConnectSound()
    {
        // SoundTool.inst is looked up at each play, so the three fields below can share one
        // delegate and still follow a replaced sound model.
        Action<string> play = path => SoundTool.inst.PlaySoundEffect(path);
        UIFrameworkInit.playButtonSound = play;
        GamePlayMonitor.playSound = play;
        WindowExtend.playSound = play;
        Puzzles.Sudoku.Window.SudokuWindow.SoundStop = () => SoundTool.inst.StopBGM();
    }

    /// <summary>The current difficulty's analytics name; null when the names table has none for it.</summary>
    static string? SafeDifficulty()
    {
        // Only InvalidOperationException is turned into null; any other exception still reaches
        // the caller of CurrentPlay.
        try
        {
            return MyExtend.GetCurrentDifficulty();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
