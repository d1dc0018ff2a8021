/*
 * Names the events by which the model announces its counts.
 */
namespace Ponder.Game.Puzzles.Shapes.Gear.Rules;

public enum GearGameEvent
{
    FLEXIBLE_COUNT_UPDATE = 0,
    LINKED_MISSION_COUNT_UPDATE = 1,
}
