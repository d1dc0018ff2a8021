namespace Ponder.Game.Framework.Effects;

/// <summary>Hides its effect once it has played; a looping effect is reported and left alone.</summary>
public sealed class ParticleAutoHide : ParticleLengthBehaviour
{
    protected override void Start() => ScheduleCompleteAtEnd("hide");

    public override void OnPlayComplete() => Node.SetActive(false);
}
