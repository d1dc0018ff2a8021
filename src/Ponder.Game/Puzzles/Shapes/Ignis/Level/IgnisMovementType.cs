/*
 * Selects a shape's motion; shapes with NONE are left out of CalculateCommonPeriod.
 */
namespace Ponder.Game.Puzzles.Shapes.Ignis.Level;

public enum IgnisMovementType
{
    NONE = 0,
    PING_PONG = 1,
    SCALE = 2,
}
