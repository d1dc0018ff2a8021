/*
 * Draws the maze and keeps its views in step with _modelMazeDash, which stays the source of what
 * is shown. InitView runs first: it measures a cell and fixes the grid's start, on which
 * CellOrigin and so the placing of items, snakes and trails depend. Afterwards the Refresh methods
 * bring items, snakes or trails in line with the model, while PlaceHead and GrowBody touch just
 * the end of one snake. Views are kept by cell or by snake and reused, until DisposeView releases
 * them and empties the collections.
 */
using System.Numerics;
using Ponder.Engine.Particles;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Maze.Common.Window;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using UI.MazeDash;
using UI.Common;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Window;

/// <summary>The board view: map cells, item views, snake bodies and portal trails.</summary>
public sealed partial class MazeDashWindow
{
    /// <summary>The card's margin around the cells: the widest board (550 px) and its margin keep the 32 px screen margins.</summary>
    const float BOARD_MARGIN = 13;

    /// <summary>
    /// Cell size in the play frame's own units, before the frame's scale is applied.
    /// </summary>
    float _mapGridWidth, _mapGridHeight;
    Vector2 _mapStartPos;
    /// <summary>
    /// Keyed by cell index, which is row * colCount + column.
    /// </summary>
    readonly Dictionary<int, UIMazeDashItemRender> _dicItemRender = [];
    /// <summary>
    /// Outer index is the snake, inner index the body cell, tail first. An inner list does not
    /// shrink with its snake, so it can hold more views than the body has cells.
    /// </summary>
    readonly List<List<UIMazeDashPlayerBody>> _lstPlayerBody = [];
    Node? _transferEffectHolder;
    readonly Dictionary<int, Node> _dicTransferEffect = [];

    UIMazeDashPlayFrame PlayFrame => _frmMazeDash.frmPlay;

    MazeDashLevelData Level => _modelMazeDash.levelData;

    /// <summary>
    /// The order matters: cell size and start position come before anything is placed, and each
    /// snake needs its empty view list before RefreshPlayer, because BodyView indexes into it.
    /// </summary>
    void InitView()
    {
        var play = PlayFrame;
        var list = play.lstMap;
        list.ItemRenderer = RenderMapList;
        list.Columns = Level.colCount;
        list.NumItems = Level.CellCount;
        var first = list.Items.Count > 0 ? list.Items[0] : null;
        // 110 stands in when the list has no item to measure; five such columns make the 550 px
        // board.
        _mapGridWidth = first?.Width ?? 110;
        _mapGridHeight = first?.Height ?? 110;
        list.SetSize(_mapGridWidth * Level.colCount, _mapGridHeight * Level.rowCount);
        list.SetPosition((play.Width - list.Width) / 2, (play.Height - list.Height) / 2);
        _mapStartPos = new Vector2(list.X + list.Width / 2 - _mapGridWidth * Level.colCount / 2, list.Y);
        FitBoardCard();
        RefreshItem();
        _lstPlayerBody.Clear();
        foreach (var _ in _modelMazeDash.listPlayerModel) _lstPlayerBody.Add([]);
        RefreshPlayer();
        // The whole frame is scaled, so positions inside it stay in unscaled units whatever the
        // column count.
        float scale = Level.colCount > PLAYER_FRAME_SIZE ? PLAYER_FRAME_SIZE / Level.colCount : 1;
        play.SetScale(scale, scale);
        _transferEffectHolder = play.AddChild(new Node("goTransferHolder") { Touchable = false });
        RefreshTransferEffect();
        UITopAreaFrame.PlaceInGameWindow(_frmMazeDash.frmTop);
    }

    /// <summary>The card hugs the open cells: rows and columns that are all holes lie outside it.</summary>
    void FitBoardCard()
    {
        // The bounds start inverted, so the first open cell sets all four. With 110 px cells, five
        // columns and open cells only in rows 1 to 3 across the full width, the open area is 550
        // by 330 and the card 576 by 356, starting 13 px left of and above row 1.
        int top = Level.rowCount, bottom = -1, left = Level.colCount, right = -1;
        for (int row = 0; row < Level.rowCount; row++)
            for (int col = 0; col < Level.colCount; col++)
            {
                if (IsHole(row, col)) continue;
                top = Math.Min(top, row);
                bottom = Math.Max(bottom, row);
                left = Math.Min(left, col);
                right = Math.Max(right, col);
            }
        // bottom is still -1 only when no cell is open; the card then covers the full grid.
        if (bottom < 0) (top, bottom, left, right) = (0, Level.rowCount - 1, 0, Level.colCount - 1);
        var from = _mapStartPos + new Vector2(left * _mapGridWidth, top * _mapGridHeight);
        var size = new Vector2((right - left + 1) * _mapGridWidth, (bottom - top + 1) * _mapGridHeight);
        PlayFrame.imgBoard.SetSize(size.X + 2 * BOARD_MARGIN, size.Y + 2 * BOARD_MARGIN);
        PlayFrame.imgBoard.SetPosition(from.X - BOARD_MARGIN, from.Y - BOARD_MARGIN);
    }

    /// <summary>The scale the board is drawn at: 5 / columns for boards wider than five.</summary>
    public float BoardScale => PlayFrame.ScaleX;

    /// <summary>
    /// Top left corner of a cell. With five columns, cell 7 is column 2, row 1; the row is an
    /// integer division done before the multiplication by the height, so it stays whole.
    /// </summary>
    Vector2 CellOrigin(int cell) =>
        _mapStartPos + new Vector2(cell % Level.colCount * _mapGridWidth, cell / Level.colCount * _mapGridHeight);

    /// <summary>The centre of a cell on the screen, where a player would touch it.</summary>
    public Vector2 CellCentre(int cell) => PlayFrame.LocalToGlobal(CellOrigin(cell) + new Vector2(_mapGridWidth, _mapGridHeight) / 2);

    /// <summary>
    /// Cells outside the board count as holes, which rounds the outer corners. The range tests must
    /// come before the list is read: column -1 would otherwise land on the last cell of the row
    /// above.
    /// </summary>
    bool IsHole(int row, int col) =>
        row < 0 || col < 0 || row >= Level.rowCount || col >= Level.colCount
        || Level.lstMapData[row * Level.colCount + col] == MazeDashMapState.CANT_PASS;

    void RenderMapList(int index, Node obj)
    {
        if (obj is not UIMazeDashMapRender cell) return;
        // A hole keeps its place in the list (the list lays out visible items only) but draws nothing.
        if (Level.lstMapData[index] == MazeDashMapState.CANT_PASS)
        {
            cell.Alpha = 0;
            return;
        }
        cell.Alpha = 1;
        int row = index / Level.colCount, col = index % Level.colCount;
        // Page 0 needs both neighbours to be holes. Cell (0, 0) has the board's edge above and to
        // the left, so its upper left corner is round; if (0, 1) is open, its upper right one is
        // square.
        static int Page(bool a, bool b) => a && b ? 0 : 1;
        cell.ctrlLeftUp.SelectedIndex = Page(IsHole(row - 1, col), IsHole(row, col - 1));
        cell.ctrlRightUp.SelectedIndex = Page(IsHole(row - 1, col), IsHole(row, col + 1));
        cell.ctrlLeftDown.SelectedIndex = Page(IsHole(row + 1, col), IsHole(row, col - 1));
        cell.ctrlRightDown.SelectedIndex = Page(IsHole(row + 1, col), IsHole(row, col + 1));
    }

    /// <summary>
    /// Creates one view per item of the level and expects _dicItemRender to be empty, since an
    /// entry for the same cell would be overwritten.
    /// </summary>
    void RefreshItem()
    {
        foreach (var (cell, item) in Level.dicItemData)
        {
            var view = UIMazeDashItemRender.CreateInstance();
            PlayFrame.graphItemLayer.AddChild(view);
            var o = CellOrigin(cell);
            view.SetPosition(o.X + _mapGridWidth / 2 - view.Width / 2, o.Y + _mapGridHeight / 2 - view.Height / 2);
            var type = _modelMazeDash.configData.dicItemData[item.itemId];
            // Effects and their parameters are parallel lists. The first parameter of a direction
            // change counts quarter turns, so 1 rotates the view by 90 degrees; without a
            // parameter the rotation is left as it was.
            for (int e = 0; e < type.lstItemEffectData.Count; e++)
            {
                if (type.lstItemEffectData[e].itemEffect != MazeDashItemEffect.CHANGE_DIRECTION) continue;
                if (e < item.lstItemEffectParam.Count && item.lstItemEffectParam[e].Count > 0) view.Rotation = item.lstItemEffectParam[e][0] * 90;
            }
            _dicItemRender[cell] = view;
        }
        RefreshItemState(false);
    }

    /// <summary>
    /// An item is present while its cell is in the model's lstItem. Passing false also resets the
    /// pages and hides taken items at once; passing true lets them play their configured
    /// disappearance.
    /// </summary>
    void RefreshItemState(bool showDisappearTransition)
    {
        foreach (var (cell, view) in _dicItemRender)
        {
            var type = _modelMazeDash.configData.dicItemData[Level.dicItemData[cell].itemId];
            if (!showDisappearTransition)
            {
                // Going through NONE makes the next assignment a change of page even if the item's
                // own page was already selected.
                view.ctrlItem.SelectedPage = "NONE";
                view.ctrlItem.SelectedPage = type.itemName;
            }
            var idle = type.idleTransition.Length > 0 ? view.GetTransition(type.idleTransition) : null;
            if (_modelMazeDash.lstItem.Contains(cell))
            {
                // An idle that already plays is left alone, so a refresh does not restart it.
                if (idle is { Playing: false }) idle.Play(null, -1);
                view.Visible = true;
                continue;
            }
            // A taken item whose view is already hidden has had its disappearance, so neither
            // effect nor sound is repeated for it.
            if (!view.Visible) continue;
            idle?.Stop();
            Disappear(view, type, showDisappearTransition);
            if (type.disappearSound.Length > 0) MazeSound.Play(MazeDashDefine.MAZE_DASH_SOUND + type.disappearSound);
        }
    }

    /// <summary>
    /// Hides the view at once, or at once with particles in its place, or only when its own
    /// transition has ended.
    /// </summary>
    void Disappear(UIMazeDashItemRender view, MazeDashItemData type, bool animate)
    {
        if (!animate || type.disappearEffect.Length == 0)
        {
            view.Visible = false;
            return;
        }
        if (type.disappearEffectType == EffectType.Partical)
        {
            view.Visible = false;
            SpawnEffect(MazeDashDefine.MAZE_DASH_PREFABS + type.disappearEffect, view.Position + view.Size / 2);
            return;
        }
        // The view stays visible while the transition runs, so another refresh can arrive here;
        // the Playing test lets the running one finish. A name the view does not know hides it
        // directly.
        var t = view.GetTransition(type.disappearEffect);
        if (t == null) view.Visible = false;
        else if (!t.Playing) t.Play(() => view.Visible = false);
    }

    /// <summary>Plays an effect template centred on a point of the board; it is disposed when its particles are done.</summary>
    void SpawnEffect(string path, Vector2 centre)
    {
        var effect = MazeDashAssetModel.Instance.Instantiate(path);
        // Instantiate gives null for a path whose template was not loaded; the board then goes
        // without the effect.
        if (effect == null) return;
        PlayFrame.AddChild(effect);
        effect.SetPosition(centre.X - effect.Width / 2, centre.Y - effect.Height / 2);
        if (effect is ParticleSystem particles)
        {
            // Subscribed before Play, so that the completion cannot be missed.
            particles.Completed += p => p.Dispose();
            particles.Play();
        }
    }

    /// <summary>
    /// The view of the last committed cell, or null if the body is empty or its views have not
    /// caught up: a body of four cells with three views has no head view yet.
    /// </summary>
    UIMazeDashPlayerBody? HeadView(int snake) =>
        snake < _lstPlayerBody.Count && _modelMazeDash.listPlayerModel[snake].lstPlayerBody.Count is var n && n > 0 && n <= _lstPlayerBody[snake].Count
            ? _lstPlayerBody[snake][n - 1] : null;

    /// <summary>
    /// Creates missing views up to the index and puts the requested one back on the layer if
    /// RefreshPlayer had detached it. The colour index is clamped to the controller's pages, so -1
    /// selects page 0.
    /// </summary>
    UIMazeDashPlayerBody BodyView(int snake, int index)
    {
        var views = _lstPlayerBody[snake];
        while (views.Count <= index) views.Add(UIMazeDashPlayerBody.CreateInstance());
        var view = views[index];
        if (view.Parent != PlayFrame.graphPlayerLayer) PlayFrame.graphPlayerLayer.AddChild(view);
        view.ctrlColor.SelectedIndex = Math.Clamp(Level.playerColorIndex, 0, view.ctrlColor.PageCount - 1);
        return view;
    }

    /// <summary>
    /// Redraws every snake from its committed cells, which also covers bodies that became shorter.
    /// </summary>
    void RefreshPlayer()
    {
        var snakes = _modelMazeDash.listPlayerModel;
        for (int s = 0; s < snakes.Count; s++)
        {
            var snake = snakes[s];
            for (int i = 0; i < snake.lstPlayerBody.Count; i++)
            {
                var view = BodyView(s, i);
                PlaceOn(view, snake.lstPlayerBody[i]);
                RefreshBodyState(view, snake.lstPlayerBody, snake.lstDirection, i);
            }
            // With five views and three cells, views 3 and 4 leave the layer but stay in the list
            // for reuse.
            foreach (var extra in _lstPlayerBody[s].Skip(snake.lstPlayerBody.Count)) extra.RemoveFromParent();
        }
    }

    void PlaceOn(UIMazeDashPlayerBody view, int cell)
    {
        var o = CellOrigin(cell);
        view.SetPosition(o.X, o.Y);
    }

    /// <summary>
    /// Changes only the head view, so the pieces behind it must already be right. The body must not
    /// be empty, as the index is n - 1.
    /// </summary>
    void PlaceHead(int snakeIndex, MazeDashPlayerModel snake)
    {
        int n = snake.lstPlayerBody.Count;
        var view = BodyView(snakeIndex, n - 1);
        PlaceOn(view, snake.lstPlayerBody[n - 1]);
        RefreshBodyState(view, snake.lstPlayerBody, snake.lstDirection, n - 1);
    }

    /// <summary>
    /// Call it after the new cell and the directions are in the model. The former head needs a new
    /// shape because it is now left behind: going from three cells to four, view 2 turns from head
    /// into a straight or corner piece. Earlier pieces keep their shape, since theirs depends only
    /// on directions up to their own cell.
    /// </summary>
    void GrowBody(int snakeIndex, MazeDashPlayerModel snake)
    {
        int n = snake.lstPlayerBody.Count;
        var head = BodyView(snakeIndex, n - 1);
        PlaceOn(head, snake.lstPlayerBody[n - 1]);
        if (n >= 2) RefreshBodyState(BodyView(snakeIndex, n - 2), snake.lstPlayerBody, snake.lstDirection, n - 2);
        RefreshBodyState(head, snake.lstPlayerBody, snake.lstDirection, n - 1);
    }

    static void RefreshBodyState(UIMazeDashPlayerBody view, List<int> cells, List<MazeDashDirection> directions, int index)
    {
        var (state, rotation) = MazeDashBodyPiece.Of(cells.Count, directions, index);
        view.ctrlType.SelectedPage = state;
        view.Rotation = rotation;
    }

    /// <summary>
    /// Passed portals and their directions are parallel lists. A trail is created the first time
    /// its portal is passed and afterwards only shown, turned or hidden.
    /// </summary>
    void RefreshTransferEffect()
    {
        // There is no holder before InitView or after DisposeView.
        if (_transferEffectHolder == null) return;
        var passed = _modelMazeDash.listPassedTransfer;
        var dirs = _modelMazeDash.listPassedTransferDirection;
        for (int i = 0; i < passed.Count; i++)
        {
            int cell = passed[i];
            if (!_dicTransferEffect.TryGetValue(cell, out var trail))
            {
                trail = MazeDashAssetModel.Instance.Instantiate(MazeDashDefine.MAZE_DASH_PREFABS + MazeDashDefine.TRANSFER_EFFECT);
                if (trail == null) continue;
                _transferEffectHolder.AddChild(trail);
                var c = CellOrigin(cell) + new Vector2(_mapGridWidth, _mapGridHeight) / 2;
                // Centres the trail: 40 px in a 110 px cell leaves 35 px on each side. Its pivot
                // is its middle, so the rotation below keeps it centred.
                trail.SetPosition(c.X - trail.Width / 2, c.Y - trail.Height / 2);
                (trail as ParticleSystem)?.Play();
                _dicTransferEffect[cell] = trail;
            }
            trail.Visible = true;
            // Each direction step turns the trail by -90 degrees from a start of -90: value 0
            // gives -90, value 1 gives -180. Body pieces turn the other way, by +90 a step.
            trail.Rotation = -90 * (int)dirs[i] - 90;
        }
        // Portals that are no longer in the passed list, as after a reset, keep their trail hidden
        // for later use.
        foreach (var (cell, trail) in _dicTransferEffect)
            if (!passed.Contains(cell)) trail.Visible = false;
    }

    void PlayFinishEffects()
    {
        foreach (var holder in new[] { _frmMazeDash.finishEffect1, _frmMazeDash.finishEffect2 })
        {
            var burst = MazeDashAssetModel.Instance.Instantiate(MazeDashAssetModel.FINISH_EFFECT);
            if (burst is not ParticleSystem p) continue;
            // The confetti template sets no size of its own, so it takes that of its holder.
            p.SetSize(holder.Width, holder.Height);
            holder.AddChild(p);
            p.Completed += x => x.Dispose();
            p.Play();
        }
    }

    /// <summary>
    /// Body views are disposed from the lists because detached ones are no longer on the layer.
    /// Clearing the holder makes RefreshTransferEffect do nothing until InitView runs again.
    /// </summary>
    void DisposeView()
    {
        foreach (var view in _dicItemRender.Values) view.Dispose();
        _dicItemRender.Clear();
        foreach (var views in _lstPlayerBody)
            foreach (var v in views) v.Dispose();
        _lstPlayerBody.Clear();
        _transferEffectHolder?.Dispose();
        _transferEffectHolder = null;
        _dicTransferEffect.Clear();
    }
}
