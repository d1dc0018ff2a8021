using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Maze;

[Collection(ShellCollection.Name)]
public class MazeDashWindowTests
{
    static MazeDashWindow Enter(MazeWindowFixture f, GameMode mode, int level) =>
        f.Enter<MazeDashWindow>(GameName.MAZE_DASH, mode, level, WindowId.MAZE_DASH);

    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    public void Screens(string theme)
    {
        using var f = new MazeWindowFixture(theme);
        var w = Enter(f, GameMode.EASY, 2);
        f.Snapshot($"mazedash-1_2-{theme}");
        w.InputHandle(MazeDashDirection.RIGHT);
        f.Wait(0.5);
        f.Snapshot($"mazedash-1_2-moved-{theme}");
    }

    [Fact]
    public void After_a_wrong_move_a_hint_rewinds_and_plays_two_solution_moves()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.NORMAL, 5);
        var first = w.Model.answerStack.Peek();
        var wrong = Enum.GetValues<MazeDashDirection>().First(d => d != first);
        w.InputHandle(wrong);
        f.Wait(0.6);
        Assert.True(w.OnTipHandle());
        Assert.False(w.OnTipHandle());
        f.Wait(1.5);
        Assert.Equal(2, w.Model.standardOperationCount);
        Assert.Equal(0, w.Model.tipStepCount);
    }

    [Fact]
    public void A_level_without_a_stored_answer_gives_no_hint()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.EASY, 3);
        w.Model.answerTempStack.Clear();
        Assert.False(w.OnTipHandle());
    }

    [Fact]
    public void A_seven_column_board_is_drawn_at_five_sevenths()
    {
        using var f = new MazeWindowFixture();
        var w = Enter(f, GameMode.ELITE, 1);
        Assert.Equal(7, w.Model.levelData.colCount);
        Assert.Equal(5f / 7, w.BoardScale, 4);
        f.Snapshot("mazedash-4_1");
    }
}
