using Ponder.Engine.Animation;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.OneLine;

/// <summary>A ring that swells from a point and fades: a revealed step, or the point to go to next.</summary>
public sealed class UITipEffect : GComponentExtend
{
    public static readonly string URL = OneLineBinder.Url("TipEffect");

    public Shape img = null!;
    public Transition scaleEffect = null!;

    public static UITipEffect CreateInstance() => OneLineBinder.Create<UITipEffect>("TipEffect");

    protected override void ConstructFromResource()
    {
        base.ConstructFromResource();
        Name = "tipEffect";
    }

    public bool IsPlaying => scaleEffect.Playing;

    /// <summary>Plays the swell the given number of times (−1 without end), then calls back.</summary>
    public void Play(int times, Action? onComplete = null) => scaleEffect.Play(onComplete, times);

    public void Stop() => scaleEffect.Stop(false);
}
