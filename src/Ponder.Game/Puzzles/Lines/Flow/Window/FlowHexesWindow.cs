/*
 * Fits the shared Flow window to a hexagonal level by supplying its scale, background, cell
 * positions and arm angles. InitView reads the level from FlowModel, which must be set by then,
 * and stores the sizes and gaps before handing over to the base set-up. GridPosition measures from
 * the background picture, so it relies on InitBg having sized and placed that first.
 */
using System.Globalization;
using System.Numerics;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Views;

namespace Ponder.Game.Puzzles.Lines.Flow.Window;

/// <summary>
/// The hexagonal board: flat-topped cells in columns, six neighbours; even columns sit half a line lower, and a
/// board with an even number of lines is raised by a quarter line.
/// </summary>
public sealed class FlowHexesWindow : FlowWindow
{
    const float GRID_WIDTH = 136;
    const float GRID_HEIGHT = 120;
    const float DEGREES_PER_DIRECTION = 60;
    /// <summary>
    /// Indexed by width − 5: a board 5 wide keeps full size, 7 wide gets 0.75 and 9 wide 0.6.
    /// </summary>
    readonly float[] arrSizeScale = [1, 0.75f, 0.75f, 0.6f, 0.6f];
    float _gridColumnGap;
    float _gridLineGap;

    protected override LineKinds Kinds { get; } =
        new(FlowLineType.HexesBg, FlowLineType.HexesInit, FlowLineType.HexesHead, FlowLineType.HexesBody, FlowLineType.HexesTail);

    protected override void InitView()
    {
        var level = FlowModel.inst.levelData!;
        _sizeScale = arrSizeScale[Math.Clamp(level.width - 5, 0, arrSizeScale.Length - 1)];
        _gridWidth = GRID_WIDTH;
        _gridHeight = GRID_HEIGHT;
        _gridLineGap = _sizeScale * GRID_HEIGHT;
        // Neighbouring columns of flat-topped hexagons lie √3/2 of a line apart: at scale 1 that
        // is about 103.9, less than the cell width of 136, so the cells' boxes overlap.
        _gridColumnGap = _gridLineGap * 1.7320508f * 0.5f;
        base.InitView();
    }

    protected override void InitBg()
    {
        var bg = _frmPlay.imgBg;
        bg.Url = string.Format(CultureInfo.InvariantCulture, FlowDefine.IMG_HEXES_BG, _levelData.width, _levelData.height);
        if (bg.Picture is { } picture) bg.SetSize(picture.Width, picture.Height);
        bg.SetPosition((_frmPlay.Width - bg.Width) / 2, (_frmPlay.Height - bg.Height) / 2);
        bg.SetScale(_sizeScale, _sizeScale);
    }

    protected override Vector2 GridPosition(int column, int line)
    {
        var bg = _frmPlay.imgBg;
        float x = bg.X + (bg.Width - _gridColumnGap * (_levelData.width - 1) - GRID_WIDTH) * 0.5f;
        float y = bg.Y + (bg.Height - _gridLineGap * (_levelData.height - 1) - GRID_HEIGHT) * 0.5f;
        // With 6 lines at scale 1 this lifts the board by 30; even columns then drop by 60,
        // leaving the two column kinds 30 below and 30 above the centred position.
        if (_levelData.height % 2 == 0) y -= _gridLineGap * 0.25f;
        y += _gridLineGap * line + (column % 2 == 0 ? _gridLineGap * 0.5f : 0);
        return new Vector2(x + _gridColumnGap * column, y);
    }

    protected override float ArmAngle(int from, int to)
    {
        Rules.Grid.GetColumnAndLine(from, out int c1, out int l1);
        Rules.Grid.GetColumnAndLine(to, out int c2, out int l2);
        // Needs neighbouring cells, as other pairs can fall back to UP; RIGHT_DOWN, for example,
        // gives 2 × 60 = 120 degrees.
        return (int)Rules.Grid.GetDirection(c1, l1, c2, l2) * DEGREES_PER_DIRECTION;
    }

    public override void Dispose()
    {
        TimeManager.Remove(this);
        base.Dispose();
    }
}
