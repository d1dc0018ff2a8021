/*
 * Names the tools that UIColorFillEditor.ToolButtons pairs with buttons, plus DRAW, which has none
 * there.
 */
namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>The level editor's current tool.</summary>
public enum BrushState
{
    DRAW = 0,
    SET_UN_USE = 1,
    SET_LOCK = 2,
    SET_KEY = 3,
    SET_ARROW_UP = 4,
    SET_ARROW_DOWN = 5,
    /// <summary>
    /// Left precedes right here but follows it in ArrowType, so no fixed offset converts between
    /// them.
    /// </summary>
    SET_ARROW_LEFT = 6,
    SET_ARROW_RIGHT = 7,
    SET_LIMIT_NUM = 8,
    SET_DOWN_LEFT = 9,
    SET_DOWN_RIGHT = 10,
    SET_LEFT_DOWN = 11,
    SET_LEFT_UP = 12,
    SET_RIGHT_DOWN = 13,
    SET_RIGHT_UP = 14,
    SET_UP_LEFT = 15,
    SET_UP_RIGHT = 16,
}
