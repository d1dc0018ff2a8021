namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;

/// <summary>One tutorial step: fold this colour in this direction.</summary>
public sealed record FoldingBlocksGuideData(int guideColor, Direction guideDirection);
