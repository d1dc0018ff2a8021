namespace Ponder.Game.Puzzles.Lines.Flow.Level;

/// <summary>Board kinds; the names are also page names of the cell's level-type controller.</summary>
public enum FlowLevelType
{
    Rect = 0,
    Hexes = 1,
    Briedges = 2,
    Warps = 3,
}
