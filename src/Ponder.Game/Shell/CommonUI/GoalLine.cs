using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.CommonUI;

/// <summary>
/// The one short sentence that states a level's goal or rule: a text named "txtGoal" in the game's frame, hidden
/// until the window finds its level is the tutorial, or the first level that brings in a new kind of cell, line or
/// board, which states that rule.
/// </summary>
public static class GoalLine
{
    public const string NAME = "txtGoal";

    /// <summary>
    /// The first level of each new rule, in play order, with its sentence (in the source wording of the layout texts,
    /// translated when shown).
    /// </summary>
    public static IReadOnlyDictionary<(GameName Game, GameMode Mode, int Level), string> NewRules { get; } =
        new Dictionary<(GameName, GameMode, int), string>
        {
            [(GameName.ONE_LINE_EXTEND, GameMode.EASY, 1)] = "One stroke: follow the arrows, draw dotted lines twice",
            [(GameName.FLOW_EXTEND, GameMode.EASY, 1)] = "Two lines may cross on a bridge",
            [(GameName.FLOW_EXTEND, GameMode.HARD, 1)] = "A hexagon has six sides: a line may leave by any of them",
            [(GameName.COLOR_FILL, GameMode.EASY, 21)] = "A snake leaves an arrow cell the way it points",
            [(GameName.COLOR_FILL, GameMode.EASY, 31)] = "A grey number tells how many cells the snake grows past it",
            [(GameName.COLOR_FILL, GameMode.NORMAL, 1)] = "Enter a turn arrow at its tail and leave where it points",
            [(GameName.COLOR_FILL, GameMode.NORMAL, 11)] = "Fill every key cell to open the locks",
            [(GameName.MAZE_DASH, GameMode.EASY, 23)] = "A cracked block stops the snake, then breaks",
            [(GameName.MAZE_DASH, GameMode.NORMAL, 1)] = "An arrow turns the snake its way, then fades",
            [(GameName.MAZE_DASH, GameMode.NORMAL, 11)] = "A portal sends the snake on from its twin",
            [(GameName.MAZE_DASH, GameMode.HARD, 1)] = "Cross every key to open the lock",
            [(GameName.WEAVE_LINE, GameMode.ELITE2, 1)] = "The pale line mirrors each of your moves",
        };

    /// <summary>The sentence of the rule that the level brings in, or null when it brings in none.</summary>
    public static string? NewRuleOf(GameName game, GameMode mode, int level) => NewRules.GetValueOrDefault((game, mode, level));

    /// <summary>The rule that the level being entered brings in, or null.</summary>
    public static string? NewRuleHere() => NewRuleOf(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num);

    /// <summary>The frame's goal line, or null when its layout has none.</summary>
    public static Node? Of(Node? frame) => frame?.Descendants().FirstOrDefault(n => n.Name == NAME);

    /// <summary>Shows the frame's goal sentence on a tutorial level and hides it on every other.</summary>
    public static void Show(Node? frame, bool tutorial) => Show(frame, tutorial, null);

    /// <summary>
    /// On a tutorial level the frame's own goal sentence shows; otherwise the rule sentence given, or nothing.
    /// </summary>
    public static void Show(Node? frame, bool tutorial, string? rule)
    {
        if (Of(frame) is not { } goal) return;
        if (!tutorial && rule != null && goal is IHasText text) text.Text = UIStrings.Markup(UIStrings.Translate(rule));
        goal.Visible = tutorial || rule != null;
    }
}
