using System.Xml.Linq;
using Ponder.Engine.Drawing;
using Ponder.Game.Framework.Loading;
using Ponder.Engine.Resources;
using Ponder.Engine.Storage;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Progress.Char;
using Ponder.Game.Tests.Framework;

namespace Ponder.Game.Tests.Boot;

public sealed class StartSplashTests : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("ponder-splash").FullName;

    public void Dispose()
    {
        foreach (var package in UITool.LoadedPackages.ToList()) UITool.RemovePackage(package);
        ProcessReset.All();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }

    /// <summary>A picture of the start screen that is not read early makes the first frame wait for the vector reader.</summary>
    [Fact]
    public void The_pictures_read_early_are_those_of_the_start_screen()
    {
        var layout = XElement.Load(Path.Combine(AssetLocator.FindSourceAssets()!, "UI", "Preload", "PreloadFrame.xml"));
        var pictures = layout.Descendants("image").Select(i => (string)i.Attribute("src")!).Order();
        Assert.Equal(pictures, StartSplash.Pictures.Order());
    }

    /// <summary>A night player's start screen is dark from its first frame, not the day's paper until the home loads.</summary>
    [Fact]
    public void The_first_frame_is_drawn_in_the_saved_theme()
    {
        ProcessReset.All();
        PreferenceStore.Open(_data);
        PreferenceStore.SetInt(PrefsDef.GAME_THEME, (int)GameTheme.NIGHT);
        PreferenceStore.Close();

        var stage = GameEntry.Start(new TestHost(_data), new GameOptions(), AssetLocator.FindSourceAssets());

        Assert.Equal(nameof(GameTheme.NIGHT), Palette.Current.Name);
        var paper = stage.UI.Descendants().OfType<Ponder.Engine.Widgets.Shape>().First(s => s.Name == "paper");
        Assert.Equal(Palette.Load(nameof(GameTheme.NIGHT))!["paper"], paper.Resolve(paper.FillColor));
    }
}
