namespace Ponder.Game.Puzzles.Shapes.Block.Level;

/// <summary>The board kind. Only <see cref="Rect"/> boards can be played.</summary>
public enum BlockLevelType
{
    Rect = 0,
    Triangle = 1,
    Hexes = 2,
}
