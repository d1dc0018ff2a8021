using Ponder.Game.Puzzles.Shapes.Block.Level;

namespace Ponder.Game.Puzzles.Shapes.Block.Rules;

/// <summary>The rules of Block, asked of the model's level and placed pieces.</summary>
public sealed class BlockModelProxy(BlockModel model)
{
    public static BlockModelProxy inst { get; } = new(BlockModel.inst);

    BlockLevelData Level => model.levelData ?? throw new InvalidOperationException("No Block level is loaded.");

    public int GetMapIndex(int column, int line) => Level.mapWidth * line + column;

    public (int column, int line) GetColumnAndLine(int mapIndex) => (mapIndex % Level.mapWidth, mapIndex / Level.mapWidth);

    public bool IsShapeInRange(int shapeX, int shapeY, int shapeWidth, int shapeHeight) =>
        shapeX >= 0 && shapeY >= 0 && shapeX + shapeWidth <= Level.mapWidth && shapeY + shapeHeight <= Level.mapHeight;

    /// <summary>The first level of the easiest mode is the tutorial.</summary>
    public bool IsGuideLevel() => $"{model.mode}_{model.level}" == BlockDefine.GUIDE_LEVEL;

    /// <summary>Whether piece <paramref name="shapeIndex"/> may lie with its grid's top-left cell on the given board cell.</summary>
    public bool CanPlaceShape(int placeColumn, int placeLine, int shapeIndex)
    {
        var shape = Level.lstShape[shapeIndex];
        int mapIndex = GetMapIndex(placeColumn, placeLine);
        if (IsGuideLevel()) return mapIndex == shape.tipPos;
        if (!IsShapeInRange(placeColumn, placeLine, shape.width, shape.height)) return false;
        foreach (var (c, l) in shape.FilledCells())
            if (Level.lstMapGrid[GetMapIndex(placeColumn + c, placeLine + l)] != BlockMapGridState.CAN_PLACE) return false;
        foreach (var (other, otherIndex) in model.dicPlacedShape)
            if (other != shapeIndex && IsShapeOverlap(shapeIndex, mapIndex, other, otherIndex)) return false;
        return true;
    }

    /// <summary>Whether two pieces, each with its top-left cell at the given map index, share a cell.</summary>
    public bool IsShapeOverlap(int shapeIndex1, int mapGridIndex1, int shapeIndex2, int mapGridIndex2)
    {
        var covered = CoveredCells(shapeIndex1, mapGridIndex1).ToHashSet();
        return CoveredCells(shapeIndex2, mapGridIndex2).Any(covered.Contains);
    }

    /// <summary>The map indices that the piece's filled cells cover with its top-left cell at the given map index.</summary>
    public IEnumerable<int> CoveredCells(int shapeIndex, int mapGridIndex)
    {
        var shape = Level.lstShape[shapeIndex];
        var (column, line) = GetColumnAndLine(mapGridIndex);
        return shape.FilledCells().Select(cell => GetMapIndex(column + cell.column, line + cell.line));
    }

    public bool IsGameFinish() => model.dicPlacedShape.Count >= Level.lstShape.Count;

    /// <summary>The lowest piece index not on the board, or -1 when every piece is.</summary>
    public int GetUnplaceShapeIndex()
    {
        for (int i = 0; i < Level.lstShape.Count; i++)
            if (!model.dicPlacedShape.ContainsKey(i)) return i;
        return -1;
    }

    public void PlaceShape(int shapeIndex, int mapIndex) => model.dicPlacedShape[shapeIndex] = mapIndex;

    /// <summary>
    /// The hint: places the lowest piece not on the board at its place in the solution, after sending every piece
    /// that overlaps that place back to the tray. Answers the piece placed (-1 when all are on the board).
    /// </summary>
    public int TipHandle(out List<int> lstReturned)
    {
        lstReturned = [];
        int i = GetUnplaceShapeIndex();
        if (i < 0) return -1;
        int tipPos = Level.lstShape[i].tipPos;
        foreach (var (other, otherIndex) in model.dicPlacedShape.ToList())
        {
            if (!IsShapeOverlap(i, tipPos, other, otherIndex)) continue;
            model.dicPlacedShape.Remove(other);
            lstReturned.Add(other);
        }
        PlaceShape(i, tipPos);
        if (!model.lstTipPlacedShape.Contains(i)) model.lstTipPlacedShape.Add(i);
        return i;
    }

    /// <summary>The reset: every piece a hint did not place leaves the board. Answers those pieces.</summary>
    public List<int> ResetHandle()
    {
        var returned = model.dicPlacedShape.Keys.Where(i => !model.lstTipPlacedShape.Contains(i)).Order().ToList();
        foreach (int i in returned) model.dicPlacedShape.Remove(i);
        return returned;
    }
}
