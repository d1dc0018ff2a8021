/*
 * Draws one block of the Escape board and turns a free drag into a move by whole cells. Init ties
 * the view to its Escaper and the shared EscapeModel and renders one list item per cell; the owner
 * then places it with ReFitPosFromIndex and limits it with UpdateDragBounds, which needs a parent.
 * After a drag, ReFitIndexFromPos chooses the landing cell, writes the new cells to the model at
 * once and starts the slide, whose end is reported by onMoveComplete. During a slide the model is
 * therefore already ahead of the picture.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Geometry;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Framework.Themes;

namespace UI.Escape;

/// <summary>
/// A block on the board. It is dragged along its axis within its free run and, when let go, snaps to whole cells:
/// more than 0.35 of a cell past an edge in the drag's direction takes it into the next cell.
/// </summary>
public sealed class UIEscaper : GComponentExtend
{
    public enum BlockType { H_left, H_mid, H_right, V_up, V_mid, V_down }

    public enum BlockArrow { None, Up, Left, Right, Down, Circle }

    const float ARROW_INSET = 25;
    /// <summary>
    /// Both limits are compared with the fraction left after rounding down, so going back needs 1 -
    /// 0.65 = 0.35 of a cell, the same effort as going forward.
    /// </summary>
    const float FORWARD = 0.35f;
    const float BACKWARD = 0.65f;

    public ListView lstBlock = null!;

    EscapeModel? _model;
    int _blockCnt;
    Tween? _moveTweener;

    /// <summary>Fired when a snap has ended, or at once when the block was let go where it stood.</summary>
    public event Action<UIEscaper>? onMoveComplete;

    public Escaper escaper { get; private set; } = null!;

    public static UIEscaper CreateInstance() => Create<UIEscaper>(EscapeBinder.PACKAGE, "Escaper");

    public void Init(Escaper escaper)
    {
        this.escaper = escaper;
        _model = EscapeModel.inst;
        _blockCnt = escaper.rawBlockIdxs.Count;
        InitView();
    }

    /// <summary>
    /// Layout and renderer are set before the count, so that cells are drawn with both in place.
    /// The view then takes the fitted list's size, which the window uses to work out how far the
    /// target must slide to leave the board.
    /// </summary>
    void InitView()
    {
        lstBlock.Layout = escaper.direction == MoveDirection.Vertical ? ListLayout.SingleColumn : ListLayout.SingleRow;
        lstBlock.ItemRenderer = OnBlockRender;
        lstBlock.NumItems = _blockCnt;
        lstBlock.ResizeToFit(_blockCnt);
        SetSize(lstBlock.Width, lstBlock.Height);
    }

    void OnBlockRender(int index, Node cellView)
    {
        if (cellView is not UIEscapeBlock cell || _model?.map is not { } map) return;
        cell.comColor.ctrlColor.SelectedIndex = (int)escaper.color;
        var arrow = cell.comArrow;
        // The up image moves down and the down image moves up, and likewise left and right, each
        // by the inset.
        arrow.imgUp.Y += ARROW_INSET;
        arrow.imgDown.Y -= ARROW_INSET;
        arrow.imgLeft.X += ARROW_INSET;
        arrow.imgRight.X -= ARROW_INSET;
        bool horizontal = escaper.direction == MoveDirection.Horizontal;
        if (!horizontal && escaper.direction != MoveDirection.Vertical) return;
        int s = escaper.rawBlockIdxs[index];
        bool first = index == 0, last = index == _blockCnt - 1;
        // The enum value is used as the controller's page number, so the order of BlockType must
        // match the pages. A block of one cell counts as first and gets the left or upper end.
        cell.comColor.ctrlType.SelectedIndex = (int)(first ? (horizontal ? BlockType.H_left : BlockType.V_up)
            : last ? (horizontal ? BlockType.H_right : BlockType.V_down)
            : horizontal ? BlockType.H_mid : BlockType.V_mid);
        BlockArrow page = BlockArrow.None;
        if (escaper.escape)
        {
            // The target carries a circle on the end that faces the exit and nothing on the other.
            // With cells 12 and 13 and the exit at 17, cell 13 gets it because 13 < 17, while cell
            // 12 fails 17 < 12.
            if (first && map.mapOut < s) page = BlockArrow.Circle;
            else if (last && s < map.mapOut) page = BlockArrow.Circle;
        }
        else if (first) page = horizontal ? BlockArrow.Left : BlockArrow.Up;
        else if (last) page = horizontal ? BlockArrow.Right : BlockArrow.Down;
        arrow.ctrlArrow.SelectedIndex = (int)page;
    }

    static Vector2 CellOrigin(int index, int width) =>
        new(index % width * EscapeDef.BLOCK_EDGE, index / width * EscapeDef.BLOCK_EDGE);

    /// <summary>The limits of a drag: the free run along the block's axis, in screen coordinates, zero thick across it.</summary>
    public void UpdateDragBounds()
    {
        if (_model?.map is not { } map || Parent == null) return;
        var run = _model.GetRectIndxs(escaper.index);
        if (run.Count == 0) return;
        // Converting through the parent brings the board's scale into the limits, so they must be
        // computed after the board has been scaled and placed. The run's first cell gives the
        // corner, and a run of three cells is three edges long.
        var origin = Parent.LocalToGlobal(CellOrigin(run[0], map.width));
        float length = EscapeDef.BLOCK_EDGE * run.Count;
        var along = escaper.direction == MoveDirection.Horizontal ? new Vector2(length, 0) : new Vector2(0, length);
        var end = Parent.LocalToGlobal(CellOrigin(run[0], map.width) + along);
        DragBounds = Rect.FromPoints(origin, end);
    }

    public void ReFitPosFromIndex()
    {
        if (_model?.map is not { } map) return;
        Position = CellOrigin(escaper.curBlockIdxs[0], map.width);
    }

    /// <summary>Snaps the released block to whole cells and records its new cells.</summary>
    public void ReFitIndexFromPos()
    {
        if (_model?.map is not { } map) return;
        ReleaseTween();
        bool horizontal = escaper.direction == MoveDirection.Horizontal;
        float p = horizontal ? X : Y;
        var (row, col) = EscapeTool.GetRowCol(escaper.curBlockIdxs[0], map.width);
        // GetRowCol counts rows and columns from 1 while positions count from 0, hence the minus
        // one.
        float old = EscapeDef.BLOCK_EDGE * ((horizontal ? col : row) - 1);
        float a = p / EscapeDef.BLOCK_EDGE;
        int b = (int)MathF.Floor(a);
        float f = a - b;
        // Measured in cells, from a start at 2: let go at 2.4 it lands on 3, at 2.3 back on 2, at
        // 1.7 on 2 again and at 1.6 on 1.
        if (p > old && f > FORWARD) b++;
        else if (p < old && f >= BACKWARD) b++;
        else if (p == old)
        {
            OnMoveComplete();
            return;
        }
        // The first cell can go no further than the board's length minus the block's: on a width
        // of 6, a block of 2 stops at 4.
        int limit = (horizontal ? map.width : map.height) - _blockCnt;
        b = Math.Clamp(b, 0, Math.Max(0, limit));
        var cells = Enumerable.Range(b, _blockCnt)
            .Select(i => horizontal ? EscapeTool.GetIndex(row, i + 1, map.width) : EscapeTool.GetIndex(i + 1, col, map.width));
        // Recorded before the slide starts, so that listeners of onMoveComplete read the new
        // cells.
        _model.SetBlockCells(escaper.index, cells);
        float target = EscapeDef.BLOCK_EDGE * b;
        if (p == target)
        {
            OnMoveComplete();
            return;
        }
        // The time grows with the distance, so a slide of half a cell takes half of
        // BLOCK_MOVE_PER_DURATION.
        float duration = MathF.Abs(p - target) / EscapeDef.BLOCK_EDGE * EscapeDef.BLOCK_MOVE_PER_DURATION;
        _moveTweener = (horizontal ? this.TweenMoveX(target, duration) : this.TweenMoveY(target, duration))
            .SetEase(EaseType.QuartOut).SetTarget(this).OnComplete(OnMoveComplete);
    }

    void OnMoveComplete()
    {
        onMoveComplete?.Invoke(this);
        ReleaseTween();
    }

    /// <summary>Stops a running snap where it is.</summary>
    public void ReleaseTween()
    {
        _moveTweener?.Kill();
        _moveTweener = null;
    }

    /// <summary>Whether a snap is running.</summary>
    public bool IsSnapping => _moveTweener is { IsPlaying: true };

    public override void Dispose()
    {
        // The slide is stopped first, so it cannot report to listeners of a disposed view. With
        // the model gone, the methods that look up the map return early.
        ReleaseTween();
        onMoveComplete = null;
        _model = null;
        base.Dispose();
    }
}
