using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using static Ponder.Game.Services.MyUploadManager;

namespace Ponder.Game.Lobby;

/// <summary>The lobby's small steps on the road into a game that open nothing themselves.</summary>
public static class LobbyRoad
{
    /// <summary>Makes the game the current selection, as choosing it on the home does, without opening its list.</summary>
    public static void SelectGame(GameName game)
    {
        if (game == GameName.DEF) return;
        GameSltInfo.name = game;
        var display = MyExtend.GetGameModeCHNName(game);
        if (!string.IsNullOrEmpty(display))
            MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.home, ["action", "model_click", "model_click", display]);
        LobbyUtils.SaveLastEnterGame(GameMode.DEF, GameSltInfo.gameName);
    }

    /// <summary>
    /// The current game, or, when nothing chose one (a screen opened by its name rather than from the home), the
    /// game played last, else the first of the home's order, made the current selection.
    /// </summary>
    public static GameName CurrentOrDefaultGame()
    {
        var lobby = LobbyModel.Instance;
        bool Listed(GameName g) => g != GameName.DEF && lobby.lstGames.Contains(g);
        if (Listed(GameSltInfo.gameName)) return GameSltInfo.gameName;
        var last = lobby.GetLastPlayGame();
        var game = Listed(last) ? last : lobby.arrGameShowOrder.FirstOrDefault(Listed, GameName.DEF);
        if (game != GameName.DEF) GameSltInfo.name = game;
        return GameSltInfo.gameName;
    }

    /// <summary>The button sound the window framework is configured with.</summary>
    public static void PlayFrameworkButtonSound() => Button.ClickSound?.Invoke(null);

    /// <summary>The base game of a game and its extension: a variant names its base, whose extension it is.</summary>
    public static (GameName basic, GameName extend) BaseAndExtension(GameName game)
    {
        var lobby = LobbyModel.Instance;
        var brief = lobby.GetGameBrief(game);
        GameName basic = game, extend = brief?.extendGame ?? game;
        foreach (var b in lobby.ConfigGame?.arrGameBrief ?? [])
            if (b.extendGame == game && b.name != game)
            {
                basic = b.name;
                extend = b.extendGame;
            }
        return (basic, extend);
    }
}
