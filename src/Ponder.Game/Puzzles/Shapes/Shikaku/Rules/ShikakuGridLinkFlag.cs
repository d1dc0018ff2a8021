namespace Ponder.Game.Puzzles.Shapes.Shikaku.Rules;

/// <summary>A board cell's links to neighbours of its colour, and the target bit.</summary>
[Flags]
public enum ShikakuGridLinkFlag
{
    TOP_LINK = 1,
    BOTTOM_LINK = 2,
    LEFT_LINK = 4,
    RIGHT_LINK = 8,
    TOP_LEFT_LINK = 16,
    BOTTOM_LEFT_LINK = 32,
    TOP_RIGHT_LINK = 64,
    BOTTOM_RIGHT_LINK = 128,
    IS_TARGET_GRID = 256,
}
