using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.Lines.WeaveLine.Views;

/// <summary>
/// Drives the shake effect: plays one of its animations, tells how long each lasts, and calls back when the one
/// played has run to its end. While it plays, the segment is drawn bowed by the animated "bow" child, in the
/// effect's tint.
/// </summary>
public sealed class LineShakeAnimatorController : Behaviour
{
    public const string STATE_LINE_SHAKE = "LineShake";
    const string CURVE = "imgCurve";
    const string BOW = "bow";
    const int CURVE_STEPS = 18;

    public Action? onPlayComplete;

    Component? _animator;
    Transition? _playing;
    Shape? _curve;
    Node? _bow;

    /// <summary>The tint of the bowed segment (the effect's "_MainColor").</summary>
    public ColorRef mainColor { get; set; } = ColorRef.Parse("accent");

    /// <summary>The width of the bowed segment.</summary>
    public float lineWidth { get; set; } = 20;

    public bool IsPlaying => _playing != null;

    protected override void Awake()
    {
        _animator = Node as Component;
        _curve = _animator?.GetChildOfContent(CURVE) as Shape;
        _bow = _animator?.GetChildOfContent(BOW);
    }

    public void Play(string stateName)
    {
        _playing?.Stop(false);
        _playing = _animator?.GetTransition(stateName);
        _playing?.Play();
        DrawBow();
    }

    /// <summary>The length in seconds of the named animation; 0 when there is none.</summary>
    public float GetLengthByName(string name) => _animator?.GetTransition(name)?.TotalDuration ?? 0;

    public override void Update()
    {
        if (_playing == null) return;
        DrawBow();
        if (!_playing.Playing) Stop();
    }

    /// <summary>Ends the playing animation and reports it.</summary>
    public void Stop()
    {
        if (_playing == null) return;
        _playing.Stop();
        _playing = null;
        onPlayComplete?.Invoke();
    }

    /// <summary>A quadratic bow from the top to the bottom of the effect, through its middle moved by the bow's offset.</summary>
    void DrawBow()
    {
        if (_curve == null || _animator == null) return;
        float w = _animator.Width, h = _animator.Height, bend = _bow?.X ?? 0;
        var top = new Vector2(w / 2, lineWidth / 2);
        var bottom = new Vector2(w / 2, h - lineWidth / 2);
        var control = new Vector2(w / 2 + 2 * bend, h / 2);
        var points = new Vector2[CURVE_STEPS + 1];
        for (int i = 0; i <= CURVE_STEPS; i++)
        {
            float t = i / (float)CURVE_STEPS, u = 1 - t;
            points[i] = u * u * top + 2 * u * t * control + t * t * bottom;
        }
        _curve.DrawPolyline(points, lineWidth, mainColor);
    }

    protected override void OnDestroy()
    {
        _playing?.Stop(false);
        _playing = null;
        _animator = null;
        _curve = null;
        _bow = null;
    }
}
