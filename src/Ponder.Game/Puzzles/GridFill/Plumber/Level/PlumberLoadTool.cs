using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ponder.Engine.Logging;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>
/// Reads Plumber's level entries: a JSON object of two texts, "levelData" and "answerData", each a JSON object
/// whose list ("pipeList", "pathList") is a JSON text once more. Writes the same form.
/// </summary>
public sealed class PlumberLoadTool
{
    public static PlumberLoadTool inst { get; } = new();

    /// <summary>Takes a level file's record; see <see cref="OnLoadLevelDataCompleted"/>.</summary>
    public Action<PlumberLevelData?>? loadLevelCompleteCallBack;

    /// <summary>Takes an answer file's record; see <see cref="OnLoasAnswerDataCompleted"/>.</summary>
    public Action<PlumberAnswerData?>? loadAnswerCompleteCallBack;

    /// <summary>Takes a bundle entry's level and answers together.</summary>
    Action<PlumberLevelData?, PlumberAnswerData?>? _loadEntryCallBack;

    /// <summary>Mode + 1 and level of the last request.</summary>
    public int _mode;
    public int _level;

    static readonly JsonSerializerOptions Options = GameJson.FieldsRelaxed;

    /// <summary>Remembers the request; the entry text is then handed to <see cref="OnEntryLoaded"/>.</summary>
    public void BeginLoad(int mode, int level, Action<PlumberLevelData?, PlumberAnswerData?> callBack)
    {
        _mode = mode + 1;
        _level = level;
        _loadEntryCallBack = callBack;
    }

    /// <summary>
    /// Loads a level entry of <paramref name="gameName"/> from its bundle and hands its level and answers to
    /// <paramref name="callBack"/> once. Plumber has no separate beta levels, so <paramref name="useBetaData"/> changes
    /// nothing.
    /// </summary>
    public void LoadLevel(GameName gameName, GameMode mode, int level, Action<PlumberLevelData?, PlumberAnswerData?> callBack,
        bool useBetaData = false)
    {
        BeginLoad((int)mode, level, callBack);
        GameLevelDataTool.LoadLevelData(gameName, mode, level, OnEntryLoaded, ".json");
    }

    /// <summary>A level file read as text: no text gives null, otherwise the parsed level; either way the level
    /// callback hears of it.</summary>
    /// <exception cref="JsonException">The text is not a level.</exception>
    public void OnLoadLevelDataCompleted(string? textAsset) =>
        loadLevelCompleteCallBack?.Invoke(textAsset is null ? null : ParseLevelDataFromJson(textAsset));

    /// <summary>An answer file read as text: no text gives null, otherwise the parsed answers.</summary>
    /// <exception cref="JsonException">The text is not a set of answers.</exception>
    public void OnLoasAnswerDataCompleted(string? textAsset) =>
        loadAnswerCompleteCallBack?.Invoke(textAsset is null ? null : ParseLevelAnswerFromJson(textAsset));

    /// <summary>Parses the entry of the last request and calls back once; an unreadable entry gives no level and no answers.</summary>
    public void OnEntryLoaded(string? text)
    {
        PlumberLevelData? level = null;
        PlumberAnswerData? answer = null;
        try
        {
            var data = Options.Read<PlumberData>(text ?? "");
            level = ParseLevelDataFromJson(data?.levelData);
            answer = ParseLevelAnswerFromJson(data?.answerData);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or OverflowException)
        {
            Log.Error($"Plumber level {_mode}_{_level} is unreadable: {e.Message}");
            level = null;
            answer = null;
        }
        _loadEntryCallBack?.Invoke(level, answer);
    }

    /// <summary>A level, or null for no text.</summary>
    /// <exception cref="JsonException">Not JSON, or "pipeList" is not a text holding a list.</exception>
    public PlumberLevelData? ParseLevelDataFromJson(string? json)
    {
        if (string.IsNullOrEmpty(json)) return null;
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var data = new PlumberLevelData { mode = _mode, level = _level };
        if (root.TryGetProperty("mapLength", out var side))
            data.mapLength = side.ValueKind == JsonValueKind.String
                ? int.Parse(side.GetString()!, NumberStyles.Integer, CultureInfo.InvariantCulture)
                : side.GetInt32();
        if (root.TryGetProperty("pipeList", out var list)) data.pipeList = Inner<List<PipeData>>(list, "pipeList");
        return data;
    }

    /// <summary>Answers, or null for no text.</summary>
    /// <exception cref="JsonException">Not JSON, or "pathList" is not a text holding a list.</exception>
    public PlumberAnswerData? ParseLevelAnswerFromJson(string? json)
    {
        if (string.IsNullOrEmpty(json)) return null;
        using var doc = JsonDocument.Parse(json);
        var data = new PlumberAnswerData { mode = _mode, level = _level };
        if (doc.RootElement.TryGetProperty("pathList", out var list)) data.pathList = Inner<List<PlumberAnswerPath>>(list, "pathList");
        return data;
    }

    static T? Inner<T>(JsonElement value, string key)
    {
        if (value.ValueKind != JsonValueKind.String) throw new JsonException($"\"{key}\" must carry its list as a text");
        return Options.Read<T>(value.GetString()!);
    }

    /// <summary>The level object as the level editor saves it: side, level and mode as texts, the pipes as a text.</summary>
    public static string LevelText(PlumberLevelData data) => new JsonObject
    {
        ["mapLength"] = data.mapLength.ToString(CultureInfo.InvariantCulture),
        ["level"] = data.level.ToString(CultureInfo.InvariantCulture),
        ["mode"] = data.mode.ToString(CultureInfo.InvariantCulture),
        ["pipeList"] = Options.Write(data.pipeList ?? []),
    }.ToJsonString(Options);

    /// <summary>The answer object as the level editor saves it: the routes as a text.</summary>
    public static string AnswerText(PlumberAnswerData data) => new JsonObject
    {
        ["pathList"] = Options.Write(data.pathList ?? []),
    }.ToJsonString(Options);

    /// <summary>A bundle entry wrapping both.</summary>
    public static string EntryText(PlumberLevelData level, PlumberAnswerData answer) =>
        Options.Write(new PlumberData(LevelText(level), AnswerText(answer)));
}
