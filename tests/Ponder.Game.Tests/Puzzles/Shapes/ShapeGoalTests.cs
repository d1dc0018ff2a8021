using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class ShapeGoalTests
{
    public static TheoryData<GameName, WindowId> Games => new()
    {
        { GameName.TANGRAM, WindowId.TANGRAM },
        { GameName.BLOCK, WindowId.BLOCK_RECT },
        { GameName.FOLDING_BLOCKS, WindowId.FOLDING_BLOCKS_GAME },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void The_tutorial_level_states_its_goal_and_the_next_does_not(GameName game, WindowId id)
    {
        using var f = new ShapeWindowFixture();
        foreach (var (level, shown) in new[] { (1, true), (2, false) })
        {
            f.Enter(game, GameMode.EASY, level);
            var frame = f.Window<WindowExtend>(id).ContentPane!;
            Assert.Equal(shown, frame.Descendants().Single(n => n.Name == GoalLine.NAME).Visible);
        }
    }
}
