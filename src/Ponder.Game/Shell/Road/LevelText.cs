using Ponder.Engine.Logging;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.Road;

/// <summary>
/// A level's text read by its game: a level that cannot be read is logged by its name, and the player goes back
/// to the lobby with progress untouched.
/// </summary>
public static class LevelText
{
    /// <summary>
    /// Reads the level text with the game's reader; a reader's <see cref="FormatException"/> (or the JSON reader's)
    /// means an unreadable level. Answers whether it was read.
    /// </summary>
    public static bool TryRead<T>(string game, string text, Func<string, T> read, out T level)
    {
        try
        {
            level = read(text);
            return true;
        }
        catch (Exception e) when (e is FormatException or System.Text.Json.JsonException)
        {
            Unreadable(game, e.Message);
            level = default!;
            return false;
        }
    }

    /// <summary>The selected level of the game cannot be played: logged with the reason, and the player goes back.</summary>
    public static void Unreadable(string game, string reason)
    {
        Log.Error($"{game} level {GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num)} cannot be read: {reason}");
        LobbyUtils.ReturnToLobbyAfterFailedEntry();
    }
}
