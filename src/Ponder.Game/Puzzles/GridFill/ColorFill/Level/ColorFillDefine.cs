namespace Ponder.Game.Puzzles.GridFill.ColorFill.Level;

public static class ColorFillDefine
{
    /// <summary>Edge of one cell in screen units before the board is scaled to fit.</summary>
    public static float ColorFillSize = 140.0f;
}
