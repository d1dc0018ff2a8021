using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Shapes.Block.Level;

/// <summary>Reads Block levels from their level text and writes the development editor's level files.</summary>
public sealed class BlockIOManager
{
    public static BlockIOManager inst { get; } = new();

    public const string FOLDER_BLOCK = "Block";
    public const string FOLDER_TRIANGLE_BLOCK = "TriangleBlock";

    /// <summary>The level folder of the two games that enter the Block window.</summary>
    public static string GetFolder(GameName gameName) =>
        gameName == GameName.TRIANGLE_BLOCK ? FOLDER_TRIANGLE_BLOCK : FOLDER_BLOCK;

    /// <summary>
    /// Asks the shell's level loader for the level's text and hands the parsed record to the callback (null for an
    /// empty entry). A missing level is the loader's to report; it then never calls back.
    /// </summary>
    public void LoadLevelData(GameName gameName, GameMode mode, int level, Action<BlockLevelData?>? callback) =>
        GameLevelDataTool.LoadLevelData(gameName, mode, level, text => OnLevelTextLoaded(text, callback), ".json");

    /// <summary>
    /// The continuation of the shell's level loader: parses the text and hands the record to the callback,
    /// which receives null for an empty entry. Malformed text raises the reader's error and delivers nothing.
    /// </summary>
    public void OnLevelTextLoaded(string? text, Action<BlockLevelData?>? callback) =>
        callback?.Invoke(ShapeJson.Parse<BlockLevelData>(text));

    /// <summary>Writes the record to {root}/Assets/Resources/bundle/Block/{mode}_{level}.json; write errors reach the caller.</summary>
    public string SaveLevelData(GameName gameName, int mode, int level, BlockLevelData levelData, string root) =>
        LevelFiles.Write(root, FOLDER_BLOCK, mode, level, ShapeJson.Write(levelData));
}
