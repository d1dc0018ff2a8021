namespace Ponder.Game.Puzzles.Shapes.Shikaku.Level;

/// <summary>A cell: its line (from 0 at the top) and column (from 0 at the left).</summary>
public sealed record ShikakuGridPosition(int line, int column);
