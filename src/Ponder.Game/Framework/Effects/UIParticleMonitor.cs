namespace Ponder.Game.Framework.Effects;

/// <summary>Plays, stops and times the copy of an effect that a <see cref="UIParticle"/> shows.</summary>
public sealed class UIParticleMonitor : ParticleLengthBehaviour
{
    /// <summary>Seconds the effect lasts, -1 when it loops; known once it has started.</summary>
    public float duration = ParticleSystemTool.LOOPING;
    public bool autoPlay = true;
    public Action? onPlayComplete;

    protected override void Start()
    {
        if (!autoPlay) Stop();
        duration = GetParticleDuration();
        if (duration >= 0) ScheduleComplete(duration);
    }

    public float GetParticleDuration() => ParticleSystemLength();

    public void Play()
    {
        foreach (var ps in ParticleSystemTool.Systems(Node)) ps.Play(Helpers.GameRandom.Shared.Next());
    }

    public void Stop()
    {
        foreach (var ps in ParticleSystemTool.Systems(Node)) ps.Stop();
    }

    public override void OnPlayComplete() => onPlayComplete?.Invoke();
}
