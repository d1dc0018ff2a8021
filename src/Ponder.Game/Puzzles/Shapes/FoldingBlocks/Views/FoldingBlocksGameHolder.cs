using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;
using static Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views.FoldingBlocksDefine;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;

/// <summary>
/// Shows the FoldingBlocks board behind the UI (holder units, y up), turns swipes into folds of the model and
/// animates every change: a fold as a half turn of the new blocks about the fold edge, a refused fold as a swing that
/// falls back, undo as the reverse turn, reset as a shrink and grow, and a wave on completion. At most one turn runs
/// at a time: each new operation first completes the running one, so the model and the blocks always agree.
/// </summary>
public sealed partial class FoldingBlocksGameHolder : Behaviour
{
    FoldingBlocksGameModel _modelFBGame = null!;
    FoldingBlocksAssets _assets = null!;
    float _gridSize;
    Vector2 _startPos;
    int _selectColor = -1;
    Vector2 _touchBeginPos;
    ObjPool<Component> _blockPool = null!;
    readonly List<List<Component?>> _lstBlockBg = [];
    readonly List<List<Component?>> _lstBlock = [];
    Tween? _blocksRotateTweener;
    Transition? _shake;
    bool _built;

    /// <summary>Called for a device vibration of the given milliseconds; the platform plugs it in.</summary>
    public static Action<int>? vibrate;

    public float GridSize => _gridSize;

    public Vector2 StartPos => _startPos;

    /// <summary>Whether a fold, undo or swing is still turning.</summary>
    public bool IsTurning => _blocksRotateTweener is { IsPlaying: true };

    protected override void Awake()
    {
        _modelFBGame = FoldingBlocksGameModel.inst;
        _assets = FoldingBlocksAssets.inst ?? throw new InvalidOperationException("the FoldingBlocks assets are not loaded");
        var level = _modelFBGame.levelData!;
        _gridSize = GridSizeFor(level.width, level.height);
        var centre = GAME_RANGE.Center;
        _startPos = centre - new Vector2(level.width, level.height) * _gridSize / 2 + new Vector2(_gridSize / 2);
        _selectColor = -1;
        _shake = (Node as Component)?.GetTransition("Shake");
    }

    /// <summary>
    /// The cell size fitting the board, with its card, into the scene area inside the screen's 32 px side margins and
    /// clear of the top bar: rounded down to two decimals (a size rounded up would push the card into the margins),
    /// at most 1.5.
    /// </summary>
    public static float GridSizeFor(int width, int height)
    {
        float fit = Math.Min(FIT_RANGE.Width / width, FIT_RANGE.Height / height);
        // The small allowance keeps an exact fit such as 1.35 from flooring to 1.34 on its float error.
        return Math.Min(MathF.Floor(fit * 100 + 0.001f) * 0.01f, MAX_GRID_SIZE);
    }

    protected override void Start() => Build();

    /// <summary>Builds the cell backgrounds and blocks (once; the window calls it so the first frame shows them).</summary>
    public void Build()
    {
        if (_built) return;
        _built = true;
        _blockPool = new ObjPool<Component>(_assets.blockPrefab.Instantiate);
        InitAllGridBg();
        AddBoardCard();
        AddJointLayer();
        InitAllGrid();
        RefreshJoints();
        RefreshGuide();
    }

    public Vector2 CellCentre(int x, int y) => _startPos + new Vector2(x, y) * _gridSize;

    void InitAllGridBg()
    {
        var level = _modelFBGame.levelData!;
        for (int x = 0; x < level.width; x++)
        {
            var column = new List<Component?>();
            for (int y = 0; y < level.height; y++)
            {
                if (_modelFBGame.GetGrid(x, y) is null)
                {
                    column.Add(null);
                    continue;
                }
                var bg = _assets.blockBgPrefab.Instantiate();
                Node.AddChildAt(bg, 0);
                bg.Position = CellCentre(x, y);
                bg.SetScale(_gridSize, _gridSize);
                column.Add(bg);
            }
            _lstBlockBg.Add(column);
        }
    }

    /// <summary>The card under the cells: the board's bounds and a margin (y runs upwards here, so the shadow is negative).</summary>
    void AddBoardCard()
    {
        var level = _modelFBGame.levelData!;
        var size = new Vector2(level.width, level.height) * _gridSize + new Vector2(2 * CARD_MARGIN);
        var card = BoardCard.Create(size.X, size.Y, BoardCard.RADIUS / PIXELS_PER_UNIT, -BoardCard.SHADOW / PIXELS_PER_UNIT);
        card.Position = _startPos - new Vector2(_gridSize / 2 + CARD_MARGIN);
        Node.AddChildAt(card, 0);
    }

    void InitAllGrid()
    {
        var level = _modelFBGame.levelData!;
        for (int x = 0; x < level.width; x++)
        {
            var column = new List<Component?>();
            for (int y = 0; y < level.height; y++)
            {
                var grid = _modelFBGame.GetGrid(x, y);
                column.Add(grid is { color: >= 0 } ? PlaceBlock(GetBlockFromPool(), x, y, grid.color) : null);
            }
            _lstBlock.Add(column);
        }
    }

    Component PlaceBlock(Component block, int x, int y, int color)
    {
        SetTurn(block, CellCentre(x, y), Vector2.Zero, Direction.NONE, 0);
        if (block.GetChildOfContent("face") is Shape face) face.FillColor = ColorOf(color);
        return block;
    }

    ColorRef ColorOf(int color) => _assets.arrBlockMat[Math.Clamp(color, 0, _assets.arrBlockMat.Count - 1)];

    Component GetBlockFromPool()
    {
        var block = _blockPool.Get();
        if (block.Parent != Node) Node.AddChild(block);
        block.SetActive(true);
        return block;
    }

    void StoreBlockToPool(Component block)
    {
        block.RemoveFromParent();
        block.SetActive(false);
        _blockPool.Store(block);
    }

    /// <summary>
    /// Puts a block turned by the angle about the fold line through the pivot that the direction names: the block
    /// turns out of the board's plane about that line, seen in perspective, and past a quarter turn lies mirrored
    /// over the other side. Negative angles lift the turning side towards the eye.
    /// </summary>
    void SetTurn(Component block, Vector2 home, Vector2 pivot, Direction direction, float degrees)
    {
        block.SetScale(_gridSize, _gridSize);
        block.Perspective = FoldingBlocksDefine.PERSPECTIVE_PIXELS / (_gridSize * PIXELS_PER_UNIT);
        bool horizontal = direction is Direction.LEFT or Direction.RIGHT;
        bool vertical = direction is Direction.UP or Direction.DOWN;
        if (degrees == 0 || (!horizontal && !vertical))
        {
            block.SetPivot(0.5f, 0.5f, true);
            block.Position = home;
            block.RotationX = block.RotationY = 0;
        }
        else if (horizontal)
        {
            block.SetPivot(0.5f + (pivot.X - home.X) / _gridSize, 0.5f, true);
            block.Position = new Vector2(pivot.X, home.Y);
            block.RotationX = 0;
            block.RotationY = direction == Direction.RIGHT ? degrees : -degrees;
        }
        else
        {
            block.SetPivot(0.5f, 0.5f + (pivot.Y - home.Y) / _gridSize, true);
            block.Position = new Vector2(home.X, pivot.Y);
            block.RotationY = 0;
            block.RotationX = direction == Direction.UP ? -degrees : degrees;
        }
        float c = MathF.Cos(degrees * MathF.PI / 180);
        if (block.GetChildOfContent("Shade") is { } shade) shade.Alpha = 0.3f * (1 - Math.Abs(c));
    }

    /// <summary>Completes the running turn at once, so that its end (and a win) happens now.</summary>
    void CompleteRunning()
    {
        if (_blocksRotateTweener is { IsPlaying: true } running) running.Kill(true);
        _blocksRotateTweener = null;
    }

    bool IsComplete => _modelFBGame.gameState == GameState.COMPLETE;

    public void GameUndo()
    {
        CompleteRunning();
        // The turn just completed may have won the level; a won board is not taken back.
        if (IsComplete) return;
        var op = _modelFBGame.Undo(out var removed, out var range);
        if (op == null) return;
        var pivot = _startPos + new Vector2((range.MinX + range.MaxX) / 2f, (range.MinY + range.MaxY) / 2f) * _gridSize;
        var blocks = removed.Select(g => (grid: g, block: _lstBlock[g.gridPos.x][g.gridPos.y])).Where(b => b.block != null).ToList();
        foreach (var (grid, _) in blocks) _lstBlock[grid.gridPos.x][grid.gridPos.y] = null;
        RefreshJoints();
        _blocksRotateTweener = Tween.To(0, 1, ROTATE_TWEEN_TIME, t =>
        {
            foreach (var (grid, block) in blocks) SetTurn(block!, CellCentre(grid.gridPos.x, grid.gridPos.y), pivot, op.operationDirection, -180 * t);
        }).SetEase(EaseType.QuadOut).SetTarget(this).OnComplete(() =>
        {
            foreach (var (_, block) in blocks) StoreBlockToPool(block!);
        });
        RefreshGuide();
    }

    public void GameReset()
    {
        CompleteRunning();
        if (IsComplete) return;
        _modelFBGame.Reset();
        RefreshAllGrid();
        RefreshJoints();
        ShowResetEffect();
        RefreshGuide();
    }

    /// <summary>The hint; false when the level was already won by the turn it completed (nothing to pay for).</summary>
    public bool GameTip()
    {
        CompleteRunning();
        if (IsComplete) return false;
        _modelFBGame.Tip();
        RefreshAllGrid();
        RefreshJoints();
        RefreshGuide();
        if (_modelFBGame.CheckGameComplete()) Complete();
        return true;
    }

    void Complete()
    {
        if (IsComplete) return;
        _modelFBGame.gameState = GameState.COMPLETE;
        ShowCompleteEffect();
    }

    void RefreshAllGrid()
    {
        var level = _modelFBGame.levelData!;
        for (int x = 0; x < level.width; x++)
            for (int y = 0; y < level.height; y++)
            {
                var grid = _modelFBGame.GetGrid(x, y);
                var block = _lstBlock[x][y];
                if (grid is { color: >= 0 })
                {
                    block = PlaceBlock(block ?? GetBlockFromPool(), x, y, grid.color);
                    _lstBlock[x][y] = block;
                    block.GetChildOfContent("Tip")?.SetActive(_modelFBGame.lstIsTipColor[grid.color]);
                }
                else if (block != null)
                {
                    StoreBlockToPool(block);
                    _lstBlock[x][y] = null;
                }
            }
    }

    void ShowResetEffect()
    {
        var holder = Node;
        float sx = holder.ScaleX, sy = holder.ScaleY;
        new Sequence().SetTarget(this)
            .Append(Tween.To(1, 0, RESET_TWEEN_TIME, k => holder.SetScale(sx * k, sy * k)))
            .Append(Tween.To(0, 1, RESET_TWEEN_TIME, k => holder.SetScale(sx * k, sy * k)));
    }

    /// <summary>A wave over the board, from the top-left block, each block rising a little and falling back.</summary>
    void ShowCompleteEffect()
    {
        var level = _modelFBGame.levelData!;
        // The blocks rise one by one; their joints would stay behind, so they rest until the wave has passed.
        _joints.Visible = false;
        new Sequence().SetTarget(this).AppendInterval((level.width + level.height - 2) * 0.05f + 0.2f).AppendCallback(() => _joints.Visible = true);
        for (int x = 0; x < level.width; x++)
            for (int y = 0; y < level.height; y++)
            {
                if (_lstBlock[x][y] is not { } block) continue;
                var home = block.Position;
                new Sequence().SetTarget(this)
                    .AppendInterval((level.height + x - y - 1) * 0.05f)
                    .Append(block.TweenMove(home + new Vector2(0, 0.2f), 0.1f))
                    .Append(block.TweenMove(home, 0.1f));
            }
    }

    void Vibrate() => vibrate?.Invoke(10);

    protected override void OnDestroy()
    {
        TweenManager.KillTweensOf(this);
        _blocksRotateTweener = null;
        _guideSequence?.Kill();
        _guideSequence = null;
        foreach (var block in _blockPool?.GetAll() ?? new Stack<Component>()) block.Dispose();
        _blockPool?.Clear();
        _lstBlock.Clear();
        _lstBlockBg.Clear();
        _guideFinger = null;
    }
}
