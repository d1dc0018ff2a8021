using Ponder.Engine.Drawing;
using Ponder.Engine.Particles;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Window;

/// <summary>
/// The effect templates of MazeDash by resource path: the portal trail, the particle disappearances of the item
/// types, and the win burst. The entry object fills it; the window instantiates from it.
/// </summary>
public sealed class MazeDashAssetModel
{
    public const string FINISH_EFFECT = MazeDashDefine.MAZE_DASH_PREFABS + "finish";

    public static MazeDashAssetModel Instance { get; } = new();

    public Dictionary<string, Func<Node>> dicPrefabs = [];

    public void Init() => dicPrefabs = [];

    /// <summary>Loads the template of a path; false when the game has no effect of that name.</summary>
    public bool Load(string path)
    {
        var make = Make(path);
        if (make == null) return false;
        dicPrefabs[path] = make;
        return true;
    }

    public Node? Instantiate(string path) => dicPrefabs.TryGetValue(path, out var make) ? make() : null;

    public void Dispose() => dicPrefabs.Clear();

    static Func<Node>? Make(string path) => path switch
    {
        MazeDashDefine.MAZE_DASH_PREFABS + MazeDashDefine.TRANSFER_EFFECT => Trail,
        MazeDashDefine.MAZE_DASH_PREFABS + "baoz" => Burst,
        FINISH_EFFECT => Confetti,
        _ => null,
    };

    /// <summary>A portal that was passed keeps a soft violet glimmer, streaming the way the snake went.</summary>
    static Node Trail()
    {
        var p = new ParticleSystem("tuowei")
        {
            Burst = 2, Rate = 10, LifeMin = 0.5f, LifeMax = 0.9f, SpeedMin = 30, SpeedMax = 70,
            AngleMin = -20, AngleMax = 20, Gravity = 0, SizeMin = 5, SizeMax = 10, Drag = 0.3f,
            Colors = [ColorRef.Parse("#B79CFF"), ColorRef.Parse("#E8DEFF")], Touchable = false,
        };
        p.SetSize(40, 40);
        p.SetPivot(0.5f, 0.5f);
        return p;
    }

    /// <summary>A breakable wall bursts into brick chips.</summary>
    static Node Burst()
    {
        var p = new ParticleSystem("baoz")
        {
            Burst = 18, Duration = 0.05f, LifeMin = 0.35f, LifeMax = 0.6f, SpeedMin = 160, SpeedMax = 320,
            AngleMin = -180, AngleMax = 180, Gravity = 700, SizeMin = 7, SizeMax = 14, Shape = ParticleShape.Square,
            Colors = [ColorRef.Parse("#D08552"), ColorRef.Parse("#9A5A33"), ColorRef.Parse("#FFF4E6")], Touchable = false,
        };
        p.SetSize(60, 60);
        return p;
    }

    static Node Confetti()
    {
        var p = new ParticleSystem("finish")
        {
            Burst = 40, Duration = 0.05f, LifeMin = 0.9f, LifeMax = 1.5f, SpeedMin = 250, SpeedMax = 520,
            AngleMin = -150, AngleMax = -30, Gravity = 700, SizeMin = 7, SizeMax = 13, Shape = ParticleShape.Square,
            Colors = [ColorRef.Parse("accent"), ColorRef.Parse("coin"), ColorRef.Parse("success"), ColorRef.Parse("#F24E62"), ColorRef.Parse("#14AEDB")],
            Touchable = false,
        };
        return p;
    }
}
