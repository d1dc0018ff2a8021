using Ponder.Game.Puzzles.Shapes.Tangram.Level;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Rules;

/// <summary>The state of the Tangram level being played.</summary>
public sealed class TangramModel
{
    public static TangramModel inst { get; } = new();

    public TangramLevelData? levelData;

    /// <summary>The piece being dragged; -1 when none.</summary>
    public int selectIndex = -1;

    /// <summary>Every piece on the board, with its polygon translated to its board position.</summary>
    public Dictionary<int, TangramPolygon> dicPlacedPolygon = [];

    /// <summary>Pieces a hint put down; they can no longer be picked up or removed by a reset.</summary>
    public List<int> lstTipPlacedShape = [];
    public int currGuideIndex;

    public void Init()
    {
        dicPlacedPolygon = [];
        lstTipPlacedShape = [];
    }

    /// <summary>Drops the level and the placed pieces; safe on a model never initialised.</summary>
    public void Dispose()
    {
        levelData?.Dispose();
        levelData = null;
        dicPlacedPolygon.Clear();
        lstTipPlacedShape.Clear();
    }
}
