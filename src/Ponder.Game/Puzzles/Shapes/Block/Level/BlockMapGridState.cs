/*
 * Marks board cells as open or closed to pieces.
 */
namespace Ponder.Game.Puzzles.Shapes.Block.Level;

public enum BlockMapGridState
{
    /// <summary>
    /// Being zero, also the enum's default.
    /// </summary>
    CANT_PLACE = 0,
    CAN_PLACE = 1,
}
