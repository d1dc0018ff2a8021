using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>
/// One pipe on the map. It shows its model's colour through "ctrlColor" and turns after the model: the difference
/// is tweened at 0.1 s a quarter turn.
/// </summary>
public abstract class PipeView : GComponentExtend
{
    public Controller ctrlColor = null!;
    public Image pipe = null!;

    /// <summary>The pipe's shape in the well's colour, under it: a dry pipe's see-through grey reads the same over
    /// the well and over the gap between wells.</summary>
    public Image backing = null!;

    public PipeModel? _pipeModel;
    Tween? _turn;

    protected abstract PipeType Type { get; }

    /// <summary>Straights, elbows and T pieces report the end of each turn; sources and sinks never turn in play.</summary>
    protected virtual bool ReportsTurns => true;

    protected override void OnBound() => pipe.Picture = backing.Picture = PlumberArt.Pipe(Type);

    public void BindPipe(PipeModel pipeModel)
    {
        _pipeModel = pipeModel;
        InitControl();
        OnColorChange(pipeModel);
    }

    public void InitControl()
    {
        _pipeModel!.AddListener(PlumberEvent.PIPE_COLOR_CHANGE, OnColorChange);
        _pipeModel.AddListener(PlumberEvent.PIPE_ROTATE, RotatePipeUI);
    }

    public void ReleaseControl()
    {
        if (_pipeModel is null) return;
        _pipeModel.RemoveListener(PlumberEvent.PIPE_COLOR_CHANGE, OnColorChange);
        _pipeModel.RemoveListener(PlumberEvent.PIPE_ROTATE, RotatePipeUI);
    }

    public void OnColorChange(object? obj) => ctrlColor.SelectedIndex = (int)_pipeModel!.pipeColor;

    /// <summary>Turns the view on to the model's rotation, clockwise.</summary>
    public void RotatePipeUI(object? obj)
    {
        float x = _pipeModel!.rotation - Rotation;
        if (x < 0) x += 360;
        if (x == 0) return;
        Touchable = false;
        float from = Rotation;
        _turn?.Kill();
        _turn = Tween.To(from, from + x, (int)x / 90 * PlumberDefine.ROTATE_DURATION, r => Rotation = r)
            .SetEase(EaseType.Linear)
            .SetTarget(this)
            .OnComplete(OnRotateComplete);
    }

    /// <summary>Snaps the view to its model at once (a hint or reset mid-turn leaves it at the model's rotation).</summary>
    public void SnapToModel()
    {
        _turn?.Kill();
        _turn = null;
        Rotation = _pipeModel?.rotation ?? Rotation;
        Touchable = true;
    }

    public void OnRotateComplete()
    {
        _turn = null;
        Rotation %= 360;
        if (!ReportsTurns) return;
        Touchable = true;
        _pipeModel!.SendEvent(PlumberEvent.ONE_PIPE_ROTATE_OVER);
    }

    /// <summary>The win's spin: one extra full turn in 0.25 s.</summary>
    public void Spin() =>
        Tween.To(Rotation, Rotation + 360, 0.25f, r => Rotation = r).SetEase(EaseType.QuadOut).SetTarget(this);

    public override void Dispose()
    {
        if (IsDisposed) return;
        ReleaseControl();
        TweenManager.KillTweensOf(this);
        base.Dispose();
    }
}
