namespace Ponder.Game.Puzzles.Maze.Common;

/// <summary>
/// What a maze level must hold before a board is built from it. A level that breaks a rule is unreadable: its
/// reader throws <see cref="FormatException"/>, and the game logs it and returns to the lobby.
/// </summary>
public static class LevelCheck
{
    /// <summary>No shipped or editor board comes near this many cells a side.</summary>
    public const int MAX_SIDE = 40;

    public static void Require(bool rule, string why)
    {
        if (!rule) throw new FormatException(why);
    }

    public static void RequireSides(int width, int height) =>
        Require(width is >= 1 and <= MAX_SIDE && height is >= 1 and <= MAX_SIDE, $"a board of {width} x {height} cells");

    public static void RequireCell(int cell, int cellCount, string what) =>
        Require(cell >= 0 && cell < cellCount, $"{what} at cell {cell}, off the board of {cellCount}");

    public static void RequireDefined<T>(T value, string what) where T : struct, Enum =>
        Require(Enum.IsDefined(value), $"{what} {value} is unknown");
}
