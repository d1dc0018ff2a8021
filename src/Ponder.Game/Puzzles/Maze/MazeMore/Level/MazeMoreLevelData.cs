/*
 * Holds the shape of a MazeMore level file and parses it through the shared NestedJson options.
 * Property names are the keys in the file, so renaming one breaks the binding, whereas the class
 * names are free of it. A text that parses to null raises the same JsonException as malformed
 * JSON, so callers handle one failure type.
 */
using System.Text.Json;
using Ponder.Game.Puzzles.Maze.Common;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Maze.MazeMore.Level;

/// <summary>One MazeMore level, read by field name. No rule reads the fields yet; the layout is what level files bind.</summary>
public sealed class MazeMoreLevelData
{
    public int width { get; set; }
    public int height { get; set; }
    public int[]? botnIndex { get; set; }
    public int[]? endIndex { get; set; }
    /// <summary>
    /// The lists start empty, so a key absent from the file leaves an empty list, while the arrays
    /// above stay null.
    /// </summary>
    public List<MzemMoreMap> mazeMapData { get; set; } = [];
    public List<MonsterData> MonstersData { get; set; } = [];
    public List<IceFloor> IceFloorData { get; set; } = [];
    public List<TrapsData> TrapsDatas { get; set; } = [];
    /// <summary>
    /// Uses MonsterData purely as an x and y pair.
    /// </summary>
    public List<MonsterData> PassPath { get; set; } = [];
    public int OnMask { get; set; }

    /// <summary>Reads a level entry; malformed JSON throws <see cref="JsonException"/>.</summary>
    public static MazeMoreLevelData FromJson(string text) =>
        NestedJson.Options.Read<MazeMoreLevelData>(text) ?? throw new JsonException("@MazeMoreLevelData empty level");
}

public sealed class MzemMoreMap
{
    public int[]? start { get; set; }
    public int[]? end { get; set; }
}

public sealed class MonsterData
{
    public int x { get; set; }
    public int y { get; set; }
}

public sealed class IceFloor
{
    public int x { get; set; }
    public int y { get; set; }
    public int type { get; set; }
    public int highType { get; set; }
}

public sealed class TrapsData
{
    public string? direction { get; set; }
    /// <summary>
    /// Reuses IceFloor for a point, so type and highType bind here too.
    /// </summary>
    public IceFloor? startPon { get; set; }
    public IceFloor? endPon { get; set; }
    public double startTime { get; set; }
    public double intervalTime { get; set; }
    public double speed { get; set; }
}
