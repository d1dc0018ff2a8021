namespace Ponder.Game.Puzzles.Shapes.Shikaku.Level;

/// <summary>A line shape of the shared table: its cells (non-zero) and each cell's links, line by line.</summary>
public sealed class ShikakuShapeData
{
    public int width;
    public int height;
    public List<List<int>> lstGridData = [];
    public List<List<int>> lstGridLinkFlag = [];
}
