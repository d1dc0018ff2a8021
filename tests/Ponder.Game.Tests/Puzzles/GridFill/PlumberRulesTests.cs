/*
 * Tests the Plumber rules without a window: exits and rotation, colour mixing, route counting,
 * judging a win, hints, and reading a level entry. Most tests load a small board through
 * PlumberFixture, which initialises the tool and solver, fills the shared model and counts wins. A
 * board is judged when Refresh sends its message or when the tool turns a pipe, after which the
 * tests read colours, counters and wins from the model. Nodes are numbered row by row, so on a
 * side of 3 node 4 is the centre, with 1 above it and 7 below.
 */
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Editor;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using static Ponder.Game.Tests.Puzzles.GridFill.PlumberFixture;

namespace Ponder.Game.Tests.Puzzles.GridFill;

[Collection(PlumberCollection.NAME)]
public class PlumberRulesTests
{
    /// <summary>
    /// Lists the open exits among 0 to 3 in ascending order, so expected arrays must be sorted too.
    /// </summary>
    static int[] Open(PipeModel p) => Enumerable.Range(0, 4).Where(p.IsExitOpen).ToArray();

    [Fact]
    public void The_editor_is_handed_the_games_map_itself_so_an_edit_shows_in_both()
    {
        using var f = new PlumberFixture(3, Pipe(0, PipeType.START, 0), Pipe(1, PipeType.STRAIGHT, 90), Pipe(2, PipeType.END, 0, PipeColor.PURPLE));
        var editor = PlumberEditorModel.inst;
        try
        {
            f.Model.BindEditorMap();

            // The lone purple sink needs two colours and therefore counts as 2 in endNum.
            Assert.Equal((3, 2), (editor.mapLength, editor.endNum));
            Assert.Same(f.Model.pipes, editor.pipes);
            Assert.Same(f.Model.starts, editor.starts);
            Assert.Same(f.Model.normalPipe, editor.normalPipe);
            editor.AddPipe(new PipeModel(PipeType.KNEED, 4, 0, PipeColor.WHITE), 4);
            Assert.Equal(PipeType.KNEED, f.Model.GetPipeType(4));
        }
        finally
        {
            // The editor model outlives the test, so it is given fresh collections even after a
            // failed assertion; otherwise later edits would still reach the game's map.
            editor.BindMap(0, 0, new(), [], new());
        }
    }

    [Fact]
    public void A_pipe_turns_its_exits_clockwise_and_a_full_turn_changes_nothing()
    {
        var kneed = new PipeModel(PipeType.KNEED, 0, 90, PipeColor.WHITE);
        Assert.Equal([1, 2], Open(kneed));

        // 90 + 270 = 360, which is stored as 0, and the exits move from 1 and 2 to 0 and 1.
        kneed.RotatePipe(270);
        Assert.Equal(0f, kneed.rotation);
        Assert.Equal([0, 1], Open(kneed));

        int turns = 0;
        kneed.AddListener(PlumberEvent.PIPE_ROTATE, _ => turns++);
        // A full turn leaves rotation and exits as they were but still raises one PIPE_ROTATE, so
        // listeners cannot take the event as proof of a changed rotation.
        kneed.RotatePipe(360);
        Assert.Equal((0f, 1), (kneed.rotation, turns));
        Assert.Equal([0, 1], Open(kneed));

        var straight = new PipeModel(PipeType.STRAIGHT, 0, 270, PipeColor.WHITE);
        straight.SetRotation(0);
        Assert.Equal(0f, straight.rotation);
        Assert.Equal([0, 2], Open(straight));
    }

    [Fact]
    public void Colours_mix_once_each_and_a_third_is_refused()
    {
        var pipe = new PipeModel(PipeType.STRAIGHT, 0, 0, PipeColor.WHITE);
        int changes = 0;
        pipe.AddListener(PlumberEvent.PIPE_COLOR_CHANGE, _ => changes++);

        // White takes red as the first change, the repeated red raises nothing, and blue makes
        // purple as the second. Green would be a third colour, so the pipe stays purple.
        pipe.AddColor(PipeColor.RED);
        pipe.AddColor(PipeColor.RED);
        pipe.AddColor(PipeColor.BLUE);
        Assert.Equal((PipeColor.PURPLE, 2), (pipe.pipeColor, changes));
        pipe.AddColor(PipeColor.GREEN);
        Assert.Equal(PipeColor.PURPLE, pipe.pipeColor);

        // A source owns its colour, so clearing, which is meant for what has flowed into a pipe,
        // leaves it blue.
        var start = new PipeModel(PipeType.START, 1, 0, PipeColor.BLUE);
        start.ClearColor();
        Assert.Equal(PipeColor.BLUE, start.pipeColor);
    }

    /// <summary>
    /// First case: two red sinks and a purple one need 1 + 1 + 2 = 4 routes, more than the 2
    /// sources. Second case: 3 sources outnumber 1 sink, so 3 are needed.
    /// </summary>
    [Theory]
    [InlineData(new[] { PipeColor.RED, PipeColor.RED, PipeColor.PURPLE }, 2, 4)]
    [InlineData(new[] { PipeColor.RED }, 3, 3)]
    public void The_routes_needed_are_the_larger_of_sources_and_sinks_with_blends_counted_twice(PipeColor[] ends, int starts, int needed)
    {
        var pipes = ends.Select((c, i) => Pipe(i, PipeType.END, 0, c))
            .Concat(Enumerable.Range(0, starts).Select(i => Pipe(10 + i, PipeType.START, 0)))
            .Append(Pipe(10, PipeType.START, 0, PipeColor.BLUE))   // a second source on one node is not a source
            .ToArray();
        using var map = new PlumberFixture(5, pipes);

        Assert.Equal(needed, map.Model.answerCnt);
        // The first source on node 10 stays; the blue one added last neither replaces it nor
        // raises the count.
        Assert.Equal(PipeColor.RED, map.Model.starts[10].pipeColor);
    }

    [Fact]
    public void A_source_pours_into_a_straight_only_when_it_lines_up()
    {
        // The source at 1 opens down and the sink at 7 opens up, but the straight between them
        // lies flat at 90. One quarter turn joins all three, and the turn itself has the board
        // judged, with no further Refresh.
        using var map = new PlumberFixture(3, Pipe(1, PipeType.START, 0), Pipe(4, PipeType.STRAIGHT, 90, PipeColor.WHITE), Pipe(7, PipeType.END, 180));
        map.Refresh();
        Assert.Equal((PipeColor.WHITE, 0), (map.Model.GetPipeModel(4)![0].pipeColor, map.Wins));

        PlumberTool.inst.RotatePipeModel(4, true);

        Assert.Equal((PipeColor.RED, 1), (map.Model.GetPipeModel(4)![0].pipeColor, map.Wins));
    }

    [Fact]
    public void Red_and_blue_into_one_pipe_show_purple_and_satisfy_a_purple_sink()
    {
        // RED from the left and BLUE from the right meet in the T at 4, which feeds the PURPLE sink below it.
        using var map = new PlumberFixture(3,
            Pipe(3, PipeType.START, 270), Pipe(5, PipeType.START, 90, PipeColor.BLUE),
            Pipe(4, PipeType.TMODE, 270, PipeColor.WHITE), Pipe(7, PipeType.END, 180, PipeColor.PURPLE));
        // Message is process-wide, so the counter is kept in a variable: removal needs the same
        // delegate, and it is removed before the assertions so that a failure leaves no listener
        // behind.
        int reports = 0;
        Listener count = _ => reports++;
        Message.AddListener(MsgType.FIND_ONE_ANSWER_PATH, count);
        map.Refresh();
        Message.RemoveListener(MsgType.FIND_ONE_ANSWER_PATH, count);

        Assert.Equal(PipeColor.PURPLE, map.Model.GetPipeModel(4)![0].pipeColor);
        // Each source reaches the purple sink by its own route, giving two reports, yet the
        // finished board is announced as a single win.
        Assert.Equal(2, reports);
        Assert.Equal(1, map.Wins);
    }

    [Fact]
    public void A_loop_that_reports_one_sink_again_and_again_does_not_win_with_other_sinks_dry()
    {
        // Nodes 5, 6, 10 and 9 form a ring on a 4 by 4 board. It feeds the sinks at 7 and 8, but
        // the elbow at 10 is closed towards 11 and the T at 9 is closed towards 13.
        using var map = new PlumberFixture(4,
            Pipe(4, PipeType.START, 270),
            Pipe(5, PipeType.TMODE, 270), Pipe(6, PipeType.TMODE, 270), Pipe(9, PipeType.TMODE, 90),
            Pipe(10, PipeType.KNEED, 270),
            Pipe(7, PipeType.END, 90), Pipe(8, PipeType.END, 270), Pipe(11, PipeType.END, 90), Pipe(13, PipeType.END, 180));
        map.Refresh();

        // Going round the ring reports the same sinks repeatedly, so the raw count reaches the
        // four routes needed. A win must therefore depend on which sinks were reached, not on that
        // count alone.
        Assert.True(map.Model.findedAnswer >= map.Model.answerCnt);
        Assert.DoesNotContain(11, map.Model.answeredEnds);
        Assert.Equal(0, map.Wins);
    }

    [Fact]
    public void A_reset_turns_every_pipe_back_before_the_map_is_judged_once()
    {
        using var map = new PlumberFixture(3, Pipe(1, PipeType.START, 0), Pipe(4, PipeType.STRAIGHT, 90, PipeColor.WHITE), Pipe(7, PipeType.END, 180));
        // Solves the board first, so the reset has a rotation and a red fill to undo. The counter
        // is attached only afterwards, which keeps this turn's own refresh out of the count.
        PlumberTool.inst.RotatePipeModel(4, true);
        int refreshes = 0;
        Listener count = _ => refreshes++;
        Message.AddListener(MsgType.REQUEST_REFRESH_MAP, count);

        PlumberTool.inst.ResetPipeRotation();

        Message.RemoveListener(MsgType.REQUEST_REFRESH_MAP, count);
        // One refresh and a white pipe show that the board was judged with the straight back at
        // 90, where it no longer meets the source.
        Assert.Equal((90f, 1, PipeColor.WHITE), (map.Model.GetPipeModel(4)![0].rotation, refreshes, map.Model.GetPipeModel(4)![0].pipeColor));
    }

    [Fact]
    public void A_level_without_answers_clears_the_previous_routes_and_hints_give_nothing()
    {
        using var map = new PlumberFixture(3, Pipe(1, PipeType.START, 0), Pipe(4, PipeType.STRAIGHT, 90, PipeColor.WHITE), Pipe(7, PipeType.END, 180));
        map.Model.InitAnswer(new PlumberAnswerData { pathList = [new() { nodes = [new(1, 0), new(4, 0), new(7, 180)] }] });
        Assert.NotNull(PlumberTool.inst.GetAnswerPathByDicPos());

        map.Model.InitAnswer(null);

        Assert.Empty(map.Model.answerPathList);
        Assert.False(PlumberTool.inst.TrySetAnswer());
    }

    [Theory]
    [InlineData(PipeType.KNEED, 0, 270, 90f)]     // an elbow pair 270 off turns a quarter
    [InlineData(PipeType.KNEED, 0, 180, 0f)]      // 180 off already looks right
    [InlineData(PipeType.STRAIGHT, 0, 90, 0f)]    // a cross always looks right
    public void A_hint_turns_a_pair_only_as_far_as_it_looks_different(PipeType type, int at, int answer, float expected)
    {
        // The second pipe on node 4 completes the pair: an elbow at 180 from the first, or a
        // straight at 90 to make a cross.
        int second = type == PipeType.KNEED ? 180 : 90;
        using var map = new PlumberFixture(3, Pipe(1, PipeType.START, 0), Pipe(4, type, at, PipeColor.WHITE), Pipe(4, type, second, PipeColor.WHITE), Pipe(7, PipeType.END, 180));
        map.Model.InitAnswer(new PlumberAnswerData { pathList = [new() { nodes = [new(1, 0), new(4, answer), new(7, 180)] }] });

        bool given = PlumberTool.inst.TrySetAnswer();

        Assert.Equal(type == PipeType.KNEED && answer == 270, given);
        // An elbow pair at 0 and 180 looks the same after a half turn, so an answer of 270 is met
        // by turning to 90. The other two cases need no turn, and TrySetAnswer returns false.
        Assert.Equal(expected, map.Model.GetPipeModel(4)![0].rotation);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("\"5\"")]
    public void A_level_entry_reads_its_side_as_number_or_text_and_wants_its_lists_as_texts(string five)
    {
        var tool = new PlumberLoadTool();
        // The pipe list is a JSON text inside the JSON, so its quotes are escaped and it is parsed
        // a second time. The side is inserted as 5 or "5", and both must read as the number 5.
        var level = tool.ParseLevelDataFromJson($$"""{"mapLength":{{five}},"pipeList":"[{\"index\":3,\"pipetype\":4,\"pipecolor\":1,\"defaultRotation\":90}]"}""")!;
        Assert.Equal((5, new PipeData(3, PipeType.START, PipeColor.RED, 90)), (level.mapLength, level.pipeList![0]));

        // A real array in place of the text is rejected, even when it is empty.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => tool.ParseLevelDataFromJson("""{"mapLength":5,"pipeList":[]}"""));
    }
}
