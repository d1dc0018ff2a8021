/*
 * Checks that components follow the game theme, from creation until they are disposed. The
 * constructor writes palettes and two small layouts into the fixture and registers the classes
 * that wrap them; the tests then change CharModel and read the controller page, the palette and
 * the listener count. CharModel and UIPackage are static, so Dispose clears both after the
 * components are gone.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Resources;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Tests.Framework;

public sealed class ThemeTests : IDisposable
{
    /// <summary>
    /// The page names equal the GameTheme names, which is how a theme finds its page. The gear
    /// shows the moon on the NIGHT page alone.
    /// </summary>
    const string Themed = """
        <component size="200,100">
          <controller name="ctrlTheme" pages="NORMAL,CHRISTMAS,NIGHT,WASTELAND"/>
          <graph name="bg" size="200,100" type="rect" fill="card"/>
          <graph name="moon" size="20,20" type="ellipse" fill="accent">
            <gear controller="ctrlTheme" pages="NIGHT"/>
          </graph>
        </component>
        """;

    readonly FrameworkFixture _f = new();
    /// <summary>
    /// Components made by a test, kept so that Dispose can release them even when an assertion
    /// fails midway.
    /// </summary>
    readonly List<Ponder.Engine.Scene.Node> _made = [];

    /// <summary>A binding as the packages declare them: its parts are filled by name.</summary>
    public sealed class UIThemed : GComponentExtend
    {
        /// <summary>
        /// Field names must match the part names in the layout. The null! values hold only until
        /// creation fills them.
        /// </summary>
        public Controller ctrlTheme = null!;
        public Shape bg = null!;
        public Shape moon = null!;
    }

    public ThemeTests()
    {
        foreach (var theme in Enum.GetNames<GameTheme>())
            _f.Write($"themes/{theme}.json", File.ReadAllText(Path.Combine(AssetLocator.FindSourceAssets()!, "themes", theme + ".json")));
        _f.Write("UI/Test/Themed.xml", Themed);
        _f.Write("UI/Test/Plain.xml", """<component size="10,10"><graph name="bg" size="10,10" type="rect" fill="card"/></component>""");
        UIPackage.AddPackage("UI/Test");
        // The factories must be in place before a component is created, since Make casts the
        // result to UIThemed.
        UIPackage.SetPackageItemExtension("ui://Test/Themed", () => new UIThemed());
        UIPackage.SetPackageItemExtension("ui://Test/Plain", () => new GComponentExtend());
        CharModel.Reset();
    }

    public void Dispose()
    {
        // Live components follow the bus until disposed.
        foreach (var c in _made) c.Dispose();
        // Resetting after the components are disposed means none of them reacts to the change.
        CharModel.Reset();
        UIPackage.RemoveAllPackages();
        _f.Dispose();
    }

    UIThemed Make() => Keep((UIThemed)UIPackage.CreateObject("Test", "Themed")!);

    T Keep<T>(T node) where T : Ponder.Engine.Scene.Node
    {
        _made.Add(node);
        return node;
    }

    [Fact]
    public void Live_and_later_components_show_the_chosen_theme_and_its_colours()
    {
        var live = Make();
        Assert.Equal("NORMAL", live.ctrlTheme.SelectedPage);
        Assert.False(live.moon.Visible);

        CharModel.inst.gameTheme = GameTheme.NIGHT;

        // No frame runs after the change: live components are updated within the assignment
        // itself.
        Assert.Equal("NIGHT", live.ctrlTheme.SelectedPage);
        Assert.True(live.moon.Visible);
        Assert.Equal("NIGHT", live.Palette?.Name);
        // The fill is stored as the name "card", so the same reference resolves to another colour
        // once the palette is NIGHT.
        Assert.Equal(new SkiaSharp.SKColor(0x23, 0x28, 0x40), live.bg.Resolve(live.bg.FillColor));
        var later = Make();
        Assert.Equal("NIGHT", later.ctrlTheme.SelectedPage);
    }

    [Fact]
    public void Wasteland_stands_in_for_normal_when_asked()
    {
        // The flag affects NORMAL alone: the theme is still NORMAL here but shows the WASTELAND
        // page, while CHRISTMAS below shows its own.
        CharModel.inst.gameThemeWastelandReplaceNormal = true;
        var c = Make();
        Assert.Equal("WASTELAND", c.ctrlTheme.SelectedPage);
        CharModel.inst.gameTheme = GameTheme.CHRISTMAS;
        Assert.Equal("CHRISTMAS", c.ctrlTheme.SelectedPage);
    }

    [Fact]
    public void A_disposed_component_stops_following_and_one_without_the_controller_is_left_alone()
    {
        int before = CharModel.inst.ListenerCount(CharEvent.GAME_THEME_CHANGE);
        var c = Make();
        var plain = Keep(UIPackage.CreateObject("Test", "Plain")!);
        // Each component adds one listener, including Plain, which has no ctrlTheme. Comparing
        // with the count taken before keeps the test independent of other listeners.
        Assert.Equal(before + 2, CharModel.inst.ListenerCount(CharEvent.GAME_THEME_CHANGE));
        c.Dispose();
        plain.Dispose();
        Assert.Equal(before, CharModel.inst.ListenerCount(CharEvent.GAME_THEME_CHANGE));

        CharModel.inst.gameTheme = GameTheme.NIGHT;
        // The disposed component keeps the page it had last, which shows that the change no longer
        // reached it.
        Assert.Equal("NORMAL", c.ctrlTheme.SelectedPage);
        Assert.Null(plain.Palette);
    }

    [Fact]
    public void A_missing_declared_part_names_itself()
    {
        // This replaces the constructor's factory for Plain. UIThemed declares ctrlTheme, which
        // the Plain layout lacks, so creation must throw and name that part.
        UIPackage.SetPackageItemExtension("ui://Test/Plain", () => new UIThemed());
        var e = Assert.Throws<MissingPartException>(() => UIPackage.CreateObject("Test", "Plain"));
        Assert.Contains("ctrlTheme", e.Message);
    }

    [Fact]
    public void The_theme_settings_name_and_picture_every_theme()
    {
        // The settings and pictures are read from the source assets, not from the fixture's
        // folder.
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets()!);
        var so = MyThemeManager.Instance.SoAboutTheme;
        Assert.Same(so, MyThemeManager.Instance.SoAboutTheme);
        // Walking the enumeration makes a newly added theme fail here until it has a name and a
        // picture that loads.
        foreach (var theme in Enum.GetValues<GameTheme>())
        {
            Assert.False(string.IsNullOrEmpty(so.GameThemeENGNameDic[theme]));
            Assert.NotNull(Ponder.Engine.Drawing.Picture.Get(so.GameThemeShowImageDic[theme]));
        }
    }
}
