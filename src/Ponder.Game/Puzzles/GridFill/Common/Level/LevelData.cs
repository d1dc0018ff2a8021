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
}
