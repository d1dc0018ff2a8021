namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>The box, row and column that every cell of a group shares; 0 for a kind they do not all share.</summary>
public readonly record struct SharedUnits(int block, int row, int col)
{
    public static SharedUnits Of(IEnumerable<SudokuNode> nodes)
    {
        int block = -1, row = -1, col = -1;
        foreach (var node in nodes)
        {
            block = Keep(block, node.block);
            row = Keep(row, node.row);
            col = Keep(col, node.col);
        }
        return new(Math.Max(block, 0), Math.Max(row, 0), Math.Max(col, 0));
    }

    static int Keep(int shared, int own) => shared == -1 ? own : shared == own ? shared : 0;

    public bool Any => block > 0 || row > 0 || col > 0;

    /// <summary>The shared box, then row, then column, each only when set.</summary>
    public IEnumerable<Unit> Units(Sudoku sudoku)
    {
        if (block > 0) yield return new(UnitKind.Block, block, sudoku.GetBlockNodes(block)!);
        if (row > 0) yield return new(UnitKind.Row, row, sudoku.GetRowNodes(row)!);
        if (col > 0) yield return new(UnitKind.Col, col, sudoku.GetColNodes(col)!);
    }
}
