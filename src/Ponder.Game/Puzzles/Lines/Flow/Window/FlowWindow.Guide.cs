/*
 * Loops a tutorial hand over the stored answer of a colour the rules report as not joined, on the
 * guide level only. CheckGuide runs when the board is built and after a finished touch, a hint or
 * a reset, and rebuilds the animation from the current state. The hand node is kept and reused
 * between runs, while the sequence is killed and replaced.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using UI.Common;

namespace Ponder.Game.Puzzles.Lines.Flow.Window;

/// <summary>The first level's hand: it traces the solution of the lowest colour that is not joined yet.</summary>
public abstract partial class FlowWindow
{
    const float GUIDE_PAUSE = 0.5f;
    const float GUIDE_STEP = 0.15f;
    static readonly Vector2 GuideOffset = new(-20, -25);

    UICommonGuideFrame? _frmGuide;
    Sequence? _seqGuide;

    bool IsGuideLevel => _levelData.mode == FlowDefine.GUIDE_MODE && _levelData.level == FlowDefine.GUIDE_LEVEL;

    /// <summary>The tutorial hand, while the window has one.</summary>
    public Engine.Scene.Node? GuideHand => _frmGuide;

    /// <summary>Whether the tutorial hand shows.</summary>
    public bool ShowsGuide => _frmGuide is { Visible: true } && _seqGuide != null;

    protected virtual void CheckGuide()
    {
        if (!IsGuideLevel) return;
        // Comes before the early returns, so that the hand is already hidden when no colour is
        // left or the level is won.
        KillGuide();
        int colour = _rules.GetNotLinkCompleteColor();
        if (colour < 0 || _isComplete) return;
        if (_frmGuide == null)
        {
            _frmGuide = UICommonGuideFrame.CreateInstance();
            if (_frmGuide == null) return;
            // The hand lies over the cells, so it must not take the touches meant for them.
            _frmGuide.Touchable = false;
            _frmPlay.AddContent(_frmGuide);
        }
        var hand = _frmGuide;
        var answer = _levelData.lstAnswer[colour].lstGridIndex;
        var start = GridCentre(answer[0]) + GuideOffset;
        hand.SetPosition(start.X, start.Y);
        hand.Visible = true;
        // One loop, for an answer of four cells: 0.5 s at the start, three steps of 0.15 s, then
        // two pauses of 0.5 s around the second click, 1.95 s in all.
        var seq = new Sequence()
            .AppendCallback(() =>
            {
                hand.SetPosition(start.X, start.Y);
                hand.tClick.Play();
            })
            .AppendInterval(GUIDE_PAUSE);
        var from = start;
        foreach (int index in answer.Skip(1))
        {
            var to = GridCentre(index) + GuideOffset;
            var a = from;
            seq.Append(Tween.To(a, to, GUIDE_STEP, v => hand.SetPosition(v.X, v.Y)).SetEase(EaseType.Linear));
            from = to;
        }
        _seqGuide = seq
            .AppendInterval(GUIDE_PAUSE)
            .AppendCallback(() => hand.tClick1.Play())
            .AppendInterval(GUIDE_PAUSE)
            .SetLoops(-1)
            .SetTarget(hand);
    }

    void KillGuide()
    {
        _seqGuide?.Kill();
        _seqGuide = null;
        if (_frmGuide != null) _frmGuide.Visible = false;
    }
}
