namespace Ponder.Game.Shell.Catalogue;

/// <summary>
/// The lobby of a single game, for builds that ship one game alone: its frame layout and its road into that
/// game. This build shows every game (<see cref="GlobalData.lobbyType"/> stays <see cref="LobbyType.SELECT_ALL_GAME"/>),
/// so these answer the all-games lobby and enter nothing.
/// </summary>
public static class LobbyTypeManager
{
    /// <summary>The lobby type is fixed at build time; nothing is read at start-up.</summary>
    public static void InitLobbyType() { }

    public static int GetLobbyFrameStateIndex() => GetLobbyState();

    /// <summary>The lobby state of a single-game lobby (4 to 6), else <see cref="LobbyState.ALL_GAME"/>.</summary>
    public static int GetLobbyState() => SingleGame(GlobalData.lobbyType) != GameName.DEF ? (int)GlobalData.lobbyType + 3 : (int)LobbyState.ALL_GAME;

    /// <summary>A single-game lobby opens the stage list of its game at the mode last entered there.</summary>
    public static void EnterGameByLobbyType()
    {
        var game = SingleGame(GlobalData.lobbyType);
        if (game == GameName.DEF) return;
        LobbyUtils.OpenGameStage(LobbyModel.Instance.GetLastMode(game), game);
    }

    static GameName SingleGame(LobbyType type) => type switch
    {
        LobbyType.COLOR_FILL => GameName.COLOR_FILL,
        LobbyType.ONE_LINE => GameName.ONE_LINE,
        LobbyType.SUDOKU => GameName.SUDOKU,
        _ => GameName.DEF,
    };
}
