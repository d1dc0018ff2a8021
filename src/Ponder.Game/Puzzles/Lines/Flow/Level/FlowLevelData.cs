namespace Ponder.Game.Puzzles.Lines.Flow.Level;

/// <summary>One Flow level. Cells are numbered column + width × line; a colour is its index in the answer list.</summary>
public sealed class FlowLevelData
{
    /// <summary>Mode + 1 as stored; replaced at load by the selection.</summary>
    public int mode { get; set; }
    public int level { get; set; }
    public FlowLevelType levelType { get; set; }
    public int width { get; set; }
    public int height { get; set; }
    public List<FlowGridState> lstGridData { get; set; } = [];
    public List<int> lstBridgeIndex { get; set; } = [];

    /// <summary>Carried and saved; play never reads the warp markers.</summary>
    public List<int> lstWarpColumn { get; set; } = [];
    public List<int> lstWarpLine { get; set; } = [];
    public List<FlowAnswerData> lstAnswer { get; set; } = [];

    public bool IsHexes => levelType == FlowLevelType.Hexes;
}
