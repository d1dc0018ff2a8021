using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Lines.OneLine.Views;

namespace UI.OneLine;

/// <summary>A ring that swells from a point and fades: a revealed step, or the point to go to next.</summary>
public sealed class UITipEffect : Node
{
    const float SECONDS = 0.8f;
    const float FROM = 24, TO = 52;
    float _t;
    Tween? _scaleEffect;

    public UITipEffect() : base("tipEffect")
    {
        Touchable = false;
        Visible = true;
    }

    public bool IsPlaying => _scaleEffect is { IsPlaying: true };

    /// <summary>Plays the swell the given number of times (−1 without end), then calls back.</summary>
    public void Play(int times, Action? onComplete = null)
    {
        _scaleEffect?.Kill();
        var tween = Tween.To(0, 1, SECONDS, v => { _t = v; Changed(); }).SetEase(EaseType.QuadOut).SetTarget(this);
        if (times < 0) tween.SetLoops(-1);
        else if (times > 1) tween.SetLoops(times - 1);
        if (onComplete != null) tween.OnComplete(onComplete);
        _scaleEffect = tween;
    }

    public void Stop()
    {
        _scaleEffect?.Kill();
        _scaleEffect = null;
    }

    protected override void OnDraw(Painter painter)
    {
        float r = FROM + (TO - FROM) * _t;
        var colour = BoardInk.Stroke.WithAlpha((byte)(220 * (1 - _t)));
        painter.Canvas.DrawCircle(0, 0, r, painter.Stroke(colour, 6));
    }

    public override void Dispose()
    {
        Stop();
        base.Dispose();
    }
}
