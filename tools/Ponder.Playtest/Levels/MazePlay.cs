using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>What the maze games' players share: swipes across a board, the hint button, and waiting for the board.</summary>
static class MazePlay
{
    /// <summary>Swipes from a point by a distance in small steps, as a finger does.</summary>
    public static void Swipe(Playthrough game, Vector2 from, Vector2 by, int steps = 6)
    {
        ClosePopups(game);
        game.Drag(from, from + by, steps);
    }

    public static Vector2 Unit(int dx, int dy) => new(dx, dy);

    /// <summary>Presses the hint button and says yes to a box that asks for coins.</summary>
    public static void PressHint(Playthrough game, Node button)
    {
        ClosePopups(game);
        game.Tap(Playthrough.CentreOf(button));
        game.Wait(0.2);
        foreach (var id in new[] { WindowId.ASK, WindowId.CONFIRM })
        {
            if (WindowManager.GetWindow(id) is not { } box) continue;
            var yes = box.ContentPane?.FindDeep("btnOK") ?? box.ContentPane?.FindDeep("btnConfirm");
            if (yes != null) game.Tap(Playthrough.CentreOf(yes));
        }
    }

    static readonly WindowId[] GameWindows = [WindowId.MAZE_DASH, WindowId.MOONIE, WindowId.ESCAPE];

    /// <summary>
    /// Closes what the road opens over a level as a player would, by its next or close button: the box that greets
    /// the replay of a mode's last level, the brain ranking after a tenth level.
    /// </summary>
    public static void ClosePopups(Playthrough game)
    {
        for (int round = 0; round < 4; round++)
        {
            var box = Enum.GetValues<WindowId>()
                .Where(id => !GameWindows.Contains(id) && WindowManager.IsOpened(id))
                .Select(WindowManager.GetWindow)
                .FirstOrDefault(w => w?.ContentPane != null);
            if (box == null) return;
            var button = box.ContentPane!.FindDeep("btnNext") ?? box.FindDeep("btnClose");
            if (button == null) throw new InvalidOperationException($"{box.windowId} covers the level and has no way out");
            game.Tap(Playthrough.CentreOf(button));
            game.Wait(0.8);
        }
    }

    /// <summary>Runs frames until the condition holds; throws with the reason when it does not in time.</summary>
    public static void Await(Playthrough game, Func<bool> condition, string what, double seconds = 20)
    {
        if (!game.WaitUntil(condition, seconds)) throw new InvalidOperationException(what);
    }
}
