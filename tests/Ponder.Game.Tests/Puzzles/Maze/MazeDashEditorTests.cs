/*
 * Drives the MazeDash level editor through its real window, with taps and key presses, and then
 * reads back the level files it saves. Open starts the editor behaviour and fetches its window,
 * Type and TapCell act as the user's hands, and the tests check both the status text on screen and
 * the saved JSON. A generated answer is also replayed on a model built from the file alone, so the
 * file has to be complete enough to play.
 */
using System.Text.Json;
using Ponder.Engine.Input;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeDash.Editor;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>
/// The window is reached through the static WindowManager, so these tests share a collection, whose
/// tests xUnit does not run in parallel.
/// </summary>
[Collection(ShellCollection.Name)]
public class MazeDashEditorTests
{
    /// <summary>
    /// The window does not exist until the manager behaviour has run, hence the frames before the
    /// lookup.
    /// </summary>
    static MazeDashEditorWindow Open(MazeWindowFixture f)
    {
        f.Stage.Root.AddChild(new Node("MazeDashEditorManager")).AddBehaviour<MazeDashEditorManager>();
        f.Frames(3);
        return (MazeDashEditorWindow)(WindowManager.GetWindow(WindowId.MAZE_DASH_EDITOR) ?? throw new InvalidOperationException("the editor did not open"));
    }

    /// <summary>
    /// Replaces the field's text: End puts the caret behind the last character, then one Backspace
    /// per character empties the field. The number of presses is fixed before the first key goes
    /// down, so the shrinking text does not cut it short.
    /// </summary>
    static void Type(MazeWindowFixture f, TextInput field, string text)
    {
        f.Tap(field);
        foreach (var key in new[] { Key.End }.Concat(Enumerable.Repeat(Key.Backspace, field.Text.Length)))
        {
            f.Stage.Input.KeyDown(key);
            f.Stage.Input.KeyUp(key);
            f.Frames(1);
        }
        f.Stage.Input.Text(text);
        f.Frames(1);
    }

    static void TapCell(MazeWindowFixture f, MazeDashEditorWindow w, int cell)
    {
        f.Press(w.CellCentre(cell));
        f.Release();
    }

    [Fact]
    public void A_board_drawn_by_pointer_and_solved_by_right_then_down_saves_its_answer_first_move_first()
    {
        using var f = new MazeWindowFixture();
        var w = Open(f);
        Assert.True(File.Exists(Path.Combine(MazeDashEditorManager.Folder, MazeDashIOTool.CONFIG_FILE)));
        var v = w.View;
        Type(f, v.txtLevel, "12");
        Type(f, v.txtRowCount, "2");
        Type(f, v.txtColCount, "2");
        f.Tap(v.btnConfirm);
        Assert.True("1_12" == v.txtCurrLevel.Text, $"{v.txtLevel.Text} {v.txtRowCount.Text} {v.txtCurrLevel.Text} {v.txtEditorState.Text}");

        // With cell 2 at the bottom left painted over, cells 0, 1 and 3 are left to cover, which
        // right and then down does.
        f.Tap(v.lstMap.Items[1]);
        TapCell(f, w, 2);
        f.Tap(v.btnGenerateAnswer);
        Assert.Equal("生成答案成功！", v.txtEditorState.Text);
        f.Tap(v.btnSaveLevel);
        Assert.Equal("关卡1_12保存成功！", v.txtEditorState.Text);
        f.Snapshot("mazedash-editor-2x2");

        string text = File.ReadAllText(MazeDashIOTool.LevelPath(MazeDashEditorManager.Folder, 1, 12));
        // The answer is stored as a string that holds a list, hence GetString; 0 is right and 1 is
        // down.
        using (var doc = JsonDocument.Parse(text))
            Assert.Equal("[0,1]", doc.RootElement.GetProperty("lstAnswer").GetString());
        AssertWonByItsAnswer(MazeDashLevelData.FromJson(text));
    }

    [Fact]
    public void Items_starts_and_relations_placed_by_pointer_are_saved_and_the_lock_points_at_every_key()
    {
        using var f = new MazeWindowFixture();
        var w = Open(f);
        var v = w.View;
        Type(f, v.txtLevel, "13");
        Type(f, v.txtRowCount, "3");
        Type(f, v.txtColCount, "3");
        f.Tap(v.btnConfirm);
        // The item buttons stand in the order of these ids, so an id's index finds its button
        // whatever the configuration's order.
        var ids = w.Editor.AllItemIds;

        // Keys at 1 and 3, a lock at 8, portals at 2 and 6, the snake on 4, colour 2.
        f.Tap(v.lstItem.Items[ids.IndexOf(MazeDashShippedConfig.KEY)]);
        TapCell(f, w, 1);
        // The chosen item stays selected after a tap, so a second cell needs no new choice.
        TapCell(f, w, 3);
        f.Tap(v.lstItem.Items[ids.IndexOf(MazeDashShippedConfig.LOCK)]);
        TapCell(f, w, 8);
        f.Tap(v.lstItem.Items[ids.IndexOf(MazeDashShippedConfig.TRANSFER)]);
        TapCell(f, w, 2);
        TapCell(f, w, 6);
        // In relation mode the first tap picks one end and the second tap completes the pair.
        f.Tap(v.btnAddItemRelation);
        TapCell(f, w, 2);
        TapCell(f, w, 6);
        Assert.Equal("关联成功：2-6", v.txtEditorState.Text);
        f.Tap(v.lstPlayer.Items[0]);
        TapCell(f, w, 4);
        f.Tap(v.lstPlayerColor.Items[2]);
        f.Snapshot("mazedash-editor-items");
        f.Tap(v.btnSaveLevel);

        var saved = MazeDashLevelData.FromJson(File.ReadAllText(MazeDashIOTool.LevelPath(MazeDashEditorManager.Folder, 1, 13)));
        Assert.Equal(4, saved.lstPlayerData[0].initIndex);
        Assert.Equal(2, saved.playerColorIndex);
        // One link made by pointer is saved in both directions.
        Assert.Equal([6], saved.dicPosRelation[2]);
        Assert.Equal([2], saved.dicPosRelation[6]);
        // The lock was never linked by hand: the editor adds its keys itself. Sorting keeps the
        // check free of the order in which they are stored.
        Assert.Equal([1, 3], saved.dicPosRelation[8].Order());
        Assert.Equal(MazeDashShippedConfig.LOCK, saved.dicItemData[8].itemId);
    }

    [Fact]
    public void Clicks_and_buttons_before_a_level_is_open_change_nothing()
    {
        using var f = new MazeWindowFixture();
        var w = Open(f);
        var v = w.View;
        // The level is not confirmed with a row count of zero, so Save and Generate before it and
        // Confirm after them must all leave the state text as it was.
        Type(f, v.txtRowCount, "0");
        f.Tap(v.btnSaveLevel);
        f.Tap(v.btnGenerateAnswer);
        f.Tap(v.btnConfirm);
        Assert.False(w.Editor.HasLevel);
        Assert.Equal("当前正在编辑地图", v.txtEditorState.Text);
    }

    static void AssertWonByItsAnswer(MazeDashLevelData level)
    {
        var model = new MazeDashModel { configData = MazeDashShippedConfig.Create(), levelData = level };
        model.Init();
        // A stack lists its top first, which is the first move. The copy keeps the loop valid even
        // if playing changes the stack.
        foreach (var direction in level.staAnswer.ToList())
        {
            // The game must still be open before each move, so an answer with moves left over
            // after the win fails too.
            Assert.False(MazeDashModelTool.IsGameEnd(model));
            MazeDashMovePlayback.PlayMove(model, direction);
        }
        Assert.True(MazeDashModelTool.IsGameEnd(model));
    }
}
