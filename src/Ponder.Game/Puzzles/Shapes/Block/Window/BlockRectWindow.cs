using System.Numerics;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Shell.CommonUI;
using UI.Block;

namespace Ponder.Game.Puzzles.Shapes.Block.Window;

/// <summary>The Block window of square-cell boards: one cell is 60 × 60 pixels of the play frame.</summary>
public sealed class BlockRectWindow : BlockWindow
{
    public const float GRID_WIDTH = 60.0f, GRID_HEIGHT = 60.0f;

    /// <summary>The card's margin around the cells, in the frame.</summary>
    const float CARD_MARGIN = 12;

    /// <summary>
    /// Where the board and its tray are fitted on the screen: below the top bar (or the tutorial's goal line), above
    /// the bottom bar, inside the screen's margins, and at most this many times their own size.
    /// </summary>
    const float FIT_TOP = 184, FIT_TOP_UNDER_GOAL = 252, FIT_BOTTOM = 948, FIT_WIDTH = 576, MAX_ZOOM = 2;

    /// <summary>
    /// The frame's space kept below the card for the tray when the board is fitted: two cells of gap, so that the
    /// board's last line stays clear of the fingers that take pieces, and the tray's own height.
    /// </summary>
    const float TRAY_GAP = 2 * GRID_HEIGHT, TRAY_HEIGHT = 165;

    /// <summary>The screen's side margin, and the flat shadow under the board's card.</summary>
    const float MARGIN = 32, CARD_SHADOW = 6;

    public BlockRectWindow()
    {
        _gridWidth = GRID_WIDTH;
        _gridHeight = GRID_HEIGHT;
    }

    Vector2 Area => _frmPlay.gpMapArea.Position;

    protected override List<UIBlockMapGridFrame> CreateMap()
    {
        var area = _frmPlay.gpMapArea;
        float w = GRID_WIDTH * _levelData.mapWidth, h = GRID_HEIGHT * _levelData.mapHeight;
        area.SetSize(w, h);
        FitBoardToScreen(w, h);
        _frmPlay.boardCard.SetPosition(area.X - CARD_MARGIN, area.Y - CARD_MARGIN);
        _frmPlay.boardCard.SetSize(w + 2 * CARD_MARGIN, h + 2 * CARD_MARGIN);
        // The card keeps the screen's radius and shadow however the frame is scaled.
        _frmPlay.boardCard.CornerRadius = BoardCard.RADIUS / _frmPlay.ScaleX;
        _frmPlay.boardCard.ShadowOffset = BoardCard.SHADOW / _frmPlay.ScaleX;
        var cells = new List<UIBlockMapGridFrame>();
        for (int l = 0; l < _levelData.mapHeight; l++)
            for (int c = 0; c < _levelData.mapWidth; c++)
            {
                if (_levelData.lstMapGrid[_levelData.mapWidth * l + c] != BlockMapGridState.CAN_PLACE) continue;
                int at = _frmPlay.GetChildIndex(area);
                var bg = UIBlockMapGridBgFrame.CreateInstance();
                var cell = UIBlockMapGridFrame.CreateInstance();
                _frmPlay.AddChildAt(bg, at);
                _frmPlay.AddChildAt(cell, at + 2);
                var pos = GridPosToFramePos(new Vector2(c, l));
                cell.Position = pos;
                bg.Position = pos;
                cell.ctrlGridType.SelectedIndex = (l + c) % 2;
                cells.Add(cell);
            }
        return cells;
    }

    /// <summary>
    /// The board and its tray close up under each other, and the whole play frame is scaled so that they fill the free
    /// screen: a small board is drawn larger, a wide one keeps the screen's margins. Cells, pieces and drags keep
    /// their sizes in the frame.
    /// </summary>
    void FitBoardToScreen(float w, float h)
    {
        float centre = _frmPlay.Width / 2;
        float cardWidth = w + 2 * CARD_MARGIN, cardHeight = h + 2 * CARD_MARGIN;
        float contentHeight = cardHeight + TRAY_GAP + TRAY_HEIGHT;
        float top = Proxy.IsGuideLevel() ? FIT_TOP_UNDER_GOAL : FIT_TOP;
        float zoom = MathF.Min(MathF.Min(FIT_WIDTH / cardWidth, (FIT_BOTTOM - top) / contentHeight), MAX_ZOOM);
        _frmPlay.gpMapArea.SetPosition(centre - w / 2, CARD_MARGIN);
        _frmPlay.SetScale(zoom, zoom);
        _frmPlay.SetPosition(centre - centre * zoom, (top + FIT_BOTTOM) / 2 - contentHeight * zoom / 2);
    }

    /// <summary>From under the card's shadow to the bottom of the fitted space, inside the side margins.</summary>
    protected override Ponder.Engine.Geometry.Rect TrayRoom()
    {
        var card = _frmPlay.boardCard;
        float top = card.LocalToGlobal(new Vector2(0, card.Height)).Y + CARD_SHADOW;
        // The cells' halo already keeps half a gap inside the room; the rest keeps the side margin and the card clear.
        float inset = Common.Views.ShapeTrayLayout.GAP / 2;
        return new(MARGIN - inset, top + inset, 640 - 2 * (MARGIN - inset), FIT_BOTTOM - top - 2 * inset);
    }

    protected override List<UIBlockShapeFrame> CreateAllShape(out List<Component> shadows)
    {
        shadows = [];
        var pieces = new List<UIBlockShapeFrame>();
        for (int i = 0; i < _levelData.lstShape.Count; i++)
        {
            var shape = _levelData.lstShape[i];
            var shadow = new Component("shapeShadow") { Touchable = false };
            shadow.SetSize(GRID_WIDTH * shape.width, GRID_HEIGHT * shape.height);
            shadow.SetPivot(0.5f, 0.5f);
            _frmPlay.AddChildAt(shadow, _frmPlay.GetChildIndex(_frmPlay.frmShapesLayer));
            var piece = UIBlockShapeFrame.CreateInstance();
            _frmPlay.frmShapesLayer.AddChild(piece);
            piece.SetSize(GRID_WIDTH * shape.width, GRID_HEIGHT * shape.height);
            foreach (var (c, l) in shape.FilledCells())
            {
                var cell = UIBlockGridFrame.CreateInstance();
                cell.SetPosition(GRID_WIDTH * c, GRID_HEIGHT * l);
                cell.ctrlGridColor.SelectedIndex = i % cell.ctrlGridColor.PageCount;
                piece.AddChild(cell);
                var shade = UIBlockGridShadowFrame.CreateInstance();
                shade.SetPosition(GRID_WIDTH * c, GRID_HEIGHT * l);
                shadow.AddChild(shade);
            }
            pieces.Add(piece);
            shadows.Add(shadow);
        }
        return pieces;
    }

    public override Vector2 FramePosToGridPos(Vector2 position) => new(
        MathF.Round((position.X - Area.X) / GRID_WIDTH, MidpointRounding.ToEven),
        MathF.Round((position.Y - Area.Y) / GRID_HEIGHT, MidpointRounding.ToEven));

    public override Vector2 GridPosToFramePos(Vector2 cell) => new(Area.X + GRID_WIDTH * cell.X, Area.Y + GRID_HEIGHT * cell.Y);

    protected override void GenerateShapeShadowFrame(int shapeIndex)
    {
        var shape = _levelData.lstShape[shapeIndex];
        _frmShapeShadow.SetSize(GRID_WIDTH * shape.width, GRID_HEIGHT * shape.height);
        var cells = shape.FilledCells().ToList();
        while (_frmShapeShadow.ChildCount < cells.Count) _frmShapeShadow.AddChild(_blockGridShadowFramePool.Get());
        while (_frmShapeShadow.ChildCount > cells.Count)
        {
            var last = (UIBlockGridShadowFrame)_frmShapeShadow.GetChildAt(_frmShapeShadow.ChildCount - 1);
            _frmShapeShadow.RemoveChild(last);
            _blockGridShadowFramePool.Store(last);
        }
        for (int k = 0; k < cells.Count; k++)
            _frmShapeShadow.GetChildAt(k).SetPosition(GRID_WIDTH * cells[k].column, GRID_HEIGHT * cells[k].line);
    }

    /// <summary>How many preview cells wait in the pool.</summary>
    public int PooledPreviewCells => _blockGridShadowFramePool.GetAll().Count;
}
