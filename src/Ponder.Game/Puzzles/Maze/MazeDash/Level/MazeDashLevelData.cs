/*
 * Holds one level as mutable fields and converts it to and from a JSON text whose containers are
 * themselves stored as JSON texts. ToJson and FromJson mirror each other, so a member added to one
 * needs its counterpart in the other. FromJson only parses; whether the cells, items and moves fit
 * the board is decided by Check, which the caller runs separately, passing a configuration when
 * item types should be verified too. The move rules index the map and the item parameters directly
 * and so depend on the conditions Check enforces.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Ponder.Game.Puzzles.Maze.Common;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

/// <summary>One MazeDash level. Cells are addressed by row × <see cref="colCount"/> + column.</summary>
public sealed class MazeDashLevelData
{
    /// <summary>Difficulty mode + 1.</summary>
    public int mode = 1;

    public int level = 1;
    public int rowCount = 1;
    public int colCount = 1;
    public List<MazeDashLevelDecorationData> lstDecoration = [];
    /// <summary>
    /// One state per cell, row by row; GetNextPos indexes this list by cell, so its length has to
    /// equal CellCount.
    /// </summary>
    public List<MazeDashMapState> lstMapData = [];
    /// <summary>
    /// Keyed by cell, so a cell holds at most one item.
    /// </summary>
    public Dictionary<int, MazeDashLevelItemData> dicItemData = [];
    public int playerColorIndex;
    /// <summary>
    /// Order matters: snakes are created and planned in this order, so an earlier snake claims a
    /// contested cell first.
    /// </summary>
    public List<MazeDashLevelPlayerData> lstPlayerData = [];

    /// <summary>Related items: a portal's partner first, the keys of a lock.</summary>
    public Dictionary<int, List<int>> dicPosRelation = [];

    /// <summary>The stored solution; its top is the first move.</summary>
    public Stack<MazeDashDirection> staAnswer = new();

    public int CellCount => rowCount * colCount;

    public string ToJson()
    {
        // Each item becomes its own JSON text under its cell key, and the whole object is turned
        // into text again below, so a reader has to unwrap twice.
        var items = new JsonObject();
        foreach (var (cell, item) in dicItemData)
            items[NestedJson.Key(cell)] = NestedJson.Options.Write(item);
        var relations = new JsonObject();
        foreach (var (cell, related) in dicPosRelation)
            relations[NestedJson.Key(cell)] = NestedJson.Options.Write(related);

        var root = new JsonObject
        {
            ["mode"] = mode,
            ["level"] = level,
            ["rowCount"] = rowCount,
            ["colCount"] = colCount,
            ["lstDecoration"] = NestedJson.Options.Write(lstDecoration),
            ["lstMapData"] = NestedJson.Options.Write(lstMapData.Select(s => (int)s)),
            ["dicItemData"] = NestedJson.Text(items),
            ["playerColorIndex"] = playerColorIndex,
            ["lstPlayerData"] = NestedJson.Options.Write(lstPlayerData),
            ["dicPosRelation"] = NestedJson.Text(relations),
            // Pop order: the first move comes first.
            ["lstAnswer"] = NestedJson.Options.Write(staAnswer.Select(d => (int)d)),
        };
        return NestedJson.Text(root);
    }

    /// <summary>Reads a level text; malformed text or a non-numeric cell key throws.</summary>
    public static MazeDashLevelData FromJson(string strData)
    {
        var root = NestedJson.Object(strData);
        var data = new MazeDashLevelData
        {
            mode = NestedJson.Int(root, "mode"),
            level = NestedJson.Int(root, "level"),
            rowCount = NestedJson.Int(root, "rowCount"),
            colCount = NestedJson.Int(root, "colCount"),
            playerColorIndex = NestedJson.Int(root, "playerColorIndex"),
            lstDecoration = Inner<List<MazeDashLevelDecorationData>>(root, "lstDecoration"),
            lstMapData = [.. Inner<List<int>>(root, "lstMapData").Select(v => (MazeDashMapState)v)],
            lstPlayerData = Inner<List<MazeDashLevelPlayerData>>(root, "lstPlayerData"),
        };
        // Inner unwraps the outer text and StringOf yields the inner one. An item text that reads
        // as null is rejected, while a null relation list further down becomes an empty list.
        foreach (var (key, value) in NestedJson.Inner(root, "dicItemData").AsObject())
        {
            var cell = NestedJson.Key(key);
            data.dicItemData[cell] =
                NestedJson.Options.Read<MazeDashLevelItemData>(StringOf(value, key))
                ?? throw new JsonException($"empty item at {key}");
        }
        foreach (var (key, value) in NestedJson.Inner(root, "dicPosRelation").AsObject())
        {
            data.dicPosRelation[NestedJson.Key(key)] =
                NestedJson.Options.Read<List<int>>(StringOf(value, key)) ?? [];
        }
        var answer = Inner<List<int>>(root, "lstAnswer");
        // The Stack constructor pushes in sequence and leaves the last element on top, so the list
        // is reversed first: stored moves 0, 1, 3 are pushed as 3, 1, 0 and pop as 0, 1, 3.
        answer.Reverse();
        data.staAnswer = new Stack<MazeDashDirection>(answer.Select(v => (MazeDashDirection)v));
        return data;
    }

    /// <summary>
    /// Throws <see cref="FormatException"/> unless every cell, item, relation, player and move is on the board, and
    /// every item is one the configuration knows, with a parameter list for each of its effects.
    /// </summary>
    public void Check(MazeDashConfigData? config = null)
    {
        // The sides come first because every later check measures against their product.
        LevelCheck.RequireSides(colCount, rowCount);
        LevelCheck.Require(lstMapData.Count == CellCount, $"{lstMapData.Count} map cells on a board of {CellCount}");
        foreach (var state in lstMapData) LevelCheck.RequireDefined(state, "map state");
        foreach (var (cell, item) in dicItemData)
        {
            LevelCheck.RequireCell(cell, CellCount, "an item");
            LevelCheck.Require(item.lstItemEffectParam is not null, $"an item at cell {cell} without its parameters");
            // Without a configuration, unknown item ids and short parameter lists go undetected.
            if (config != null) CheckItem(cell, item, config);
        }
        foreach (var (cell, related) in dicPosRelation)
        {
            LevelCheck.RequireCell(cell, CellCount, "a relation");
            foreach (var other in related) LevelCheck.RequireCell(other, CellCount, "a related item");
        }
        LevelCheck.Require(lstPlayerData.Count > 0, "no player");
        foreach (var player in lstPlayerData) LevelCheck.RequireCell(player.initIndex, CellCount, "a player");
        foreach (var move in staAnswer) LevelCheck.RequireDefined(move, "an answer move");
    }

    /// <summary>
    /// Covers what UseItemHandle later reads without testing: the item type by id, one parameter
    /// list per effect index, and the first entry of a direction change.
    /// </summary>
    static void CheckItem(int cell, MazeDashLevelItemData item, MazeDashConfigData config)
    {
        LevelCheck.Require(config.dicItemData.TryGetValue(item.itemId, out var type), $"an unknown item {item.itemId} at cell {cell}");
        var effects = type!.lstItemEffectData;
        // Surplus lists are accepted, since effects are matched to lists by index and the extra
        // ones are not read.
        LevelCheck.Require(item.lstItemEffectParam.Count >= effects.Count, $"the item at cell {cell} lacks parameters");
        for (int i = 0; i < effects.Count; i++)
        {
            var param = item.lstItemEffectParam[i];
            LevelCheck.Require(param is not null, $"the item at cell {cell} lacks parameters");
            // A direction change is the one effect that reads an entry by index; STOP merely
            // searches its list, so an empty list is valid there.
            if (effects[i].itemEffect != MazeDashItemEffect.CHANGE_DIRECTION) continue;
            LevelCheck.Require(param!.Count > 0, $"the item at cell {cell} turns to no direction");
            // Uses the same remainder as UseItemHandle, so 93 is checked as direction 3.
            LevelCheck.RequireDefined((MazeDashDirection)(param[0] % 90), "a turn");
        }
    }

    static string StringOf(JsonNode? value, string key) =>
        (value ?? throw new JsonException($"empty value at {key}")).GetValue<string>();

    /// <summary>
    /// A text that deserializes to null throws, so callers receive a usable object.
    /// </summary>
    static T Inner<T>(JsonObject root, string key) =>
        NestedJson.Inner(root, key).Deserialize(NestedJson.Options.Info<T>()) ?? throw new JsonException($"empty \"{key}\"");
}
