/*
 * Exercises the weave-line rules on the model alone, without a window. A move takes hold of a
 * segment and pulls it to a lattice point, replacing it with two segments that meet there; tests
 * make such moves with CanAddLine and AddLine, then look at the shown segments, undo and
 * completion. Small hand-made levels cover single rules, a sweep plays the shipped levels by their
 * tips, and the last test feeds the parser broken text.
 */
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;

namespace Ponder.Game.Tests.Puzzles.Lines;

public class WeaveLineTests
{
    // Lattice points: 5 × line + column; 0 1 2 3 4 on the top line, 20 ... 24 on the bottom one.
    static WeaveLineModel Start(WeaveLineLevelMode mode, int[][] init, int[][] goal, int[][]? tips = null, string key = "2_1")
    {
        // Level, key and random source are set before Init, which builds the shown lines and
        // colours from them. The fixed seed makes runs repeatable.
        var model = new WeaveLineModel
        {
            levelData = new WeaveLineLevelData { levelMode = mode, lstInitLine = [.. init], lstGoalLine = [.. goal], lstTips = [.. tips ?? []] },
            levelKey = key,
            random = new Random(3),
        };
        model.Init();
        return model;
    }

    /// <summary>
    /// lstShowLine holds ids, not points, so each one is resolved through GetLine; index is the
    /// place within the group.
    /// </summary>
    static (int A, int B) Ends(WeaveLineModel m, int group, int index) => (m.GetLine(m.lstShowLine[group][index])[0], m.GetLine(m.lstShowLine[group][index])[1]);

    [Fact]
    public void A_double_level_gets_an_empty_second_group()
    {
        var model = Start(WeaveLineLevelMode.DOUBLE, [[0, 4]], [[0, 4]]);
        Assert.Equal(2, model.lstShowLine.Count);
        Assert.Empty(model.lstShowLine[1]);
        Assert.Equal(2, model.lstColor.Count);
        Assert.NotEqual(model.lstColor[0], model.lstColor[1]);
    }

    [Fact]
    public void A_move_may_end_on_a_segment_but_not_cross_one_and_reports_the_crossing()
    {
        // Segments 0-4 (top line) and 10-14 (middle line).
        var model = Start(WeaveLineLevelMode.NORAML, [[0, 4], [10, 14]], [[0, 4]]);
        // Point 22 is bottom line, column 2. The new segments 0-22 and 4-22 cross the middle line
        // at 11 and 13, hence two marks. Pulling to 12 only touches that line and is allowed.
        Assert.False(model.CanAddLine(0, 0, 22, out var marks));
        Assert.Equal(2, marks.Count);
        Assert.True(model.CanAddLine(0, 0, 12));
        // Beyond one end on the same line: the new segments overlap.
        var line = Start(WeaveLineLevelMode.NORAML, [[0, 2]], [[0, 2]]);
        // Pulling 0-2 to 4 would give 0-4 and 2-4, which share the stretch from 2 to 4.
        Assert.False(line.CanAddLine(0, 0, 4));
    }

    [Fact]
    public void Pulling_through_a_point_of_another_segment_splits_it_and_undo_restores_both()
    {
        var model = Start(WeaveLineLevelMode.NORAML, [[0, 4], [10, 14]], [[0, 12], [4, 12], [10, 14]]);
        model.AddLine(0, 0, 12);
        // 0-4 becomes 0-12 and 4-12, and 10-14 is split at 12 into 10-12 and 12-14. The goal names
        // 10-14 whole, so completion must accept the two halves for it.
        Assert.Equal(4, model.lstShowLine[0].Count);
        Assert.True(model.CheckComplete());
        model.UndoOnce(false);
        // Sorted by first end, since the order of the segments after an undo is not part of the
        // check.
        Assert.Equal([(0, 4), (10, 14)], model.lstShowLine[0].Select((_, i) => Ends(model, 0, i)).OrderBy(e => e.Item1));
    }

    [Fact]
    public void In_copy_mode_the_mirror_follows_the_move_and_the_undo()
    {
        var model = Start(WeaveLineLevelMode.COPY, [[0, 2]], [[0, 6], [2, 6], [20, 16], [22, 16]]);
        Assert.Equal((22, 20), Ends(model, 1, 0));
        model.AddLine(0, 0, 6);
        var mirrored = model.lstShowLine[1].Select(id => model.GetLine(id)).SelectMany(l => l).ToHashSet();
        Assert.Contains(16, mirrored);
        Assert.True(model.CheckComplete());
        model.UndoOnce(false);
        Assert.Single(model.lstShowLine[1]);
    }

    [Fact]
    public void Tips_force_their_moves_in_order_and_a_solved_level_ignores_undo_reset_and_hints()
    {
        // A tip holds a segment's two ends and the point to pull it to. Here 0-4 gives 0-12 and
        // 4-12, 0-12 gives 0-6 and 6-12, and 6-12 gives 6-16 and 16-12, which leaves exactly the
        // goal.
        int[][] tips = [[0, 4, 12], [0, 12, 6], [6, 12, 16]];
        var model = Start(WeaveLineLevelMode.NORAML, [[0, 4]], [[0, 6], [6, 16], [16, 12], [4, 12]], tips);
        Assert.True(model.CanAddTipStep());
        model.TipOnce();
        // While a hint is pending only its own move is accepted, so 13 is refused where 12 is
        // wanted.
        Assert.False(model.CanAddLine(0, 0, 13));
        foreach (var tip in tips)
        {
            // Looked up anew for each tip, because every move changes the list of segments.
            int index = model.IndexOfLine(0, tip[0], tip[1]);
            Assert.True(model.CanAddLine(0, index, tip[2]));
            model.AddLine(0, index, tip[2]);
        }
        Assert.True(model.CheckComplete());
        // Set by hand here; with the flag on, undo and reset must leave all three recorded moves
        // in place.
        model.IsComplete = true;
        model.UndoOnce(true);
        model.Reset(true);
        Assert.False(model.CanAddTipStep());
        Assert.Equal(3, model.lstOperationModel.Count);
    }

    [Fact]
    public void Every_shipped_level_is_won_by_its_tips_with_and_without_hints_and_ships_no_double()
    {
        int count = 0;
        foreach (var (key, text) in ShippedLevels.Of("WeaveLine"))
        {
            var level = WeaveLineLevelData.Parse(text);
            Assert.NotEqual(WeaveLineLevelMode.DOUBLE, level.levelMode);
            foreach (bool hints in new[] { false, true })
            {
                var model = new WeaveLineModel { levelData = level, levelKey = key, random = new Random(1) };
                model.Init();
                // Checks both directions: a key is in the guide list exactly when its level has as
                // many guide masks as tips.
                Assert.Equal(WeaveLineDefine.LST_GUIDE_LEVEL.Contains(key), level.lstGuideMask.Count == level.lstTips.Count);
                for (int t = 0; t < level.lstTips.Count; t++)
                {
                    Assert.False(model.CheckComplete(), $"{key} solved early");
                    // Asks for a further hint only once the moves made have caught up with the
                    // steps already revealed.
                    if (hints && model.tipOperationStep >= model.tipStep) model.TipOnce();
                    var tip = level.lstTips[t];
                    int index = model.IndexOfLine(0, tip[0], tip[1]);
                    Assert.True(index >= 0 && model.CanAddLine(0, index, tip[2]), $"{key} tip {t}");
                    model.AddLine(0, index, tip[2]);
                }
                Assert.True(model.CheckComplete(), key);
            }
            count++;
        }
        // Expects 40 levels for each mode file, so an empty or partly read folder cannot pass
        // unnoticed.
        Assert.Equal(ShippedLevels.ModeCount("WeaveLine") * 40, count);
    }

    const string Level = """{"levelMode":0,"lstGoalLine":[[6,12],[16,11],[12,11]],"lstInitLine":[[6,16]],"lstTips":[[6,16,12],[16,12,11]],"lstGuideMask":[]}""";

    [Theory]
    [InlineData("\"levelMode\":0", "\"levelMode\":-1")]
    [InlineData("\"levelMode\":0", "\"levelMode\":999999")]
    [InlineData("[[6,16]]", "null")]
    [InlineData("[[6,16]]", "[[6,25]]")]
    [InlineData("[6,16,12]", "[6,16]")]
    [InlineData("[[6,12]", "[[6")]
    public void A_level_with_an_unknown_mode_a_missing_list_or_a_point_off_the_lattice_is_unreadable(string from, string to)
    {
        // Shows first that the unchanged text parses, so the failure below comes from the
        // replacement. Each from value must match the text exactly, or Replace changes nothing. 25
        // is the first index past the lattice's last point, 24, and the cut-off bracket has to
        // surface as FormatException too.
        Assert.Equal(WeaveLineLevelMode.NORAML, WeaveLineLevelData.Parse(Level).levelMode);
        Assert.Throws<FormatException>(() => WeaveLineLevelData.Parse(Level.Replace(from, to)));
    }
}
