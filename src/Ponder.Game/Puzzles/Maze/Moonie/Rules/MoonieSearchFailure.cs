namespace Ponder.Game.Puzzles.Maze.Moonie.Rules;

public enum MoonieSearchFailureKind
{
    /// <summary>A floor cell that no roll sequence from the path's end passes.</summary>
    Unreachable,

    /// <summary>The search met its bound before it could decide.</summary>
    TooLarge,

    Cancelled,
}

/// <summary>Why a path search gave no path; <see cref="Target"/> is the cell it could not reach, if any.</summary>
public sealed record MoonieSearchFailure(MoonieSearchFailureKind Kind, int[]? Target);
