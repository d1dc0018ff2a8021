using System.Collections;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Effects;

/// <summary>An effect's behaviour that acts once its particles have played (see <see cref="ParticleSystemTool"/>).</summary>
public abstract class ParticleLengthBehaviour : Behaviour
{
    public float ParticleSystemLength() => ParticleSystemTool.GetParticleSystemTime(Node);

    /// <summary>Calls <see cref="OnPlayComplete"/> after the seconds, in game time.</summary>
    protected void ScheduleComplete(float seconds) => StartRoutine(After(seconds));

    /// <summary>
    /// Calls <see cref="OnPlayComplete"/> once the effect has played; a looping effect never ends, so it is reported
    /// (as what would be done to it, "hide") and left alone.
    /// </summary>
    protected void ScheduleCompleteAtEnd(string action)
    {
        float length = ParticleSystemLength();
        if (length < 0)
        {
            Log.Error($"can auto {action} loop particle:" + Node.Name);
            return;
        }
        ScheduleComplete(length);
    }

    IEnumerator After(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        OnPlayComplete();
    }

    public abstract void OnPlayComplete();
}
