/*
 * Drives the colour fill editor window by pointer and checks its labels, its grid and the level
 * files it writes. A test opens the window, loads a grid with NewGrid, taps a colour or marking
 * button and then touches cells, since the button tapped last decides what a touch does. Saved
 * files are read back through ColorFillLoadTool, the parser also used here for shipped levels. The
 * tests that save use different group and level numbers, so their file names don't collide.
 */
using System.Numerics;
using Ponder.Engine.Host;
using Ponder.Game.Boot;
using Ponder.Game.Shell.Road;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.ColorFill.Editor;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class ColorFillEditorTests
{
    /// <summary>
    /// Opened by its id alone, the window edits COLOR_FILL; the editor scene brings up the same id
    /// for FILL_ONE_LINE. Two frames run before the window is looked up.
    /// </summary>
    static ColorFillEditorWindow Open(GridWindowFixture f)
    {
        WindowManager.Open(WindowId.COLORFILL_EDIT);
        f.Frames(2);
        return (ColorFillEditorWindow)WindowManager.GetWindow(WindowId.COLORFILL_EDIT)!;
    }

    /// <summary>
    /// Indexes run row by row, so with 3 columns index 4 is the middle of the second row. The
    /// centre is read from the current items and has to be asked for again after another grid is
    /// loaded.
    /// </summary>
    static Vector2 Cell(ColorFillEditorWindow w, int index) => GridWindowFixture.CentreOf(w.View.ListGrid.Items[index]);

    static void Tap(GridWindowFixture f, Vector2 at)
    {
        f.Press(at);
        f.Release();
    }

    /// <summary>
    /// The labels take effect only with the tap on load. The columns and rows count just for a
    /// level that is not shipped; a shipped level comes with its own size.
    /// </summary>
    static void NewGrid(GridWindowFixture f, ColorFillEditorWindow w, int group, int level, int cols, int rows)
    {
        w.View.lblClass.Text = group.ToString();
        w.View.lblLevel.Text = level.ToString();
        w.View.lblColCount.Text = cols.ToString();
        w.View.lblRowCount.Text = rows.ToString();
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnLoad));
    }

    [Fact]
    public void A_level_drawn_by_pointer_saves_a_file_the_game_reads_and_can_win()
    {
        using var f = new GridWindowFixture();
        var w = Open(f);
        NewGrid(f, w, 7, 41, 3, 2);
        Assert.Equal(6, w.View.ListGrid.Items.Count);

        // The strokes and the lock account for all six cells: 0 to 2 red, 3 and 4 blue, 5 marked
        // unused. A cell left over would make the save fail. The key then goes onto cell 1, which
        // is already red.
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnColorRed));
        f.Trace([Cell(w, 0), Cell(w, 1), Cell(w, 2)]);
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnColorBlue));
        f.Trace([Cell(w, 3), Cell(w, 4)]);
        Tap(f, GridWindowFixture.CentreOf(w.View.btnLock));
        Tap(f, Cell(w, 5));
        Tap(f, GridWindowFixture.CentreOf(w.View.btnGridKey1));
        Tap(f, Cell(w, 1));
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnSave));
        f.Snapshot("colorfill-editor");

        var file = Path.Combine(ColorFillEditorTool.FolderOf(GameName.COLOR_FILL), "7_41.json");
        // The tip joins group and level with a dash, the file name with an underscore.
        Assert.StartsWith("保存关卡7-41", w.View.lblSaveTip.Text);
        var bytes = File.ReadAllBytes(file);
        // The bytes are checked separately because ReadAllText strips this UTF-8 byte order mark,
        // so the parser would not show whether it was written.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes[..3]);
        var level = ColorFillLoadTool.Parse(File.ReadAllText(file), 7, 41);
        var play = Ponder.Game.Puzzles.GridFill.ColorFill.Rules.ColorFillPlay.ForLevel(level);
        Assert.Equal([1], level.lstKeys!);
        Assert.Equal([5], level.lstUnusePoint!);
        // Hints solve the level until one returns false for having nothing left to draw; the saved
        // strokes therefore have to form a solvable level.
        while (play.OnClickHint()) { }
        Assert.True(play.Tool.IsCompleteLevel());
    }

    [Fact]
    public void Going_back_along_a_stroke_takes_its_last_cells_off()
    {
        using var f = new GridWindowFixture();
        var w = Open(f);
        NewGrid(f, w, 7, 43, 4, 1);
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnColorRed));
        // The stroke reaches cell 3 and returns to cell 1; each step back drops the cell just
        // left, so red keeps 0 and 1 and blue can take 2 and 3.
        f.Trace([Cell(w, 0), Cell(w, 1), Cell(w, 2), Cell(w, 3), Cell(w, 2), Cell(w, 1)]);
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnColorBlue));
        f.Trace([Cell(w, 2), Cell(w, 3)]);
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnSave));

        var level = ColorFillLoadTool.Parse(File.ReadAllText(Path.Combine(ColorFillEditorTool.FolderOf(GameName.COLOR_FILL), "7_43.json")), 7, 43);
        // The last number is the cell's place within its own colour, so it starts again at 0 with
        // blue.
        Assert.Equal(
            [new Grid(0, ColorType.RED, 0), new Grid(1, ColorType.RED, 1), new Grid(2, ColorType.BLUE, 0), new Grid(3, ColorType.BLUE, 1)],
            level.lstGridData!);
    }

    [Fact]
    public void An_unpainted_cell_gives_its_error_and_no_file()
    {
        using var f = new GridWindowFixture();
        var w = Open(f);
        NewGrid(f, w, 7, 42, 2, 2);
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnColorRed));
        // In this 2 x 2 grid the step from 1 to 3 is between neighbours, so the stroke itself is
        // valid and cell 2 is the only one without colour.
        f.Trace([Cell(w, 0), Cell(w, 1), Cell(w, 3)]);

        Tap(f, GridWindowFixture.CentreOf(w.View.BtnSave));

        Assert.Equal("关卡数据错误!  Error : 有格子颜色为空", w.View.lblSaveTip.Text);
        Assert.False(File.Exists(Path.Combine(ColorFillEditorTool.FolderOf(GameName.COLOR_FILL), "7_42.json")));
    }

    [Fact]
    public void A_level_that_is_not_shipped_opens_an_empty_grid_and_group_2_level_7_loads_as_2_7()
    {
        using var f = new GridWindowFixture();
        var w = Open(f);
        NewGrid(f, w, 9, 999, 4, 3);
        // No shipped level exists for 9_999, so the requested 4 x 3 gives 12 empty cells.
        Assert.Equal(12, w.View.ListGrid.Items.Count);

        NewGrid(f, w, 2, 7, 4, 3);
        Assert.Equal("当前显示关卡： 2_7", w.View.lblIndexTip.Text);
        // Nothing is painted here: the loaded level is already complete, so it can be saved at
        // once.
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnSave));
        Assert.True(File.Exists(Path.Combine(ColorFillEditorTool.FolderOf(GameName.COLOR_FILL), "2_7.json")));
    }

    /// <summary>Paints the whole grid of the loaded level in one colour, row by row as a snake, and saves it.</summary>
    static void PaintAllAndSave(GridWindowFixture f, ColorFillEditorWindow w, string color)
    {
        Tap(f, GridWindowFixture.CentreOf(color == "red" ? w.View.BtnColorRed : w.View.BtnColorBlue));
        // The size comes from the loaded level, not from the labels, which may hold other numbers.
        int cols = w.Level.maxCol, rows = w.Level.maxRow;
        var path = new List<Vector2>();
        // Odd rows run backwards so that successive cells are neighbours and one stroke covers the
        // grid: 3 columns give 0 1 2, then 5 4 3, then 6 7 8.
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++) path.Add(Cell(w, r * cols + (r % 2 == 0 ? c : cols - 1 - c)));
        f.Trace([.. path]);
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnSave));
    }

    [Fact]
    public void Each_editor_loads_its_own_games_levels_and_writes_its_own_folder()
    {
        using var f = new GridWindowFixture();
        Assert.True(EditorScenes.Start("filloneline"));
        f.Frames(10);
        var oneFill = (ColorFillEditorWindow)WindowManager.GetWindow(WindowId.COLORFILL_EDIT)!;
        Assert.Equal(GameName.FILL_ONE_LINE, oneFill.Game);
        // The request for 1 x 1 must be overruled by the shipped level, whose size and colours are
        // compared next.
        NewGrid(f, oneFill, 1, 1, 1, 1);
        var shipped = ColorFillLoadTool.Parse(GameLevelDataTool.LoadText(GameName.FILL_ONE_LINE, GameMode.EASY, 1)!, 1, 1);
        Assert.Equal((shipped.maxCol, shipped.maxRow), (oneFill.Level.maxCol, oneFill.Level.maxRow));
        Assert.Equal(shipped.lstGridData!.Select(g => g.colorType), oneFill.Level.lstGridData!.Select(g => g.colorType));
        NewGrid(f, oneFill, 9, 1, 3, 3);
        PaintAllAndSave(f, oneFill, "blue");
        // Both games' editors share one window id, so the first is closed before Open looks that
        // id up again.
        WindowManager.CloseAllWindow();
        f.Frames(2);

        var colorFill = Open(f);
        Assert.Equal(GameName.COLOR_FILL, colorFill.Game);
        NewGrid(f, colorFill, 9, 1, 2, 2);
        PaintAllAndSave(f, colorFill, "red");

        // Both saves are named 9_1.json. Size and colour tell them apart: 2 x 2 red against 3 x 3
        // blue. In a shared folder the second save would have replaced the first.
        var snakes = ColorFillLoadTool.Parse(File.ReadAllText(Path.Combine(ColorFillEditorTool.FolderOf(GameName.COLOR_FILL), "9_1.json")), 9, 1);
        var fill = ColorFillLoadTool.Parse(File.ReadAllText(Path.Combine(ColorFillEditorTool.FolderOf(GameName.FILL_ONE_LINE), "9_1.json")), 9, 1);
        Assert.Equal((2, 2), (snakes.maxCol, snakes.maxRow));
        Assert.All(snakes.lstGridData!, g => Assert.Equal(ColorType.RED, g.colorType));
        Assert.Equal((3, 3), (fill.maxCol, fill.maxRow));
        Assert.All(fill.lstGridData!, g => Assert.Equal(ColorType.BLUE, g.colorType));
    }

    [Fact]
    public void Text_that_is_not_a_number_is_refused()
    {
        using var f = new GridWindowFixture();
        var w = Open(f);
        // One unreadable label is enough: loading reports the error and builds no cells.
        w.View.lblColCount.Text = "x";
        Tap(f, GridWindowFixture.CentreOf(w.View.BtnLoad));
        Assert.Contains("Error", w.View.lblSaveTip.Text);
        Assert.Empty(w.View.ListGrid.Items);
    }
}
