/*
 * Builds a list of a game's difficulty modes with progress and lock state, and leads from a tapped
 * mode to its stages. OnInit works out the basic and extended game, fills the list through
 * RenderItem, starts the staggered entry and schedules the waiting celebrations. GameSltInfo holds
 * the game being shown; the tabs change it through ShowGame, which also swaps _gameBrief, and list
 * position i stands for _gameBrief.arrInfos[i] throughout. A tap passes OnClickItem's unlock
 * checks, then FadeOut runs the exit and its callback opens the stage or the lobby. Timers carry
 * most of the animation, so Dispose removes them before it clears the fields.
 */
using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using UI.Lobby;
using static Ponder.Game.Services.MyUploadManager;

namespace Ponder.Game.Lobby.Windows;

/// <summary>
/// The window framework's difficulty screen of a game, with tabs for the game and its extended variant. The road
/// into a game uses the canvas difficulty view instead; this one works when it is opened by its identifier.
/// </summary>
public sealed class GameModeWindow : LobbyWindowBase
{
    public const string THEME_PREF = "GameThemeOpenGameMode";
    const float ITEM_STEP = 0.1f;
    const float CELEBRATION_DELAY = 1f;
    /// <summary>
    /// Page indexes of ctrlLockState, so the numbers must match the pages of that controller.
    /// </summary>
    const int LOCKED = 1, OPEN = 0, PARTLY_OPEN = 2;

    LobbyModel _modelLobby = null!;
    GameBrief? _gameBrief;
    readonly GameMode _initMode;
    /// <summary>
    /// Both hold the same game when there is no extended variant; OnInit compares them to choose
    /// the tab layout.
    /// </summary>
    GameName _basicGame, _extendGame;
    int _idxScroll2View;
    /// <summary>
    /// Ids of the delayed entry steps and of the delayed exits alike, kept so that Dispose can
    /// cancel those still waiting.
    /// </summary>
    readonly List<uint> _lstDelayId = [];
    uint _allPassTimer;
    UIGameModeFrame? _frmGameMode;
    /// <summary>
    /// Set by the first FadeOut and never reset, so one window instance leaves once and later calls
    /// return without running their callback.
    /// </summary>
    bool _leaving;

    public GameModeWindow(GameMode mode)
    {
        _initMode = mode;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _modelLobby = LobbyModel.Instance;
        _frmGameMode = ContentPane as UIGameModeFrame;
        var current = LobbyRoad.CurrentOrDefaultGame();
        _gameBrief = _modelLobby.GetGameBrief(current);
        _basicGame = _gameBrief?.name ?? current;
        _extendGame = _gameBrief?.extendGame ?? current;
        // The current game may itself be the extended variant. Its owner is then the brief that
        // names it as extendGame under a different name, and the pair is taken from that owner so
        // that the basic tab leads back to the owner. The name test keeps a game that lists itself
        // from matching.
        var owner = _modelLobby.ConfigGame?.arrGameBrief.FirstOrDefault(b => b.extendGame == current && b.name != current);
        if (owner != null) (_basicGame, _extendGame) = (owner.name, owner.extendGame);
        if (_frmGameMode == null || _gameBrief == null) return;
        var frame = _frmGameMode;
        frame.ctrlShowExtend.SelectedIndex = _basicGame != _extendGame ? 1 : 0;
        RefreshTabs();
        frame.frmTitle.InitTitle(LobbyUtils.GetGameName(current), 0);
        SetSecondTitle(frame.btnBasic);
        SetSecondTitle(frame.btnExtend);
        // FindIndex gives -1 for a mode this game does not have; Max turns that into the first
        // item.
        _idxScroll2View = Math.Max(0, Array.FindIndex(_gameBrief.arrInfos, i => i.mode == _initMode));
        // The renderer is set before the count, since the count is what gives the list items to
        // draw.
        frame.lstGameMode.ItemRenderer = RenderItem;
        frame.lstGameMode.NumItems = _gameBrief.arrInfos.Length;
        frame.lstGameMode.ScrollToView(_idxScroll2View);
        PlayEntry();
        // The celebrations wait one second, by which time the entries of the first ten items have
        // started (item 9 starts at 0.9 s).
        _allPassTimer = TimeManager.Add(CELEBRATION_DELAY, TryPlayAllPass, 1, this);
        OnTap(frame.btnBasic, OnBasicTab);
        OnTap(frame.btnExtend, OnExtendTab);
        frame.lstGameMode.OnClickItem.Add(OnClickItem);
        frame.frmTitle.calleeBack = Back;
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.difficulty, [ACTION, VIEW_SHOW, "model", MyExtend.GetGameModeCHNName(current)]);
        int theme = (int)CharModel.inst.gameTheme;
        // The event goes out only when the theme differs from the one stored at the last opening.
        // With nothing stored the comparison is with 0, so theme 0 sends nothing, while theme 2
        // sends "use_theme3" because the suffix counts from one.
        if (theme != PreferenceStore.GetInt(THEME_PREF, 0)) GameAnalytics.inst.CollectUIEvent("use_theme" + (theme + 1).ToString(CultureInfo.InvariantCulture));
        PreferenceStore.SetInt(THEME_PREF, theme);
        // The canvas difficulty view shows the modes; this window keeps its display container inactive.
        ContentPane!.SetActive(false);
    }

    static void SetSecondTitle(Ponder.Engine.Widgets.Button tab)
    {
        if (tab.GetChildOfContent("title2") is Ponder.Engine.Widgets.IHasText second) second.Text = tab.Title;
    }

    void RefreshTabs()
    {
        // Selection follows GameSltInfo rather than the tapped button, so the state is right after
        // any change of game, including one confirmed later in the unlock window.
        if (_frmGameMode == null) return;
        _frmGameMode.btnBasic.Selected = GameSltInfo.gameName == _basicGame;
        _frmGameMode.btnExtend.Selected = GameSltInfo.gameName == _extendGame;
    }

    void ShowGame(GameName game)
    {
        StopEntry();
        GameSltInfo.name = game;
        // RenderItem reads both the selected game and _gameBrief, so both are replaced before the
        // list gets its new count. A game without a brief empties the list.
        _gameBrief = _modelLobby.GetGameBrief(game);
        RefreshTabs();
        if (_frmGameMode != null) _frmGameMode.lstGameMode.NumItems = _gameBrief?.arrInfos.Length ?? 0;
    }

    void OnBasicTab()
    {
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.difficulty, [ACTION, "basics_click", "model", MyExtend.GetGameModeCHNName(GameSltInfo.gameName)]);
        ShowGame(_basicGame);
    }

    void OnExtendTab()
    {
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.difficulty, [ACTION, "dlc_click", "model", MyExtend.GetGameModeCHNName(_gameBrief?.extendGame ?? _extendGame)]);
        // The unlock state asked for is that of the basic game: the extended tab opens directly
        // once the basic game is fully unlocked, and otherwise the unlock window for the basic
        // game comes first and switches the tab from its success callback.
        if (_modelLobby.GetUnlockState(_basicGame) == UnlockState.UNLOCK) ShowGame(_extendGame);
        else WindowManager.Open(WindowId.GAME_UNLOCK, _basicGame, (Action)(() => ShowGame(_extendGame)), null);
    }

    void RenderItem(int index, Node item)
    {
        if (item is not UIGameModeRender render || _gameBrief == null) return;
        var info = _gameBrief.arrInfos[index];
        var game = GameSltInfo.gameName;
        int pass = _modelLobby.GetPassStageNum(game, info.mode), unlock = _modelLobby.GetUnlockCount(game, info.mode);
        render.txtMode.Text = LobbyUtils.GetModeName(info.mode, game);
        int page = (int)info.mode;
        // A mode beyond the controller's pages wraps round: with 4 pages, mode 5 shows page 1.
        // Max(1, ...) avoids a division by zero when the controller has no pages.
        render.ctrlMode.SelectedIndex = page < render.ctrlMode.PageCount ? page : page % Math.Max(1, render.ctrlMode.PageCount);
        render.comPorgress.Max = info.stageNum;
        render.comPorgress.Value = pass;
        // The cast to int cuts the fraction off, so 7 of 30 levels shows 23%. A finished mode
        // shows no percentage; ctrlAllPassed marks it instead.
        render.txtProgress.Text = pass == info.stageNum ? "" : ((int)((float)pass / info.stageNum * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        render.txtProgressDown.Text = pass.ToString(CultureInfo.InvariantCulture) + "/" + info.stageNum.ToString(CultureInfo.InvariantCulture);
        render.ctrlAllPassed.SelectedIndex = pass >= info.stageNum ? 1 : 0;
        // An unlock whose animation has not played yet is still drawn as locked, so that
        // TryPlayUnlock has something to open.
        bool pending = _modelLobby.waitingToPlayUnlockGame == game && _modelLobby.waitingToPlayUnlockMode == info.mode;
        // With freeUnlock at 5, an unlock count of 0 is LOCKED, 1 to 5 is PARTLY_OPEN and 6 or
        // more is OPEN. OnClickItem uses the same limit to decide whether to offer the mode's
        // unlock window.
        render.ctrlLockState.SelectedIndex = unlock < 1 || pending ? LOCKED : unlock > info.freeUnlock ? OPEN : PARTLY_OPEN;
        render.txtUnlockCoin.Text = info.unlockCoin.ToString(CultureInfo.InvariantCulture);
    }

    void PlayEntry()
    {
        if (_frmGameMode == null) return;
        var items = _frmGameMode.lstGameMode.Items;
        for (int k = 0; k < items.Count; k++)
        {
            if (items[k] is not UIGameModeRender render) continue;
            if (k == 0)
            {
                render.jinru.Play();
                continue;
            }
            // Later items stay hidden until their turn, item 3 for 0.3 s for example. InView
            // counts a hidden item as out of view, which matters if the player leaves during the
            // entry.
            render.Visible = false;
            _lstDelayId.Add(TimeManager.Add(k * ITEM_STEP, () => Guarded(() =>
            {
                render.Visible = true;
                render.jinru.Play();
            }), 1, this));
        }
    }

    void StopEntry()
    {
        if (_frmGameMode == null) return;
        foreach (var item in _frmGameMode.lstGameMode.Items)
            if (item is UIGameModeRender render) render.jinru.Stop(true, false);
    }

    /// <summary>A step of the entry animation: a failure is logged with the game, the mode and whether the frame is gone.</summary>
    void Guarded(Action step) =>
        Caught(step, e => "name=" + GameSltInfo.gameName + " mode=" + GameSltInfo.mode + " disposed=" + FrameGone + e.Message);

    bool FrameGone => _frmGameMode?.IsDisposed ?? true;

    static void Caught(Action step, Func<Exception, string> message)
    {
        try
        {
            step();
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            Log.Error(message(e));
        }
    }

    /// <summary>
    /// Finds the list item of a mode by its position in arrInfos. The loop stops at the shorter of
    /// the two lists, and null means the mode is not shown, which callers take as nothing to
    /// animate.
    /// </summary>
    UIGameModeRender? ItemOf(GameMode mode)
    {
        if (_frmGameMode == null || _gameBrief == null) return null;
        var items = _frmGameMode.lstGameMode.Items;
        for (int i = 0; i < items.Count && i < _gameBrief.arrInfos.Length; i++)
        {
            if (_gameBrief.arrInfos[i].mode != mode) continue;
            if (items[i] is UIGameModeRender render) return render;
            Log.Error("GameModeWindow TryPlayAllPass render==null？True");
        }
        return null;
    }

    void TryPlayAllPass()
    {
        Caught(() =>
        {
            var game = GameSltInfo.gameName;
            if (_modelLobby.waitingToPlayAllPassGame == game && ItemOf(_modelLobby.waitingToPlayAllPassMode) is { } render)
            {
                // The mark is cleared before the animation starts, so the celebration plays once
                // even if the window is opened again meanwhile. The unlock animation follows at
                // its end; without a celebration it starts directly.
                _modelLobby.waitingToPlayAllPassGame = GameName.DEF;
                _modelLobby.waitingToPlayAllPassMode = GameMode.DEF;
                render.xingzhang.Play(TryPlayUnlock);
                return;
            }
            TryPlayUnlock();
        }, e => "_frmGameMode==null?" + FrameGone + e.Message);
    }

    void TryPlayUnlock()
    {
        var game = GameSltInfo.gameName;
        // When the waiting unlock belongs to another game or its item is not found, the mark stays
        // set and can still be played by a later opening.
        if (_modelLobby.waitingToPlayUnlockGame != game || ItemOf(_modelLobby.waitingToPlayUnlockMode) is not { } render) return;
        render.ctrlLockState.SelectedIndex = OPEN;
        render.jiesuo.Play();
        _modelLobby.waitingToPlayUnlockGame = GameName.DEF;
        _modelLobby.waitingToPlayUnlockMode = GameMode.DEF;
    }

    void OnClickItem(EventContext context)
    {
        if (_frmGameMode == null || _gameBrief == null || context.Data is not UIGameModeRender render) return;
        int index = _frmGameMode.lstGameMode.ItemIndexOf(render);
        if (index < 0 || index >= _gameBrief.arrInfos.Length) return;
        var info = _gameBrief.arrInfos[index];
        var names = MyUploadManager.Instance.SoGameChnName;
        string modeName;
        // Extra difficulties are looked up by the level's name, ordinary ones by mode.
        // extraModeName is written in both cases, because a value left from an earlier tap would
        // otherwise stick to an ordinary mode.
        if (names.ExtraDifficultyNameDic.TryGetValue(info.name, out var extra))
        {
            GameSltInfo.extraModeName = info.name;
            modeName = extra;
        }
        else
        {
            GameSltInfo.extraModeName = "";
            modeName = names.DifficultyNameDic.GetValueOrDefault(info.mode, "");
        }
        var game = GameSltInfo.gameName;
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.difficulty, [ACTION, "difficulty_click", "model", MyExtend.GetGameModeCHNName(game), "difficulty_click", modeName]);
        int unlock = _modelLobby.GetUnlockCount(game, info.mode);
        // The checks go from the whole game to the single mode. EASY skips the first one, so it
        // can be entered in a game that is not unlocked, as far as its own unlock count allows.
        // After a successful game unlock the stage opens without the second check.
        if (info.mode != GameMode.EASY && _modelLobby.GetUnlockState(game) != UnlockState.UNLOCK)
            WindowManager.Open(WindowId.GAME_UNLOCK, game, (Action)(() => FadeOut(() => OpenStage(info.mode))), null);
        else if (unlock > info.freeUnlock) FadeOut(() => OpenStage(info.mode));
        else WindowManager.Open(WindowId.LB_GAME_MODE_UNLOCK, game, info.mode, (Action)(() => AfterModeUnlock(render, info)), null);
        LobbyRoad.PlayFrameworkButtonSound();
    }

    void AfterModeUnlock(UIGameModeRender render, LevelInfo info)
    {
        // The count is read again because the unlock window may have changed it. With 30 stages, a
        // count of 20 goes straight to the stage, while 30 plays the unlock animation first.
        if (_modelLobby.GetUnlockCount(GameSltInfo.gameName, info.mode) < info.stageNum)
        {
            FadeOut(() => OpenStage(info.mode));
            return;
        }
        if (_frmGameMode != null) _frmGameMode.Touchable = false;
        render.ctrlLockState.SelectedIndex = OPEN;
        // The animation plays here, so the waiting mark is cleared to keep TryPlayUnlock from
        // repeating it.
        _modelLobby.waitingToPlayUnlockGame = GameName.DEF;
        _modelLobby.waitingToPlayUnlockMode = GameMode.DEF;
        render.jiesuo.Play(() => FadeOut(() => OpenStage(info.mode)));
    }

    void OpenStage(GameMode mode)
    {
        LobbyUtils.OpenGameStage(mode, GameName.DEF);
        Close();
    }

    /// <summary>
    /// The items in view leave one after the other, 0.1 s apart, from the first in view; the item that ends the run
    /// (the list's last, or the first one out of view) leaves two steps after the last one before it, and its end
    /// runs the callback.
    /// </summary>
    void FadeOut(Action onEnd)
    {
        if (_leaving || _frmGameMode == null) return;
        _leaving = true;
        var list = _frmGameMode.lstGameMode;
        _frmGameMode.Touchable = false;
        list.Touchable = false;
        var items = list.Items;
        int first = FirstInView(list);
        // With nothing in view there is no exit to wait for, and the callback runs at once.
        if (first < 0)
        {
            onEnd();
            return;
        }
        bool firstIsLast = first == items.Count - 1;
        Leave(items[first], 0, firstIsLast ? onEnd : null);
        if (firstIsLast) return;
        int n = 0;
        // Exactly one item carries the callback. With five items all in view, the first starts at
        // 0, the next three at 0.1, 0.2 and 0.3 s, and the last at (3 + 2) * 0.1 = 0.5 s with
        // onEnd.
        for (int k = first + 1; k < items.Count; k++)
        {
            if (k < items.Count - 1 && InView(list, items[k]))
            {
                n++;
                Leave(items[k], n * ITEM_STEP, null);
                continue;
            }
            Leave(items[k], (n + 2) * ITEM_STEP, onEnd);
            return;
        }
    }

    /// <summary>After the delay, the item plays its exit a step later and hides at its end.</summary>
    void Leave(Node item, float delay, Action? onEnd)
    {
        void Start()
        {
            if (item is not UIGameModeRender render)
            {
                item.Visible = false;
                onEnd?.Invoke();
                return;
            }
            render.tuichu.Play(() =>
            {
                render.Visible = false;
                onEnd?.Invoke();
            }, 1, ITEM_STEP);
        }
        if (delay <= 0) Start();
        else _lstDelayId.Add(TimeManager.Add(delay, Start, 1, this));
    }

    static int FirstInView(ListView list)
    {
        for (int i = 0; i < list.Items.Count; i++)
            if (InView(list, list.Items[i])) return i;
        return -1;
    }

    /// <summary>Whether any part of the item shows in the list's scrolled view.</summary>
    static bool InView(ListView list, Node item)
    {
        float top = list.ScrollPane?.PosY ?? 0, left = list.ScrollPane?.PosX ?? 0;
        // Strict comparisons leave out an item that only touches the edge: with the view starting
        // at 100, an item from 0 to 100 is out.
        return item.Visible && item.Y + item.Height > top && item.Y < top + list.Height
            && item.X + item.Width > left && item.X < left + list.Width;
    }

    void Back()
    {
        FadeOut(() =>
        {
            Close();
            LobbyUtils.GoToLobby();
        });
    }

    protected override void OnBackKey()
    {
        // Touch is switched off during an exit and during the unlock animation of AfterModeUnlock,
        // so the back key is ignored then too.
        if (_frmGameMode is { Touchable: true }) Back();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // Timers go first, since their callbacks use the frame and the brief; methods that run
        // later find null and return.
        foreach (var id in _lstDelayId) TimeManager.Remove(id);
        _lstDelayId.Clear();
        TimeManager.Remove(_allPassTimer);
        TimeManager.Remove(this);
        if (_frmGameMode != null) _frmGameMode.frmTitle.calleeBack = null;
        _frmGameMode = null;
        _gameBrief = null;
        base.Dispose();
    }
}
