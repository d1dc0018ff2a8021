using Ponder.Engine.Scene;

namespace Ponder.Game.Lobby.FakeUI;

/// <summary>Hides the view copies placed under its object for layout work: each starts at alpha 0.</summary>
public sealed class MyTempMakeAllAlpha0 : Behaviour
{
    protected override void Awake()
    {
        foreach (var child in Node.Children)
            if (child.GetBehaviour<AbsFakeUIBase>() != null) child.Alpha = 0;
    }
}
