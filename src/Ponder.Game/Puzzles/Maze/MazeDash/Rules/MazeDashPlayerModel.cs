using Ponder.Game.Puzzles.Maze.MazeDash.Level;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Rules;

/// <summary>One snake: committed body cells (tail first, head last) and the cells planned for the current move.</summary>
public sealed class MazeDashPlayerModel
{
    public List<int> lstPlayerBody = [];
    public List<int> lstPlayerBodyTemp = [];
    public List<MazeDashDirection> lstDirection = [];
    public List<MazeDashDirection> lstDirectionTemp = [];

    /// <summary>Cells per second of the current move.</summary>
    public float speed;

    public MazeDashDirection direction = MazeDashDirection.RIGHT;

    /// <summary>The last planned cell, else the last committed one.</summary>
    public int Head => lstPlayerBodyTemp.Count > 0 ? lstPlayerBodyTemp[^1] : lstPlayerBody[^1];

    public MazeDashPlayerModel Clone() => new()
    {
        lstPlayerBody = [.. lstPlayerBody],
        lstPlayerBodyTemp = [.. lstPlayerBodyTemp],
        lstDirection = [.. lstDirection],
        lstDirectionTemp = [.. lstDirectionTemp],
        speed = speed,
        direction = direction,
    };

    public void Dispose()
    {
        lstPlayerBody.Clear();
        lstPlayerBodyTemp.Clear();
        lstDirection.Clear();
        lstDirectionTemp.Clear();
    }
}
