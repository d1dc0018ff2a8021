namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Level;

public static class FillOneLineDefine
{
    /// <summary>Edge of one cell in screen units before the board is scaled to fit.</summary>
    public const float ColorFillSize = 106.0f;

    /// <summary>Cells that one hint reveals beyond what was revealed or drawn correctly before.</summary>
    public const int ONCE_TIP_GRID_COUNT = 5;

    /// <summary>Levels ("game_mode+1_stage") on which a finger traces the solution.</summary>
    public static readonly IReadOnlyList<string> GUIDE_LEVEL_LIST = ["13_1_1"];
}
