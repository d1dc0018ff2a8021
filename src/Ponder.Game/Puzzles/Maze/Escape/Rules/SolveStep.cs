using Ponder.Game.Puzzles.Maze.Escape.Level;

namespace Ponder.Game.Puzzles.Maze.Escape.Rules;

/// <summary>One step of an answer: a block moved some cells in one direction.</summary>
public sealed record SolveStep(int escaperIndex, int moveStepCnt, EscapeDirection direction)
{
    public int moveStepCnt { get; set; } = moveStepCnt;
}
