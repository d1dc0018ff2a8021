/*
 * Sorts a level's gears by role; SOLUTION gears start in the inventory, the others on the board.
 */
namespace Ponder.Game.Puzzles.Shapes.Gear.Level;

public enum GearGearType
{
    MOVABLE = 0,
    SOLUTION = 1,
    FIXED = 2,
    ACTIVABLE = 3,
    MISSION_SPIN = 4,
    MISSION_CW = 5,
    MISSION_CCW = 6,
    FLEXIBLE = 7,
    MISSION_SPEED = 8,
}
