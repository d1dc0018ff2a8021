using Ponder.Game.Framework.Json;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ponder.Game.Puzzles.Maze.Common;

/// <summary>
/// Formats that nest: a collection is first written as JSON text and that text is stored as a string value.
/// Readers take the string of a key and parse it again.
/// </summary>
public static class NestedJson
{
    public static readonly JsonSerializerOptions Options = GameJson.PlainRelaxed;

    public static string Text(JsonNode? node) => node?.ToJsonString(Options) ?? "null";

    /// <summary>The string value of a key parsed again as JSON; a missing key or a non-string value throws.</summary>
    public static JsonNode Inner(JsonObject obj, string key)
    {
        var value = obj[key] ?? throw new JsonException($"missing key \"{key}\"");
        return JsonNode.Parse(value.GetValue<string>()) ?? throw new JsonException($"empty value of \"{key}\"");
    }

    /// <summary>The whole number of a key; a missing key or another kind of value throws.</summary>
    public static int Int(JsonObject obj, string key) =>
        (obj[key] ?? throw new JsonException($"missing key \"{key}\"")).GetValue<int>();

    public static JsonObject Object(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new JsonException("a JSON object was expected");

    /// <summary>A map key written in decimal, read back with the invariant culture; anything else throws.</summary>
    public static int Key(string key) => int.Parse(key, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static string Key(long key) => key.ToString(CultureInfo.InvariantCulture);
}
