using Ponder.Game.Puzzles.Shapes.Gear.Level;

namespace Ponder.Game.Puzzles.Shapes.Gear.Rules;

/// <summary>One gear in play.</summary>
public sealed class GearGearModel
{
    /// <summary>Its position in the level's gear list.</summary>
    public int id;
    public int initSize;

    /// <summary>The current size index; a flexible gear starts at 0.</summary>
    public int size;
    public GearGearType type;
    public GearLinkState linkState;

    /// <summary>Highlighted as a meshing partner of the gear being placed.</summary>
    public bool canLink;
    public float initSpeed;
    public float speed;
    public Vector2D initGearPos;
    public Vector2D gearPos;

    public double Diameter => GearDefine.DiameterInUse(size);
}
