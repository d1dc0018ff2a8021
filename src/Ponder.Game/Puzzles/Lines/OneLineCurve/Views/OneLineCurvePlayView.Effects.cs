/*
 * Runs the board's timed effects: routines wait out the undo and the reset rings, while tweens
 * move the stroke parameter. Stroke animations go through the controller's UpdateDrawingCurve, and
 * the board redraws when the model reports the change. The hint is a chain in which each tween's
 * end records its stroke and starts the next tween. Undo and hint share the one drawing curve and
 * the input lock, which the hint keeps if its last stroke completes the level.
 */
using System.Collections;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Views;

/// <summary>The animations of the board: the undone stroke running back, the reset rings and the hint drawing its strokes.</summary>
public sealed partial class OneLineCurvePlayView
{
    const float UNDO_SECONDS = 0.5f;
    const float RESET_EFFECT_SECONDS = 1f;

    readonly List<Component> _lstResetPointEffect = [];
    Routine? _undoRoutine, _resetRoutine;
    Tween? _tipTween;
    int _currTipDrawStep;

    /// <summary>Whether the hint is drawing its strokes.</summary>
    public bool IsTipDrawing => _tipTween is { IsPlaying: true };

    /// <summary>Whether the undone stroke is still running back.</summary>
    public bool IsUndoing => _undoRoutine is { IsRunning: true };

    public IReadOnlyList<Component> ResetEffects => _lstResetPointEffect;

    /// <summary>The coloured stroke runs back from its end to its start, with input locked.</summary>
    IEnumerator ShowUndoEffect(OneLineCurveCurveDrawModel d)
    {
        Lock(true);
        _drawingCurve.Visible = true;
        // A forward stroke covers 0 up to t, so it shrinks as t goes 1 to 0; a reverse one covers
        // t up to 1 and shrinks as t goes 0 to 1.
        double from = d.isReverse ? 0 : 1, to = d.isReverse ? 1 : 0;
        _conllerOneLineCurve?.UpdateDrawingCurve(d.curveIndex, from, d.isReverse);
        Tween.To((float)from, (float)to, UNDO_SECONDS, t => _conllerOneLineCurve?.UpdateDrawingCurve(d.curveIndex, t, d.isReverse))
            .SetEase(EaseType.Linear).SetTarget(this);
        // Waits as long as the tween runs, so input returns once the stroke is gone.
        yield return new WaitForSeconds(UNDO_SECONDS);
        Lock(false);
        _drawingCurve.Visible = false;
        _undoRoutine = null;
    }

    IEnumerator ShowResetEffect()
    {
        // A run stopped midway never reached its own clean-up, so its rings are removed here.
        ClearResetEffects();
        // Before the first pick mainColor is −1, which clamps to the first colour's template.
        int colour = Math.Clamp(_modelOneLineCurve.mainColor, 0, _lstPointEffectPrefab.Count - 1);
        foreach (var point in _lstPoint)
        {
            var effect = Make(_lstPointEffectPrefab[colour], "resetPointEffect");
            effect.SetPosition(point.X, point.Y);
            _lstResetPointEffect.Add(effect);
        }
        // The new rings have no place in the drawing order until this runs.
        RefreshAllSorting();
        yield return new WaitForSeconds(RESET_EFFECT_SECONDS);
        ClearResetEffects();
        _resetRoutine = null;
    }

    void ClearResetEffects()
    {
        foreach (var effect in _lstResetPointEffect) effect.Dispose();
        _lstResetPointEffect.Clear();
    }

    /// <summary>Draws the solution strokes up to the model's tip step, 0.5 s each, with input locked.</summary>
    void StartAutoDrawCurve()
    {
        if (!_stroke.BeginTip()) return;
        // tipStep is exclusive: with 2 strokes drawn and a step of 4, strokes 2 and 3 are drawn.
        _currTipDrawStep = _modelOneLineCurve.tipDrawCount;
        if (_currTipDrawStep >= _modelOneLineCurve.tipStep) return;
        Lock(true);
        _drawingCurve.Visible = true;
        AutoDrawCurve();
    }

    void AutoDrawCurve()
    {
        var tip = _modelOneLineCurve.levelData!.lstTip[_currTipDrawStep];
        float from = tip.isReverse ? 1 : 0, to = tip.isReverse ? 0 : 1;
        _tipTween = Tween.To(from, to, OneLineCurveDefine.AUTO_DRAW_ONC_CURVE_TIME,
                t => _conllerOneLineCurve?.UpdateDrawingCurve(tip.curveIndex, t, tip.isReverse))
            .SetEase(EaseType.Linear).SetTarget(this).OnComplete(OnAutoDrawCurveEnd);
    }

    void OnAutoDrawCurveEnd()
    {
        // This can raise the completion event, which locks input, so the unlock below is skipped
        // once the level is complete.
        _stroke.AddTipStroke(_currTipDrawStep);
        _currTipDrawStep++;
        if (!_stroke.IsComplete && _currTipDrawStep < _modelOneLineCurve.tipStep)
        {
            AutoDrawCurve();
            return;
        }
        _tipTween = null;
        if (!_stroke.IsComplete) Lock(false);
        _conllerOneLineCurve?.UpdateDrawingCurve(-1, -1, false);
        _drawingCurve.Visible = false;
    }
}
