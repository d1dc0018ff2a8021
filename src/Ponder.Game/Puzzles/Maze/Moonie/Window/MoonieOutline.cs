/*
 * Picks a wall's outline in two steps: Around samples the eight neighbours through a callback,
 * then CheckRound counts the open sides and leaves the finer choice to One, Two or Corners. A
 * shape is named in one base position and turned into the others, so the corners tested must turn
 * along with the sides. No state is kept between calls.
 */
namespace Ponder.Game.Puzzles.Maze.Moonie.Window;

/// <summary>
/// The outline tile of a wall cell, chosen from which neighbours are open floor: one of fifteen tile names and its
/// rotation in degrees counter-clockwise.
/// </summary>
public static class MoonieOutline
{
    /// <summary>Open flags in the order right, left, down, up and the diagonals up-left, up-right, down-left, down-right.</summary>
    public readonly record struct Open(bool R, bool L, bool D, bool U, bool UL, bool UR, bool DL, bool DR);

    /// <summary>
    /// Rows grow downwards, so up is y - 1. For a wall on the rim, isOpen is also asked about cells
    /// off the board.
    /// </summary>
    public static Open Around(Func<int, int, bool> isOpen, int x, int y) => new(
        isOpen(x + 1, y), isOpen(x - 1, y), isOpen(x, y + 1), isOpen(x, y - 1),
        isOpen(x - 1, y - 1), isOpen(x + 1, y - 1), isOpen(x - 1, y + 1), isOpen(x + 1, y + 1));

    public static (string name, float rotation) CheckRound(Open o)
    {
        int sides = (o.R ? 1 : 0) + (o.L ? 1 : 0) + (o.D ? 1 : 0) + (o.U ? 1 : 0);
        return sides switch
        {
            0 => Corners(o),
            1 => o.U ? (One(o.DL, o.DR), 0) : o.D ? (One(o.UR, o.UL), 180) : o.L ? (One(o.DR, o.UR), 90) : (One(o.UL, o.DL), -90),
            2 => Two(o),
            3 => ("3", !o.L ? 0 : !o.R ? 180 : !o.U ? 270 : 90),
            _ => ("4", 0),
        };
    }

    /// <summary>
    /// p and q are the corners away from the open side. With only D and UR open, CheckRound passes
    /// (true, false) and answers "1_2" at 180.
    /// </summary>
    static string One(bool p, bool q) => (p, q) switch
    {
        (true, true) => "1_3",
        (true, false) => "1_2",
        (false, true) => "1_1",
        _ => "1",
    };

    /// <summary>
    /// The base position has right and down open, with UL as the far corner. The last line is left
    /// for right and up.
    /// </summary>
    static (string, float) Two(Open o)
    {
        if (o.U && o.D) return ("2", 0);
        if (o.L && o.R) return ("2", 90);
        if (o.R && o.D) return (o.UL ? "2_3" : "2_2", 0);
        if (o.L && o.D) return (o.UR ? "2_3" : "2_2", 270);
        if (o.L && o.U) return (o.DR ? "2_3" : "2_2", 180);
        return (o.DL ? "2_3" : "2_2", 90);
    }

    static (string, float) Corners(Open o)
    {
        int n = (o.UL ? 1 : 0) + (o.UR ? 1 : 0) + (o.DL ? 1 : 0) + (o.DR ? 1 : 0);
        switch (n)
        {
            case 0: return ("0_0", 0);
            case 1: return ("0_1", o.UR ? 0 : o.DR ? 270 : o.DL ? 180 : 90);
            case 3: return ("0_3", !o.UL ? 0 : !o.DL ? 90 : !o.UR ? -90 : 180);
            case 4: return ("0_4", 0);
        }
        if (o.UL && o.DL) return ("0_5", 180);
        if (o.UR && o.UL) return ("0_5", 90);
        if (o.DR && o.DL) return ("0_5", 270);
        if (o.UR && o.DR) return ("0_5", 0);
        // Opposite corners look the same after half a turn, so 0 and 90 degrees cover both
        // diagonals.
        if (o.DR && o.UL) return ("0_2", 90);
        return ("0_2", 0);
    }
}
