using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Common.Window;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Shell.Catalogue;
using UI.Tangram;
using Ponder.Game.Shell.Road;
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

    /// <summary>How far a tutorial level's board moves down to leave its goal line room above it.</summary>
    public const float GOAL_ROOM = 60;
    public const string SOUND_PLACE = "Sound/Tangram/placeShape";
    public const string SOUND_FINISH = "Sound/Tangram/finish";

    /// <summary>
    /// Scale of a piece lying in the tray: the variant's scale while the view is built, then the scale the tray
    /// fitted this level's pieces at (see <see cref="LayTray"/>).
    /// </summary>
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
        ToggleControls(true);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
    }

    void DisposeControl()
    {
        ToggleControls(false);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        TimeManager.Remove(this);
        _proxyTangramModel = null;
        _currGuideTransition?.Stop(true, false);
        _currGuideTransition = null;
    }

    void ToggleControls(bool on)
    {
        ShapeControls.ToggleDrag([.. _lstShapeFrame, .. _frmPlay.frmNotPlacedPos.Children], on, OnShapeFrameTouchBegin, OnShapeFrameTouchMove, OnShapeFrameTouchEnd);
        ShapeControls.ToggleBar(_frmBottom, on, OnHomeClick, OnResetClick, OnTipHandle);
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
    public bool OnTipHandle() => ShapeShell.GiveHint(TipHandle);

    void OnResetClick(EventContext context) => OnResetClick();

    public void OnResetClick() => ShapeShell.Reset(ResetHandle);

    void OnHomeClick(EventContext context) => LevelExit.GoHome();


    void OnBackMenuClick(object? obj) => LevelExit.OpenStageList();

    void GameFinishHandle()
    {
        if (_finished) return;
        _finished = true;
        ShapeShell.Win(_frmTangram, SOUND_FINISH, ShowFinishEffect);
    }
}
