using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>What the shape games' players share: pressing the common hint button until the level is won.</summary>
static class ShapeHints
{
    public static void PressUntil(Playthrough game, Func<bool> won, Func<bool> hintDirectly, int maxHints)
    {
        for (int i = 0; i < maxHints && !won(); i++)
        {
            if (game.Find("comAdTips") is { } button && button.IsTouchableInHierarchy) game.Tap(Playthrough.CentreOf(button));
            else hintDirectly();
            game.Wait(0.6);
        }
        if (!won()) throw new InvalidOperationException("hints did not win the level");
    }
}
