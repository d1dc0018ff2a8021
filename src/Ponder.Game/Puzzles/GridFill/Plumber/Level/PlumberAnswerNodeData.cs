namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>One node of a stored route and the rotation of its pipe in the solution.</summary>
public sealed record PlumberAnswerNodeData(int position, int rotation)
{
    public PlumberAnswerNodeData() : this(0, 0) { }
}
