using System.Collections;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Puzzles.Lines.WeaveLine.Views;

namespace UI.WeaveLine;

/// <summary>The shake back, the reset, the tip arrow and tutorial hand, and the finish.</summary>
public sealed partial class UIWeaveLinePlayFrame
{
    const float SHAKE_TRAVEL_SPEED = 3000;
    const float SHAKE_EFFECT_WIDTH = 200;
    const float SIDE_EPSILON = 1e-6f;
    const float GUIDE_PAUSE = 1;
    const float GUIDE_SPEED = 500;
    static readonly Vector2 HandOffset = new(25, 20);

    /// <summary>The tutorial's glowing point: a soft disc of the highlight colour that swells and fades in turn.</summary>
    const float GLOW_SIZE = 72, GLOW_LOW = 0.25f, GLOW_HIGH = 0.7f, GLOW_SWELL = 1.25f, GLOW_BEAT = 0.6f;
    const string GLOW_COLOR = "highlight";
    Sequence? _seqGlow;

    Node? _lineShakeEffectHolder;
    Node? _lineShakeEffectCopyHolder;
    Component? _lineShakeEffect;
    Component? _lineShakeEffectCopy;
    Sequence? _seqGuide;
    Sequence? _seqLineShake;
    Sequence? _seqLineShakeCopy;
    readonly Random _resetRandom = new();

    /// <summary>Whether a shake plays (for tests and tools).</summary>
    public bool IsShaking => _seqLineShake != null || _seqLineShakeCopy != null;

    /// <summary>The seconds a shake lasts after the segment is back: the length of the effect's animation.</summary>
    public float ShakeLength => _lineShakeEffect?.GetBehaviour<LineShakeAnimatorController>()?.GetLengthByName(LineShakeAnimatorController.STATE_LINE_SHAKE) ?? 0;

    /// <summary>The shake effect of a group's set, or null before it loaded.</summary>
    public Component? ShakeEffect(int group) => IsCopy && group == WeaveLineDefine.COPY_GROUP_INDEX ? _lineShakeEffectCopy : _lineShakeEffect;

    void LoadShakeEffect()
    {
        var template = Template.Load(WeaveLineDefine.LINE_SHAKE_EFFECT);
        if (template == null)
        {
            Log.Warning("Failed to load resource   " + WeaveLineDefine.LINE_SHAKE_EFFECT);
            return;
        }
        (_lineShakeEffectHolder, _lineShakeEffect) = MakeShakeEffect(template, 0);
        if (IsCopy) (_lineShakeEffectCopyHolder, _lineShakeEffectCopy) = MakeShakeEffect(template, WeaveLineDefine.COPY_GROUP_INDEX);
    }

    (Node, Component) MakeShakeEffect(Template template, int group)
    {
        var holder = _lstLinesContainer[group].AddChild(new Node("lineShakeHolder") { Touchable = false });
        var effect = holder.AddChild(template.Instantiate());
        effect.AddBehaviour<LineShakeAnimatorController>();
        effect.Visible = false;
        return (holder, effect);
    }

    /// <summary>Hides the moving views and finishes both shakes at once.</summary>
    void StopLineShakeEffect()
    {
        _moving.Visible = false;
        if (_movingCopy != null) _movingCopy.Visible = false;
        _seqLineShake?.Kill(true);
        _seqLineShakeCopy?.Kill(true);
        _seqLineShake = _seqLineShakeCopy = null;
    }

    /// <summary>
    /// The refused segment springs back: the moving point travels back to the segment's middle (when the finger let
    /// go somewhere), then the segment swings straight in the effect, which bows first towards the finger's side.
    /// </summary>
    void ShowLineShakeEffect(int group, int index, Vector2? touchPos)
    {
        if (group >= _lstShowUILine.Count || index < 0 || index >= _lstShowUILine[group].Count) return;
        bool copySet = IsCopy && group == WeaveLineDefine.COPY_GROUP_INDEX;
        if (copySet) _seqLineShakeCopy?.Kill(true);
        else _seqLineShake?.Kill(true);
        var sequence = new Sequence().SetTarget(this);
        if (copySet) _seqLineShakeCopy = sequence;
        else _seqLineShake = sequence;
        var lineView = _lstShowUILine[group][index];
        lineView.Alpha = 0;
        var set = MovingSetOf(group);
        if (touchPos is { } touch && set != null)
        {
            var from = set.Point.Position;
            var to = lineView.Position;
            float seconds = Vector2.Distance(touch, to) / SHAKE_TRAVEL_SPEED;
            sequence.Append(Tween.To(from, to, seconds, v => LayMovingSet(set, group, index, v)).SetEase(EaseType.QuadIn).SetTarget(this));
            sequence.AppendCallback(() => set.Visible = false);
        }
        var effect = copySet ? _lineShakeEffectCopy : _lineShakeEffect;
        var holder = copySet ? _lineShakeEffectCopyHolder : _lineShakeEffectHolder;
        var controller = effect?.GetBehaviour<LineShakeAnimatorController>();
        sequence.AppendCallback(() =>
        {
            if (effect == null || holder == null || controller == null) return;
            var container = _lstLinesContainer[copySet ? group : _modelWeaveLine.activeLineGroup];
            container.AddChild(holder);
            effect.Visible = true;
            controller.mainColor = lineView.imgLine.FillColor;
            controller.lineWidth = lineView.imgLine.Width;
            effect.SetSize(SHAKE_EFFECT_WIDTH, lineView.Height);
            effect.SetPosition(lineView.X, lineView.Y);
            float rotation = lineView.Rotation;
            if (touchPos is { } finger && !FingerOnPositiveSide(group, index, finger)) rotation += 180;
            effect.Rotation = rotation;
            controller.Play(LineShakeAnimatorController.STATE_LINE_SHAKE);
        });
        sequence.AppendInterval(controller?.GetLengthByName(LineShakeAnimatorController.STATE_LINE_SHAKE) ?? 0);
        sequence.AppendCallback(() =>
        {
            lineView.Alpha = 1;
            controller?.Stop();
            if (effect != null) effect.Visible = false;
            if (copySet) _seqLineShakeCopy = null;
            else _seqLineShake = null;
        });
    }

    /// <summary>(F − B) × (A − B) &gt; 0, with A and B the segment's first and second point.</summary>
    bool FingerOnPositiveSide(int group, int index, Vector2 finger)
    {
        var ends = Segment(group, index);
        var a = PointPosition(ends[0]);
        var b = PointPosition(ends[1]);
        var f = finger - b;
        var ab = a - b;
        return f.X * ab.Y - ab.X * f.Y > SIDE_EPSILON;
    }

    /// <summary>Points pop back and segments grow again from one end; touches wait until it is over.</summary>
    void ShowResetEffect()
    {
        var content = ContentRoot();
        content.Touchable = false;
        Ponder.Game.Framework.Timing.TimeManager.Add(GUIDE_DELAY, () => content.Touchable = true, false, this);
        foreach (var group in _lstShowUIPoint)
            foreach (var point in group.Values) point.tReset.Play();
        foreach (var group in _lstShowUILine)
        {
            foreach (var line in group)
            {
                line.imgLine.SetPivot(0.5f, _resetRandom.Next(2));
                line.imgLine.ScaleY = 0;
            }
        }
        Tween.DelayedCall(RESET_TIME1, () =>
        {
            foreach (var group in _lstShowUILine)
                foreach (var line in group) line.tReset.Play();
        }).SetTarget(this);
    }

    Node ContentRoot()
    {
        Node root = this;
        for (var n = Parent; n != null; n = n.Parent)
            if (n is UIWeaveLineFrame) return n;
        return root;
    }

    void HideGuideAndTip()
    {
        _seqGuide?.Kill();
        _seqGuide = null;
        if (_frmGuide != null) _frmGuide.Visible = false;
        HideGlow();
        if (_uiTipArrow != null)
        {
            _uiTipArrow.tTip.Stop();
            _uiTipArrow.Visible = false;
        }
    }

    void RefreshGuideOrTip()
    {
        if (_disposedViews) return;
        if (_modelWeaveLine.IsGuideLevel()) RefreshGuideEffect();
        else RefreshTipEffect();
    }

    /// <summary>The pending tip move, while the moves made are exactly the tip moves carried out; else null.</summary>
    int[]? PendingTip()
    {
        var model = _modelWeaveLine;
        var tips = model.levelData?.lstTips;
        if (tips == null || tips.Count == 0 || model.IsComplete) return null;
        if (model.tipOperationStep >= model.tipStep || model.lstOperationModel.Count != model.tipOperationStep) return null;
        return tips[model.tipOperationStep];
    }

    Vector2 Middle(int a, int b) => (PointPosition(a) + PointPosition(b)) / 2;

    void RefreshTipEffect()
    {
        if (_uiTipArrow == null) return;
        if (PendingTip() is not { } tip)
        {
            _uiTipArrow.tTip.Stop();
            _uiTipArrow.Visible = false;
            return;
        }
        var s = Middle(tip[0], tip[1]);
        var e = PointPosition(tip[2]);
        _uiTipArrow.Visible = true;
        _uiTipArrow.SetPosition(s.X, s.Y);
        _uiTipArrow.SetSize(_uiTipArrow.Width, Vector2.Distance(s, e));
        _uiTipArrow.Rotation = s.X == e.X ? (s.Y >= e.Y ? 0 : 180) : MathF.Atan2(e.Y - s.Y, e.X - s.X) * DEGREES + 90;
        if (!_uiTipArrow.tTip.Playing) _uiTipArrow.tTip.Play(null, -1);
    }

    void RefreshGuideEffect()
    {
        _seqGuide?.Kill();
        _seqGuide = null;
        HideGlow();
        if (_frmGuide == null) return;
        if (PendingTip() is not { } tip)
        {
            _frmGuide.Visible = false;
            return;
        }
        ShowGlow(PointPosition(tip[2]));
        var hand = _frmGuide;
        hand.Visible = true;
        var from = Middle(tip[0], tip[1]) - HandOffset;
        var to = PointPosition(tip[2]) - HandOffset;
        float seconds = Vector2.Distance(from, to) / GUIDE_SPEED;
        _seqGuide = new Sequence()
            .AppendCallback(() =>
            {
                hand.SetPosition(from.X, from.Y);
                hand.tClick.Play();
            })
            .AppendInterval(GUIDE_PAUSE)
            .Append(Tween.To(from, to, seconds, v => hand.SetPosition(v.X, v.Y)).SetEase(EaseType.Linear))
            .AppendInterval(GUIDE_PAUSE)
            .SetLoops(-1)
            .SetTarget(hand);
    }

    /// <summary>Makes the lattice point at the frame position glow, beating until the tutorial moves on.</summary>
    void ShowGlow(Vector2 at)
    {
        if (_guideGlow == null) return;
        _guideGlow.SetPosition(at.X, at.Y);
        _guideGlow.Alpha = GLOW_LOW;
        _guideGlow.SetScale(1, 1);
        _guideGlow.Visible = true;
        _seqGlow = new Sequence()
            .Append(_guideGlow.TweenFade(GLOW_HIGH, GLOW_BEAT).SetEase(EaseType.QuadInOut))
            .Join(_guideGlow.TweenScale(new Vector2(GLOW_SWELL, GLOW_SWELL), GLOW_BEAT).SetEase(EaseType.QuadInOut))
            .Append(_guideGlow.TweenFade(GLOW_LOW, GLOW_BEAT).SetEase(EaseType.QuadInOut))
            .Join(_guideGlow.TweenScale(Vector2.One, GLOW_BEAT).SetEase(EaseType.QuadInOut))
            .SetLoops(-1)
            .SetTarget(_guideGlow);
    }

    void HideGlow()
    {
        _seqGlow?.Kill();
        _seqGlow = null;
        if (_guideGlow != null) _guideGlow.Visible = false;
    }

    /// <summary>The level is solved: touches stop, points turn complete, and a shine runs over the drawing alone.</summary>
    void OnComplete(object? param)
    {
        if (param is not true) return;
        Touchable = false;
        _isDragging = false;
        HideGuideAndTip();
        Routines.Start(CompleteRoutine(), this);
    }

    IEnumerator CompleteRoutine()
    {
        foreach (var group in _lstShowUIPoint)
            foreach (var point in group.Values) point.ctrlState.SelectedIndex = (int)WeaveLinePointState.COMPLETE;
        _texComplete?.Dispose();
        _texComplete = Picture.FromNode(_pointsAndLinesContainer, Width, Height);
        yield return null;
        if (_disposedViews || IsDisposed) yield break;
        var mask = new Image("finishMask") { Picture = _texComplete };
        mask.SetSize(Width, Height);
        frmFinish.Mask = new SubtreeMask(mask);
        frmFinish.Visible = true;
        frmFinish.tliuguang.Play(() => frmFinish.Visible = false);
    }

    /// <summary>Whether the finish shine is running.</summary>
    public bool ShowsFinish => frmFinish.Visible;
}
