/*
 * Exercises the one-stroke rules through FillOneLinePlay, with no window or stage. Levels come
 * from GridFixture as text, touches and hints are called directly, and the results are read from
 * the play's own Model and Tool. Most of the hint tests share the 24-cell Snake board, where a
 * hint's reach is counted in cells after the start cell.
 */
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class FillOneLineRulesTests
{
    /// <summary>One black stroke of 24 cells winding down a 4 × 6 board.</summary>
    static FillOneLinePlay Snake()
    {
        // Even rows number left to right and odd rows right to left, so neighbouring numbers
        // always touch: row 1 reads A7 A6 A5 A4.
        var rows = Enumerable.Range(0, 6).Select(r => string.Join(" ",
            Enumerable.Range(0, 4).Select(c => $"A{r * 4 + (r % 2 == 0 ? c : 3 - c)}"))).ToArray();
        var level = GridFixture.Level(rows);
        // GridFixture has no letter for BLACK, so the cells are parsed as red and recoloured
        // before the play is built; the helpers below look up the BLACK path.
        level.lstGridData = level.lstGridData!.Select(g => g with { colorType = ColorType.BLACK }).ToList();
        return FillOneLinePlay.ForLevel(level);
    }

    /// <summary>
    /// The start cell is in the list before anything is drawn, so an untouched or reset board gives
    /// 0.
    /// </summary>
    static int AfterStart(FillOneLinePlay play) => play.Model.lstColorPoint[ColorType.BLACK].Count - 1;

    static bool MatchesSolution(FillOneLinePlay play) => play.Model.lstColorPoint[ColorType.BLACK]
        .Select(p => p.idx).SequenceEqual(play.Model.lstColorPointTip[ColorType.BLACK].Take(AfterStart(play) + 1).Select(p => p.idx));

    [Fact]
    public void Hints_leave_five_then_ten_cells_and_after_a_reset_fifteen()
    {
        var play = Snake();

        Assert.True(play.OnClickHint());
        Assert.Equal(5, AfterStart(play));
        Assert.True(play.OnClickHint());
        Assert.Equal(10, AfterStart(play));
        // A reset clears the stroke but not the number of cells already revealed, so the third
        // hint goes straight to 15 and not back to 5.
        play.Reset();
        Assert.Equal(0, AfterStart(play));
        Assert.True(play.OnClickHint());
        Assert.Equal(15, AfterStart(play));
        Assert.True(MatchesSolution(play));
    }

    [Fact]
    public void A_hint_keeps_eight_correct_cells_and_adds_five()
    {
        var play = Snake();
        var solution = play.Model.lstColorPointTip[ColorType.BLACK];
        play.TouchBegin(solution[0].idx);
        foreach (var cell in solution.Skip(1).Take(7)) play.TouchOver(cell.idx, 0, 0);
        play.TouchEnd();

        // Eight drawn cells are 7 after the start, and five more make the target 12, or 13 with
        // the start cell. The hint is stepped by hand here: BeginHint plans it, RevealNext runs
        // once per tick and EndHint closes it.
        var hint = play.BeginHint()!;
        Assert.Equal((7, 12), (hint.Drawn, hint.Target));
        for (int i = 0; i < hint.Ticks; i++) play.RevealNext(hint);
        play.EndHint(hint);

        Assert.Equal(13, AfterStart(play) + 1);
        Assert.True(MatchesSolution(play));
    }

    [Fact]
    public void Hints_finish_the_stroke_and_then_reveal_nothing()
    {
        var play = Snake();
        // The stroke has 23 cells after its start, so four hints reach 20 and the fifth stops at
        // 23, short of a full five.
        for (int i = 0; i < 5; i++) play.OnClickHint();

        Assert.True(play.Tool.IsCompleteLevel());
        Assert.Null(play.BeginHint());
        Assert.False(play.OnClickHint());
    }

    [Fact]
    public void With_everything_revealed_and_drawn_a_hint_starts_nothing_and_reports_no_hint()
    {
        // Two strokes: hints serve the first one only, so once it is whole there is nothing left to reveal.
        var play = FillOneLinePlay.ForLevel(GridFixture.Level("A0 A1 A2", "B0 B1 B2"));
        Assert.True(play.OnClickHint());
        // The red stroke has two cells after its start, so the revealed count stops at 2 and does
        // not run on to 5.
        Assert.Equal(2, play.Model.tipGridCount);

        Assert.Null(play.BeginHint());
        Assert.False(play.OnClickHint());
        Assert.Equal(3, play.Model.lstColorPoint[ColorType.RED].Count);
    }

    [Fact]
    public void Arrows_numbers_and_locks_do_not_restrict_the_stroke()
    {
        var level = GridFixture.Level("A0 A1 A2", "A5 A4 A3");
        level.lstArrowList = [new Arrow(1, ArrowType.DOWN)];
        level.lstLimitNumList = [4];
        level.lstKeys = [5];
        level.lstLocks = [2];
        var play = FillOneLinePlay.ForLevel(level);

        // Each of these steps would be refused in ColorFill: the number, the arrow's exit, the shut lock.
        play.TouchBegin(0);
        // The stored path is 0 1 2 5 4 3, yet this other route wins too: completion asks for the
        // cells to be covered, not for the solution's order.
        foreach (int cell in new[] { 3, 4, 1, 2, 5 }) Assert.True(play.TouchOver(cell, 0, 0).Added > 0, $"cell {cell}");
        Assert.True(play.Tool.IsCompleteLevel());
    }

    [Fact]
    public void The_finger_guide_runs_on_the_first_easy_level_only()
    {
        var play = Snake();
        Assert.True(play.IsGuideLevel(13));

        // The fixture builds level 1, stage 1; moving the stage on is enough to turn the guide
        // off.
        play.Model.levelData!.stage = 2;
        Assert.False(play.IsGuideLevel(13));
    }
}
