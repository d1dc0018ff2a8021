/*
 * Fills a small announcement with the opened game's picture and name and offers two ways out: one
 * closes it and enters the game, the other only closes it. The base class sends the back key to
 * OnCloseBtnClick, so that key also just closes.
 */
using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.Cells;
using Ponder.Game.Shell.Catalogue;
using UI.Lobby;

namespace Ponder.Game.Lobby.Windows;

/// <summary>Tells the player that a game has opened; "play now" takes the home's road into it.</summary>
public sealed class GameOpenWindow : LobbyWindowBase
{
    readonly GameName _gameName;
    UIGameOpenFrame? _frmGameOpen;

    public GameOpenWindow(GameName gameName)
    {
        _gameName = gameName;
        fitType = FitScreen.Center;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmGameOpen = ContentPane as UIGameOpenFrame;
        if (_frmGameOpen == null) return;
        // The enum value is the page index, so the picture pages must keep the order of GameName.
        _frmGameOpen.imgGame.ctrlGame.SelectedIndex = (int)_gameName;
        _frmGameOpen.txtGame.Text = Ponder.Engine.Layouts.UIStrings.Markup(string.Format(CultureInfo.InvariantCulture, GameText.COMMON_19, LobbyUtils.GetGameName(_gameName)));
        OnTap(_frmGameOpen.btnPlayRightNow, () =>
        {
            // The window closes before the road starts, so it is not left over the screens that
            // road opens.
            Close();
            MonoHomeGameModeCell.TakeRoadInto(_gameName);
        });
        OnTap(_frmGameOpen.btnPlayNextTime, Close);
    }

    protected override void OnCloseBtnClick(EventContext context) => Close();
}
