using Ponder.Game.Shell.Road;

namespace Ponder.Game.Boot;

/// <summary>The table of game entries: each game family registers how its games are entered.</summary>
public static class GameEntryTable
{
    public static void Register() => Puzzles.Maze.MazeWindows.RegisterEntries(GameManager.inst);
}
