namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;

/// <summary>One fold made.</summary>
public sealed record FoldingBlocksOperationModel(int operationColor, Direction operationDirection);
