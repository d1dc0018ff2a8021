using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Level;

/// <summary>Reads Tangram levels from their level text and writes the development editor's level files.</summary>
public sealed class TangramIOManager
{
    public static TangramIOManager inst { get; } = new();

    /// <summary>The level folder of a Tangram variant; every other game uses the plain Tangram folder.</summary>
    public static string GetFolder(GameName gameName) => gameName switch
    {
        GameName.TANGRAM_SHAPES => "TangramShapes",
        GameName.TANGRAM_CLASSIC => "TangramClassic",
        _ => "Tangram",
    };

    /// <summary>
    /// Asks the shell's level loader for the level's text and hands the parsed record to the callback (null for an
    /// empty entry). A missing level is the loader's to report; it then never calls back, and runs
    /// <paramref name="onMissing"/> where one is given instead of taking the player back to the lobby.
    /// </summary>
    public void LoadLevelData(GameName gameName, GameMode mode, int level, Action<TangramLevelData?>? callback, Action? onMissing = null) =>
        GameLevelDataTool.LoadLevelData(gameName, mode, level, text => OnLevelTextLoaded(text, callback), ".json", onMissing);

    /// <summary>
    /// The continuation of the shell's level loader: parses the text and hands the record to the callback,
    /// which receives null for an empty entry. Malformed text raises the reader's error and delivers nothing.
    /// </summary>
    public void OnLevelTextLoaded(string? text, Action<TangramLevelData?>? callback) =>
        callback?.Invoke(ShapeJson.Parse<TangramLevelData>(text));

    /// <summary>
    /// Writes the record to {root}/Assets/Resources/bundle/{folder}/{mode}_{level}.json, creating the folder.
    /// Write errors reach the caller.
    /// </summary>
    public string SaveLevelData(GameName gameName, TangramLevelData levelData, string root) =>
        LevelFiles.Write(root, GetFolder(gameName), levelData.mode, levelData.level, ShapeJson.Write(levelData));
}
