using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using UI.Brain;

namespace Ponder.Game.Progress.Brain;

/// <summary>Which games train which brain type.</summary>
public sealed class BrainTipWindow : WindowExtend
{
    public BrainTipWindow()
    {
        useModal = true;
        closeWhenEscape = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (ContentPane is UIBrainTipFrame frame && frame.txtBrainGames is IHasText t) t.Text = BrainGamesText();
        Center();
    }

    /// <summary>One line per brain type: the type, then the games of that type in the display order.</summary>
    public static string BrainGamesText()
    {
        var lobby = LobbyModel.Instance;
        var lines = BrainModel.inst.arrBrainType.Select(type =>
        {
            var games = lobby.arrGameShowOrder
                .Where(g => g != GameName.DEF && !LobbyUtils.IsExtendGame(g) && lobby.GetGameBrief(g)?.brainType == type)
                .Select(g => OnOneLine(LobbyUtils.GetGameName(g)));
            return BrainModel.GetBrainTypeDesc(type) + ": " + string.Join(", ", games);
        });
        return string.Join("\n", lines);
    }

    /// <summary>A name that its game card breaks over two lines ("Folding\nBlocks"), as it reads within a sentence.</summary>
    static string OnOneLine(string name) =>
        string.Join(' ', name.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
}
