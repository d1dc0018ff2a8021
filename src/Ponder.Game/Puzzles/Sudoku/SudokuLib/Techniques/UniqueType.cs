/*
 * Integer codes 0 to 4 for unique patterns, 0 meaning no type.
 */
namespace Ponder.Game.Puzzles.Sudoku.SudokuLib.Techniques;

public static class UniqueType
{
    public const int TYPE_NONE = 0;
    public const int TYPE_1 = 1;
    public const int TYPE_2 = 2;
    public const int TYPE_3 = 3;
    public const int TYPE_4 = 4;
}
