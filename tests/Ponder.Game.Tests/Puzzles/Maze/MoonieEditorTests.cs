/*
 * Drives the Moonie level editor by pointer and keyboard: create a walled board, place walls and a
 * start, search for a path, save and load. The nested Editor owns the fixture and wraps each of
 * these actions, and the tests read the outcome from the log line, the cell colours and the saved
 * file. Saving depends on a search that passed on the board as it stands, so the order of actions
 * matters throughout. A saved level is also played with the game's own rules, both along its path
 * and roll by roll.
 */
using Ponder.Engine.Input;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Game.Puzzles.Maze.Moonie.Editor;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;
using Ponder.Game.Tests.Shell;
using UI.Moonie;

namespace Ponder.Game.Tests.Puzzles.Maze;

[Collection(ShellCollection.Name)]
public class MoonieEditorTests
{
    sealed class Editor : IDisposable
    {
        public readonly MazeWindowFixture F = new();
        public readonly CreateMoonieLevel Tool;

        public Editor()
        {
            Tool = F.Stage.Root.AddChild(new Node("CreateMoonieLevel")).AddBehaviour<CreateMoonieLevel>();
            // The screen is built by the running behaviour, so Screen may only be used after these
            // frames.
            F.Frames(2);
        }

        public UIMoonieEditor Screen => Tool.Screen!;

        public string Log => Screen.TextLog.Text;

        public void Type(TextInput field, string text)
        {
            F.Tap(field);
            // End and one Backspace per old character clear the field, as typed text would
            // otherwise join what is there.
            foreach (var key in new[] { Key.End }.Concat(Enumerable.Repeat(Key.Backspace, field.Text.Length)))
            {
                F.Stage.Input.KeyDown(key);
                F.Stage.Input.KeyUp(key);
                F.Frames(1);
            }
            F.Stage.Input.Text(text);
            F.Frames(1);
        }

        /// <summary>
        /// Creating reads the two fields as width and height; loading reads the same fields as
        /// chapter and level.
        /// </summary>
        public void Create(int width, int height)
        {
            Type(Screen.Field_X, width.ToString());
            Type(Screen.Field_Y, height.ToString());
            F.Tap(Screen.CreateMapBtn);
        }

        public void Click(int x, int y) => F.Tap(Tool.Cell(x, y));

        /// <summary>
        /// The button switches start mode on and off. The second tap matters, since later clicks
        /// would otherwise set the start instead of walls. Used on the cell that is already the
        /// start, it takes the start away.
        /// </summary>
        public void SetStart(int x, int y)
        {
            F.Tap(Screen.SetPlayerBtn);
            Click(x, y);
            F.Tap(Screen.SetPlayerBtn);
        }

        public void Search()
        {
            F.Tap(Screen.FindPathBtn);
            F.Frames(2);
        }

        public void Save(string name)
        {
            Type(Screen.LevelName, name);
            F.Tap(Screen.SaveLevelBtn);
        }

        public int Count(Func<UIMapl, bool> what)
        {
            int n = 0;
            for (int x = 0; x < Tool.Width; x++)
            for (int y = 0; y < Tool.Height; y++)
                if (what(Tool.Cell(x, y))) n++;
            return n;
        }

        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void A_five_by_four_board_is_a_ring_of_fourteen_walls_that_take_no_clicks_around_six_floor_cells()
    {
        using var e = new Editor();
        Assert.Equal("输入宽高，创建地图", e.Log);
        e.Create(5, 4);
        Assert.Equal("创建地图完成，可以布置关卡", e.Log);
        e.Click(0, 0);
        // The border of a 5 by 4 board has 2 * 5 + 2 * 4 - 4 = 14 cells, which leaves 3 * 2 = 6
        // inside. The click on the corner comes first, so a wall that gave way would change both
        // counts.
        Assert.Equal(14, e.Count(c => c.Color == e.Tool.NoWalk));
        Assert.Equal(6, e.Count(c => c.Color == e.Tool.CanWalk));
        Assert.False(e.Screen.SetMapBG.Visible);

        e.Create(3, 3);
        // Nine children, not 29: a new board replaces the cells of the old one.
        Assert.Equal(9, e.Screen.MapPar.Children.Count);
    }

    [Fact]
    public void A_level_drawn_by_pointer_is_searched_saved_read_by_the_game_and_won_by_its_path()
    {
        using var e = new Editor();
        e.Create(6, 5);
        e.Click(4, 1);
        e.SetStart(1, 3);
        e.Search();
        Assert.Equal("可过关卡", e.Log);
        e.F.Snapshot("moonie-editor-6x5");
        e.Save("2_9");
        Assert.Equal("保存成功", e.Log);

        var level = MoonieLevelData.FromJson(File.ReadAllText(Path.Combine(CreateMoonieLevel.Folder, "2_9.json")));
        var board = MoonieBoard.Decode(level.levelData);
        Assert.Equal((1, 3), board.Start);
        Assert.Equal((int)LatticeType.NO_WALK, board.Cells[4, 1]);
        var game = new MoonieGame(board);
        var path = level.pathInfo.Select(p => (p.X, p.Y)).ToList();
        // The stored path includes the start as its first cell.
        Assert.Equal(board.Start, path[0]);
        game.Follow(path);
        Assert.True(game.IsComplete);
        // Follow accepts the path as given; rolling it again shows that a ball obeying the rules
        // passes the same cells in the same order.
        Assert.Equal(path, ReplayByRolls(board, path));

        // The editor sees what it saved: loading chapter 2, level 9 brings the board back.
        e.Create(3, 3);
        e.Type(e.Screen.Field_X, "2");
        e.Type(e.Screen.Field_Y, "9");
        e.F.Tap(e.Screen.LoadLevelBtn);
        Assert.Equal(6, e.Tool.Width);
        Assert.Equal(CreateMoonieLevel.Red, e.Tool.Cell(1, 3).Color);
        Assert.Equal(e.Tool.NoWalk, e.Tool.Cell(4, 1).Color);
    }

    [Fact]
    public void A_split_board_cannot_be_passed_and_greys_the_cell_it_cannot_reach_until_the_next_search()
    {
        using var e = new Editor();
        e.Create(7, 4);
        // The inside spans x 1 to 5 and y 1 to 2, so walls at x 3 in both rows cut it into two
        // halves of four cells.
        e.Click(3, 1);
        e.Click(3, 2);
        e.SetStart(1, 2);
        e.Search();
        Assert.Equal("不可过关卡", e.Log);
        // Four floor cells are out of reach, but the search marks just one of them.
        Assert.Equal(1, e.Count(c => c.Color == e.Tool.HintNoWalk));
        e.Save("split");
        Assert.Equal("先进行运算，再保存关卡", e.Log);

        // Clicking a wall turns it back into floor, which opens a way between the halves.
        e.Click(3, 1);
        e.Search();
        Assert.Equal("可过关卡", e.Log);
        Assert.Equal(0, e.Count(c => c.Color == e.Tool.HintNoWalk));
    }

    [Fact]
    public void Saving_needs_a_plain_name_and_a_passed_search_of_the_board_as_it_is_now()
    {
        using var e = new Editor();
        e.Create(5, 4);
        e.SetStart(1, 1);
        // The name is checked before the search, so an empty name gives its own message although
        // no search has run either.
        e.F.Tap(e.Screen.SaveLevelBtn);
        Assert.Equal("没有关卡名字", e.Log);
        e.Save("early");
        Assert.Equal("先进行运算，再保存关卡", e.Log);

        e.Search();
        Assert.Equal("可过关卡", e.Log);
        // The search has passed by now, so only the name can stop these saves: separators, a
        // parent folder and outer spaces are refused.
        foreach (var name in new[] { "../outside", "a/b", "..", " padded" })
        {
            e.Save(name);
            Assert.Equal("关卡名字只能是文件名", e.Log);
        }
        // Any edit makes the earlier search void, even though that search had passed.
        e.Click(2, 2);
        e.Save("edited");
        Assert.Equal("先进行运算，再保存关卡", e.Log);
        // The folder may not exist when nothing was ever saved, and listing it would then throw.
        Assert.Empty(Directory.Exists(CreateMoonieLevel.Folder) ? Directory.GetFiles(CreateMoonieLevel.Folder) : []);
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(CreateMoonieLevel.Folder)!, "outside.json")));
    }

    [Fact]
    public void Without_a_red_cell_a_search_has_no_start_even_after_an_earlier_one()
    {
        using var e = new Editor();
        e.Create(5, 4);
        e.SetStart(1, 1);
        e.Search();
        Assert.Equal("可过关卡", e.Log);
        // A second SetStart on the same cell removes the red mark, and the search must not fall
        // back on the start it used before.
        e.SetStart(1, 1);
        e.Search();
        Assert.Equal("没有设置起点", e.Log);
        e.Save("nostart");
        Assert.Equal("先进行运算，再保存关卡", e.Log);
    }

    /// <summary>The path as the ball rolls it: each turn is a roll of the rules from where the last one stopped.</summary>
    static List<(int x, int y)> ReplayByRolls(MoonieBoard board, List<(int x, int y)> path)
    {
        var game = new MoonieGame(board);
        var cells = new List<(int x, int y)> { board.Start };
        for (int i = 1; i < path.Count; i++)
        {
            // A step in the same direction as the one before belongs to a roll already made. For
            // (1,3), (2,3), (3,3) the first step rolls right and adds both cells, and the second
            // is skipped.
            if (i > 1 && (path[i].x - path[i - 1].x, path[i].y - path[i - 1].y) == (path[i - 1].x - path[i - 2].x, path[i - 1].y - path[i - 2].y)) continue;
            var direction = (path[i].x - path[i - 1].x, path[i].y - path[i - 1].y) switch
            {
                (1, 0) => MoveDirection.RIGHT,
                (-1, 0) => MoveDirection.LEFT,
                (0, 1) => MoveDirection.DOWN,
                _ => MoveDirection.UP,
            };
            // Roll lists the cell it starts from first, and that cell is already the last one in
            // the list.
            cells.AddRange(game.Roll(direction).Skip(1));
        }
        Assert.True(game.IsComplete);
        return cells;
    }
}
