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
        var bindings = typeof(CommonBinder).Assembly.GetTypes()
            .Where(t => t.Namespace == "UI.Common" && typeof(Component).IsAssignableFrom(t) && t.GetField("URL") is { } f && f.GetValue(null) is string url && url.StartsWith("ui://Common/", StringComparison.Ordinal))
            .ToList();
        var failures = new List<string>();
        foreach (var type in bindings)
        {
            var url = (string)type.GetField("URL")!.GetValue(null)!;
            try
            {
                var made = UIPackage.CreateObjectFromUrl(url);
                if (made?.GetType() != type) failures.Add($"{url} made {made?.GetType().Name ?? "nothing"}");
                made?.Dispose();
            }
            catch (MissingPartException e)
            {
                failures.Add(e.Message);
            }
        }
        Assert.Empty(failures);
        Assert.True(bindings.Count >= 83, $"only {bindings.Count} bindings");
    }

    [Fact]
    public void The_hint_menu_and_the_pause_menu_draw()
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        var ui = game.Stage.UI;
        var paper = UICommonBgImg1.CreateInstance()!;
        ui.AddChild(paper);
        var menu = UIMenuFrame.CreateInstance()!;
        string[] pages = ["resume", "help", "soundOpen", "level", "home"];
        UIBtnMenuSelect[] rows = [menu.btnResume, menu.btnHelp, menu.btnSound, menu.btnLevelSelect, menu.btnHome];
        for (int i = 0; i < rows.Length; i++) rows[i].buttonType.SelectedPage = pages[i];
        ui.AddChild(menu);
        menu.jinchang.Play();
        game.Seconds(0.6);
        ShellScreens.Shoot(game, "menu");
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
        ui.RemoveChildren(true);
    }
}
