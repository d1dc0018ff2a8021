using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.GridFill.ColorFill.Editor;
using Ponder.Game.Puzzles.GridFill.Plumber.Editor;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.GridFill;

/// <summary>The scenes of the grid and pipe games' level editors.</summary>
public static class GridFillEditors
{
    public const string COLOR_FILL_SCENE = "ColorFillEditor";
    public const string FILL_ONE_LINE_SCENE = "FillOneLineEditor";
    public const string PLUMBER_SCENE = "PlumberEditor";

    /// <summary>Editor scenes come after the game's three.</summary>
    const int FIRST_INDEX = 10;

    /// <summary>Added after the maze editors had taken 12 and 13.</summary>
    const int FILL_ONE_LINE_INDEX = 14;

    /// <summary>The games with an editor, as the command line names them, and their scenes; FillOneLine levels are
    /// drawn in the ColorFill editor, opened on FillOneLine's own levels.</summary>
    public static readonly (string Game, string Scene)[] Scenes =
        [("ColorFill", COLOR_FILL_SCENE), ("FillOneLine", FILL_ONE_LINE_SCENE), ("Plumber", PLUMBER_SCENE)];

    /// <summary>Registers both scenes; <paramref name="prepare"/> sets up the process in each scene's root first.</summary>
    public static void Register(Action<Node> prepare)
    {
        SceneManager.Register(COLOR_FILL_SCENE, FIRST_INDEX, root =>
        {
            prepare(root);
            root.AddChild(new Node("ColorFillEditor")).AddBehaviour<ColorFillEditor>();
        });
        SceneManager.Register(FILL_ONE_LINE_SCENE, FILL_ONE_LINE_INDEX, root =>
        {
            prepare(root);
            root.AddChild(new Node("ColorFillEditor")).AddBehaviour<ColorFillEditor>().gameName = GameName.FILL_ONE_LINE;
        });
        SceneManager.Register(PLUMBER_SCENE, FIRST_INDEX + 1, root =>
        {
            prepare(root);
            root.AddChild(new Node("PlmberEidtorInit")).AddBehaviour<PlmberEidtorInit>();
        });
    }
}
