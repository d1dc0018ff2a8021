using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill;
using Ponder.Game.Puzzles.Maze;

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
        if ((GridFillEditors.SceneFor(game) ?? MazeEditors.SceneFor(game)) is not { } scene)
        {
            Log.Error($"No level editor for '{game}'");
            return false;
        }
        GridFillEditors.Register(PrepareProcess);
        MazeEditors.Register(PrepareProcess);
        SceneManager.LoadScene(scene);
        return true;
    }

    static void PrepareProcess(Node root)
    {
        if (Core.inst == null) root.AddChild(new Node("Core")).AddBehaviour<Core>();
        GamePath.Init(false);
        WinTool.Table = WindowTable.Rows;
        WinTool.RegisteWindows();
    }
}
