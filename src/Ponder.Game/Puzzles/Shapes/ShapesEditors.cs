using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Shapes.Tangram.Editor;

namespace Ponder.Game.Puzzles.Shapes;

/// <summary>The development scenes of the shape games' level editors, by the name the program's option takes.</summary>
public static class ShapesEditors
{
    public static IEnumerable<(string game, Action<Node> build)> Scenes()
    {
        yield return ("Tangram", root => root.AddChild(new Node("TangramEditorManager")).AddBehaviour<TangramEditorManager>());
    }
}
