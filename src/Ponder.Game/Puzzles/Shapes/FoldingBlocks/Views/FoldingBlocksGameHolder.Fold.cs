/*
 * Turns a press and drag into one fold request and animates the outcome. OnTouchBegin records the
 * colour and start point; OnTouchMove waits for enough travel, spends the selection and calls
 * TryFoldBlocks, which asks the model whether the fold fits. The model and _lstBlock change before
 * the tween starts, while joints, vibration and the win check wait for its end. Folds and refused
 * swings share _blocksRotateTweener, so CompleteRunning must finish the old turn before a new one
 * is stored.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;
using Ponder.Game.Shell.Catalogue;
using static Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views.FoldingBlocksDefine;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;

/// <summary>Swipes, folds and the refused fold's swing.</summary>
public sealed partial class FoldingBlocksGameHolder
{
    /// <summary>The cell nearest to a screen point (halves to even); it may lie outside the board.</summary>
    public (int x, int y) CellAt(Vector2 screen)
    {
        var local = Node.GlobalToLocal(screen);
        // _startPos is the centre of cell (0, 0), so rounding finds the nearest cell: 1.4 gives
        // column 1, -0.6 gives -1.
        var p = (local - _startPos) / _gridSize;
        return ((int)MathF.Round(p.X, MidpointRounding.ToEven), (int)MathF.Round(p.Y, MidpointRounding.ToEven));
    }

    /// <summary>The screen point of a cell's centre.</summary>
    public Vector2 ScreenOf(int x, int y) => Node.LocalToGlobal(CellCentre(x, y));

    public void OnTouchBegin(Vector2 screen)
    {
        if (IsComplete) return;
        var (x, y) = CellAt(screen);
        var grid = _modelFBGame.GetGrid(x, y);
        // The pattern also rejects a null grid, and it runs first so that an empty cell's -1 does
        // not index lstIsTipColor.
        if (grid is not { color: >= 0 } || _modelFBGame.lstIsTipColor[grid.color]) return;
        if (HasGuideStep && CurrentStep!.guideColor != grid.color) return;
        _selectColor = grid.color;
        _touchBeginPos = screen;
    }

    public void OnTouchMove(Vector2 screen)
    {
        if (_selectColor < 0) return;
        float dx = Math.Abs(_touchBeginPos.X - screen.X), dy = Math.Abs(_touchBeginPos.Y - screen.Y);
        // Either axis reaching 25 pixels is enough; the longer one then sets the direction, and a
        // tie counts as horizontal.
        if (dx < SWIPE_RESPONSE_DISTANCE && dy < SWIPE_RESPONSE_DISTANCE) return;
        // Screen y grows downward; a swipe up folds UP.
        var direction = dx >= dy
            ? screen.X > _touchBeginPos.X ? Direction.RIGHT : Direction.LEFT
            : screen.Y < _touchBeginPos.Y ? Direction.UP : Direction.DOWN;
        // Clearing the selection before folding limits a press to one fold: later moves return
        // early until a new press.
        int color = _selectColor;
        _selectColor = -1;
        _touchBeginPos = Vector2.Zero;
        TryFoldBlocks(color, direction);
    }

    public void OnTouchEnd(Vector2 screen)
    {
        _selectColor = -1;
        _touchBeginPos = Vector2.Zero;
    }

    /// <summary>Folds the colour's group across the edge in the direction, or swings it back when it cannot go.</summary>
    public void TryFoldBlocks(int foldColor, Direction foldDirection)
    {
        if (HasGuideStep && CurrentStep!.guideDirection != foldDirection) return;
        // The model already holds the result of a turn still being animated, so this test is valid
        // before CompleteRunning.
        if (!_modelFBGame.CanFoldBlocks(foldColor, foldDirection, out var added))
        {
            ShowCantFoldEffect(foldColor, foldDirection);
            return;
        }
        CompleteRunning();
        _modelFBGame.FoldBlocks(foldColor, foldDirection, added);
        // Read after FoldBlocks, the range spans old and new cells, so its middle is the fold
        // edge: columns 1 to 2 folded RIGHT give 1 to 4, middle 2.5.
        var range = _modelFBGame.lstBlocksRange[foldColor];
        var pivot = _startPos + new Vector2((range.MinX + range.MaxX) / 2f, (range.MinY + range.MaxY) / 2f) * _gridSize;
        var blocks = new List<(int x, int y, Component block)>();
        foreach (var grid in added)
        {
            var block = PlaceBlock(GetBlockFromPool(), grid.gridPos.x, grid.gridPos.y, foldColor);
            block.GetChildOfContent("Tip")?.SetActive(false);
            // At -180 degrees a new block starts mirrored over its source cell.
            SetTurn(block, CellCentre(grid.gridPos.x, grid.gridPos.y), pivot, foldDirection, -180);
            _lstBlock[grid.gridPos.x][grid.gridPos.y] = block;
            blocks.Add((grid.gridPos.x, grid.gridPos.y, block));
        }
        _blocksRotateTweener = Tween.To(0, 1, ROTATE_TWEEN_TIME, t =>
        {
            foreach (var (x, y, block) in blocks) SetTurn(block, CellCentre(x, y), pivot, foldDirection, -180 * (1 - t));
        }).SetEase(EaseType.QuadInOut).SetTarget(this).OnComplete(() =>
        {
            // Position must be the cell centre again before Complete, whose wave takes it as the
            // block's home.
            foreach (var (x, y, block) in blocks) SetTurn(block, CellCentre(x, y), pivot, Direction.NONE, 0);
            RefreshJoints();
            _shake?.Play();
            Vibrate();
            if (_modelFBGame.CheckGameComplete()) Complete();
        });
        ShapeShell.PlaySound(_assets.foldSound);
        RefreshGuide();
    }

    /// <summary>Copies of the group swing out over the edge and fall back; the board does not change.</summary>
    void ShowCantFoldEffect(int foldColor, Direction foldDirection)
    {
        if (foldColor < 0 || foldColor >= _modelFBGame.lstBlocksRange.Count) return;
        var r = _modelFBGame.lstBlocksRange[foldColor];
        float midX = _startPos.X + _gridSize * (r.MinX + r.MaxX) / 2, midY = _startPos.Y + _gridSize * (r.MinY + r.MaxY) / 2;
        // The hinge lies half a cell beyond the group's last centre on the fold side: MaxX 2 puts
        // it 2.5 cells from _startPos.
        var pivot = foldDirection switch
        {
            Direction.UP => new Vector2(midX, _startPos.Y + _gridSize * r.MaxY + _gridSize / 2),
            Direction.DOWN => new Vector2(midX, _startPos.Y + _gridSize * r.MinY - _gridSize / 2),
            Direction.LEFT => new Vector2(_startPos.X + _gridSize * r.MinX - _gridSize / 2, midY),
            Direction.RIGHT => new Vector2(_startPos.X + _gridSize * r.MaxX + _gridSize / 2, midY),
            _ => Vector2.Zero,
        };
        CompleteRunning();
        var copies = new List<(int x, int y, Component block)>();
        // The bounding range may include other colours or empty cells, hence the colour test. The
        // copies stay out of _lstBlock and return to the pool when the swing ends.
        for (int x = r.MinX; x <= r.MaxX; x++)
            for (int y = r.MinY; y <= r.MaxY; y++)
                if (_modelFBGame.GetGrid(x, y)?.color == foldColor) copies.Add((x, y, PlaceBlock(GetBlockFromPool(), x, y, foldColor)));
        _blocksRotateTweener = Tween.To(0, 1, ROTATE_TWEEN_TIME, t =>
        {
            // Rises to 120 degrees at t = 0.5 and is back at 0 at t = 1.
            float angle = t <= 0.5f ? 240 * t : 240 * (1 - t);
            foreach (var (x, y, block) in copies) SetTurn(block, CellCentre(x, y), pivot, foldDirection, angle);
        }).SetEase(EaseType.QuadOut).SetTarget(this).OnComplete(() =>
        {
            foreach (var (_, _, block) in copies) StoreBlockToPool(block);
        });
    }
}
