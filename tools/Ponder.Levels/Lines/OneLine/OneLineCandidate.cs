using Ponder.Game.Puzzles.Lines.OneLine.Level;

namespace Ponder.Levels.Lines.OneLine;

/// <summary>A finished level: its text, its parsed graph, a key equal for turned or mirrored copies, and its measured effort.</summary>
public sealed record OneLineCandidate(string Text, PathData Data, string Key, double Effort, int Links);
