namespace Ponder.Game.Puzzles.Shapes.Block.Level;

/// <summary>One piece: a bounding grid of filled (1) and empty (0) cells, line by line, never turned or mirrored.</summary>
public sealed class BlockShapeData
{
    public int width;
    public int height;
    public List<int> lstGrid = [];

    /// <summary>Map index of the board cell under the grid's top-left cell in the solution, even when that cell is empty.</summary>
    public int tipPos;

    /// <summary>Triangle boards only; nothing reads it.</summary>
    public bool isReverse;

    /// <summary>The filled cells as (column, line) offsets inside the grid, in grid order.</summary>
    public IEnumerable<(int column, int line)> FilledCells()
    {
        for (int k = 0; k < lstGrid.Count; k++)
            if (lstGrid[k] != 0) yield return (k % width, k / width);
    }

    public int CellCount => lstGrid.Count(g => g != 0);
}
