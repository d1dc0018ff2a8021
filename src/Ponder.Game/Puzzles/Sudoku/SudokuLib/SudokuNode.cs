namespace Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>One cell: its digit (0 when empty), whether it is a given, and its candidates in the order added.</summary>
public sealed class SudokuNode
{
    public SudokuNode(int index, int num, bool isRaw)
    {
        this.index = index;
        this.num = num;
        this.isRaw = isRaw;
        row = SudokuTool.GetNodeRow(index);
        col = SudokuTool.GetNodeCol(index);
        block = SudokuTool.GetNodeBlock(index);
    }

    public int num { get; internal set; }

    public bool isRaw { get; }

    public int index { get; }

    public int row { get; }

    public int col { get; }

    public int block { get; }

    /// <summary>Each digit at most once, in the order added; the order is part of what hints show.</summary>
    public List<int> lstCandidate { get; } = [];

    public bool IsEmpty => num == 0;

    /// <summary>Whether the cell is empty and lists <paramref name="c"/> among its candidates.</summary>
    public bool Holds(int c) => num == 0 && lstCandidate.Contains(c);

    /// <summary>Whether the two cells share a row, a column or a box.</summary>
    public bool Sees(SudokuNode other) => row == other.row || col == other.col || block == other.block;

    public void AddCandidate(int c)
    {
        if (!lstCandidate.Contains(c)) lstCandidate.Add(c);
    }

    public void RemoveCandidate(int c) => lstCandidate.Remove(c);

    public void ClearCandidate() => lstCandidate.Clear();

    public override string ToString() => $"R{row}C{col}";
}
