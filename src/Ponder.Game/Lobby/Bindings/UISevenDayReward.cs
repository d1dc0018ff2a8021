namespace UI.Lobby;

public partial class UISevenDayReward
{
    /// <summary>The double button reads "领取" (in the player's language) and loses its extra label.</summary>
    protected override void OnBound()
    {
        if (btnDouble.GetChildOfContent("title") is Ponder.Engine.Widgets.IHasText title) title.Text = Ponder.Game.Framework.Texts.LangueModel.inst.Translation("领取");
        btnDouble.GetChildOfContent("n23")?.Dispose();
    }
}
