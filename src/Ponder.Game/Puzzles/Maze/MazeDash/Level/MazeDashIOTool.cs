using System.Globalization;
using System.Text;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

/// <summary>Reads and writes the configuration and levels: packaged assets for play, single files for the editor.</summary>
/// <remarks>Keeps one pending configuration callback and one pending level callback; each request replaces the last.</remarks>
public static class MazeDashIOTool
{
    public const string CONFIG_RESOURCE = "bundle/MazeDash/Config";
    public const string CONFIG_FILE = "Config.json";

    static Action<MazeDashConfigData?>? _configCallback;
    static Action<MazeDashLevelData>? _levelCallback;

    /// <summary>Loads the packaged configuration; a missing asset is logged and the callback receives nothing.</summary>
    public static void LoadConfigData(Action<MazeDashConfigData?> callback)
    {
        _configCallback = callback;
        string? text = ResourceStore.LoadText(CONFIG_RESOURCE);
        if (text == null) Log.Warning("Failed to load resource   " + CONFIG_RESOURCE);
        OnLoadConfigDataComplete(text);
    }

    public static void OnLoadConfigDataComplete(string? text) =>
        _configCallback?.Invoke(text == null ? null : MazeDashConfigData.FromJson(text));

    /// <summary>
    /// Stores the callback and reads the level's entry from its mode's bundle into <see cref="OnLoadLevelDataComplete"/>
    /// before returning. A missing level takes the player back to the lobby; text that is not a level throws.
    /// </summary>
    public static void LoadLevelData(GameName gameName, GameMode mode, int level, Action<MazeDashLevelData> callback)
    {
        _levelCallback = callback;
        GameLevelDataTool.LoadLevelData(gameName, mode, level, OnLoadLevelDataComplete);
    }

    public static void OnLoadLevelDataComplete(string text)
    {
        var level = MazeDashLevelData.FromJson(text);
        _levelCallback?.Invoke(level);
    }

    /// <summary>Editor: the configuration file of <paramref name="folder"/>; a missing file gives nothing.</summary>
    public static void ReadConfigData(string folder, Action<MazeDashConfigData?> callback)
    {
        string path = Path.Combine(folder, CONFIG_FILE);
        callback(File.Exists(path) ? MazeDashConfigData.FromJson(File.ReadAllText(path, Encoding.UTF8)) : null);
    }

    public static void SaveConfigData(string folder, MazeDashConfigData configData) =>
        WriteFile(Path.Combine(folder, CONFIG_FILE), configData.ToJson());

    /// <summary>Editor: the level file "mode_level.json"; a missing or empty file gives nothing.</summary>
    public static void ReadLevelData(string folder, int mode, int level, Action<MazeDashLevelData?> callback)
    {
        string path = LevelPath(folder, mode, level);
        string text = File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : "";
        callback(text.Length == 0 ? null : MazeDashLevelData.FromJson(text));
    }

    public static void SaveLevelData(string folder, MazeDashLevelData configData) =>
        WriteFile(LevelPath(folder, configData.mode, configData.level), configData.ToJson());

    public static string LevelPath(string folder, int mode, int level) =>
        Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{mode}_{level}.json"));

    static void WriteFile(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text, new UTF8Encoding(false));
    }
}
