using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Maze.MazeDash.Editor;
using Ponder.Game.Puzzles.Maze.Moonie.Editor;

namespace Ponder.Game.Puzzles.Maze;

/// <summary>The scenes of the maze games' level editors.</summary>
public static class MazeEditors
{
    public const string MAZE_DASH_SCENE = "MazeDashEditor";
    public const string MOONIE_SCENE = "MoonieEditor";

    /// <summary>Editor scenes come after the game's three and the grid games' editors.</summary>
    const int FIRST_INDEX = 12;

    /// <summary>The games with an editor, as the command line names them, and their scenes.</summary>
    public static readonly (string Game, string Scene)[] Scenes = [("MazeDash", MAZE_DASH_SCENE), ("Moonie", MOONIE_SCENE)];

    /// <summary>Registers both scenes; <paramref name="prepare"/> sets up the process in each scene's root first.</summary>
    public static void Register(Action<Node> prepare)
    {
        SceneManager.Register(MAZE_DASH_SCENE, FIRST_INDEX, root =>
        {
            prepare(root);
            root.AddChild(new Node("MazeDashEditorManager")).AddBehaviour<MazeDashEditorManager>();
        });
        SceneManager.Register(MOONIE_SCENE, FIRST_INDEX + 1, root =>
        {
            prepare(root);
            root.AddChild(new Node("CreateMoonieLevel")).AddBehaviour<CreateMoonieLevel>();
        });
    }
}
