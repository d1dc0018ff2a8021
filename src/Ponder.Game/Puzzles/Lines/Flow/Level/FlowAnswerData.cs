namespace Ponder.Game.Puzzles.Lines.Flow.Level;

/// <summary>One colour's solution line as grid indices in path order; the first and last are its endpoints.</summary>
public sealed class FlowAnswerData
{
    public List<int> lstGridIndex { get; set; } = [];
}
