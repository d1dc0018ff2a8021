using Ponder.Engine.Scene;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Boot;

/// <summary>
/// The level editors' development scenes, started by the program's editor option in place of the game: each gets
/// the frame timers and the window table, then its editor's entry.
/// </summary>
public static class EditorScenes
{
    /// <summary>Build indices of the editor scenes start after the game's three.</summary>
    const int FIRST_INDEX = 100;

    static IEnumerable<(string game, Action<Node> build)> All() => Puzzles.Shapes.ShapesEditors.Scenes();

    public static string SceneName(string game) => game + "Editor";

    public static void Register()
    {
        int index = FIRST_INDEX;
        foreach (var (game, build) in All())
            SceneManager.Register(SceneName(game), index++, root =>
            {
                if (Core.inst == null) root.AddChild(new Node("Core")).AddBehaviour<Core>();
                WinTool.Table = WindowTable.Rows;
                WinTool.RegisteWindows();
                build(root);
            });
    }

    /// <summary>The scene of the editor the option names (any case), or null when there is none.</summary>
    public static string? Find(string? editor) =>
        editor == null ? null : All().Select(e => e.game).FirstOrDefault(g => string.Equals(g, editor, StringComparison.OrdinalIgnoreCase)) is { } game
            ? SceneName(game) : null;
}
