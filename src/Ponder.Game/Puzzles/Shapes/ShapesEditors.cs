using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Shapes.Tangram.Editor;

namespace Ponder.Game.Puzzles.Shapes;

/// <summary>The scene of the Tangram level editor, the one editor of the shape games.</summary>
public static class ShapesEditors
{
    public const string TANGRAM_SCENE = "TangramEditor";

    /// <summary>Editor scenes come after the game's three and the grid games' editors.</summary>
    const int FIRST_INDEX = 20;

    /// <summary>The game with an editor, as the command line names it, and its scene.</summary>
    public static readonly (string Game, string Scene)[] Scenes = [("Tangram", TANGRAM_SCENE)];

    /// <summary>Registers the scene; <paramref name="prepare"/> sets up the process in its root first.</summary>
    public static void Register(Action<Node> prepare) =>
        SceneManager.Register(TANGRAM_SCENE, FIRST_INDEX, root =>
        {
            prepare(root);
            root.AddChild(new Node("TangramEditorManager")).AddBehaviour<TangramEditorManager>();
        });
}
