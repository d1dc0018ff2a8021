namespace Ponder.Game.Puzzles.Shapes.Shikaku.Level;

public sealed class ShikakuLevelData
{
    public int width;
    public int height;
    public List<ShikakuTargetGridData> lstTargetGrid = [];

    /// <summary>Tutorial steps, each a list of cells; empty or absent without a tutorial.</summary>
    public List<List<ShikakuGridPosition>>? lstGuideData;
}
