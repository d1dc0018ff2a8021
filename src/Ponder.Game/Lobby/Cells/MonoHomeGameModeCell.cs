/*
 * Draws one entry of the home list and leads a tap into its game. Init draws the picture, progress
 * and lock, and OnClickSelf turns away locked and coming-soon cells, blocks the home and schedules
 * OnJump. That runs Road, which fades the list out, waits, and hands over to TakeRoadInto. From
 * there the player reaches the first level, the first unpassed level or the difficulty view. The
 * static methods need no cell; they work from the game passed in or from the current selection.
 */
using System.Collections;
using System.Globalization;
using Abroad_Common;
using Ponder.Engine.Drawing;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Framework.Texts;

namespace Ponder.Game.Lobby.Cells;

/// <summary>One game of the home list: its picture, name, progress and lock; a tap starts the road into it.</summary>
public sealed class MonoHomeGameModeCell : AbsCell
{
    /// <summary>
    /// Pads the numbers to four places on the outer sides so that the slash stays in the middle: 7
    /// and 120 give three spaces, "7 / 120" and one space.
    /// </summary>
    const string PROGRESS_FORMAT = "{0,4} / {1,-4}";
    const float TAP_DELAY = 0.1f;

    public GameBrief? gameBrief;
    public int index;
    /// <summary>
    /// Set by DrawLock and read on a tap; a coming-soon draw leaves it as it was, which does no
    /// harm because the tap returns before reading it.
    /// </summary>
    public bool isLock;
    public bool isComingSoon;

    public MonoFakeUI_ViewMain Home { get; set; } = null!;

    Image _background = null!;
    Node widget_game = null!, widget_lock = null!, image_last_play = null!;
    Label text_game_name = null!, text_medal_progress = null!, text_start_progress = null!;

    public void Init(GameBrief? gameBrief, int index, bool isComingSoon)
    {
        this.gameBrief = gameBrief;
        this.index = index;
        this.isComingSoon = isComingSoon;
        // A cell that is already initialised is only redrawn with its new data.
        if (isInit) DrawCell();
        else RealInit();
    }

    public override void GetElement()
    {
        _background = Need<Image>("bg");
        widget_game = Need<Node>("widget_game");
        widget_lock = Need<Node>("widget_lock");
        text_game_name = Need<Label>("text_game_name");
        text_medal_progress = Need<Label>("widget_game/text_medal_progress");
        text_start_progress = Need<Label>("widget_game/text_start_progress");
        image_last_play = Need<Node>("widget_game/image_last_play");
    }

    public override void DrawCell()
    {
        if (isComingSoon || gameBrief == null)
        {
            widget_lock.Visible = false;
            widget_game.Visible = false;
            _background.Picture = Home.GameModeBackgroundDic.GetValueOrDefault(MonoFakeUI_ViewMain.COMING_SOON);
            // The lookup key contains the carriage return, so it is stripped from the translated
            // result and not from the key.
            text_game_name.Text = GameText._("COMING\r\nSOON").Replace("\r", "", StringComparison.Ordinal);
            return;
        }
        var game = gameBrief.name;
        var lobby = LobbyModel.Instance;
        // A cell that was drawn as coming soon has this hidden, so it must be shown again.
        widget_game.Visible = true;
        text_game_name.Text = LobbyUtils.GetGameName(game);
        // Without a picture for the game the cell keeps the one it had, and the error is logged.
        if (Home.GameModeBackgroundDic.TryGetValue(game.ToString(), out var picture)) _background.Picture = picture;
        else Log.Error(string.Format(CultureInfo.InvariantCulture, "错误，不含有图片名为[{0}]", game));
        var last = lobby.GetLastGame();
        // An extension has its play marked on the base game's cell too; DEF stands for no last
        // game and marks nothing.
        image_last_play.Visible = last != GameName.DEF && (last == game || last == gameBrief.extendGame);
        var (passed, total, modesPassed, modes) = Progress(gameBrief);
        text_start_progress.Text = string.Format(CultureInfo.InvariantCulture, PROGRESS_FORMAT, passed, total);
        text_medal_progress.Text = string.Format(CultureInfo.InvariantCulture, PROGRESS_FORMAT, modesPassed, modes);
        DrawLock(game);
    }

    /// <summary>Passed levels and modes of a game, with those of its extension added.</summary>
    public static (int passed, int total, int modesPassed, int modes) Progress(GameBrief brief)
    {
        var lobby = LobbyModel.Instance;
        int passed = lobby.FetchPassCount(brief.name), total = brief.totalNum;
        int modesPassed = lobby.FetchPassModeCount(brief.name), modes = brief.arrInfos.Length;
        // The name check keeps a game that lists itself as its extension from being counted twice.
        // With 30 of 100 levels passed, and 10 of 50 in the extension, the result is 40 of 150.
        if (brief.extendGame != brief.name && lobby.GetGameBrief(brief.extendGame) is { } extension)
        {
            passed += lobby.FetchPassCount(extension.name);
            total += extension.totalNum;
            modesPassed += lobby.FetchPassModeCount(extension.name);
            modes += extension.arrInfos.Length;
        }
        return (passed, total, modesPassed, modes);
    }

    void DrawLock(GameName game)
    {
        // Records are matched by position in the list, not by game, so reordering the list moves
        // the locks to other games.
        var record = MyCloudControlManager.Instance.GameModeLockInfoList.FirstOrDefault(r => r.Index == index);
        if (record == null)
        {
            widget_lock.Visible = false;
            isLock = false;
            return;
        }
        bool goldUnlocked = SecurePrefs.GetString(string.Format(CultureInfo.InvariantCulture, "{0}_GoldUnlock", game), "0") == "1";
        // With a required level of 8, a player at level 5 is locked out unless the gold unlock is
        // stored as "1"; at level 8 the game opens by itself.
        isLock = CharModel.inst.level < record.Level && !goldUnlocked;
        widget_lock.Visible = isLock;
    }

    public override void OnClickSelf()
    {
        if (isComingSoon || gameBrief == null) return;
        LobbyRoad.PlayFrameworkButtonSound();
        if (isLock)
        {
            Log.Error("这里应该弹窗购买解锁，并且这里的锁的相关信息改成云控比较好");
            return;
        }
        // One road at a time: while it runs the home may not be the top view, so its blocker alone cannot hold.
        if (Home.IsRoadStarted) return;
        // Both are set before the delay starts, so a second tap within it cannot start another
        // road.
        Home.IsRoadStarted = true;
        Home.SetBlock(true);
        MonoAssist.Instance.AddTimingAction(TAP_DELAY, OnJump, 0);
    }

    public void OnJump()
    {
        if (gameBrief == null) return;
        var routine = Road(gameBrief.name);
        // The routine runs on Core when there is one, and on MonoAssist otherwise.
        if (Core.inst != null) Core.inst.StartRoutine(routine);
        else MonoAssist.Instance.StartACoroutine(routine);
    }

    /// <summary>The list slides out, and after its fade the road goes into the game.</summary>
    IEnumerator Road(GameName game)
    {
        Home.OnFadeOut();
        // Nothing is cleaned up or opened until this wait ends, which leaves the fade time to
        // play.
        yield return new WaitForSeconds(LobbyAniDef.GAME_FADE_OUT_DUR_SEC);
        CleanUp();
        TakeRoadInto(game);
    }

    /// <summary>
    /// Into a game from the home: a game never started opens its first level; a started one opens its first
    /// unpassed level while "model_click" allows skipping, and its difficulty view otherwise.
    /// </summary>
    public static void TakeRoadInto(GameName game)
    {
        // A missing record at (1, 1) is what marks the game as never started.
        if (StageModel.inst.GetRecord(game, 1, 1) == null)
        {
            MyAdsManager.Instance.StartTimeCount(MyExtend.GetGameModeCHNName(game));
            LobbyUtils.JoinGame(1, GameMode.EASY, game, false);
            return;
        }
        bool skip = MyCloudControlManager.Instance.isSkipDifficultyAndLevel;
        Log.Info("是否跳过：" + (skip ? "True" : "False"));
        WindowManager.Close(WindowId.LOBBY, false);
        var home = FakeUIViews.Live<MonoFakeUI_ViewMain>();
        if (skip)
        {
            // The game must be selected first, because the skip below takes the current game from
            // GameSltInfo.
            LobbyRoad.SelectGame(game);
            home?.SetBlock(false);
            OnSkipDifficultyAndLevel();
            return;
        }
        // A home view that is absent or not shown is not closed, but a live one has its block
        // lifted either way.
        if (home is { IsShown: true }) home.Close(false);
        home?.SetBlock(false);
        // Choosing the game on the shell's road shows its difficulty list.
        LobbyUtils.OpenGameMode(game, GameMode.DEF);
    }

    /// <summary>Goes straight to the first unpassed level of the current game, or of its extension after it.</summary>
    public static void OnSkipDifficultyAndLevel()
    {
        var lobby = LobbyModel.Instance;
        var current = GameSltInfo.gameName;
        var (basic, extend) = LobbyRoad.BaseAndExtension(current);
        // A game without a brief counts as having no modes, so the search moves on instead of
        // failing.
        var own = lobby.GetGameBrief(current)?.arrInfos ?? [];
        if (JoinFirstUnpassed(basic, own)) return;
        if (extend != basic && JoinFirstUnpassed(extend, lobby.GetGameBrief(extend)?.arrInfos ?? [])) return;
        // Everything is passed: a random level of the base game, so the tap always leads somewhere.
        var modes = lobby.GetGameBrief(basic)?.arrInfos ?? [];
        if (modes.Length == 0)
        {
            LobbyUtils.GoToLobby();
            return;
        }
        var random = HostServices.Current.Random;
        var info = modes[random.Next(modes.Length)];
        // The upper bound of Next is exclusive, hence the added 1: with 40 levels the result is 1
        // to 40, and with none it is 1.
        LobbyUtils.JoinGame(random.Next(1, Math.Max(1, info.stageNum) + 1), info.mode, basic, false);
    }

    /// <summary>
    /// Tries the modes in array order and joins the first one with levels left, returning false
    /// when there is none.
    /// </summary>
    static bool JoinFirstUnpassed(GameName game, LevelInfo[] modes)
    {
        foreach (var info in modes)
        {
            int passed = LobbyModel.Instance.GetPassStageNum(game, info.mode);
            if (passed >= info.stageNum) continue;
            // The pass count serves as the position: 12 passed levels lead to level 13, which
            // assumes that levels are passed in order.
            LobbyUtils.JoinGame(passed + 1, info.mode, game, false);
            return true;
        }
        return false;
    }
}
