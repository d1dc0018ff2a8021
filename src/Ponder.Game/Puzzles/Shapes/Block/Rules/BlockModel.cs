using Ponder.Game.Puzzles.Shapes.Block.Level;

namespace Ponder.Game.Puzzles.Shapes.Block.Rules;

/// <summary>The state of the Block level being played.</summary>
public sealed class BlockModel
{
    public static BlockModel inst { get; } = new();

    /// <summary>Mode + 1 of the level.</summary>
    public int mode;
    public int level;
    public BlockLevelData? levelData;

    /// <summary>The piece being dragged; -1 when none (also before the first drag).</summary>
    public int selectShapeIndex = -1;

    /// <summary>Every piece on the board, by the map index under its grid's top-left cell.</summary>
    public Dictionary<int, int> dicPlacedShape = [];

    /// <summary>Pieces a hint placed; a reset leaves them on the board.</summary>
    public List<int> lstTipPlacedShape = [];

    /// <summary>Per-piece flags of the triangle kind; nothing reads or fills it.</summary>
    public List<bool> lisTriangleReverse = [];

    public void Init()
    {
        dicPlacedShape = [];
        lstTipPlacedShape = [];
        selectShapeIndex = -1;
    }

    /// <summary>Empties the placed pieces; keeps the level. Safe on a model never initialised.</summary>
    public void Dispose()
    {
        dicPlacedShape.Clear();
        lstTipPlacedShape.Clear();
    }
}
