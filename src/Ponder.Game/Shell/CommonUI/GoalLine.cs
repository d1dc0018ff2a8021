using Ponder.Engine.Scene;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.CommonUI;

/// <summary>
/// The one short sentence that states a tutorial level's goal: a text named "txtGoal" in the game's frame, hidden
/// until the window finds its level is the tutorial.
/// </summary>
public static class GoalLine
{
    public const string NAME = "txtGoal";

    /// <summary>Shows the frame's goal sentence on a tutorial level and hides it on every other.</summary>
    public static void Show(Node? frame, bool tutorial)
    {
        if (frame?.Descendants().FirstOrDefault(n => n.Name == NAME) is { } goal) goal.Visible = tutorial;
    }

    /// <summary>
    /// Whether the level being entered is the first of the game's first mode: the level that opens an extended
    /// game, whose rule differs from its base game's, states that rule.
    /// </summary>
    public static bool IsFirstLevelOf(GameName game) =>
        GameSltInfo.gameName == game && GameSltInfo.mode == GameMode.EASY && GameSltInfo.num == 1;
}
