/*
 * Builds the shared interface parts and looks at them on a running stage: bound classes, the guide
 * finger, the pause menu, small parts and the coin counter. ShellScreens.Prepare runs before the
 * parts are created, and time is then stepped by hand so that animations reach a known point
 * before anything is read or drawn. A second class checks the game background, whose behaviour
 * fits a picture to the main camera and swaps it when the theme changes.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using UI.Common;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class CommonBindingTests
{
    [Fact]
    public void Every_bound_item_of_the_shared_package_builds_as_its_class_with_every_part()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        // Each binding carries its package address in a static URL field, read here by reflection.
        // A bound type without that field would stop the test with an exception.
        var bindings = BoundItems.Of("UI.Common").Where(t => ((string)t.GetField("URL")!.GetValue(null)!).StartsWith("ui://Common/", StringComparison.Ordinal)).ToList();
        Assert.Empty(BoundItems.Failures(bindings));
        // The lower bound keeps the check above from passing on an empty or shortened list, for
        // instance if the address filter stopped matching.
        Assert.True(bindings.Count >= 83, $"only {bindings.Count} bindings");
    }

    [Fact]
    public void The_global_guide_finger_hosts_the_common_guide_overlay()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        // The global assets must be loaded first, because the finger is instantiated from them.
        Ponder.Game.Boot.GameInit.LoadGlobalAssets();
        var finger = Ponder.Game.Framework.Loading.GlobalAssets.inst!.guideFinger!.Instantiate();
        Assert.IsType<UICommonGuideFrame>(finger.GetChildOfContent("frmGuide"));
        finger.Dispose();
    }

    [Fact]
    public void The_pause_menu_rows_and_the_small_parts_draw_in_each_theme()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        var ui = game.Stage.UI;
        var paper = UICommonBgImg1.CreateInstance()!;
        ui.AddChild(paper);
        var menu = UIMenuFrame.CreateInstance()!;
        string[] pages = ["resume", "help", "soundOpen", "level", "home"];
        UIBtnMenuSelect[] rows = [menu.btnResume, menu.btnHelp, menu.btnSound, menu.btnLevelSelect, menu.btnHome];
        // The five rows share one button class, and the page name picks the look of each. Both
        // arrays are read by index, so their order must match.
        for (int i = 0; i < rows.Length; i++) rows[i].buttonType.SelectedPage = pages[i];
        ui.AddChild(menu);
        menu.jinchang.Play();
        game.Seconds(0.6);
        ShellScreens.Shoot(game, "menu");
        ShellScreens.AssertDrawInEachTheme(game, rows, "ink", "card");
        // The menu is cleared away so that it is not in the second picture.
        ui.RemoveChildren(true);

        ui.AddChild(UICommonBgImg2.CreateInstance()!);
        var tips = UIBuyTipsMenu.CreateInstance()!;
        tips.SetPosition(48, 120);
        ui.AddChild(tips);
        var level = UICharLevelFrame.CreateInstance()!;
        level.SetPosition(48, 620);
        level.Max = 10;
        level.Value = 6;
        ui.AddChild(level);
        var stars = UIStarFrame.CreateInstance()!;
        stars.SetPosition(96, 720);
        ui.AddChild(stars);
        var banner = UIFakeBannerFrame.CreateInstance()!;
        banner.SetPosition(0, 1024);
        ui.AddChild(banner);
        tips.tShow.Play();
        stars.starEffect1.Play();
        game.Seconds(0.8);
        ShellScreens.Shoot(game, "small-parts");
        ShellScreens.AssertDrawInEachTheme(game, [tips, level, stars, banner], "ink", "card");
        ui.RemoveChildren(true);
    }

    [Fact]
    public void At_the_coin_limit_the_counter_counts_to_the_saved_balance_and_its_widest_number_fits()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        var player = Ponder.Game.Progress.Char.CharModel.inst;
        // The balance starts one above the limit for adding gold, so the reward below falls in the
        // refused range.
        player.InitGoldFromRemote(Ponder.Game.Progress.Char.CharModel.MAX_GOLD_TO_ADD_TO + 1);
        var counter = UICoinCom.CreateInstance()!;
        game.Stage.UI.AddChild(counter);

        // A reward past the limit is refused, yet its count plays: it ends on what is saved.
        player.AddGold(50);
        counter.InitFromData(player.gold);
        game.Seconds(2);
        // The expected text comes from the store and not from the model, so a counter that ended
        // on an unsaved sum would fail.
        string saved = Ponder.Engine.Storage.PreferenceStore.GetInt("gold").ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(saved, ((Ponder.Engine.Text.Label)counter.lblCoin).Text);

        // The largest int has ten digits, the widest balance the type can hold. The lower bound of
        // 1 on the text width also rules out a label that measures as empty.
        player.InitGoldFromRemote(int.MaxValue);
        game.Seconds(2);
        foreach (var label in new[] { counter.lblCoin, counter.lblCoin2 }.Cast<Ponder.Engine.Text.Label>())
        {
            Assert.Equal("2147483647", label.Text);
            Assert.InRange(label.TextWidth, 1, label.Width);
        }
    }
}

[Collection(ShellCollection.Name)]
public sealed class GameBackgroundTests
{
    [Fact]
    public void The_background_covers_the_camera_view_and_follows_the_theme_loading_each_picture_once()
    {
        using var game = new ShellFixture();
        var cameraNode = new Ponder.Engine.Scene.Node("camera");
        game.Stage.Root.AddChild(cameraNode);
        var camera = cameraNode.AddBehaviour<Ponder.Engine.Scene.Camera>();
        camera.IsMain = true;
        // An orthographic size is half the view's height, so 5 gives a height of 10 units and a
        // width of 10 times the aspect.
        camera.OrthographicSize = 5;
        var quad = (Ponder.Engine.Widgets.Image)Ponder.Game.Shell.CommonUI.CommonGameBgBehaviour.Place(null);
        var layer = new Ponder.Engine.Scene.Node("layer");
        game.Stage.UI.AddChild(layer);
        layer.AddChild(quad);
        // The background gets two frames to find the main camera and take its size before the
        // scale is read.
        game.Frames(2);
        var bg = quad.GetBehaviour<Ponder.Game.Shell.CommonUI.CommonGameBgBehaviour>()!;
        Assert.Equal(Ponder.Engine.Scene.Camera.Aspect * 10, quad.ScaleX, 3);
        Assert.Equal(10, quad.ScaleY, 3);
        var normal = quad.Picture;
        Assert.NotNull(normal);

        var model = Ponder.Game.Progress.Char.CharModel.inst;
        model.gameTheme = Ponder.Game.Progress.Char.GameTheme.NIGHT;
        var night = quad.Picture;
        // CHRISTMAS shows the same picture as the starting theme. Going to it and back to NIGHT
        // therefore passes through four looks with only two loads.
        model.gameTheme = Ponder.Game.Progress.Char.GameTheme.CHRISTMAS;
        Assert.Same(normal, quad.Picture);
        model.gameTheme = Ponder.Game.Progress.Char.GameTheme.NIGHT;
        Assert.Same(night, quad.Picture);
        Assert.NotSame(normal, night);
        Assert.Equal(2, bg.loadCount);

        // While the behaviour is disabled it must not react to a theme change, so the night
        // picture stays.
        bg.Enabled = false;
        model.gameTheme = Ponder.Game.Progress.Char.GameTheme.WASTELAND;
        Assert.Same(night, quad.Picture);
        bg.Enabled = true;
        // The camera gives up its main role so that it is not left as the main camera when the
        // test ends.
        camera.IsMain = false;
    }
}
