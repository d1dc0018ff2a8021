using Ponder.Engine.Particles;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Framework.Effects;

/// <summary>
/// A component that shows one copy of a particle-effect template among the windows. The copy is made on the
/// first <see cref="Play"/>; <see cref="onPlayComplete"/> is raised once, when the copy has played.
/// </summary>
/// <remarks>Templates are drawn in screen pixels like every layout, so a copy needs no zoom to match the windows.</remarks>
public sealed class UIParticle : Component
{
    public const string PLAY_COMPLETE = "onPlayComplete";

    readonly Template _template;
    readonly bool _needZoom;
    Shape? _holder;
    Component? _particle;
    UIParticleMonitor? _monitor;
    bool _autoPlay;

    public UIParticle(Template template, bool autoPlay = true, bool needZoom = true) : base("UIParticle")
    {
        _template = template;
        _autoPlay = autoPlay;
        _needZoom = needZoom;
        Touchable = false;
        _holder = AddChild(new Shape("holder"));
        _holder.SetSize(1, 1);
        if (autoPlay) Play();
    }

    /// <summary>Raised when the copy has played.</summary>
    public EventListener onPlayComplete => On(PLAY_COMPLETE);

    public Component? particle => _particle;

    public bool NeedZoom => _needZoom;

    public bool autoPlay
    {
        get => _autoPlay;
        set
        {
            if (_autoPlay == value) return;
            _autoPlay = value;
            if (_monitor == null) return;
            if (value) _monitor.Play();
            else _monitor.Stop();
        }
    }

    void Instantiate()
    {
        _particle?.Dispose();
        _particle = _template.Instantiate();
        _particle.Touchable = false;
        _monitor = _particle.AddBehaviour(new UIParticleMonitor
        {
            autoPlay = _autoPlay,
            onPlayComplete = () => DispatchEvent(PLAY_COMPLETE),
        });
        _holder?.AddChild(_particle);
    }

    public void Play()
    {
        if (_monitor is not { IsDestroyed: false }) Instantiate();
        _monitor!.Play();
    }

    public void Stop()
    {
        if (_monitor is { IsDestroyed: false }) _monitor.Stop();
    }

    /// <summary>Stretches the first particles of the copy that are strips.</summary>
    public void SetScaleLength(float length)
    {
        if (_particle == null) return;
        var strips = ParticleSystemTool.Systems(_particle).FirstOrDefault();
        if (strips != null) strips.LengthScale = length;
    }

    public override void Dispose()
    {
        _holder?.Dispose();
        _holder = null;
        _particle = null;
        _monitor = null;
        onPlayComplete.Clear();
        base.Dispose();
    }
}
