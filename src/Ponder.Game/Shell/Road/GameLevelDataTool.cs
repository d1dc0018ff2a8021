using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.Road;

/// <summary>Reads one level's text from its mode's bundle "GameLevelData/{folder}/{mode + 1}".</summary>
public static class GameLevelDataTool
{
    public const string ROOT = "GameLevelData/";

    public static string BundlePath(GameName gameName, GameMode gameMode) =>
        ROOT + LobbyUtils.GetGameLevelDataFolderName(gameName) + "/" + ((int)gameMode + 1).ToString(CultureInfo.InvariantCulture);

    public static string MemberName(GameMode gameMode, int gameLevel) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", (int)gameMode + 1, gameLevel);

    /// <summary>
    /// Passes the level's text to the callback before returning. A missing bundle or level is logged and the
    /// player is taken back to the lobby instead, since the game's window would never open; a caller that is no
    /// game's entry (an editor) gives <paramref name="onMissing"/> to go on its own way.
    /// </summary>
    public static void LoadLevelData(GameName gameName, GameMode gameMode, int gameLevel, Action<string>? loadedCallback, string dataFileType = ".json",
        Action? onMissing = null)
    {
        var text = LoadText(gameName, gameMode, gameLevel);
        if (text == null)
        {
            (onMissing ?? LobbyUtils.ReturnToLobbyAfterFailedEntry)();
            return;
        }
        loadedCallback?.Invoke(text);
    }

    /// <summary>The level's text, or null (logged) when the bundle or the level is missing.</summary>
    public static string? LoadText(GameName gameName, GameMode gameMode, int gameLevel)
    {
        var path = BundlePath(gameName, gameMode);
        string? bundle = null;
        AssetManager.LoadResource<string>(path, t => bundle = t, false);
        if (bundle == null)
        {
            Log.Error("Load mode data " + path + " error");
            return null;
        }
        var member = MemberName(gameMode, gameLevel);
        try
        {
            using var doc = JsonDocument.Parse(bundle);
            if (doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty(member, out var value)
                && value.ValueKind == JsonValueKind.String)
                return value.GetString();
            Log.Error("Load mode data " + path + " error: no level " + member);
        }
        catch (JsonException e)
        {
            Log.Error("Load mode data " + path + " error: " + e.Message);
        }
        return null;
    }
}
