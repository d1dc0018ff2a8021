/*
 * Connects the level editor's controls to MazeDashLevelEditor and redraws the board from the
 * model's level data. OnInit prepares model, view and handlers in that order, since the palettes
 * are filled from the configuration. A click goes to the editor, which changes the data and
 * returns a status text; RefreshView then redraws everything from that data, and nothing is read
 * back from the views. RefreshBoard must run before items, start cells and lines, which are placed
 * by the cell size and list position it sets. Overlay views are pooled and reused between redraws.
 */
using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Puzzles.Maze.MazeDash.Window;
using Ponder.Game.Shell.Catalogue;
using UI.MazeDash;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Editor;

/// <summary>
/// The level editor's screen: opens or creates a level file, shows its board with items, start cells and
/// relation lines, and hands palette, board and button clicks to <see cref="MazeDashLevelEditor"/>.
/// </summary>
public sealed class MazeDashEditorWindow : WindowExtend
{
    const float GAP = 2;
    const float RELATION_LINE_WIDTH = 4;
    /// <summary>
    /// 180 divided by pi: Atan2 answers in radians, while Rotation is set in degrees.
    /// </summary>
    const float RAD_TO_DEG = 57.29578f;

    /// <summary>
    /// The palette shows the states in this order, and the editor receives just the index, so both
    /// must agree on the order.
    /// </summary>
    static readonly MazeDashMapState[] _arrMapState = [MazeDashMapState.CAN_PASS, MazeDashMapState.CANT_PASS];

    MazeDashModel _modelMazeDash = null!;
    MazeDashLevelEditor _editor = null!;
    /// <summary>
    /// An entry's place in this list is its index in the item palette and the number handed to
    /// SelectItem.
    /// </summary>
    List<uint> _lstAllItemId = [];
    float _mapGridWidth, _mapGridHeight;
    Vector2 _mapStartPos;
    UIMazeDashEditorFrame _frmMazeDashEditor = null!;
    /// <summary>
    /// The three pools below grow to the largest number needed so far. Views left over in a redraw
    /// are detached but kept, which is why Dispose frees them itself.
    /// </summary>
    readonly List<UIMazeDashItemRender> _lstItemRender = [];
    readonly List<UIMazeDashEditorPlayerRender> _lstPlayerRender = [];
    readonly List<Shape> _lstRelationLine = [];
    Node? _relationLayer;

    public MazeDashEditorWindow() => fitType = FitScreen.FullScreen;

    /// <summary>The content, for the tests that draw a level by pointer.</summary>
    public UIMazeDashEditorFrame View => _frmMazeDashEditor;

    public MazeDashLevelEditor Editor => _editor;

    UIMazeDashPlayFrame PlayFrame => _frmMazeDashEditor.frmPlay;

    protected override void OnInit()
    {
        base.OnInit();
        _frmMazeDashEditor = (UIMazeDashEditorFrame)ContentPane!;
        InitModel();
        InitView();
        InitControl();
    }

    void InitModel()
    {
        _modelMazeDash = MazeDashModel.Instance;
        _editor = new MazeDashLevelEditor(_modelMazeDash, MazeDashEditorManager.Folder);
        _lstAllItemId = _editor.AllItemIds;
    }

    /// <summary>
    /// Each renderer is set before its list's count, so that entries have something to draw them.
    /// The snake list and the board stay empty until a level is open.
    /// </summary>
    void InitView()
    {
        var frame = _frmMazeDashEditor;
        frame.lstMap.ItemRenderer = RenderMapPalette;
        frame.lstMap.NumItems = _arrMapState.Length;
        frame.lstItem.ItemRenderer = RenderItemPalette;
        frame.lstItem.NumItems = _lstAllItemId.Count;
        frame.lstPlayerColor.ItemRenderer = (i, node) => ShowBody(node, i);
        frame.lstPlayerColor.NumItems = _modelMazeDash.configData.colorCount;
        frame.lstPlayer.ItemRenderer = (_, node) => ShowBody(node, LevelColor);
        frame.lstPlayer.NumItems = 0;
        var board = PlayFrame.lstMap;
        board.DefaultItem = UIMazeDashEditorMapRender.URL;
        board.LineGap = GAP;
        board.ColumnGap = GAP;
        board.ItemRenderer = RenderBoardCell;
        board.NumItems = 0;
        PlayFrame.imgBoard.Visible = false;
        // The lines get a layer of their own directly above the items. It is not touchable, so
        // clicks reach the board cells below.
        _relationLayer = PlayFrame.AddChildAt(new Node("graphRelationLayer") { Touchable = false }, PlayFrame.GetChildIndex(PlayFrame.graphItemLayer) + 1);
        frame.txtMode.Text = "1";
        frame.txtLevel.Text = "1";
        frame.txtRowCount.Text = "5";
        frame.txtColCount.Text = "5";
        frame.txtPlayerCount.Text = "1";
        frame.txtCurrLevel.Text = "MazeDash";
        SelectPalette(frame.lstMap, 0);
        // Marks the first map state and puts the editor into the same state, so that the screen
        // and the editor agree from the start.
        ShowState(_editor.SelectMapState(0));
    }

    void InitControl()
    {
        var frame = _frmMazeDashEditor;
        frame.btnConfirm.OnClick.Add(_ => OnClickConfirm());
        // The event carries the clicked node, which is turned into an index here. The handlers
        // ignore a negative index, so a node that is not in the list does nothing.
        frame.lstMap.OnClickItem.Add(c => OnClickMapPalette(frame.lstMap.ItemIndexOf((Node)c.Data!)));
        frame.lstItem.OnClickItem.Add(c => OnClickItemPalette(frame.lstItem.ItemIndexOf((Node)c.Data!)));
        frame.lstPlayerColor.OnClickItem.Add(c => OnClickColorPalette(frame.lstPlayerColor.ItemIndexOf((Node)c.Data!)));
        frame.lstPlayer.OnClickItem.Add(c => OnClickPlayer(frame.lstPlayer.ItemIndexOf((Node)c.Data!)));
        PlayFrame.lstMap.OnClickItem.Add(c => OnClickBoard(PlayFrame.lstMap.ItemIndexOf((Node)c.Data!)));
        frame.btnDeleteItem.OnClick.Add(_ => ShowTool(_editor.SelectDeleteItem()));
        frame.btnAddItemRelation.OnClick.Add(_ => ShowTool(_editor.SelectAddRelation()));
        frame.btnDeleteItemRelation.OnClick.Add(_ => ShowTool(_editor.SelectDeleteRelation()));
        frame.btnGenerateAnswer.OnClick.Add(_ => ShowState(_editor.GenerateAnswer()));
        frame.btnSaveLevel.OnClick.Add(_ => ShowState(_editor.Save()));
        frame.btnGenerateAllAnswer.OnClick.Add(_ => OnClickGenerateAll());
    }

    /// <summary>
    /// All snakes of a level share one colour. Without a level, levelData is not read and the first
    /// colour is used.
    /// </summary>
    int LevelColor => _editor.HasLevel ? _modelMazeDash.levelData.playerColorIndex : 0;

    void ShowState(string? text)
    {
        // Null means there is nothing to report, and the last status stays on screen.
        if (text != null) _frmMazeDashEditor.txtEditorState.Text = text;
    }

    /// <summary>A tool button's state: the palettes show no selection while it is on.</summary>
    void ShowTool(string text)
    {
        ClearPalettes();
        ShowState(text);
    }

    void OnClickConfirm()
    {
        var f = _frmMazeDashEditor;
        var text = _editor.OpenLevel(f.txtMode.Text, f.txtLevel.Text, f.txtRowCount.Text, f.txtColCount.Text, f.txtPlayerCount.Text);
        // No text means no level was opened, so palette marks and board stay as they were.
        if (text == null) return;
        SelectPalette(f.lstMap, 0);
        ShowState(text);
        RefreshView();
    }

    void OnClickMapPalette(int index)
    {
        if (index < 0) return;
        SelectPalette(_frmMazeDashEditor.lstMap, index);
        ShowState(_editor.SelectMapState(index));
    }

    void OnClickItemPalette(int index)
    {
        if (index < 0) return;
        SelectPalette(_frmMazeDashEditor.lstItem, index);
        ShowState(_editor.SelectItem(index));
        // Setting the count again redraws the entries: the icon of the direction item is turned by
        // the editor's Direction, which the click may have changed.
        _frmMazeDashEditor.lstItem.NumItems = _lstAllItemId.Count;
    }

    void OnClickColorPalette(int index)
    {
        if (index < 0) return;
        SelectPalette(_frmMazeDashEditor.lstPlayerColor, index);
        ShowState(_editor.SelectPlayerColor(index));
        // The colour belongs to the level, so the snake list and all start cells are drawn again.
        RefreshPlayers();
    }

    void OnClickPlayer(int index)
    {
        if (index < 0) return;
        SelectPalette(_frmMazeDashEditor.lstPlayer, index);
        ShowState(_editor.SelectPlayer(index));
    }

    void OnClickBoard(int cell)
    {
        // Before a level is open there is no data for a click to change.
        if (cell < 0 || !_editor.HasLevel) return;
        ShowState(_editor.ClickCell(cell));
        RefreshView();
    }

    void OnClickGenerateAll()
    {
        var brief = LobbyModel.Instance.GetGameBrief(GameName.MAZE_DASH);
        // Collects the stage number of each entry in the game's brief, in order: entries with 10
        // and 20 stages give [10, 20]. Without a brief the list is empty.
        var stages = brief?.arrInfos.Select(i => i.stageNum).ToList() ?? [];
        ShowState(_editor.GenerateAllAnswers(stages));
        // The open level may be among those just processed; without one, RefreshView would have no
        // data to show.
        if (_editor.HasLevel) RefreshView();
    }

    /// <summary>Marks one entry of one palette and clears the others: one thing is being edited at a time.</summary>
    void SelectPalette(ListView list, int index)
    {
        ClearPalettes();
        list.SelectedIndex = index;
    }

    void ClearPalettes()
    {
        var f = _frmMazeDashEditor;
        foreach (var list in new[] { f.lstMap, f.lstItem, f.lstPlayerColor, f.lstPlayer }) list.ClearSelection();
    }

    void RenderMapPalette(int index, Node node)
    {
        if (node is not UIMazeDashEditorItemEntry entry) return;
        // An entry holds both an item view and a map view, and each palette hides the one it does
        // not need.
        entry.frmItem.Visible = false;
        // The page is found by the enum member's name, so renaming a map state means renaming the
        // page too.
        entry.frmMap.ctrlCanMove.SelectedPage = _arrMapState[index].ToString();
    }

    void RenderItemPalette(int index, Node node)
    {
        if (node is not UIMazeDashEditorItemEntry entry) return;
        entry.frmMap.Visible = false;
        var type = _modelMazeDash.configData.dicItemData[_lstAllItemId[index]];
        entry.frmItem.ctrlItem.SelectedPage = type.itemName;
        // Directions are quarter turns: value 1 gives 90 degrees and 3 gives 270. Other items are
        // set to 0, so a reused entry does not keep an old turn.
        entry.frmItem.imgItemIcon.Rotation = type.itemId == MazeDashShippedConfig.DIRECTION ? (int)_editor.Direction * 90 : 0;
    }

    static void ShowBody(Node node, int color)
    {
        if (node is not UIMazeDashEditorPlayerRender render) return;
        render.frmBody.ctrlType.SelectedPage = UIMazeDashPlayerBody.INIT;
        // A colour outside the pages takes the nearest one: with 5 pages, 7 becomes 4. The
        // controller needs at least one page, as Math.Clamp throws when the upper limit is below
        // the lower.
        render.frmBody.ctrlColor.SelectedIndex = Math.Clamp(color, 0, render.frmBody.ctrlColor.PageCount - 1);
    }

    void RenderBoardCell(int index, Node node)
    {
        if (node is not UIMazeDashEditorMapRender cell || !_editor.HasLevel) return;
        // The list's index is used directly as the cell number, so the map data must hold one
        // state per cell, row by row.
        cell.ctrlCanMove.SelectedPage = _modelMazeDash.levelData.lstMapData[index].ToString();
    }

    /// <summary>Shows the open level: its name, snakes, board, items, start cells and relations.</summary>
    void RefreshView()
    {
        var data = _modelMazeDash.levelData;
        var f = _frmMazeDashEditor;
        f.txtCurrLevel.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{data.mode}_{data.level}");
        // Read before the count is set, as that may clear the selection. It is restored if the
        // snake still exists and the editor is still placing snakes.
        int selected = f.lstPlayer.SelectedIndex;
        f.lstPlayer.NumItems = data.lstPlayerData.Count;
        if (selected >= 0 && selected < data.lstPlayerData.Count && _editor.State == EditorState.SET_PLAYER) f.lstPlayer.SelectedIndex = selected;
        RefreshBoard(data);
        RefreshItems(data);
        RefreshPlayers();
        RefreshRelationLines(data);
        // Just the columns decide: a level with many rows but no more than PLAYER_FRAME_SIZE
        // columns keeps its full size.
        float scale = data.colCount > MazeDashWindow.PLAYER_FRAME_SIZE ? MazeDashWindow.PLAYER_FRAME_SIZE / data.colCount : 1;
        PlayFrame.SetScale(scale, scale);
    }

    void RefreshBoard(MazeDashLevelData data)
    {
        var list = PlayFrame.lstMap;
        list.Columns = data.colCount;
        list.NumItems = data.CellCount;
        var first = list.Items.Count > 0 ? list.Items[0] : null;
        // The cell size is taken from a real cell, with 110 as the fallback for an empty list.
        _mapGridWidth = first?.Width ?? 110;
        _mapGridHeight = first?.Height ?? 110;
        // There is one gap fewer than there are cells: 5 columns of 110 with gaps of 2 make 550 +
        // 8 = 558.
        list.SetSize(_mapGridWidth * data.colCount + GAP * (data.colCount - 1), _mapGridHeight * data.rowCount + GAP * (data.rowCount - 1));
        list.SetPosition((PlayFrame.Width - list.Width) / 2, (PlayFrame.Height - list.Height) / 2);
        // Arranges the cells at once, so that they are in place before the overlays are laid over
        // them.
        list.ArrangeNow();
        _mapStartPos = new Vector2(list.X + list.Width / 2 - _mapGridWidth * data.colCount / 2, list.Y);
    }

    /// <summary>The top left of a cell's view, gaps included.</summary>
    Vector2 CellOrigin(int cell, float viewWidth, float viewHeight)
    {
        var data = _modelMazeDash.levelData;
        var list = PlayFrame.lstMap;
        int columns = data.colCount, row = cell / columns, col = cell % columns;
        // Counts from the list's middle, so a view of another width is still spread evenly around
        // it. With 5 columns of 110 the terms before the column step cancel out to the list's left
        // edge (279 - 275 - 4 = 0), and cell 7, in row 1 and column 2, starts 224 to the right and
        // 112 down.
        float x = list.X + list.Width / 2 - viewWidth * columns / 2 - (int)(GAP * (columns - 1)) / 2 + (viewWidth + GAP) * col;
        float y = list.Y + (viewHeight + GAP) * row;
        return new Vector2(x, y);
    }

    /// <summary>
    /// Half a cell beyond the corner: cell 7 of that board has its centre at 279, 167 from the
    /// list's corner.
    /// </summary>
    Vector2 CellCentreLocal(int cell) => CellOrigin(cell, _mapGridWidth, _mapGridHeight) + new Vector2(_mapGridWidth, _mapGridHeight) / 2;

    /// <summary>The centre of a board cell on the screen, where a pointer clicks it.</summary>
    public Vector2 CellCentre(int cell) => PlayFrame.LocalToGlobal(CellCentreLocal(cell));

    void RefreshItems(MazeDashLevelData data)
    {
        int n = 0;
        foreach (var (cell, item) in data.dicItemData)
        {
            // The pool grows when the views in use run out; n ends as the number of items shown.
            if (n == _lstItemRender.Count) _lstItemRender.Add(UIMazeDashItemRender.CreateInstance());
            var view = _lstItemRender[n++];
            // A view detached by an earlier redraw is put back, and one that is already in the
            // layer is left alone.
            if (view.Parent != PlayFrame.graphItemLayer) PlayFrame.graphItemLayer.AddChild(view);
            var type = _modelMazeDash.configData.dicItemData[item.itemId];
            view.ctrlItem.SelectedPage = type.itemName;
            view.Touchable = false;
            var centre = CellCentreLocal(cell);
            view.SetPosition(centre.X - view.Width / 2, centre.Y - view.Height / 2);
            // Cleared first, because a pooled view may have shown a turned item before.
            view.Rotation = 0;
            for (int e = 0; e < type.lstItemEffectData.Count && e < item.lstItemEffectParam.Count; e++)
            {
                // The type's effects and the item's parameters are paired by position, and the
                // shorter list ends the loop. A direction effect's first parameter is a number of
                // quarter turns, so 2 gives 180 degrees; an empty parameter list leaves the item
                // upright.
                if (type.lstItemEffectData[e].itemEffect == MazeDashItemEffect.CHANGE_DIRECTION && item.lstItemEffectParam[e].Count > 0)
                    view.Rotation = item.lstItemEffectParam[e][0] * 90;
            }
        }
        foreach (var spare in _lstItemRender.Skip(n)) spare.RemoveFromParent();
    }

    void RefreshPlayers()
    {
        // The colour palette can be clicked before a level is open, so this check is needed here
        // as well.
        if (!_editor.HasLevel) return;
        var data = _modelMazeDash.levelData;
        _frmMazeDashEditor.lstPlayer.NumItems = data.lstPlayerData.Count;
        for (int i = 0; i < data.lstPlayerData.Count; i++)
        {
            if (i == _lstPlayerRender.Count) _lstPlayerRender.Add(UIMazeDashEditorPlayerRender.CreateInstance());
            var view = _lstPlayerRender[i];
            if (view.Parent != PlayFrame.graphPlayerLayer) PlayFrame.graphPlayerLayer.AddChild(view);
            view.Touchable = false;
            ShowBody(view, data.playerColorIndex);
            // Uses the start view's own size, so it lines up with the board when that size equals
            // a cell's.
            var o = CellOrigin(data.lstPlayerData[i].initIndex, view.Width, view.Height);
            view.SetPosition(o.X, o.Y);
        }
        foreach (var spare in _lstPlayerRender.Skip(data.lstPlayerData.Count)) spare.RemoveFromParent();
    }

    /// <summary>One red line per relation entry, from the key cell's centre to the related cell's; pairs show twice.</summary>
    void RefreshRelationLines(MazeDashLevelData data)
    {
        if (_relationLayer == null) return;
        int n = 0;
        foreach (var (from, related) in data.dicPosRelation)
        {
            foreach (int to in related)
            {
                // Relations that point outside the board have no cell centre to draw to and are
                // left out, without using up a pooled line.
                if (to < 0 || to >= data.CellCount || from < 0 || from >= data.CellCount) continue;
                if (n == _lstRelationLine.Count) _lstRelationLine.Add(new Shape("relationLine") { Touchable = false });
                var line = _lstRelationLine[n++];
                if (line.Parent != _relationLayer) _relationLayer.AddChild(line);
                var a = CellCentreLocal(from);
                var d = CellCentreLocal(to) - a;
                // The line is a flat rectangle as long as the distance. From cell 0 to cell 6 with
                // 5 columns of 110, the step is 112 by 112, so it is about 158 long and turned by
                // 45 degrees.
                line.SetSize(d.Length(), RELATION_LINE_WIDTH);
                line.DrawRect(0, ColorRef.None, ColorRef.Parse("error"));
                // The middle of the left edge becomes the point that is placed and turned around,
                // so the line starts exactly at the first centre whatever its angle.
                line.SetPivot(0, 0.5f, true);
                line.SetPosition(a.X, a.Y);
                line.Rotation = MathF.Atan2(d.Y, d.X) * RAD_TO_DEG;
            }
        }
        foreach (var spare in _lstRelationLine.Skip(n)) spare.RemoveFromParent();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The pools are freed by hand because spare views hang on no parent, so disposing the
        // window's tree would not reach them.
        foreach (var v in _lstItemRender) v.Dispose();
        foreach (var v in _lstPlayerRender) v.Dispose();
        foreach (var l in _lstRelationLine) l.Dispose();
        _lstItemRender.Clear();
        _lstPlayerRender.Clear();
        _lstRelationLine.Clear();
        base.Dispose();
    }
}
