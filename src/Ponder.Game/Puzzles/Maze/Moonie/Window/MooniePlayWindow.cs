/*
 * Runs the play screen: OnInit takes the model, builds the board and the ball, then connects
 * gestures, buttons and reset hooks. A drag passes through MoonieInput to Roll, which asks
 * MoonieGame.Slide for the cells; StartMove walks them one by one, and FinishMove either completes
 * the level or frees input. _OnMove is the lock shared by rolls, hints, resets and searches. The
 * level is won when _intWalkNum, the painted cells, reaches _intAllOnMoveNum, the floor cells, so
 * each cell must be counted just once.
 */
using System.Collections;
using System.Numerics;
using Abroad_Common;
using Ponder.Engine.Drawing;
using Ponder.Engine.Particles;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Puzzles.Maze.Common.Window;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;
using Ponder.Game.Services;
using Ponder.Game.Shell.CommonUI;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Road;
using SkiaSharp;
using UI.Common;
using UI.Moonie;

namespace Ponder.Game.Puzzles.Maze.Moonie.Window;

/// <summary>
/// Moonie on screen: a drag rolls the ball until a wall stops it, painting the floor it crosses; hints replay the
/// stored solution five stops at a time; the first two levels are taught by a finger.
/// </summary>
public sealed partial class MooniePlayWindow : WindowExtend
{
    public const int SHOW_TURNTABLE_NUM = 3;
    const float FINISH_DELAY = 1.25f;
    const float CELL_SECONDS = 0.02f;
    const float FRAME_TIMER = 0.001f;
    const float AREA_WIDTH = 640, AREA_HEIGHT = 720;
    const float MAX_CELL = 77;

    /// <summary>The widest a board's card stands: the screen less its 32 px side margins.</summary>
    const float BOARD_WIDTH = 576;
    const string UNPAINTED = "well";

    MoonieModel _moonieModel = null!;
    int _intWidth, _intHeight;
    UIMooniePlayFrame _frmMooniePlay = null!;
    /// <summary>
    /// Views by column and row; an entry stays null where the level value is neither floor nor
    /// NO_WALK, hence the null checks on reading.
    /// </summary>
    UIMapLattice?[,] _arrMapData = new UIMapLattice?[0, 0];
    int[,] _arrIntLevelData = new int[0, 0];
    MoonieBoard _board = null!;
    UIimaPlayer _player = null!;
    /// <summary>
    /// The cell where the ball rests. A roll updates it only at its end, so Ball still gives the
    /// old cell while the ball is rolling.
    /// </summary>
    UIMapLattice _latPlayer = null!;
    Trail? _wraLine;
    SwipeGesture? _swipeGesture;
    /// <summary>
    /// Cells of the current roll or replay. Element 0 is where the ball already stands, so walking
    /// starts at index 1.
    /// </summary>
    readonly List<UIMapLattice> _lisMovePath = [];
    /// <summary>
    /// True while input is off. It stays true after a win, so no roll, hint or reset can follow on
    /// the finished board.
    /// </summary>
    bool _OnMove;
    float _floSize;
    int _intAllOnMoveNum;
    int _intWalkNum;
    /// <summary>
    /// The look for the next InitPlyer, not the one on screen; the colour in use is _colorLattice.
    /// </summary>
    int _intPlyerType;
    SKColor _colorLattice;
    /// <summary>
    /// The gesture offset from which the next roll is measured. It moves up whenever a roll ends,
    /// so one long drag can steer several rolls.
    /// </summary>
    Vector2 _vecFinglePos;
    int _resetNum, _stepNoNum;
    /// <summary>
    /// The cells hints have replayed so far, without the path's first cell. Resets leave it alone.
    /// </summary>
    readonly List<UIMapLattice> _lisHintPath = [];
    readonly List<UIMapLattice> needOutLineList = [];
    readonly Random _random = new();

    public MooniePlayWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
        _intPlyerType = _random.Next(0, 5);
    }

    public UIMooniePlayFrame View => _frmMooniePlay;

    public bool OnMove => _OnMove;

    public float CellSize => _floSize;

    public (int x, int y) Ball => (_latPlayer.cellX, _latPlayer.cellY);

    public int WalkNum => _intWalkNum;

    public int AllOnMoveNum => _intAllOnMoveNum;

    public int HintCellCount => _lisHintPath.Count;

    /// <summary>
    /// The view is unset until OnInit, so the chain allows for null, as when Dispose runs earlier.
    /// </summary>
    UIAdGameTipsCom? Tips => _frmMooniePlay?.frmBottomArea?.comAdTips;

    /// <summary>The screen point at the centre of a cell.</summary>
    public Vector2 CellCentre(int x, int y) =>
        _frmMooniePlay.frmPlayAreaNoMove.LocalToGlobal(CellPosition(x, y) + new Vector2(_floSize / 2));

    protected override void OnInit()
    {
        base.OnInit();
        _frmMooniePlay = (UIMooniePlayFrame)ContentPane!;
        // The order matters: the view is built from the model's level, and the controls use the
        // view.
        InitModel();
        InitView();
        InitControl();
        GamePlayMonitor.GameStart();
        MyUploadManager.Instance.InGameUpLoad_ViewShow();
    }

    void InitModel() => _moonieModel = MoonieModel.inst;

    /// <summary>
    /// Looks are drawn from 0 to 4, so the model needs at least five colours.
    /// </summary>
    SKColor Paint(int index)
    {
        var c = _moonieModel.allColorLattice[index];
        return new SKColor(c.R, c.G, c.B, c.A);
    }

    void InitView()
    {
        CreateMap();
        StartGameShow();
        CheckFingleGuide();
        _frmMooniePlay.solving.Visible = false;
        UITopAreaFrame.PlaceInGameWindow(_frmMooniePlay.frmTop);
        if (MyAdsManager.Instance.IsOppoSpecial) _frmMooniePlay.frmBottomArea.Y -= 50;
    }

    /// <summary>
    /// The cell size of a board of W × H cells, walls included: the floor inside the outer walls fills 504 × 586 at
    /// most, and the card under the whole grid, outer walls and all, keeps the screen's side margins and its area.
    /// </summary>
    public static float CellSizeFor(int width, int height) =>
        MathF.Min(MathF.Min(MathF.Min(504f / (width - 2), 586f / (height - 2)), MAX_CELL),
            MathF.Min(BOARD_WIDTH / width, AREA_HEIGHT / height));

    /// <summary>
    /// Centres the board in the 640 by 720 area. A 10 by 10 board has cells of 57.6, so cell (0,0)
    /// lies at (32, 72) and cell (1,0) at (89.6, 72).
    /// </summary>
    Vector2 CellPosition(int x, int y) =>
        new((AREA_WIDTH - _floSize * _intWidth) / 2 + _floSize * x, (AREA_HEIGHT - _floSize * _intHeight) / 2 + _floSize * y);

    void CreateMap()
    {
        _board = MoonieBoard.Decode(_moonieModel.levelData!.levelData);
        _arrIntLevelData = _board.Cells;
        _intWidth = _board.Width;
        _intHeight = _board.Height;
        _arrMapData = new UIMapLattice?[_intWidth, _intHeight];
        // Needs width and height set, and must precede the card and the cells, which are all sized
        // and placed by it.
        _floSize = CellSizeFor(_intWidth, _intHeight);
        var area = _frmMooniePlay.frmPlayArea;
        var fixedLayer = _frmMooniePlay.frmPlayAreaNoMove;
        _intAllOnMoveNum = 0;
        _intWalkNum = 0;
        AddBoardCard(area);
        for (int x = 0; x < _intWidth; x++)
        for (int y = 0; y < _intHeight; y++)
        {
            int value = _arrIntLevelData[x, y];
            if (!MoonieBoard.IsFloorValue(value)) continue;
            var cell = MakeLattice(area, x, y, (int)LatticeType.CAN_WALK);
            cell.image.FillColor = ColorRef.Parse(UNPAINTED);
            _intAllOnMoveNum++;
            if (value != (int)LatticeType.PLAYER_POS) continue;
            // Uses the look that InitPlyer takes further down, so the start cell and the ball
            // match in colour. No wall exists yet, so no tile is told to redraw.
            SetPainted(cell, Paint(_intPlyerType));
            _intWalkNum++;
            _latPlayer = cell;
        }
        for (int x = 0; x < _intWidth; x++)
        for (int y = 0; y < _intHeight; y++)
        {
            if (_arrIntLevelData[x, y] != (int)LatticeType.NO_WALK) continue;
            var wall = MakeLattice(fixedLayer, x, y, (int)LatticeType.NO_WALK);
            // A wall is the card under the board showing through; only its outline tile draws.
            wall.image.FillColor = ColorRef.None;
            // A for loop's variables are shared by all its passes; without these copies every
            // tile's callback would read the final x and y.
            int wx = x, wy = y;
            wall.AddChild(new MoonieWallTile((dx, dy) => FloorColourAt(wx + dx, wy + dy))).SetSize(_floSize, _floSize);
            needOutLineList.Add(wall);
        }
        _player = UIimaPlayer.CreateInstance();
        _player.SetSize(_floSize, _floSize);
        foreach (var n in new Node[] { _player.ima, _player.imas, _player.shdow }) n.SetSize(_floSize, _floSize);
        _wraLine = fixedLayer.AddChild(new Trail("trail") { Target = _player, Lifetime = 0.25f, Touchable = false });
        fixedLayer.AddChild(_player);
        // The level must hold a PLAYER_POS cell, because _latPlayer is set from it in the first
        // pass.
        _player.Position = CellPosition(_latPlayer.cellX, _latPlayer.cellY);
        InitPlyer();
        // Left until every cell is made, since a wall's tile depends on neighbours on all sides.
        RefreshOutlines();
    }

    /// <summary>The card the board lies on: the whole grid, walls included.</summary>
    void AddBoardCard(Node area)
    {
        var card = BoardCard.Create(_floSize * _intWidth, _floSize * _intHeight, MathF.Min(BoardCard.RADIUS, _floSize / 2), BoardCard.SHADOW);
        card.Position = CellPosition(0, 0);
        area.AddChildAt(card, 0);
    }

    UIMapLattice MakeLattice(Node layer, int x, int y, int type)
    {
        var cell = UIMapLattice.CreateInstance();
        cell.cellX = x;
        cell.cellY = y;
        cell.type = type;
        cell.SetSize(_floSize, _floSize);
        cell.shadow.Visible = false;
        // Tiles overlap by a pixel so that no seam shows between them.
        cell.image.SetSize(_floSize + 1, _floSize + 1);
        // Floor and walls lie on different layers, yet the ball, on the fixed layer, copies the
        // positions of floor cells. The two layers must therefore share one origin.
        cell.Position = CellPosition(x, y);
        layer.AddChild(cell);
        _arrMapData[x, y] = cell;
        return cell;
    }

    /// <summary>
    /// Leaves _intWalkNum alone; the caller counts the cell.
    /// </summary>
    void SetPainted(UIMapLattice cell, SKColor color)
    {
        cell.onShow = true;
        SetFloorColour(cell, color);
    }

    /// <summary>Colours a floor cell; the walls around it redraw their rounded corners in the new colour.</summary>
    void SetFloorColour(UIMapLattice cell, ColorRef color)
    {
        cell.image.FillColor = color;
        // Corners are included because a wall's tile also shows floor that touches it only
        // diagonally.
        for (int dx = -1; dx <= 1; dx++)
        for (int dy = -1; dy <= 1; dy++)
        {
            int x = cell.cellX + dx, y = cell.cellY + dy;
            if (x < 0 || y < 0 || x >= _intWidth || y >= _intHeight) continue;
            if (_arrMapData[x, y] is { type: (int)LatticeType.NO_WALK } wall && wall.GetChild("outline") is MoonieWallTile tile) tile.FloorRepainted();
        }
    }

    /// <summary>
    /// Null stands for a wall or a place off the board; IsOpen has already ruled out a missing
    /// view.
    /// </summary>
    ColorRef? FloorColourAt(int x, int y) => IsOpen(x, y) ? _arrMapData[x, y]!.image.FillColor : null;

    bool IsOpen(int x, int y) =>
        x >= 0 && y >= 0 && x < _intWidth && y < _intHeight && _arrMapData[x, y] is { type: (int)LatticeType.CAN_WALK or (int)LatticeType.PLAYER_POS };

    /// <summary>Gives every wall its outline tile from the floor around it.</summary>
    void RefreshOutlines()
    {
        foreach (var wall in needOutLineList)
        {
            var open = MoonieOutline.Around(IsOpen, wall.cellX, wall.cellY);
            var (name, rotation) = MoonieOutline.CheckRound(open);
            if (wall.GetChild("outline") is MoonieWallTile tile) tile.SetTile(name, rotation, open);
        }
    }

    /// <summary>Gives every wall its outline tile again.</summary>
    public void DicRefresh() => RefreshOutlines();

    void InitPlyer()
    {
        // Takes the look drawn earlier and draws the next one at the end. CreateMap relies on
        // this, as it paints the start cell with the same index before calling here.
        _colorLattice = Paint(_intPlyerType);
        _player.SetLook(_intPlyerType, _colorLattice);
        if (_wraLine != null)
        {
            _wraLine.Color = _colorLattice.WithAlpha(110);
            _wraLine.StartWidth = _floSize * 0.5f;
            // Drops the old samples, so that no streak remains from the ball's earlier place.
            _wraLine.Clear();
        }
        _intPlyerType = _random.Next(0, 5);
    }

    void StartGameShow() => _frmMooniePlay.tStartGame.Play(() => _frmMooniePlay.frmPlayArea.SetScale(1, 1));

    void InitControl()
    {
        _swipeGesture = new SwipeGesture(_frmMooniePlay.frmPlayArea.Parent!);
        _swipeGesture.onMove += OnSwipeGestureMove;
        _swipeGesture.onEnd += g =>
        {
            // The reference point and the gesture's offset go back to zero together; resetting
            // only one would leave a false drag vector for the next touch.
            _vecFinglePos = Vector2.Zero;
            g.ResetOffset();
        };
        _frmMooniePlay.frmBottomArea.btnHome.OnClick.Add(_ => OnClickHome());
        _frmMooniePlay.frmBottomArea.btnReset.OnClick.Add(_ => OnClickAgain());
        // OnClickHint answers false when it refuses, and a refused hint is not paid for.
        Tips?.calleeInvokeTip = OnClickHint;
        _frmMooniePlay.tReset.SetHook("small", ResetSmallCallBack);
        _frmMooniePlay.tReset.SetHook("max", ResetMaxCallBack);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        TimeManager.Add(FRAME_TIMER, OnFrame, true, this);
    }

    void OnFrame()
    {
        _wraLine?.Sample();
    }

    /// <summary>A drag: the vector from the reference point rolls the ball once it passes the threshold.</summary>
    void OnSwipeGestureMove(SwipeGesture gesture)
    {
        if (_OnMove || _frmMooniePlay.tReset.Playing) return;
        // Reference minus offset, so the signs are reversed: a finger moved 15 to the right from
        // zero gives d.X = -15, which FromDrag reads as RIGHT.
        var d = _vecFinglePos - gesture.offset;
        var direction = MoonieInput.FromDrag(d.X, d.Y);
        if (direction == MoveDirection.NULL) return;
        if (_needFingleGuide)
        {
            // A wrong direction leaves both the step and the ball as they are; the right one moves
            // the finger on before the roll starts.
            if (!MoonieInput.AcceptedAt(_intGuideSetpNum, direction)) return;
            _intGuideSetpNum++;
            UpdateFingerGuide();
        }
        Roll(direction);
    }

    /// <summary>
    /// A swipe decided by the sign of the gesture's offset alone, with no threshold or reference point. Drags go
    /// through <see cref="OnSwipeGestureMove"/>; this is kept for a gesture that reports whole swipes.
    /// </summary>
    public void OnSwipeGesture(SwipeGesture gesture)
    {
        if (_OnMove) return;
        var p = gesture.offset;
        if (p.X == 0 && p.Y == 0) return;
        // Here the offset is read directly, so a negative X means LEFT, the reverse of FromDrag's
        // vector. Equal amounts count as vertical.
        var direction = MathF.Abs(p.X) > MathF.Abs(p.Y)
            ? (p.X < 0 ? MoveDirection.LEFT : MoveDirection.RIGHT)
            : (p.Y < 0 ? MoveDirection.UP : MoveDirection.DOWN);
        if (_needFingleGuide)
        {
            if (!MoonieInput.AcceptedAt(_intGuideSetpNum, direction)) return;
            _intGuideSetpNum++;
            UpdateFingerGuide();
        }
        Roll(direction);
    }

    /// <summary>Rolls the ball as a swipe would.</summary>
    public void Roll(MoveDirection direction)
    {
        if (_OnMove) return;
        // The answer begins with the ball's own cell, so a single cell means that a wall blocks
        // the way.
        var cells = MoonieGame.Slide(_board, (_latPlayer.cellX, _latPlayer.cellY), direction);
        _lisMovePath.Clear();
        foreach (var (x, y) in cells) _lisMovePath.Add(_arrMapData[x, y]!);
        Routines.Start(StartMove(direction), this);
    }

    IEnumerator StartMove(MoveDirection direction)
    {
        if (_lisMovePath.Count < 2)
        {
            // Even a blocked roll moves the reference point, so the drag must pass the threshold
            // again before another try. The lock was never taken.
            _vecFinglePos = _swipeGesture?.offset ?? Vector2.Zero;
            yield break;
        }
        _OnMove = true;
        for (int i = 1; i < _lisMovePath.Count; i++)
        {
            StepTo(_lisMovePath[i]);
            yield return new WaitForSeconds(CELL_SECONDS);
        }
        if (_moonieModel.cilMove != null) MazeSound.Play(_moonieModel.cilMove);
        _player.BumpFor((int)direction).Play();
        _latPlayer = _lisMovePath[^1];
        FinishMove();
    }

    /// <summary>
    /// Counts a cell only on its first painting; crossing it again just moves the ball.
    /// </summary>
    void StepTo(UIMapLattice cell)
    {
        _player.Position = cell.Position;
        if (cell.onShow) return;
        SetPainted(cell, _colorLattice);
        _intWalkNum++;
    }

    void FinishMove()
    {
        // On a win it returns with _OnMove still true, which keeps the finished board locked.
        if (_intWalkNum >= _intAllOnMoveNum)
        {
            GamePlayMonitor.CompleteGame(FINISH_DELAY);
            ShowFinishEffect();
            return;
        }
        _OnMove = false;
        // Measures the next roll from where the finger is now. If the drag reached 40 to the right
        // during the roll, it must go beyond 50 to roll right again.
        _vecFinglePos = _swipeGesture?.offset ?? Vector2.Zero;
    }

    void ShowFinishEffect()
    {
        var finish = _frmMooniePlay.frmFinish;
        finish.Visible = true;
        finish.tliuguang.Play(() => finish.Visible = false);
        var burst = new ParticleSystem("finish")
        {
            Burst = 40, Duration = 0.05f, LifeMin = 0.9f, LifeMax = 1.5f, SpeedMin = 250, SpeedMax = 520, Gravity = 700,
            Shape = ParticleShape.Strip, Colors = [_colorLattice, ColorRef.Parse("coin"), ColorRef.Parse("accent")],
        };
        burst.SetSize(400, 40);
        burst.SetPosition(120, 260);
        _frmMooniePlay.graphFinishEffectHolder.AddChild(burst);
        // The burst removes itself when it ends, so nothing else has to keep hold of it.
        burst.Completed += p => p.Dispose();
        burst.Play();
    }

    void OnClickHome()
    {
        if (_OnMove) return;
        LevelExit.GoHome();
    }

    /// <summary>
    /// Unlike the home button, this does not look at _OnMove, so it also works during a roll or
    /// after a win.
    /// </summary>
    void OnBackMenuClick(object? param) => LevelExit.OpenStageList();

    /// <summary>Reports an undo when no roll runs; no control offers it.</summary>
    public void OnClickUndo()
    {
        if (!_OnMove) GamePlayMonitor.UndoOnce();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // Routines stop first, so that none goes on using the view while it is taken apart.
        Routines.StopOwnedBy(this);
        // Cancels a running search and waits up to two seconds for its thread.
        CancelSearch();
        TimeManager.Remove(this);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        _swipeGesture?.Dispose();
        _swipeGesture = null;
        Tips?.calleeInvokeTip = null;
        ReleaseFinger();
        // Comes last because the steps above still reach into the view.
        base.Dispose();
    }
}
