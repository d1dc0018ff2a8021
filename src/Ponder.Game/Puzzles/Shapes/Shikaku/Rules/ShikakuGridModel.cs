using Ponder.Game.Puzzles.Shapes.Shikaku.Level;

namespace Ponder.Game.Puzzles.Shapes.Shikaku.Rules;

/// <summary>One board cell: its colour (-1 unpainted), its solution colour, and its links.</summary>
public sealed class ShikakuGridModel(ShikakuGridPosition gridPos)
{
    public ShikakuGridPosition gridPos = gridPos;
    public int fillColor = -1;

    /// <summary>The colour whose tip cells include this cell; 0 when none lists it.</summary>
    public int tipColor;
    public int linkFlag;

    /// <summary>Painted by a hint; a reset leaves it.</summary>
    public bool isTipFill;
    public bool searched;

    public bool IsTarget => (linkFlag & (int)ShikakuGridLinkFlag.IS_TARGET_GRID) != 0;

    /// <summary>The four side link bits.</summary>
    public int SideLinks => linkFlag & 15;
}
