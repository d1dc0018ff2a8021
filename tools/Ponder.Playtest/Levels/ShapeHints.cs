using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>What the shape games' players share: closing popups over the game, and pressing the hint button until the level is won.</summary>
static class ShapeHints
{
    /// <summary>Buttons that close a popup over the game, as a player would press them first.</summary>
    static readonly string[] PopupCloses = ["btnNext", "btnClose"];

    public static void PressUntil(Playthrough game, Func<bool> won, Func<bool> hintDirectly, int maxHints)
    {
        for (int i = 0; i < maxHints && !won(); i++)
        {
            if (game.Find("comAdTips") is { } button && button.IsTouchableInHierarchy)
            {
                DismissPopups(game, button);
                game.Tap(Playthrough.CentreOf(button));
            }
            else hintDirectly();
            game.Wait(0.6);
        }
        if (!won()) throw new InvalidOperationException("hints did not win the level");
    }

    /// <summary>
    /// Closes whatever lies over a node of the game, as a player does first: the celebration that follows the last
    /// level of a mode opens a little later, over the next level.
    /// </summary>
    public static void DismissPopups(Playthrough game, Ponder.Engine.Scene.Node button)
    {
        game.Wait(0.5);
        for (int tries = 0; tries < 3; tries++)
        {
            var hit = game.Stage.HitTest(Playthrough.CentreOf(button));
            if (hit == null || button == hit || button.IsAncestorOf(hit)) return;
            var close = PopupCloses.Select(game.Find).FirstOrDefault(n => n is { IsTouchableInHierarchy: true });
            if (close == null) return;
            game.Tap(Playthrough.CentreOf(close));
            game.Wait(1);
        }
    }
}
