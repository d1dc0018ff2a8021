using System.Collections;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Effects;

/// <summary>An effect's behaviour that acts once its particles have played (see <see cref="ParticleSystemTool"/>).</summary>
public abstract class ParticleLengthBehaviour : Behaviour
{
    public float ParticleSystemLength() => ParticleSystemTool.GetParticleSystemTime(Node);

    /// <summary>Calls <see cref="OnPlayComplete"/> after the seconds, in game time.</summary>
    protected void ScheduleComplete(float seconds) => StartRoutine(After(seconds));

    IEnumerator After(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        OnPlayComplete();
    }

    public abstract void OnPlayComplete();
}
