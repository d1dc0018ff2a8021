using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Puzzles.Maze.Common.Window;

/// <summary>Sound effects of the maze windows, by resource path; played through the game's sound model.</summary>
public static class MazeSound
{
    public static void Play(string path) => GamePlayMonitor.playSound?.Invoke(path);
}
