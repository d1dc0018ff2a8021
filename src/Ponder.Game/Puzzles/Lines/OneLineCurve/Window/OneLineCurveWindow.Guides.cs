using Ponder.Engine.Animation;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using UI.Common;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Window;

/// <summary>The guided level's hand, which traces the next solution stroke, and the dead-end guide.</summary>
public sealed partial class OneLineCurveWindow
{
    const float GUIDE_PAUSE = 0.5f;
    const float GUIDE_STROKE_SECONDS = 0.5f;
    const float HAND_OFFSET_X = -25, HAND_OFFSET_Y = -20;

    UICommonGuideFrame? _frmGuide;
    Sequence? _seqGuide;

    /// <summary>Whether the guided level's hand is showing.</summary>
    public bool ShowsGuideHand => _frmGuide is { Visible: true };

    public UICommonGuideFrame? GuideHand => _frmGuide;

    /// <summary>Whether the dead-end guide is showing.</summary>
    public bool ShowsFailGuide => _frmOneLineCurve.frmGuide2.Visible;

    void OnAddCurve(object? param) => CheckOperationGuide();

    void OnUndo(object? param) => CheckOperationGuide();

    void OnReset(object? param) => CheckOperationGuide();

    void OnCurrStartPointChange(object? param) => CheckFailGuide();

    /// <summary>On the guided level, the hand traces the next solution stroke again and again until all are drawn.</summary>
    void CheckOperationGuide()
    {
        if (!_modelOneLineCurve.isGuideLevel) return;
        _seqGuide?.Kill(true);
        _seqGuide = null;
        var tips = _modelOneLineCurve.levelData!.lstTip;
        int drawn = _modelOneLineCurve.lstDrawModel.Count;
        if (drawn >= tips.Count || IsComplete)
        {
            if (_frmGuide != null) _frmGuide.Visible = false;
            return;
        }
        if (_frmGuide == null)
        {
            _frmGuide = UICommonGuideFrame.CreateInstance();
            if (_frmGuide == null) return;
            _frmGuide.Touchable = false;
            _frmOneLineCurve.AddChild(_frmGuide);
        }
        _frmGuide.Visible = true;
        var hand = _frmGuide;
        var e = tips[drawn];
        float from = e.isReverse ? 1 : 0, to = e.isReverse ? 0 : 1;
        _seqGuide = new Sequence()
            .AppendCallback(() =>
            {
                hand.tClick.Play();
                PlaceHand(e.curveIndex, from);
            })
            .AppendInterval(GUIDE_PAUSE)
            .Append(Tween.To(from, to, GUIDE_STROKE_SECONDS, t => PlaceHand(e.curveIndex, t)).SetEase(EaseType.Linear))
            .AppendInterval(GUIDE_PAUSE)
            .SetLoops(-1)
            .SetTarget(hand);
    }

    void PlaceHand(int curveIndex, double t)
    {
        if (_frmGuide == null) return;
        var p = _modelOneLineCurve.GetPosition(curveIndex, t);
        var holder = _frmOneLineCurve.grpPlayHolder;
        _frmGuide.SetPosition(holder.X + (float)p.X * _pixelsPerUnit + HAND_OFFSET_X, holder.Y - (float)p.Y * _pixelsPerUnit + HAND_OFFSET_Y);
    }

    void KillGuide()
    {
        _seqGuide?.Kill();
        _seqGuide = null;
    }

    /// <summary>At a dead end, the first times: point at reset (below three resets and hint clicks), then at the hint.</summary>
    void CheckFailGuide()
    {
        int counter = OneLineCurveController.ErrorGuideCount;
        var m = _modelOneLineCurve;
        if (counter >= OneLineCurveDefine.TIP_GUIDE_COUNT || m.currStartPoint == -1) return;
        if (m.GetLinkedCanDrawCurveList(m.currStartPoint).Count > 0 || m.CheckComplete()) return;
        if (counter < OneLineCurveDefine.RESET_GUIDE_COUNT) _frmOneLineCurve.tResetGuide.Play(null, -1);
        else _frmOneLineCurve.tTipGuide.Play(null, -1);
        _frmOneLineCurve.frmGuide2.Visible = true;
    }

    void StopFailGuide()
    {
        _frmOneLineCurve.tTipGuide.Stop();
        _frmOneLineCurve.tResetGuide.Stop();
        _frmOneLineCurve.frmGuide2.Visible = false;
    }
}
