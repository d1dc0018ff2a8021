/*
 * Tells undriven gears from driven ones and those in a jammed chain.
 */
namespace Ponder.Game.Puzzles.Shapes.Gear.Rules;

public enum GearLinkState
{
    NOT_LINK = 0,
    VALID_LINK = 1,
    INVALID_LINK = 2,
}
