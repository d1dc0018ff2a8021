namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>One cell of the stored solution: its colour and its place in that colour's path (0 = the start).</summary>
public sealed record Grid(int idx, ColorType colorType, int pt);
