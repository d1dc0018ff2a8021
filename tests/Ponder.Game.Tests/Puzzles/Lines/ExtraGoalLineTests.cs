using Ponder.Engine.Scene;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Lines;

/// <summary>The extra modes of One Line and Flow bring in a rule of their own, which their first level states.</summary>
[Collection(ShellCollection.Name)]
public class ExtraGoalLineTests
{
    [Theory]
    [InlineData(GameName.ONE_LINE_EXTEND, GameMode.EASY, 1, true)]
    [InlineData(GameName.ONE_LINE_EXTEND, GameMode.EASY, 2, false)]
    [InlineData(GameName.ONE_LINE_EXTEND, GameMode.NORMAL, 1, false)]
    [InlineData(GameName.ONE_LINE, GameMode.EASY, 1, false)]
    [InlineData(GameName.FLOW_EXTEND, GameMode.EASY, 1, true)]
    [InlineData(GameName.FLOW_EXTEND, GameMode.EASY, 2, false)]
    [InlineData(GameName.FLOW_EXTEND, GameMode.NORMAL, 1, false)]
    [InlineData(GameName.FLOW, GameMode.EASY, 1, false)]
    public void Only_the_first_level_of_an_extra_mode_states_its_rule(GameName game, GameMode mode, int level, bool shown)
    {
        using var f = new LineWindowFixture();
        Node view;
        if (game is GameName.FLOW or GameName.FLOW_EXTEND)
        {
            var flow = FlowWindowTests.Enter(f, game, mode, level);
            view = flow.View;
            // The sentence speaks of bridges: the level it stands on has one.
            if (shown) Assert.NotEmpty(flow.Level.lstBridgeIndex);
        }
        else
        {
            var oneLine = OneLineWindowTests.Enter(f, game, mode, level);
            view = oneLine.View;
            // On that level the guide's own tip stays hidden under the rule.
            if (shown) Assert.False(oneLine.View.txtGuideTip.Visible);
        }
        Assert.Equal(shown, view.Descendants().Single(n => n.Name == GoalLine.NAME).Visible);
    }
}
