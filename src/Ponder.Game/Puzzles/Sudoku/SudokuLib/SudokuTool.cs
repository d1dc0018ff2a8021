namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// Cell numbering: index 0 to 80 row by row from the top-left; rows, columns and boxes 1 to 9,
/// boxes numbered row by row. The number 0 never names a unit.
/// </summary>
public static class SudokuTool
{
    public static int GetNodeRow(int index) => index / Sudoku.PLACE + 1;

    public static int GetNodeCol(int index) => index % Sudoku.PLACE + 1;

    public static int GetNodeBlock(int index) => GetNodeBlock(GetNodeRow(index), GetNodeCol(index));

    public static int GetNodeIndex(int row, int col) => Sudoku.PLACE * row + col - 10;

    public static int GetNodeBlock(int row, int col) => 3 * ((row - 1) / 3) + (col - 1) / 3 + 1;

    /// <summary>Whether every node holds a digit and no digit repeats.</summary>
    public static bool IsFullHouse(IReadOnlyList<SudokuNode> nodes)
    {
        var seen = new bool[Sudoku.PLACE + 1];
        foreach (var node in nodes)
        {
            if (node.num == 0 || seen[node.num]) return false;
            seen[node.num] = true;
        }
        return true;
    }

    public static bool IsBlockFullHouse(Sudoku sudoku, int block) => IsFullHouse(sudoku.GetBlockNodes(block) ?? []);

    public static bool IsRowFullHouse(Sudoku sudoku, int row) => IsFullHouse(sudoku.GetRowNodes(row) ?? []);

    public static bool IsColFullHouse(Sudoku sudoku, int col) => IsFullHouse(sudoku.GetColNodes(col) ?? []);
}
