namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

public static class PlumberDefine
{
    /// <summary>Seconds of view animation per quarter turn.</summary>
    public const float ROTATE_DURATION = 0.1f;

    /// <summary>Degrees per tap.</summary>
    public const int ROTETION_PER_CLICK = 90;

    /// <summary>Colours other than white.</summary>
    public const int COLOR_NUM = 6;
}
