/*
 * Runs one Block level from opening to win. OnInit takes the loaded level, has the board kind
 * build cells and pieces, lays the pieces in the tray and only then connects touch and the bottom
 * bar. From there a touch selects a piece, each move recomputes _targetPos, and the release either
 * places the piece there or returns it to the tray. Placements live in the model's dicPlacedShape,
 * which the rules proxy reads to test fits and to detect the finish. Dispose undoes the set-up
 * with controls first, because unhooking them needs the piece list that the view then clears.
 */
using System.Collections;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Puzzles.Shapes.Block.Rules;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using UI.Block;
using Ponder.Game.Shell.Road;
using UI.Common;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Puzzles.Shapes.Block.Window;

/// <summary>
/// The Block play window: polyomino pieces dragged from the tray preview the nearest fitting cell within two cells of
/// the finger and land there or go back; a hint lays the lowest piece not on the board at its place; the first level
/// of the easiest mode is a tutorial. The board's geometry belongs to the board kind.
/// </summary>
public abstract partial class BlockWindow : WindowExtend
{
    public const float FLOAT_ABOVE_FINGER = ShapeDrag.FLOAT_ABOVE_FINGER;
    public const float GUIDE_CHECK_DELAY = 0.1f;
    public const string SOUND_PLACE = "Sound/" + BlockDefine.SOUND_PLACE_SHAPE;
    public const string SOUND_FINISH = "Sound/" + BlockDefine.SOUND_FINISH;

    protected BlockModel _modelBlock = null!;
    protected BlockLevelData _levelData = null!;
    protected float _gridWidth, _gridHeight;
    /// <summary>
    /// The cell where the dragged piece would land; (-1, -1) means none. RefreshTargetPos resets it
    /// on each move, and a release places the piece only when both parts are at least 0.
    /// </summary>
    protected Vector2 _targetPos = new(-1, -1);
    /// <summary>
    /// In the tutorial, touches on any piece but this one are ignored, so at -1 nothing can be
    /// picked up until CheckGuide has chosen a piece.
    /// </summary>
    protected int _currGuideIndex = -1;
    protected UIBlockFrame _frmBlock = null!;
    protected UIBlockPlayFrame _frmPlay = null!;
    protected UIBottomAreaFrame _frmBottom = null!;
    protected List<UIBlockMapGridFrame> _lstMapGrid = [];
    protected List<UIBlockShapeFrame> _lstShapeFrame = [];
    protected List<Component> _lstShapeShadowFrame = [];
    protected Component _frmShapeShadow = null!;
    protected ObjPool<UIBlockGridShadowFrame> _blockGridShadowFramePool = null!;
    protected BlockModelProxy? _proxyBlockModel;
    /// <summary>
    /// The move tween of the last piece picked up or sent back. RefreshSelectShape kills it while
    /// it plays, so that it does not compete with the finger for the piece's position.
    /// </summary>
    protected Tween? _currShapeMoveTweener;
    protected Picture? _texShapes;
    bool _finished;

    protected BlockWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    public UIBlockFrame Content => _frmBlock;

    public BlockModel Model => _modelBlock;

    public bool IsFinished => _finished;

    public IReadOnlyList<UIBlockShapeFrame> ShapeFrames => _lstShapeFrame;

    /// <summary>
    /// The fallback matters during InitView: CreateMap can ask for the rules before InitControl has
    /// set the field.
    /// </summary>
    protected BlockModelProxy Proxy => _proxyBlockModel ?? BlockModelProxy.inst;

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        GoalLine.Show(ContentPane, Proxy.IsGuideLevel());
        ShapeShell.GameStart();
        CheckGuide();
    }

    protected virtual void InitModel()
    {
        _modelBlock = BlockModel.inst;
        _levelData = _modelBlock.levelData ?? throw new InvalidOperationException("the Block window opened without a level");
    }

    protected virtual void DisposeModel()
    {
        _modelBlock = null!;
        _levelData = null!;
    }

    protected virtual void InitView()
    {
        _frmBlock = (UIBlockFrame)ContentPane!;
        _frmPlay = _frmBlock.frmPlay;
        _frmBottom = _frmBlock.frmBottom;
        UITopAreaFrame.PlaceInGameWindow(_frmBlock.frmTop);
        // The page is chosen by name, so a level of 5 pieces selects page "5".
        _frmPlay.frmNotPlacedPos.ctrlShapeCount.SelectedPage = _levelData.lstShape.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _blockGridShadowFramePool = new ObjPool<UIBlockGridShadowFrame>(UIBlockGridShadowFrame.CreateInstance);
        _lstMapGrid = CreateMap();
        _frmShapeShadow = new Component("frmShapeShadow") { Touchable = false, Visible = false };
        // Inserting at the shapes layer's own index pushes that layer up by one, so the preview is
        // drawn beneath the pieces.
        _frmPlay.AddChildAt(_frmShapeShadow, _frmPlay.GetChildIndex(_frmPlay.frmShapesLayer));
        _lstShapeFrame = CreateAllShape(out _lstShapeShadowFrame);
        // Needs the pieces' sizes, and sets the tray scale and slot positions that SetShapeUnplace
        // reads next.
        LayTray();
        // This also removes each piece from dicPlacedShape, so the level opens with an empty
        // board.
        for (int i = 0; i < _lstShapeFrame.Count; i++) SetShapeUnplace(i, false);
    }

    protected virtual void DisposeView()
    {
        // The pool holds just the idle preview cells; those in use are children of
        // _frmShapeShadow.
        foreach (var cell in _blockGridShadowFramePool?.GetAll() ?? new Stack<UIBlockGridShadowFrame>()) cell.Dispose();
        _blockGridShadowFramePool?.Clear();
        foreach (var cell in _lstMapGrid) cell.Dispose();
        _lstMapGrid.Clear();
        _frmShapeShadow?.Dispose();
        foreach (var piece in _lstShapeFrame) piece.Dispose();
        _lstShapeFrame.Clear();
        foreach (var shadow in _lstShapeShadowFrame) shadow.Dispose();
        _lstShapeShadowFrame.Clear();
        _frmGuide = null;
        _texShapes?.Dispose();
        _texShapes = null;
    }

    protected virtual void InitControl()
    {
        _proxyBlockModel = BlockModelProxy.inst;
        foreach (var piece in _lstShapeFrame) TweenManager.KillTweensOf(piece, true);
        ToggleControls(true);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
    }

    protected virtual void DisposeControl()
    {
        _proxyBlockModel = null;
        // The tutorial's sequences have the window as their target, and the delayed CheckGuide
        // after a release is registered under it, so these two calls stop both.
        TweenManager.KillTweensOf(this, true);
        TimeManager.Remove(this);
        ToggleControls(false);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
    }

    void ToggleControls(bool on)
    {
        // Tray slots are hooked as well as pieces; IndexOf turns a slot into the piece with the
        // same child index.
        ShapeControls.ToggleDrag([.. _lstShapeFrame, .. _frmPlay.frmNotPlacedPos.Children], on, OnShapeTouchBegin, OnShapeTouchMove, OnShapeTouchEnd);
        ShapeControls.ToggleBar(_frmBottom, on, OnHomeClick, OnResetClick, OnTipHandle);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // Null when InitView never ran, in which case there is nothing to unhook or release.
        if (_frmBlock is not null)
        {
            DisposeControl();
            DisposeView();
            DisposeModel();
        }
        base.Dispose();
    }

    // The board kind's geometry.
    protected abstract List<UIBlockMapGridFrame> CreateMap();

    /// <summary>
    /// Both lists follow the order of lstShape, since a piece's index is used to look up its frame,
    /// its shadow and its level data alike.
    /// </summary>
    protected abstract List<UIBlockShapeFrame> CreateAllShape(out List<Component> shadows);

    /// <summary>The cell under a play-frame position (the piece's top-left corner).</summary>
    public abstract Vector2 FramePosToGridPos(Vector2 position);

    /// <summary>The play-frame position of a cell's top-left corner.</summary>
    public abstract Vector2 GridPosToFramePos(Vector2 cell);

    protected abstract void GenerateShapeShadowFrame(int shapeIndex);

    /// <summary>The tray's room on the screen: below the board's card, above the bottom bar, inside the margins.</summary>
    protected abstract Ponder.Engine.Geometry.Rect TrayRoom();

    public bool OnTipHandle() => ShapeShell.GiveHint(TipHandle);

    void OnResetClick(EventContext context) => OnResetClick();

    public void OnResetClick() => ShapeShell.Reset(ResetHandle);

    void OnHomeClick(EventContext context) => LevelExit.GoHome();


    void OnBackMenuClick(object? obj) => LevelExit.OpenStageList();

    protected virtual void GameFinishHandle()
    {
        // Once set, the flag also makes OnShapeTouchBegin ignore further touches.
        if (_finished) return;
        _finished = true;
        ShapeShell.Win(_frmBlock, SOUND_FINISH, () =>
        {
            if (Core.inst != null) Core.inst.StartRoutine(ShowFinishEffect());
            else Routines.Start(ShowFinishEffect(), this);
        });
    }

    /// <summary>
    /// The shine over the pieces alone: the shapes layer is drawn into a picture, which a frame later the finish
    /// effect shows and takes as its mask.
    /// </summary>
    protected virtual IEnumerator ShowFinishEffect()
    {
        var texture = Picture.FromNode(_frmPlay.frmShapesLayer, _frmPlay.Width, _frmPlay.Height);
        yield return null;
        // The window may have closed during the yielded frame. The picture is not yet in
        // _texShapes, so DisposeView could not release it and it is disposed here.
        if (IsDisposed || ContentPane is null)
        {
            texture.Dispose();
            yield break;
        }
        _texShapes?.Dispose();
        _texShapes = texture;
        var finish = _frmPlay.frmFinish;
        finish.imgMask.Picture = texture;
        WinShine.Play(finish, new SubtreeMask(finish.imgMask));
    }
}
