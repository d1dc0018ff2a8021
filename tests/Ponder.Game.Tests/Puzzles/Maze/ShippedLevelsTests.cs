/*
 * Plays the shipped MazeDash, Moonie and Escape levels through the games' own rules. Levels reads
 * the bundles and checks their keys, and each test parses the texts and replays the stored answer
 * or path. Escape levels are measured with PlainSearch, and on selected boards the threaded solver
 * is held to the same result. Most assertions carry the level's key, so a failure tells which
 * level is wrong.
 */
using System.Text.Json;
using Ponder.Engine.Resources;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Rules;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;
using MoveDirection = Ponder.Game.Puzzles.Maze.Moonie.Rules.MoveDirection;
using BlockAxis = Ponder.Game.Puzzles.Maze.Escape.Level.MoveDirection;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>Every shipped level, played through the real rules.</summary>
public class ShippedLevelsTests
{
    const int MODES = 5;
    const int LEVELS = 40;

    static string Assets => AssetLocator.FindSourceAssets() ?? throw new InvalidOperationException("no assets folder");

    /// <summary>
    /// Yields the levels lazily, so a caller that takes only the first ones opens only the first
    /// bundle. The order, by mode and then by level, is relied on by callers that pick levels by
    /// position.
    /// </summary>
    internal static IEnumerable<(string key, string text)> Levels(string folder)
    {
        for (int mode = 1; mode <= MODES; mode++)
        {
            var bundle = JsonSerializer.Deserialize<Dictionary<string, string>>(
                File.ReadAllText(Path.Combine(Assets, "GameLevelData", folder, $"{mode}.json")))!;
            // Compares the keys as a sequence, so a missing, extra or misplaced level fails here,
            // before its text is used.
            Assert.Equal(Enumerable.Range(1, LEVELS).Select(l => $"{mode}_{l}"), bundle.Keys);
            foreach (var (key, text) in bundle) yield return (key, text);
        }
    }

    [Fact]
    public void Every_MazeDash_level_is_solved_by_its_stored_answer_and_only_at_its_end()
    {
        var config = MazeDashConfigData.FromJson(File.ReadAllText(Path.Combine(Assets, "bundle", "MazeDash", "Config.json")));
        Assert.Equal(6, config.dicItemData.Count);
        foreach (var (key, text) in Levels("MazeDash"))
        {
            var level = MazeDashLevelData.FromJson(text);
            Assert.Equal(key, $"{level.mode}_{level.level}");
            Assert.True(Math.Abs(level.rowCount - level.colCount) <= 2, key);
            var model = new MazeDashModel { configData = config, levelData = level };
            model.Init();
            var answer = level.staAnswer.ToList();
            Assert.NotEmpty(answer);
            foreach (var direction in answer)
            {
                // The game must not be over before any move of the answer, so an answer with moves
                // to spare fails.
                Assert.False(MazeDashModelTool.IsGameEnd(model), key);
                // The check for a valid move works on clones and on a copy of the item list;
                // PlayMove then plays the move on the model itself.
                var clones = model.listPlayerModel.ConvertAll(s => s.Clone());
                MazeDashModelTool.AchievePlayerMoveInfo(model, direction, clones, [.. model.lstItem], out bool valid);
                Assert.True(valid, key);
                MazeDashMovePlayback.PlayMove(model, direction);
            }
            Assert.True(MazeDashModelTool.IsGameEnd(model), key);
        }
    }

    [Fact]
    public void The_MazeDash_tutorials_are_solved_by_the_moves_their_hands_show()
    {
        var levels = Levels("MazeDash").Take(2).Select(l => MazeDashLevelData.FromJson(l.text)).ToList();
        Assert.Equal([MazeDashDirection.RIGHT], levels[0].staAnswer);
        Assert.Equal([MazeDashDirection.RIGHT, MazeDashDirection.UP, MazeDashDirection.LEFT], levels[1].staAnswer);
    }

    [Fact]
    public void Every_Moonie_path_is_a_sequence_of_real_rolls_that_paints_every_floor_cell()
    {
        foreach (var (key, text) in Levels("Moonie"))
        {
            var level = MoonieLevelData.FromJson(text);
            var board = MoonieBoard.Decode(level.levelData);
            var path = level.pathInfo.Select(p => (p.X, p.Y)).ToList();
            var rolls = RollsOf(path);
            var game = new MoonieGame(board);
            Assert.Equal(board.Start, path[0]);
            int at = 0;
            foreach (var roll in rolls)
            {
                Assert.False(game.IsComplete, key);
                var cells = game.Roll(roll);
                // A roll's cells begin with the one the ball stands on, which is also the last
                // cell of the roll before. Hence at moves on by Count - 1: a first roll of three
                // cells covers indexes 0 to 2, and the next starts at 2.
                Assert.Equal(path.Skip(at).Take(cells.Count), cells);
                at += cells.Count - 1;
            }
            // The rolls must use up the path to its last cell, with nothing left over.
            Assert.Equal(path.Count - 1, at);
            Assert.True(game.IsComplete, key);

            // Keys count modes from one but ResourcePath from zero, so "1_3" becomes mode 0, stage
            // 3.
            var (mode, stage) = (int.Parse(key.Split('_')[0]) - 1, int.Parse(key.Split('_')[1]));
            string table = Path.Combine(Assets, MoonieColorTable.ResourcePath(mode, stage) + ".txt");
            Assert.True(MoonieColorTable.TryParse(File.ReadAllText(table), table, out _), table);
        }
    }

    /// <summary>
    /// The first levels must begin with these rolls whatever their paths do afterwards, so only
    /// four are compared.
    /// </summary>
    [Fact]
    public void The_first_two_Moonie_levels_open_right_up_left_down()
    {
        foreach (var (_, text) in Levels("Moonie").Take(2))
        {
            var path = MoonieLevelData.FromJson(text).pathInfo.Select(p => (p.X, p.Y)).ToList();
            Assert.Equal([MoveDirection.RIGHT, MoveDirection.UP, MoveDirection.LEFT, MoveDirection.DOWN], RollsOf(path).Take(4));
        }
    }

    /// <summary>The rolls of a path: a new roll starts wherever the step between cells changes.</summary>
    static List<MoveDirection> RollsOf(List<(int x, int y)> path)
    {
        var rolls = new List<MoveDirection>();
        (int, int) last = (0, 0);
        for (int i = 1; i < path.Count; i++)
        {
            var step = (path[i].x - path[i - 1].x, path[i].y - path[i - 1].y);
            // The same step as before continues the roll. The cells (1, 1), (2, 1), (3, 1), (3, 2)
            // give RIGHT and then DOWN. A diagonal or a step of more than one cell matches no
            // direction and throws.
            if (step == last) continue;
            rolls.Add(step switch
            {
                (1, 0) => MoveDirection.RIGHT,
                (-1, 0) => MoveDirection.LEFT,
                (0, 1) => MoveDirection.DOWN,
                (0, -1) => MoveDirection.UP,
                _ => throw new InvalidDataException($"path jumps at {i}"),
            });
            last = step;
        }
        return rolls;
    }

    [Fact]
    public void Every_Escape_level_keeps_the_format_and_needs_between_one_and_forty_nine_moves()
    {
        foreach (var (key, text) in Levels("Escape"))
        {
            var map = EscapeMap.FromJson(text);
            Assert.True(map.width <= 6, key);
            Assert.Equal(map.cellData.Length, map.cellData.Select(c => c.idx).Distinct().Count());
            // A negative idx would clash with the -1 that marks an empty cell in PlainSearch.
            Assert.All(map.cellData, c => Assert.True(c.idx >= 0 && c.data.Length >= 2, key));
            Assert.Single(map.cellData, c => c.escape);
            int depth = PlainSearch.Depth(map);
            // The lower bound does two things: it refuses a level that is open from the start,
            // with depth 0, and one that cannot be solved, with depth -1.
            Assert.InRange(depth, 1, EscapeSolver.MAX_TRY_CNT - 1);
        }
    }

    [Fact]
    public void The_threaded_solver_gives_the_shortest_answer_on_the_first_and_last_boards_of_every_mode()
    {
        var levels = Levels("Escape").ToList();
        for (int mode = 0; mode < MODES; mode++)
        {
            // The levels come as one list, 40 to a mode: mode index 1 takes positions 40 and 79,
            // which are 2_1 and 2_40.
            foreach (var (key, text) in new[] { levels[mode * LEVELS], levels[mode * LEVELS + LEVELS - 1] })
            {
                var map = EscapeMap.FromJson(text);
                var solver = EscapeTests.Solve(map);
                Assert.True(solver.canEscape, key);
                var steps = solver.GetSolveStep();
                // A step can move a block several cells, while PlainSearch counts single cells, so
                // the step counts are added up. Several shortest answers may exist, so the moves
                // are not compared but replayed.
                Assert.Equal(PlainSearch.Depth(map), steps.Sum(s => s.moveStepCnt));
                Assert.True(PlainSearch.Frees(map, steps), key);
            }
        }
    }

    [Fact]
    public void The_first_Escape_level_lifts_one_block_and_leaves_three_cells_before_the_door()
    {
        var map = EscapeMap.FromJson(Levels("Escape").First().text);
        var target = map.cellData.Single(c => c.escape);
        Assert.Equal(0, target.idx);
        Assert.Equal(BlockAxis.Horizontal, target.direction);
        var steps = EscapeTests.Solve(map).GetSolveStep();
        Assert.DoesNotContain(steps, s => s.escaperIndex == 0);
        // Both indexes are reduced to columns: a door in column 5 and a block that ends in column
        // 2 would give 3.
        Assert.Equal(3, map.mapOut % map.width - target.data[^1] % map.width);
    }
}
