/*
 * Runs the Plumber level editor: it turns button presses, typed text and keys into changes of the
 * shared PlumberEditorModel and shows the outcome in its labels. OnBound fetches the model, hooks
 * the controls and fills the labels, in that order; Dispose unhooks what reaches beyond the frame.
 * Loading passes a level through PlumberModel into the editor model, draws the grid, then reads
 * the answers and refreshes the figures. The re-save and report passes repeat that load for each
 * saved level, while the answer batch works on the models alone, spread over frames.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Ponder.Engine.Input;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Editor;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>
/// The Plumber level editor: mode, level and side; the pipe choosers; the map; and the buttons that test, scramble,
/// mirror, save and run the batch passes. Its messages say what each press did.
/// </summary>
public sealed class UIPlumberEditorFrame : GComponentExtend
{
    public const string URL = "ui://Plumber/PlumberEditorFrame";

    /// <summary>
    /// Last level number of each mode that ReCreateLevelInfo visits; the count starts at 1 and
    /// includes this one.
    /// </summary>
    const int RESAVE_LEVELS = 39;
    /// <summary>
    /// The same kind of limit for the report of OnCreateStepData, kept apart from the re-save
    /// limit.
    /// </summary>
    const int REPORT_LEVELS = 40;

    public Label txtMode = null!, txtMap = null!, txtTip = null!, txtAnsewers = null!, txtStep = null!, txtInfo = null!;
    public TextInput txtLevel = null!;
    public Button btnLastMode = null!, btnNextMode = null!, btnLastLevel = null!, btnNextLevel = null!, btnLastMap = null!, btnNextMap = null!;
    public PipeView straightPipe = null!, kneedPipe = null!, tModePipe = null!, doubleStraightPipe = null!, doubleKneedPipe = null!,
        startPipe = null!, endPipe = null!;
    public Button btnStartNextColor = null!, btnStartLastColor = null!, btnEndNextColor = null!, btnEndLastColor = null!;
    public Button btnCreateMap = null!, btnLoadMap = null!, btnClearMap = null!, btnClear = null!, btnTest = null!, btnRandom = null!,
        btnRandomSP = null!, btnSaveLevel = null!, btnInitAnswer = null!, btnLoadAnswer = null!, btnLeftTransRight = null!,
        btnUpTransDown = null!, btnCreateStepData = null!, btnReCreateAll = null!, btnAnswerBatch = null!, btnMergeBatch = null!;
    public UIPlumberEditorMap map = null!;

    [Ponder.Engine.Layouts.NotAPart] public PlumberEditorModel _editorModel = null!;
    /// <summary>
    /// Filled by RefreshMapInfo alone and valid for the map it last counted; OnCreateStepData reads
    /// them right after each load.
    /// </summary>
    int _straight, _doubleStraight, _kneed, _doubleKneed, _tmode;
    /// <summary>
    /// Number of source and sink nodes per colour; a colour that is absent counts as 0, hence the
    /// GetValueOrDefault reads.
    /// </summary>
    readonly Dictionary<PipeColor, int> _start = [], _end = [];

    PlumberEditorTool Tool => PlumberEditorTool.inst;

    protected override void OnBound()
    {
        // Must come first, since InitView reads _editorModel straight away.
        InitModel();
        InitControl();
        InitView();
    }

    void InitModel() => _editorModel = PlumberEditorModel.inst;

    void InitView()
    {
        txtMode.Text = Text(_editorModel.modeNum);
        txtLevel.Text = Text(_editorModel.levelNum);
        txtMap.Text = Text(_editorModel.mapLength);
        startPipe.ctrlColor.SelectedIndex = _editorModel.startColorTemp;
        endPipe.ctrlColor.SelectedIndex = _editorModel.endColorTemp;
    }

    void InitControl()
    {
        // Drops the event context, so that handlers without parameters can be hooked directly.
        void On(Button b, Action a) => b.OnClick.Add(_ => a());
        On(btnLastMode, () => StepMode(-1));
        On(btnNextMode, () => StepMode(1));
        On(btnLastLevel, () => StepLevel(-1));
        On(btnNextLevel, () => StepLevel(1));
        On(btnLastMap, () => StepMap(-1));
        On(btnNextMap, () => StepMap(1));
        // Enter and loss of focus both commit the level; handling the same text twice gives the
        // same level, so the overlap does no harm.
        txtLevel.On(Events.Submit).Add(_ => OnTextLevelChange());
        txtLevel.On(Events.FocusOut).Add(_ => OnTextLevelChange());
        On(btnStartNextColor, () => { _editorModel.IncStartColorIndex(); startPipe.ctrlColor.SelectedIndex = _editorModel.startColorTemp; });
        On(btnStartLastColor, () => { _editorModel.DecStartColorIndex(); startPipe.ctrlColor.SelectedIndex = _editorModel.startColorTemp; });
        On(btnEndNextColor, () => { _editorModel.IncEndColorIndex(); endPipe.ctrlColor.SelectedIndex = _editorModel.endColorTemp; });
        On(btnEndLastColor, () => { _editorModel.DecEndColorIndex(); endPipe.ctrlColor.SelectedIndex = _editorModel.endColorTemp; });
        straightPipe.OnClick.Add(_ => Choose(PipeType.STRAIGHT, 1));
        kneedPipe.OnClick.Add(_ => Choose(PipeType.KNEED, 1));
        tModePipe.OnClick.Add(_ => Choose(PipeType.TMODE, 1));
        doubleStraightPipe.OnClick.Add(_ => Choose(PipeType.STRAIGHT, 2));
        doubleKneedPipe.OnClick.Add(_ => Choose(PipeType.KNEED, 2));
        startPipe.OnClick.Add(_ => OnClickStartPipe());
        endPipe.OnClick.Add(_ => OnClickEndPipe());
        // Only sets the mode; the next click on a filled node does the clearing, and choosing any
        // pipe ends the mode.
        On(btnClear, () => _editorModel.isClearMode = true);
        On(btnCreateMap, OnCreateMapClick);
        On(btnClearMap, OnClearMapClick);
        On(btnLoadMap, OnLoadMapClick);
        On(btnTest, OnTestClick);
        // Tool.Shuffle is looked up on each press, inside the lambda, whereas Tool.SetAnswer below
        // is bound to the instance that exists while the controls are hooked.
        On(btnRandom, () => OnRandom(Tool.Shuffle));
        On(btnRandomSP, () => OnRandom(Tool.ShuffleSP));
        On(btnSaveLevel, OnSaveLevelClick);
        On(btnInitAnswer, OnInitAnswerClick);
        On(btnLoadAnswer, Tool.SetAnswer);
        On(btnLeftTransRight, OnLeftTransRight);
        On(btnUpTransDown, OnUpTransDown);
        On(btnCreateStepData, OnCreateStepData);
        On(btnReCreateAll, ReCreateLevelInfo);
        On(btnAnswerBatch, OnAnswerBatch);
        On(btnMergeBatch, PlumberSaveTool.inst.MergeEditorData);
        // The input and the message hub live longer than this frame, so these two use named
        // methods that Dispose can remove again.
        Stage.Current.Input.KeyPressed += OnKey;
        Message.AddListener(MsgType.REQUEST_REFRESH_MAP, OnMapRefresh);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // Without these removals a closed editor would still answer keys and map refreshes.
        Stage.Current.Input.KeyPressed -= OnKey;
        Message.RemoveListener(MsgType.REQUEST_REFRESH_MAP, OnMapRefresh);
        base.Dispose();
    }

    static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    void StepMode(int by)
    {
        // At either end a further press changes nothing: in mode 1, -1 gives 0, which is clamped
        // back to 1.
        _editorModel.modeNum = Math.Clamp(_editorModel.modeNum + by, 1, PlumberEditorModel.MAX_MODE);
        txtMode.Text = Text(_editorModel.modeNum);
    }

    void StepLevel(int by)
    {
        // Changes the number only; the level's map is read when the load button is pressed.
        _editorModel.levelNum = Math.Clamp(_editorModel.levelNum + by, 1, PlumberEditorModel.MAX_LEVEL);
        txtLevel.Text = Text(_editorModel.levelNum);
    }

    void StepMap(int by)
    {
        // The drawn grid keeps its size until it is created or loaded again. A side of 0 is
        // allowed and gives an empty grid.
        _editorModel.mapLength = Math.Clamp(_editorModel.mapLength + by, 0, PlumberEditorModel.maxMapLenth);
        txtMap.Text = Text(_editorModel.mapLength);
    }

    /// <summary>The typed level; text that is not a level number is refused and the field shows the level again.</summary>
    public void OnTextLevelChange()
    {
        if (int.TryParse(txtLevel.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int level)
            && level is >= 1 and <= PlumberEditorModel.MAX_LEVEL)
            _editorModel.levelNum = level;
        else txtTip.Text = "关卡号必须是 1 到 999 的整数";
        // Writing the number back also tidies accepted text: " 007 " is trimmed, parsed as 7 and
        // shown as "7".
        txtLevel.Text = Text(_editorModel.levelNum);
    }

    /// <summary>
    /// Serves both the pipe choosers and the digit keys; a count of 2 selects the pair, which
    /// UIPipeNodeEditor.AddPipe places as two pipes in one node.
    /// </summary>
    void Choose(PipeType type, int count)
    {
        _editorModel.ClearSelectedPipeColor(type);
        txtTip.Text = _editorModel.SelectPipe(type, count);
        // Choosing a pipe leaves clear mode, or the next click on a filled node would empty it
        // instead of turning it.
        _editorModel.isClearMode = false;
    }

    void OnClickStartPipe()
    {
        startPipe.ctrlColor.SelectedIndex = _editorModel.startColorTemp;
        // A source needs a colour, so the start colour is put to use here, where Choose clears the
        // colour for plain pipes.
        _editorModel.UseStartColor();
        txtTip.Text = _editorModel.SelectPipe(PipeType.START, 1);
        _editorModel.isClearMode = false;
    }

    void OnClickEndPipe()
    {
        endPipe.ctrlColor.SelectedIndex = _editorModel.endColorTemp;
        // Same path as for the start pipe, but with the separately kept end colour.
        _editorModel.UseEndColor();
        txtTip.Text = _editorModel.SelectPipe(PipeType.END, 1);
        _editorModel.isClearMode = false;
    }

    void OnKey(Key key)
    {
        // Digits typed into a text field, such as a level number, must not switch the chosen pipe.
        if (Stage.Current.Input.Focus is TextInput) return;
        switch (key)
        {
            case Key.D1: Choose(PipeType.STRAIGHT, 1); break;
            case Key.D2: Choose(PipeType.KNEED, 1); break;
            case Key.D3: Choose(PipeType.TMODE, 1); break;
            case Key.D4: Choose(PipeType.STRAIGHT, 2); break;
            case Key.D5: Choose(PipeType.KNEED, 2); break;
        }
    }

    // ---- the map ----

    public void OnCreateMapClick()
    {
        // Draws the grid from the editor model without changing its pipes, so it also serves as a
        // redraw after a load, a clear or a mirroring.
        int side = _editorModel.mapLength;
        var list = map.lstMap;
        list.ItemRenderer = OnMapItemRender;
        list.Layout = ListLayout.FlowHorizontal;
        // Keeps at least one column when the side is 0; the item count below is then 0 as well.
        list.Columns = Math.Max(1, side);
        list.LineGap = list.ColumnGap = 0;
        // Sides 5 to 9 have a scale page named after the number; any other side stays on "def".
        map.ctrlMapScale.SelectedPage = "def";
        if (side is 8 or 9) map.ctrlMapScale.SelectedPage = Text(side);
        else if (side is >= 5 and <= 7) map.ctrlMapScale.SelectedPage = Text(side);
        // Goes through zero so that the list is filled from empty even when the side has not
        // changed.
        list.NumItems = 0;
        list.NumItems = side * side;
    }

    void OnMapItemRender(int index, Node obj)
    {
        if (obj is not UIPipeNodeEditor node) return;
        // The index must be set before InitInfo, which uses it to look up the pipes.
        node.SetIndex(index);
        node.InitInfo();
        node.OnClick.Set(_ => node.OnClickNode());
    }

    public void OnClearMapClick()
    {
        foreach (var item in map.lstMap.Items)
            if (item is UIPipeNodeEditor node)
                foreach (var view in node._pipeUIs.ToList()) view.Dispose();
        // The model is emptied before the grid is drawn again, because the new nodes take their
        // pipes from it.
        _editorModel.ClearMapInfo();
        map.lstMap.NumItems = 0;
        OnCreateMapClick();
    }

    /// <summary>Loads the saved level and its answers; a level that was never saved leaves the map empty.</summary>
    public void OnLoadMapClick()
    {
        // Clearing first is what leaves an empty map, and not the previous level, when nothing is
        // found for this mode and level.
        OnClearMapClick();
        OnLoadLevelDataCompleted(PlumberSaveTool.LoadLevelFromRes(_editorModel.modeNum, _editorModel.levelNum));
        LoadAnswer();
        // Must precede RefreshMapInfo, which reads the step count back from this label for the
        // difficulty figure.
        txtStep.Text = Text(Tool.AnswerStep());
        RefreshMapInfo();
    }

    bool OnLoadLevelDataCompleted(PlumberLevelData? levelData)
    {
        // A level that was not found only sets the tip; the grid that OnClearMapClick drew stays.
        if (levelData is null)
        {
            txtTip.Text = "没查到该关地图";
            return false;
        }
        var game = PlumberModel.inst;
        game.InitMap(levelData);
        game.BindEditorMap();
        txtMap.Text = Text(levelData.mapLength);
        // Drawn last: the side and the pipes are read from _editorModel, so the level has to be
        // bound to the editor before this.
        OnCreateMapClick();
        return true;
    }

    void LoadAnswer() => PlumberModel.inst.InitAnswer(PlumberSaveTool.LoadAnswerFromRes(_editorModel.modeNum, _editorModel.levelNum));

    /// <summary>Hands the drawn map to the solver, which records the routes it finds.</summary>
    public void OnTestClick()
    {
        var newPipes = new OrderedDictionary<int, List<PipeModel>>();
        var newStarts = new OrderedDictionary<int, PipeModel>();
        for (int i = 0; i < map.lstMap.Items.Count; i++)
        {
            // Cells without pipes are left out, so the keys are the indices of filled cells in
            // rising order.
            if (_editorModel.GetPipeModels(i) is not { Count: > 0 } list) continue;
            newPipes[i] = list;
            // The first pipe decides whether the node is a source. Sources stay in newPipes too,
            // so the solver gets them in both collections.
            if (list[0].pipeType == PipeType.START) newStarts[i] = list[0];
        }
        // Routes of an earlier test are dropped first, so that the new result does not mix with
        // them.
        _editorModel.ClearAnswer();
        txtTip.Text = _editorModel.UpdateMapAndTest(newStarts, newPipes);
    }

    void OnRandom(Action scramble)
    {
        // The scramble comes before the test, and old answers go in between, since they belong to
        // the former rotations.
        scramble();
        _editorModel.ClearAnswer();
        txtTip.Text = _editorModel.TestResult();
    }

    void OnSaveLevelClick() => txtTip.Text = _editorModel.CreateLevelData() ? "关卡已保存" : "文件写入失败";

    public void OnInitAnswerClick()
    {
        // Clear, solve, save, then read back: LoadAnswer comes last so that PlumberModel holds the
        // answers just saved for this mode and level.
        _editorModel.ClearAnswer();
        txtTip.Text = _editorModel.TestResult();
        txtAnsewers.Text = _editorModel.CreateAnswerData();
        LoadAnswer();
    }

    void OnMapRefresh(object? obj)
    {
        // Runs when a node was filled or emptied; the step label is renewed first because
        // RefreshMapInfo parses it.
        txtStep.Text = Text(Tool.AnswerStep());
        RefreshMapInfo();
    }

    /// <summary>Counts the node kinds and sources and sinks by colour, with the difficulty figure.</summary>
    public void RefreshMapInfo()
    {
        // Counting starts from zero on every call, so repeated refreshes do not add up.
        _straight = _doubleStraight = _kneed = _doubleKneed = _tmode = 0;
        _start.Clear();
        _end.Clear();
        foreach (var (_, list) in _editorModel.pipes)
        {
            if (list.Count == 0) continue;
            // The first pipe stands for the whole node: a pair counts once, under the type and
            // colour of its first pipe.
            var first = list[0];
            switch (first.pipeType)
            {
                // The guarded case must stand before the plain one, or pairs would be counted as
                // single pipes.
                case PipeType.STRAIGHT when list.Count == 2: _doubleStraight++; break;
                case PipeType.STRAIGHT: _straight++; break;
                case PipeType.KNEED when list.Count == 2: _doubleKneed++; break;
                case PipeType.KNEED: _kneed++; break;
                case PipeType.TMODE: _tmode++; break;
                case PipeType.START: _start[first.pipeColor] = _start.GetValueOrDefault(first.pipeColor) + 1; break;
                case PipeType.END: _end[first.pipeColor] = _end.GetValueOrDefault(first.pipeColor) + 1; break;
            }
        }
        // Counts nodes a player can turn; sources and sinks are not part of it.
        int all = _straight + _doubleStraight + _kneed + _doubleKneed + _tmode;
        // Text that is no number leaves step at 0, so the figure then rests on the pipe kinds
        // alone.
        int.TryParse(txtStep.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int step);
        // Elbows weigh 1, double elbows and T pieces 2, straights nothing. With 10 steps, 4
        // elbows, 1 double elbow and 2 T pieces: 10 + 4 + 2 * (1 + 2) = 20.
        int dif = step + _kneed + 2 * (_doubleKneed + _tmode);
        // DIF has to stay last: Difficulty parses all that follows "DIF:", and anything after the
        // number would turn its result into 0.
        txtInfo.Text = $"S:{_straight}\nDS:{_doubleStraight}\nK:{_kneed}\nDK:{_doubleKneed}\nT:{_tmode}\nALL:{all}\nDIF:{dif}";
    }

    /// <summary>The difficulty figure of the loaded map.</summary>
    public int Difficulty => int.TryParse(txtInfo.Text.Split("DIF:").LastOrDefault(), out int d) ? d : 0;

    // ---- mirroring ----

    public void OnLeftTransRight() => Mirror((r, c, l) => (r, l - 1 - c), (r, c, l) => c < l / 2);

    /// <summary>
    /// Swaps row r with row l - 1 - r; taking only the upper half visits each pair once.
    /// </summary>
    public void OnUpTransDown() => Mirror((r, c, l) => (l - 1 - r, c), (r, c, l) => r < l / 2);

    void Mirror(Func<int, int, int, (int r, int c)> partner, Func<int, int, int, bool> take)
    {
        int l = _editorModel.mapLength;
        for (int r = 0; r < l; r++)
            for (int c = 0; c < l; c++)
            {
                if (!take(r, c, l)) continue;
                var (r2, c2) = partner(r, c, l);
                // Cells are numbered row by row: on a side of 5, mirroring left to right takes row
                // 1, column 0 (index 5) to column 4 (index 9).
                int a = r * l + c, b = r2 * l + c2;
                if (map.NodeAt(a) is not { } na || map.NodeAt(b) is not { } nb) continue;
                // List position, node index and pipe model must move together; if one is left out,
                // clicks and drawing refer to different cells.
                map.lstMap.SwapChildren(na, nb);
                na.ChangeIndex(b);
                nb.ChangeIndex(a);
                Tool.SwapPipeModelIndex(a, b);
            }
        OnCreateMapClick();
        // The routes found before belong to the old positions, so the mirrored map is solved anew.
        OnTestClick();
    }

    // ---- batch passes ----

    /// <summary>Loads and saves again every saved level; levels that were never saved are skipped, not overwritten.</summary>
    public void ReCreateLevelInfo()
    {
        int saved = 0;
        for (int mode = 1; mode <= PlumberEditorModel.MAX_MODE; mode++)
            for (int level = 1; level <= RESAVE_LEVELS; level++)
            {
                // Checked before loading, because a missing level would give an empty map, which
                // CreateLevelData would then save.
                if (!File.Exists(PlumberSaveTool.LevelFile(mode, level))) continue;
                _editorModel.modeNum = mode;
                _editorModel.levelNum = level;
                OnLoadMapClick();
                if (_editorModel.CreateLevelData()) saved++;
            }
        txtTip.Text = $"重新保存 {saved} 关";
    }

    /// <summary>One report line per saved level: taps, node kinds, difficulty, sources and sinks by colour.</summary>
    public void OnCreateStepData()
    {
        var sb = new StringBuilder();
        for (int mode = 1; mode <= PlumberEditorModel.MAX_MODE; mode++)
            for (int level = 1; level <= REPORT_LEVELS; level++)
            {
                if (!File.Exists(PlumberSaveTool.LevelFile(mode, level))) continue;
                _editorModel.modeNum = mode;
                _editorModel.levelNum = level;
                // Loading refreshes the counters, the step label and the difficulty text, which
                // the line below reads; without it the figures of the previous level would be
                // repeated.
                OnLoadMapClick();
                int all = _straight + _doubleStraight + _kneed + _doubleKneed + _tmode;
                sb.Append(CultureInfo.InvariantCulture, $"{mode}_{level}\t{txtStep.Text}\tS:{_straight}\tDS:{_doubleStraight}\tK:{_kneed}\tDK:{_doubleKneed}\tT:{_tmode}\tALL:{all}\tDIF:{Difficulty}");
                foreach (var c in new[] { PipeColor.RED, PipeColor.BLUE, PipeColor.GREEN })
                    sb.Append(CultureInfo.InvariantCulture, $"\t{c}_S:{_start.GetValueOrDefault(c)}");
                // Sinks are listed in six colours and sources in three; a colour not on the map
                // prints 0, so every line has the same columns.
                foreach (var c in new[] { PipeColor.RED, PipeColor.BLUE, PipeColor.GREEN, PipeColor.PURPLE, PipeColor.YELLOW, PipeColor.CYAN })
                    sb.Append(CultureInfo.InvariantCulture, $"\t{c}_E:{_end.GetValueOrDefault(c)}");
                sb.Append("\r\n");
            }
        txtTip.Text = Tool.CreateAnswerStepData(sb.ToString()) ? "stepData.txt" : "文件写入失败";
    }

    /// <summary>Finds and saves the answers of every level file in the "temp" folder, one file a frame. Names that are
    /// not "mode_level" are skipped; a missing folder is made.</summary>
    public void OnAnswerBatch()
    {
        OnClearMapClick();
        var folder = System.IO.Path.Combine(PlumberSaveTool.Folder, "temp");
        Directory.CreateDirectory(folder);
        var routine = AnswerBatch(Directory.GetFiles(folder));
        // The file list is taken before the routine starts, so files added later wait for the next
        // run. Without a Core, the routine is started through Routines.
        if (Core.inst != null) Core.inst.StartRoutine(routine);
        else Routines.Start(routine);
    }

    IEnumerator AnswerBatch(string[] files)
    {
        foreach (var file in files)
        {
            if (!file.EndsWith(".json", StringComparison.OrdinalIgnoreCase)) continue;
            // "2_15.json" gives mode 2, level 15. Parts after the second are ignored, so
            // "2_15_old.json" is read as the same level.
            var parts = System.IO.Path.GetFileNameWithoutExtension(file).Split('_');
            if (parts.Length < 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out int mode)
                || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out int level)) continue;
            // Emptied for each file, so that one that fails to load does not leave the pipes of
            // the file before.
            _editorModel.ClearMapInfo();
            _editorModel.modeNum = mode;
            _editorModel.levelNum = level;
            var data = ReadBatchLevel(file, mode, level);
            if (data is not null && PlumberModel.inst.InitMap(data))
            {
                // The level is bound to the editor model before the solver runs, and old answers
                // are cleared so that only this file's routes are saved.
                PlumberModel.inst.BindEditorMap();
                _editorModel.ClearAnswer();
                _editorModel.TestResult();
                txtTip.Text = file + " " + _editorModel.CreateAnswerData();
            }
            // Hands back the frame after each file worked on, even one that failed to load; files
            // skipped by name use up no frame.
            yield return null;
        }
    }

    /// <summary>A level file of the batch folder; one that cannot be read is logged and skipped.</summary>
    static PlumberLevelData? ReadBatchLevel(string file, int mode, int level)
    {
        // Covers unreadable files and malformed content, so one bad file does not stop the batch;
        // exceptions of other types still reach the caller.
        try
        {
            return new PlumberLoadTool { _mode = mode, _level = level }.ParseLevelDataFromJson(File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or System.Text.Json.JsonException or FormatException or InvalidOperationException or OverflowException)
        {
            Engine.Logging.Log.Error($"@UIPlumberEditorFrame skips {file}: {e.Message}");
            return null;
        }
    }

    public static UIPlumberEditorFrame CreateInstance() => Create<UIPlumberEditorFrame>("Plumber", "PlumberEditorFrame");
}
