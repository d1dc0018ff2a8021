/*
 * Decides how many groups are drawn and whether moves mirror.
 */
namespace Ponder.Game.Puzzles.Lines.WeaveLine.Level;

public enum WeaveLineLevelMode
{
    NORAML = 0,
    COPY = 1,
    DOUBLE = 2,
}
