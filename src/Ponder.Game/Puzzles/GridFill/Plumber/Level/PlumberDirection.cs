namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>Exit directions; a quarter turn clockwise moves exit d to (d + 1) mod 4.</summary>
public enum PlumberDirection
{
    UP = 0,
    RIGHT = 1,
    DOWN = 2,
    LEFT = 3,
}
