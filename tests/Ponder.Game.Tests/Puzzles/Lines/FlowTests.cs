/*
 * Tests the Flow rules and the level parser without a window. Cells are numbered from 0, line by
 * line from the top left, and a colour is the index of its pair in `lstAnswer`. Most tests build a
 * small board, feed `FlowLineRules` touches in the order begin, move, end, and read the resulting
 * `Paths`. The rest run the shipped levels through `FlowIOManager.Parse` and both ways of winning,
 * or feed the parser damaged texts.
 */
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Rules;

namespace Ponder.Game.Tests.Puzzles.Lines;

public class FlowTests
{
    /// <summary>A 3 × 3 board with a bridge in the middle cell 4, crossed from 3 to 5 and from 1 to 7.</summary>
    static FlowLevelData BridgeBoard() => new()
    {
        width = 3,
        height = 3,
        levelType = FlowLevelType.Briedges,
        lstGridData = Enumerable.Repeat(FlowGridState.Normal, 9).ToList(),
        lstBridgeIndex = [4],
        lstAnswer =
        [
            new() { lstGridIndex = [3, 4, 5] },
            new() { lstGridIndex = [1, 4, 7] },
            new() { lstGridIndex = [0, 0] },
        ],
    };

    /// <summary>Two colours on a 3 × 2 board: red 0-1-2 along the top, blue 3-4-5 along the bottom.</summary>
    static FlowLevelData TwoRows() => new()
    {
        width = 3,
        height = 2,
        lstGridData = Enumerable.Repeat(FlowGridState.Normal, 6).ToList(),
        lstAnswer = [new() { lstGridIndex = [0, 1, 2] }, new() { lstGridIndex = [3, 4, 5] }],
    };

    /// <summary>
    /// Plays one whole gesture. The first cell must be one that a line can start from, or the test
    /// fails here; what the moves achieve is left for the caller to check.
    /// </summary>
    static void Drag(FlowLineRules rules, params int[] cells)
    {
        Assert.True(rules.TouchBegin(cells[0]));
        foreach (int c in cells.Skip(1)) rules.TouchMove(c);
        rules.TouchEnd();
    }

    /// <summary>
    /// Red going 0, 1, 4 cuts blue 3-4-5 at cell 4, so blue's tail index falls to 0, which is cell
    /// 3. Stepping back to 1 restores it to 2. After the second crossing the release makes the cut
    /// final, and blue's path is emptied instead of keeping the lone cell 3.
    /// </summary>
    [Fact]
    public void A_crossed_line_returns_on_backing_off_and_stays_cut_on_release()
    {
        var rules = new FlowLineRules(TwoRows());
        Drag(rules, 3, 4, 5);
        rules.TouchBegin(0);
        rules.TouchMove(1);
        rules.TouchMove(4);
        Assert.Equal(0, rules.GetTailIndex(1));
        rules.TouchMove(1);
        Assert.Equal(2, rules.GetTailIndex(1));
        rules.TouchMove(4);
        rules.TouchEnd();
        Assert.Empty(rules.Paths[1]);
    }

    /// <summary>
    /// Red is let go on cell 1, next to its target 2, and the release adds the last step. With blue
    /// drawn in full, all six cells are covered and the board is won.
    /// </summary>
    [Fact]
    public void Releasing_beside_the_target_connects_and_a_full_board_wins()
    {
        var rules = new FlowLineRules(TwoRows());
        Drag(rules, 0, 1);
        Assert.True(rules.IsLinkComplete(0));
        Drag(rules, 3, 4, 5);
        Assert.True(rules.IsComplete);
    }

    /// <summary>
    /// The answer winds 0-2-3-1, but the drag goes straight from 0 to 1. The pair is joined, so no
    /// colour is open (-1), yet cells 2 and 3 stay empty: there is no win, and a hint has no pair
    /// left to lay.
    /// </summary>
    [Fact]
    public void All_pairs_joined_with_a_cell_empty_neither_wins_nor_takes_a_hint()
    {
        var level = new FlowLevelData
        {
            width = 2,
            height = 2,
            lstGridData = Enumerable.Repeat(FlowGridState.Normal, 4).ToList(),
            lstAnswer = [new() { lstGridIndex = [0, 2, 3, 1] }],
        };
        var rules = new FlowLineRules(level);
        Drag(rules, 0, 1);
        Assert.Equal(-1, rules.GetNotLinkCompleteColor());
        Assert.False(rules.IsComplete);
        Assert.False(rules.TipHandle());
    }

    [Fact]
    public void A_hinted_line_across_a_bridge_survives_a_touch_on_the_bridge_and_a_reset()
    {
        var level = BridgeBoard();
        // Replaces the shared board's list to drop its third pair, which starts and ends on cell
        // 0.
        level.lstAnswer = [new() { lstGridIndex = [3, 4, 5] }, new() { lstGridIndex = [1, 4, 7] }];
        var rules = new FlowLineRules(level);
        Assert.True(rules.TipHandle());
        Assert.Equal([3, 4, 5], rules.Paths[0]);
        // Cell 4 carries the hinted line, but a bridge cannot start a touch, so the line is not
        // disturbed.
        Assert.False(rules.TouchBegin(4));
        rules.ResetHandle();
        Assert.Equal([3, 4, 5], rules.Paths[0]);

        // The second line goes down through cell 4 while the first runs across it. On an ordinary
        // cell this would have cut the first line.
        Drag(rules, 1, 4, 7);
        Assert.Equal([1, 4, 7], rules.Paths[1]);
        Assert.Equal([3, 4, 5], rules.Paths[0]);
    }

    /// <summary>
    /// The line enters bridge 4 from 3, moving right, so only 5 lies straight on. The move to 7
    /// would be a turn on the bridge and is ignored, which leaves the path at 3, 4.
    /// </summary>
    [Fact]
    public void A_line_leaves_a_bridge_straight_on()
    {
        var level = BridgeBoard();
        level.lstAnswer = [new() { lstGridIndex = [3, 4, 5] }, new() { lstGridIndex = [1, 4, 7] }];
        var rules = new FlowLineRules(level);
        rules.TouchBegin(3);
        rules.TouchMove(4);
        rules.TouchMove(7);
        Assert.Equal([3, 4], rules.Paths[0]);
    }

    [Theory]
    [InlineData("Flow")]
    [InlineData("FlowExtend")]
    public void Every_shipped_level_is_won_by_dragging_its_answer_and_again_by_hints(string folder)
    {
        int count = 0;
        foreach (var (key, text) in ShippedLevels.Of(folder))
        {
            var level = FlowIOManager.inst.Parse(text);
            // A bridge is only of use where two lines cross, so exactly two answers must pass over
            // it, and neither may begin or end there.
            foreach (int bridge in level.lstBridgeIndex)
            {
                var crossing = level.lstAnswer.Where(a => a.lstGridIndex.Contains(bridge)).ToList();
                Assert.Equal(2, crossing.Count);
                Assert.All(crossing, a => Assert.True(a.lstGridIndex[0] != bridge && a.lstGridIndex[^1] != bridge));
            }
            var byHand = new FlowLineRules(level);
            Assert.False(byHand.IsComplete);
            // Answers are drawn in list order, and a later one must not cut an earlier one, or the
            // board would not be complete at the end.
            foreach (var answer in level.lstAnswer) Drag(byHand, [.. answer.lstGridIndex]);
            Assert.True(byHand.IsComplete, $"{folder} {key}");

            var byHints = new FlowLineRules(level);
            // The first hint lays a longest line, the one that helps most.
            Assert.True(byHints.TipHandle());
            Assert.Equal(level.lstAnswer.Max(a => a.lstGridIndex.Count), byHints.Paths.Where(p => p.Count > 0).Max(p => p.Count));
            // Ends when `TipHandle` returns false, which is how it reports that no pair is left to
            // lay.
            while (byHints.TipHandle()) { }
            Assert.True(byHints.IsComplete, $"{folder} {key} by hints");
            count++;
        }
        // Guards against a folder that yields too few levels and would pass unnoticed: each mode
        // must bring 40.
        Assert.Equal(ShippedLevels.ModeCount(folder) * 40, count);
    }

    /// <summary>A 5 × 5 board with one pair along each line, as a level text, changed by the case.</summary>
    static string RowsText(Action<FlowLevelData> change)
    {
        // Pair r runs from 5r to 5r + 4, for example 5 to 9 for r = 1, so the five pairs cover all
        // 25 cells. A case then changes only what it wants to have refused.
        var level = new FlowLevelData
        {
            width = 5,
            height = 5,
            lstGridData = Enumerable.Repeat(FlowGridState.Normal, 25).ToList(),
            lstAnswer = Enumerable.Range(0, 5).Select(r => new FlowAnswerData { lstGridIndex = Enumerable.Range(5 * r, 5).ToList() }).ToList(),
        };
        change(level);
        return FlowIOManager.inst.ToJson(level);
    }

    /// <summary>
    /// Each case pairs a level text with a part of the message it must cause. Some changes are
    /// shaped to reach one particular check: the 4 × 4 case also trims its list to 16 cells so that
    /// the count agrees, 25 is the first number past the last cell 24, and 5, 6, 7, 6, 9 expects
    /// the repeated 6 to be reported, not the jump to 9.
    /// </summary>
    public static TheoryData<string, string> Unplayable => new()
    {
        { RowsText(l => l.width = 0), "board of 0" },
        { RowsText(l => { l.width = 4; l.height = 4; l.lstGridData = l.lstGridData.Take(16).ToList(); }), "too small" },
        { RowsText(l => l.lstGridData.RemoveAt(0)), "24 cells listed" },
        { RowsText(l => l.levelType = (FlowLevelType)7), "unknown board kind" },
        { RowsText(l => l.lstAnswer.Clear()), "no pairs" },
        { RowsText(l => l.lstAnswer[0].lstGridIndex = [3]), "has 1 cells" },
        { RowsText(l => l.lstAnswer[0].lstGridIndex.Add(25)), "not on the board" },
        { RowsText(l => l.lstGridData[2] = FlowGridState.None), "not on the board" },
        { RowsText(l => l.lstAnswer[0].lstGridIndex = [0, 2, 3, 4]), "jumps from 0 to 2" },
        { RowsText(l => l.lstAnswer[1].lstGridIndex = [5, 6, 7, 6, 9]), "passes a cell twice" },
        { RowsText(l => l.lstAnswer[1].lstGridIndex = [4, 9, 8, 7, 6, 5]), "shares an endpoint" },
        { RowsText(l => l.lstBridgeIndex = [0]), "is an endpoint" },
        { RowsText(l => { l.levelType = FlowLevelType.Hexes; l.lstBridgeIndex = [2]; }), "hexagonal board" },
        { "{\"width\":5,\"height\":5,\"lstGridData\":null}", "a list is missing" },
        { "{\"width\":5,", "not a Flow level" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_level_that_cannot_be_played_is_refused_with_the_reason(string text, string reason)
    {
        var e = Assert.Throws<FormatException>(() => FlowIOManager.inst.Parse(text));
        // Only a fragment is compared, so the rest of the wording may change freely.
        Assert.Contains(reason, e.Message);
    }
}
