namespace Ponder.Game.Puzzles.Shapes.Shikaku.Level;

/// <summary>A shape cell's links. A start or turn cell carrying the target bit never matches a board cell.</summary>
[Flags]
public enum ShikakuShapeGridFlag
{
    TOP_LINK = 1,
    BOTTOM_LINK = 2,
    LEFT_LINK = 4,
    RIGHT_LINK = 8,
    IS_TARGET_GRID = 16,
}
