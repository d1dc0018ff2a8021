/*
 * Records a move by line ids, which stay valid when list positions shift.
 */
namespace Ponder.Game.Puzzles.Lines.WeaveLine.Level;

/// <summary>One move, kept for undo.</summary>
public sealed class WeaveLineOperationModel
{
    public int operationLineGroup;
    public int addPoint;
    public List<int> lstAddLine = [];
    public List<int> lstDeleteLine = [];
}
