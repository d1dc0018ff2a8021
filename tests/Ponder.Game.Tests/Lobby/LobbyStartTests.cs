/*
 * Checks what the lobby does when it starts, how a rising player level opens games, and how the
 * lobby type picks the layout and the game to enter. Each test creates a LobbyFixture first and
 * only then writes to the shared singletons and static values: LobbyModel, CharModel,
 * PreferenceStore, GameSltInfo and GlobalData. Unlock states are stored as LOCK by hand, the level
 * is raised, and the result is read back from the model and from the stored list of games still to
 * be announced.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Lobby;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public sealed class LobbyStartTests
{
    [Fact]
    public void The_lobby_start_shows_home_lays_the_banner_strip_and_unlocks_games_as_the_level_rises()
    {
        using var lobby = new LobbyFixture();
        var node = lobby.Stage.Root.AddChild(new Node("InitLobby"));
        var start = node.AddBehaviour<InitLobby>();
        lobby.Frames(2);
        Assert.True(FakeUIViews.Live<MonoFakeUI_ViewMain>() is { IsShown: true });

        var banner = start.fakeBanner!;
        Assert.Equal(InitLobby.FAKE_BANNER_SORTING_ORDER, banner.SortingOrder);
        Assert.Equal(lobby.Stage.UI.Width, banner.Width);
        Assert.Equal(lobby.Stage.UI.Height, banner.Y + banner.Height);
        Message.Send(MsgType.PRELOAD_FINISH);
        Assert.False(banner.Visible);

        var model = LobbyModel.Instance;
        // Starting from an empty list means the later "[4]" can hold only what this one level rise
        // added.
        PreferenceStore.SetString("NeedShowGameOpen", "[]");
        model.SaveUnlockState(GameName.MAZE_DASH, UnlockState.LOCK);
        int reach = model.GetGameBrief(GameName.MAZE_DASH)!.unlockLevel;
        // Setting the level is the only trigger here. Nothing calls CheckLevelGameUnlock, so the
        // running InitLobby has to react to the change by itself.
        CharModel.inst.level = reach;
        Assert.Equal(UnlockState.UNLOCK, model.GetUnlockState(GameName.MAZE_DASH));
        Assert.Equal("[4]", PreferenceStore.GetString("NeedShowGameOpen"));

        // Disposing the node must take the banner with it and end the reaction to level changes:
        // ESCAPE stays LOCK below although its unlock level is reached.
        node.Dispose();
        Assert.True(banner.IsDisposed);
        model.SaveUnlockState(GameName.ESCAPE, UnlockState.LOCK);
        CharModel.inst.level = model.GetGameBrief(GameName.ESCAPE)!.unlockLevel;
        Assert.Equal(UnlockState.LOCK, model.GetUnlockState(GameName.ESCAPE));
    }

    [Fact]
    public void A_game_the_level_reaches_is_unlocked_and_announced_also_when_it_was_played()
    {
        using var lobby = new LobbyFixture();
        var model = LobbyModel.Instance;
        PreferenceStore.SetString("NeedShowGameOpen", "[]");
        model.SaveUnlockState(GameName.MAZE_DASH, UnlockState.LOCK);
        model.SaveUnlockState(GameName.ESCAPE, UnlockState.LOCK);
        StageModel.inst.UpdateRecord(GameName.MAZE_DASH, 1, 1, 0);
        // The higher of the two levels reaches both games, so a single check has to unlock the
        // played one and the unplayed one.
        CharModel.inst.level = Math.Max(model.GetGameBrief(GameName.MAZE_DASH)!.unlockLevel, model.GetGameBrief(GameName.ESCAPE)!.unlockLevel);

        LobbyUtils.CheckLevelGameUnlock();

        Assert.Equal(UnlockState.UNLOCK, model.GetUnlockState(GameName.MAZE_DASH));
        Assert.Equal(UnlockState.UNLOCK, model.GetUnlockState(GameName.ESCAPE));
        // The expected numbers follow the order of lstGames, and the whole string is compared, so
        // a third announced game would fail the test too.
        var announced = model.lstGames.Where(g => g is GameName.MAZE_DASH or GameName.ESCAPE).Select(g => (int)g);
        Assert.Equal("[" + string.Join(",", announced) + "]", PreferenceStore.GetString("NeedShowGameOpen", "").Replace(" ", ""));
    }

    [Theory]
    [InlineData(LobbyType.SELECT_ALL_GAME, LobbyState.ALL_GAME, GameName.DEF)]
    [InlineData(LobbyType.COLOR_FILL, LobbyState.ONLY_COLORFILL, GameName.COLOR_FILL)]
    [InlineData(LobbyType.ONE_LINE, LobbyState.ONLY_ONELINE, GameName.ONE_LINE)]
    [InlineData(LobbyType.SUDOKU, LobbyState.ONLY_SUKODU, GameName.SUDOKU)]
    public void A_single_game_lobby_has_its_own_layout_and_opens_its_game_at_the_last_mode(LobbyType type, LobbyState state, GameName game)
    {
        using var lobby = new LobbyFixture();
        var kept = GlobalData.lobbyType;
        GlobalData.lobbyType = type;
        try
        {
            Assert.Equal((int)state, LobbyTypeManager.GetLobbyFrameStateIndex());
            // FLOW is a marker. The DEF row must leave it in place, while the SUDOKU row, for
            // instance, must replace it with SUDOKU.
            GameSltInfo.name = GameName.FLOW;
            if (game != GameName.DEF) LobbyModel.Instance.SaveLastMode(GameMode.NORMAL, game);
            LobbyTypeManager.EnterGameByLobbyType();
            lobby.Frames(2);
            Assert.Equal(game == GameName.DEF ? GameName.FLOW : game, GameSltInfo.gameName);
            if (game != GameName.DEF)
            {
                Assert.Equal(GameMode.NORMAL, GameSltInfo.mode);
                Assert.True(FakeUIViews.Live<MonoFakeUI_Level>() is { IsShown: true });
            }
        }
        finally
        {
            // lobbyType is static, so it is put back even when an assertion fails; otherwise later
            // tests would run in this lobby type.
            GlobalData.lobbyType = kept;
        }
    }
}
