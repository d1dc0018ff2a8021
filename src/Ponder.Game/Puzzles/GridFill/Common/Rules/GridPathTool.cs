using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Puzzles.GridFill.Common.Rules;

/// <summary>Queries over a grid model that both grid games share. A colour's solution length is the size of its
/// solution path, its drawn length the size of its drawn path.</summary>
public class GridPathTool(GridPathModel model)
{
    public GridPathModel Model { get; } = model;

    public int GetColorInitLength(ColorType c) => Model.lstColorPointTip.TryGetValue(c, out var path) ? path.Count : 0;

    public int GetColorCurrCount(ColorType c) => Model.lstColorPoint.TryGetValue(c, out var path) ? path.Count : 0;

    public int GetColorRemainLength(ColorType c) => GetColorInitLength(c) - GetColorCurrCount(c);

    /// <summary>Whether the colour is drawn to its full length. The one-node list of cells outside every path always is.</summary>
    public bool IsColorComplete(ColorType c) => c == ColorType.NONE || GetColorCurrCount(c) == GetColorInitLength(c);

    public bool IsCompleteLevel() => Model.lstColorPointTip.Keys.All(IsColorComplete);

    /// <summary>The first node of the list that has no predecessor, or null.</summary>
    public static PointStruct? GetFirstPoint(List<PointStruct>? list) => list?.Find(p => p.lastPoint is null);

    public static ShapeType GetShapeType(PointStruct p, List<PointStruct>? list)
    {
        if (list is null || list.Count < 2) return ShapeType.INIT;
        if (ReferenceEquals(list[0], p)) return ShapeType.START;
        if (p.nextPoint is null) return ShapeType.END;
        if (p.lastPoint is null) return ShapeType.INIT;
        return IsLinePoint(p) ? ShapeType.LINE : ShapeType.CORNER;
    }

    /// <summary>The shape of a play node within its colour's drawn path; an empty cell counts as a start.</summary>
    public ShapeType GetShapeType(PointStruct p) => p.colorType == ColorType.NONE
        ? ShapeType.START
        : GetShapeType(p, Model.lstColorPoint.GetValueOrDefault(p.colorType));

    public static bool IsEndPoint(PointStruct p) => p.nextPoint is null;

    public static bool IsLinePoint(PointStruct p) => p is { lastPoint: { } a, nextPoint: { } b } && (a.row == b.row || a.col == b.col);

    public static bool IsCornerPoint(PointStruct p) => p is { lastPoint: { } a, nextPoint: { } b } && a.row != b.row && a.col != b.col;

    /// <summary>Colours every start cell and makes each colour's drawn path its start alone.</summary>
    public void SetStartPoint()
    {
        foreach (var (color, tip) in Model.lstColorPointTip)
        {
            var start = Model.GetPointStruct(tip[0].idx);
            if (start is null) continue;
            start.colorType = color;
            start.lastPoint = start.nextPoint = null;
            Model.lstColorPoint[color] = [start];
        }
    }
}
