using System.Text.Json;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Lines.Flow.Level;

/// <summary>Reads and writes Flow level texts.</summary>
public sealed class FlowIOManager
{
    static FlowIOManager? _inst;
    public static FlowIOManager inst => _inst ??= new FlowIOManager();

    static readonly JsonSerializerOptions Options = new() { WriteIndented = false };

    /// <summary>Maps a level text onto the record.</summary>
    /// <exception cref="FormatException">The text is not a Flow level.</exception>
    public FlowLevelData Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<FlowLevelData>(text, Options) ?? throw new FormatException("the level is empty");
        }
        catch (JsonException e)
        {
            throw new FormatException("the level is not a Flow level", e);
        }
    }

    public string ToJson(FlowLevelData levelData) => JsonSerializer.Serialize(levelData, Options);

    /// <summary>The editor's save: one file per level below the given root, in the game's own folder.</summary>
    public string SaveLevelData(GameName gameName, FlowLevelData levelData, string root)
    {
        string folder = Path.Combine(root, "Assets", "Resources", "bundle", gameName == GameName.FLOW ? "Flow" : "FlowExtend");
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, $"{levelData.mode}_{levelData.level}.json");
        File.WriteAllText(path, ToJson(levelData));
        return path;
    }
}
