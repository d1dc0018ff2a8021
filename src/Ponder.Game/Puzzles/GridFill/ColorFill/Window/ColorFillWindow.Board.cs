/*
 * Draws the cells of the board from the model's points. RenderCell sets a cell up, hiding blocked
 * ones and hooking the touch on the rest, while DrawCell redraws a cell from its point. DrawCell
 * works in three steps: SetGridColor for the path and its count, SetGridTip for the icon and the
 * cell's own number, SetRotation for the turn and mirroring. The steps share the cell's label, so
 * the second can overwrite what the first wrote.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.ColorFill.Views;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using SkiaSharp;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Window;

/// <summary>The board's drawing: each cell's piece of path, its icon and its number.</summary>
public sealed partial class ColorFillWindow
{
    static readonly SKColor NumberGrey = new(0x66, 0x66, 0x66);

    protected override void RenderCell(int index, Component view)
    {
        var cell = (UIColorGridRender)view;
        // An index without a point is treated like a blocked cell, which also lets the drawing
        // below rely on a point being there.
        if (_colorFillModel.GetPointStruct(index) is null || _colorFillModel.IsLock(index))
        {
            HideCell(cell);
            return;
        }
        DrawCell(cell, _colorFillModel.GetPointStruct(index)!);
        cell.OnTouchBegin.Add(_ => OnGridTouchBegin(index));
        FadeIn(cell);
    }

    /// <summary>A blocked cell keeps its place in the grid but shows nothing and takes no touch.</summary>
    static void HideCell(Component cell)
    {
        foreach (var child in cell.Children) child.Visible = false;
        cell.Touchable = false;
    }

    protected override void DrawCell(Component view, PointStruct p) => DrawCell((UIColorGridRender)view, p);

    void DrawCell(UIColorGridRender cell, PointStruct p)
    {
        // The colour step must come before the tip step: on a number cell that is also a path end,
        // both write the label, and the cell's limit has to win over the colour's remaining
        // length.
        SetGridColor(cell, p);
        SetGridTip(cell, p);
        SetRotation(cell, p);
    }

    ShapeType ShapeOf(PointStruct p) => _colorFillTool.GetShapeType(p);

    void SetGridColor(UIColorGridRender cell, PointStruct p)
    {
        var shape = ShapeOf(p);
        var name = ColorFillTool.GetGridColorResName(p.colorType, shape, false);
        cell.colorLoader.imgColor.Picture = ColorFillArt.Get(name);
        // The colour's enum value serves as the page index, so the controller's pages must keep
        // the order of ColorType.
        cell.color.SelectedIndex = (int)p.colorType;
        bool isNumber = _colorFillModel.IsLimitNumGrid(p.idx);
        bool isArrow = _colorFillTool.IsArrowGrid(p.idx);
        // "INIT or END" is a single pattern, so the colour test covers both shapes. Only a path's
        // ends carry the remaining length; other cells show a label just when they have a number
        // of their own.
        if (p.colorType != ColorType.NONE && shape is ShapeType.INIT or ShapeType.END)
        {
            cell.lblCount.Text = _colorFillTool.GetColorRemainLength(p.colorType).ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.lblCount.Color = isNumber ? NumberGrey : Hex(ColorFillTool.GetTextColor(p.colorType));
            // On an arrow cell the count gives way to the arrow, unless the cell also has a
            // number.
            cell.ShowLabel(!isArrow || isNumber);
        }
        else cell.ShowLabel(isNumber);
        cell.MarkNumber(isNumber);
    }

    /// <summary>
    /// Key, lock and arrow are tried in that order and the first match gives the icon. The number
    /// is handled apart, so it can appear together with an icon.
    /// </summary>
    void SetGridTip(UIColorGridRender cell, PointStruct p)
    {
        var icon = cell.icon_state;
        // A redraw starts upright; otherwise a key or lock would keep the turn of an arrow shown
        // here before.
        icon.Rotation = 0;
        bool coloured = p.colorType != ColorType.NONE;
        string? name = null;
        if (_colorFillModel.IsKeyGrid(p.idx))
        {
            name = coloured ? "icon_key2" : "icon_key1";
            // The key is hidden in one case: a coloured path has its END piece on it.
            icon.Visible = ShapeOf(p) != ShapeType.END || !coloured;
        }
        else if (_colorFillModel.IsLockGrid(p.idx))
        {
            bool open = _play.IsOpenLock();
            // Two facts pick one of four pictures: whether a path covers the lock, and whether the
            // rules count the locks as open.
            name = coloured ? (open ? "jies-zt2" : "icon_lock2") : (open ? "jies-zt1" : "icon_lock1");
            icon.Visible = true;
        }
        else if (_colorFillModel.lstArrow.TryGetValue(p.idx, out var arrow))
        {
            // The suffix tells the icon's ground: "2" on a path, "1" on an empty well.
            name = ColorFillTool.GetArrowUrlName(arrow.dir) + (coloured ? "2" : "1");
            icon.Rotation = arrow.dir switch { ArrowType.UP => 180, ArrowType.RIGHT => -90, ArrowType.LEFT => 90, _ => 0 };
            icon.Visible = true;
        }
        else icon.Visible = false;
        if (name != null) UIColorGridRender.ShowIcon(icon, name);
        if (_colorFillModel.IsLimitNumGrid(p.idx))
        {
            cell.lblCount.Text = _colorFillTool.GetGridLimitNum(p.idx).ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.lblCount.Color = NumberGrey;
            cell.ShowLabel(true);
        }
    }

    void SetRotation(UIColorGridRender cell, PointStruct p)
    {
        var img = cell.colorLoader.imgColor;
        if (p.colorType == ColorType.NONE)
        {
            SetLockPointRotation(img);
            return;
        }
        var (rotation, mirror) = PathPieceTurn.Of(p, ShapeOf(p), Level);
        // A null rotation leaves the picture at its present angle, while the mirroring is set
        // either way.
        if (rotation is { } r) SetColorRotation(img, r);
        SetColorScale(img, mirror ? -1 : 1);
    }

    /// <summary>Turns a cell's piece of path, touching the node only when the angle changes.</summary>
    public static void SetColorRotation(Node img, float rotation)
    {
        if (img.Rotation != rotation) img.Rotation = rotation;
    }

    /// <summary>Mirrors a cell's piece of path vertically (-1) or not (1), touching the node only on a change.</summary>
    public static void SetColorScale(Node img, float scaleY)
    {
        // ScaleX is tested too, so a width scale changed elsewhere returns to 1 even when the
        // mirroring is already right.
        if (img.ScaleX != 1 || img.ScaleY != scaleY) img.SetScale(1, scaleY);
    }

    /// <summary>An empty or blocked cell's picture stands upright and unmirrored.</summary>
    public static void SetLockPointRotation(Node img)
    {
        SetColorRotation(img, 0);
        SetColorScale(img, 1);
    }

    /// <summary>Shows a cell as an empty well without its number, when it shows a piece of path.</summary>
    public void ClearGridColor(PointStruct p)
    {
        // Only the view changes: the point keeps its colour, and the state icon stays as it was.
        if (CellOf(p.idx) is not { } cell || !cell.colorLoader.imgColor.Visible) return;
        cell.colorLoader.imgColor.Picture = ColorFillArt.Get("bottom");
        cell.ShowLabel(false);
    }

    /// <summary>
    /// Splits 0xRRGGBB into its channels, each cast keeping the low 8 bits: 0xFF8000 gives 255, 128
    /// and 0.
    /// </summary>
    static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
