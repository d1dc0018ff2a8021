/*
 * Selects the kind of a pose controller, stored in level data by number.
 */
namespace Ponder.Game.Puzzles.Shapes.Ignis.Level;

public enum IgnisTransformControllerType
{
    MOVE = 0,
    SCALE = 1,
    ROTATE = 2,
}
