/*
 * Checks the Moonie rules without a window: rolling and painting, board decoding, drag input,
 * colour tables, the path search, hint segments, saved levels and the text grid converter. Small
 * boards are drawn as strings and go through Board into the same Decode that shipped levels use.
 * Search hands a snapshot of such a board to AutomaticFindPath and returns either a path or a
 * failure. A path found for a shipped level is then played back in a MoonieGame, so the search is
 * judged by the rules and not by its own account.
 */
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Puzzles.Maze;

public class MoonieTests
{
    /// <summary>Rows of '#' wall, '.' floor and 'S' start.</summary>
    internal static MoonieBoard Board(params string[] rows)
    {
        // The cells are flattened row by row and the width goes last, the layout Decode reads. The
        // rows "S.." and "..." become 9, 2, 2, 2, 2, 2, 3. The width comes from the first row, so
        // the rows must be equally long.
        var values = rows.SelectMany(r => r.Select(c => c switch { '#' => 1, 'S' => 9, _ => 2 })).ToList();
        values.Add(rows[0].Length);
        return MoonieBoard.Decode(values);
    }

    /// <summary>
    /// Builds the grid the search works on, indexed [x, y]. The start's 9 becomes an ordinary floor
    /// 2, because the search gets its starting cell as a separate argument; paintStart decides
    /// whether that cell already counts as shown.
    /// </summary>
    static HintLatticeInfo[,] Snapshot(MoonieBoard board, bool paintStart)
    {
        var cells = new HintLatticeInfo[board.Width, board.Height];
        for (int x = 0; x < board.Width; x++)
        for (int y = 0; y < board.Height; y++)
        {
            int v = board.Cells[x, y];
            cells[x, y] = new HintLatticeInfo { X = x, Y = y, type = v == 9 ? 2 : v, onShow = paintStart && v == 9 };
        }
        return cells;
    }

    /// <summary>
    /// Runs one search and returns what its callbacks left behind. Both results are read as soon as
    /// Start returns, so this relies on the callbacks having run by then; a null path with a
    /// failure means the search gave up.
    /// </summary>
    static (List<HintLatticeInfo>? path, MoonieSearchFailure? failure) Search(MoonieBoard board,
        int maxCalls = AutomaticFindPath.DEFAULT_MAX_CALLS, CancellationToken cancel = default)
    {
        List<HintLatticeInfo>? path = null;
        MoonieSearchFailure? failure = null;
        var cells = Snapshot(board, paintStart: false);
        var (sx, sy) = board.Start;
        // The path is copied inside the callback, so the result does not depend on what the search
        // does with its own list afterwards.
        var search = new AutomaticFindPath(board.Width, board.Height, board.FloorCount, cells[sx, sy].Copy(), 1, cells, p => path = [.. p])
        {
            OnFail = f => failure = f,
            MaxCalls = maxCalls,
            Cancellation = cancel,
        };
        search.Start();
        return (path, failure);
    }

    [Fact]
    public void A_roll_paints_up_to_the_wall_and_a_wall_beside_the_ball_moves_nothing()
    {
        var game = new MoonieGame(Board(
            "#####",
            "#S..#",
            "#.#.#",
            "#####"));

        // A roll returns the cell it starts from as well as those it crosses, so a blocked roll
        // still gives one cell and the free roll to the right gives three.
        Assert.Single(game.Roll(MoveDirection.UP));
        Assert.Equal([(1, 1), (2, 1), (3, 1)], game.Roll(MoveDirection.RIGHT));
        Assert.Equal((3, 1), game.Ball);
        game.Roll(MoveDirection.DOWN);
        game.Roll(MoveDirection.UP);
        game.Roll(MoveDirection.LEFT);
        // Right, down, up and left have painted four of the five floor cells; only (1, 2), below
        // the start, is missing, and the last roll down paints it.
        Assert.False(game.IsComplete);
        game.Roll(MoveDirection.DOWN);
        Assert.True(game.IsComplete);
    }

    [Fact]
    public void Without_a_wall_ring_the_edge_stops_a_roll()
    {
        var game = new MoonieGame(Board("S..", "..."));
        Assert.Equal((2, 0), game.Roll(MoveDirection.RIGHT)[^1]);
        Assert.Equal((2, 1), game.Roll(MoveDirection.DOWN)[^1]);

        var (path, failure) = Search(Board("S..", "..."));
        Assert.Null(failure);
        // The path may cross a cell more than once, so distinct cells are counted: 3 × 2 floor
        // cells make 6.
        Assert.Equal(6, path!.Select(c => (c.X, c.Y)).Distinct().Count());
    }

    [Fact]
    public void A_board_decodes_its_width_from_the_last_value()
    {
        // Nine cells follow each other before the final 3, so the height is 9 / 3 = 3. The 9 sits
        // at index 4, which is x = 4 % 3 = 1 and y = 4 / 3 = 1, and the start itself counts as the
        // one floor cell.
        var board = MoonieBoard.Decode([1, 1, 1, 1, 9, 1, 1, 1, 1, 3]);
        Assert.Equal((3, 3), (board.Width, board.Height));
        Assert.Equal((1, 1), board.Start);
        Assert.Equal(1, board.FloorCount);
    }

    /// <summary>
    /// The signs run against the roll: a negative dx gives RIGHT and a positive dy gives UP.
    /// Exactly ten units is still no roll, and when both axes are equally long, as in 11 and -11,
    /// the vertical one wins.
    /// </summary>
    [Theory]
    [InlineData(-11, 3, MoveDirection.RIGHT)]
    [InlineData(-10, 0, MoveDirection.NULL)]
    [InlineData(11, 3, MoveDirection.LEFT)]
    [InlineData(2, 11, MoveDirection.UP)]
    [InlineData(5, -5, MoveDirection.NULL)]
    [InlineData(11, -11, MoveDirection.DOWN)]
    public void A_drag_rolls_only_beyond_ten_units_along_its_main_axis(float dx, float dy, MoveDirection expected) =>
        Assert.Equal(expected, MoonieInput.FromDrag(dx, dy));

    [Fact]
    public void The_tutorial_of_the_first_level_ignores_a_first_left()
    {
        Assert.True(MoonieInput.HasTutorial(GameMode.EASY, 1));
        Assert.False(MoonieInput.HasTutorial(GameMode.NORMAL, 1));
        // At guide step 1 only the roll the tutorial waits for gets through; once the step is
        // GUIDE_DONE the same LEFT is accepted.
        Assert.False(MoonieInput.AcceptedAt(1, MoveDirection.LEFT));
        Assert.True(MoonieInput.AcceptedAt(1, MoveDirection.RIGHT));
        Assert.True(MoonieInput.AcceptedAt(MoonieInput.GUIDE_DONE, MoveDirection.LEFT));
    }

    /// <summary>
    /// The first text has a blank line in the middle and a line end after the last row; the second
    /// uses the other line end and has none after its last row. Both must still give five colours.
    /// </summary>
    [Theory]
    [InlineData("0,255,0,0,255\n\n1,0,255,0,255\n2,0,0,255,255\n3,1,2,3,4\n4,9,9,9,9\n")]
    [InlineData("0,255,0,0,255\r\n1,0,255,0,255\r\n2,0,0,255,255\r\n3,1,2,3,4\r\n4,9,9,9,9")]
    public void A_colour_table_reads_with_either_line_end(string text)
    {
        Assert.True(MoonieColorTable.TryParse(text, "t", out var colors));
        Assert.Equal(5, colors.Count);
        // The leading number of a row is its index and not a channel: "0,255,0,0,255" is red 255,
        // green 0, blue 0, alpha 255.
        Assert.Equal(new MoonieColor(255, 0, 0, 255), colors[0]);
    }

    /// <summary>
    /// In order: no text at all, one row where five are needed, a row with a field too few, a field
    /// that is no number, and a channel above 255.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0,255,0,0,255\n")]
    [InlineData("0,255,0,0\n1,1,1,1,1\n2,1,1,1,1\n3,1,1,1,1\n4,1,1,1,1")]
    [InlineData("0,255,x,0,255\n1,1,1,1,1\n2,1,1,1,1\n3,1,1,1,1\n4,1,1,1,1")]
    [InlineData("0,256,0,0,255\n1,1,1,1,1\n2,1,1,1,1\n3,1,1,1,1\n4,1,1,1,1")]
    public void A_missing_short_or_malformed_colour_table_is_logged_and_refused(string? text)
    {
        var errors = new List<string>();
        void OnLog(string message, string _, LogType type)
        {
            // The log event is static and can carry messages from elsewhere, so only errors that
            // name this table are counted. ResourcePath(0, 3) leads to "AllColor1_3" because its
            // mode counts from zero.
            if (type == LogType.Error && message.Contains("AllColor1_3")) errors.Add(message);
        }
        Log.MessageReceived += OnLog;
        try
        {
            var model = new MoonieModel();
            Assert.False(model.LoadColorData(text, MoonieColorTable.ResourcePath(0, 3)));
            Assert.Empty(model.allColorLattice);
        }
        finally
        {
            // The handler must come off even when an assertion throws, or it would stay on the
            // static event for later tests.
            Log.MessageReceived -= OnLog;
        }
        Assert.Single(errors);
    }

    [Fact]
    public void A_corridor_is_covered_by_one_roll()
    {
        var (path, failure) = Search(Board("#####", "#S..#", "#####"));
        Assert.Null(failure);
        Assert.Equal([(1, 1), (2, 1), (3, 1)], path!.Select(c => (c.X, c.Y)));
    }

    /// <summary>
    /// Loads a level by its one-based mode and stage. A bundle maps keys such as "1_7" to JSON held
    /// as text, so the level is parsed a second time after the bundle.
    /// </summary>
    static MoonieBoard Shipped(int mode, int stage)
    {
        string assets = Ponder.Engine.Resources.AssetLocator.FindSourceAssets()!;
        var bundle = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(assets, "GameLevelData", "Moonie", $"{mode}.json")))!;
        return MoonieBoard.Decode(MoonieLevelData.FromJson(bundle[$"{mode}_{stage}"]).levelData);
    }

    [Fact]
    public void The_search_paints_every_floor_cell_of_the_first_shipped_levels()
    {
        for (int stage = 1; stage <= 10; stage++)
        {
            var board = Shipped(1, stage);
            var (path, failure) = Search(board);
            Assert.Null(failure);
            var cells = path!.Select(c => (c.X, c.Y)).ToList();
            Assert.Equal(board.Start, cells[0]);
            // Neighbouring cells must be exactly one step apart, across or down; a jump or a
            // diagonal would give a sum of 2 or more.
            Assert.All(cells.Zip(cells.Skip(1)), p => Assert.Equal(1, Math.Abs(p.First.X - p.Second.X) + Math.Abs(p.First.Y - p.Second.Y)));
            var game = new MoonieGame(board);
            // The first cell is left out because the ball already stands on it.
            game.Follow(cells.Skip(1));
            Assert.True(game.IsComplete, $"1_{stage}");
        }
    }

    [Fact]
    public void A_split_board_reports_the_cell_it_cannot_reach()
    {
        var (path, failure) = Search(Board(
            "######",
            "#S.#.#",
            "######"));
        Assert.Null(path);
        Assert.Equal(MoonieSearchFailureKind.Unreachable, failure!.Kind);
        // The target is given as x, then y: the floor cell at x = 4 lies behind the wall at x = 3.
        Assert.Equal([4, 1], failure.Target!);
    }

    [Fact]
    public void An_open_board_beyond_the_bound_reports_failure_instead_of_hanging()
    {
        // Fifty calls are too few for this board, so the search must stop at its bound and say so.
        var (path, failure) = Search(Shipped(5, 40), maxCalls: 50);
        Assert.Null(path);
        Assert.Equal(MoonieSearchFailureKind.TooLarge, failure!.Kind);

        // A window that closes cancels its search, which then ends without a path.
        (path, failure) = Search(Shipped(5, 40), cancel: new CancellationToken(canceled: true));
        Assert.Null(path);
        Assert.Equal(MoonieSearchFailureKind.Cancelled, failure!.Kind);
    }

    [Fact]
    public void Each_hint_replays_five_stops_from_where_the_last_one_ended()
    {
        // A spiral of seven rolls: the first hint stops at its fifth stop, the second plays the rest.
        var path = new List<(int x, int y)>();
        (int x, int y) at = (1, 7);
        path.Add(at);
        foreach (var stop in new[] { (7, 7), (7, 1), (1, 1), (1, 5), (5, 5), (5, 3), (3, 3) })
        {
            while (at != stop)
            {
                // Consecutive stops differ in one coordinate only, so Sign moves one cell along
                // that axis and 0 along the other.
                at = (at.x + Math.Sign(stop.Item1 - at.x), at.y + Math.Sign(stop.Item2 - at.y));
                path.Add(at);
            }
        }

        var first = MoonieHintReplay.NextSegment(path, 0);
        Assert.Equal((5, 5), first[^1]);
        // The number of cells already replayed is also the index in the path where the ball now
        // stands, so it serves as the next starting point.
        var second = MoonieHintReplay.NextSegment(path, first.Count);
        Assert.Equal((3, 3), second[^1]);
        // The seven rolls take 6 + 6 + 6 + 4 + 4 + 2 + 2 = 30 steps, so the path holds 31 cells.
        // The segments add up to one fewer, as the start needs no replay.
        Assert.Equal(path.Count - 1, first.Count + second.Count);
    }

    [Fact]
    public void Successive_replays_join_at_their_shared_cell_and_the_path_is_written_to_the_levels_file()
    {
        static HintLatticeInfo Cell(int x, int y) => new() { X = x, Y = y, type = 2 };
        var all = new List<HintLatticeInfo>();
        MoonieLevelUpdate.AddPath(all, [Cell(1, 1), Cell(2, 1), Cell(3, 1)]);
        // The second replay begins on (3, 1), where the first ended; adding it twice would put a
        // step of length zero into the path.
        MoonieLevelUpdate.AddPath(all, [Cell(3, 1), Cell(3, 2)]);
        Assert.Equal([(1, 1), (2, 1), (3, 1), (3, 2)], all.Select(c => (c.X, c.Y)));

        // A fresh folder name for each run keeps parallel or aborted runs from meeting each
        // other's files.
        string folder = Path.Combine(Path.GetTempPath(), "moonie-" + Guid.NewGuid().ToString("N"));
        var level = new MoonieLevelData { levelData = [1, 2, 2, 2, 9, 1] };
        string file = MoonieLevelUpdate.UpDateLevelData(level, all, folder, (int)GameMode.EASY, 7);
        Assert.Equal("1_7.json", Path.GetFileName(file));
        Assert.Equal(4, MoonieLevelData.FromJson(File.ReadAllText(file)).pathInfo.Count);
        Directory.Delete(folder, true);
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_text_grid_becomes_a_level_with_its_start_low_in_the_leftmost_open_column(string lineEnd)
    {
        // The grid sits between five heading lines and four closing ones. Each row ends in a
        // comma, which must not add a fifth cell.
        string[] lines =
        [
            "title", "author", "size", "", "cells:",
            "0,0,0,0,",
            "0,1,0,0,",
            "0,1,5,0,",
            "0,0,0,0,",
            "end", "", "", "",
        ];
        var level = Ponder.Game.Puzzles.Maze.Moonie.Editor.MoonieTextGrid.Convert(string.Join(lineEnd, lines))!;

        // A 0 becomes wall 1, while 1 and 5 both become floor 2. Column 1 is the leftmost with
        // floor, and its lowest floor cell, in the third row, becomes the start 9; the final 4 is
        // the width.
        Assert.Equal([1, 1, 1, 1, 1, 2, 1, 1, 1, 9, 2, 1, 1, 1, 1, 1, 4], level.levelData);
        Assert.Empty(level.pathInfo);
        Assert.Equal(1, level.hintType);
        level.Check();
    }

    [Fact]
    public void A_text_grid_without_floor_or_cells_gives_no_level()
    {
        Assert.Null(Ponder.Game.Puzzles.Maze.Moonie.Editor.MoonieTextGrid.Convert("a\nb"));
        // The first text is too short to hold a grid; this one has two rows, but they are wall
        // throughout.
        Assert.Null(Ponder.Game.Puzzles.Maze.Moonie.Editor.MoonieTextGrid.Convert(string.Join("\n", ["", "", "", "", "", "0,0,", "0,0,", "", "", "", ""])));
    }
}
