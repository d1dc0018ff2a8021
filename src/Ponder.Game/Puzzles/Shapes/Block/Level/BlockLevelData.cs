namespace Ponder.Game.Puzzles.Shapes.Block.Level;

/// <summary>One Block level: a board of cells, line by line from the top, and its pieces.</summary>
public sealed class BlockLevelData
{
    public BlockLevelType levelType;
    public int mapWidth;
    public int mapHeight;
    public List<BlockMapGridState> lstMapGrid = [];
    public List<BlockShapeData> lstShape = [];

    /// <summary>Triangle boards only; nothing reads it.</summary>
    public bool isReverse;
}
