/*
 * Checks how ColorFillLoadTool reads level text and links its cells into paths, and that
 * GridLevelWriter produces text which reads back equal. Parse and CreatePointList are called
 * directly, while the unreadable entries go through BeginLoad and OnLoadLevelDataCompleted to show
 * what the waiting caller receives.
 */
using System.Text.Json;
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class GridLevelFormatTests
{
    [Theory]
    [InlineData("6")]
    [InlineData("\"6\"")]
    public void A_minimal_entry_loads_with_its_size_as_number_or_text(string six)
    {
        // Serialized twice because gridData here is a string that itself holds JSON: the first
        // pass makes the array, the second quotes and escapes it.
        string grid = JsonSerializer.Serialize(JsonSerializer.Serialize(
            Enumerable.Range(0, 12).Select(i => new { idx = i, colorType = i < 6 ? 8 : 1, pt = i % 6 })));
        var level = ColorFillLoadTool.Parse($$"""{"maxCol":{{six}},"maxRow":"2","gridData":{{grid}},"classId":"9","level":"9"}""", 3, 7);

        // Level and stage come from the arguments 3 and 7, not from the "9" written in the entry;
        // the size is read whether it is a number or text.
        Assert.Equal((6, 2, 3, 7), (level.maxCol, level.maxRow, level.level, level.stage));
        Assert.Equal(12, level.lstGridData!.Count);
        // Lists absent from the entry stay null and do not become empty, so readers have to allow
        // for null.
        Assert.Null(level.lstKeys);
        Assert.Null(level.lstGuide);
    }

    [Fact]
    public void Blocked_cells_make_one_single_node_list_and_a_one_cell_colour_has_no_neighbours()
    {
        var level = GridFixture.Level("A0 A1 #", "# X0 #");
        var points = new List<PointStruct>();
        var paths = new OrderedDictionary<ColorType, List<PointStruct>>();

        ColorFillLoadTool.CreatePointList(level, points, paths);

        Assert.Equal(6, points.Count);
        Assert.Equal([ColorType.RED, ColorType.NONE, ColorType.YELLOW], paths.Keys);
        // Cells 2, 3 and 5 are blocked, yet the NONE list ends up holding a single node, that of
        // the last one.
        Assert.Equal(5, Assert.Single(paths[ColorType.NONE]).idx);
        var lone = Assert.Single(paths[ColorType.YELLOW]);
        Assert.Null(lone.lastPoint);
        Assert.Null(lone.nextPoint);
        // Neighbours are linked by reference to the very nodes in the path, not to copies.
        Assert.Same(paths[ColorType.RED][1], paths[ColorType.RED][0].nextPoint);
    }

    [Fact]
    public void A_written_level_reads_back_the_same()
    {
        var level = GridFixture.Level("A0 A1 A2", "B2 B1 B0");
        level.lstKeys = [1];
        level.lstLocks = [4];
        level.lstArrowList = [new Arrow(2, ArrowType.DOWN), new Arrow(1, ArrowType.LEFT_UP)];
        level.lstLimitNumList = [5];
        level.lstGuide = [new ColorFillGuideStruct(ColorType.RED, "tzhiying1")];

        var back = ColorFillLoadTool.Parse(GridLevelWriter.ToText(level), 1, 1);

        // The lists are compared element by element, so order counts as well as content.
        Assert.Equal(level.lstGridData, back.lstGridData);
        Assert.Equal(level.lstArrowList, back.lstArrowList);
        Assert.Equal(level.lstGuide, back.lstGuide);
        Assert.Equal(level.lstKeys, back.lstKeys);
        Assert.Equal(level.lstLocks, back.lstLocks);
        Assert.Equal(level.lstLimitNumList, back.lstLimitNumList);
    }

    /// <summary>
    /// Besides text that is no JSON, the rows cover a missing size, an enormous width, cell 4 on a
    /// 2 × 2 board whose indices end at 3, a negative colour, a negative key and an arrow on cell
    /// 9.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"gridData":[{"idx":0,"colorType":8,"pt":0}]}""")]
    [InlineData("""{"maxCol":999999,"maxRow":2,"gridData":[{"idx":0,"colorType":1,"pt":0}]}""")]
    [InlineData("""{"maxCol":2,"maxRow":2,"gridData":[{"idx":4,"colorType":1,"pt":0}]}""")]
    [InlineData("""{"maxCol":2,"maxRow":2,"gridData":[{"idx":0,"colorType":-1,"pt":0}]}""")]
    [InlineData("""{"maxCol":2,"maxRow":2,"gridData":[{"idx":0,"colorType":1,"pt":0}],"keys":[-3]}""")]
    [InlineData("""{"maxCol":2,"maxRow":2,"gridData":[{"idx":0,"colorType":1,"pt":0}],"arrow":[{"idx":9,"dir":1}]}""")]
    public void An_unreadable_entry_reaches_the_caller_as_no_level(string text)
    {
        // Starts as a real object, so the final null proves that the callback ran and was given
        // null.
        LevelData? received = new();
        // Registers the callback first; the completion call below then delivers its result to it.
        ColorFillLoadTool.inst.BeginLoad(0, 4, l => received = l);

        ColorFillLoadTool.inst.OnLoadLevelDataCompleted(text);

        Assert.Null(received);
    }
}
