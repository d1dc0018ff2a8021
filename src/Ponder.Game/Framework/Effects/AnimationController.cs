using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;

namespace Ponder.Game.Framework.Effects;

/// <summary>
/// Tells when an animation of its effect has ended: each transition of its component reports its own name,
/// and a transition's "exit" hook reports the hook's effect name.
/// </summary>
public sealed class AnimationController : Behaviour
{
    public const string EXIT_HOOK = "exit";

    protected override void Start()
    {
        if (Node is not Component component) return;
        foreach (var t in component.Transitions) t.SetHook(EXIT_HOOK, () => OnAnimationExit(t.Name));
    }

    /// <summary>Plays one of its transitions and reports its end.</summary>
    public void Play(string transition)
    {
        if ((Node as Component)?.GetTransition(transition) is Transition t) t.Play(() => OnAnimationExit(transition));
    }

    public void OnAnimationExit(string effectName) => Message.Send(MsgType.ANIMATION_PLAY_COMPLETE, effectName);
}
