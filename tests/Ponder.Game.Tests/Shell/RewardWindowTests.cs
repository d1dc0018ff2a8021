/*
 * Covers rewards from payment to landing: the coin window pays once, the wheels choose a slot for
 * a draw, and flying coins end on the hint button. The later classes check geometry, comparing
 * shadows on and off the turning wheel and the middle of a coin with a target rectangle in global
 * coordinates. Flights are read a fixed time after they start, so changing an animation's length
 * means changing the waits here. Windows and models are static, so each test that uses them
 * creates a fixture first.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Progress.Wheels;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class RewardWindowTests
{
    [Fact]
    public void The_coin_window_pays_when_it_goes_away_and_only_once()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        int closed = 0;
        WindowManager.Open(WindowId.COIN_ACHIEVE, 40, ObtainType.OT_MISSION_REWARD, (Action)(() => closed++));
        game.Seconds(0.3);
        // Opening the window pays nothing; the coins arrive only when it goes away.
        Assert.Equal(0, CharModel.inst.gold);

        var window = WindowManager.GetWindow(WindowId.COIN_ACHIEVE)!;
        window.Close();
        // Disposing after closing is a second way for the window to go away, and the balance must
        // stay at 40, not 80.
        window.Dispose();
        game.Seconds(0.3);

        Assert.Equal(40, CharModel.inst.gold);
        // The callback waits for the flight of coins, which is still open at this moment.
        Assert.Equal(0, closed);
        Assert.True(WindowManager.IsOpened(WindowId.COIN_MOVE));
        game.Seconds(2);
        Assert.False(WindowManager.IsOpened(WindowId.COIN_MOVE));
    }

    /// <summary>
    /// Each share includes its upper end: 0.3 still falls on slot 0 and 0.31 on slot 1. A draw of
    /// exactly 1 must give the last slot, 4, and not run past the list.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0)]
    [InlineData(0.3f, 0)]
    [InlineData(0.31f, 1)]
    [InlineData(0.95f, 4)]
    [InlineData(0.97f, 4)]
    [InlineData(1.0f, 4)]
    public void The_first_wheel_lands_on_a_slot_for_every_draw(float r, int slot) =>
        Assert.Equal(slot, RouletteDefine.Draw(RouletteDefine.REWARD_LIST, r));

    [Fact]
    public void A_draw_of_exactly_one_on_the_other_wheels_lands_on_the_last_slot()
    {
        Assert.Equal(5, RouletteDefine.Draw(RouletteDefine.REWARD_LIST2, 1.0f));
        Assert.Equal(5, RouletteDefine.Draw(RouletteDefine.REWARD_LIST3, 1.0f));
    }

    [Fact]
    public void The_first_spin_of_a_new_player_stops_on_the_hint_slot()
    {
        using var game = new ShellFixture();
        Assert.Equal(RouletteDefine.FIRST_REWARD, RouletteWindow.NextSlot());
        // No spin happens between the two questions, so this counter alone changes the answer.
        Ponder.Game.Progress.Daily.DailyDataModel.inst.rouletteCoinNotWatchAd = 2;
        Assert.Equal(RouletteDefine.ROULETTE_COIN_NOT_WATCH_AD_REWARD, RouletteWindow.NextSlot());
    }
}

/// <summary>The wheels' looks while they turn.</summary>
[Collection(ShellCollection.Name)]
public sealed class WheelLookTests
{
    /// <summary>
    /// Lists all descendants, each child ahead of its own, but not the node itself; callers that
    /// want the node too add it.
    /// </summary>
    static IEnumerable<Ponder.Engine.Scene.Node> Below(Ponder.Engine.Scene.Node node) =>
        node.Children.SelectMany(c => Below(c).Prepend(c));

    /// <summary>
    /// A shadow falls down the screen: one drawn by a shape on the turning wheel would swing round with it, so the
    /// wheel's shadow is cast by a still disc beneath it.
    /// </summary>
    [Theory]
    [InlineData(WindowId.ROULETTE)]
    [InlineData(WindowId.ROULETTE2)]
    [InlineData(WindowId.ROULETTE3)]
    public void No_shadow_turns_with_the_wheel(WindowId id)
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        WindowManager.Open(id);
        game.Seconds(0.5);
        var frame = (UI.Lobby.UIWheelFrame)WindowManager.GetWindow(id)!.ContentPane!;
        var turning = Below(frame.frmItems).Prepend(frame.frmItems).OfType<Ponder.Engine.Widgets.Shape>()
            .Where(s => !s.ShadowColor.IsNone && s.ShadowOffset != 0).ToList();
        Assert.True(turning.Count == 0, $"{turning.Count} shapes on the wheel cast a shadow that turns with it");
        // Looks only outside the wheel's own branch. The shape must be at least nine tenths as
        // wide as the wheel, so the shadow of some small part cannot stand in for the disc's.
        var still = Below(frame).Except(Below(frame.frmItems)).OfType<Ponder.Engine.Widgets.Shape>()
            .Where(s => !s.ShadowColor.IsNone && s.ShadowOffset != 0 && s.Width >= frame.frmItems.Width * 0.9f);
        Assert.NotEmpty(still);
    }
}

/// <summary>Where flying coins land.</summary>
[Collection(ShellCollection.Name)]
public sealed class CoinFlightTests
{
    /// <summary>Inside a level the hint button shows the only coins: the coins of a reward fly onto it.</summary>
    [Fact]
    public void Coins_won_inside_a_level_land_on_the_hint_buttons_coin()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        var hint = UI.Common.UIAdGameTipsCom.CreateInstance()!;
        hint.SetPosition(471, 976);
        game.Stage.UI.AddChild(hint);
        // The button needs a moment on the stage before its place is measured, and the flight must
        // start after it is there to be aimed at.
        game.Seconds(0.2);
        var corner = hint.LocalToGlobal(System.Numerics.Vector2.Zero);
        var hintRect = new Ponder.Engine.Geometry.Rect(corner.X, corner.Y, hint.Width, hint.Height);

        WindowManager.Open(WindowId.COIN_MOVE);
        var frame = (UI.Common.UICoinMoveFrame)WindowManager.GetWindow(WindowId.COIN_MOVE)!.ContentPane!;
        var icon = frame.icon1;
        // The icon is caught at the end of its flight; a much earlier or later reading could miss
        // the landing.
        game.Seconds(0.85, 0.01);
        var landed = icon.LocalToGlobal(new System.Numerics.Vector2(icon.Width / 2, icon.Height / 2));
        Assert.True(hintRect.Contains(landed), $"the coins land at {landed}, the hint button is at {hintRect}");
    }

    /// <summary>The lobby's flight of coins, started by the finish window over the next level, lands there too.</summary>
    [Fact]
    public void The_finish_windows_coins_land_on_the_next_levels_hint_button()
    {
        using var lobby = new Ponder.Game.Tests.Lobby.LobbyFixture();
        var hint = UI.Common.UIAdGameTipsCom.CreateInstance()!;
        hint.SetPosition(471, 976);
        lobby.Stage.UI.AddChild(hint);
        lobby.Seconds(0.2);
        var corner = hint.LocalToGlobal(System.Numerics.Vector2.Zero);
        var hintRect = new Ponder.Engine.Geometry.Rect(corner.X, corner.Y, hint.Width, hint.Height);

        var flight = Ponder.Game.Lobby.Views.MonoFakeUI_GetCoin.Instance;
        flight.DoAnim(25);
        lobby.Seconds(1.9);
        // Only the first coin of the flight is followed.
        var coin = flight.goldList[0];
        var landed = coin.LocalToGlobal(new System.Numerics.Vector2(coin.Width / 2, coin.Height / 2));
        Assert.True(hintRect.Contains(landed), $"the coins land at {landed}, the hint button is at {hintRect}");
    }
}

/// <summary>The daily tasks opened by a level's mission button pay their claim over the level.</summary>
[Collection(ShellCollection.Name)]
public sealed class TaskClaimFlightTests
{
    /// <summary>
    /// The claim closes the dialog, and its coins fly over the level, which shows coins only on the hint button:
    /// they land there, whether the hint is free (its middle) or costs coins (its coin), never on the lobby's
    /// counter, which no level shows.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_daily_task_claimed_inside_a_level_flies_its_coins_onto_the_hint_button(bool hintIsFree)
    {
        using var lobby = new Ponder.Game.Tests.Lobby.LobbyFixture(profile: () =>
        {
            Ponder.Engine.Storage.PreferenceStore.SetInt("PassFLOW_EASY", 10);
            // With the free hint used up, the button shows its price and coin, which gives the
            // flight a smaller target.
            if (!hintIsFree) Ponder.Engine.Storage.PreferenceStore.SetInt("freeTipsUsedCnt", 1);
        });
        // Registers the package that holds the mission window from the game's own table. The ids
        // are unregistered first so that these rows replace any the fixture has set.
        foreach (var (binder, package, rows) in Ponder.Game.Boot.WindowTable.Rows().Where(r => r.rows.Any(w => w.windowId == WindowId.MISSION)))
        {
            foreach (var row in rows) WindowManager.Unregister(row.windowId);
            WinTool.InitWindowPackage(binder, package, rows);
        }
        var hint = UI.Common.UIAdGameTipsCom.CreateInstance()!;
        hint.SetPosition(471, 976);
        lobby.Stage.UI.AddChild(hint);
        var mission = Ponder.Game.Progress.Missions.MissionModel.inst.dicMissionData.Values.OrderBy(d => d.sort).First();
        var info = Ponder.Game.Progress.Missions.MissionModel.inst.dicMissionInfo[mission.id];
        // Sets the count to exactly what the current stage needs, so the first mission by sort
        // order can be claimed without playing.
        info.checkCount = mission.lstStage[info.stageIndex].checkCount;
        lobby.Seconds(0.2);
        // A free hint shows no coin, so the whole button is the target; otherwise only its coin
        // image is, which is the stricter check.
        var mark = hintIsFree ? hint : hint.GetChildOfContent("imgCoin")!;
        var corner = mark.LocalToGlobal(System.Numerics.Vector2.Zero);
        var markRect = new Ponder.Engine.Geometry.Rect(corner.X, corner.Y, mark.Width, mark.Height);

        WindowManager.Open(WindowId.MISSION);
        lobby.Seconds(0.5);
        var dialog = Ponder.Game.Lobby.Views.MonoFakeUI_Task.Instance;
        Assert.True(dialog.IsShown);
        lobby.Tap(Ponder.Game.Lobby.FakeUI.ElementPath.Find(dialog.cell_1.Node, "button_get")!);
        // Single requires exactly one flight under the top root, so a claim that starts none or
        // two fails here.
        var flight = lobby.Manager.TopRoot.Children.Select(n => n.GetBehaviour<Ponder.Game.Lobby.Views.MonoFakeUI_GetCoin>())
            .Single(f => f != null)!;
        lobby.Seconds(1.9);

        // The dialog must be gone by the time the coins land, or it would cover the level they fly
        // over.
        Assert.False(dialog.IsShown);
        var coin = flight.goldList[0];
        var landed = coin.LocalToGlobal(new System.Numerics.Vector2(coin.Width / 2, coin.Height / 2));
        Assert.True(markRect.Contains(landed), $"the coins land at {landed}, the hint button's coins are at {markRect}");
    }
}
