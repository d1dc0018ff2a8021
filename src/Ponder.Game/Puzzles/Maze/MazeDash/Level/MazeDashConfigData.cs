/*
 * Holds the item types, tutorial steps and general settings that MazeDash levels share, and
 * converts them to and from JSON text. The format is nested: each dictionary is stored in the root
 * as a string of JSON, and each entry inside it is again a string. ToJson and FromJson mirror each
 * other layer by layer, so a change to a field or a nesting level must be made in both.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ponder.Game.Puzzles.Maze.Common;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

/// <summary>The item configuration shared by every MazeDash level.</summary>
public sealed class MazeDashConfigData
{
    public int decorationTypeCount;
    /// <summary>
    /// Keyed by the number in the JSON property name, not by the itemId inside the entry. The
    /// editor's palette follows this dictionary's enumeration order.
    /// </summary>
    public Dictionary<uint, MazeDashItemData> dicItemData = [];
    public int colorCount;

    /// <summary>Seconds that one move of a snake lasts, whatever its length.</summary>
    public double moveTime;

    /// <summary>Moves replayed per hint.</summary>
    public int tipStep;

    /// <summary>Tutorial steps keyed by 1-based mode and level joined by "_".</summary>
    public Dictionary<string, List<MazeDashGuideData>> dicGuide = [];

    /// <summary>Carried by the format; read by nothing.</summary>
    public string firstEnterRewardTip = "";

    public string ToJson()
    {
        // Built from the inside out: each item becomes text here, and the whole object becomes
        // text again when it is put into the root.
        var items = new JsonObject();
        foreach (var (id, item) in dicItemData)
            items[NestedJson.Key(id)] = NestedJson.Options.Write(item);
        var guides = new JsonObject();
        foreach (var (key, steps) in dicGuide)
            guides[key] = NestedJson.Options.Write(steps);

        var root = new JsonObject
        {
            ["decorationTypeCount"] = decorationTypeCount,
            ["dicItemData"] = NestedJson.Text(items),
            ["colorCount"] = colorCount,
            ["moveTime"] = moveTime,
            ["tipStep"] = tipStep,
            ["dicGuide"] = NestedJson.Text(guides),
            ["firstEnterRewardTip"] = firstEnterRewardTip,
        };
        return NestedJson.Text(root);
    }

    /// <summary>Reads a configuration text; malformed text or a non-numeric item id throws.</summary>
    public static MazeDashConfigData FromJson(string strData)
    {
        var root = NestedJson.Object(strData);
        // The four numbers must be present, while a missing or null tip text becomes an empty
        // string.
        var config = new MazeDashConfigData
        {
            decorationTypeCount = root["decorationTypeCount"]!.GetValue<int>(),
            colorCount = root["colorCount"]!.GetValue<int>(),
            moveTime = root["moveTime"]!.GetValue<double>(),
            tipStep = root["tipStep"]!.GetValue<int>(),
            firstEnterRewardTip = root["firstEnterRewardTip"]?.GetValue<string>() ?? "",
        };
        foreach (var (key, value) in NestedJson.Inner(root, "dicItemData").AsObject())
        {
            // A negative or too large id throws as well. Keys such as "7" and "07" parse to the
            // same id, and the later entry wins.
            uint id = uint.Parse(key, NumberStyles.Integer, CultureInfo.InvariantCulture);
            config.dicItemData[id] = NestedJson.Options.Read<MazeDashItemData>(value!.GetValue<string>())
                ?? throw new JsonException($"empty item {key}");
        }
        foreach (var (key, value) in NestedJson.Inner(root, "dicGuide").AsObject())
        {
            // Entry text that reads as JSON null gives an empty step list, whereas an item in that
            // state throws.
            config.dicGuide[key] = NestedJson.Options.Read<List<MazeDashGuideData>>(value!.GetValue<string>()) ?? [];
        }
        return config;
    }
}
