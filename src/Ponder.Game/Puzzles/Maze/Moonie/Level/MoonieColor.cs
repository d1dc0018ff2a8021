namespace Ponder.Game.Puzzles.Maze.Moonie.Level;

/// <summary>A 32-bit RGBA colour of a colour table.</summary>
public readonly record struct MoonieColor(byte R, byte G, byte B, byte A);
