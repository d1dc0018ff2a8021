/*
 * Checks that the snow effect follows the chosen theme. A test sets the theme on the shared
 * CharModel, runs frames so GameThemeEffectManager can load or drop its effect, then looks at the
 * manager and the stage. The last test draws real frames and counts changed pixels. Model,
 * resource root and packages are static, so setup and Dispose reset the model, and Dispose also
 * removes the packages.
 */
using Ponder.Engine.Particles;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Progress.Char;
using SkiaSharp;

namespace Ponder.Game.Tests.Framework;

public sealed class ThemeEffectTests : IDisposable
{
    readonly FrameworkFixture _f = new();
    readonly GameThemeEffectManager _manager;

    public ThemeEffectTests()
    {
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets()!);
        CharModel.Reset();
        _manager = _f.Stage.World.AddChild(new Node("ThemeEffect")).AddBehaviour<GameThemeEffectManager>();
        _f.Frames(2);
    }

    public void Dispose()
    {
        // The manager goes first, while the model and the stage it works with still exist.
        _manager.Node.Dispose();
        CharModel.Reset();
        Ponder.Engine.Layouts.UIPackage.RemoveAllPackages();
        _f.Dispose();
    }

    /// <summary>
    /// Counts on the stage root rather than through the manager, so an effect the manager no longer
    /// refers to is still found.
    /// </summary>
    int Effects => _f.Stage.Root.Children.Count(n => n.SortingOrder == GameThemeEffectManager.EFFECT_SORTING_ORDER);

    [Fact]
    public void Christmas_snows_and_any_other_theme_stops_it()
    {
        Assert.Null(_manager.Effect);
        CharModel.inst.gameTheme = GameTheme.CHRISTMAS;
        _f.Frames(2);
        Assert.NotNull(_manager.Effect);
        Assert.Equal(1, Effects);
        Assert.True(_manager.Effect!.Descendants().OfType<ParticleSystem>().Sum(p => p.LiveCount) > 0);

        // Hiding only deactivates the node: the manager keeps the same effect, and showing
        // activates it again.
        Message.Send(MsgType.HIDE_GAME_THEME_EFFECT);
        Assert.False(_manager.Effect.ActiveSelf);
        Message.Send(MsgType.SHOW_GAME_THEME_EFFECT);
        Assert.True(_manager.Effect.ActiveSelf);

        CharModel.inst.gameTheme = GameTheme.WASTELAND;
        _f.Frames(2);
        Assert.Null(_manager.Effect);
        Assert.Equal(0, Effects);
    }

    [Theory]
    [InlineData(new[] { GameTheme.CHRISTMAS, GameTheme.NIGHT }, 0)]
    [InlineData(new[] { GameTheme.CHRISTMAS, GameTheme.NORMAL, GameTheme.CHRISTMAS }, 1)]
    public void Changing_the_theme_while_the_effect_loads_leaves_only_the_current_themes(GameTheme[] themes, int effects)
    {
        // No frame runs between the changes, so earlier loads are still pending when the theme
        // moves on. Returning to CHRISTMAS must leave one effect, not two.
        foreach (var theme in themes) CharModel.inst.gameTheme = theme;
        _f.Frames(3);
        Assert.Equal(effects, Effects);
        Assert.Equal(effects == 1, _manager.Effect != null);
    }

    [Fact]
    public void The_snow_falls_over_the_windows()
    {
        var card = new Ponder.Engine.Widgets.Shape("card") { Palette = Ponder.Engine.Drawing.Palette.Load("CHRISTMAS") };
        card.SetPosition(32, 200);
        card.SetSize(576, 400);
        card.DrawRect(0, default, Ponder.Engine.Drawing.ColorRef.Parse("accent"), 32);
        _f.Stage.UI.AddChild(card);
        _f.Stage.Background = new SKColor(0xEF, 0xF6, 0xF2);
        CharModel.inst.gameTheme = GameTheme.CHRISTMAS;
        // Sixty frames of 1/30 second give the snow two seconds to reach the card.
        _f.Frames(60, 1 / 30.0);

        using var shot = _f.Stage.Snapshot();
        using (var file = File.Create(Path.Combine(Path.GetTempPath(), "ponder-snow.png")))
            shot.Encode(file, SKEncodedImageFormat.Png, 90);
        int onCard = 0;
        // Every second pixel is read in both directions, 280 by 190 samples. One that differs from
        // the card's plain colour counts as snow drawn on top.
        for (int y = 210; y < 590; y += 2)
            for (int x = 40; x < 600; x += 2)
                if (shot.GetPixel(x, y) != new SKColor(0xC8, 0x32, 0x3C)) onCard++;
        Assert.True(onCard > 200, $"{onCard} snow pixels over the card");
    }
}
