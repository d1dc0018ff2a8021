/*
 * Drives the Tangram level editor through its text fields and click handlers, and judges it by its
 * state label and the JSON it writes. The constructor starts the game in the editor scene over a
 * temporary data folder, runs five frames, then fetches the window and throws if it is absent.
 * After that, Type fills the fields, OnConfirmClick takes them up and OnSaveLevelDataClick writes
 * the level below the data folder.
 */
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Tangram.Editor;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Tests.Framework;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public sealed class TangramEditorTests : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("ponder-editor").FullName;
    readonly Stage _stage;
    readonly TangramEditorWindow _editor;

    public TangramEditorTests()
    {
        // WindowManager is static, so windows left by an earlier test in the process could
        // otherwise reach this one.
        ProcessReset.All();
        _stage = GameEntry.Start(new TestHost(_data), new GameOptions(Editor: "tangram"), AssetLocator.FindSourceAssets());
        Frames(5);
        _editor = WindowManager.GetWindow(WindowId.TANGRAM_EDITOR) as TangramEditorWindow
            ?? throw new InvalidOperationException("the editor scene did not open the editor");
    }

    string State => _editor.Content.txtEditorState.Text;

    void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _stage.BeginFrame(1 / 60.0);
            _stage.EndFrame();
        }
    }

    /// <summary>
    /// Sets all four fields on each call, so a size that is left out becomes empty text and isn't
    /// carried over from an earlier call.
    /// </summary>
    void Type(string mode, string level, string rows = "", string columns = "")
    {
        var f = _editor.Content;
        f.txtMode.Text = mode;
        f.txtLevel.Text = level;
        f.txtRowCount.Text = rows;
        f.txtColCount.Text = columns;
    }

    [Fact]
    public void Saving_before_a_level_is_loaded_says_there_is_nothing_to_save()
    {
        _editor.OnSaveLevelDataClick();
        Assert.Equal(TangramEditorWindow.SAVE_FAILED, State);
    }

    [Fact]
    public void A_loaded_level_saves_as_its_file_below_the_data_folder()
    {
        Type("2", "5");
        _editor.OnConfirmClick();
        _editor.OnSaveLevelDataClick();

        var file = Path.Combine(_data, "Assets/Resources/bundle/Tangram/2_5.json");
        Assert.Equal("关卡2_5保存成功！", State);
        var saved = ShapeJson.Parse<TangramLevelData>(File.ReadAllText(file))!;
        Assert.NotEmpty(saved.lstPolygon!);
    }

    [Fact]
    public void A_new_level_takes_the_typed_size_and_words_instead_of_numbers_are_refused()
    {
        Type("1", "x");
        _editor.OnConfirmClick();
        Assert.Contains("whole numbers", State);

        Type("1", "99", "8", "12");
        _editor.OnConfirmClick();
        // A level the bundle lacks is a new one: the editor stays, no road back to the lobby is taken.
        Frames(5);
        Assert.True(WindowManager.IsOpened(WindowId.TANGRAM_EDITOR));
        _editor.OnSaveLevelDataClick();
        var saved = ShapeJson.Parse<TangramLevelData>(File.ReadAllText(Path.Combine(_data, "Assets/Resources/bundle/Tangram/1_99.json")))!;
        // Unequal sizes show that rows go to lineCount and columns to columnCount; a swap would
        // give (12, 8).
        Assert.Equal((8, 12), (saved.lineCount, saved.columnCount));
        Assert.Empty(saved.lstPolygon!);
    }

    public void Dispose()
    {
        ProcessReset.All();
        // A folder that can't be deleted because of an IOException doesn't fail the test.
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }
}
