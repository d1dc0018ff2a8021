namespace Ponder.Game.Puzzles.Maze.Common;

/// <summary>A point with float coordinates, as level formats store it.</summary>
public sealed class Position2D
{
    public float x { get; set; }
    public float y { get; set; }

    public Position2D() { }

    public Position2D(float x, float y)
    {
        this.x = x;
        this.y = y;
    }
}
