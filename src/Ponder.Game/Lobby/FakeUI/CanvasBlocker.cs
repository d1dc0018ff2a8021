using System.Numerics;
using Ponder.Engine.Scene;

namespace Ponder.Game.Lobby.FakeUI;

/// <summary>
/// The canvas layer's input blocker. In front of the view roots it swallows every touch, but only while a canvas
/// view is shown: with the views gone it lets the pointer through to the layers below, so a level is never dead.
/// </summary>
public sealed class CanvasBlocker : Node
{
    public CanvasBlocker(string name) : base(name)
    {
        SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
    }

    internal MyFakeUIManager? Manager { get; set; }

    protected override bool HitsContent(Vector2 local) =>
        Manager is { IsBlocking: true } m && m.NormalViewList.Any(v => v.IsShown);
}
