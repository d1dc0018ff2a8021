namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>A one-way cell.</summary>
public sealed record Arrow(int idx, ArrowType dir);
