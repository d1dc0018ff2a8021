using UI.Common;

namespace UI.Flow;

/// <summary>The bar under the board: home, reset and the hint button, placed for the screen's height.</summary>
public sealed class UIBottomAreaFrame : GameBottomBar
{
    public static readonly string URL = FlowBinder.Url("BottomAreaFrame");

    public static UIBottomAreaFrame CreateInstance() => FlowBinder.Create<UIBottomAreaFrame>("BottomAreaFrame");
}
