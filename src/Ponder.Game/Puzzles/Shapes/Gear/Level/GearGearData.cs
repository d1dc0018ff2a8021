namespace Ponder.Game.Puzzles.Shapes.Gear.Level;

/// <summary>One gear of a level, in UI units; a positive speed turns clockwise.</summary>
public sealed class GearGearData
{
    /// <summary>Index 0 to 8 into the size table.</summary>
    public int size;
    public GearGearType type;
    public double targetSpeed;
    public Vector2D position;
}
