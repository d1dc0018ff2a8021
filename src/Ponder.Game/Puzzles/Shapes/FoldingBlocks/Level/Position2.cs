namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;

/// <summary>A plain point; FoldingBlocks uses it with int cell coordinates.</summary>
public record struct Position2<T>(T x, T y);
