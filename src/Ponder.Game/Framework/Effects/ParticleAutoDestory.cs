using Ponder.Engine.Logging;

namespace Ponder.Game.Framework.Effects;

/// <summary>Destroys its effect once it has played; a looping effect is reported and left alone.</summary>
public sealed class ParticleAutoDestory : ParticleLengthBehaviour
{
    protected override void Start()
    {
        float length = ParticleSystemLength();
        if (length < 0)
        {
            Log.Error("can auto destory loop particle:" + Node.Name);
            return;
        }
        ScheduleComplete(length);
    }

    public override void OnPlayComplete() => DestroyNode();
}
