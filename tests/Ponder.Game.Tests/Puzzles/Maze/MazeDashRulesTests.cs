/*
 * Checks the MazeDash rules without a window, on small boards drawn as text. Planning and playing
 * are separate steps: AchievePlayerMoveInfo writes the coming cells into each snake's temporary
 * lists, while PlayMove, or StartMove followed by StepCell, carries a move out and changes bodies
 * and items. The later tests cover the JSON forms of level and configuration, the editor's file
 * round trip and the bounded answer search.
 */
using Ponder.Game.Puzzles.Maze.MazeDash.Editor;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using static Ponder.Game.Puzzles.Maze.MazeDash.Level.MazeDashDirection;

namespace Ponder.Game.Tests.Puzzles.Maze;

public class MazeDashRulesTests
{
    /// <summary>
    /// Plans a move without playing it and returns the first snake, whose temporary lists hold the
    /// plan. The item list is passed as a copy, so planning cannot take items off the model's own
    /// list.
    /// </summary>
    static MazeDashPlayerModel Plan(MazeDashModel model, MazeDashDirection direction, out bool valid)
    {
        MazeDashModelTool.AchievePlayerMoveInfo(model, direction, model.listPlayerModel, [.. model.lstItem], out valid);
        return model.listPlayerModel[0];
    }

    [Fact]
    public void Bumping_an_adjacent_breakable_wall_removes_it_without_moving_and_counts_as_a_move()
    {
        var model = MazeDashBoards.Model("Sb..");

        var snake = Plan(model, RIGHT, out bool valid);
        Assert.True(valid);
        // The move is valid although no cell is planned, so an empty plan alone does not mean that
        // a swipe did nothing.
        Assert.Empty(snake.lstPlayerBodyTemp);

        Assert.False(MazeDashMovePlayback.PlayMove(model, RIGHT));
        Assert.Empty(model.lstItem);
        Assert.Equal([0], model.listPlayerModel[0].lstPlayerBody);

        // With the wall gone, the same swipe slides to the edge, and all four cells are covered.
        MazeDashMovePlayback.PlayMove(model, RIGHT);
        Assert.Equal([0, 1, 2, 3], model.listPlayerModel[0].lstPlayerBody);
        Assert.True(MazeDashModelTool.IsGameEnd(model));
    }

    [Fact]
    public void A_portal_carries_the_snake_to_its_partner_and_both_vanish()
    {
        // The portals are cells 1 and 7. The snake enters 1 going right, comes out at 7 and keeps
        // its direction to 8.
        var model = MazeDashBoards.Model(
            "So#",
            "_._",
            "_o.");

        var snake = Plan(model, RIGHT, out _);
        Assert.Equal([1, 7, 8], snake.lstPlayerBodyTemp);
        // Three cells are planned but only two are slides between neighbours, 0 to 1 and 7 to 8;
        // the jump adds no distance to the speed.
        Assert.Equal(2 / (float)MazeDashBoards.Config.moveTime, snake.speed, 3);

        // The plan made above is still in the snake, so it is emptied before PlayMove plans the
        // same move again.
        snake.lstPlayerBodyTemp.Clear();
        snake.lstDirectionTemp.Clear();
        MazeDashMovePlayback.PlayMove(model, RIGHT);
        Assert.DoesNotContain(1, model.lstItem);
        Assert.DoesNotContain(7, model.lstItem);
        Assert.Equal([1, 7], model.listPassedTransfer);
        Assert.Equal([0, 1, 7, 8], model.listPlayerModel[0].lstPlayerBody);
    }

    [Fact]
    public void A_breakable_wall_beyond_the_entry_portal_survives_the_jump()
    {
        // The planner goes on from the partner and never meets the wall after the entry; playing must not either.
        var model = MazeDashBoards.Model(
            "Sob",
            "___",
            ".o.");

        MazeDashMovePlayback.PlayMove(model, RIGHT);

        Assert.Equal([0, 1, 7, 8], model.listPlayerModel[0].lstPlayerBody);
        Assert.Contains(2, model.lstItem);
    }

    [Fact]
    public void A_lock_opens_with_its_last_key_in_the_same_move()
    {
        // Keys lie on cells 1 and 3, and the lock is cell 6, the first of the second row. A key
        // goes when the snake steps off it, so the lock falls on the fourth step, from 3 to 4.
        var model = MazeDashBoards.Model(
            "Sk.k.#",
            "L.....");

        MazeDashMovePlayback.StartMove(model, RIGHT);
        var snake = model.listPlayerModel[0];
        MazeDashMovePlayback.StepCell(model, snake); // onto the first key
        MazeDashMovePlayback.StepCell(model, snake); // the first key goes, the lock stays
        Assert.Contains(6, model.lstItem);
        MazeDashMovePlayback.StepCell(model, snake);
        MazeDashMovePlayback.StepCell(model, snake); // the last key goes and takes the lock with it
        Assert.DoesNotContain(6, model.lstItem);
    }

    [Fact]
    public void Snakes_plan_in_list_order_so_the_left_one_stops_behind_the_right_ones_new_cells()
    {
        // The right snake stands on cell 2, so the left one gets only cell 1, while the right one
        // slides on to the edge at 4.
        var model = MazeDashBoards.Model("S.S..");

        MazeDashModelTool.AchievePlayerMoveInfo(model, RIGHT, model.listPlayerModel, [.. model.lstItem], out _);

        Assert.Equal([1], model.listPlayerModel[0].lstPlayerBodyTemp);
        Assert.Equal([3, 4], model.listPlayerModel[1].lstPlayerBodyTemp);
    }

    [Theory]
    [InlineData(RIGHT, 4, true)]
    [InlineData(LEFT, 5, true)]
    [InlineData(UP, 3, true)]
    [InlineData(DOWN, 7, false)]
    [InlineData(RIGHT, 6, false)]
    public void The_next_cell_is_off_the_board_at_the_edges(MazeDashDirection direction, int from, bool off)
    {
        // Three rows of five, cells 0 to 14. Right from 4 and left from 5 would give the indexes 5
        // and 4, which exist but lie in another row, so a check of the index range alone would
        // miss them. Up from 3 gives -2, and down from 7 gives 12, which is on the board.
        var model = MazeDashBoards.Model(".....", ".....", "S....");
        MazeDashModelTool.GetNextPos(model, direction, from, out bool outRange);
        Assert.Equal(off, outRange);
    }

    [Fact]
    public void Swiping_into_the_edge_plans_nothing_and_is_no_move()
    {
        var model = MazeDashBoards.Model("..S");
        Plan(model, RIGHT, out bool valid);
        Assert.False(valid);
    }

    [Fact]
    public void The_answer_is_written_first_move_first_and_read_back_with_the_first_move_on_top()
    {
        var model = MazeDashBoards.Model("S.", "#.");
        var level = model.levelData;
        // Pushed in reverse, so that RIGHT, the first move, ends on top. The text then reads 0, 1,
        // 2 from the first move on, and the reader has to push in reverse again to restore the
        // same stack.
        foreach (var d in new[] { LEFT, DOWN, RIGHT }) level.staAnswer.Push(d);
        level.lstDecoration.Add(new MazeDashLevelDecorationData { decorationType = 2, decorationPos = new(1.5f, 2) });

        string text = level.ToJson();
        var back = MazeDashLevelData.FromJson(text);

        Assert.Contains("\"lstAnswer\":\"[0,1,2]\"", text);
        Assert.Equal([RIGHT, DOWN, LEFT], back.staAnswer);
        Assert.Equal(level.dicItemData[2].lstItemEffectParam, back.dicItemData[2].lstItemEffectParam);
        Assert.Equal(level.lstMapData, back.lstMapData);
        Assert.Equal(new(1.5f, 2), back.lstDecoration[0].decorationPos);
        // A level without any answer must also survive the round trip, as an empty stack.
        Assert.Empty(MazeDashLevelData.FromJson(new MazeDashLevelData().ToJson()).staAnswer);
    }

    [Fact]
    public void The_shipped_configuration_reads_back_its_six_items_with_effects_in_order()
    {
        var back = MazeDashConfigData.FromJson(MazeDashBoards.Config.ToJson());

        Assert.Equal([1u, 2, 3, 4, 5, 6], back.dicItemData.Keys.ToArray());
        // The order of an item's effects is part of the data, so the lists are compared in
        // sequence.
        Assert.Equal([MazeDashItemEffect.STOP, MazeDashItemEffect.CHANGE_DIRECTION, MazeDashItemEffect.DISAPPEAR],
            back.dicItemData[3].lstItemEffectData.Select(e => e.itemEffect));
        Assert.Equal(3, back.dicGuide["1_2"].Count);
    }

    [Fact]
    public void The_editor_saves_the_answer_it_generates_and_makes_a_fresh_board_when_no_file_exists()
    {
        // A fresh folder name for each run means no level file is there, which makes OpenLevel
        // build a new board.
        string folder = Path.Combine(Path.GetTempPath(), "mazedash-editor-" + Guid.NewGuid().ToString("N"));
        var model = new MazeDashModel { configData = MazeDashBoards.Config };
        var editor = new MazeDashLevelEditor(model, folder);

        // The level "x" is not a number, so nothing opens, and the click that follows has no board
        // to act on.
        Assert.Null(editor.OpenLevel("1", "x", "2", "2", "1"));
        Assert.Null(editor.ClickCell(0));
        editor.OpenLevel("1", "7", "2", "2", "1");
        Assert.Equal(4, model.levelData.lstMapData.Count);
        editor.SelectItem(0); // a wall at the bottom left: solved by RIGHT, DOWN
        editor.ClickCell(2);

        Assert.Equal("生成答案成功！", editor.GenerateAnswer());
        editor.Save();

        var saved = MazeDashLevelData.FromJson(File.ReadAllText(MazeDashIOTool.LevelPath(folder, 1, 7)));
        Assert.Equal([RIGHT, DOWN], saved.staAnswer);
        Directory.Delete(folder, true);
    }

    [Fact]
    public void The_answer_search_gives_up_within_its_bound_and_leaves_no_answer()
    {
        var model = MazeDashBoards.Model("S...", "....", "....", "...#");

        // Three tries are too few to find an answer here. Exhausted reports that the bound ended
        // the search, and no half-built answer may stay in the level.
        var search = new MazeDashAnswerSearch(model, maxTries: 3);

        Assert.False(search.AchieveAnsterStep());
        Assert.True(search.Exhausted);
        Assert.Empty(model.levelData.staAnswer);
    }
}
