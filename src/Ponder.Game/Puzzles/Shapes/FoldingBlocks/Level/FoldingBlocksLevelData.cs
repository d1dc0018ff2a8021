namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;

/// <summary>
/// One FoldingBlocks level, y up. Per colour (the list index), its start cells and the empty cells it covers in the
/// solution; the board is exactly those cells, every other position is a hole.
/// </summary>
public sealed class FoldingBlocksLevelData
{
    public int width;
    public int height;
    public List<List<Position2<int>>> lstStartGrids = [];
    public List<List<Position2<int>>> lstTipGrids = [];

    /// <summary>Tutorial steps in order; empty for an ordinary level.</summary>
    public List<FoldingBlocksGuideData>? lstGuideData;
}
