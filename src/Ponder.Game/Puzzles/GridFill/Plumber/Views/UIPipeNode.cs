/*
 * Draws one map cell and turns its pipes on a tap. InitInfo stores the cell index and InitPipeUI
 * builds one view per model that PipesOf returns. OnPipeClick turns the models and locks the node;
 * the models' turn-over events then reach OnPipeUiRotateOver, which counts them against _pipeUIs
 * and unlocks the node. UIPipeNodeEditor reuses the drawing with another source of pipes and
 * without the counting.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>A node of the map: its tile and the views of its pipes (one, or a pair drawn one over the other).</summary>
public class UIPipeNode : GComponentExtend
{
    public const string URL = "ui://Plumber/PipeNode";
    public const string CLICK_SOUND = "Sound/Plumber/pipe_click";

    public Loader bg = null!;

    /// <summary>
    /// In model order; each view is added as a child in the same order.
    /// </summary>
    public readonly List<PipeView> _pipeUIs = [];
    public int _pipeCount;
    /// <summary>
    /// Turns finished since the last tap was settled; it goes back to 0 once it reaches the number
    /// of views.
    /// </summary>
    public int _uiRotateCount;
    public int _indexInMap;

    protected override void OnBound() => bg.Picture = PlumberArt.Tile;

    /// <summary>The model the node's pipes come from.</summary>
    protected virtual List<PipeModel>? PipesOf(int index) => PlumberModel.inst.GetPipeModel(index);

    /// <summary>Whether finished turns are counted (play) or not (editor).</summary>
    protected virtual bool CountsTurns => true;

    public void InitInfo(int index)
    {
        _indexInMap = index;
        InitPipeUI();
    }

    /// <summary>
    /// Can be run again at any time after the index is set: the old views go first, so the node
    /// shows just what PipesOf returns now.
    /// </summary>
    public void InitPipeUI()
    {
        foreach (var view in _pipeUIs) view.Dispose();
        _pipeUIs.Clear();
        var pipes = PipesOf(_indexInMap);
        _pipeCount = pipes?.Count ?? 0;
        if (pipes is null || _pipeCount == 0) return;
        // The old views are already gone here, so a node with three pipes is logged and stays
        // empty, while _pipeCount keeps the 3.
        if (_pipeCount > 2)
        {
            Log.Error("节点中水管数非法，>2 或 < 0");
            return;
        }
        foreach (var model in pipes)
        {
            var view = model.pipeType switch
            {
                PipeType.STRAIGHT => InsertStraightPipe(model),
                PipeType.KNEED => InsertKneedPipe(model),
                PipeType.TMODE => InsertTModePipe(model),
                PipeType.START => InsertStartPipe(model),
                PipeType.END => InsertEndPipe(model),
                _ => null,
            };
            // Null means a pipe type without a view, or a package item that did not come out as a
            // PipeView; the other pipe of the node is still drawn.
            if (view is null) continue;
            // The three types form one pattern, so CountsTurns guards them all; start and end
            // pipes get no listener.
            if (CountsTurns && model.pipeType is PipeType.STRAIGHT or PipeType.KNEED or PipeType.TMODE)
                model.AddListener(PlumberEvent.ONE_PIPE_ROTATE_OVER, OnPipeUiRotateOver);
        }
    }

    public PipeView? InsertStraightPipe(PipeModel model) => Insert("StraightPipe", model);
    public PipeView? InsertKneedPipe(PipeModel model) => Insert("KneedPipe", model);
    public PipeView? InsertTModePipe(PipeModel model) => Insert("TModePipe", model);
    public PipeView? InsertStartPipe(PipeModel model) => Insert("StartPipe", model);
    public PipeView? InsertEndPipe(PipeModel model) => Insert("EndPipe", model);

    PipeView? Insert(string item, PipeModel model)
    {
        if (UIPackage.CreateObject("Plumber", item) is not PipeView view) return null;
        AddChild(view);
        InitPipeUiSettings(view, model.defaultRotation);
        view.BindPipe(model);
        _pipeUIs.Add(view);
        return view;
    }

    public void InitPipeUiSettings(PipeView view, float defaultRotation)
    {
        view.SetPivot(0.5f, 0.5f);
        // Centres the view in the node: a node 120 wide with a view 100 wide gives x = 10.
        view.SetPosition((Width - view.Width) / 2, (Height - view.Height) / 2);
        view.Rotation = defaultRotation;
    }

    /// <summary>A tap: the node's pipes turn a quarter; the node takes no touch until every view has turned.</summary>
    public void OnPipeClick()
    {
        PlumberTool.inst.RotatePipeModel(_indexInMap, true);
        Touchable = false;
        WindowExtend.playSound?.Invoke(CLICK_SOUND);
    }

    public void OnPipeUiRotateOver(object? obj)
    {
        // With a pair, the first report makes the count 1, below 2, and returns; the second makes
        // it 2 and goes on. A single pipe goes on at its first report.
        if (++_uiRotateCount < _pipeUIs.Count) return;
        Message.Send(MsgType.PIPE_UI_ROTATE_OVER);
        Touchable = true;
        _uiRotateCount = 0;
    }

    /// <summary>The win: every view spins a full extra turn.</summary>
    public void RotateAllPipe()
    {
        foreach (var view in _pipeUIs) view.Spin();
    }

    /// <summary>Views follow their models at once.</summary>
    public void SnapToModels()
    {
        foreach (var view in _pipeUIs) view.SnapToModel();
        _uiRotateCount = 0;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The models come from PlumberModel and are not disposed with the node, so a later turn
        // would still call this node if the listener stayed.
        foreach (var view in _pipeUIs) view._pipeModel?.RemoveListener(PlumberEvent.ONE_PIPE_ROTATE_OVER, OnPipeUiRotateOver);
        base.Dispose();
    }
}
