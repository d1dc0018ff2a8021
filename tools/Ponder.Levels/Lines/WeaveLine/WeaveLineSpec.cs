using Ponder.Game.Puzzles.Lines.WeaveLine.Level;

namespace Ponder.Levels.Lines.WeaveLine;

/// <summary>A run of WeaveLine levels: how many starting segments and moves, in which mode, and the guide mask pages when guided.</summary>
public sealed record WeaveLineSpec(int Stages, int InitLines, int MinMoves, int MaxMoves,
    WeaveLineLevelMode Mode = WeaveLineLevelMode.NORAML, int[]? GuideMask = null);
