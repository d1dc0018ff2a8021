using Ponder.Engine.Scene;
using EventHandler = Ponder.Engine.Scene.EventHandler;
using UI.Common;

namespace Ponder.Game.Puzzles.Shapes.Common.Window;

/// <summary>
/// The controls that every shape window wires the same way, each wired (<c>on</c>) and unwired by the same call, so
/// that what a window hands out on opening it takes back on closing.
/// </summary>
public static class ShapeControls
{
    /// <summary>The bottom bar's home and reset buttons and the common hint button.</summary>
    public static void ToggleBar(GameBottomBar bar, bool on, EventHandler home, EventHandler reset, Func<bool> hint) =>
        bar.Toggle(on, home, reset, hint);

    /// <summary>The touches of the pieces and of the tray's slots, which start, follow and end a drag.</summary>
    public static void ToggleDrag(IEnumerable<Node> nodes, bool on, EventHandler begin, EventHandler move, EventHandler end)
    {
        foreach (var node in nodes)
        {
            node.OnTouchBegin.Toggle(begin, on);
            node.OnTouchMove.Toggle(move, on);
            node.OnTouchEnd.Toggle(end, on);
        }
    }
}
