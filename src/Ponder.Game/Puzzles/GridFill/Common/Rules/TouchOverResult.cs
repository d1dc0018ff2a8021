namespace Ponder.Game.Puzzles.GridFill.Common.Rules;

/// <summary>What a pointer over a cell did: nothing, a step back (to be retracted), or cells added.</summary>
public sealed record TouchOverResult(RetractPlan? Backtrack, int Added, bool Completed)
{
    public static readonly TouchOverResult Nothing = new(null, 0, false);
}
