/*
 * Tests the one-line puzzle's rules without a window: reading and writing PathData, the
 * OneLineStroke that passes points along links, and the route search in PathTool. Parse and Point
 * build small levels as JSON; a stroke then takes its level and a OneLineModel, whose tipCount is
 * the number of revealed answer points. Play begins with SelectStart and goes on with TryPassPoint
 * for one named point or Sweep for a finger position. The last tests run the shipped levels
 * through the same calls and check rules on their data that play depends on.
 */
using System.Numerics;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;

namespace Ponder.Game.Tests.Puzzles.Lines;

public class OneLineTests
{
    /// <summary>
    /// In this raw string single braces are JSON text and double ones hold values. With dyn null
    /// the dynamicArrowLink property is left out altogether, so most levels here also test reading
    /// a point without it.
    /// </summary>
    static string Point(int index, double x, double y, string link = "", string dbl = "", string arrow = "", string? dyn = null) =>
        $$"""{"index":{{index}},"x":{{x}},"y":{{y}},"z":0,"link":"{{link}}","doubleLink":"{{dbl}}","arrowLink":"{{arrow}}"{{(dyn == null ? "" : $",\"dynamicArrowLink\":\"{dyn}\"")}}}""";

    /// <summary>
    /// The transfer text is pasted in straight after the points array, so it must be empty or begin
    /// with a comma.
    /// </summary>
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
        // The answer leaves out point 2. Entering 1 jumps there by itself, so the partner is not a
        // step of its own.
        Assert.Equal([0, 1, 3, 4], data.Answer);
        Assert.Equal([1], data.dicPointLink[0]);
        // A point without links of a kind still has an entry with an empty list, so lookups by
        // point index need no check for a missing key.
        Assert.Empty(data.dicPointLink[1]);
        Assert.Empty(data.dicDynamicArrowPointLink[4]);
        Assert.Empty(data.dicDoublicArrowPointLink[4]);
        Assert.Equal(2, data.TransferPartner(1));
        // -1 stands for a point that has no partner.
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
        // The cases in order: index 0 given twice, a link to the absent point 1, an answer naming
        // the absent point 7, a number where a string is due, a link that is no number, and no
        // link property at all.
        Assert.Throws<FormatException>(() => new PathData().ParseFromJson(text));
    }

    [Fact]
    public void The_writer_rounds_positions_and_sorts_links()
    {
        var data = new PathData();
        data.AddPoint(new Vector2(1.23456f, 0));
        data.AddPoint(new Vector2(0, 1));
        data.AddPoint(new Vector2(0, 2));
        // Both links are given with the larger index first and in falling order. The writer must
        // put them under point 0 and sort them to 1,2.
        data.LinkPoint(2, 0);
        data.LinkPoint(1, 0);
        string text = data.ParseToJson([0, 1]);
        // Positions are written with three decimals, so 1.23456 becomes 1.235.
        Assert.Contains("\"x\":1.235", text);
        Assert.Contains("\"link\":\"1,2\"", text);
        Assert.Contains("\"dynamicArrowLink\":\"\"", text);
    }

    [Fact]
    public void Entering_a_transfer_point_continues_from_its_partner_and_one_undo_removes_the_jump_and_the_step_into_it()
    {
        var stroke = new OneLineStroke(TransferLevel(), new OneLineModel());
        var deadEnds = new List<int>();
        // Point 1 has no link of its own to go on with. Judged before the jump it would count as a
        // dead end, so this list has to stay empty.
        stroke.DeadEnd += deadEnds.Add;
        stroke.SelectStart(0);
        Assert.True(stroke.TryPassPoint(1));
        Assert.Equal([0, 1, 2], stroke.PassIndices);
        Assert.Equal(2, stroke.BeginPtIndex);
        Assert.Empty(deadEnds);

        stroke.Undo();
        // One undo takes back 0-1 and the jump to 2 together. No step is left then, so the start
        // goes too and BeginPtIndex is -1.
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
        // Link 2-3 has not been used, so the level is still open.
        Assert.False(stroke.IsComplete);
    }

    [Fact]
    public void A_stroke_ending_on_a_transfer_point_completes_once()
    {
        var data = Parse("0,1", ",\"transferPoints\":\"[1,2]\"", Point(0, -2, 1, "1"), Point(1, -1, 1), Point(2, 1, 1));
        var stroke = new OneLineStroke(data, new OneLineModel());
        int completed = 0;
        // The only link is used on entering point 1, and the jump then adds point 2. The counter
        // shows that these two arrivals raise the event once.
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
        // The stroke passed 0, 1, 2, 3 and the answer is 0, 1, 3, 4. Leaving out the partner 2,
        // the first three answer points match.
        Assert.Equal(3, stroke.GetOldTipCount());

        model.tipCount = 3;
        stroke.Reset();
        // The redraw follows the answer points 0, 1, 3, and entering 1 brings in the partner 2
        // again, so four indices stand for three revealed points.
        Assert.Equal([0, 1, 2, 3], stroke.PassIndices);
    }

    /// <summary>
    /// Six points in a straight row, each linked to the next, with the answer running from 0 to 5.
    /// Since no step can branch, a refused step to a neighbour comes from the hint or tutorial
    /// rules and not from a missing link.
    /// </summary>
    static PathData Zigzag() => Parse("0,1,2,3,4,5", "",
        Point(0, 0, 0, "1"), Point(1, 1, 0, "2"), Point(2, 2, 0, "3"), Point(3, 3, 0, "4"), Point(4, 4, 0, "5"), Point(5, 5, 0));

    [Fact]
    public void Reset_after_matching_four_answer_points_with_three_revealed_redraws_the_first_three()
    {
        var model = new OneLineModel();
        var stroke = new OneLineStroke(Zigzag(), model);
        stroke.SelectStart(0);
        foreach (int p in new[] { 1, 2, 3 }) stroke.TryPassPoint(p);
        // Four answer points are matched but only three revealed. The smaller number decides, so
        // reset leaves 0, 1, 2 and drops point 3.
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
        // The hint reveals three answer points and clears the player's stroke, which had begun at
        // point 2.
        Assert.True(stroke.Tip());
        Assert.Equal(3, model.tipCount);
        Assert.Empty(stroke.PassIndices);

        stroke.SelectStart(1);
        // Points 1 and 2 are linked and the link is unused, but the revealed answer begins at 0,
        // so a stroke begun at 1 is refused.
        Assert.False(stroke.TryPassPoint(2));
        // The failed attempt is ended before a new start is chosen.
        stroke.TouchEnd();
        stroke.SelectStart(0);
        foreach (int p in new[] { 1, 2, 3, 4, 5 }) Assert.True(stroke.TryPassPoint(p));
        Assert.True(stroke.IsComplete);
        // Refusing the hint must also leave the count at 3, so that a solved level uses up
        // nothing.
        Assert.False(stroke.Tip());
        Assert.Equal(3, model.tipCount);
    }

    [Fact]
    public void The_tutorial_accepts_only_the_answer()
    {
        // No hint is revealed here, so TutorialActive alone binds the stroke to the answer.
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
        // Point 2 is no trigger, so arriving there leaves the arrow as it was. This shows that the
        // flip below belongs to point 0.
        Assert.True(arrow.IsInitialDirection);
        stroke.TryPassPoint(0);
        Assert.False(arrow.IsInitialDirection);
        stroke.Undo();
        // Undo has to restore the arrow together with the step, or the links would no longer match
        // the points passed.
        Assert.True(arrow.IsInitialDirection);
    }

    [Fact]
    public void A_fast_drag_passes_a_legal_point_within_36_pixels_and_not_farther()
    {
        var data = Parse("0,1,2", "", Point(0, 0, 0, "1"), Point(1, 1, 0, "2"), Point(2, 2, 0));
        var near = new OneLineStroke(data, new OneLineModel());
        near.SelectStart(0);
        // With 100 pixels to a unit, point 1 sits 100 pixels from point 0. The straight line to
        // this finger passes about 34 pixels from it, within reach. In the second case below it
        // passes about 62 pixels away.
        near.Sweep(new Vector2(100, 36));
        Assert.Equal([0, 1], near.PassIndices);

        var far = new OneLineStroke(data, new OneLineModel());
        far.SelectStart(0);
        far.Sweep(new Vector2(100, 80));
        // A start without a step is not listed, so a sweep that takes nothing leaves the list
        // empty.
        Assert.Empty(far.PassIndices);
    }

    [Fact]
    public void A_double_link_takes_two_uses_in_either_direction_and_refuses_a_third()
    {
        var data = Parse("0,1,0", "", Point(0, 0, 0, dbl: "1"), Point(1, 1, 0));
        var stroke = new OneLineStroke(data, new OneLineModel());
        stroke.SelectStart(0);
        Assert.True(stroke.TryPassPoint(1));
        // The link is stored under point 0 only, yet it is used here from 1 to 0: a double link
        // has no direction.
        Assert.True(stroke.TryPassPoint(0));
        Assert.True(stroke.IsComplete);
        // Both uses are spent, so the refusal comes from the link, which is the only one at this
        // point.
        Assert.False(stroke.TryPassPoint(1));
    }

    /// <summary>
    /// A point takes the finger over its whole 86-pixel square, so a drag along a link must not enter the square of a
    /// point that the link does not end at. The part of the link inside the square is clipped one axis at a time.
    /// </summary>
    static void AssertPointsClearOfLinks(OneLineStroke stroke, PathData data, string level)
    {
        foreach (var link in stroke.Links)
        {
            var a = stroke.UiPosition(link.beginIndex);
            var d = stroke.UiPosition(link.endIndex) - a;
            foreach (int p in data.dicPointPos.Keys)
            {
                if (p == link.beginIndex || p == link.endIndex) continue;
                // Moves the origin to the point's centre, so that its square runs from -43 to 43
                // on both axes.
                var u = a - stroke.UiPosition(p);
                var (x0, x1) = Inside(u.X, d.X);
                var (y0, y1) = Inside(u.Y, d.Y);
                // The link is inside the square where the x span, the y span and the link's own
                // range from 0 to 1 overlap. The latest entry must not come after the earliest
                // exit; touching the edge counts as entering.
                bool enters = Math.Max(0, Math.Max(x0, y0)) <= Math.Min(1, Math.Min(x1, y1));
                Assert.False(enters, $"{level}: link {link.beginIndex}-{link.endIndex} enters the square of point {p}");
            }
        }
    }

    [Fact]
    public void The_route_search_takes_the_shorter_way_round_and_reports_none_without_one()
    {
        // A square 0-1-2-3 with a long detour 0-4-2: from 0 to 2 the square's sides (2 units) beat the detour.
        var data = new PathData();
        // Points are numbered in the order they are added, so (3,3) is 4 and (9,9) is 5. Point 5
        // gets no link below and cannot be reached.
        foreach (var p in new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(3, 3), new(9, 9) }) data.AddPoint(p);
        data.LinkPoint(0, 1);
        data.LinkPoint(1, 2);
        data.LinkPoint(0, 4);
        data.LinkPoint(4, 2);
        data.LinkPoint(2, 3);

        // The sides add up to 1 + 1 = 2, and the detour through (3,3) to about 4.2 + 2.8 = 7.
        Assert.Equal([0, 1, 2], PathTool.FindPath(data, 0, 2));
        // Free positions are first moved to the closest points, here 0 and 1.
        Assert.Equal([0, 1], PathTool.FindPath(data, new Vector2(0.1f, 0), new Vector2(1.2f, -0.1f)));
        Assert.Equal([0, 1, 2, 3], PathTool.FindPath(data, 0, 3));
        // Null covers three cases: a goal that no link reaches, a goal equal to the start, and an
        // index that does not exist.
        Assert.Null(PathTool.FindPath(data, 0, 5));
        Assert.Null(PathTool.FindPath(data, 2, 2));
        Assert.Null(PathTool.FindPath(data, 0, 7));
        Assert.Equal(-1, PathTool.GetTheClosestIndex(new PathData(), Vector2.Zero));
    }

    /// <summary>The span of t where the coordinate u + t·d lies within half a square of zero.</summary>
    static (float From, float To) Inside(float u, float d)
    {
        const float Half = OneLineDefine.RADIUS;
        // Without movement on this axis the division below would be by zero. The link is then
        // inside for all t or for none; the span (1, 0) ends before it begins, so it can overlap
        // nothing.
        if (d == 0) return Math.Abs(u) <= Half ? (float.NegativeInfinity, float.PositiveInfinity) : (1, 0);
        // With u = -100 and d = 200 the link enters at (-43 + 100) / 200 = 0.285 and leaves at (43
        // + 100) / 200 = 0.715. A negative d swaps the two, which Min and Max put right.
        float t0 = (-Half - u) / d, t1 = (Half - u) / d;
        return (Math.Min(t0, t1), Math.Max(t0, t1));
    }

    [Fact]
    public void A_link_entering_the_corner_of_a_point_square_is_caught()
    {
        // The diagonal 0-1 passes 46 px from point 2's centre but cuts its square's corner, 33 px off on each axis.
        var data = Parse("0,1", "", Point(0, 0, 0, "1"), Point(1, 2, 2), Point(2, 1.33, 0.67));
        var stroke = new OneLineStroke(data, new OneLineModel());
        // Tests the check itself, which has to fail here. The x span is about 0.45 to 0.88 and the
        // y span 0.12 to 0.55, so they overlap from 0.45 to 0.55. Measuring 46 pixels to the
        // centre against the half width of 43 would miss it.
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => AssertPointsClearOfLinks(stroke, data, "corner"));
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
            // The tutorial rule is on for level 1_1 of OneLineStage, so that level also proves
            // that its answer gets past the rule.
            var stroke = new OneLineStroke(data, new OneLineModel()) { TutorialActive = key == "1_1" && folder == "OneLineStage" };
            Assert.False(stroke.IsComplete);
            stroke.SelectStart(data.Answer[0]);
            // The finger goes straight to each answer point. After a jump the stroke already
            // stands at the partner, so the next sweep starts from there.
            foreach (int p in data.Answer.Skip(1)) stroke.Sweep(stroke.UiPosition(p));
            Assert.True(stroke.IsComplete, $"{folder} {key}");
            AssertPointsClearOfLinks(stroke, data, $"{folder} {key}");
            count++;
        }
        // Each mode has 40 levels, so a level lost from the set fails here and is not just
        // skipped.
        Assert.Equal(ShippedLevels.ModeCount(folder) * 40, count);
    }

    /// <summary>
    /// A slow drag: the finger moves 8 px at a time, each move sweeping from the stroke's end and then taking the
    /// point whose square holds the finger, as the board does. After a jump the finger finishes its move into the
    /// point it entered, lifts and touches the partner.
    /// </summary>
    [Theory]
    [InlineData("OneLineStage")]
    [InlineData("OneLineExtend")]
    public void Every_shipped_level_is_won_by_a_slow_drag_that_finishes_each_move(string folder)
    {
        const float Step = 8;
        foreach (var (key, text) in ShippedLevels.Of(folder))
        {
            var data = new PathData();
            data.ParseFromJson(text);
            var stroke = new OneLineStroke(data, new OneLineModel()) { TutorialActive = key == "1_1" && folder == "OneLineStage" };
            stroke.SelectStart(data.Answer[0]);
            var finger = stroke.UiPosition(data.Answer[0]);
            foreach (int next in data.Answer.Skip(1))
            {
                var to = stroke.UiPosition(next);
                float length = Vector2.Distance(finger, to);
                for (float done = 0; done < length && !stroke.IsComplete;)
                {
                    // The last step is cut to the remaining length, so the finger lands exactly on
                    // the target.
                    done = Math.Min(length, done + Step);
                    var at = Vector2.Lerp(finger, to, done / length);
                    stroke.Sweep(at);
                    var under = data.dicPointPos.Keys.Where(p =>
                        Math.Abs(stroke.UiPosition(p).X - at.X) <= OneLineDefine.RADIUS && Math.Abs(stroke.UiPosition(p).Y - at.Y) <= OneLineDefine.RADIUS);
                    // The filter is evaluated while the loop runs and reads BeginPtIndex afresh
                    // for each point. A point that has just become the stroke's end is therefore
                    // not tried again.
                    foreach (int p in under.Where(p => p != stroke.BeginPtIndex)) stroke.TryPassPoint(p);
                }
                // Without an end there is nowhere to drag on from. The assertion after the loop
                // then reports the points passed.
                if (stroke.IsComplete || stroke.BeginPtIndex < 0) break;
                // Normally this is the point just reached. After a jump it is the partner, which
                // stands for lifting the finger and touching down there.
                finger = stroke.UiPosition(stroke.BeginPtIndex);
            }
            Assert.True(stroke.IsComplete, $"{folder} {key}: the drag passed {string.Join(",", stroke.PassIndices)}");
        }
    }

    [Theory]
    [InlineData("OneLineStage")]
    [InlineData("OneLineExtend")]
    public void Every_shipped_level_has_one_link_per_pair_undirected_links_under_the_smaller_index_and_a_clean_transfer_pair(string folder)
    {
        foreach (var (key, text) in ShippedLevels.Of(folder))
        {
            var data = new PathData();
            data.ParseFromJson(text);
            string level = $"{folder} {key}";
            // Only the two undirected kinds are held to this order. For the arrow kinds the owning
            // index carries meaning, so it may be the larger one.
            foreach (var table in new[] { data.dicPointLink, data.dicDoublePointLink })
                foreach (var (a, ends) in table) Assert.All(ends, b => Assert.True(a < b, $"{level}: link {a}-{b} stands under the larger index"));

            // Each pair is put in rising order across all five tables, so a plain link 1-3 and an
            // arrow 3-1 count as the same pair and are caught as a double entry.
            var pairs = AllLinks(data).Select(l => (Math.Min(l.A, l.B), Math.Max(l.A, l.B))).ToList();
            Assert.True(pairs.Count == pairs.Distinct().Count(), $"{level}: a pair of points has two links");

            var transfer = data.lstTransferPoint;
            Assert.True(transfer.Count is 0 or 2, level);
            if (transfer.Count == 0) continue;
            // The jump joins the transfer points already, so they must not have a link between
            // them too.
            Assert.DoesNotContain((Math.Min(transfer[0], transfer[1]), Math.Max(transfer[0], transfer[1])), pairs);
            var answer = data.Answer;
            // The stroke adds the partner by itself. A passed route 0, 1, 2, 3 with the pair 1 and
            // 2 is therefore written 0, 1, 3, and an answer with the 2 in it would ask for the
            // jump twice.
            for (int i = 0; i + 1 < answer.Count; i++)
                Assert.False(transfer.Contains(answer[i]) && answer[i + 1] == data.TransferPartner(answer[i]), $"{level}: the answer names the partner after a jump");
        }
    }

    /// <summary>
    /// Flattens the five link tables into pairs of owning index and other end, in the stored order.
    /// </summary>
    static IEnumerable<(int A, int B)> AllLinks(PathData data) =>
        new[] { data.dicPointLink, data.dicDoublePointLink, data.dicArrowPointLink, data.dicDynamicArrowPointLink, data.dicDoublicArrowPointLink }
            .SelectMany(t => t.SelectMany(e => e.Value.Select(b => (e.Key, b))));

    [Theory]
    [InlineData("OneLineStage", "arrow", "1_10")]
    [InlineData("OneLineStage", "double", "2_10")]
    [InlineData("OneLineStage", "double arrow", "3_1")]
    [InlineData("OneLineExtend", "transfer", "2_26")]
    [InlineData("OneLineExtend", "trigger", "3_1")]
    public void Each_kind_of_link_is_first_met_in_its_own_level(string folder, string kind, string first)
    {
        bool Has(PathData d) => kind switch
        {
            "arrow" => d.dicArrowPointLink.Values.Any(l => l.Count > 0),
            "double" => d.dicDoublePointLink.Values.Any(l => l.Count > 0),
            "double arrow" => d.dicDoublicArrowPointLink.Values.Any(l => l.Count > 0),
            "transfer" => d.lstTransferPoint.Count > 0,
            _ => d.dicDynamicArrowPointLink.Values.Any(l => l.Count > 0),
        };
        // First depends on ShippedLevels handing out the levels in playing order, and it throws if
        // no level has this kind of link.
        var firstWith = ShippedLevels.Of(folder).First(level =>
        {
            var data = new PathData();
            data.ParseFromJson(level.Text);
            return Has(data);
        });
        Assert.Equal(first, firstWith.Key);
    }
}
