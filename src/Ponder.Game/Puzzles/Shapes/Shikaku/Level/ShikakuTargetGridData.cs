namespace Ponder.Game.Puzzles.Shapes.Shikaku.Level;

/// <summary>One target; its place in the level's list is its colour.</summary>
public sealed class ShikakuTargetGridData
{
    public ShikakuTargetGridType type;
    public ShikakuGridPosition gridPos = new(0, 0);

    /// <summary>The required cell count of a <see cref="ShikakuTargetGridType.SPECIFIED_NUMBER"/> target.</summary>
    public int number;

    /// <summary>The shape table entry of a <see cref="ShikakuTargetGridType.LINE_SPECIFIED_SHAPE"/> target.</summary>
    public int shapeIndex;

    /// <summary>The shape cell that must lie on the target cell; null for no such constraint.</summary>
    public ShikakuGridPosition? targetGridPos;

    /// <summary>The colour's cells in the solution, the target cell included.</summary>
    public List<ShikakuGridPosition> lstTipGrid = [];
}
