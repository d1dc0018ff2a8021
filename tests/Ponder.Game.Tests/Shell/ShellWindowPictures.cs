/*
 * Opens the shell's windows one by one, and the in-game bars as loose widgets, to check that they
 * draw in each theme. ShellScreens.Prepare registers the windows and loads their packages, the
 * fixture's clock runs the opening animations, then Shoot writes a picture and
 * AssertDrawInEachTheme does the checking. Both helpers switch the theme and put it back to NORMAL
 * afterwards.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Shell;

/// <summary>
/// Every window of the shell opens on a fresh profile and draws its frame in every theme, in the theme's ink and
/// cards (the effects draw their own art alone).
/// </summary>
[Collection(ShellCollection.Name)]
public sealed class ShellWindowPictures
{
    /// <summary>
    /// Each row holds the picture's file name, the window, the seconds to run before looking, the
    /// arguments for Open and the palette roles that must be on the screen. The time has to suit
    /// the window's animation: "brain-rank" gets 3 seconds, while "use-tip" is looked at after 0.3.
    /// An empty role list skips only the colour check; the window must still draw.
    /// </summary>
    public static TheoryData<string, WindowId, double, object?[], string[]> Windows => new()
    {
        { "brain-effect", WindowId.BRAIN_ADD_EFFECT, 0.8, [BrainType.LOGIC], [] },
        { "brain", WindowId.BRAIN, 0.6, [], ["ink", "card"] },
        { "brain-tip", WindowId.BRAIN_TIP, 0.6, [], ["ink", "card"] },
        { "brain-rank", WindowId.BRAIN_RANK, 3, [], ["ink", "card"] },
        { "coin-achieve", WindowId.COIN_ACHIEVE, 0.6, [40, ObtainType.OT_MISSION_REWARD], ["ink", "card"] },
        { "confirm", WindowId.CONFIRM, 0.6, ["Get a free hint?", null], ["ink", "card"] },
        { "ask", WindowId.ASK, 0.6, ["Leave this level? Your moves will be lost."], ["ink", "card"] },
        { "mission", WindowId.MISSION, 0.6, [], ["ink", "card"] },
        { "wheel1", WindowId.ROULETTE, 0.6, [], ["ink", "card"] },
        { "wheel3", WindowId.ROULETTE3, 1.8, [], ["ink", "card"] },
        { "wheel-prize", WindowId.ROULETTE_REWARD, 0.6, [1], ["ink", "card"] },
        { "use-tip", WindowId.USE_TIP_EFFECT, 0.3, [null], [] },
        { "score", WindowId.SCORE, 0.6, [false], ["ink", "card"] },
        { "rate", WindowId.RATE_US, 0.6, [false], ["ink", "card"] },
        { "contact", WindowId.CONTACT_US, 0.6, [], ["ink", "card"] },
        { "setting", WindowId.SETTING, 0.6, [], ["ink", "card"] },
        { "langue", WindowId.LANGUE, 0.6, [], ["ink", "card"] },
        { "sign-in", WindowId.SIGN_IN, 0.6, [], ["ink", "card"] },
        { "seven-day", WindowId.LB_SEVENT_REWARD, 0.6, [], ["ink", "card"] },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_window_opens_and_draws(string name, WindowId id, double seconds, object?[] args, string[] roles)
    {
        using var game = new ShellFixture();
        // The selected game and the brain values are set before Open, so a window that reads them
        // while opening finds a game in progress and not the reset state.
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        GameSltInfo.num = 10;
        BrainModel.inst.AddBrainValue(BrainType.LOGIC, 8);
        BrainModel.inst.AddBrainValue(BrainType.CREATIVE, 4);
        BrainModel.inst.AddBrainValue(BrainType.ANALYSIS, 6);
        // Must come before Open, which needs the window's registration and its package.
        ShellScreens.Prepare();
        WindowManager.Open(id, args);
        game.Seconds(seconds);
        var window = WindowManager.GetWindow(id);
        Assert.NotNull(window);
        // The picture is written before the assertions on drawing, so there is one to look at when
        // they fail.
        ShellScreens.Shoot(game, name);
        using var shot = game.Stage.Snapshot();
        // A window without a frame is measured by its content pane instead.
        ShellScreens.AssertDrawInEachTheme(game, [window.Frame ?? window.ContentPane!], roles);
    }

    [Fact]
    public void The_in_game_bars_draw()
    {
        using var game = new ShellFixture();
        Ponder.Engine.Storage.PreferenceStore.SetInt("PassCOLOR_FILL_EASY", 12);
        ShellScreens.Prepare();
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.NORMAL;
        GameSltInfo.num = 7;
        var ui = game.Stage.UI;
        var paper = new Ponder.Engine.Widgets.Shape();
        // The bars have no window behind them, so this sheet supplies the background, and with it
        // the "paper" role checked below.
        paper.SetSize(640, 1136);
        paper.DrawRect(0, Ponder.Engine.Drawing.ColorRef.None, Ponder.Engine.Drawing.ColorRef.Parse("paper"));
        ui.AddChild(paper);
        ui.AddChild(UI.Common.UITopAreaFrame.CreateInstance()!);
        var tips = UI.Common.UIAdGameTipsCom.CreateInstance()!;
        var play = UI.Common.UIAdPlayCom.CreateInstance()!;
        var home = Ponder.Engine.Layouts.UIPackage.CreateObject("Common", "IconBtn")!;
        ((Ponder.Engine.Widgets.Button)home).Icon = "art/icons/home";
        home.SetPosition(48, 980);
        play.SetPosition(208, 980);
        tips.SetPosition(456, 980);
        ui.AddChild(home);
        ui.AddChild(play);
        ui.AddChild(tips);
        game.Seconds(0.5);
        ShellScreens.Shoot(game, "in-game-bars");
        // Skipping the first child leaves out the sheet, so that only the bars and buttons are
        // measured.
        ShellScreens.AssertDrawInEachTheme(game, ui.Children.Skip(1).ToList(), "paper", "card", "ink");
        ui.RemoveChildren(true);
    }
}
