using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Rules;

/// <summary>ColorFill's queries: arrows, numbers, and the names of the pictures a cell shows.</summary>
public sealed class ColorFillTool(ColorFillModel model) : GridPathTool(model)
{
    public static ColorFillTool inst { get; } = new(ColorFillModel.inst);

    public new ColorFillModel Model => (ColorFillModel)base.Model;

    /// <summary>"lock" for a blocked cell, "bottom" for an empty one, else prefix_shape ("red_4").</summary>
    public static string GetGridColorResName(ColorType c, ShapeType shape, bool isBlocked)
    {
        if (isBlocked) return "lock";
        return ColorTypeInfo.ResourcePrefix(c) is { } prefix ? $"{prefix}_{(int)shape}" : "bottom";
    }

    public static string GetArrowUrlName(ArrowType dir) => dir switch
    {
        ArrowType.DOWN_LEFT => ArrowName.DOWN_LEFT,
        ArrowType.DOWN_RIGHT => ArrowName.DOWN_RIGHT,
        ArrowType.LEFT_DOWN => ArrowName.LEFT_DOWN,
        ArrowType.LEFT_UP => ArrowName.LEFT_UP,
        ArrowType.RIGHT_DOWN => ArrowName.RIGHT_DOWN,
        ArrowType.RIGHT_UP => ArrowName.RIGHT_UP,
        ArrowType.UP_LEFT => ArrowName.UP_LEFT,
        ArrowType.UP_RIGHT => ArrowName.UP_RIGHT,
        _ => ArrowName.UP,
    };

    public static string GetColorEffectName(ColorType c, int frame) =>
        ColorTypeInfo.ResourcePrefix(c) is { } prefix ? $"{prefix}_fps_{frame}" : "black";

    public static uint GetTextColor(ColorType c) => ColorTypeInfo.TextColor(c);

    /// <summary>The number a number cell shows: how many cells follow it in its solution path.</summary>
    public int GetGridLimitNum(int idx)
    {
        var tip = Model.GetTipPoint(idx);
        if (tip is null || tip.colorType == ColorType.NONE) return 0;
        var path = Model.lstColorPointTip[tip.colorType];
        return path.Count - path.IndexOf(tip) - 1;
    }

    public bool IsArrowGrid(int idx) => Model.lstArrow.ContainsKey(idx);

    /// <summary>Fills the arrow table from the level; a later arrow on the same cell replaces an earlier one.</summary>
    public void SetArrowTip()
    {
        Model.lstArrow = new();
        foreach (var arrow in Model.levelData?.lstArrowList ?? []) Model.lstArrow[arrow.idx] = arrow;
    }

    /// <summary>
    /// Hint order: colours with keys and no locks, then with both, then with locks and no keys, then the rest,
    /// each pass in solution order. Cells outside every path are left out.
    /// </summary>
    public void SetColorTipOrder()
    {
        var keys = Model.levelData?.lstKeys;
        var locks = Model.levelData?.lstLocks;
        bool Has(List<int>? cells, ColorType c) => cells is not null && Model.lstColorPointTip[c].Any(p => cells.Contains(p.idx));
        var colors = Model.lstColorPointTip.Keys.Where(c => c != ColorType.NONE).ToList();
        Model.lstTipOrder = [];
        void Pass(Func<ColorType, bool> take)
        {
            foreach (var c in colors.Where(c => !Model.lstTipOrder.Contains(c) && take(c))) Model.lstTipOrder.Add(c);
        }
        Pass(c => Has(keys, c) && !Has(locks, c));
        Pass(c => Has(keys, c) && Has(locks, c));
        Pass(c => Has(locks, c) && !Has(keys, c));
        Pass(_ => true);
    }

    /// <summary>
    /// Whether a step from <paramref name="from"/> to <paramref name="to"/> obeys the arrows: a step back along the
    /// path always does; otherwise an arrow cell is left only by its exit side and entered only by its entry side.
    /// Between two arrow cells only the exit rule applies.
    /// </summary>
    public bool IsArrowRight(PointStruct from, PointStruct to)
    {
        bool fromArrow = Model.lstArrow.TryGetValue(from.idx, out var fromDir);
        bool toArrow = Model.lstArrow.TryGetValue(to.idx, out var toDir);
        if (!fromArrow && !toArrow) return true;
        if (from.colorType == to.colorType && ReferenceEquals(from.lastPoint, to)) return true;
        if (fromArrow) return IsRightNextDirection(fromDir!.dir, from, to);
        return IsRightLastDirection(toDir!.dir, from, to);
    }

    /// <summary>Whether the step leaves <paramref name="from"/> by the arrow's exit side.</summary>
    public static bool IsRightNextDirection(ArrowType dir, PointStruct from, PointStruct to) =>
        Step(from, to) == ExitSide(dir);

    /// <summary>Whether the step enters <paramref name="to"/> by the arrow's entry side; straight arrows take any.</summary>
    public static bool IsRightLastDirection(ArrowType dir, PointStruct from, PointStruct to) =>
        EntrySide(dir) is not { } side || Step(to, from) == side;

    /// <summary>The side of <paramref name="a"/> on which <paramref name="b"/> lies, or null when they are not neighbours.</summary>
    static Side? Step(PointStruct a, PointStruct b) => (b.row - a.row, b.col - a.col) switch
    {
        (-1, 0) => Side.Up,
        (1, 0) => Side.Down,
        (0, 1) => Side.Right,
        (0, -1) => Side.Left,
        _ => null,
    };

    public static Side ExitSide(ArrowType dir) => dir switch
    {
        ArrowType.UP or ArrowType.LEFT_UP or ArrowType.RIGHT_UP => Side.Up,
        ArrowType.DOWN or ArrowType.LEFT_DOWN or ArrowType.RIGHT_DOWN => Side.Down,
        ArrowType.RIGHT or ArrowType.DOWN_RIGHT or ArrowType.UP_RIGHT => Side.Right,
        _ => Side.Left,
    };

    /// <summary>The side a corner arrow must be entered through; null for straight arrows.</summary>
    public static Side? EntrySide(ArrowType dir) => dir switch
    {
        ArrowType.DOWN_LEFT or ArrowType.DOWN_RIGHT => Side.Down,
        ArrowType.LEFT_DOWN or ArrowType.LEFT_UP => Side.Left,
        ArrowType.RIGHT_DOWN or ArrowType.RIGHT_UP => Side.Right,
        ArrowType.UP_LEFT or ArrowType.UP_RIGHT => Side.Up,
        _ => null,
    };

    /// <summary>A side of a cell; rows grow downwards.</summary>
    public enum Side { Up, Down, Right, Left }
}
