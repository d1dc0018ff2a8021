/*
 * Checks how EditorScenes.Start turns a game's name into a running editor: Plumber puts its own
 * editor frame on the stage, while ColorFill and filloneline both open the COLORFILL_EDIT window.
 * A name with no editor, such as Sudoku, returns false.
 */
using Ponder.Game.Boot;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Plumber.Views;

namespace Ponder.Game.Tests.Puzzles.GridFill;

public class EditorSceneTests
{
    [Theory]
    [InlineData("ColorFill", false)]
    [InlineData("filloneline", false)]
    [InlineData("Plumber", true)]
    public void The_editor_option_starts_that_games_editor(string editor, bool plumber)
    {
        using var f = new GridWindowFixture();

        Assert.True(EditorScenes.Start(editor));
        f.Frames(10);

        Assert.Equal(plumber, f.Stage.UI.Descendants().OfType<UIPlumberEditorFrame>().Any());
        Assert.Equal(!plumber, WindowManager.GetWindow(WindowId.COLORFILL_EDIT) is not null);
    }

    [Fact]
    public void A_game_without_an_editor_starts_none()
    {
        using var f = new GridWindowFixture();
        Assert.False(EditorScenes.Start("Sudoku"));
    }
}
