/*
 * Holds a level's gears, whose list positions become the gear ids.
 */
namespace Ponder.Game.Puzzles.Shapes.Gear.Level;

public sealed class GearLevelData
{
    public List<GearGearData> lstGearData = [];
}
