using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>What the maze games' players share: swipes across a board, the hint button, and waiting for the board.</summary>
static class MazePlay
{
    /// <summary>Swipes from a point by a distance in small steps, as a finger does.</summary>
    public static void Swipe(Playthrough game, Vector2 from, Vector2 by, int steps = 6) => game.Drag(from, from + by, steps);

    public static Vector2 Unit(int dx, int dy) => new(dx, dy);

    /// <summary>Presses the hint button and says yes to a box that asks for coins.</summary>
    public static void PressHint(Playthrough game, Node button)
    {
        game.Tap(Playthrough.CentreOf(button));
        game.Wait(0.2);
        foreach (var id in new[] { WindowId.ASK, WindowId.CONFIRM })
        {
            if (WindowManager.GetWindow(id) is not { } box) continue;
            var yes = box.ContentPane?.FindDeep("btnOK") ?? box.ContentPane?.FindDeep("btnConfirm");
            if (yes != null) game.Tap(Playthrough.CentreOf(yes));
        }
    }

    /// <summary>Runs frames until the condition holds; throws with the reason when it does not in time.</summary>
    public static void Await(Playthrough game, Func<bool> condition, string what, double seconds = 20)
    {
        if (!game.WaitUntil(condition, seconds)) throw new InvalidOperationException(what);
    }
}
