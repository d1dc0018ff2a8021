/*
 * Keys that IgnisModel's property setters pass to SetAndSend, one per property.
 */
namespace Ponder.Game.Puzzles.Shapes.Ignis.Rules;

public enum IgnisEvent
{
    FIRE_COUNT_UPDATE = 0,
    GAME_STATE_UPDATE = 1,
    TIP_STATE_UPDATE = 2,
}
