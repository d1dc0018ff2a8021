/*
 * Puts a level on screen and keeps it in step with the rules: FillOneLinePlay changes the shared
 * model, and the cells are redrawn from that model. InitModel has to run first, since it sets the
 * view and opens the level that the other steps read. A hint switches the content's Touchable off,
 * reveals cells on a timer and switches it on again in EndHint; CanDraw, CanTouchCell and CanPoll
 * follow the same flag.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Window;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Level;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Views;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using UI.Common;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Window;

/// <summary>
/// The FillOneLine play window: one line through every open cell, drawn by finger, with hints that reveal five
/// cells at a time, reset, the finger guide of the first level, the dead end's sign and the win. The guide and the
/// dead end live in their own files.
/// </summary>
public sealed partial class FillOneLineWindow : GridPathWindow
{
    public const string MOVE_SOUND = "Sound/FillOneLine/move";
    public const string CLEAR_SOUND = "Sound/FillOneLine/clear";

    readonly FillOneLineModel _model = FillOneLineModel.inst;
    readonly FillOneLinePlay _play;

    UIFillOneLineFrame _frmFillOneLine = null!;
    UIBottomAreaFrame _bottom = null!;

    /// <summary>The rendered open cells, in render order.</summary>
    public readonly List<UIFillOneLineGrid> GridList = [];

    /// <summary>
    /// The rules and their tool must share one model: FillOneLineTool.inst is built over
    /// FillOneLineModel.inst, the same instance that _model holds.
    /// </summary>
    public FillOneLineWindow() => _play = new FillOneLinePlay(_model, FillOneLineTool.inst);

    public FillOneLinePlay Rules => _play;

    public UIFillOneLineFrame View => _frmFillOneLine;

    protected override GridPathPlay Play => _play;

    protected override Component ContentFrame => _frmFillOneLine;

    protected override ListView GridListView => _frmFillOneLine.frmPlay.ListGrid;

    protected override float CellSize => FillOneLineDefine.ColorFillSize;

    protected override float MaxScale => 1f;

    protected override string MoveSound => MOVE_SOUND;

    protected override string ClearSound => CLEAR_SOUND;

    protected override bool CanDraw => ContentFrame.Touchable;

    /// <remarks>The board takes a drag as soon as it shows; its cells' fade-ins give way to what is drawn.</remarks>
    protected override float OpenLockSeconds => 0;

    protected override float ResetLockSeconds => 0;

    protected override void InitModel()
    {
        _frmFillOneLine = (UIFillOneLineFrame)ContentPane!;
        _bottom = _frmFillOneLine.bottomAreaFrame;
        _play.Open();
    }

    protected override void InitView()
    {
        InitColorList(_frmFillOneLine.frmPlay.board);
        var list = GridListView;
        for (int i = 0; i < list.Items.Count; i++) list.Items[i].Name += $"_{i}";
    }

    protected override void InitControl()
    {
        base.InitControl();
        ToggleBottomBar(_bottom, true, OnReset, OnClickHint);
        GridShell.GameStart();
        GridShell.ViewShown();
        CheckGuide();
        GoalLine.Show(_frmFillOneLine, _play.IsGuideLevel((int)GameName.FILL_ONE_LINE));
        StartCountdown();
        UITopAreaFrame.PlaceInGameWindow(_frmFillOneLine.frmTopArea);
    }

    protected override void DisposeControl()
    {
        base.DisposeControl();
        ToggleBottomBar(_bottom, false, OnReset, OnClickHint);
        StopGuide();
        HideDeadEnd();
        // RenderCell only adds to this list, so without the clearing the cells of a closed window
        // would stay in it.
        GridList.Clear();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.GAME_START);
    }

    /// <summary>
    /// The position in the list is also the model's cell index: RenderCell and the outline tracker
    /// both pass it to GetPointStruct.
    /// </summary>
    public int GetChildIndex(UIFillOneLineGrid grid) => GridListView.ItemIndexOf(grid);

    // ---- cells ----

    protected override void RenderCell(int index, Component view)
    {
        var cell = (UIFillOneLineGrid)view;
        FadeIn(cell);
        // A cell that the model lacks or holds as locked becomes a blocked tile; returning here
        // keeps it without a touch handler and out of GridList.
        if (_model.GetPointStruct(index) is null || _model.IsLock(index))
        {
            cell.Touchable = false;
            cell.frmBg.ctrlCanFill.SelectedIndex = 0;
            cell.frmShape.Visible = false;
            return;
        }
        cell.frmBg.ctrlCanFill.SelectedIndex = 1;
        DrawCell(cell, _model.GetPointStruct(index)!);
        cell.OnTouchBegin.Add(_ => OnGridTouchBegin(index));
        GridList.Add(cell);
    }

    protected override void DrawCell(Component view, PointStruct p) => DrawCell((UIFillOneLineGrid)view, p);

    void DrawCell(UIFillOneLineGrid cell, PointStruct p)
    {
        var shape = Tool.GetShapeType(p);
        // Level 1 takes page 0, and Show wraps larger numbers by the page count: with six pages,
        // level 8 gives 7 % 6 = 1.
        int page = Level.level - 1;
        var body = cell.frmShape.frmOntology;
        var shadow = cell.frmShape.frmShadow;
        body.Show(shape, page);
        shadow.Show(shape, page);
        cell.frmShape.Visible = p.colorType != ColorType.NONE;
        if (p.colorType == ColorType.NONE) return;
        var (rotation, _) = PathPieceTurn.Of(p, shape, Level);
        // Without a rotation the piece keeps its present turn. Comparing the body alone is enough,
        // because body and shadow are turned together here.
        if (rotation is { } r && body.Rotation != r)
        {
            body.Rotation = r;
            shadow.Rotation = r;
        }
    }

    // ---- touches ----

    protected override bool CanTouchCell() => ContentFrame.Touchable;

    protected override bool CanPoll() => ContentFrame.Touchable && _clearColorTweener is null;

    protected override void OnBacktrack() => HideDeadEnd();

    protected override void OnCellsAdded()
    {
        // The order matters: CheckGuide brings the hand back, and CheckDeadEnd may then stop it in
        // favour of the hand on the reset button. The other way round, both hands could show.
        CheckGuide();
        CheckDeadEnd();
    }

    // ---- hint, reset, win ----

    /// <summary>The hint button's call: reveals up to five more cells, one every 0.01 s. False, and nothing spent,
    /// when the level is complete or there is nothing left to reveal.</summary>
    public bool OnClickHint()
    {
        if (Tool.IsCompleteLevel()) return false;
        // BeginHint has already redrawn the correct beginning in the model when it returns a hint,
        // so the cells need a redraw before the first tick.
        if (_play.BeginHint() is not { } hint) return false;
        GridShell.HintGiven();
        HideDeadEnd();
        ContentFrame.Touchable = false;
        DrawAllGridColor();
        // No ticks are left when earlier hints reached the solution's end and the line has since
        // fallen back. With 12 cells and tipGridCount at 11, BeginHint redraws cells 1 to 11 at
        // once and the target is also 11.
        if (hint.Ticks <= 0) EndHint(hint);
        else
        {
            int left = hint.Ticks;
            // With only the start drawn and no earlier hint, a solution of 20 cells gives Drawn 0
            // and Target 5, so the timer runs five times. The counter starts at the same number,
            // which makes the last tick the one that ends the hint.
            TimeManager.Add(FillOneLineHint.SECONDS_PER_CELL, () =>
            {
                _play.RevealNext(hint);
                _play.selectGridPoint = _model.lstColorPoint[hint.Color][^1];
                DrawAllGridColor();
                if (--left == 0) EndHint(hint);
            }, hint.Ticks, this);
        }
        return true;
    }

    void EndHint(FillOneLineHint hint)
    {
        _play.EndHint(hint);
        ContentFrame.Touchable = true;
        // A hint can fill the last open cell, so the win is checked here too, after the rules have
        // ended the stroke.
        if (Tool.IsCompleteLevel()) OnLevelCompletedHandle();
        CheckGuide();
    }

    void OnReset(EventContext context) => OnReset();

    public void OnReset()
    {
        HideDeadEnd();
        _play.Reset();
        ContentFrame.Touchable = true;
        // CheckGuide is handed over as a callback, so the finger starts again when ShowReset calls
        // it, by which time the rules have already reset the model.
        ShowReset(CheckGuide);
    }

    protected override void OnLevelCompletedHandle()
    {
        // The guide's sequence loops without end, so it is stopped before the win is handled.
        StopGuide();
        base.OnLevelCompletedHandle();
        GridShell.CompleteGame(FINISH_DELAY);
    }
}
