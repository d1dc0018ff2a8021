namespace Ponder.Game.Framework.Effects;

/// <summary>Destroys its effect once it has played; a looping effect is reported and left alone.</summary>
public sealed class ParticleAutoDestory : ParticleLengthBehaviour
{
    protected override void Start() => ScheduleCompleteAtEnd("destory");

    public override void OnPlayComplete() => DestroyNode();
}
