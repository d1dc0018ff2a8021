using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Puzzles.Shapes.Shikaku.Level;
using Ponder.Game.Puzzles.Shapes.Shikaku.Rules;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class ShikakuRulesTests
{
    static ShikakuTargetGridData Target(ShikakuTargetGridType type, int line, int column, int number = 0, int shapeIndex = 0,
        params (int line, int column)[] tips) =>
        new() { type = type, gridPos = new(line, column), number = number, shapeIndex = shapeIndex, lstTipGrid = [.. tips.Select(t => new ShikakuGridPosition(t.line, t.column))] };

    static ShikakuGameModel Play(int width, int height, params ShikakuTargetGridData[] targets)
    {
        var model = new ShikakuGameModel
        {
            lstShapeData = Ponder.Game.Puzzles.Shapes.ShapeJson.Parse<List<ShikakuShapeData>>(
                File.ReadAllText(Path.Combine(AssetLocator.FindSourceAssets()!, "bundle/Shikaku/ShapeData.json"))),
            levelData = new ShikakuLevelData { width = width, height = height, lstTargetGrid = [.. targets] },
        };
        model.Init();
        return model;
    }

    static void Paint(ShikakuGameModel model, int color, params (int line, int column)[] cells)
    {
        model.currSelectColor = color;
        foreach (var (line, column) in cells) model.FillSelectColor(model.Grid(line, column)!, out _);
    }

    [Fact]
    public void A_two_by_three_rectangle_passes_and_a_row_of_four_does_not()
    {
        var rect = Play(4, 3, Target(ShikakuTargetGridType.FULL_RECT_RANGE, 0, 0));
        Paint(rect, 0, (0, 1), (1, 0), (1, 1), (2, 0), (2, 1));
        Assert.True(rect.lstTargetGrid[0].fillComplete);

        var row = Play(4, 1, Target(ShikakuTargetGridType.FULL_RECT_RANGE, 0, 0));
        Paint(row, 0, (0, 1), (0, 2), (0, 3));
        Assert.False(row.lstTargetGrid[0].fillComplete);
        Assert.False(row.CheckGameComplete());
    }

    [Fact]
    public void Repainting_a_cell_in_its_own_colour_changes_nothing_and_breaking_a_region_counts_one_try()
    {
        var model = Play(4, 1, Target(ShikakuTargetGridType.SPECIFIED_NUMBER, 0, 0, 2), Target(ShikakuTargetGridType.SPECIFIED_NUMBER, 0, 3, 2));
        int tries = Ponder.Game.Progress.Wheels.RouletteModel.inst.tryCount;
        Paint(model, 0, (0, 1));
        Assert.True(model.lstTargetGrid[0].fillComplete);

        model.FillSelectColor(model.Grid(0, 1)!, out var redraw);
        Assert.Empty(redraw);
        Assert.True(model.lstTargetGrid[0].fillComplete);

        Paint(model, 1, (0, 1));
        Assert.False(model.lstTargetGrid[0].fillComplete);
        Assert.Equal(tries + 1, Ponder.Game.Progress.Wheels.RouletteModel.inst.tryCount);
        Assert.Equal(0, model.Grid(0, 0)!.SideLinks);
    }

    [Fact]
    public void A_reset_after_a_hint_leaves_the_hinted_region_whole()
    {
        var model = Play(3, 2,
            Target(ShikakuTargetGridType.SPECIFIED_NUMBER, 0, 0, 3, tips: [(0, 0), (0, 1), (0, 2)]),
            Target(ShikakuTargetGridType.SPECIFIED_NUMBER, 1, 0, 3, tips: [(1, 0), (1, 1), (1, 2)]));
        Paint(model, 0, (1, 1));
        model.Tip();
        Assert.True(model.lstTargetGrid[0].fillComplete);
        Paint(model, 0, (1, 2));

        model.Reset();

        Assert.Equal(-1, model.Grid(1, 2)!.fillColor);
        Assert.Equal(0, model.Grid(0, 2)!.linkFlag & ~(int)(ShikakuGridLinkFlag.LEFT_LINK));
        Assert.True(model.CheckFillComplete(0));
        Assert.Equal(1, model.fillCompleteCount);
    }

    [Fact]
    public void A_line_matches_its_shape_by_its_turns_and_not_mirrored()
    {
        // Shape 0 goes down, then right.
        var model = Play(3, 3, Target(ShikakuTargetGridType.LINE_SPECIFIED_SHAPE, 0, 0, shapeIndex: 0));
        Paint(model, 0, (1, 0), (2, 0), (2, 1), (2, 2));
        Assert.True(model.CheckFillComplete(0));

        var mirrored = Play(3, 3, Target(ShikakuTargetGridType.LINE_SPECIFIED_SHAPE, 0, 2, shapeIndex: 0));
        Paint(mirrored, 0, (1, 2), (2, 2), (2, 1), (2, 0));
        Assert.False(mirrored.CheckFillComplete(0));
    }

    [Fact]
    public void A_missing_shape_table_is_logged_and_read_as_empty()
    {
        var errors = new List<string>();
        void Listen(string message, string _, LogType type) { if (type == LogType.Error) errors.Add(message); }
        Log.MessageReceived += Listen;
        var model = new ShikakuGameModel();
        model.LoadShapeData(null);
        Log.MessageReceived -= Listen;

        Assert.Empty(model.lstShapeData!);
        Assert.Contains(errors, e => e.Contains("bundle/Shikaku/ShapeData"));
        model.levelData = new ShikakuLevelData { width = 2, height = 1, lstTargetGrid = [Target(ShikakuTargetGridType.LINE_SPECIFIED_SHAPE, 0, 0)] };
        model.Init();
        Assert.False(model.CheckFillComplete(0));
    }
    /// <summary>A down-then-right line; the target mark a shape may carry on a cell is no link and must not stop a match.</summary>
    [Theory]
    [InlineData(2, 9, 4)]
    [InlineData(2 | 16, 9, 4)]
    [InlineData(2, 9 | 16, 4)]
    [InlineData(2, 9, 4 | 16)]
    public void A_line_matches_a_shape_whatever_cell_carries_the_target_mark(int start, int turn, int end)
    {
        var model = Play(3, 3, Target(ShikakuTargetGridType.LINE_SPECIFIED_SHAPE, 0, 0));
        model.lstShapeData!.Add(new ShikakuShapeData { width = 2, height = 2, lstGridData = [[1, 0], [1, 1]], lstGridLinkFlag = [[start, 0], [turn, end]] });
        model.levelData!.lstTargetGrid[0].shapeIndex = model.lstShapeData.Count - 1;

        Paint(model, 0, (1, 0), (2, 0), (2, 1), (2, 2));

        Assert.True(model.CheckFillComplete(0));
    }

    /// <summary>
    /// Colour 1 (three cells) reaches into the cell the hint gives colour 0; the hint judges colour 1 again on what it
    /// keeps, whether that rights it, breaks it, or (when it was not displaced) leaves it as it was.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, true, 2)]
    [InlineData(3, true, true, false, 1)]
    [InlineData(2, false, true, true, 2)]
    public void A_hint_judges_again_the_colours_it_displaced(int number, bool reachIn, bool completeBefore, bool secondComplete, int completeCount)
    {
        var model = Play(4, 1,
            Target(ShikakuTargetGridType.SPECIFIED_NUMBER, 0, 0, 2, tips: [(0, 0), (0, 1)]),
            Target(ShikakuTargetGridType.SPECIFIED_NUMBER, 0, 3, number, tips: [(0, 2), (0, 3)]));
        if (reachIn) Paint(model, 1, (0, 2), (0, 1));
        else Paint(model, 1, (0, 2));
        Assert.Equal(completeBefore, model.lstTargetGrid[1].fillComplete);

        model.Tip();

        Assert.Equal(0, model.Grid(0, 1)!.fillColor);
        Assert.Equal(secondComplete, model.lstTargetGrid[1].fillComplete);
        Assert.Equal(completeCount, model.fillCompleteCount);
        Assert.Equal(completeCount == 2, model.CheckGameComplete());
    }
}
