namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>One grid level. Absent lists are null; readers treat them as empty.</summary>
public sealed class LevelData
{
    /// <summary>Difficulty mode + 1, from the request.</summary>
    public int level;

    /// <summary>Level number within the mode, from 1, from the request.</summary>
    public int stage;

    public int maxCol;
    public int maxRow;

    /// <summary>The stored solution, one entry per cell in cell order.</summary>
    public List<Grid>? lstGridData;

    /// <summary>Cells that are not part of the board.</summary>
    public List<int>? lstUnusePoint;

    public List<int>? lstKeys;
    public List<int>? lstLocks;
    public List<Arrow>? lstArrowList;
    public List<int>? lstLimitNumList;
    public List<ColorFillGuideStruct>? lstGuide;

    public int CellCount => maxCol * maxRow;

    /// <summary>No shipped or edited board comes near this many cells a side.</summary>
    public const int MAX_SIDE = 40;

    /// <summary>
    /// Throws <see cref="FormatException"/> unless the board has a sane size and every cell, key, lock and arrow that
    /// the level names lies on it, with a known colour or direction.
    /// </summary>
    public void Check()
    {
        if (maxCol is < 1 or > MAX_SIDE || maxRow is < 1 or > MAX_SIDE) throw new FormatException($"a board of {maxCol} x {maxRow} cells");
        foreach (var g in lstGridData ?? [])
        {
            OnBoard(g.idx, "a cell");
            if (!Enum.IsDefined(g.colorType)) throw new FormatException($"an unknown colour {g.colorType} at cell {g.idx}");
        }
        foreach (var (cells, what) in new[] { (lstUnusePoint, "an unused cell"), (lstKeys, "a key"), (lstLocks, "a lock") })
            foreach (var cell in cells ?? []) OnBoard(cell, what);
        foreach (var arrow in lstArrowList ?? [])
        {
            OnBoard(arrow.idx, "an arrow");
            if (!Enum.IsDefined(arrow.dir)) throw new FormatException($"an unknown arrow {arrow.dir} at cell {arrow.idx}");
        }
    }

    void OnBoard(int cell, string what)
    {
        if (cell < 0 || cell >= CellCount) throw new FormatException($"{what} at cell {cell}, off the board of {CellCount}");
    }
}
