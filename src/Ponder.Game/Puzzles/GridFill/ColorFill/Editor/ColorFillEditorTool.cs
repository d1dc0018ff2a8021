using System.Text;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Editor;

/// <summary>Writes one edited grid level as a file of its own, below the data folder, in the form the game reads.</summary>
public sealed class ColorFillEditorTool
{
    public static ColorFillEditorTool inst { get; } = new();

    /// <summary>The folder a game's edited levels go to, below the data folder.</summary>
    public static string FolderOf(GameName gameName) => Path.Combine(
        HostServices.Current.DataFolder, "Assets", "Resources", "bundle", LobbyUtils.GetGameLevelDataFolderName(gameName));

    /// <summary>
    /// Writes "{level}_{stage}.json" (UTF-8 with a byte-order mark), making the folder when it is missing.
    /// Returns the file, or null when the write failed (logged).
    /// </summary>
    public string? SavaLevelData(LevelData data, GameName gameName)
    {
        var folder = FolderOf(gameName);
        var file = Path.Combine(folder, $"{data.level}_{data.stage}.json");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(file, GridLevelWriter.ToText(data), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"@ColorFillEditorTool cannot write {file}: {e.Message}");
            return null;
        }
    }
}
