/*
 * Fits the shared Flow window to a square-celled level, with or without bridges. InitView takes
 * the level from FlowModel, which must already be set, and derives the scale and the pitch before
 * the base set-up runs. InitBg sizes and centres the background, and GridPosition lays the cells
 * out relative to it, while ArmAngle and IsBridgePass turn steps between cells into what a line
 * shows.
 */
using System.Globalization;
using System.Numerics;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Rules;
using Ponder.Game.Puzzles.Lines.Flow.Views;

namespace Ponder.Game.Puzzles.Lines.Flow.Window;

/// <summary>The square board (also with bridges): square cells, four neighbours, lines cross on bridges.</summary>
public sealed class FlowRectWindow : FlowWindow
{
    const float GRID_SIZE = 112;
    /// <summary>
    /// Five divided by the longer side, from 5 to 9, so that side always spans 560: with 7 cells
    /// the pitch is 112 × 5/7 = 80, and 7 × 80 = 560.
    /// </summary>
    readonly float[] arrSizeScale = [1, 5f / 6, 5f / 7, 5f / 8, 5f / 9];
    float _pitch;

    protected override LineKinds Kinds { get; } =
        new(FlowLineType.RectBg, FlowLineType.RectInit, FlowLineType.RectHead, FlowLineType.RectBody, FlowLineType.RectTail);

    protected override void InitView()
    {
        var level = FlowModel.inst.levelData!;
        _sizeScale = arrSizeScale[Math.Clamp(Math.Max(level.width, level.height) - 5, 0, arrSizeScale.Length - 1)];
        _gridWidth = GRID_SIZE;
        _gridHeight = GRID_SIZE;
        _pitch = _sizeScale * GRID_SIZE;
        base.InitView();
    }

    protected override void InitBg()
    {
        var bg = _frmPlay.imgBg;
        bg.Url = string.Format(CultureInfo.InvariantCulture, FlowDefine.IMG_RECT_BG, _levelData.width, _levelData.height);
        if (bg.Picture is { } picture) bg.SetSize(picture.Width, picture.Height);
        bg.SetPosition((_frmPlay.Width - bg.Width) / 2, (_frmPlay.Height - bg.Height) / 2);
    }

    protected override Vector2 GridPosition(int column, int line)
    {
        var bg = _frmPlay.imgBg;
        // Centres the unscaled 112 box on its pitch square: at pitch 80 the first cell starts 40 −
        // 56 = −16 from the board's edge.
        float x = bg.X + (bg.Width - _pitch * _levelData.width) * 0.5f + _pitch * 0.5f - GRID_SIZE / 2;
        float y = bg.Y + (bg.Height - _pitch * _levelData.height) * 0.5f + _pitch * 0.5f - GRID_SIZE / 2;
        return new Vector2(x + _pitch * column, y + _pitch * line);
    }

    protected override float ArmAngle(int from, int to)
    {
        Rules.Grid.GetColumnAndLine(from, out int c1, out int l1);
        Rules.Grid.GetColumnAndLine(to, out int c2, out int l2);
        // The column is compared first, so the line decides only for steps within one column;
        // lines count downwards.
        var direction = c2 > c1 ? FlowRectDirection.RIGHT : c2 < c1 ? FlowRectDirection.LEFT : l2 > l1 ? FlowRectDirection.DOWN : FlowRectDirection.UP;
        return (int)direction * 90;
    }

    /// <summary>
    /// Both steps must stay in one line; a vertical pass over a bridge, or a turn, gives false.
    /// </summary>
    protected override bool IsBridgePass(int previous, int index, int next) =>
        Rules.Grid.IsBridge(index) && Rules.Grid.IsHorizontal(previous, index) && Rules.Grid.IsHorizontal(index, next);

    public override void Dispose()
    {
        TimeManager.Remove(this);
        base.Dispose();
    }
}
