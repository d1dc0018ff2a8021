/*
 * Plays shipped MazeDash levels in the real game window and checks what the player sees: guide
 * sentences, the painted trail, hints, board scale and the card behind the board. Enter opens a
 * level by mode and number, moves go in through InputHandle or a dragged pointer, and waiting lets
 * animations finish before the window, its model or a screenshot is examined. The last test first
 * searches the shipped levels for a dead end, then gets stuck there repeatedly to follow the guide
 * through its stages.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Puzzles.Maze.MazeDash.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Maze;

[Collection(ShellCollection.Name)]
public class MazeDashWindowTests
{
    static MazeDashWindow Enter(MazeWindowFixture f, GameMode mode, int level) =>
        f.Enter<MazeDashWindow>(GameName.MAZE_DASH, mode, level, WindowId.MAZE_DASH);

    /// <summary>As in every game, the tutorial's sentence stands between the top bar and the board.</summary>
    [Theory]
    [InlineData(1, "txtGuide1")]
    [InlineData(2, "txtGuide2")]
    public void The_tutorials_sentence_stands_above_the_board(int level, string goal)
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, level);
        // The layout is measured only after the window has had time to settle.
        f.Wait(0.5);
        var (goalBottom, boardTop) = MazeWindowFixture.GoalAndBoard(w.View, goal, "imgBoard");
        Assert.True(goalBottom <= boardTop, $"the sentence ends at {goalBottom}, the board starts at {boardTop}");
    }

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    public void A_move_paints_the_way_it_went_in_each_theme(string theme)
    {
        using var f = new MazeWindowFixture(theme);
        var w = Enter(f, GameMode.EASY, 2);
        // Taken before the swipe, so the trail can be told from what was on the board already.
        using var before = f.Shot();
        ScreenCheck.AssertRolesOnScreen(before, Ponder.Engine.Drawing.Palette.Current, "paper", "ink");
        w.InputHandle(MazeDashDirection.RIGHT);
        f.Wait(0.5);
        using var after = f.Shot();

        // The cells the snake went over show its colour, from its start to its head.
        var body = w.Model.listPlayerModel[0].lstPlayerBody;
        // A trail of fewer than three cells would make the colour check below prove little.
        Assert.True(body.Count >= 3, $"the snake covers {body.Count} cells");
        ScreenCheck.AssertDrawnAlong(before, after, [.. body.Select(w.CellCentre)]);
    }

    /// <summary>The level that brings in an item states its rule under the board, and keeps it after a move.</summary>
    [Theory]
    [InlineData(GameMode.EASY, 23, "A cracked block stops the snake, then breaks")]
    [InlineData(GameMode.NORMAL, 1, "An arrow turns the snake its way, then fades")]
    [InlineData(GameMode.NORMAL, 11, "A portal sends the snake on from its twin")]
    [InlineData(GameMode.HARD, 1, "Cross every key to open the lock")]
    [InlineData(GameMode.HARD, 2, null)]
    [InlineData(GameMode.EASY, 1, null)]
    public void A_new_item_is_introduced_by_one_sentence(GameMode mode, int level, string? sentence)
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, mode, level);
        // The line's node is present on levels without a sentence too, only hidden, so its
        // visibility is what gets compared.
        var goal = w.View.Descendants().Single(n => n.Name == Ponder.Game.Shell.CommonUI.GoalLine.NAME);
        w.InputHandle(MazeDashDirection.RIGHT);
        f.Wait(0.6);
        Assert.Equal(sentence != null, goal.Visible);
        if (sentence != null) Assert.Equal(sentence, ((Ponder.Engine.Widgets.IHasText)goal).Text);
    }

    [Fact]
    public void After_a_wrong_move_a_hint_rewinds_and_plays_two_solution_moves()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 5);
        // The top of the answer stack is the right first move, so any other direction leaves the
        // solution.
        var first = w.Model.answerStack.Peek();
        var wrong = Enum.GetValues<MazeDashDirection>().First(d => d != first);
        w.InputHandle(wrong);
        f.Wait(0.6);
        Assert.True(w.OnTipHandle());
        // The first hint is still at work, so a second request right after it is turned down.
        Assert.False(w.OnTipHandle());
        f.Wait(1.5);
        // Only the two hinted moves are counted, so the wrong one was taken back; no hint step is
        // left over.
        Assert.Equal(2, w.Model.standardOperationCount);
        Assert.Equal(0, w.Model.tipStepCount);
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(3f, 1f)]
    public void A_swipe_that_moves_nothing_ends_on_the_next_frame_whatever_the_cells_shape(float wide, float high)
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 5);
        // Cells taller or wider than they are square: the move's first cell is a whole cell of its own axis.
        foreach (var (name, factor) in new[] { ("_mapGridWidth", wide), ("_mapGridHeight", high) })
        {
            // The cell sizes are private, hence the reflection. They are stretched after the level
            // has opened, so the window's own layout does not overwrite them first.
            var field = typeof(MazeDashWindow).GetField(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
            field.SetValue(w, (float)field.GetValue(w)! * factor);
        }
        var snake = w.Model.listPlayerModel[0];
        // A snake slides until it is stopped, so the second of two like swipes moves nothing.
        var stuck = new HashSet<MazeDashDirection>();
        foreach (var direction in new[] { MazeDashDirection.DOWN, MazeDashDirection.DOWN, MazeDashDirection.RIGHT, MazeDashDirection.RIGHT })
        {
            w.InputHandle(direction);
            Assert.True(w.IsMoving);
            // Read right after the swipe, before any frame can use the plan up.
            bool planned = snake.lstPlayerBodyTemp.Count > 0;
            f.Frames(1);
            // A real slide gets a second to finish, so that the next swipe starts from rest.
            if (planned) { f.Wait(1); continue; }
            stuck.Add(direction);
            Assert.False(w.IsMoving, $"{direction} moved nothing and still runs");
        }
        // The set holds directions, not swipes: both down and right must each have had a swipe
        // that moved nothing.
        Assert.Equal(2, stuck.Count);
    }

    [Fact]
    public void A_level_without_a_stored_answer_gives_no_hint()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 3);
        // Emptying this stack makes a shipped level behave as one stored without an answer.
        w.Model.answerTempStack.Clear();
        Assert.False(w.OnTipHandle());
    }

    [Fact]
    public void A_seven_column_board_is_drawn_at_five_sevenths()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.ELITE, 1);
        Assert.Equal(7, w.Model.levelData.colCount);
        // Five columns fill the board at full size, so seven are drawn at 5/7, about 0.714.
        Assert.Equal(5f / 7, w.BoardScale, 4);
        f.Snapshot("mazedash-4_1");
    }

    [Theory]
    [InlineData(1, 1)] // three rows, only the middle one open
    [InlineData(2, 3)] // no holes
    public void The_card_hugs_the_rows_that_have_open_cells(int level, int openRows)
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, level);
        var play = w.View.frmPlay;
        float cell = play.lstMap.Height / w.Model.levelData.rowCount;
        // The margin comes from the width and must be the same above and below. Level 1 has one
        // open row, so its card is one cell plus two margins high, although the map has three
        // rows.
        float margin = (play.imgBoard.Width - play.lstMap.Width) / 2;
        Assert.True(margin > 0);
        Assert.Equal(openRows * cell + 2 * margin, play.imgBoard.Height, 2);
        Assert.Equal(play.lstMap.Y + play.lstMap.Height / 2, play.imgBoard.Y + play.imgBoard.Height / 2, 2);
    }

    /// <summary>The first shipped level (after the tutorials) and first move after which no swipe changes anything.</summary>
    static (GameMode mode, int level, MazeDashDirection move) FirstDeadEnd()
    {
        var config = MazeDashShippedConfig.Create();
        for (int mode = 0; mode < 5; mode++)
        for (int level = 3; level <= 40; level++)
        {
            var text = Ponder.Game.Shell.Road.GameLevelDataTool.LoadText(GameName.MAZE_DASH, (GameMode)mode, level)!;
            foreach (var move in Enum.GetValues<MazeDashDirection>())
            {
                // Playing changes the model, so each first move gets a new one, parsed again from
                // the text.
                var model = new MazeDashModel { configData = config, levelData = MazeDashLevelData.FromJson(text) };
                model.Init();
                MazeDashMovePlayback.PlayMove(model, move);
                if (MazeDashModelTool.IsGameEnd(model)) continue;
                bool stuck = Enum.GetValues<MazeDashDirection>().All(d =>
                {
                    // Planning writes into the snakes, so each direction is tried on clones, and
                    // the plan of one does not disturb the next.
                    MazeDashModelTool.AchievePlayerMoveInfo(model, d, model.listPlayerModel.ConvertAll(x => x.Clone()), [.. model.lstItem], out bool valid);
                    return !valid;
                });
                if (stuck) return ((GameMode)mode, level, move);
            }
        }
        throw new InvalidOperationException("no shipped level has a dead end");
    }

    [Fact]
    public void The_stuck_guide_points_at_reset_three_times_then_at_the_hint_and_stops_at_its_fifth_use()
    {
        using var f = new MazeWindowFixture(profile: () => Ponder.Game.Progress.Char.CharModel.inst.AddGold(1000));
        var (mode, level, move) = FirstDeadEnd();
        var w = Enter(f, mode, level);
        var centre = MazeWindowFixture.CentreOf(w.View.frmContent);
        // Screen y grows downwards, so a swipe down has a positive y.
        var swipe = move switch
        {
            MazeDashDirection.RIGHT => new System.Numerics.Vector2(120, 0),
            MazeDashDirection.LEFT => new System.Numerics.Vector2(-120, 0),
            MazeDashDirection.DOWN => new System.Numerics.Vector2(0, 120),
            _ => new System.Numerics.Vector2(0, -120),
        };
        // Makes the dead-end move by pointer, waits for the slide and the guide, and names what
        // the guide points at, or "none" when it is not shown.
        string GetStuck()
        {
            f.Drag(centre, centre + swipe, steps: 6);
            f.Wait(1);
            return !w.ShowsStuckGuide ? "none" : w.StuckGuidePointsAtHint ? "hint" : "reset";
        }

        var seen = new List<string>();
        for (int round = 0; round < 7; round++)
        {
            seen.Add(GetStuck());
            // When the guide points at the hint, the test follows it; the reset after it runs in
            // each round and restores the start, so the same swipe gets stuck again.
            if (seen[^1] == "hint")
            {
                f.Tap(w.View.frmBottom.comAdTips);
                f.Wait(1.5);
            }
            f.Tap(w.View.frmBottom.btnReset);
            f.Wait(0.5);
        }
        // Seven rounds give five guides, three at reset and two at the hint, then two rounds of
        // silence in which the counter stays at its limit.
        Assert.Equal(["reset", "reset", "reset", "hint", "hint", "none", "none"], seen);
        Assert.Equal(MazeDashDefine.TIP_GUIDE_COUNT, MazeDashFailGuide.Counter);
    }
}
