/*
 * Checks that shipped layouts with a theme controller really follow the game's theme. The layouts
 * are found by searching the XML sources, so a new one is covered without being listed here. The
 * packages are loaded afresh, one component is made from each layout, and the theme is then
 * changed through CharModel alone; the components must pick up both the page and the palette by
 * themselves.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class ThemedLayoutTests
{
    /// <summary>Every shipped item whose layout declares the theme controller, as (package, item).</summary>
    static List<(string package, string item)> ThemedItems()
    {
        // The folder directly above a layout file gives the package name, and the file name gives
        // the item; ordinal sorting keeps the order the same on every machine.
        var ui = Path.Combine(Ponder.Engine.Resources.AssetLocator.FindSourceAssets()!, "UI");
        return [.. Directory.EnumerateFiles(ui, "*.xml", SearchOption.AllDirectories)
            .Where(f => File.ReadAllText(f).Contains("name=\"" + GameThemeControllerProxy.THEME_CONTROLLER + "\"", StringComparison.Ordinal))
            .Select(f => (Path.GetFileName(Path.GetDirectoryName(f)!), Path.GetFileNameWithoutExtension(f)))
            .OrderBy(p => p.Item1, StringComparer.Ordinal).ThenBy(p => p.Item2, StringComparer.Ordinal)];
    }

    /// <summary>Binds every package's classes and adds every package afresh from the shipped assets; answers them.</summary>
    static List<string> BindEveryPackage()
    {
        // A package an earlier test left added may have been read from a folder that is gone.
        foreach (var package in UITool.LoadedPackages.ToList()) UITool.RemovePackage(package);
        // Holds only the packages loaded by this call, so the caller can remove exactly those.
        var added = new List<string>();
        foreach (var (binder, package, _) in WindowTable.Rows())
        {
            binder.GetMethod("BindAll")!.Invoke(null, null);
            // Several rows may name one package; the binder still runs for each row, but the
            // package is loaded and listed once.
            if (UITool.IsLoaded(package)) continue;
            UITool.LoadUIPackage(package, true);
            added.Add(package);
        }
        return added;
    }

    [Fact]
    public void Every_shipped_layout_with_the_theme_controller_follows_a_theme_switch_and_shows_its_palette()
    {
        using var game = new ShellFixture();
        var added = BindEveryPackage();
        Ponder.Game.Lobby.GameThemePalette.Follow();
        var items = ThemedItems();
        // Without this floor, a search that found nothing would let the checks below pass on empty
        // lists.
        Assert.True(items.Count >= 97, $"only {items.Count} themed layouts");
        var made = new List<(string name, Component component, Controller theme)>();
        var unbound = new List<string>();
        foreach (var (package, item) in items)
        {
            var c = UIPackage.CreateObject(package, item);
            // An item that cannot be created and one that lacks the controller both end up here,
            // so a failure names them together.
            if (c?.GetController(GameThemeControllerProxy.THEME_CONTROLLER) is not { } controller) { unbound.Add($"{package}/{item}"); continue; }
            made.Add(($"{package}/{item}", c, controller));
        }
        Assert.Empty(unbound);
        try
        {
            Assert.All(made, m => Assert.Equal("NORMAL", m.theme.SelectedPage));

            CharModel.inst.gameTheme = GameTheme.NIGHT;
            // Filtering down to names makes a failure list the layouts that did not follow.
            Assert.Empty(made.Where(m => m.theme.SelectedPage != "NIGHT" || m.component.EffectivePalette.Name != "NIGHT").Select(m => m.name));

            // With this flag on, choosing NORMAL must show WASTELAND. It is set while NIGHT is
            // active, so the next assignment is a real change of theme.
            CharModel.inst.gameThemeWastelandReplaceNormal = true;
            CharModel.inst.gameTheme = GameTheme.NORMAL;
            Assert.Empty(made.Where(m => m.theme.SelectedPage != "WASTELAND" || m.component.EffectivePalette.Name != "WASTELAND").Select(m => m.name));
            Assert.Equal("WASTELAND", Ponder.Engine.Drawing.Palette.Current.Name);
        }
        finally
        {
            // Components go before the packages they were made from.
            foreach (var m in made) m.component.Dispose();
            foreach (var package in added) UITool.RemovePackage(package);
        }
    }
}
