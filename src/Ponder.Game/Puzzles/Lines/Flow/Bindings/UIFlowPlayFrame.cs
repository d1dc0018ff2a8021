using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Flow;

/// <summary>The board area: the board's card, the cells on it, and a layer for effects over them. Takes the touches.</summary>
public sealed class UIFlowPlayFrame : GComponentExtend
{
    public static readonly string URL = FlowBinder.Url("FlowPlayFrame");

    public Loader imgBg = null!;
    public Component frmFinish = null!;
    public Transition tReset = null!;

    public static UIFlowPlayFrame CreateInstance() => FlowBinder.Create<UIFlowPlayFrame>("FlowPlayFrame");
}
