using Ponder.Game.Framework.Events;

namespace Ponder.Game.Framework.Effects;

/// <summary>The hit effect of a point of a line puzzle: tells, once played, whose point it was.</summary>
public sealed class HitEffectProxy : ParticleLengthBehaviour
{
    public int pointIndex;

    /// <remarks>A hit effect is a burst; one that looped would report at once.</remarks>
    protected override void Start() => ScheduleComplete(MathF.Max(0, ParticleSystemLength()));

    public override void OnPlayComplete() => Message.Send(MsgType.OL_HIT_EFFECT_COMPLETE, pointIndex);
}
