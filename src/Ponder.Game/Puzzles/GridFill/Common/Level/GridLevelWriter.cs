/*
 * Builds one JSON object whose values are all strings: the four numbers go in first, then each
 * list is serialised to JSON of its own and stored as text under its key.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>Writes a <see cref="LevelData"/> as a grid level entry, the form <see cref="ColorFillLoadTool"/> reads.</summary>
public static class GridLevelWriter
{
    /// <summary>The entry text; absent lists are left out, numbers and lists are carried as texts.</summary>
    public static string ToText(LevelData data)
    {
        // The names shift here: data.level goes out as classId and data.stage as level, so level
        // 2, stage 15 gives classId "2" and level "15".
        var o = new JsonObject
        {
            ["classId"] = Text(data.level),
            ["level"] = Text(data.stage),
            ["maxCol"] = Text(data.maxCol),
            ["maxRow"] = Text(data.maxRow),
        };
        // Colours are stored by enum number, RED as 8, so renumbering ColorType would change what
        // stored levels mean.
        Put(o, "gridData", data.lstGridData, g => new JsonObject { ["idx"] = g.idx, ["colorType"] = (int)g.colorType, ["pt"] = g.pt });
        Put(o, "lockData", data.lstUnusePoint, i => JsonValue.Create(i));
        Put(o, "keys", data.lstKeys, i => JsonValue.Create(i));
        Put(o, "Locks", data.lstLocks, i => JsonValue.Create(i));
        Put(o, "arrow", data.lstArrowList, a => new JsonObject { ["idx"] = a.idx, ["dir"] = (int)a.dir });
        Put(o, "Nums", data.lstLimitNumList, i => JsonValue.Create(i));
        Put(o, "lstGuide", data.lstGuide, g => new JsonObject
        {
            ["guideColor"] = (int)g.guideColor,
            ["guideTranslation"] = g.guideTranslation,
        });
        return o.ToJsonString();
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void Put<T>(JsonObject o, string key, List<T>? list, Func<T, JsonNode?> write)
    {
        // Only null drops the key; an empty list is still written, as "[]".
        if (list is null) return;
        var array = new JsonArray();
        foreach (var item in list) array.Add(write(item));
        // Storing the text, not the array, means keys 3 and 7 become the string "[3,7]", which
        // needs a second parse.
        o[key] = array.ToJsonString(new JsonSerializerOptions());
    }
}
