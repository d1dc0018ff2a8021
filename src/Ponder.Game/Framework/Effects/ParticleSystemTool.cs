using Ponder.Engine.Particles;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Effects;

/// <summary>How long a particle effect lasts: the one rule every effect that acts on its end uses.</summary>
public static class ParticleSystemTool
{
    public const float LOOPING = -1;

    /// <summary>
    /// The seconds until the last particle of the active, emitting systems at or below <paramref name="go"/> is gone:
    /// the largest start delay plus (for a stream, the larger of its duration and its longest life; for a burst,
    /// its longest life). <see cref="LOOPING"/> when any of them streams for ever; 0 when none emits.
    /// </summary>
    public static float GetParticleSystemTime(Node go)
    {
        float max = 0;
        foreach (var ps in Systems(go))
        {
            if (!ps.EmissionEnabled) continue;
            if (ps.IsLooping) return LOOPING;
            float d = ps.StartDelay + (ps.Rate > 0 ? MathF.Max(ps.Duration, ps.LifeMax) : ps.LifeMax);
            if (d > max) max = d;
        }
        return max;
    }

    /// <summary>The active particle systems of the node and below it.</summary>
    public static IEnumerable<ParticleSystem> Systems(Node go) =>
        new[] { go }.Concat(go.Descendants()).OfType<ParticleSystem>().Where(p => p.ActiveInHierarchy);
}
