namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

public enum UnitKind
{
    Block,
    Row,
    Col,
}

/// <summary>One box, row or column and its nine cells in index order.</summary>
public readonly record struct Unit(UnitKind kind, int number, List<SudokuNode> nodes)
{
    /// <summary>Boxes 1 to 9, then rows 1 to 9, then columns 1 to 9: the order in which techniques search units.</summary>
    public static IEnumerable<Unit> All(Sudoku sudoku)
    {
        for (int b = 1; b <= Sudoku.PLACE; b++) yield return new(UnitKind.Block, b, sudoku.GetBlockNodes(b)!);
        for (int r = 1; r <= Sudoku.PLACE; r++) yield return new(UnitKind.Row, r, sudoku.GetRowNodes(r)!);
        for (int c = 1; c <= Sudoku.PLACE; c++) yield return new(UnitKind.Col, c, sudoku.GetColNodes(c)!);
    }

    /// <summary>Marks this unit as the one the step examined.</summary>
    public void SetCheck(SolutionChain chain)
    {
        switch (kind)
        {
            case UnitKind.Block: chain.checkBlock = number; break;
            case UnitKind.Row: chain.checkRow = number; break;
            default: chain.checkCol = number; break;
        }
    }

    public void AddKey(SolutionChain chain)
    {
        switch (kind)
        {
            case UnitKind.Block: chain.AddKeyBlock(number); break;
            case UnitKind.Row: chain.AddKeyRow(number); break;
            default: chain.AddKeyCol(number); break;
        }
    }
}
