/*
 * Tip stage of IgnisModel; a reset leaves NONE alone, else picks CONTROLLER_TIP if the level has
 * controllers.
 */
namespace Ponder.Game.Puzzles.Shapes.Ignis.Rules;

public enum TipState
{
    NONE = 0,
    CONTROLLER_TIP = 1,
    BURN_TIP = 2,
}
