/*
 * Shows the playable map and leads the player through the first level. InitInfo fills the list
 * from PlumberModel, each node drawing its own cell, and starts the guide for mode 1, level 1. In
 * the guide, a tap on a guide node moves the hand and registers a one-time GuideState listener;
 * the message that the turn is over then passes the touch on to the next node. StopGuide, reached
 * by the third tap, the win or Dispose, takes all of this down again.
 */
using System.Globalization;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>
/// The map: one node per cell, scaled by "ctrlMapScale" for the map's side, and the tutorial of the first level,
/// where a hand shows nodes 11, 12 and 13 in turn and only the node it shows takes a touch.
/// </summary>
public sealed class UIPlumberPlayFrame : GComponentExtend
{
    public const string URL = "ui://Plumber/PlumberPlayFrame";

    /// <summary>
    /// Runs parallel to GuideX: the hand stands at GuideX[i] while GuideNodes[i] is to be tapped.
    /// </summary>
    static readonly int[] GuideNodes = [11, 12, 13];
    static readonly Vector2 GuideStart = new(155, 280);
    static readonly float[] GuideX = [155, 275, 395];
    const float GUIDE_MOVE = 0.5f;

    public Controller ctrlMapScale = null!;
    public ListView lstMap = null!;
    public Node guideLayer = null!;

    [NotAPart] public Component? _finger;
    [NotAPart] public Tween? _t;
    [NotAPart] public UIPipeNode? _guidePipe1, _guidePipe2, _guidePipe3;

    PlumberModel Model => PlumberModel.inst;

    public void InitInfo()
    {
        int side = Model.mapLength;
        lstMap.Draggable = false;
        lstMap.Layout = ListLayout.FlowHorizontal;
        lstMap.Columns = side;
        lstMap.LineGap = lstMap.ColumnGap = 0;
        ctrlMapScale.SelectedPage = side.ToString(CultureInfo.InvariantCulture);
        lstMap.ItemRenderer = OnItemRender;
        lstMap.NumItems = side * side;
        lstMap.ArrangeNow();
        // Set only after the list is filled, since StartGuide fetches its nodes from it.
        Model.guideMode = Model.mode == 1 && Model.level == 1;
        if (Model.guideMode) StartGuide();
    }

    public void OnItemRender(int index, Node obj)
    {
        if (obj is not UIPipeNode node) return;
        node.InitInfo(index);
        node.OnClick.Set(_ => node.OnPipeClick());
    }

    public UIPipeNode? NodeAt(int index) => index >= 0 && index < lstMap.Items.Count ? lstMap.Items[index] as UIPipeNode : null;

    // ---- tutorial ----

    public void StartGuide()
    {
        // A hand that is still there is used again, so at most one is on the layer.
        _finger ??= guideLayer.AddChild(Common.Window.GridShell.CreateGuideHand());
        _finger.Position = GuideStart;
        _finger.GetTransition("tClick")?.Play(null, -1);
        _guidePipe1 = NodeAt(GuideNodes[0]);
        _guidePipe2 = NodeAt(GuideNodes[1]);
        _guidePipe3 = NodeAt(GuideNodes[2]);
        _guidePipe1?.OnClick.Add(OnPipe1Click);
        _guidePipe2?.OnClick.Add(OnPipe2Click);
        _guidePipe3?.OnClick.Add(OnPipe3Click);
        OnlyTouchable(_guidePipe1);
        Model.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, OnWin);
    }

    void OnlyTouchable(UIPipeNode? node)
    {
        // Also locks every other node, so a later step must call this again or StopGuide must free
        // them.
        foreach (var item in lstMap.Items) item.Touchable = item == node;
    }

    void OnPipe1Click(EventContext context)
    {
        // The hand sets off at once, but the next node is opened only when the turn of this one
        // has ended.
        Message.AddListener(MsgType.PIPE_UI_ROTATE_OVER, GuideState2);
        MoveFinger(GuideX[1]);
    }

    void OnPipe2Click(EventContext context)
    {
        Message.AddListener(MsgType.PIPE_UI_ROTATE_OVER, GuideState3);
        MoveFinger(GuideX[2]);
    }

    void OnPipe3Click(EventContext context) => StopGuide();

    void MoveFinger(float x)
    {
        if (_finger is null) return;
        // Stops the move still running, or two tweens would pull the hand to different places.
        _t?.Kill();
        _t = _finger.TweenMoveX(x, GUIDE_MOVE).SetTarget(this);
    }

    public void GuideState1(object? obj) => GuideState(GuideState1, _guidePipe1);

    public void GuideState2(object? obj) => GuideState(GuideState2, _guidePipe2);

    public void GuideState3(object? obj) => GuideState(GuideState3, _guidePipe3);

    void GuideState(Listener self, UIPipeNode? node)
    {
        // Each state removes itself first, so it serves one finished turn and does not fire again
        // on later ones.
        Message.RemoveListener(MsgType.PIPE_UI_ROTATE_OVER, self);
        OnlyTouchable(node);
    }

    /// <summary>On reset: the hand goes back to the first guide node, which alone takes a touch.</summary>
    public void ResetGuide()
    {
        if (!Model.guideMode) return;
        _t?.Kill();
        // States still waiting go first, so a turn that ends after the reset cannot move the guide
        // on to node 12 or 13; GuideState1 takes that message instead.
        RemoveGuideStates();
        Message.AddListener(MsgType.PIPE_UI_ROTATE_OVER, GuideState1);
        OnlyTouchable(_guidePipe1);
        if (_finger is not null) _finger.Position = GuideStart;
    }

    /// <summary>The third tap or the win ends the tutorial: every node takes touches again and the hand goes.</summary>
    public void StopGuide()
    {
        // The tween is stopped before the hand it moves is disposed.
        _t?.Kill();
        _t = null;
        Model.guideMode = false;
        foreach (var item in lstMap.Items) item.Touchable = true;
        _guidePipe1?.OnClick.Remove(OnPipe1Click);
        _guidePipe2?.OnClick.Remove(OnPipe2Click);
        _guidePipe3?.OnClick.Remove(OnPipe3Click);
        RemoveGuideStates();
        Model.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, OnWin);
        _finger?.Dispose();
        _finger = null;
    }

    void RemoveGuideStates()
    {
        // A listener may be registered more than once, so each is removed until the count no
        // longer drops: two entries of GuideState2 take two passes, and a third, if other
        // listeners remain, ends the loop. New delegates work here because delegates to the same
        // method and target are equal.
        foreach (var listener in new Listener[] { GuideState1, GuideState2, GuideState3 })
            while (Message.Has(MsgType.PIPE_UI_ROTATE_OVER) && Remove(listener)) { }
    }

    static bool Remove(Listener listener)
    {
        // Comparing the counts tells whether an entry was really removed, which ends the loop in
        // RemoveGuideStates.
        int before = Message.CountOf(MsgType.PIPE_UI_ROTATE_OVER);
        Message.RemoveListener(MsgType.PIPE_UI_ROTATE_OVER, listener);
        return Message.CountOf(MsgType.PIPE_UI_ROTATE_OVER) < before;
    }

    public void OnWin(object? obj) => StopGuide();

    public override void Dispose()
    {
        if (IsDisposed) return;
        // guideMode lives in the shared model and StopGuide walks the list, so the guide ends
        // before the base class disposes the nodes.
        if (Model.guideMode || _finger is not null) StopGuide();
        Model.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, OnWin);
        RemoveGuideStates();
        base.Dispose();
    }
}
