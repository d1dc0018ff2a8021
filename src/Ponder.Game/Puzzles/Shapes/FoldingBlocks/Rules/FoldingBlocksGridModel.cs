using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;

/// <summary>One board cell: -1 when empty, else the colour covering it.</summary>
public sealed class FoldingBlocksGridModel(Position2<int> gridPos, int color, bool isStart)
{
    public Position2<int> gridPos = gridPos;
    public int color = color;
    public bool isStart = isStart;
}
