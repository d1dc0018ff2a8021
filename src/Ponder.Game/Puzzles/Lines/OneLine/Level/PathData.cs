/*
 * Holds one level's graph in memory, reads it from JSON, writes it back and edits it by hand.
 * ParseFromJson fills the positions and link tables point by point and then has CheckIndices
 * verify the whole. The editing methods share the same tables: AddPoint creates a point's lists,
 * and the link methods only add to lists that exist, so points come before links. ParseToJson
 * writes the graph in the same form, with an answer supplied by its caller rather than the stored
 * one.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Lines.OneLine.Level;

/// <summary>One OneLine level: the points, the five kinds of link, the transfer pair and the answer.</summary>
/// <remarks>
/// Plain and double links are stored under the smaller index; the three one-way kinds under their start.
/// Every point has a list, possibly empty, in each of the five tables.
/// </remarks>
public sealed class PathData
{
    public string? pathName;
    public float pointSize = 0.5f;
    public List<int>? lstResultPath;
    public Dictionary<int, Vector3> dicPointPos { get; } = [];
    public List<int> lstTransferPoint { get; } = [];
    public Dictionary<int, List<int>> dicPointLink { get; } = [];
    public Dictionary<int, List<int>> dicDoublePointLink { get; } = [];
    public Dictionary<int, List<int>> dicArrowPointLink { get; } = [];
    public Dictionary<int, List<int>> dicDynamicArrowPointLink { get; } = [];
    public Dictionary<int, List<int>> dicDoublicArrowPointLink { get; } = [];

    /// <summary>
    /// The array is new on each call but holds the live dictionaries, so edits through it reach the
    /// real tables. A new kind of link must be listed here, or checking, removing and clearing will
    /// pass it by.
    /// </summary>
    IEnumerable<Dictionary<int, List<int>>> AllTables =>
        [dicPointLink, dicDoublePointLink, dicArrowPointLink, dicDynamicArrowPointLink, dicDoublicArrowPointLink];

    /// <summary>The answer, or an empty list for a level without one.</summary>
    public IReadOnlyList<int> Answer => lstResultPath ?? [];

    /// <summary>Whether the point starts at least one switching arrow.</summary>
    public bool IsDirectionTrigger(int index) =>
        dicDynamicArrowPointLink.TryGetValue(index, out var list) && list.Count > 0;

    /// <summary>The partner of a transfer point, or −1 when the point is none.</summary>
    public int TransferPartner(int index)
    {
        // The other slot of the pair: with [4, 9], point 9 is at 1 and (1 + 1) % 2 = 0 gives 4. A
        // half-set pair counts as no partner.
        int at = lstTransferPoint.IndexOf(index);
        return at < 0 || lstTransferPoint.Count < 2 ? -1 : lstTransferPoint[(at + 1) % 2];
    }

    /// <summary>Reads a level text.</summary>
    /// <exception cref="FormatException">The text is not a readable level: a key is missing or has the wrong type,
    /// an index repeats, or a link, transfer or answer entry names a point that has no position.</exception>
    public void ParseFromJson(string jsonData)
    {
        ClearAllPoint();
        JsonObject root;
        try
        {
            root = JsonNode.Parse(jsonData)?.AsObject() ?? throw new FormatException("the level is empty");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException("the level is not a JSON object", e);
        }

        // A missing answer is only logged and does not stop the level from loading, unlike missing
        // points.
        if (root["result"] is { } result) lstResultPath = ParseList(AsString(result, "result"));
        else Log.Error("no result in oneline.");

        if (root["points"] is not JsonArray points) throw new FormatException("the level has no points");
        foreach (var node in points)
        {
            if (node is not JsonObject point) throw new FormatException("a point is not an object");
            int index = Required(point, "index").GetValue<int>();
            if (dicPointPos.ContainsKey(index)) throw new FormatException($"point {index} is given twice");
            if (index < 0) throw new FormatException($"point index {index} is negative");
            dicPointPos[index] = new Vector3(Number(point, "x"), Number(point, "y"), Number(point, "z"));
            dicPointLink[index] = ParseList(AsString(Required(point, "link"), "link"));
            dicDoublePointLink[index] = ParseList(AsString(Required(point, "doubleLink"), "doubleLink"));
            dicArrowPointLink[index] = ParseList(AsString(Required(point, "arrowLink"), "arrowLink"));
            // The two later link kinds may be absent from the text. They still get an empty list,
            // which keeps the rule that each point has an entry in all five tables.
            dicDynamicArrowPointLink[index] = point["dynamicArrowLink"] is { } dyn ? ParseList(AsString(dyn, "dynamicArrowLink")) : [];
            dicDoublicArrowPointLink[index] = point["doubleArrowLink"] is { } dbl ? ParseList(AsString(dbl, "doubleArrowLink")) : [];
        }

        if (root["transferPoints"] is { } transfer)
        {
            try
            {
                // Unlike the comma lists, this value is a string that itself contains a JSON
                // array, such as "[3,7]", so it is parsed a second time.
                var list = GameJson.Plain.Read<List<int>>(AsString(transfer, "transferPoints"));
                lstTransferPoint.AddRange(list ?? []);
            }
            catch (JsonException e)
            {
                throw new FormatException("transferPoints is not an array of indices", e);
            }
        }
        // Checked only after all points are read, because a link may name a point that comes later
        // in the text.
        CheckIndices();
    }

    void CheckIndices()
    {
        var named = AllTables.SelectMany(t => t.Values.SelectMany(v => v)).Concat(lstTransferPoint).Concat(Answer);
        foreach (int index in named)
        {
            if (!dicPointPos.ContainsKey(index)) throw new FormatException($"point {index} has no position");
        }
        // TransferPartner relies on this: none or exactly two different points, so [5] and [5, 5]
        // are both refused.
        if (lstTransferPoint.Count is not (0 or 2) || lstTransferPoint.Distinct().Count() != lstTransferPoint.Count)
            throw new FormatException("the transfer points are not one pair");
    }

    static JsonNode Required(JsonObject o, string key) => o[key] ?? throw new FormatException($"a point has no \"{key}\"");

    static float Number(JsonObject o, string key)
    {
        try
        {
            return Required(o, key).GetValue<float>();
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            throw new FormatException($"\"{key}\" is not a number", e);
        }
    }

    static string AsString(JsonNode node, string key) =>
        node is JsonValue v && v.TryGetValue(out string? s) ? s : throw new FormatException($"\"{key}\" is not a string");

    static List<int> ParseList(string text)
    {
        // Splitting an empty text would yield one empty piece, which int.TryParse refuses, so "no
        // links" is answered first. "3,7" gives [3, 7], while "3,,7" throws.
        if (text.Length == 0) return [];
        var list = new List<int>();
        foreach (var piece in text.Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
                throw new FormatException($"\"{piece}\" is not an index");
            list.Add(value);
        }
        return list;
    }

    /// <summary>Writes the graph with the given answer; link lists are sorted in place.</summary>
    public string ParseToJson(IEnumerable<int> lstPathIndex)
    {
        var points = new JsonArray();
        // Sorted by index so that the text does not depend on the order in which points were
        // added.
        foreach (int index in dicPointPos.Keys.Order())
        {
            var pos = dicPointPos[index];
            // Widening to double before rounding keeps float noise out of the text: 0.1f becomes
            // 0.10000000149 and is written as 0.1.
            var point = new JsonObject
            {
                ["index"] = index,
                ["x"] = Math.Round((double)pos.X, 3),
                ["y"] = Math.Round((double)pos.Y, 3),
                ["z"] = Math.Round((double)pos.Z, 3),
            };
            point["link"] = Joined(dicPointLink, index);
            point["doubleLink"] = Joined(dicDoublePointLink, index);
            point["arrowLink"] = Joined(dicArrowPointLink, index);
            point["dynamicArrowLink"] = Joined(dicDynamicArrowPointLink, index);
            point["doubleArrowLink"] = Joined(dicDoublicArrowPointLink, index);
            // The cast selects the JsonArray overload that takes a node instead of the generic
            // one.
            points.Add((JsonNode)point);
        }
        var root = new JsonObject
        {
            ["result"] = JoinInts(lstPathIndex),
            ["points"] = points,
            ["transferPoints"] = GameJson.Plain.Write(lstTransferPoint),
        };
        return root.ToJsonString();
    }

    static string Joined(Dictionary<int, List<int>> table, int index)
    {
        // An absent list is written as an empty text, which ParseList reads back as an empty list.
        if (!table.TryGetValue(index, out var list)) return "";
        list.Sort();
        return JoinInts(list);
    }

    static string JoinInts(IEnumerable<int> values) =>
        string.Join(",", values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    public void AddPoint(Vector2 hitPos)
    {
        // Takes the lowest free index, so gaps left by RemovePoint are filled: with 0, 1 and 3
        // present the new point is 2.
        int index = 0;
        while (dicPointPos.ContainsKey(index)) index++;
        dicPointPos[index] = new Vector3(hitPos.X, hitPos.Y, 0);
        // Without these lists AddDirected would ignore every link that starts at the new point.
        foreach (var table in AllTables) table[index] = [];
    }

    public void RemovePoint(int index)
    {
        dicPointPos.Remove(index);
        foreach (var table in AllTables)
        {
            // Drops the links stored under the point; the loop below drops those that lead to it
            // from other points.
            table.Remove(index);
            foreach (var list in table.Values) list.Remove(index);
        }
        lstTransferPoint.Remove(index);
    }

    /// <summary>
    /// A toggle: Remove returns false when the point was not in the list, and only then is it
    /// added. The number of points is not limited here; CheckIndices enforces the pair on reading.
    /// </summary>
    public void SetTransfer(int ptIndex)
    {
        if (!lstTransferPoint.Remove(ptIndex)) lstTransferPoint.Add(ptIndex);
    }

    public void LinkPoint(int ptAIndex, int ptBIndex) => AddOrdered(dicPointLink, ptAIndex, ptBIndex);
    public void DoubleLinkPoint(int ptAIndex, int ptBIndex) => AddOrdered(dicDoublePointLink, ptAIndex, ptBIndex);
    public void ArrowLinkPoint(int startIndex, int destIndex) => AddDirected(dicArrowPointLink, startIndex, destIndex);
    public void DynamicArrowLinkPoint(int startIndex, int destIndex) => AddDirected(dicDynamicArrowPointLink, startIndex, destIndex);
    public void DoubleArrowLinkPoint(int startIndex, int destIndex) => AddDirected(dicDoublicArrowPointLink, startIndex, destIndex);

    /// <summary>
    /// Links without direction go under the smaller index, so (7, 2) and (2, 7) both become 7 in
    /// the list of 2 and the second call adds nothing.
    /// </summary>
    static void AddOrdered(Dictionary<int, List<int>> table, int a, int b) =>
        AddDirected(table, Math.Min(a, b), Math.Max(a, b));

    /// <summary>
    /// An unknown start or a repeated link is ignored silently; the destination is not checked
    /// here.
    /// </summary>
    static void AddDirected(Dictionary<int, List<int>> table, int start, int dest)
    {
        if (table.TryGetValue(start, out var list) && !list.Contains(dest)) list.Add(dest);
    }

    /// <summary>
    /// Removes the link from all five kinds, but only as stored from start to destination. For a
    /// plain link between 2 and 7, a call with (7, 2) finds nothing unless reverse is true; the
    /// inner call passes false, so the recursion ends after one step.
    /// </summary>
    public void RemoveLink(int startIndex, int destIndex, bool reverse)
    {
        foreach (var table in AllTables)
        {
            if (table.TryGetValue(startIndex, out var list)) list.Remove(destIndex);
        }
        if (reverse) RemoveLink(destIndex, startIndex, false);
    }

    /// <summary>Empties the positions and the link tables; the answer and the transfer list stay.</summary>
    public void ClearAllPoint()
    {
        // The points' lists go with the tables, so links can be added again only after their start
        // points are.
        dicPointPos.Clear();
        foreach (var table in AllTables) table.Clear();
    }
}
