using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>
/// Reads a grid level entry (a JSON object of texts whose lists are JSON texts again) into a
/// <see cref="LevelData"/>, and links a level's solution into path nodes.
/// </summary>
public sealed class ColorFillLoadTool
{
    public static ColorFillLoadTool inst { get; } = new();

    public Action<LevelData?>? loadCompleteCallBack;
    public int loadingClassID;
    public int loadingLevelID;

    /// <summary>Remembers the request; the entry's text is then handed to <see cref="OnLoadLevelDataCompleted"/>.</summary>
    public void BeginLoad(int mode, int level, Action<LevelData?> callBack)
    {
        loadCompleteCallBack = callBack;
        loadingClassID = mode + 1;
        loadingLevelID = level;
    }

    /// <summary>
    /// Loads a level of <paramref name="gameName"/> from its bundle and hands it, parsed, to <paramref name="callBack"/>;
    /// an unreadable entry gives null. The grid games have no separate beta levels, so <paramref name="useBetaData"/>
    /// changes nothing.
    /// </summary>
    public void LoadLevelData(GameMode mode, int level, Action<LevelData?> callBack, GameName gameName, bool useBetaData = false)
    {
        BeginLoad((int)mode, level, callBack);
        GameLevelDataTool.LoadLevelData(gameName, mode, level, OnLoadLevelDataCompleted);
    }

    /// <summary>Parses the entry of the last request and calls the stored callback; unreadable text gives null.</summary>
    public void OnLoadLevelDataCompleted(string? text)
    {
        LevelData? data = null;
        try
        {
            var read = Parse(text ?? "", loadingClassID, loadingLevelID);
            read.Check();
            data = read;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or OverflowException)
        {
            Log.Error($"grid level {loadingClassID}_{loadingLevelID} is unreadable: {e.Message}");
        }
        loadCompleteCallBack?.Invoke(data);
    }

    /// <summary>
    /// Reads one entry. Every key is optional; "classId" and "level" inside the entry are ignored in favour
    /// of <paramref name="level"/> (mode + 1) and <paramref name="stage"/>.
    /// </summary>
    /// <exception cref="JsonException">The text or one of its lists is not JSON of the expected shape.</exception>
    public static LevelData Parse(string text, int level, int stage)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("a grid level is a JSON object");
        var data = new LevelData { level = level, stage = stage };
        if (root.TryGetProperty("maxCol", out var col)) data.maxCol = ReadInt(col);
        if (root.TryGetProperty("maxRow", out var row)) data.maxRow = ReadInt(row);
        data.lstGridData = ReadList(root, "gridData", e => new Grid(Member(e, "idx"), (ColorType)Member(e, "colorType"), Member(e, "pt")));
        data.lstUnusePoint = ReadList(root, "lockData", ReadInt);
        data.lstKeys = ReadList(root, "keys", ReadInt);
        data.lstLocks = ReadList(root, "Locks", ReadInt);
        data.lstArrowList = ReadList(root, "arrow", e => new Arrow(Member(e, "idx"), (ArrowType)Member(e, "dir")));
        data.lstLimitNumList = ReadList(root, "Nums", ReadInt);
        data.lstGuide = ReadList(root, "lstGuide", e => new ColorFillGuideStruct(
            (ColorType)Member(e, "guideColor"),
            e.TryGetProperty("guideTranslation", out var t) ? t.GetString() ?? "" : ""));
        return data;
    }

    /// <summary>
    /// Builds one solution node per <see cref="Grid"/> in <paramref name="_lstGridPoint"/>, and per colour the
    /// linked path in path order in <paramref name="_lstColorPoint"/>. Cells outside every path make one
    /// one-node <see cref="ColorType.NONE"/> list: the last such cell in grid order.
    /// </summary>
    public static void CreatePointList(LevelData _levelData, List<PointStruct> _lstGridPoint,
        OrderedDictionary<ColorType, List<PointStruct>> _lstColorPoint)
    {
        var byColor = new OrderedDictionary<ColorType, SortedDictionary<int, PointStruct>>();
        int cols = Math.Max(1, _levelData.maxCol);
        foreach (var g in _levelData.lstGridData ?? [])
        {
            var node = new PointStruct(g.idx, g.idx / cols, g.idx % cols, g.colorType);
            _lstGridPoint.Add(node);
            if (!byColor.TryGetValue(g.colorType, out var positions)) byColor[g.colorType] = positions = [];
            positions[g.pt] = node;
        }
        foreach (var (_, positions) in byColor)
        {
            var path = positions.Values.ToList();
            for (int i = 0; i < path.Count; i++)
            {
                path[i].lastPoint = i > 0 ? path[i - 1] : null;
                path[i].nextPoint = i + 1 < path.Count ? path[i + 1] : null;
            }
            _lstColorPoint[path[0].colorType] = path;
        }
    }

    static List<T>? ReadList<T>(JsonElement root, string key, Func<JsonElement, T> read)
    {
        if (!root.TryGetProperty(key, out var value) || value.ValueKind == JsonValueKind.Null) return null;
        if (value.ValueKind != JsonValueKind.String) throw new JsonException($"\"{key}\" must carry its list as a text");
        using var inner = JsonDocument.Parse(value.GetString()!);
        if (inner.RootElement.ValueKind != JsonValueKind.Array) throw new JsonException($"\"{key}\" is not a list");
        return inner.RootElement.EnumerateArray().Select(read).ToList();
    }

    static int Member(JsonElement e, string name) => e.TryGetProperty(name, out var v) ? ReadInt(v) : 0;

    static int ReadInt(JsonElement e) => e.ValueKind == JsonValueKind.String
        ? int.Parse(e.GetString()!, NumberStyles.Integer, CultureInfo.InvariantCulture)
        : e.GetInt32();
}
