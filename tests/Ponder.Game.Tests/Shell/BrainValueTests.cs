/*
 * Checks the brain values from the stored number to the drawn chart and the ranking. Some tests
 * call the static arithmetic directly: percentages, chart points, pruning and the grown outline.
 * The others start a shell fixture, change values through the shared BrainModel.inst and read back
 * the chart limit, the opened window or the simulated ranking.
 */
using System.Numerics;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Shell.Catalogue;
using UI.Brain;

namespace Ponder.Game.Tests.Shell;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because they write to
/// the same static model.
/// </summary>
[Collection(ShellCollection.Name)]
public class BrainValueTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, 5)]
    [InlineData(6, 10)]
    [InlineData(31, 50)]
    [InlineData(100, 100)]
    [InlineData(101, 120)]
    [InlineData(120, 120)]
    [InlineData(121, 140)]
    public void The_chart_limit_is_the_first_step_that_holds_the_largest_value(int largest, int limit)
    {
        using var game = new ShellFixture();
        var brain = BrainModel.inst;
        brain.InitBrainValue(LobbyModel.Instance);
        // AddBrainValue takes a change, so subtracting the present value first leaves ANALYSIS at
        // exactly the number of the case.
        brain.AddBrainValue(BrainType.ANALYSIS, largest - brain.GetBrainValue(BrainType.ANALYSIS));
        Assert.Equal(limit, brain.currBrainValueUpperLimit);
    }

    /// <summary>
    /// Up to 50 each point takes off one percent, up to 100 half a percent, and from there to 160 a
    /// quarter. Fractions go up: 77 gives 50 - 13.5 = 36.5, so 37. The result stays at 1 for large
    /// values.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(50, 50)]
    [InlineData(51, 50)]
    [InlineData(77, 37)]
    [InlineData(100, 25)]
    [InlineData(101, 25)]
    [InlineData(160, 10)]
    [InlineData(250, 1)]
    [InlineData(400, 1)]
    public void A_value_gives_its_ranking_percentage(int value, int top) => Assert.Equal(top, BrainModel.GetBrainTop(value));

    [Theory]
    [InlineData(new[] { 7, 0, 0, 0, 0 }, 1)]
    [InlineData(new[] { 4, 6, 0, 0, 0 }, 3)]
    // Two lone values: each has centre points on both sides, so the walk takes them too and the two spokes show them.
    [InlineData(new[] { 4, 0, 6, 0, 0 }, 1)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 5)]
    public void Points_at_the_centre_are_pruned_while_a_neighbour_is_there_too(int[] values, int left)
    {
        var centre = new Vector2(200, 200);
        // With a limit of 10, a first value of 7 lies 7 × 175 / 10 = 122.5 above the centre, at Y
        // = 77.5.
        var points = UIBrainRadarChart.Points(values, 10, centre);
        // The first axis points up; a value of v lies v × 175 / limit from the centre.
        Assert.Equal(centre.Y - values[0] * UIBrainRadarChart.ANNULUS_WIDTH / 10, points[0].Y, 3);
        // Pruning shortens this same list, so the position of the first point has to be checked
        // before it.
        UIBrainRadarChart.PruneCentre(points, centre);
        Assert.Equal(left, points.Count);
        // Two centre points may be left side by side; the outline still grows from what is there.
        if (left > 2) Assert.NotEmpty(UIBrainRadarChart.Offset(points, 3));
    }

    [Fact]
    public void The_chart_fills_its_polygon_and_the_outline_grown_three_units_round_it()
    {
        using var game = new ShellFixture();
        // The largest value is 8, and the values are in place before the window that draws them
        // opens.
        foreach (var (type, value) in new[] { (BrainType.LOGIC, 8), (BrainType.DIGITAL, 4), (BrainType.CREATIVE, 6), (BrainType.ANALYSIS, 2), (BrainType.IMAGINATION, 5) })
            BrainModel.inst.AddBrainValue(type, value);
        var frame = (UIBrainFrame)ShellScreens.Open(game, WindowId.BRAIN).ContentPane!;
        var shape = frame.frmRadarChart.frmSelfRadarChart.frmShape;

        Assert.Equal(ShapeKind.Polygon, shape.graphPolygon.Kind);
        Assert.Equal(ShapeKind.Polygon, shape.graphMask.Kind);
        Assert.Equal(shape.graphPolygon.FillColor, shape.graphMask.FillColor);
        Assert.Equal(UIBrainRadarChart.Offset(shape.graphPolygon.Points, 3), shape.graphMask.Points);
    }

    [Fact]
    public void The_ranking_has_fifteen_rows_the_player_last_and_rows_without_names_when_names_run_out()
    {
        using var game = new ShellFixture();
        // Two names have to serve fourteen rivals, so the other twelve rows must come out with an
        // empty name instead of failing.
        var npcs = new NpcModel { arrNpcData = [new NpcData { name_t = "Ada" }, new NpcData { name_t = "Bo" }] };
        var rows = BrainModel.inst.SimulateBrainRank(LobbyModel.Instance, npcs, GameName.COLOR_FILL, out int selfRank);

        Assert.Equal(BrainModel.RANK_ROWS, rows.Count);
        Assert.InRange(selfRank, 9, 11);
        Assert.Equal("", rows[^1].name);
        Assert.Equal(2, rows.Count(r => r.name.Length > 0));
        Assert.All(rows.Take(rows.Count - 1), r => Assert.Equal(0, r.brain % 2));
        // The player's closing row is left out of the order check: fourteen rivals zipped with the
        // thirteen after the first give thirteen neighbouring pairs, each of which may tie but not
        // rise.
        Assert.True(rows.Take(rows.Count - 1).Zip(rows.Skip(1).Take(rows.Count - 2)).All(p => p.First.brain >= p.Second.brain));
    }
}
