namespace Ponder.Game.Puzzles.Maze.Moonie.Level;

/// <summary>One cell of a stored path: column and row.</summary>
public sealed record HintPathInfo(int X, int Y);

/// <summary>A cell as handed to a path search; the start cell is given as floor.</summary>
public sealed class HintLatticeInfo
{
    public int X;
    public int Y;

    /// <summary>A <see cref="LatticeType"/> value.</summary>
    public int type;

    /// <summary>Painted.</summary>
    public bool onShow;

    public HintLatticeInfo Copy() => new() { X = X, Y = Y, type = type, onShow = onShow };
}
