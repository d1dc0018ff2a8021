using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Editor;

/// <summary>Writes and reads the Plumber editor's files, a level and its answers apiece, below the data folder.</summary>
public sealed class PlumberSaveTool
{
    public static PlumberSaveTool inst { get; } = new();

    /// <summary>The editor's folder.</summary>
    public static string Folder => Path.Combine(HostServices.Current.DataFolder, "Assets", "Editor", "PlumberData");

    public static string LevelFile(int mode, int level) => Path.Combine(Folder, $"{mode}_{level}.json");

    public static string AnswerFile(int mode, int level) => Path.Combine(Folder, $"{mode}_{level}_answer.json");

    public bool SaveLevelData(PlumberLevelData data) => Write(LevelFile(data.mode, data.level), PlumberLoadTool.LevelText(data));

    public bool SaveAnswerData(PlumberAnswerData data) => Write(AnswerFile(data.mode, data.level), PlumberLoadTool.AnswerText(data));

    /// <summary>Nothing to merge: the game's bundles are made by the level tool.</summary>
    public void MergeEditorData() { }

    /// <summary>Writes a file, making its folder; false (logged) when it cannot be written.</summary>
    public static bool Write(string file, string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"@PlumberSaveTool cannot write {file}: {e.Message}");
            return false;
        }
    }

    /// <summary>The saved level, read at once; null when there is no file or it cannot be read.</summary>
    public static PlumberLevelData? LoadLevelFromRes(int mode, int level) =>
        Read(LevelFile(mode, level), mode, level, (tool, text) => tool.ParseLevelDataFromJson(text));

    /// <summary>The saved answers, read at once; null when there is no file or it cannot be read.</summary>
    public static PlumberAnswerData? LoadAnswerFromRes(int mode, int level) =>
        Read(AnswerFile(mode, level), mode, level, (tool, text) => tool.ParseLevelAnswerFromJson(text));

    static T? Read<T>(string file, int mode, int level, Func<PlumberLoadTool, string, T?> parse) where T : class
    {
        if (!File.Exists(file)) return null;
        try
        {
            var tool = new PlumberLoadTool { _mode = mode, _level = level };
            return parse(tool, File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"@PlumberSaveTool cannot read {file}: {e.Message}");
            return null;
        }
    }
}
