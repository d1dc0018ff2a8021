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
}
