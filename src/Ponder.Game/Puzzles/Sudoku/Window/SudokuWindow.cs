/*
 * Runs one Sudoku level from loading to closing. The first OnShown loads the level, wires the
 * controls, fills the history with the starting board, starts the clock and takes up a saved play;
 * the next OnUpdate reveals the board. An edit changes _sudoku in place and then calls SaveQueue,
 * which stores a clone in _lstEditQueue, saves the play and redraws. Undo and redo move _curStep
 * and clone the stored board back into _sudoku. Dispose takes down the listeners, timers and
 * tutorial.
 */
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Puzzles.Sudoku.Level;
using Ponder.Game.Puzzles.Sudoku.Views;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;
using Ponder.Game.Shell.Road;
using ShellGame = Ponder.Game.Shell.Road.Game;
using UI.Sudoku;

namespace Ponder.Game.Puzzles.Sudoku.Window;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;
using UI.Common;

/// <summary>
/// The screen on which one level is played: it loads the level, keeps the board and its history, counts the play
/// time, saves and resumes the unfinished play, and books the win itself. Input, hints, the board view and the
/// win are in the other parts of this class.
/// </summary>
public sealed partial class SudokuWindow : WindowExtend
{
    /// <summary>
    /// Seconds of play before a record is written: at 14 SavePlayRecord returns at once, at 15 it
    /// saves.
    /// </summary>
    public const int SAVE_START_TIME = 15;
    const float TOP_SHIFT = UITopAreaFrame.GAME_WINDOW_SHIFT;
    const float CLOCK_INTERVAL = 1f;
    const string CLOCK_FORMAT = "{0}:{1}";

    int _level;
    int _stage;
    SudokuModel? _sudokuModel;
    SudokuPlayRecord? _playRecord;
    Sudoku _sudoku = null!;
    /// <summary>
    /// The solution by cell index, 0 to CELL_COUNT - 1, filled by LoadLevel.
    /// </summary>
    List<int> _lstAnswer = [];
    /// <summary>
    /// Clones of the board, oldest first. Entry 0 is the board after a reset, or the resumed board
    /// after ContinueGame.
    /// </summary>
    readonly List<Sudoku> _lstEditQueue = [];
    /// <summary>
    /// Index in _lstEditQueue of the board now shown; -1 only until the next SaveQueue has stored a
    /// first entry.
    /// </summary>
    int _curStep = -1;
    uint _useSeconds;
    int _useTipsCnt;
    int _resetCount;
    /// <summary>
    /// One flag shared by the pause screen, the menu, the tutorial and resuming. Nested stops are
    /// not counted, so the latest setter decides.
    /// </summary>
    bool _isTimerStop;
    bool _needGuide;
    UISudokuWindow _uiPanel = null!;
    UISudokuPlayFrame _frmPlay = null!;
    SudokuGuideProxy? _proxyGuide;
    UndoKeys? _undoKeys;
    uint _clockTimer;
    bool _opened;
    /// <summary>
    /// Keeps OnUpdate idle until OnShown has run to its end, and again once Dispose has begun.
    /// </summary>
    bool _boardReady;
    bool _firstFramePending;
    bool _completed;

    public SudokuWindow()
    {
        _sudokuModel = SudokuModel.inst;
        fitType = FitScreen.FullScreen;
        Modal = true;
    }

    /// <summary>The selected cell of the board, -1 when none.</summary>
    public int selectedIndex => _frmPlay.lstNode.SelectedIndex;

    public UISudokuWindow uiPanel => _uiPanel;

    public UISudokuPlayFrame frmPlay => _frmPlay;

    /// <summary>The board as the player sees it.</summary>
    public Sudoku sudoku => _sudoku;

    public uint useSeconds => _useSeconds;

    public int useTipsCnt => _useTipsCnt;

    public int resetCount => _resetCount;

    public bool isTimerStop => _isTimerStop;

    public bool needGuide => _needGuide;

    public SudokuGuideProxy? guide => _proxyGuide;

    public IReadOnlyList<int> answer => _lstAnswer;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UISudokuWindow)ContentPane!;
        _frmPlay = _uiPanel.frmPlay;
        // The mode's number counts from 0 and the level from 1, so mode value 0 with stage 2 gives
        // the title "1-2".
        _level = (int)GameSltInfo.mode + 1;
        _stage = GameSltInfo.num;
        // The shift is added to the current Y, so running this twice would move the nodes twice.
        foreach (var node in new Node[] { _uiPanel.lstInputNum, _frmPlay, _uiPanel.frmTopArea, _uiPanel.lblTimer }) node.Y += TOP_SHIFT;
        if (_uiPanel.frmTopArea.GetChildOfContent("txtLevel") is Ponder.Engine.Text.Label title)
            title.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1}", _level, _stage);
        // No control offers undo and redo; the keys do, outside the tutorial, whose steps they would unwind.
        _undoKeys = new UndoKeys(this, _frmPlay, () => { if (!_needGuide) OnUndoClick(); }, () => { if (!_needGuide) OnRedoClick(); });
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The clock stands where the common bar keeps its mission button.
        if (_uiPanel.frmTopArea is UITopAreaFrame bar) bar.btnMission.Visible = false;
        // A later showing of the same window must not load the level again or register the
        // listeners a second time.
        if (_opened) return;
        _opened = true;
        // On failure _boardReady stays false, so OnUpdate never touches the board that was not
        // made.
        if (!LoadLevel()) return;
        // Only EASY stages below 3 have the tutorial: stage 2 has it, stage 3 does not.
        _needGuide = GameSltInfo.mode == GameMode.EASY && GameSltInfo.num < 3;
        _frmPlay.frmGuide.Visible = _needGuide;
        if (_needGuide)
        {
            _proxyGuide = new SudokuGuideProxy(this);
            _frmPlay.frmGuide.lstGuideNode.NumItems = Sudoku.CELL_COUNT;
        }
        // The renderers have to be in place before Reset, whose SaveQueue refreshes the board and
        // the controls.
        InitControl();
        _frmPlay.Visible = false;
        // False holds the tutorial back here; OnUpdate starts it once the board is visible.
        Reset(false);
        _clockTimer = TimeManager.Add(CLOCK_INTERVAL, OnTimerTick, 0, this);
        // Reading the record after Reset loses nothing: _useSeconds is still 0, below
        // SAVE_START_TIME, so the SaveQueue inside Reset has not overwritten it.
        _playRecord = _sudokuModel!.GetSudokuPlayRecord(_level, _stage);
        if (_playRecord != null)
        {
            // Holds the clock while the record is applied; ContinueGame releases it whether the
            // record fits or not.
            _isTimerStop = true;
            ContinueGame(_playRecord);
        }
        _boardReady = true;
        _firstFramePending = true;
        Message.Send(MsgType.GAME_START);
        MyUploadManager.Instance.InGameUpLoad_ViewShow();
        MySudokuOutLineManager.inst.DrawOutLine(_uiPanel, _needGuide ? _frmPlay.frmGuide.lstGuideNode : _frmPlay.lstNode, _needGuide);
    }

    /// <summary>Reads the level; a missing or malformed one is logged and the player goes back to the lobby.</summary>
    bool LoadLevel()
    {
        // Set only by the callback below, so a load that never calls back before returning counts
        // as failed too.
        bool loaded = false;
        GameLevelDataTool.LoadLevelData(GameName.SUDOKU, GameSltInfo.mode, GameSltInfo.num, text =>
        {
            if (!SudokuLevel.TryParse(text, out var level))
            {
                Log.Error($"@SudokuWindow level {GameLevelDataTool.BundlePath(GameName.SUDOKU, GameSltInfo.mode)} {GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num)} is malformed");
                LobbyUtils.ReturnToLobbyAfterFailedEntry();
                return;
            }
            _sudoku = new Sudoku(level.Code);
            _lstAnswer = [.. Enumerable.Range(0, Sudoku.CELL_COUNT).Select(level.AnswerAt)];
            GameAnalytics.inst.SendGameStartEvent(GameName.SUDOKU, _level, _stage);
            loaded = true;
        }, ".xml");
        return loaded;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_boardReady) return;
        if (_firstFramePending)
        {
            // Cleared first, so the reveal and the tutorial's opening call happen once.
            _firstFramePending = false;
            _frmPlay.Visible = true;
            if (_needGuide && _proxyGuide != null)
            {
                _proxyGuide.Guide(_sudoku);
                RefreshSudokuView();
                RefreshCtrlView();
            }
        }
        StepFirstFill();
    }

    /// <summary>Takes up the saved play: digits and notes as they were, the clock and counters; then checks for a win.</summary>
    void ContinueGame(SudokuPlayRecord record)
    {
        if (!ApplyRecord(record))
        {
            Log.Error($"@SudokuWindow play record {SudokuModel.RecordKey(_level, _stage)} does not fit the level; it is discarded");
            _sudokuModel!.RmovePlayRecord(_level, _stage);
            _playRecord = null;
            // The board that Reset prepared stays in use, so the play starts afresh with the clock
            // running from 0.
            _isTimerStop = false;
            return;
        }
        // The clamp comes before the cast, because an unchecked cast would turn -5 into 4294967291
        // seconds.
        _useSeconds = (uint)Math.Max(0, record.iUseTime);
        _useTipsCnt = record.iUseTipsCnt;
        _resetCount = record.resetCount;
        // With -1, SaveQueue computes keep = 0 and drops the empty board left by Reset. The
        // resumed board becomes entry 0, and undo cannot go behind it.
        _curStep = -1;
        _isTimerStop = false;
        // Has to follow the time and counters, since it writes them back into the record.
        SaveQueue(true);
        ShowClock();
        // A hint may have placed the last digit just before the game was left.
        CheckComplete();
    }

    /// <summary>Applies a record to a fresh copy of the board; false, leaving the board as it was, when any cell does not fit.</summary>
    bool ApplyRecord(SudokuPlayRecord record)
    {
        var board = _sudoku.Clone();
        foreach (var saved in record.nodes)
        {
            // A digit of 0 passes, so an entry can hold notes without a digit.
            if (saved.index is < 0 or >= Sudoku.CELL_COUNT || saved.num is < 0 or > Sudoku.PLACE) return false;
            var node = board.GetNode(saved.index);
            // An isRaw cell takes no saved entry, even one with the same digit; such a record is
            // refused as a whole.
            if (node.isRaw) return false;
            node.num = saved.num;
            // Splitting an empty string gives one empty part, which would fail the parse below and
            // reject a valid record.
            if (saved.strCandidate.Length == 0) continue;
            foreach (var part in saved.strCandidate.Split(','))
            {
                // NumberStyles.None accepts digits only: "1,5,9" adds three notes, while "1, 5" or
                // "+3" rejects the record.
                if (!int.TryParse(part, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int c) || c is < 1 or > Sudoku.PLACE)
                    return false;
                node.AddCandidate(c);
            }
        }
        _sudoku = board;
        return true;
    }

    void OnTimerTick()
    {
        if (_isTimerStop) return;
        _useSeconds++;
        // Undo and redo do not save by themselves; the board they bring back reaches the record
        // here, at the next running tick.
        SavePlayRecord();
        ShowClock();
    }

    void ShowClock() => _uiPanel.lblTimer.Title = TimeTool.FormatSecondToMMSS(_useSeconds, CLOCK_FORMAT);

    void SavePlayRecord()
    {
        if (_useSeconds < SAVE_START_TIME || _completed) return;
        _sudokuModel?.SavePlayRecord(_sudoku, _level, _stage, (int)_useSeconds, _useTipsCnt, _resetCount);
    }

    /// <summary>Commits the board as a new step of the history, dropping what was undone.</summary>
    void SaveQueue(bool checkGuide)
    {
        // With five entries and _curStep 2, keep is 3: entries 3 and 4 go, the new board becomes
        // entry 3 and _curStep ends at 3.
        int keep = _curStep + 1;
        if (_lstEditQueue.Count > keep) _lstEditQueue.RemoveRange(keep, _lstEditQueue.Count - keep);
        // A clone is stored because later edits change _sudoku in place and would otherwise
        // rewrite this step.
        _lstEditQueue.Add(_sudoku.Clone());
        _curStep++;
        if (checkGuide && _needGuide) _proxyGuide?.Guide(_sudoku);
        SavePlayRecord();
        RefreshSudokuView();
        RefreshCtrlView();
    }

    public void OnUndoClick()
    {
        // Entry 0 is the starting board, so there is nothing before it to return to.
        if (_curStep <= 0) return;
        _curStep--;
        // Cloned again so that edits made after the undo leave the stored step intact for redo.
        _sudoku = _lstEditQueue[_curStep].Clone();
        RefreshSudokuView();
        RefreshCtrlView();
    }

    public void OnRedoClick()
    {
        if (_curStep >= _lstEditQueue.Count - 1) return;
        _curStep++;
        _sudoku = _lstEditQueue[_curStep].Clone();
        RefreshSudokuView();
        RefreshCtrlView();
    }

    /// <summary>Fills every empty cell's notes, after asking.</summary>
    public void OnMarkClick() => ShellGame.ShowAskWindow(Framework.Texts.GameText.SUDOKU_3, () =>
    {
        _sudoku.AutoCandidate();
        // When the notes were already complete the board equals the current step, and no empty
        // undo step is added.
        if (_curStep >= 0 && _sudoku.IsEqual(_lstEditQueue[_curStep])) return;
        SaveQueue(true);
    }, () => { });

    public void OnHomeClick()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.GoToLobby();
    }

    public void OnSetClick() { }

    /// <summary>Clears every entry, keeps the play time, and starts the history again.</summary>
    void Reset(bool checkGuide)
    {
        if (_needGuide) _proxyGuide?.Reset();
        // The hints start again from 0, while _useSeconds and _resetCount are left alone.
        _useTipsCnt = 0;
        _sudoku.Reset();
        _lstEditQueue.Clear();
        _curStep = -1;
        SaveQueue(checkGuide);
        ShowClock();
    }

    void OnReplayClick(EventContext context)
    {
        // Reported before the question is asked, so a declined replay is counted as well.
        MyUploadManager.Instance.InGameUpload_RetryClick();
        ShellGame.ShowAskWindow(Framework.Texts.GameText.SUDOKU_2, () =>
        {
            // Removed before Reset, which writes a new record of the cleared board if 15 seconds
            // have already been played.
            _sudokuModel?.RmovePlayRecord(_level, _stage);
            Reset(true);
            _resetCount++;
            Shell.Completion.GamePlayMonitor.ResetOnce();
            AdLabor.ShowResetInsert();
        }, () => { });
    }

    void OnMenuOpen(object? param) => _isTimerStop = true;

    void OnMenuClose(object? param) => _isTimerStop = false;

    void OnGuideClose(object? param) => _isTimerStop = false;

    void OnBackKeyClick(object? param) => LevelExit.OpenStageList();

    void InitControl()
    {
        // Each message listener added here needs its counterpart in ReleaseControl.
        Message.AddListener(MsgType.SUDOKU_TIP_CLOSE, OnTipClose);
        Message.AddListener(MsgType.SUDOKU_GUIDE_CLOSE, OnGuideClose);
        Message.AddListener(MsgType.SUDOKU_CONTINUE, OnContinue);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackKeyClick);
        Message.AddListener(MsgType.MENU_OPEN, OnMenuOpen);
        Message.AddListener(MsgType.MENU_CLOSE, OnMenuClose);
        _frmPlay.lstNode.ItemRenderer = OnNodeRender;
        _frmPlay.lstNode.OnClickItem.Add(OnNodeClick);
        _uiPanel.lstInputNum.ItemRenderer = OnInputNumberRender;
        _uiPanel.lstInputNum.OnClickItem.Add(OnInputNumClick);
        // OnInputNumClick takes an item's index plus 1 as its digit, so the items must stay in
        // ascending order.
        _uiPanel.lstInputNum.NumItems = Sudoku.PLACE;
        _uiPanel.btnClear.Sound = "";
        _uiPanel.btnClear.OnClick.Add(OnClearClick);
        _uiPanel.btnNote.OnChanged.Add(OnNoteClick);
        _uiPanel.btnReplay.OnClick.Add(OnReplayClick);
        _uiPanel.lblTimer.OnClick.Add(OnPauseClick);
        InstallTipButton();
    }

    void ReleaseControl()
    {
        Message.RemoveListener(MsgType.SUDOKU_TIP_CLOSE, OnTipClose);
        Message.RemoveListener(MsgType.SUDOKU_GUIDE_CLOSE, OnGuideClose);
        Message.RemoveListener(MsgType.SUDOKU_CONTINUE, OnContinue);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackKeyClick);
        Message.RemoveListener(MsgType.MENU_OPEN, OnMenuOpen);
        Message.RemoveListener(MsgType.MENU_CLOSE, OnMenuClose);
        ReleaseTipButton();
    }

    /// <summary>Ends everything the window started: listeners, the clock, every delayed clearing and win step, markers and animations.</summary>
    public override void Dispose()
    {
        if (IsDisposed) return;
        SoundStop?.Invoke();
        // The listeners are registered only from OnShown, so a window that was never shown has
        // none to remove.
        if (_opened) ReleaseControl();
        TimeManager.Remove(_clockTimer, this);
        // Clears what else was started with this window as owner, so no delayed step runs on a
        // disposed board.
        TimeManager.Remove(this);
        _boardReady = false;
        StopBoardAnimations();
        _proxyGuide?.Dispose();
        _proxyGuide = null;
        _undoKeys?.Dispose();
        _undoKeys = null;
        _sudokuModel = null;
        base.Dispose();
    }

    /// <summary>Stops the background music when the window closes; the sound model is plugged in at start-up.</summary>
    public static Action? SoundStop;
}
