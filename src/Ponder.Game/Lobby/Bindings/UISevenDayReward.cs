using Ponder.Game.Framework.Texts;

namespace UI.Lobby;

public partial class UISevenDayReward
{
    /// <summary>The double button reads "领取" and loses its extra label.</summary>
    partial void OnBound()
    {
        if (btnDouble.GetChildOfContent("title") is Ponder.Engine.Widgets.IHasText title) title.Text = GameText._("领取");
        btnDouble.GetChildOfContent("n23")?.Dispose();
    }
}
