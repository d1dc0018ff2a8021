/*
 * Opens a level of a line game in its real window and checks the goal line above the board. Each
 * case names a game, mode and level with the sentence expected there, or null where the line must
 * stay hidden. The window is entered through the helper for its game, and the goal line is then
 * looked up by name among the view's descendants.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>The level that brings in a rule of the line games states it above the board; the levels after it do not.</summary>
[Collection(ShellCollection.Name)]
public class ExtraGoalLineTests
{
    /// <summary>
    /// The null cases sit next to the ones with a sentence: the following level, another mode, or
    /// the plain version of the game. A rule shown too widely therefore fails as surely as a
    /// missing one.
    /// </summary>
    [Theory]
    [InlineData(GameName.ONE_LINE_EXTEND, GameMode.EASY, 1, "One stroke: follow the arrows, draw dotted lines twice")]
    [InlineData(GameName.ONE_LINE_EXTEND, GameMode.EASY, 2, null)]
    [InlineData(GameName.ONE_LINE_EXTEND, GameMode.NORMAL, 1, null)]
    [InlineData(GameName.ONE_LINE, GameMode.EASY, 1, null)]
    [InlineData(GameName.FLOW_EXTEND, GameMode.EASY, 1, "Two lines may cross on a bridge")]
    [InlineData(GameName.FLOW_EXTEND, GameMode.EASY, 2, null)]
    [InlineData(GameName.FLOW_EXTEND, GameMode.NORMAL, 1, null)]
    [InlineData(GameName.FLOW_EXTEND, GameMode.HARD, 1, "A hexagon has six sides: a line may leave by any of them")]
    [InlineData(GameName.FLOW_EXTEND, GameMode.HARD, 2, null)]
    [InlineData(GameName.FLOW, GameMode.EASY, 1, null)]
    [InlineData(GameName.WEAVE_LINE, GameMode.ELITE2, 1, "The pale line mirrors each of your moves")]
    [InlineData(GameName.WEAVE_LINE, GameMode.ELITE2, 2, null)]
    [InlineData(GameName.WEAVE_LINE, GameMode.ELITE, 1, null)]
    public void Only_the_level_that_brings_in_a_rule_states_it(GameName game, GameMode mode, int level, string? sentence)
    {
        using var f = new LineWindowFixture();
        Node view;
        if (game is GameName.FLOW or GameName.FLOW_EXTEND)
        {
            var flow = FlowWindowTests.Enter(f, game, mode, level);
            view = flow.View;
            // The sentences speak of bridges and hexagons: the levels they stand on have them.
            if (sentence != null) Assert.True(flow.Level.lstBridgeIndex.Count > 0 || flow.Level.IsHexes);
        }
        else if (game == GameName.WEAVE_LINE)
            view = f.Enter<Ponder.Game.Puzzles.Lines.WeaveLine.Window.WeaveLineWindow>(game, mode, level, Ponder.Game.Framework.Windows.WindowId.WEAVE_LINE).View;
        else
        {
            var oneLine = OneLineWindowTests.Enter(f, game, mode, level);
            view = oneLine.View;
            // On that level the guide's own tip stays hidden under the rule.
            if (sentence != null) Assert.False(oneLine.View.txtGuideTip.Visible);
        }
        // `Single` needs exactly one node of that name, so the goal line must exist in the view
        // even on levels where it is hidden.
        var goal = view.Descendants().Single(n => n.Name == GoalLine.NAME);
        Assert.Equal(sentence != null, goal.Visible);
        // The text is compared only when a sentence is expected; a hidden line may hold any text.
        if (sentence != null) Assert.Equal(sentence, ((IHasText)goal).Text);
    }
}
