using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Lobby.Views;

/// <summary>The read-only coin count at the bottom of the difficulty and level views.</summary>
public static class CoinPill
{
    const string PATH = "widget_bot/coins/text_coin";

    public static void Show(Node view)
    {
        if (ElementPath.Find(view, PATH) is IHasText text) text.Text = CharModel.inst.gold.ToString(CultureInfo.InvariantCulture);
    }
}
