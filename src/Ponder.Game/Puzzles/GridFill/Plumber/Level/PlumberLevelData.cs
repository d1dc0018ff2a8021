namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>A Plumber level: a square map of side <see cref="mapLength"/>; both pipes of a pair share an index and follow each other.</summary>
public sealed class PlumberLevelData
{
    /// <summary>Difficulty mode + 1.</summary>
    public int mode;
    public int level;
    public int mapLength;
    public List<PipeData>? pipeList;
}
