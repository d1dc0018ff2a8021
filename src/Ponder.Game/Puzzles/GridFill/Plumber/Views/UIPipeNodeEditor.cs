/*
 * Lets the level editor fill, turn and empty one map cell. A click on a cell with pipes clears or
 * turns it, depending on isClearMode; a click on an empty cell adds the selected pipe through
 * AddPipe and CreatePipe. Changes go to the shared PlumberEditorModel, from which the views are
 * rebuilt, and adding or clearing sends REQUEST_REFRESH_MAP so that the editor frame counts again.
 */
using System.Globalization;
using Ponder.Engine.Text;
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Editor;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>A node of the editor's map: its pipes come from the editor's model, and it shows its index.</summary>
public sealed class UIPipeNodeEditor : UIPipeNode
{
    public new const string URL = "ui://Plumber/PipeNodeEditor";

    public Label txtIndex = null!;

    readonly PlumberEditorModel _editorModel = PlumberEditorModel.inst;

    protected override List<PipeModel>? PipesOf(int index) => _editorModel.GetPipeModels(index);

    protected override bool CountsTurns => false;

    public int _index => _indexInMap;

    public void SetIndex(int index) => ChangeIndex(index);

    public void ChangeIndex(int index)
    {
        _indexInMap = index;
        txtIndex.Text = index.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Takes no index, so SetIndex or ChangeIndex must have run before; otherwise the pipes of
    /// another cell are drawn.
    /// </summary>
    public void InitInfo() => InitPipeUI();

    /// <summary>Clear mode empties a node; otherwise a node with pipes turns, and an empty one takes the chosen pipe.</summary>
    public void OnClickNode()
    {
        if (_editorModel.IsContainsPipe(_indexInMap))
        {
            if (_editorModel.isClearMode) ClearNode();
            else PlumberEditorTool.inst.RotatePipe(_indexInMap);
            return;
        }
        if (_editorModel.selectedPipe == PipeType.DEFAULT) return;
        AddPipe();
        Message.Send(MsgType.REQUEST_REFRESH_MAP);
    }

    public void AddPipe()
    {
        var type = _editorModel.selectedPipe;
        // A pair is made only for elbows, at 0 and 180 degrees, and straights, at 0 and 90; a T
        // piece is placed once even when num is 2.
        if (_editorModel.num == 2 && type is PipeType.KNEED or PipeType.STRAIGHT)
        {
            CreatePipe(type, 0, _editorModel.color);
            CreatePipe(type, type == PipeType.KNEED ? 180 : 90, _editorModel.color);
        }
        else CreatePipe(type, 0, _editorModel.color);
        InitPipeUI();
    }

    public void CreatePipe(PipeType type, int defaultRotation, int color) =>
        _editorModel.AddPipe(new PipeModel(type, _indexInMap, defaultRotation, (PipeColor)color), _indexInMap);

    public void ClearNode()
    {
        foreach (var view in _pipeUIs) view.Dispose();
        _pipeUIs.Clear();
        _editorModel.RemovePipe(_indexInMap);
        Message.Send(MsgType.REQUEST_REFRESH_MAP);
    }

    public void RotatePipe() => PlumberEditorTool.inst.RotatePipe(_indexInMap);
}
