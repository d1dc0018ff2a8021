/*
 * Checks the rules and the solver of the Escape sliding-block puzzle without opening a window.
 * Block and Map build small boards, Board turns them into the cell list that the solver reads, and
 * Solve runs the threaded solver to its end. Cells are numbered row by row, so cell = row * width
 * + column. The last theory compares the solver, on hand-made and shipped boards, with
 * SlowEscapeSearch as a reference.
 */
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Rules;

namespace Ponder.Game.Tests.Puzzles.Maze;

public class EscapeTests
{
    /// <summary>
    /// Block 0 is the target that has to get out, so each map needs a block with that number.
    /// </summary>
    static EscapeCell Block(int idx, MoveDirection axis, params int[] cells) =>
        new() { idx = idx, direction = axis, data = cells, escape = idx == 0 };

    static EscapeMap Map(int width, int height, int exit, params EscapeCell[] blocks) =>
        new() { width = width, height = height, mapOut = exit, cellData = blocks };

    /// <summary>
    /// Goes through a fresh model so that the list has the form the game itself uses: one entry per
    /// cell.
    /// </summary>
    static List<int> Board(EscapeMap map)
    {
        var model = new EscapeModel();
        model.InitEscapeData(map, 1, 1);
        return model.GetMapInfo();
    }

    /// <summary>Runs the threaded solver to its end, polling as the frame loop would.</summary>
    internal static EscapeSolver Solve(EscapeMap map, List<int>? board = null)
    {
        var solver = new EscapeSolver(board ?? Board(map), map);
        bool called = false;
        solver.TrySolve(_ => called = true);
        // The search runs on other threads, and CheckThread is what brings its result back to the
        // caller. Without that call the loop would not end.
        while (solver.IsSearching)
        {
            solver.CheckThread();
            Thread.Yield();
        }
        // A target whose way is already free is answered without the callback, so canEscape is
        // accepted as well.
        Assert.True(called || solver.canEscape);
        return solver;
    }

    /// <summary>
    /// On a board 6 wide, cells 6 to 11 are the second row and 11 is its right end. The blocker 9,
    /// 15 stands in column 3 and cuts that row, while exits 5 and 23 end the first and last rows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 7 }, new int[0], 11, true)]            // an empty row to the exit
    [InlineData(new[] { 6, 7 }, new[] { 9, 15 }, 11, false)]     // one block cell between
    [InlineData(new[] { 10, 11 }, new int[0], 11, true)]          // already touching the exit
    [InlineData(new[] { 6, 7 }, new int[0], 5, false)]            // an exit off the target's row is never free
    [InlineData(new[] { 6, 7 }, new int[0], 23, false)]
    public void The_way_is_free_only_along_the_targets_line(int[] target, int[] blocker, int exit, bool free)
    {
        var blocks = new List<EscapeCell> { Block(0, MoveDirection.Horizontal, target) };
        if (blocker.Length > 0) blocks.Add(Block(1, MoveDirection.Vertical, blocker));
        var map = Map(6, 4, exit, [.. blocks]);
        Assert.Equal(free, EscapeTool.CanEscape(Board(map), 0, map));
    }

    [Fact]
    public void A_block_slides_over_its_free_run_and_reset_restores_the_start()
    {
        var map = Map(6, 4, 11, Block(0, MoveDirection.Horizontal, 6, 7), Block(1, MoveDirection.Vertical, 2, 8));
        var model = new EscapeModel();
        model.InitEscapeData(map, 1, 1);
        // The target can reach only its own cells, because block 1 holds cell 8. Block 1 has its
        // whole column free, 2 to 20 in steps of 6.
        Assert.Equal([6, 7], model.GetRectIndxs(0));
        Assert.Equal([2, 8, 14, 20], model.GetRectIndxs(1));
        // Reset returns whether there was anything to restore, so it is false on an untouched
        // board.
        Assert.False(model.Reset());

        model.SetBlockCells(0, [8, 9]);
        model.RefrehMapInfo();
        Assert.True(model.Reset());
        Assert.Equal([6, 7], model.GetEscaper(0).curBlockIdxs);
    }

    /// <summary>Two boards share a key exactly when they hold the same blocks in the same cells.</summary>
    [Theory]
    [InlineData("-1 -1 -1 -1", "-1 -1 -1 -1", true)]
    [InlineData("-1 0 0 -1", "-1 0 0 -1", true)]
    [InlineData("-1 0 0 -1", "0 0 -1 -1", false)]
    [InlineData("1 11", "11 1", false)]
    [InlineData("1 1 1", "11 1", false)]
    [InlineData("-1 1", "-11", false)]
    [InlineData("0 -1", "0 -1 -1", false)]
    public void Boards_share_a_key_exactly_when_their_cells_agree(string a, string b, bool same)
    {
        // The pairs such as 1 11 and 11 1 would give equal keys if the numbers were joined without
        // a separator.
        static int[] Cells(string text) => [.. text.Split(' ').Select(int.Parse)];
        Assert.Equal(same, EscapeTool.GetMapKey(Cells(a)) == EscapeTool.GetMapKey(Cells(b)));
    }

    [Fact]
    public void One_blocking_move_is_one_step_and_runs_of_a_block_merge()
    {
        var map = Map(6, 4, 11, Block(0, MoveDirection.Horizontal, 6, 7), Block(1, MoveDirection.Vertical, 9, 15));
        var solver = Solve(map);
        Assert.True(solver.canEscape);
        // Moving block 1 down one cell takes it from 9, 15 to 15, 21, which clears the target's
        // row.
        Assert.Equal([new SolveStep(1, 1, EscapeDirection.Down)], solver.GetSolveStep());
        Assert.Equal([new SolveStep(1, 3, EscapeDirection.Left)], Solve(Tunnel(3)).GetSolveStep());
        // Each part of the path is a block number and a direction code for one cell of movement.
        // Three equal parts in a row become one step of three cells.
        Assert.Equal([new SolveStep(0, 3, EscapeDirection.Right), new SolveStep(2, 1, EscapeDirection.Up)],
            EscapeSolver.GetShortStep("0-3|0-3|0-3|2-1"));
    }

    [Fact]
    public void A_free_target_is_marked_found_without_a_callback()
    {
        var map = Map(6, 4, 11, Block(0, MoveDirection.Horizontal, 6, 7));
        var solver = new EscapeSolver(Board(map), map);
        bool called = false;
        solver.TrySolve(_ => called = true);
        Assert.True(solver.canEscape);
        Assert.False(solver.IsSearching);
        Assert.False(called);
    }

    /// <summary>A bar against the right edge under a vertical target: it must slide left <paramref name="shift"/> cells to open the column.</summary>
    static EscapeMap Tunnel(int shift)
    {
        const int width = 100;
        int column = width - shift;
        var bar = Enumerable.Range(column, shift).Select(c => 2 * width + c).ToArray();
        return Map(width, 4, 3 * width + column,
            Block(0, MoveDirection.Vertical, column, width + column),
            Block(1, MoveDirection.Horizontal, bar));
    }

    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void The_search_finds_answers_up_to_forty_nine_moves(int moves, bool found)
    {
        var solver = Solve(Tunnel(moves));
        Assert.Equal(found, solver.canEscape);
        // The moves are summed because a straight run is merged: 49 moves of the bar come back as
        // a single step.
        if (found) Assert.Equal(moves, solver.GetSolveStep().Sum(s => s.moveStepCnt));
    }

    /// <summary>
    /// The block in "no answer" fills column 3 from top to bottom, so it cannot move out of the
    /// target's row.
    /// </summary>
    static readonly Dictionary<string, EscapeMap> HandMade = new()
    {
        ["one move"] = Map(6, 4, 11, Block(0, MoveDirection.Horizontal, 6, 7), Block(1, MoveDirection.Vertical, 9, 15)),
        ["three cells one way"] = Tunnel(3),
        ["no answer"] = Map(6, 4, 11, Block(0, MoveDirection.Horizontal, 6, 7), Block(1, MoveDirection.Vertical, 3, 9, 15, 21)),
        ["fifty moves"] = Tunnel(50),
    };

    /// <summary>
    /// Read once, on first use, and shared by the list of test names and by the tests.
    /// </summary>
    static readonly Lazy<Dictionary<string, string>> Shipped = new(() => ShippedLevelsTests.Levels("Escape").ToDictionary(l => l.key, l => l.text));

    /// <summary>
    /// Passes names only, so that each board appears as a readable test case; the map is looked up
    /// inside the test.
    /// </summary>
    public static TheoryData<string> Boards() => [.. HandMade.Keys, .. Shipped.Value.Keys];

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_solver_gives_the_answer_of_the_slow_search_and_keeps_each_position_once(string name)
    {
        var map = HandMade.TryGetValue(name, out var made) ? made
            : EscapeMap.FromJson(Shipped.Value[name]);
        var layers = new List<int>();
        // Returns the reference answer, or null if there is none, and fills layers with the number
        // of positions it keeps at each depth.
        var expected = SlowEscapeSearch.Answer(map, [.. Board(map)], layers);
        var solver = Solve(map);
        Assert.Equal(expected != null, solver.canEscape);
        if (expected != null) Assert.Equal(expected, solver.GetSolveStep());

        // A position reached twice, in one layer or in two, is kept once: layer by layer as many as the slow search keeps.
        var search = EscapeSearch.Create(Board(map), map, map.cellData.First(c => c.escape).idx);
        search.Start();
        // Waits without a time limit, since LayerSizes is compared as a whole and must be
        // complete.
        SpinWait.SpinUntil(() => search.IsDone);
        Assert.Equal(layers, search.LayerSizes);
    }
}
