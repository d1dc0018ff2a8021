namespace Ponder.Game.Puzzles.Maze.MazeDash.Editor;

/// <summary>What a click on the editor's board does. The two decoration states have no behaviour.</summary>
public enum EditorState
{
    ADD_DECORATION = 0,
    DELETE_DECORATION = 1,
    SET_MAP = 2,
    ADD_ITEM = 3,
    DELETE_ITEM = 4,
    ADD_ITEM_RELATION = 5,
    DELETE_ITEM_RELATION = 6,
    SET_PLAYER_COLOR = 7,
    SET_PLAYER = 8,
}
