using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Game.Boot;

/// <summary>
/// One scene per level editor, named "Editor" + the game's name; <c>--editor GAME</c> loads it once the start-up
/// has set up the process, in place of the lobby.
/// </summary>
public static class EditorScenes
{
    const string PREFIX = "Editor";
    const int FIRST_BUILD_INDEX = 3;

    public static void Register()
    {
        int index = FIRST_BUILD_INDEX;
        foreach (var (editor, build) in Puzzles.Maze.MazeWindows.EditorScenes())
            SceneManager.Register(PREFIX + editor, index++, build);
    }

    /// <summary>Loads the editor the program was asked for; false when none was asked, or none has that name (logged).</summary>
    public static bool TryStart(string? editor)
    {
        if (string.IsNullOrEmpty(editor)) return false;
        var name = Puzzles.Maze.MazeWindows.EditorScenes()
            .Select(e => e.editor)
            .FirstOrDefault(e => string.Equals(e, editor, StringComparison.OrdinalIgnoreCase));
        if (name == null)
        {
            Log.Error("No level editor is called " + editor);
            return false;
        }
        SceneManager.LoadScene(PREFIX + name);
        return true;
    }
}
