using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill;
using Ponder.Game.Puzzles.Maze;
using Ponder.Game.Puzzles.Shapes;

namespace Ponder.Game.Boot;

/// <summary>
/// The developers' level editors, each in a scene of its own that "--editor GAME" starts instead of the game:
/// the frame timers, the window table and the editor's object, and nothing of the lobby.
/// </summary>
public static class EditorScenes
{
    /// <summary>Loads the editor scene of the game (its level folder's name, any case); false when it has none.</summary>
    public static bool Start(string game)
    {
        if (GridFillEditors.SceneFor(game) is { } scene)
        {
            GridFillEditors.Register(PrepareProcess);
            SceneManager.LoadScene(scene);
            return true;
        }
        if (ShapesEditors.SceneFor(game) is { } shapes)
        {
            ShapesEditors.Register(PrepareProcess);
            SceneManager.LoadScene(shapes);
            return true;
        }
        if (MazeEditors.SceneFor(game) is { } maze)
        {
            MazeEditors.Register(PrepareProcess);
            SceneManager.LoadScene(maze);
            return true;
        }
        Log.Error($"No level editor for '{game}'");
        return false;
    }

    static void PrepareProcess(Node root)
    {
        if (Core.inst == null) root.AddChild(new Node("Core")).AddBehaviour<Core>();
        GamePath.Init(false);
        WinTool.Table = WindowTable.Rows;
        WinTool.RegisteWindows();
    }
}
