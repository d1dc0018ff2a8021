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
    /// <summary>Each family's editors with the registration of their scenes.</summary>
    static readonly ((string Game, string Scene)[] Scenes, Action<Action<Node>> Register)[] Families =
    [
        (GridFillEditors.Scenes, GridFillEditors.Register),
        (ShapesEditors.Scenes, ShapesEditors.Register),
        (MazeEditors.Scenes, MazeEditors.Register),
    ];

    /// <summary>The games that have a level editor, as "--editor" names them.</summary>
    public static IEnumerable<string> Games => Families.SelectMany(f => f.Scenes).Select(s => s.Game);

    /// <summary>Whether the game (any case) has a level editor.</summary>
    public static bool Has(string game) => Games.Contains(game, StringComparer.OrdinalIgnoreCase);

    /// <summary>Loads the editor scene of the game (its level folder's name, any case); false when it has none.</summary>
    public static bool Start(string game)
    {
        foreach (var (scenes, register) in Families)
            foreach (var (name, scene) in scenes)
                if (name.Equals(game, StringComparison.OrdinalIgnoreCase))
                {
                    register(PrepareProcess);
                    SceneManager.LoadScene(scene);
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
