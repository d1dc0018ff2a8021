using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using UI.MazeDash;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Window;

/// <summary>Which body piece a snake cell shows, and its clockwise rotation, from the travel directions.</summary>
/// <remarks>A cell's direction is the way the snake left it; the head's is the way it came in.</remarks>
public static class MazeDashBodyPiece
{
    public static (string state, float rotation) Of(int count, IReadOnlyList<MazeDashDirection> directions, int index)
    {
        if (count == 1) return (UIMazeDashPlayerBody.INIT, 0);
        if (index == 0) return (UIMazeDashPlayerBody.TAIL, (int)directions[0] * 90);
        if (index == count - 1) return (UIMazeDashPlayerBody.HEAD, (int)directions[index] * 90);
        var before = directions[index - 1];
        var at = directions[index];
        if (before == at) return (UIMazeDashPlayerBody.BODY, (int)at * 90);
        return (UIMazeDashPlayerBody.BODY2, CornerRotation(before, at));
    }

    static float CornerRotation(MazeDashDirection from, MazeDashDirection to) => (from, to) switch
    {
        (MazeDashDirection.RIGHT, MazeDashDirection.DOWN) or (MazeDashDirection.UP, MazeDashDirection.LEFT) => 0,
        (MazeDashDirection.RIGHT, MazeDashDirection.UP) or (MazeDashDirection.DOWN, MazeDashDirection.LEFT) => 90,
        (MazeDashDirection.DOWN, MazeDashDirection.RIGHT) or (MazeDashDirection.LEFT, MazeDashDirection.UP) => 180,
        _ => 270,
    };
}
