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

    /// <summary>As in every game, the tutorial's goal line stands between the top bar and the board.</summary>
    [Fact]
    public void Tangram_states_its_goal_above_the_board()
    {
        using var f = new ShapeWindowFixture();
        f.Enter(GameName.TANGRAM, GameMode.EASY, 1);
        var frame = f.Window<WindowExtend>(WindowId.TANGRAM).ContentPane!;
        var goal = frame.Descendants().Single(n => n.Name == GoalLine.NAME);
        var card = frame.Descendants().First(n => n.Name == "card");
        float goalBottom = goal.LocalToGlobal(new System.Numerics.Vector2(0, goal.Height)).Y;
        float boardTop = card.LocalToGlobal(System.Numerics.Vector2.Zero).Y;
        Assert.True(goal.Visible);
        Assert.True(goalBottom <= boardTop, $"the goal line ends at {goalBottom}, the board starts at {boardTop}");
    }
}
