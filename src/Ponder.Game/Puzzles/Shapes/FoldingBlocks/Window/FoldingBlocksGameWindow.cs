/*
 * Runs one FoldingBlocks level on screen. OnInit fetches the model, builds the scene and then
 * attaches the handlers, in that order because each step uses what the one before it stored.
 * Touches pass from a full-screen layer to the holder, while button clicks go through this window
 * to the holder or the shell. A win comes back as a state event from the model and is reported
 * once. Dispose detaches the handlers before it destroys the nodes.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Views;
using UI.FoldingBlocks;
using Ponder.Game.Shell.Road;
using UI.Common;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Window;

/// <summary>
/// The FoldingBlocks window: it places the board holder behind the UI, wires home, undo, reset and the hint, and
/// reports the level's start, the player's actions and the win to the shell. Presses outside its buttons reach the board.
/// </summary>
public sealed class FoldingBlocksGameWindow : WindowExtend
{
    FoldingBlocksGameModel _modelFBGame = null!;
    UIFoldingBlocksGameFrame _frmFoldingBlocksGame = null!;
    UIBottomAreaFrame _frmBottom = null!;
    Node? _gameBg;
    Node? _touchLayer;
    Component? _holderObject;
    UndoKeys? _undoKeys;
    FoldingBlocksGameHolder? _gameHolder;
    bool _completed;

    public FoldingBlocksGameWindow()
    {
        useModal = false;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>
    /// Throws until InitView has created the holder and again after Dispose; the touch handlers
    /// read the nullable field instead, so a late touch is ignored.
    /// </summary>
    public FoldingBlocksGameHolder Holder => _gameHolder ?? throw new InvalidOperationException("no board");

    public UIFoldingBlocksGameFrame Content => _frmFoldingBlocksGame;

    public bool IsCompleted => _completed;

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        GoalLine.Show(ContentPane, _modelFBGame.isGuideLevel);
        ShapeShell.GameStart();
    }

    void InitModel() => _modelFBGame = FoldingBlocksGameModel.inst;

    void InitView()
    {
        _frmFoldingBlocksGame = (UIFoldingBlocksGameFrame)ContentPane!;
        _frmBottom = _frmFoldingBlocksGame.frmBottom;
        var world = Stage.Current.World;
        // The board lies behind the UI, where the lobby's canvas views would cover it: they stay out of sight while
        // the board shows, unless one is raised over this window (a free-coin offer).
        Stage.Current.HidesCanvasUnderWindows = true;
        _gameBg = CommonGameBgBehaviour.Place(GlobalAssets.inst?.gameBgPrefab);
        world.AddChild(_gameBg);
        _touchLayer = new Node("FoldingBlocksTouch") { Opaque = true };
        _touchLayer.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        world.AddChild(_touchLayer);
        _holderObject = FoldingBlocksAssets.inst!.gameHolder.Instantiate();
        _holderObject.SetPosition(Stage.ScreenWidth / 2, Stage.ScreenHeight / 2);
        // One board unit spans PIXELS_PER_UNIT stage units; the negative y scale mirrors the
        // vertical axis, so board y runs opposite to stage y.
        _holderObject.SetScale(FoldingBlocksDefine.PIXELS_PER_UNIT, -FoldingBlocksDefine.PIXELS_PER_UNIT);
        // The holder is added after the touch layer and so lies above it; being untouchable, it
        // lets presses through to that layer.
        _holderObject.Touchable = false;
        world.AddChild(_holderObject);
        _gameHolder = _holderObject.AddBehaviour<FoldingBlocksGameHolder>();
        _gameHolder.Build();
        UITopAreaFrame.PlaceInGameWindow(_frmFoldingBlocksGame.frmTop);
    }

    void InitControl()
    {
        ShapeControls.ToggleBar(_frmBottom, true, OnHomeClick, OnResetClick, OnTipHandle);
        _frmBottom.btnUndo.OnClick.Add(OnUndoClick);
        _undoKeys = UndoKeys.ForButton(this, _frmBottom.btnUndo);
        _modelFBGame.AddListener(FoldingBlocksEvent.GAME_STATE_CHANGE, OnGameStateChange);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        _touchLayer!.OnTouchBegin.Add(OnBoardTouchBegin);
        _touchLayer.OnTouchMove.Add(OnBoardTouchMove);
        _touchLayer.OnTouchEnd.Add(OnBoardTouchEnd);
    }

    void OnBoardTouchBegin(EventContext context)
    {
        _gameHolder?.OnTouchBegin(context.Input.Position);
        // Capturing keeps the move and end events of this press coming to the layer even when the
        // pointer passes over a button.
        context.CaptureTouch();
    }

    void OnBoardTouchMove(EventContext context) => _gameHolder?.OnTouchMove(context.Input.Position);

    void OnBoardTouchEnd(EventContext context) => _gameHolder?.OnTouchEnd(context.Input.Position);

    void OnHomeClick(EventContext context) => LevelExit.GoHome(exitAdvert: false);

    void OnUndoClick(EventContext context) => OnUndoClick();

    public void OnUndoClick()
    {
        // With no recorded operation there is nothing to take back, so neither the board nor the
        // shell hears of the click.
        if (_modelFBGame.lstOperation.Count == 0) return;
        Holder.GameUndo();
        ShapeShell.UndoDone();
    }

    void OnResetClick(EventContext context) => OnResetClick();

    public void OnResetClick()
    {
        if (_modelFBGame.lstOperation.Count == 0) return;
        // The reset is passed as a delegate, so the shell decides when it runs; Holder itself is
        // read at once.
        ShapeShell.Reset(Holder.GameReset);
    }


    /// <summary>The hint button's call; false (nothing to pay) when the level was just won by a completing fold.</summary>
    public bool OnTipHandle() => Holder.GameTip();

    void OnGameStateChange(object? obj)
    {
        if (_modelFBGame.gameState == Shell.Catalogue.GameState.COMPLETE) GameCompleteHandle();
    }

    void GameCompleteHandle()
    {
        // The state event may arrive again while the state is still COMPLETE; the flag keeps the
        // win from being reported twice.
        if (_completed) return;
        _completed = true;
        ShapeShell.Win(_frmFoldingBlocksGame);
    }

    void OnBackMenuClick(object? obj) => LevelExit.OpenStageList(reportHomeClick: true);

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The frame is null when the window is disposed before InitView ran, and then no handler
        // was attached.
        if (_frmFoldingBlocksGame is not null)
        {
            ShapeControls.ToggleBar(_frmBottom, false, OnHomeClick, OnResetClick, OnTipHandle);
            _frmBottom.btnUndo.OnClick.Remove(OnUndoClick);
            _undoKeys?.Dispose();
            _undoKeys = null;
            // The model and Message are reached through static members and can outlive this
            // window, so listeners left on them would call into a disposed window.
            _modelFBGame.RemoveListener(FoldingBlocksEvent.GAME_STATE_CHANGE, OnGameStateChange);
            Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        }
        // Without a touch layer the view was never built, and the stage-wide flag is left alone.
        if (_touchLayer != null) Stage.Current.HidesCanvasUnderWindows = false;
        _gameBg?.Dispose();
        _touchLayer?.Dispose();
        _holderObject?.Dispose();
        _gameHolder = null;
        base.Dispose();
    }
}
