namespace Ponder.Game.Puzzles.Maze.Escape.Level;

/// <summary>A block during play.</summary>
public sealed class Escaper
{
    public int index;
    public bool escape;
    public List<int> rawBlockIdxs = [];

    /// <summary>Current cells, ascending.</summary>
    public List<int> curBlockIdxs = [];

    public EscapeColor color;
    public MoveDirection direction;
}
