using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Window;

/// <summary>
/// The dead end's sign: when the line's end has no open cell beside it, the end cell nudges and "No way on: start
/// again" shows with a hand on the reset button, until the line goes back, a hint or a reset changes it.
/// </summary>
public sealed partial class FillOneLineWindow
{
    /// <summary>Whether the dead end's sign shows.</summary>
    public bool ShowsDeadEnd => _frmFillOneLine.frmGuide2.Visible;

    void CheckDeadEnd()
    {
        if (!_play.IsDeadEnd())
        {
            HideDeadEnd();
            return;
        }
        if (ShowsDeadEnd) return;
        // One hand at a time: the tutorial's walk gives way to the hand on reset.
        StopGuide();
        var path = _model.lstColorPoint[ColorType.BLACK];
        var end = path.Find(GridPathTool.IsEndPoint) ?? path[^1];
        dicGridRender.GetValueOrDefault(end.idx)?.GetTransition("zhengdong")?.Play();
        _frmFillOneLine.frmGuide2.Visible = true;
        _frmFillOneLine.tResetGuide.Play(null, -1);
    }

    void HideDeadEnd()
    {
        if (_frmFillOneLine is null || !ShowsDeadEnd) return;
        _frmFillOneLine.tResetGuide.Stop();
        _frmFillOneLine.frmGuide2.Visible = false;
    }
}
