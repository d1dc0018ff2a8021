using System.Globalization;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Particles;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Effects;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Sound;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLine.Views;
using Ponder.Game.Framework.Themes;

namespace UI.OneLine;

/// <summary>
/// One point of the figure: its kind, whether the stroke started here, and the answer steps that hints reveal on
/// it (shown in turn when several are revealed).
/// </summary>
public sealed class UIOneLinePoint : GComponentExtend
{
    public static readonly string URL = OneLineBinder.Url("OneLinePoint");
    public const float RADIUS = OneLineDefine.RADIUS;

    public Controller ctrlPointType = null!;
    public Controller cFirst = null!;
    public Shape quan_daiji = null!;
    public Label txtHint = null!;
    public Shape imgHintBg = null!;
    public Node effectHolder = null!;
    public Shape txtFirstPoint = null!;
    public Transition jiesu = null!;
    public Transition chongzhi = null!;

    readonly List<int> _lstTipStep = [];
    int _maxTipStep;
    int _activeCount;
    int _curTipIndex;
    Node? _blowWrapper;
    Node? _finishWrapper;
    UITipEffect? _nextTipEffect;

    public int ptIndex { get; private set; }
    public Vector3 unitPos { get; private set; }

    /// <summary>The 1-based answer steps at which the stroke passes this point.</summary>
    public IReadOnlyList<int> TipSteps => _lstTipStep;

    /// <summary>The step number shown, or null while none is revealed.</summary>
    public string? ShownHint => txtHint.Visible ? txtHint.Text : null;

    public bool IsPulsing => _nextTipEffect is { Visible: true };

    public static UIOneLinePoint CreateInstance() => OneLineBinder.Create<UIOneLinePoint>("OneLinePoint");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        txtHint.Visible = false;
        // The whole 86-pixel square takes the finger, not only the drawn dot.
        Opaque = true;
        SortingOrder = OneLineDefineView.POINT_ORDER;
        InitControl();
    }

    void InitControl() => Message.AddListener(MsgType.OL_HIT_EFFECT_COMPLETE, OnHitComplete);

    void ReleaseControl() => Message.RemoveListener(MsgType.OL_HIT_EFFECT_COMPLETE, OnHitComplete);

    /// <summary>Whether the burst of the stroke's arrival is still on the point.</summary>
    public bool ShowsHitEffect => _blowWrapper != null;

    /// <summary>The point's centre in the play area.</summary>
    public Vector2 Centre => new(X + RADIUS, Y + RADIUS);

    public void InitPosData(int index, Vector3 ptPos, int pointType)
    {
        ptIndex = index;
        unitPos = ptPos;
        Name = "point" + index.ToString(CultureInfo.InvariantCulture);
        InitTipStep();
        SetPosition(ptPos.X * OneLineDefine.UNIT_PIXELS - RADIUS, -ptPos.Y * OneLineDefine.UNIT_PIXELS - RADIUS);
        ctrlPointType.SelectedIndex = pointType;
    }

    void InitTipStep()
    {
        _lstTipStep.Clear();
        var answer = OneLineModel.inst.pathData?.lstResultPath;
        if (answer == null || answer.Count == 0)
        {
            Ponder.Engine.Logging.Log.Error("stage don't have a result data!");
            return;
        }
        for (int i = 0; i < answer.Count; i++)
        {
            if (answer[i] == ptIndex) _lstTipStep.Add(i + 1);
        }
    }

    public void SetFirstPoint(bool isBeginPoint) => cFirst.SelectedIndex = isBeginPoint ? 1 : 0;

    /// <summary>The answer step <paramref name="curStep"/> lands here: show it and pulse once.</summary>
    public void ActiveTip(int curStep)
    {
        ShowTipEffect();
        _maxTipStep = Math.Max(_maxTipStep, curStep);
        SetTipStep(curStep);
        _activeCount = _lstTipStep.Count(s => s <= _maxTipStep);
        if (_activeCount >= 2) Message.Send(MsgType.OL_POINT_MAX_TIP_UPDATE, _activeCount);
    }

    void ShowTipEffect()
    {
        var effect = AddContent(UITipEffect.CreateInstance());
        effect.Touchable = false;
        effect.SetPosition(RADIUS, RADIUS);
        effect.Play(1, effect.Dispose);
        SoundTool.inst.PlaySoundEffect("Sound/OneLine/show_tip");
    }

    public void SetTipStep(int tipStep)
    {
        txtHint.Text = tipStep == 1 ? "S" : tipStep.ToString(CultureInfo.InvariantCulture);
        txtHint.Visible = true;
        imgHintBg.Visible = true;
        txtFirstPoint.Visible = false;
    }

    /// <summary>Shows the next of this point's revealed steps.</summary>
    public void SwapTip()
    {
        if (_activeCount < 2 || _lstTipStep.Count < 2) return;
        _curTipIndex++;
        if (_curTipIndex >= _activeCount) _curTipIndex = 0;
        SetTipStep(_lstTipStep[_curTipIndex]);
    }

    /// <summary>Pulses while the given step is the next one to draw and lands here.</summary>
    public void UpdateTipState(int stepForTip)
    {
        if (_lstTipStep.Contains(stepForTip)) ShowNextTipEffect();
        else HideNextTipEffect();
    }

    void ShowNextTipEffect()
    {
        if (_nextTipEffect == null)
        {
            _nextTipEffect = AddContent(UITipEffect.CreateInstance());
            _nextTipEffect.Touchable = false;
            _nextTipEffect.SetPosition(RADIUS, RADIUS);
        }
        if (_nextTipEffect.Visible && _nextTipEffect.IsPlaying) return;
        _nextTipEffect.Visible = true;
        _nextTipEffect.Play(-1);
    }

    void HideNextTipEffect()
    {
        if (_nextTipEffect == null) return;
        _nextTipEffect.Stop();
        _nextTipEffect.Visible = false;
    }

    /// <summary>The stroke arrived here: the dot bounces and, when the template is loaded, a burst plays until it reports.</summary>
    public void ShowHitEffect(bool playSound)
    {
        jiesu.Play();
        if (OneLineAsset.inst.blowAsset is not { } template) return;
        ReleaseHitEffect();
        var effect = template.Instantiate();
        effect.AddBehaviour(new HitEffectProxy { pointIndex = ptIndex });
        effectHolder.AddChild(effect);
        foreach (var particles in effect.Descendants().OfType<ParticleSystem>()) particles.Play();
        _blowWrapper = effect;
    }

    void OnHitComplete(object? obj)
    {
        if (obj is int index && index == ptIndex) ReleaseHitEffect();
    }

    /// <summary>Rings that burst from the point once.</summary>
    public void ShowFinishEffect()
    {
        ReleaseFinishEffect();
        var effect = AddChild(UIBeginPosEffect.CreateInstance());
        effect.SetPosition(RADIUS, RADIUS - 2);
        effect.lianjie.Play();
        _finishWrapper = effect;
    }

    public void ReleaseNextTipEffect()
    {
        _nextTipEffect?.Dispose();
        _nextTipEffect = null;
    }

    public void ReleaseHitEffect()
    {
        _blowWrapper?.Dispose();
        _blowWrapper = null;
    }

    public void ReleaseFinishEffect()
    {
        _finishWrapper?.Dispose();
        _finishWrapper = null;
    }

    public void ShowResetEffect() => chongzhi.Play();

    public override void Dispose()
    {
        if (IsDisposed) return;
        ReleaseControl();
        ReleaseNextTipEffect();
        ReleaseHitEffect();
        ReleaseFinishEffect();
        base.Dispose();
    }
}
