namespace Ponder.Game.Shell.Catalogue;

/// <summary>The catalogue's games. <see cref="DEF"/> means no game, or "keep the current one" as an argument.</summary>
public enum GameName
{
    ONE_LINE = 1,
    COLOR_FILL = 2,
    PLUMBER = 3,
    MAZE_DASH = 4,
    TANGRAM = 5,
    TANGRAM_SHAPES = 6,
    TANGRAM_CLASSIC = 7,
    ONE_LINE_EXTEND = 8,
    FLOW = 9,
    BLOCK = 10,
    FLOW_EXTEND = 11,
    SUDOKU = 12,
    FILL_ONE_LINE = 13,
    ESCAPE = 14,
    WEAVE_LINE = 15,
    ONE_LINE_CURVE = 16,
    IGNIS = 17,
    MOONIE = 18,
    MAZE_MORE = 19,
    GEAR = 20,
    SHIKAKU = 21,
    FOLDING_BLOCKS = 22,
    TRIANGLE_BLOCK = 23,
    DEF = 24,
}

/// <summary>Difficulty modes, 0-based; stored and shown as mode + 1. <see cref="DEF"/> keeps the current mode.</summary>
public enum GameMode
{
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
    ELITE = 3,
    ELITE2 = 4,
    EXPERT = 5,
    EXPERT2 = 6,
    MASTER = 7,
    MASTER2 = 8,
    MODE10 = 9,
    MODE11 = 10,
    MODE12 = 11,
    MODE13 = 12,
    MODE14 = 13,
    MODE15 = 14,
    DEF = 15,
}

/// <summary>The play state kept by puzzle models.</summary>
public enum GameState
{
    READY = 0,
    PLAYING = 1,
    COMPLETE = 2,
    FAIL = 3,
}

/// <summary>The unlock state of a whole game. <see cref="CAN_TRY"/> is declared and never produced.</summary>
public enum UnlockState
{
    UNLOCK = 0,
    CAN_TRY = 1,
    LOCK = 2,
}

/// <summary>The five brain types; each game trains one.</summary>
public enum BrainType
{
    LOGIC = 1,
    DIGITAL = 2,
    CREATIVE = 3,
    ANALYSIS = 4,
    IMAGINATION = 5,
}
