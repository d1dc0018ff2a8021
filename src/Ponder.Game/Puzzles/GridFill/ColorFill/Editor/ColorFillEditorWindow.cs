/*
 * Edits one grid level held in ColorFillModel. Loading or creating a level fills the node list and
 * the per-colour paths, and InitList then builds the cell views. Touching or dragging over cells
 * changes nodes, paths and mark lists, after which the cells are redrawn from that state. Saving
 * checks the paths, turns them into grid data and hands the level to ColorFillEditorTool. A node's
 * colour, its links and its place in the colour's list must change together, which Paint and
 * EraseNode see to.
 */
using System.Globalization;
using Ponder.Engine.Host;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.ColorFill.Views;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using SkiaSharp;
using Ponder.Game.Puzzles.GridFill.Common.Views;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Editor;

/// <summary>
/// The grid level editor: paint colour paths cell by cell in path order, mark blocked, key, lock, arrow and number
/// cells, and save the level as a file of its own. The painted order is the stored path order.
/// </summary>
public sealed class ColorFillEditorWindow : WindowExtend
{
    const float CELL = 140;
    const float MAX_SCALE = 0.8f;
    static readonly SKColor ErrorColor = new(0xE5, 0x48, 0x4D);

    /// <summary>
    /// One node per cell, with idx = row * maxCol + col. Loading brings nodes in, and
    /// RenderColorGrid adds those still missing.
    /// </summary>
    List<PointStruct> _lstGridPoint = [];
    /// <summary>
    /// The nodes of each colour in painted order; a node's position here is the order number that
    /// is saved. A colour whose last node is erased is dropped from the dictionary.
    /// </summary>
    OrderedDictionary<ColorType, List<PointStruct>> _lstColorPoint = new();
    ColorType _selectColorType = ColorType.NONE;
    /// <summary>
    /// True from a painting touch until the touch ends; rolling over cells paints only in between.
    /// </summary>
    bool _isDrawing;
    BrushState _brushState = BrushState.DRAW;
    /// <summary>
    /// The view of each rendered cell by index; DrawAll redraws exactly these.
    /// </summary>
    readonly Dictionary<int, UIColorGridRender> _dicColorRender = [];
    UIColorFillEditor _frmColorFill = null!;
    readonly ColorFillTool _colorFillTool = ColorFillTool.inst;
    /// <summary>
    /// A shared instance, so the level edited here is the one its other users see.
    /// </summary>
    readonly ColorFillModel _colorFillModel = ColorFillModel.inst;

    /// <summary>Opened for ColorFill or FillOneLine, whose levels share one format.</summary>
    public ColorFillEditorWindow(GameName game) => Game = game == GameName.FILL_ONE_LINE ? game : GameName.COLOR_FILL;

    public ColorFillEditorWindow() : this(GameName.COLOR_FILL) { }

    /// <summary>The game whose levels this editor loads and writes.</summary>
    public GameName Game { get; }

    public UIColorFillEditor View => _frmColorFill;

    /// <summary>The level being edited.</summary>
    public LevelData Level => _colorFillModel.levelData!;

    public BrushState Brush => _brushState;

    protected override void OnInit()
    {
        base.OnInit();
        _frmColorFill = (UIColorFillEditor)ContentPane!;
        InitControl();
        InitData();
    }

    void InitControl()
    {
        foreach (var (button, color) in _frmColorFill.ColorButtons())
            button.OnTouchBegin.Add(_ => SelectColor(color));
        foreach (var (button, brush) in _frmColorFill.ToolButtons())
            button.OnClick.Add(_ => SelectTool(brush));
        foreach (var (last, next, input) in _frmColorFill.Steppers())
        {
            last.OnClick.Add(_ => Step(input, -1));
            next.OnClick.Add(_ => Step(input, +1));
        }
        _frmColorFill.BtnLoad.OnClick.Add(_ => OnLoadHandle());
        _frmColorFill.BtnSave.OnClick.Add(_ => OnSaveHandle());
        // Also ends the stroke when the release lands on the frame rather than on a cell.
        _frmColorFill.OnTouchEnd.Add(_ => _isDrawing = false);
    }

    /// <summary>
    /// Goes back to the drawing brush, so picking a colour also leaves a marking tool.
    /// </summary>
    public void SelectColor(ColorType color)
    {
        _brushState = BrushState.DRAW;
        _selectColorType = color;
    }

    public void SelectTool(BrushState brush)
    {
        _brushState = brush;
        // Without a colour, Paint only erases, so a tool that reaches the default case of
        // OnGridTouchBegin clears the cell.
        _selectColorType = ColorType.NONE;
        _isDrawing = false;
    }

    static void Step(TextInput input, int by)
    {
        if (!TryRead(input, out int value)) return;
        // Stepping down stops at 1, as TryRead accepts nothing lower; a text that is no positive
        // number is left as it stands.
        if (by < 0 && value < 2) return;
        input.Text = (value + by).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Accepts " 12 " but refuses "0", "-3", "1.5" and an empty text. On false the out value is not
    /// fit for use.
    /// </summary>
    static bool TryRead(TextInput input, out int value) =>
        int.TryParse(input.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value > 0;

    /// <summary>An empty level of the typed size and nothing on the grid.</summary>
    void InitData()
    {
        _lstGridPoint = [];
        _lstColorPoint = new();
        // The mark lists start empty rather than null, because the drawing and marking code uses
        // them without a check.
        _colorFillModel.levelData = new LevelData
        {
            lstGridData = [], lstUnusePoint = [], lstKeys = [], lstLocks = [], lstArrowList = [], lstLimitNumList = [],
        };
        _dicColorRender.Clear();
    }

    // ---- load ----

    /// <summary>Loads the typed level, or starts an empty grid of the typed size. Texts that are not whole positive
    /// numbers are refused.</summary>
    public void OnLoadHandle()
    {
        if (!TryRead(_frmColorFill.lblClass, out int group) || !TryRead(_frmColorFill.lblLevel, out int level)
            || !TryRead(_frmColorFill.lblColCount, out int cols) || !TryRead(_frmColorFill.lblRowCount, out int rows))
        {
            ShowTip("关卡数据错误!  Error : 输入必须是正整数", true);
            return;
        }
        // A different level number or stage loads that level. With both unchanged, only a new size
        // has an effect: typing 7 columns over a 6 x 6 level starts an empty 7 x 6 grid under the
        // same number and drops the painting. With nothing changed the painting stays.
        if (group != Level.level || level != Level.stage)
        {
            // The typed class is the mode plus 1, so class 3 loads mode 2.
            var text = GameLevelDataTool.LoadText(Game, (GameMode)(group - 1), level);
            var tool = ColorFillLoadTool.inst;
            // The tool gets the callback first and the text after, as it needs the callback once
            // the text is read. With no text the callback is called directly with null.
            tool.BeginLoad(group - 1, level, OnDataLoadComplete);
            if (text is null) OnDataLoadComplete(null);
            else tool.OnLoadLevelDataCompleted(text);
            return;
        }
        if (cols != Level.maxCol || rows != Level.maxRow) CreateNewLevelData(group, level);
    }

    /// <summary>A loaded level is edited on its solution nodes; no level starts an empty grid.</summary>
    public void OnDataLoadComplete(LevelData? levelData)
    {
        if (levelData is null)
        {
            // The callback carries no numbers when there is no level, so they are read again from
            // the inputs that OnLoadHandle has checked.
            TryRead(_frmColorFill.lblClass, out int group);
            TryRead(_frmColorFill.lblLevel, out int level);
            CreateNewLevelData(group, level);
            return;
        }
        // Fresh collections must be in place before CreatePointList fills them, or the old level's
        // nodes would mix with the new ones.
        InitData();
        // A level file may lack these lists; the rest of the editor relies on their being present.
        levelData.lstUnusePoint ??= [];
        levelData.lstKeys ??= [];
        levelData.lstLocks ??= [];
        levelData.lstArrowList ??= [];
        levelData.lstLimitNumList ??= [];
        _colorFillModel.levelData = levelData;
        ColorFillLoadTool.CreatePointList(levelData, _lstGridPoint, _lstColorPoint);
        // Blank cells form no path. Left in, they would be tested for adjacency in CheckPaths, and
        // a save would fail on blocked cells that lie apart.
        _lstColorPoint.Remove(ColorType.NONE);
        foreach (var p in _lstGridPoint.Where(p => p.colorType == ColorType.NONE)) p.lastPoint = p.nextPoint = null;
        // The inputs take the loaded level's values, so the next load compares against what is
        // really shown.
        _frmColorFill.lblClass.Text = Text(levelData.level);
        _frmColorFill.lblLevel.Text = Text(levelData.stage);
        _frmColorFill.lblColCount.Text = Text(levelData.maxCol);
        _frmColorFill.lblRowCount.Text = Text(levelData.maxRow);
        _frmColorFill.lblIndexTip.Text = "当前显示关卡： " + levelData.level + "_" + levelData.stage;
        InitList();
    }

    void CreateNewLevelData(int group, int level)
    {
        TryRead(_frmColorFill.lblColCount, out int cols);
        TryRead(_frmColorFill.lblRowCount, out int rows);
        // Replaces the level, so the numbers and size are set after it, and InitList comes last
        // because it computes the grid from them.
        InitData();
        Level.level = group;
        Level.stage = level;
        Level.maxCol = cols;
        Level.maxRow = rows;
        InitList();
    }

    static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    // ---- grid ----

    void InitList()
    {
        var list = _frmColorFill.ListGrid;
        _dicColorRender.Clear();
        // Emptied first and filled again at the end, so the cells are rendered with the new size,
        // columns and renderer.
        list.NumItems = 0;
        float width = CELL * Level.maxCol, height = CELL * Level.maxRow;
        // Fits the width into 560: 8 columns are 1120 wide and get 0.5, 5 columns get 0.8, and 4
        // would get 1 but are held at 0.8. The height plays no part.
        float scale = MathF.Min(560 / width, MAX_SCALE);
        list.Layout = ListLayout.FlowHorizontal;
        list.Columns = Level.maxCol;
        list.LineGap = list.ColumnGap = -2;
        list.SetSize(width, height);
        list.SetScale(scale, scale);
        // Centres the scaled width, since the list's size is given unscaled.
        list.X = (Stage.ScreenWidth - width * scale) / 2;
        list.ItemRenderer = RenderColorGrid;
        list.NumItems = Level.CellCount;
    }

    void RenderColorGrid(int index, Node view)
    {
        if (view is not UIColorGridRender cell) return;
        _dicColorRender[index] = cell;
        // Set replaces the earlier handler, so a view rendered again does not act for its old
        // index too.
        cell.OnTouchBegin.Set(_ => OnGridTouchBegin(index));
        cell.OnRollOver.Set(_ => OnGridRollOver(index));
        cell.OnTouchEnd.Set(_ => _isDrawing = false);
        // A new grid has no nodes yet, so they are made here; with 5 columns, index 7 becomes row
        // 1, column 2. Loaded nodes are kept.
        if (NodeOf(index) is null)
            _lstGridPoint.Add(new PointStruct(index, index / Level.maxCol, index % Level.maxCol, ColorType.NONE));
        DrawCell(index);
    }

    PointStruct? NodeOf(int index) => _lstGridPoint.Find(p => p.idx == index);

    void DrawAll()
    {
        foreach (var index in _dicColorRender.Keys) DrawCell(index);
    }

    void DrawCell(int index)
    {
        // Skips a cell that has no view or no node yet.
        if (!_dicColorRender.TryGetValue(index, out var cell) || NodeOf(index) is not { } p) return;
        bool blocked = Level.lstUnusePoint!.Contains(index);
        // A blank node has no colour list, so null is passed for it.
        var shape = GridPathTool.GetShapeType(p, _lstColorPoint.GetValueOrDefault(p.colorType));
        cell.colorLoader.imgColor.Picture = ColorFillArt.Get(ColorFillTool.GetGridColorResName(p.colorType, shape, blocked));
        var (rotation, mirror) = p.colorType == ColorType.NONE ? (0f, false) : PathPieceTurn.Of(p, shape, Level);
        // A null rotation from PathPieceTurn keeps the angle the picture already has.
        cell.colorLoader.imgColor.Rotation = rotation ?? cell.colorLoader.imgColor.Rotation;
        cell.colorLoader.imgColor.SetScale(1, mirror ? -1 : 1);
        bool number = Level.lstLimitNumList!.Contains(index);
        cell.lblCount.Text = "限数";
        cell.lblCount.Color = Engine.Drawing.ColorRef.Parse("#666666");
        cell.lblCount.Alpha = 1;
        cell.ShowLabel(number);
        var icon = cell.icon_state;
        // Reset before the marks are looked at, because the view may still carry an arrow's turn
        // from the last drawing.
        icon.Rotation = 0;
        icon.Visible = true;
        // One icon at most, with key before lock before arrow; the number mark has its own label
        // and does not compete.
        if (Level.lstKeys!.Contains(index)) UIColorGridRender.ShowIcon(icon, "icon_key2");
        else if (Level.lstLocks!.Contains(index)) UIColorGridRender.ShowIcon(icon, "editorLock");
        else if (Level.lstArrowList!.Find(a => a.idx == index) is { } arrow)
        {
            UIColorGridRender.ShowIcon(icon, ColorFillTool.GetArrowUrlName(arrow.dir) + "2");
            // The straight arrow picture points down at 0 degrees, so the others are turned from
            // there. The two-part directions stay unturned and differ by picture name.
            icon.Rotation = arrow.dir switch { ArrowType.UP => 180, ArrowType.RIGHT => -90, ArrowType.LEFT => 90, _ => 0 };
        }
        else icon.Visible = false;
    }

    // ---- painting and marking ----

    public void OnGridTouchBegin(int index)
    {
        var p = NodeOf(index);
        if (p is null) return;
        bool blocked = Level.lstUnusePoint!.Contains(index);
        switch (_brushState)
        {
            case BrushState.SET_UN_USE:
                // Blocking a cell also erases the path painted after it. A cell already blocked
                // stays blocked; painting is what frees it.
                EraseNode(p);
                if (!blocked) Level.lstUnusePoint.Add(index);
                break;
            // The marking cases apply to free cells. On a blocked cell the guard fails and the
            // default case runs, which unblocks it, with no colour selected to paint.
            case BrushState.SET_LIMIT_NUM when !blocked:
                RemoveMarks(index, locks: true, keys: true, arrows: true, numbers: false);
                Toggle(Level.lstLimitNumList!, index);
                break;
            case BrushState.SET_KEY when !blocked:
                Toggle(Level.lstKeys!, index);
                // Placing a mark clears the other kinds, so these tools leave a cell with one kind
                // at most.
                RemoveMarks(index, locks: true, keys: false, arrows: true, numbers: true);
                break;
            case BrushState.SET_LOCK when !blocked:
                Toggle(Level.lstLocks!, index);
                RemoveMarks(index, locks: false, keys: true, arrows: true, numbers: true);
                break;
            // ArrowOf gives null for the other brushes, so they fall through to the default case.
            case var arrowTool when ArrowOf(arrowTool) is { } dir && !blocked:
                SetArrow(index, dir);
                break;
            default:
                Paint(p);
                Level.lstUnusePoint.Remove(index);
                _isDrawing = true;
                break;
        }
        // Redraws the whole grid, since one touch can erase a long tail and change the shape of a
        // neighbour.
        DrawAll();
    }

    void OnGridRollOver(int index)
    {
        // The pointer is checked as well, so a release that reached no handler here does not leave
        // the brush painting.
        if (!_isDrawing || !Stage.Current.Input.IsPointerDown || NodeOf(index) is not { } p) return;
        // Painting over the brush's own colour erases from there and appends the cell again, so going back along a
        // stroke takes its last cells off.
        Paint(p);
        Level.lstUnusePoint!.Remove(index);
        DrawAll();
    }

    /// <summary>
    /// Appends the cell to the selected colour's path, wherever it lies; adjacency is tested on
    /// save. Painting blue over the second cell of a red path of four leaves red with its first
    /// cell only.
    /// </summary>
    void Paint(PointStruct p)
    {
        EraseNode(p);
        if (_selectColorType == ColorType.NONE) return;
        // Looked up after the erase, which may have dropped this colour's list or shortened it, so
        // the last node is the true end of the path.
        if (!_lstColorPoint.TryGetValue(_selectColorType, out var list)) _lstColorPoint[_selectColorType] = list = [];
        var last = list.Count > 0 ? list[^1] : null;
        p.colorType = _selectColorType;
        p.lastPoint = last;
        p.nextPoint = null;
        if (last is not null) last.nextPoint = p;
        list.Add(p);
    }

    /// <summary>Erases the node and everything painted after it in its colour.</summary>
    void EraseNode(PointStruct p)
    {
        if (p.colorType == ColorType.NONE) return;
        // Goes to the end of the path first, so nodes leave the list from the back: erasing B in
        // A-B-C-D removes D, C and then B, leaving A.
        if (p.nextPoint is { } next) EraseNode(next);
        // The link is cut only when the predecessor still points here, so a link it has to another
        // node survives.
        if (p.lastPoint is { } last && ReferenceEquals(last.nextPoint, p)) last.nextPoint = null;
        p.lastPoint = p.nextPoint = null;
        if (_lstColorPoint.TryGetValue(p.colorType, out var list))
        {
            list.Remove(p);
            if (list.Count == 0) _lstColorPoint.Remove(p.colorType);
        }
        // Cleared last, because the list lookup above needs the old colour.
        p.colorType = ColorType.NONE;
    }

    void SetArrow(int index, ArrowType dir)
    {
        RemoveMarks(index, locks: true, keys: true, arrows: false, numbers: true);
        var arrows = Level.lstArrowList!;
        if (arrows.Find(a => a.idx == index) is { } old)
        {
            arrows.Remove(old);
            // The same direction again removes the arrow; another direction replaces it, so a cell
            // keeps one arrow.
            if (old.dir == dir) return;
        }
        arrows.Add(new Arrow(index, dir));
    }

    void RemoveMarks(int index, bool locks, bool keys, bool arrows, bool numbers)
    {
        if (locks) Level.lstLocks!.Remove(index);
        if (keys) Level.lstKeys!.Remove(index);
        if (arrows) Level.lstArrowList!.RemoveAll(a => a.idx == index);
        if (numbers) Level.lstLimitNumList!.Remove(index);
    }

    static void Toggle(List<int> list, int index)
    {
        // Remove returns false when the index was absent, and then it is added, so a second touch
        // takes the mark off.
        if (!list.Remove(index)) list.Add(index);
    }

    static ArrowType? ArrowOf(BrushState brush) => brush switch
    {
        BrushState.SET_ARROW_UP => ArrowType.UP,
        BrushState.SET_ARROW_DOWN => ArrowType.DOWN,
        BrushState.SET_ARROW_LEFT => ArrowType.LEFT,
        BrushState.SET_ARROW_RIGHT => ArrowType.RIGHT,
        BrushState.SET_DOWN_LEFT => ArrowType.DOWN_LEFT,
        BrushState.SET_DOWN_RIGHT => ArrowType.DOWN_RIGHT,
        BrushState.SET_LEFT_DOWN => ArrowType.LEFT_DOWN,
        BrushState.SET_LEFT_UP => ArrowType.LEFT_UP,
        BrushState.SET_RIGHT_DOWN => ArrowType.RIGHT_DOWN,
        BrushState.SET_RIGHT_UP => ArrowType.RIGHT_UP,
        BrushState.SET_UP_LEFT => ArrowType.UP_LEFT,
        BrushState.SET_UP_RIGHT => ArrowType.UP_RIGHT,
        _ => null,
    };

    // ---- save ----

    /// <summary>Checks the painting and writes the level; a failure names itself in red and writes nothing.</summary>
    public void OnSaveHandle()
    {
        List<Grid>? grid = null;
        // CreateLevelData runs only when the paths pass, and it sets the grid exactly when it
        // returns no error.
        var error = CheckPaths() ?? CreateLevelData(out grid);
        if (error is not null)
        {
            ShowTip("关卡数据错误!  Error : " + error, true);
            return;
        }
        // Put into the level before writing, because the file is made from the level itself.
        Level.lstGridData = grid!;
        if (ColorFillEditorTool.inst.SavaLevelData(Level, Game) is null)
        {
            ShowTip("关卡数据错误!  Error : 文件写入失败", true);
            return;
        }
        var now = HostServices.Now;
        ShowTip("保存关卡" + Level.level + "-" + Level.stage + "    ( " + now.Hour + ":" + now.Minute + ":" + now.Second + " )", false);
    }

    /// <summary>
    /// Neighbours in a path must be one step apart by row or column: (0,0) to (0,1) passes, while
    /// (1,1) and (0,2) are both 2 away and fail. A path of one cell passes.
    /// </summary>
    string? CheckPaths()
    {
        foreach (var (_, list) in _lstColorPoint)
            for (int i = 1; i < list.Count; i++)
                if (Math.Abs(list[i].row - list[i - 1].row) + Math.Abs(list[i].col - list[i - 1].col) != 1) return "颜色格子不连续";
        return null;
    }

    /// <summary>The stored solution of the painting, or the first fault; the edited level is left as it was.</summary>
    string? CreateLevelData(out List<Grid>? grid)
    {
        grid = null;
        if (_lstGridPoint.Count != Level.CellCount) return "格子的数量错误";
        var ordered = _lstGridPoint.OrderBy(p => p.idx).ToList();
        var result = new List<Grid>();
        for (int i = 0; i < ordered.Count; i++)
        {
            var p = ordered[i];
            // With the count right, a duplicate shows up here: indices 0, 1, 1, 3 fail at position
            // 2.
            if (p.idx != i) return "格子位置索引数据不一致";
            if (p.colorType == ColorType.NONE)
            {
                // A blank cell is allowed only where it is blocked, and is stored with order 0.
                if (!Level.lstUnusePoint!.Contains(i)) return "有格子颜色为空";
                result.Add(new Grid(i, ColorType.NONE, 0));
                continue;
            }
            if (!_lstColorPoint.TryGetValue(p.colorType, out var list)) return "颜色数据不存在 " + p.colorType;
            // The order number counts from 0 in painted order, so the first cell of a colour gets
            // 0.
            int pt = list.IndexOf(p);
            if (pt < 0) return "颜色位置索引数据不一致";
            result.Add(new Grid(i, p.colorType, pt));
        }
        grid = result;
        return null;
    }

    void ShowTip(string text, bool error)
    {
        _frmColorFill.lblSaveTip.Text = text;
        _frmColorFill.lblSaveTip.Color = error ? ErrorColor : Engine.Drawing.ColorRef.Parse("ink");
    }
}
