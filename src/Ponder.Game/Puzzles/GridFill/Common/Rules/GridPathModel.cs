using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Puzzles.GridFill.Common.Rules;

/// <summary>
/// One grid level in play: the solution nodes and the drawn paths. Maps keep insertion order, which is
/// the order colours are walked in.
/// </summary>
public abstract class GridPathModel
{
    /// <summary>Drawing allowed; false once the level is complete.</summary>
    public bool isCanTouch;

    public float listScale;
    public LevelData? levelData;

    /// <summary>Play nodes, one per cell in cell order; empty until drawn into.</summary>
    public List<PointStruct> lstGridPoint = [];

    /// <summary>The drawn path of each colour, start first.</summary>
    public OrderedDictionary<ColorType, List<PointStruct>> lstColorPoint = new();

    /// <summary>Solution nodes, one per cell.</summary>
    public List<PointStruct> lstGridPointTip = [];

    /// <summary>The solution path of each colour.</summary>
    public OrderedDictionary<ColorType, List<PointStruct>> lstColorPointTip = new();

    /// <summary>The order in which hints replay colours.</summary>
    public List<ColorType> lstTipOrder = [];

    /// <summary>Hints given on this level.</summary>
    public int tipStep;

    public virtual void InitData()
    {
        lstGridPoint = [];
        lstColorPoint = new();
        lstGridPointTip = [];
        lstColorPointTip = new();
        lstTipOrder = [];
        tipStep = 0;
        isCanTouch = true;
    }

    /// <summary>Takes a level and builds its nodes; false (and a log line) for no level.</summary>
    public bool SetLevelData(LevelData? _levelData)
    {
        if (_levelData is null)
        {
            Log.Error("没有关卡数据");
            return false;
        }
        InitData();
        levelData = _levelData;
        ColorFillLoadTool.CreatePointList(_levelData, lstGridPointTip, lstColorPointTip);
        foreach (var tip in lstGridPointTip)
            lstGridPoint.Add(new PointStruct(tip.idx, tip.row, tip.col, ColorType.NONE));
        return true;
    }

    /// <summary>The play node of a cell, or null.</summary>
    public PointStruct? GetPointStruct(int index)
    {
        if (index >= 0 && index < lstGridPoint.Count && lstGridPoint[index].idx == index) return lstGridPoint[index];
        return lstGridPoint.Find(p => p.idx == index);
    }

    /// <summary>The solution node of a cell, or null.</summary>
    public PointStruct? GetTipPoint(int index)
    {
        if (index >= 0 && index < lstGridPointTip.Count && lstGridPointTip[index].idx == index) return lstGridPointTip[index];
        return lstGridPointTip.Find(p => p.idx == index);
    }

    /// <summary>Whether a cell is not part of the board: its solution colour is none, or it has no solution node.</summary>
    public bool IsLock(int index) => GetTipPoint(index) is not { colorType: not ColorType.NONE };

    public bool IsKeyGrid(int index) => (levelData!.lstKeys ??= []).Contains(index);

    public bool IsLockGrid(int index) => (levelData!.lstLocks ??= []).Contains(index);

    public bool IsLimitNumGrid(int index) => (levelData!.lstLimitNumList ??= []).Contains(index);
}
