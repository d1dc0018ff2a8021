namespace Ponder.Game.Puzzles.Shapes.Gear.Level;

public static class GearDefine
{
    /// <summary>
    /// Gear diameters by size index, as drawn. The model subtracts 2 from each, once per process, for the diameters
    /// it meshes with (<see cref="DiameterInUse"/>). 225.2 is the table's value, not a step of the series.
    /// </summary>
    public static readonly IReadOnlyList<double> LST_GEAR_SIZE = [67.2, 93.6, 120, 146.4, 172.8, 199.2, 225.2, 252, 278.4];

    /// <summary>How much smaller the diameters in use are than the drawn ones.</summary>
    public const double SIZE_TRIM = 2;
    public const int GEAR_SIZE_COUNT = 9;
    public const double MAX_GEAR_SIZE = 278.4;

    /// <summary>Tooth depth: meshing gears overlap by at most this.</summary>
    public const double GEAR_SIDE_SIZE = 14;
    public const double HELP_PLACE_DISTANCE = 20;
    public const double GEAR_ARROW_SPEED = 50;
    public static readonly IReadOnlyList<string> LST_GUIDE_LEVEL = ["1_1", "1_7"];
    public const string SOUND_PLACE = "Sound/Gear/place";
    public const string SOUND_LIGHT = "Sound/Gear/light";
    public const string EFFECT_COMPLETE = "Prefabs/Gear/Settle_caidai";

    public static double DiameterInUse(int size) => LST_GEAR_SIZE[size] - SIZE_TRIM;
}
