/*
 * Lists the game's windows as data, grouped into packages that each carry a binder class, a
 * package name and rows of window id, content class and window class. Rows yields the shell's own
 * packages directly and passes on those that the puzzle families define in their own classes.
 * OpenOnStart flattens the result to learn which names the command line may use, so adding a row
 * here also makes that window nameable there.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Shell.Road;
using Ponder.Game.Progress.Dialogs;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Framework.Loading;
using UI.Lobby;
using UI.Mission;
using Ponder.Game.Shell.Finish;
using UI.Brain;
using Ponder.Game.Services;
using UI.Common;
using Ponder.Game.Lobby.Windows;
using UI.Preload;

namespace Ponder.Game.Boot;

/// <summary>Every registered window, by UI package: its id, content class and window class.</summary>
public static class WindowTable
{
    /// <summary>
    /// An iterator: nothing runs until a caller enumerates it, and each enumeration builds the rows
    /// anew. OpenOnStart.Has("lobby"), for example, walks the packages in this order, matches LOBBY
    /// in the third one regardless of case, and stops without building the rest.
    /// </summary>
    public static IEnumerable<WinTool.WindowPackage> Rows()
    {
        // The content class must fit the window class: PreloadWindow casts its ContentPane to
        // UIPreloadFrame with "as", so a wrong pairing here would give it null rather than an
        // exception. UIModalWaitingFrame has no row although PreloadBinder registers it, because
        // WindowRoot gets it from a factory instead of opening it by id.
        yield return new(typeof(PreloadBinder), "Preload",
        [
            new(WindowId.PRELOAD, typeof(UIPreloadFrame), typeof(PreloadWindow)),
        ]);
        // The name of each id doubles as its command-line name, so renaming SETTING, for instance,
        // would also change what has to be typed to open that window.
        yield return new(typeof(CommonBinder), CommonPackage.NAME,
        [
            new(WindowId.FINISH, typeof(UIFinishFrame), typeof(FinishWindow)),
            new(WindowId.COIN_ACHIEVE, typeof(UICoinAchieveFrame), typeof(CoinAchieveWindow)),
            new(WindowId.COIN_MOVE, typeof(UICoinMoveFrame), typeof(CoinEffectWindow)),
            new(WindowId.USE_TIP_EFFECT, typeof(UIUseTipEffectFrame), typeof(UseTipEffectWindow)),
            new(WindowId.CONFIRM, typeof(UIConfirmWindow), typeof(ConfirmWindow)),
            new(WindowId.ASK, typeof(UIAskWindow), typeof(AskWindow)),
            new(WindowId.SCORE, typeof(UIScoreWindow), typeof(ScoreWindow)),
            new(WindowId.RATE_US, typeof(UIRateUsFrame), typeof(RateUsWindow)),
            new(WindowId.CONTACT_US, typeof(UIContactUsFrame), typeof(ContactUsWindow)),
            new(WindowId.SETTING, typeof(UISettingWindow), typeof(SettingWindow)),
            new(WindowId.LANGUE, typeof(UILangueWindow), typeof(LangueWindow)),
            new(WindowId.SIGN_IN, typeof(UISignInFrame), typeof(SignInWindow)),
        ]);
        yield return new(typeof(LobbyRewardBinder), UIPackageName.LOBBY,
        [
            new(WindowId.ROULETTE, typeof(UIRouletteFrame), typeof(RouletteWindow)),
            new(WindowId.ROULETTE2, typeof(UIRoulette2Frame), typeof(Roulette2Window)),
            new(WindowId.ROULETTE3, typeof(UIRoulette3Frame), typeof(Roulette3Window)),
            new(WindowId.ROULETTE_REWARD, typeof(UIRouletteRewardFrame), typeof(RouletteRewardWindow)),
            new(WindowId.LB_SEVENT_REWARD, typeof(UISevenDayReward), typeof(SevenRewardWindow)),
            new(WindowId.LB_CONTINUE_GAME, typeof(UIContinueGameFrame), typeof(ContinueGameWindow)),
            new(WindowId.LOBBY, typeof(UIGameLobbyFrame), typeof(LobbyWindow)),
        ]);
        yield return new(typeof(MissionBinder), MissionPackage.NAME,
        [
            new(WindowId.MISSION, typeof(UIMissionFrame), typeof(MissionWindow)),
        ]);
        yield return new(typeof(BrainBinder), BrainPackage.NAME,
        [
            new(WindowId.BRAIN, typeof(UIBrainFrame), typeof(BrainWindow)),
            new(WindowId.BRAIN_TIP, typeof(UIBrainTipFrame), typeof(BrainTipWindow)),
            new(WindowId.BRAIN_RANK, typeof(UIBrainRankFrame), typeof(BrainRankWindow)),
            new(WindowId.BRAIN_ADD_EFFECT, typeof(UIBrainAddEffectFrame), typeof(BrainAddEffectWindow)),
        ]);
        // Binder and package name are independent, so the ad windows can have a binder of their
        // own. A new row belongs with the binder that registers its content class, as
        // PreloadBinder does for UIPreloadFrame.
        yield return new(typeof(AdFramesBinder), "Common",
        [
            new(WindowId.AD_EARN_COIN, typeof(UIAdEarnCoinFrame), typeof(AdEarnCoinWindow)),
            new(WindowId.AD_BREAK, typeof(UIAdBreakFrame), typeof(AdBreakWindow)),
        ]);
        // Sudoku supplies a single package, which is yielded as it is; the maze supplies a
        // sequence, which has to be passed on one package at a time.
        yield return Ponder.Game.Puzzles.Sudoku.Entry.SudokuWindows.Rows;
        foreach (var package in Puzzles.Maze.MazeWindows.Packages()) yield return package;
        yield return new(typeof(LobbyBinder), LobbyPackage.NAME,
        [
            new(WindowId.LB_GAME_STAGE, typeof(UIGameStageFrame), typeof(GameStageWindow)),
            new(WindowId.LB_GAME_MODE, typeof(UIGameModeFrame), typeof(GameModeWindow)),
            new(WindowId.LB_GAME_MODE_UNLOCK, typeof(UIGameModeUnlockFrame), typeof(GameModeUnlockWindow)),
            new(WindowId.LB_GAME_MODE_ALL_PASS, typeof(UIGameModeAllPassFrame), typeof(GameModeAllPassWindow)),
            new(WindowId.LB_EXTEND_GAME_ACTIVE, typeof(UIExtendGameActiveFrame), typeof(ExtendGameActiveWindow)),
            new(WindowId.GAME_UNLOCK, typeof(UIGameUnlockFrame), typeof(GameUnlockWindow)),
            new(WindowId.GAME_OPEN, typeof(UIGameOpenFrame), typeof(GameOpenWindow)),
        ]);
        // CommonPackage.NAME appears a second time, now with ThemePageBinder. Code that reads the
        // table must therefore not treat the package name as a unique key.
        yield return new(typeof(ThemePageBinder), CommonPackage.NAME,
        [
            new(WindowId.PURCHASE, typeof(UIPurchaseWindow), typeof(PurchaseWindow)),
        ]);
        // These three families keep their rows in their own classes, so a window added there
        // appears in the table with no change here. An empty sequence simply adds nothing.
        foreach (var package in Puzzles.Lines.LineWindows.Packages()) yield return package;
        foreach (var package in Puzzles.GridFill.GridFillWindows.Packages()) yield return package;
        foreach (var package in Puzzles.Shapes.ShapesWindows.Packages()) yield return package;
    }
}
