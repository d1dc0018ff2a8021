using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace UI.Flow;

/// <summary>The board area: the board's card, the cells on it, and a layer for effects over them. Takes the touches.</summary>
public sealed class UIFlowPlayFrame : Component
{
    public static readonly string URL = FlowBinder.Url("FlowPlayFrame");

    public Loader imgBg = null!;
    public Component frmFinish = null!;
    public Transition tReset = null!;

    public static UIFlowPlayFrame CreateInstance() => FlowBinder.Create<UIFlowPlayFrame>("FlowPlayFrame");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
    }
}
