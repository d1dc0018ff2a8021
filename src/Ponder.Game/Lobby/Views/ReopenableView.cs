using Ponder.Game.Lobby.FakeUI;

namespace Ponder.Game.Lobby.Views;

/// <summary>A view that is built once: opened again while hidden, it only shows itself again.</summary>
public abstract class ReopenableView : AbsFakeUIBase
{
    public override void Init()
    {
        if (IsBuiltAndHidden)
        {
            BeforeReshow();
            Show();
            return;
        }
        base.Init();
    }

    /// <summary>What the view does before it shows again (the lists redraw their view).</summary>
    protected virtual void BeforeReshow() { }

    public override void DrawView() { }

    public override void OnHide() { }

    public override bool IsNeedToBanUIClick() => true;
}
