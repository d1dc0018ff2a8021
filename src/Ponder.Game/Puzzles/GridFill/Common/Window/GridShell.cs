using Abroad_Common;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Road;
using UI.Common;

namespace Ponder.Game.Puzzles.GridFill.Common.Window;

/// <summary>
/// What the grid and pipe windows ask of the game shell, gathered so that each window speaks to the shell the
/// same way: a failed entry, the start, resets and win of a level, the reward wheel's try count, the analytics of
/// the bottom bar, the guiding hand and the raised bottom bar.
/// </summary>
public static class GridShell
{
    /// <summary>A level could not be entered: back to the lobby, progress untouched.</summary>
    public static void ReturnToLobbyAfterFailedEntry() => LobbyUtils.ReturnToLobbyAfterFailedEntry();

    public static void GameStart() => GamePlayMonitor.GameStart();

    public static void ViewShown() => Analytics.InGameUpLoad_ViewShow();

    public static void ResetOnce() => GamePlayMonitor.ResetOnce();

    /// <summary>The level is won: the shell records it and shows the finish window after the delay.</summary>
    public static void CompleteGame(float finishWindowDelay) => GamePlayMonitor.CompleteGame(finishWindowDelay);

    /// <summary>One more failed try for the reward wheels.</summary>
    public static void AddRouletteTry() => RouletteModel.inst.tryCount += 1;

    /// <summary>After a reset: the retry is reported and the reset interstitial offered.</summary>
    public static void OnReset()
    {
        AdLabor.ShowResetInsert();
        Analytics.InGameUpload_RetryClick();
    }

    public static void HintGiven() => Analytics.InGameUpload_CoinHintClick();

    /// <summary>Home, the playing window closed first: see <see cref="LevelExit.GoHome"/>.</summary>
    public static void GoToLobby(WindowId closing)
    {
        WindowManager.Close(closing, false);
        LevelExit.GoHome();
    }

    /// <summary>The common guiding hand, or the games' own when the common package is not loaded.</summary>
    public static Component CreateGuideHand() =>
        (UIPackage.GetByName(UIPackageName.COMMON) is not null ? UICommonGuideFrame.CreateInstance() : null) as Component ?? new Views.GridHand();

    static MyUploadManager Analytics => MyUploadManager.Instance;

    /// <summary>Bottom bars stand this much higher on the devices the ads manager marks.</summary>
    public const float OPPO_LIFT = 50;

    /// <summary>Whether the ads manager asks for the raised bottom bar.</summary>
    public static bool IsOppoSpecial => MyAdsManager.HasInstance && MyAdsManager.Instance.IsOppoSpecial;

    /// <summary>Whether a single-game build under review shows no home button (it has interstitials to show).</summary>
    public static bool HidesHome => MyAdsManager.HasInstance && MyAdsManager.Instance.isSingleModeToPassAudit && MyAdsManager.Instance.HaveInters;

    /// <summary>Raises a bottom bar on the marked devices.</summary>
    public static void LiftBottom(Node bottom)
    {
        if (IsOppoSpecial) bottom.Y -= OPPO_LIFT;
    }
}
