/*
 * Checks the colour fill rules without a window by driving ColorFillPlay with cell indexes, which
 * run row by row from 0. Levels are written as a letter and a number per cell: the letter picks
 * the colour, the number the cell's place along that colour's path. Limits, arrows, keys, locks
 * and guides are put on the level before ForLevel builds the play from it. TouchBegin, TouchOver
 * and TouchEnd then make a stroke, RetractStep shortens a path and OnClickHint draws one; the
 * outcome is read from the model and the tool.
 */
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class ColorFillRulesTests
{
    /// <summary>Puts the finger on the first cell and drags over the rest; the cells that were taken.</summary>
    static int Drag(ColorFillPlay play, params int[] cells)
    {
        play.TouchBegin(cells[0]);
        // Count pulls the cells through TakeWhile, so the touches happen here one by one and stop
        // at the first refusal. The starting cell is not counted: 0, 1, 2 taken in full gives 2.
        int taken = cells.Skip(1).TakeWhile(c => play.TouchOver(c, 0, 0).Added > 0).Count();
        play.TouchEnd();
        return taken;
    }

    /// <summary>
    /// The indexes come in path order, so a comparison checks the order as well as the cells.
    /// </summary>
    static int[] Drawn(ColorFillPlay play, char letter) => play.Model.lstColorPoint[GridFixture.Color(letter)].Select(p => p.idx).ToArray();

    /// <summary>
    /// The middle row is numbered from right to left, so successive places are neighbours: place 3
    /// lies at index 5, below place 2.
    /// </summary>
    static readonly string[] Snake = ["A0 A1 A2", "A5 A4 A3", "A6 A7 A8"];

    /// <summary>
    /// The head shows the nine cells of the colour less those drawn: one drawn gives 8, five drawn
    /// give 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3 }, false)]             // the head shows 8
    [InlineData(new[] { 0, 1, 2, 5, 4, 3 }, true)]   // the head shows 4
    public void A_number_cell_showing_3_admits_the_head_only_when_it_shows_4(int[] route, bool admitted)
    {
        var level = GridFixture.Level(Snake);
        level.lstLimitNumList = [3];
        var play = ColorFillPlay.ForLevel(level);
        // The 3 passed in is a cell index, the 3 expected is the number shown. Cell 3 holds A5,
        // the sixth of nine places, which leaves three to go.
        Assert.Equal(3, play.Tool.GetGridLimitNum(3));

        // All but the last cell are drawn first; the head is then picked up again so that the
        // final step can be judged alone. For the route 0, 3 this drag only touches cell 0.
        Drag(play, route[..^1]);
        play.TouchBegin(route[^2]);

        Assert.Equal(admitted, play.TouchOver(3, 0, 0).Added > 0);
    }

    [Theory]
    [InlineData(new[] { 6, 3, 4 }, true)]                 // from the left
    [InlineData(new[] { 6, 7, 4 }, false)]                // from below
    [InlineData(new[] { 6, 3, 0, 1, 2, 5, 4 }, false)]    // from the right
    [InlineData(new[] { 6, 3, 4, 1 }, true)]              // leaves upwards
    [InlineData(new[] { 6, 3, 4, 5 }, false)]             // leaves to the right
    [InlineData(new[] { 6, 3, 4, 7 }, false)]             // leaves downwards
    public void A_left_up_arrow_admits_only_from_the_left_and_releases_only_upwards(int[] route, bool whole)
    {
        // The arrow sits on cell 4, in the middle: 3 is to its left, 5 to its right, 1 above and 7
        // below. The routes start at cell 6, which holds A0.
        var level = GridFixture.Level("A2 A3 A4", "A1 A7 A5", "A0 A8 A6");
        level.lstArrowList = [new Arrow(4, ArrowType.LEFT_UP)];
        var play = ColorFillPlay.ForLevel(level);

        // Drag leaves out the start, so a full route of 4 cells counts 3. The route 6, 3, 4, 5
        // enters the arrow but stops there with 2.
        Assert.Equal(whole, Drag(play, route) == route.Length - 1);
    }

    [Fact]
    public void A_straight_arrow_admits_from_any_side_and_releases_only_its_way()
    {
        var level = GridFixture.Level(Snake);
        level.lstArrowList = [new Arrow(4, ArrowType.UP)];
        var play = ColorFillPlay.ForLevel(level);

        // Cell 4 is entered from the left and refuses to let go to the right, so only 3 and 4 are
        // taken. The next drag resumes at 4 and leaves upwards to 1.
        Assert.Equal(2, Drag(play, 0, 3, 4, 5));
        Assert.Equal(1, Drag(play, 4, 1));
    }

    /// <summary>
    /// Red is cells 0 to 3 with both keys at its end; blue is 4 to 7 with the lock right after its
    /// start. Blue is thus held at 4 until red is finished.
    /// </summary>
    static ColorFillPlay KeysAndLock()
    {
        var level = GridFixture.Level("A0 A1 A2 A3", "B0 B1 B2 B3");
        level.lstKeys = [2, 3];
        level.lstLocks = [5];
        return ColorFillPlay.ForLevel(level);
    }

    [Fact]
    public void A_lock_refuses_entry_until_every_key_is_coloured()
    {
        var play = KeysAndLock();

        Assert.Equal(0, Drag(play, 4, 5));
        Drag(play, 0, 1, 2);
        // Key 2 is coloured by now but key 3 is not, so the lock still refuses.
        Assert.Equal(0, Drag(play, 4, 5));
        Drag(play, 2, 3);
        Assert.Equal(3, Drag(play, 4, 5, 6, 7));
    }

    [Fact]
    public void Retracting_off_a_key_clears_every_coloured_lock_and_what_follows_it()
    {
        var play = KeysAndLock();
        Drag(play, 0, 1, 2, 3);
        Drag(play, 4, 5, 6);

        // Touching a cell inside a drawn path returns a plan, and RetractStep carries it out.
        // Cutting red back to 0 and 1 uncolours both keys, so blue loses the lock at 5 and also
        // cell 6 behind it.
        var plan = play.TouchBegin(1)!;
        play.RetractStep(plan.Color, plan.To);

        Assert.Equal([0, 1], Drawn(play, 'A'));
        Assert.Equal([4], Drawn(play, 'B'));
        Assert.All(new[] { 5, 6, 2, 3 }, i => Assert.Equal(ColorType.NONE, play.Model.GetPointStruct(i)!.colorType));
    }

    [Fact]
    public void Going_back_onto_the_previous_cell_retracts_one_cell()
    {
        var play = ColorFillPlay.ForLevel(GridFixture.Level(Snake));
        play.TouchBegin(0);
        play.TouchOver(1, 0, 0);
        play.TouchOver(2, 0, 0);

        // The move back reports a Backtrack; RetractStep then does the cut, after which the
        // selected cell is the new end, 1.
        var result = play.TouchOver(1, 0, 0);
        play.RetractStep(result.Backtrack!.Color, result.Backtrack.To);

        Assert.Equal((2, 1), (result.Backtrack.From, result.Backtrack.To));
        Assert.Equal([0, 1], Drawn(play, 'A'));
        Assert.Equal(1, play.selectGridPoint!.idx);
    }

    [Fact]
    public void A_retraction_step_beyond_a_path_that_was_shortened_meanwhile_does_nothing()
    {
        var play = ColorFillPlay.ForLevel(GridFixture.Level(Snake));
        Drag(play, 0, 1, 2, 5);
        var plan = play.TouchBegin(1)!;
        // This cuts 0, 1, 2, 5 down to 0, 1. A step to 3 now lies past the end, so it returns
        // false and leaves the path alone.
        play.RetractStep(plan.Color, 1);

        Assert.False(play.RetractStep(plan.Color, 3));
        Assert.Equal([0, 1], Drawn(play, 'A'));
    }

    [Theory]
    [InlineData(10, 5, false, 1)]   // pointer further across: the cell beside
    [InlineData(5, 10, false, 3)]   // pointer further down: the cell below
    [InlineData(10, 5, true, 3)]    // the cell beside is taken: the other one
    public void A_diagonal_step_fills_one_cell_in_between(float dx, float dy, bool besideTaken, int filled)
    {
        // From 0 to 4 is a diagonal, with 1 beside and 3 below as ways round. The larger of dx and
        // dy picks between them, unless that cell already has another colour.
        var play = ColorFillPlay.ForLevel(GridFixture.Level("A0 A1 A2", "A5 A4 A3", "B0 B1 B2"));
        if (besideTaken) play.Model.GetPointStruct(1)!.colorType = ColorType.BLUE;
        play.TouchBegin(0);

        var result = play.TouchOver(4, dx, dy);

        // Added is 2 although only one cell is new; here it equals the length of the path. Cell 4
        // itself is not drawn by this call.
        Assert.Equal(2, result.Added);
        Assert.Equal([0, filled], Drawn(play, 'A'));
    }

    [Fact]
    public void Two_hints_draw_the_key_colour_and_the_key_and_lock_colour_and_the_third_wins()
    {
        // Red has only a key (9), blue a key (5) and a lock (6), green only a lock (2), which
        // gives the order red, blue, green. Blue can be drawn in one go because 9 is coloured
        // before it and 5 comes before 6 on its own path.
        var level = GridFixture.Level("C0 C1 C2 C3", "B0 B1 B2 B3", "A0 A1 A2 A3");
        level.lstKeys = [9, 5];
        level.lstLocks = [6, 2];
        var play = ColorFillPlay.ForLevel(level);
        Assert.Equal([ColorType.RED, ColorType.BLUE, ColorType.GREEN], play.Model.lstTipOrder);

        Assert.True(play.OnClickHint());
        Assert.True(play.OnClickHint());
        // Green counts 1 before its hint, as its path already holds one cell.
        Assert.Equal((4, 4, 1), (Drawn(play, 'A').Length, Drawn(play, 'B').Length, Drawn(play, 'C').Length));

        Assert.True(play.OnClickHint());
        Assert.True(play.Tool.IsCompleteLevel());
        Assert.False(play.OnClickHint());
    }

    [Fact]
    public void A_colour_whose_lock_waits_for_a_later_key_is_finished_by_a_later_hint()
    {
        var level = GridFixture.Level("A0 A1 A2 A3", "B0 B1 B2 B3");
        level.lstKeys = [1, 5];
        level.lstLocks = [3, 7];
        var play = ColorFillPlay.ForLevel(level);

        // Red stops at 2 because lock 3 still needs key 5, and is noted as waiting. The second
        // hint draws blue, which passes key 5; the third can then finish red.
        play.OnClickHint();
        Assert.Equal([0, 1, 2], Drawn(play, 'A'));
        Assert.Equal([ColorType.RED], play.waitContinueHintColor);
        play.OnClickHint();
        Assert.False(play.Tool.IsCompleteLevel());
        play.OnClickHint();
        Assert.True(play.Tool.IsCompleteLevel());
    }

    [Fact]
    public void A_one_cell_colour_does_not_stop_the_hints_after_it()
    {
        // The colour at index 0 has a single cell and nothing to draw, so two hints are enough for
        // three colours.
        var play = ColorFillPlay.ForLevel(GridFixture.Level("X0 A0 A1 A2", "B0 B1 B2 B3"));

        play.OnClickHint();
        Assert.Equal(3, Drawn(play, 'A').Length);
        play.OnClickHint();
        Assert.True(play.Tool.IsCompleteLevel());
    }

    [Fact]
    public void The_tutorial_lets_only_its_colour_be_drawn_and_moves_on_when_that_colour_is_done()
    {
        var level = GridFixture.Level("A0 A1", "B0 B1");
        level.lstGuide = [new(ColorType.RED, "tzhiying1"), new(ColorType.BLUE, "tzhiying2")];
        var play = ColorFillPlay.ForLevel(level);

        // CheckGuide gives the guide that ends and the one that begins, with null at either end of
        // the tutorial. It is asked again after each stroke to move on.
        Assert.Equal(new GuideChange(null, "tzhiying1"), play.CheckGuide());
        // Cell 2 starts blue while the guide is still at red, so the touch is refused with null.
        Assert.Null(play.TouchBegin(2));
        Assert.Equal(1, Drag(play, 0, 1));
        Assert.Equal(new GuideChange("tzhiying1", "tzhiying2"), play.CheckGuide());
        Assert.Equal(1, Drag(play, 2, 3));
        Assert.Equal(new GuideChange("tzhiying2", null), play.CheckGuide());
    }
}
