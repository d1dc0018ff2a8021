using System.Text.Json;
using System.Text.Json.Nodes;
using Ponder.Game.Puzzles.Maze.Common;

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
    public List<MazeDashMapState> lstMapData = [];
    public Dictionary<int, MazeDashLevelItemData> dicItemData = [];
    public int playerColorIndex;
    public List<MazeDashLevelPlayerData> lstPlayerData = [];

    /// <summary>Related items: a portal's partner first, the keys of a lock.</summary>
    public Dictionary<int, List<int>> dicPosRelation = [];

    /// <summary>The stored solution; its top is the first move.</summary>
    public Stack<MazeDashDirection> staAnswer = new();

    public int CellCount => rowCount * colCount;

    public string ToJson()
    {
        var items = new JsonObject();
        foreach (var (cell, item) in dicItemData)
            items[NestedJson.Key(cell)] = JsonSerializer.Serialize(item, NestedJson.Options);
        var relations = new JsonObject();
        foreach (var (cell, related) in dicPosRelation)
            relations[NestedJson.Key(cell)] = JsonSerializer.Serialize(related, NestedJson.Options);

        var root = new JsonObject
        {
            ["mode"] = mode,
            ["level"] = level,
            ["rowCount"] = rowCount,
            ["colCount"] = colCount,
            ["lstDecoration"] = JsonSerializer.Serialize(lstDecoration, NestedJson.Options),
            ["lstMapData"] = JsonSerializer.Serialize(lstMapData.Select(s => (int)s), NestedJson.Options),
            ["dicItemData"] = NestedJson.Text(items),
            ["playerColorIndex"] = playerColorIndex,
            ["lstPlayerData"] = JsonSerializer.Serialize(lstPlayerData, NestedJson.Options),
            ["dicPosRelation"] = NestedJson.Text(relations),
            // Pop order: the first move comes first.
            ["lstAnswer"] = JsonSerializer.Serialize(staAnswer.Select(d => (int)d), NestedJson.Options),
        };
        return NestedJson.Text(root);
    }

    /// <summary>Reads a level text; malformed text or a non-numeric cell key throws.</summary>
    public static MazeDashLevelData FromJson(string strData)
    {
        var root = NestedJson.Object(strData);
        var data = new MazeDashLevelData
        {
            mode = root["mode"]!.GetValue<int>(),
            level = root["level"]!.GetValue<int>(),
            rowCount = root["rowCount"]!.GetValue<int>(),
            colCount = root["colCount"]!.GetValue<int>(),
            playerColorIndex = root["playerColorIndex"]!.GetValue<int>(),
            lstDecoration = Inner<List<MazeDashLevelDecorationData>>(root, "lstDecoration"),
            lstMapData = [.. Inner<List<int>>(root, "lstMapData").Select(v => (MazeDashMapState)v)],
            lstPlayerData = Inner<List<MazeDashLevelPlayerData>>(root, "lstPlayerData"),
        };
        foreach (var (key, value) in NestedJson.Inner(root, "dicItemData").AsObject())
        {
            data.dicItemData[NestedJson.Key(key)] =
                JsonSerializer.Deserialize<MazeDashLevelItemData>(value!.GetValue<string>(), NestedJson.Options)
                ?? throw new JsonException($"empty item at {key}");
        }
        foreach (var (key, value) in NestedJson.Inner(root, "dicPosRelation").AsObject())
        {
            data.dicPosRelation[NestedJson.Key(key)] =
                JsonSerializer.Deserialize<List<int>>(value!.GetValue<string>(), NestedJson.Options) ?? [];
        }
        var answer = Inner<List<int>>(root, "lstAnswer");
        answer.Reverse();
        data.staAnswer = new Stack<MazeDashDirection>(answer.Select(v => (MazeDashDirection)v));
        return data;
    }

    static T Inner<T>(JsonObject root, string key) =>
        NestedJson.Inner(root, key).Deserialize<T>(NestedJson.Options) ?? throw new JsonException($"empty \"{key}\"");
}
