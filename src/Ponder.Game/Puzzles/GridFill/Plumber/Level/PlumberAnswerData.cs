namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>The stored routes of a level.</summary>
public sealed class PlumberAnswerData
{
    public int mode;
    public int level;
    public List<PlumberAnswerPath>? pathList;
}
