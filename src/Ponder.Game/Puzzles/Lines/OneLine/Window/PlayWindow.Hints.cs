using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using UI.Common;

namespace Ponder.Game.Puzzles.Lines.OneLine.Window;

/// <summary>Hints, the dead-end guide and the first level's hand.</summary>
public sealed partial class PlayWindow
{
    const float TIP_REVEAL_INTERVAL = 0.5f;
    const float TIP_SWAP_PERIOD = 1.0f;
    const float FINGER_MOVE_SECONDS = 2.0f;
    const float FINGER_PAUSE = 0.5f;
    static readonly Vector2 FingerOffset = new(-20, -25);

    uint _timeIdSwapTip;
    bool _needFingleGuide;
    UICommonGuideFrame? _guideFinger;
    Sequence? _tweenFinger;

    /// <summary>Whether the first level's hand is showing.</summary>
    public bool ShowsFinger => _guideFinger != null;

    /// <summary>Whether the dead-end guide is showing.</summary>
    public bool ShowsFailGuide => _frmPlay.frmGuide2.Visible;

    /// <summary>The hint button's own click, before it decides on payment.</summary>
    void OnTipBtnClick(EventContext context)
    {
        MyUploadManager.Instance.InGameUpload_CoinHintClick();
        StopGuides();
        if (OneLineFailGuide.Counter <= OneLineDefine.TIP_GUIDE_COUNT - 1) OneLineFailGuide.Counter++;
    }

    /// <summary>The hint: three more answer points are revealed and the board is rebuilt; false once solved or all is revealed.</summary>
    public bool OnTipClick()
    {
        if (_stroke == null || !_stroke.Tip()) return false;
        AfterRebuild();
        return true;
    }

    void OnTipCountUpdate(object? param)
    {
        int previous = param is int p ? p : 0;
        int from = previous + 1;
        int to = Math.Min(_oneLineModel.tipCount, _pathData?.Answer.Count ?? 0);
        if (from > to) return;
        int step = from;
        RevealStep(step++);
        if (step <= to) TimeManager.Add(TIP_REVEAL_INTERVAL, () => RevealStep(step++), to - from, this);
    }

    void RevealStep(int step)
    {
        if (_pathData == null || step < 1 || step > _pathData.Answer.Count) return;
        PointView(_pathData.Answer[step - 1]).ActiveTip(step);
    }

    void OnPointMaxTipUpdate(object? param)
    {
        if (_timeIdSwapTip != 0) return;
        _timeIdSwapTip = TimeManager.Add(TIP_SWAP_PERIOD, () => { foreach (var p in _lstPoint) p.SwapTip(); }, true, this);
    }

    /// <summary>Pulses the point of the next answer step while hints are revealed.</summary>
    void RefreshTipPointColor()
    {
        if (_stroke == null || _oneLineModel.tipCount <= 0) return;
        int step = _stroke.NextTipStep();
        foreach (var p in _lstPoint) p.UpdateTipState(step);
    }

    /// <summary>No way on from the point: point at reset for the first dead ends, at the hint button afterwards.</summary>
    void CheckFailGuide(int point)
    {
        int counter = OneLineFailGuide.Counter;
        if (counter >= OneLineDefine.TIP_GUIDE_COUNT) return;
        if (counter < OneLineDefine.RESET_GUIDE_COUNT) _frmPlay.tResetGuide.Play(null, -1);
        else _frmPlay.tTipFGuide.Play(null, -1);
        _frmPlay.frmGuide2.Visible = true;
    }

    void StopGuides()
    {
        _frmPlay.tTipFGuide.Stop();
        _frmPlay.tResetGuide.Stop();
        _frmPlay.frmGuide2.Visible = false;
    }

    void CheckFingleGuide()
    {
        if (GameSltInfo.gameName != GameName.ONE_LINE || _level != 1 || _stage != 1) return;
        _needFingleGuide = true;
        if (_stroke != null) _stroke.TutorialActive = true;
        UpdateFingerGuide();
    }

    void UpdateFingerGuide()
    {
        if (!_needFingleGuide || _stroke == null || _pathData == null) return;
        var answer = _pathData.Answer;
        int count = _stroke.PassIndices.Count;
        if (count >= answer.Count || answer.Count < 2)
        {
            KillFinger();
            return;
        }
        int i = Math.Max(count - 1, 0);
        UpdateFingerTween(answer[i], answer[i + 1]);
    }

    void UpdateFingerTween(int from, int to)
    {
        if (_guideFinger == null)
        {
            _guideFinger = UICommonGuideFrame.CreateInstance();
            if (_guideFinger == null) return;
            _guideFinger.Touchable = false;
            _frmPlay.frmPlayArea.AddContent(_guideFinger);
        }
        var finger = _guideFinger;
        var a = _stroke!.UiPosition(from) + FingerOffset;
        var b = _stroke.UiPosition(to) + FingerOffset;
        finger.SetPosition(a.X, a.Y);
        _tweenFinger?.Kill();
        // Both presses play tClick: the hand shown is the tap page's, and tClick1 only moves the drag page's hand.
        _tweenFinger = new Sequence()
            .AppendCallback(() => finger.tClick.Play())
            .AppendInterval(FINGER_PAUSE)
            .Append(Tween.To(a, b, FINGER_MOVE_SECONDS, v => finger.SetPosition(v.X, v.Y)).SetEase(EaseType.QuadInOut))
            .AppendCallback(() => finger.tClick.Play())
            .AppendInterval(FINGER_PAUSE)
            .AppendCallback(() => finger.SetPosition(a.X, a.Y))
            .SetLoops(-1)
            .SetTarget(finger);
    }

    void KillFinger()
    {
        _tweenFinger?.Kill();
        _tweenFinger = null;
        _guideFinger?.Dispose();
        _guideFinger = null;
    }
}
