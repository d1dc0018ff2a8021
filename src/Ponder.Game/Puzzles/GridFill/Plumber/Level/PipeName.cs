/*
 * Holds the view names as compile-time constants, so a changed value reaches other assemblies only
 * after they are rebuilt.
 */
namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>Names of the five pipe views.</summary>
public static class PipeName
{
    public const string START_PIPE = "StartPipe";
    public const string TMODE_PIPE = "TModePipe";
    public const string STRAIGHT_PIPE = "StraightPipe";
    public const string KNEED_PIPE = "KneedPipe";
    public const string END_PIPE = "EndPipe";
}
