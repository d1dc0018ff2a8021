using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Shell.Catalogue;
using UI.Tangram;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Window;

/// <summary>
/// The Tangram play window of all three variants: pieces dragged from the tray onto the board's outline snap to the
/// best fitting candidate; a hint lays the first piece not on the board at its place and locks it; tutorial levels
/// show the next piece flashing at its place. The board view, the drag and the tutorial live in the other parts.
/// </summary>
public sealed partial class TangramWindow : WindowExtend
{
    public const float PLACED_SIZE = 1.0f, SELECT_SIZE = 1.0f;
    public const float SHAPE_TWEEN_TIME = 0.1f;
    public const float PLAY_FRAME_SHIFT = 29.599985f;
    public const string SOUND_PLACE = "Sound/Tangram/placeShape";
    public const string SOUND_FINISH = "Sound/Tangram/finish";

    /// <summary>Scale of a piece lying in the tray; set by the variant once the view is built.</summary>
    public float NOT_PLACED_SIZE { get; private set; } = 0.3f;

    TangramModel _modelTangram = null!;
    TangramLevelData _levelData = null!;
    TangramModelProxy? _proxyTangramModel;
    UITangramFrame _frmTangram = null!;
    UITangramPlayFrame _frmPlay = null!;
    UIBottomAreaFrame _frmBottom = null!;
    bool _finished;

    public TangramWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    public UITangramFrame Content => _frmTangram;

    public TangramModel Model => _modelTangram;

    /// <summary>Whether the level was won in this window.</summary>
    public bool IsFinished => _finished;

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        GoalLine.Show(ContentPane, _levelData.IsGuideLevel);
        ShapeShell.GameStart();
    }

    void InitModel()
    {
        _modelTangram = TangramModel.inst;
        _levelData = _modelTangram.levelData ?? throw new InvalidOperationException("the Tangram window opened without a level");
        _proxyTangramModel = TangramModelProxy.inst;
    }

    void InitControl()
    {
        foreach (var piece in _lstShapeFrame) AddTouch(piece);
        foreach (var slot in _frmPlay.frmNotPlacedPos.Children) AddTouch(slot);
        _frmBottom.btnHome.OnClick.Add(OnHomeClick);
        _frmBottom.btnReset.OnClick.Add(OnResetClick);
        ShapeShell.SetHint(_frmBottom.comAdTips, OnTipHandle);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
    }

    void AddTouch(Node node)
    {
        node.OnTouchBegin.Add(OnShapeFrameTouchBegin);
        node.OnTouchMove.Add(OnShapeFrameTouchMove);
        node.OnTouchEnd.Add(OnShapeFrameTouchEnd);
    }

    void DisposeControl()
    {
        foreach (var piece in _lstShapeFrame) RemoveTouch(piece);
        foreach (var slot in _frmPlay.frmNotPlacedPos.Children) RemoveTouch(slot);
        _frmBottom.btnHome.OnClick.Remove(OnHomeClick);
        _frmBottom.btnReset.OnClick.Remove(OnResetClick);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        TimeManager.Remove(this);
        ShapeShell.ClearHint(_frmBottom.comAdTips);
        _proxyTangramModel = null;
        _currGuideTransition?.Stop(true, false);
        _currGuideTransition = null;
    }

    void RemoveTouch(Node node)
    {
        node.OnTouchBegin.Remove(OnShapeFrameTouchBegin);
        node.OnTouchMove.Remove(OnShapeFrameTouchMove);
        node.OnTouchEnd.Remove(OnShapeFrameTouchEnd);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        if (_frmTangram is not null)
        {
            DisposeControl();
            DisposeView();
        }
        base.Dispose();
    }

    TangramModelProxy Proxy => _proxyTangramModel ?? TangramModelProxy.inst;

    GameName Game => GameSltInfo.gameName;

    /// <summary>The hint button's call: lays the first piece not on the board; the button charges for it.</summary>
    public bool OnTipHandle()
    {
        ShapeShell.HintClicked();
        TipHandle();
        return true;
    }

    void OnResetClick(EventContext context) => OnResetClick();

    public void OnResetClick()
    {
        ResetHandle();
        ShapeShell.ResetDone();
    }

    void OnHomeClick(EventContext context) => ShapeShell.GoHome();


    void OnBackMenuClick(object? obj) => ShapeShell.OpenStageList();

    void GameFinishHandle()
    {
        if (_finished) return;
        _finished = true;
        _frmTangram.Touchable = false;
        ShapeShell.PlaySound(SOUND_FINISH);
        ShowFinishEffect();
        ShapeShell.CompleteGame();
    }
}
