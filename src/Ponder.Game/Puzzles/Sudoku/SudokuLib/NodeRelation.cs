/*
 * Shift counts, not ready masks: a shared column sets 1 << 3, adding 8 to the mask.
 */
namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>Bit positions of <see cref="Sudoku.GetRelation"/>.</summary>
public static class NodeRelation
{
    public const int NONE = 0;
    public const int SAME_NUM = 1;
    public const int SAME_ROW = 2;
    public const int SAME_COL = 3;
    public const int SAME_BLOCK = 4;
}
