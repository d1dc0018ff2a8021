using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ponder.Levels;

/// <summary>
/// One level bundle: the levels of one mode of one game, written as
/// assets/GameLevelData/{folder}/{mode+1}.json, an object of "{mode+1}_{stage}" to the level's text.
/// </summary>
public sealed class LevelBundle(string folder, int modeIndex)
{
    readonly List<KeyValuePair<string, string>> _entries = [];

    public string Folder { get; } = folder;

    /// <summary>The 0-based mode; the file and the keys carry mode + 1.</summary>
    public int ModeIndex { get; } = modeIndex;

    public int Count => _entries.Count;

    /// <summary>Adds the next stage; stages are numbered from 1 in the order they are added.</summary>
    public void Add(string levelText) => _entries.Add(new($"{ModeIndex + 1}_{_entries.Count + 1}", levelText));

    public static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
    };

    /// <summary>The level texts of a committed bundle in stage order, or null when there is none.</summary>
    public static IReadOnlyList<string>? Read(string assetsRoot, string folder, int modeIndex)
    {
        var path = Path.Combine(assetsRoot, "GameLevelData", folder, $"{modeIndex + 1}.json");
        if (!File.Exists(path)) return null;
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.EnumerateObject()
            .OrderBy(e => int.Parse(e.Name[(e.Name.IndexOf('_') + 1)..], CultureInfo.InvariantCulture))
            .Select(e => e.Value.GetString() ?? "").ToList();
    }

    public void Write(string assetsRoot)
    {
        var dir = Path.Combine(assetsRoot, "GameLevelData", Folder);
        Directory.CreateDirectory(dir);
        using var stream = File.Create(Path.Combine(dir, $"{ModeIndex + 1}.json"));
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = Json.Encoder });
        writer.WriteStartObject();
        foreach (var (key, text) in _entries) writer.WriteString(key, text);
        writer.WriteEndObject();
    }
}
