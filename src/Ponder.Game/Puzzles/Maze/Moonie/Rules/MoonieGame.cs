using Ponder.Game.Puzzles.Maze.Moonie.Level;

namespace Ponder.Game.Puzzles.Maze.Moonie.Rules;

/// <summary>
/// The rules of play: a roll runs from the ball's cell in a straight line while the next cell is floor,
/// painting every cell it crosses; the level is solved when every floor cell is painted.
/// </summary>
/// <remarks>The board's edge stops a roll like a wall, so boards without a wall ring are safe.</remarks>
public sealed class MoonieGame
{
    readonly bool[,] _painted;

    public MoonieBoard Board { get; }
    public (int x, int y) Ball { get; private set; }

    /// <summary>Painted cells, the start cell included.</summary>
    public int WalkNum { get; private set; }

    /// <summary>Floor cells, the start cell included.</summary>
    public int AllOnMoveNum { get; }

    public bool IsComplete => WalkNum == AllOnMoveNum;

    public MoonieGame(MoonieBoard board)
    {
        Board = board;
        _painted = new bool[board.Width, board.Height];
        AllOnMoveNum = board.FloorCount;
        Reset();
    }

    public bool IsPainted(int x, int y) => _painted[x, y];

    /// <summary>Unpaints every cell and puts the ball back on the start cell, painted.</summary>
    public void Reset()
    {
        Array.Clear(_painted);
        Ball = Board.Start;
        _painted[Ball.x, Ball.y] = true;
        WalkNum = 1;
    }

    public static (int dx, int dy) Step(MoveDirection direction) => direction switch
    {
        MoveDirection.UP => (0, -1),
        MoveDirection.DOWN => (0, 1),
        MoveDirection.RIGHT => (1, 0),
        MoveDirection.LEFT => (-1, 0),
        _ => (0, 0),
    };

    /// <summary>The roll list: the ball's cell followed by every cell it would cross in the direction.</summary>
    public List<(int x, int y)> FindPath(MoveDirection direction) => Slide(Board, Ball, direction);

    /// <summary>The cells a roll from <paramref name="from"/> crosses, that cell first; the edge stops it like a wall.</summary>
    public static List<(int x, int y)> Slide(MoonieBoard board, (int x, int y) from, MoveDirection direction)
    {
        var (dx, dy) = Step(direction);
        var path = new List<(int x, int y)> { from };
        if (dx == 0 && dy == 0) return path;
        var (x, y) = from;
        while (board.IsFloor(x + dx, y + dy))
        {
            x += dx;
            y += dy;
            path.Add((x, y));
        }
        return path;
    }

    /// <summary>Rolls the ball; returns the roll list (one cell when a wall is beside the ball and nothing moves).</summary>
    public List<(int x, int y)> Roll(MoveDirection direction)
    {
        var path = FindPath(direction);
        for (int i = 1; i < path.Count; i++) Paint(path[i].x, path[i].y);
        Ball = path[^1];
        return path;
    }

    /// <summary>Moves the ball along given cells, painting them (a hint replay).</summary>
    public void Follow(IEnumerable<(int x, int y)> cells)
    {
        foreach (var cell in cells)
        {
            Paint(cell.x, cell.y);
            Ball = cell;
        }
    }

    void Paint(int x, int y)
    {
        if (_painted[x, y]) return;
        _painted[x, y] = true;
        WalkNum++;
    }
}
