using System.Numerics;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;

namespace Ponder.Game.Tests.Puzzles.Lines;

public class OneLineTests
{
    static string Point(int index, double x, double y, string link = "", string dbl = "", string arrow = "", string? dyn = null) =>
        $$"""{"index":{{index}},"x":{{x}},"y":{{y}},"z":0,"link":"{{link}}","doubleLink":"{{dbl}}","arrowLink":"{{arrow}}"{{(dyn == null ? "" : $",\"dynamicArrowLink\":\"{dyn}\"")}}}""";

    static PathData Parse(string result, string transfer, params string[] points)
    {
        var data = new PathData();
        data.ParseFromJson($$"""{"result":"{{result}}","points":[{{string.Join(",", points)}}]{{transfer}}}""");
        return data;
    }

    /// <summary>Two squares-apart pieces joined by transfer points 1 and 2: 0-1 | 2-3-4.</summary>
    static PathData TransferLevel() => Parse("0,1,3,4", ",\"transferPoints\":\"[1,2]\"",
        Point(0, -2, 1, "1"), Point(1, -1, 1), Point(2, 1, 1, "3"), Point(3, 2, 1, "4"), Point(4, 2, -1));

    [Fact]
    public void The_reader_fills_every_table_and_the_transfer_pair()
    {
        var data = TransferLevel();
        Assert.Equal([0, 1, 3, 4], data.Answer);
        Assert.Equal([1], data.dicPointLink[0]);
        Assert.Empty(data.dicPointLink[1]);
        Assert.Empty(data.dicDynamicArrowPointLink[4]);
        Assert.Empty(data.dicDoublicArrowPointLink[4]);
        Assert.Equal(2, data.TransferPartner(1));
        Assert.Equal(-1, data.TransferPartner(0));
    }

    [Theory]
    [InlineData("""{"result":"0,1","points":[{"index":0,"x":0,"y":0,"z":0,"link":"1","doubleLink":"","arrowLink":""},{"index":0,"x":1,"y":0,"z":0,"link":"","doubleLink":"","arrowLink":""}]}""")]
    [InlineData("""{"result":"0,1","points":[{"index":0,"x":0,"y":0,"z":0,"link":"1","doubleLink":"","arrowLink":""}]}""")]
    [InlineData("""{"result":"0,7","points":[{"index":0,"x":0,"y":0,"z":0,"link":"","doubleLink":"","arrowLink":""}]}""")]
    [InlineData("""{"result":"0","points":[{"index":0,"x":0,"y":0,"z":0,"link":3,"doubleLink":"","arrowLink":""}]}""")]
    [InlineData("""{"result":"0","points":[{"index":0,"x":0,"y":0,"z":0,"link":"a","doubleLink":"","arrowLink":""}]}""")]
    [InlineData("""{"result":"0","points":[{"index":0,"x":0,"y":0,"z":0,"doubleLink":"","arrowLink":""}]}""")]
    public void A_repeated_index_a_missing_position_or_a_bad_link_makes_the_level_unreadable(string text)
    {
        Assert.Throws<FormatException>(() => new PathData().ParseFromJson(text));
    }

    [Fact]
    public void The_writer_rounds_positions_and_sorts_links()
    {
        var data = new PathData();
        data.AddPoint(new Vector2(1.23456f, 0));
        data.AddPoint(new Vector2(0, 1));
        data.AddPoint(new Vector2(0, 2));
        data.LinkPoint(2, 0);
        data.LinkPoint(1, 0);
        string text = data.ParseToJson([0, 1]);
        Assert.Contains("\"x\":1.235", text);
        Assert.Contains("\"link\":\"1,2\"", text);
        Assert.Contains("\"dynamicArrowLink\":\"\"", text);
    }

    [Fact]
    public void Entering_a_transfer_point_continues_from_its_partner_and_one_undo_removes_the_jump_and_the_step_into_it()
    {
        var stroke = new OneLineStroke(TransferLevel(), new OneLineModel());
        var deadEnds = new List<int>();
        stroke.DeadEnd += deadEnds.Add;
        stroke.SelectStart(0);
        Assert.True(stroke.TryPassPoint(1));
        Assert.Equal([0, 1, 2], stroke.PassIndices);
        Assert.Equal(2, stroke.BeginPtIndex);
        Assert.Empty(deadEnds);

        stroke.Undo();
        Assert.Empty(stroke.PassIndices);
        Assert.Equal(-1, stroke.BeginPtIndex);
    }

    [Fact]
    public void A_drag_into_a_transfer_point_stops_at_the_jump_and_takes_no_point_between_the_partner_and_the_finger()
    {
        // Point 3 lies on the line from the partner 2 back to the finger on 1, and 2-3 is a legal step.
        var data = Parse("0,1,3", ",\"transferPoints\":\"[1,2]\"", Point(0, -2, 1, "1"), Point(1, -1, 1), Point(2, 1, 1, "3"), Point(3, 0, 1));
        var stroke = new OneLineStroke(data, new OneLineModel());
        stroke.SelectStart(0);
        stroke.Sweep(stroke.UiPosition(1));
        Assert.Equal([0, 1, 2], stroke.PassIndices);
        Assert.False(stroke.IsComplete);
    }

    [Fact]
    public void A_stroke_ending_on_a_transfer_point_completes_once()
    {
        var data = Parse("0,1", ",\"transferPoints\":\"[1,2]\"", Point(0, -2, 1, "1"), Point(1, -1, 1), Point(2, 1, 1));
        var stroke = new OneLineStroke(data, new OneLineModel());
        int completed = 0;
        stroke.Completed += () => completed++;
        stroke.SelectStart(0);
        stroke.TryPassPoint(1);
        Assert.Equal(1, completed);
        Assert.True(stroke.IsComplete);
    }

    [Fact]
    public void Progress_beyond_a_transfer_point_counts_for_reset_after_a_hint()
    {
        var model = new OneLineModel();
        var stroke = new OneLineStroke(TransferLevel(), model);
        stroke.SelectStart(0);
        stroke.TryPassPoint(1);
        stroke.TryPassPoint(3);
        Assert.Equal(3, stroke.GetOldTipCount());

        model.tipCount = 3;
        stroke.Reset();
        Assert.Equal([0, 1, 2, 3], stroke.PassIndices);
    }

    static PathData Zigzag() => Parse("0,1,2,3,4,5", "",
        Point(0, 0, 0, "1"), Point(1, 1, 0, "2"), Point(2, 2, 0, "3"), Point(3, 3, 0, "4"), Point(4, 4, 0, "5"), Point(5, 5, 0));

    [Fact]
    public void Reset_after_matching_four_answer_points_with_three_revealed_redraws_the_first_three()
    {
        var model = new OneLineModel();
        var stroke = new OneLineStroke(Zigzag(), model);
        stroke.SelectStart(0);
        foreach (int p in new[] { 1, 2, 3 }) stroke.TryPassPoint(p);
        model.tipCount = 3;
        stroke.Reset();
        Assert.Equal([0, 1, 2], stroke.PassIndices);
    }

    [Fact]
    public void Revealed_hints_bind_the_stroke_to_the_answer_and_a_solved_level_takes_no_hint()
    {
        var model = new OneLineModel();
        var stroke = new OneLineStroke(Zigzag(), model);
        stroke.SelectStart(2);
        stroke.TryPassPoint(3);
        Assert.True(stroke.Tip());
        Assert.Equal(3, model.tipCount);
        Assert.Empty(stroke.PassIndices);

        stroke.SelectStart(1);
        Assert.False(stroke.TryPassPoint(2));
        stroke.TouchEnd();
        stroke.SelectStart(0);
        foreach (int p in new[] { 1, 2, 3, 4, 5 }) Assert.True(stroke.TryPassPoint(p));
        Assert.True(stroke.IsComplete);
        Assert.False(stroke.Tip());
        Assert.Equal(3, model.tipCount);
    }

    [Fact]
    public void The_tutorial_accepts_only_the_answer()
    {
        var stroke = new OneLineStroke(Zigzag(), new OneLineModel()) { TutorialActive = true };
        stroke.SelectStart(1);
        Assert.False(stroke.TryPassPoint(2));
        stroke.TouchEnd();
        stroke.SelectStart(0);
        Assert.True(stroke.TryPassPoint(1));
        Assert.False(stroke.TryPassPoint(0));
    }

    [Fact]
    public void A_switching_arrow_flips_on_arrival_at_its_trigger_and_undo_flips_it_back()
    {
        // 0 triggers the switching arrow 0→1; the stroke 1-2-0 arrives at 0 and so turns it to 1→0.
        var data = Parse("0,1,2,0", "", Point(0, 0, 0, "2", dyn: "1"), Point(1, 2, 0, "2"), Point(2, 1, 2));
        var stroke = new OneLineStroke(data, new OneLineModel());
        var arrow = stroke.Links.Single(l => l.Kind == OneLineLinkKind.DynamicArrow);
        stroke.SelectStart(1);
        stroke.TryPassPoint(2);
        Assert.True(arrow.IsInitialDirection);
        stroke.TryPassPoint(0);
        Assert.False(arrow.IsInitialDirection);
        stroke.Undo();
        Assert.True(arrow.IsInitialDirection);
    }

    [Fact]
    public void A_fast_drag_passes_a_legal_point_within_36_pixels_and_not_farther()
    {
        var data = Parse("0,1,2", "", Point(0, 0, 0, "1"), Point(1, 1, 0, "2"), Point(2, 2, 0));
        var near = new OneLineStroke(data, new OneLineModel());
        near.SelectStart(0);
        near.Sweep(new Vector2(100, 36));
        Assert.Equal([0, 1], near.PassIndices);

        var far = new OneLineStroke(data, new OneLineModel());
        far.SelectStart(0);
        far.Sweep(new Vector2(100, 80));
        Assert.Empty(far.PassIndices);
    }

    [Fact]
    public void A_double_link_takes_two_uses_in_either_direction_and_refuses_a_third()
    {
        var data = Parse("0,1,0", "", Point(0, 0, 0, dbl: "1"), Point(1, 1, 0));
        var stroke = new OneLineStroke(data, new OneLineModel());
        stroke.SelectStart(0);
        Assert.True(stroke.TryPassPoint(1));
        Assert.True(stroke.TryPassPoint(0));
        Assert.True(stroke.IsComplete);
        Assert.False(stroke.TryPassPoint(1));
    }

    /// <summary>A point is 86 px wide: no link may pass within 43 px of a point that it does not end at.</summary>
    static void AssertPointsClearOfLinks(OneLineStroke stroke, PathData data, string level)
    {
        foreach (var link in stroke.Links)
        {
            var a = stroke.UiPosition(link.beginIndex);
            var d = stroke.UiPosition(link.endIndex) - a;
            foreach (int p in data.dicPointPos.Keys)
            {
                if (p == link.beginIndex || p == link.endIndex) continue;
                var v = stroke.UiPosition(p) - a;
                float t = Math.Clamp(Vector2.Dot(v, d) / Vector2.Dot(d, d), 0, 1);
                Assert.True(Vector2.Distance(v, d * t) > OneLineDefine.RADIUS, $"{level}: point {p} lies on link {link.beginIndex}-{link.endIndex}");
            }
        }
    }

    [Fact]
    public void The_route_search_takes_the_shorter_way_round_and_reports_none_without_one()
    {
        // A square 0-1-2-3 with a long detour 0-4-2: from 0 to 2 the square's sides (2 units) beat the detour.
        var data = new PathData();
        foreach (var p in new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(3, 3), new(9, 9) }) data.AddPoint(p);
        data.LinkPoint(0, 1);
        data.LinkPoint(1, 2);
        data.LinkPoint(0, 4);
        data.LinkPoint(4, 2);
        data.LinkPoint(2, 3);

        Assert.Equal([0, 1, 2], PathTool.FindPath(data, 0, 2));
        Assert.Equal([0, 1], PathTool.FindPath(data, new Vector2(0.1f, 0), new Vector2(1.2f, -0.1f)));
        Assert.Equal([0, 1, 2, 3], PathTool.FindPath(data, 0, 3));
        Assert.Null(PathTool.FindPath(data, 0, 5));
        Assert.Null(PathTool.FindPath(data, 2, 2));
        Assert.Null(PathTool.FindPath(data, 0, 7));
        Assert.Equal(-1, PathTool.GetTheClosestIndex(new PathData(), Vector2.Zero));
    }

    [Theory]
    [InlineData("OneLineStage")]
    [InlineData("OneLineExtend")]
    public void Every_shipped_level_is_won_by_dragging_along_its_answer(string folder)
    {
        int count = 0;
        foreach (var (key, text) in ShippedLevels.Of(folder))
        {
            var data = new PathData();
            data.ParseFromJson(text);
            var stroke = new OneLineStroke(data, new OneLineModel()) { TutorialActive = key == "1_1" && folder == "OneLineStage" };
            Assert.False(stroke.IsComplete);
            stroke.SelectStart(data.Answer[0]);
            foreach (int p in data.Answer.Skip(1)) stroke.Sweep(stroke.UiPosition(p));
            Assert.True(stroke.IsComplete, $"{folder} {key}");
            AssertPointsClearOfLinks(stroke, data, $"{folder} {key}");
            count++;
        }
        Assert.Equal(ShippedLevels.ModeCount(folder) * 40, count);
    }
}
