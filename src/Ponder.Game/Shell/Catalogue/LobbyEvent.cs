/*
 * Names the catalogue model's event and the lobby's types and states; LobbyModel sends
 * GAME_ORDER_CHANGE after rebuilding its game lists.
 */
namespace Ponder.Game.Shell.Catalogue;

/// <summary>The events of the catalogue model.</summary>
public enum LobbyEvent
{
    GAME_ORDER_CHANGE = 0,
}

public enum LobbyType
{
    SELECT_ALL_GAME = 0,
    COLOR_FILL = 1,
    ONE_LINE = 2,
    SUDOKU = 3,
}

public enum LobbyState
{
    ALL_GAME = 0,
    ANALYSTIC = 1,
    PURCHASE = 2,
    SETTING = 3,
    ONLY_COLORFILL = 4,
    ONLY_ONELINE = 5,
    ONLY_SUKODU = 6,
}
