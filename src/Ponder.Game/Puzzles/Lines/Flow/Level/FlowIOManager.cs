using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Puzzles.Lines.Flow.Level;

/// <summary>Reads and writes Flow level texts.</summary>
public sealed class FlowIOManager
{
    static FlowIOManager? _inst;
    public static FlowIOManager inst => _inst ??= new FlowIOManager();

    static readonly JsonSerializerOptions Options = GameJson.Plain;

    /// <summary>Maps a level text onto the record.</summary>
    /// <exception cref="FormatException">The text is not a Flow level, or not one that can be played.</exception>
    public FlowLevelData Parse(string text)
    {
        FlowLevelData level;
        try
        {
            level = Options.Read<FlowLevelData>(text) ?? throw new FormatException("the level is empty");
        }
        catch (JsonException e)
        {
            throw new FormatException("the level is not a Flow level", e);
        }
        if (FlowLevelCheck.Problem(level) is { } problem) throw new FormatException("the level cannot be played: " + problem);
        return level;
    }

    /// <summary>
    /// Loads a level through the level road and hands the record to the callback. A text that is not a Flow level is
    /// logged with its name and the player goes back to the lobby, as for a missing level.
    /// </summary>
    public void LoadLevelData(GameName gameName, GameMode mode, int level, Action<FlowLevelData>? callback, bool isBeta)
    {
        GameLevelDataTool.LoadLevelData(gameName, mode, level, text =>
        {
            FlowLevelData data;
            try
            {
                data = Parse(text);
            }
            catch (FormatException e)
            {
                Log.Error($"Load level {GameLevelDataTool.BundlePath(gameName, mode)} {GameLevelDataTool.MemberName(mode, level)} error: {e.Message}");
                LobbyUtils.ReturnToLobbyAfterFailedEntry();
                return;
            }
            callback?.Invoke(data);
        }, ".json");
    }

    public string ToJson(FlowLevelData levelData) => Options.Write(levelData);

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
