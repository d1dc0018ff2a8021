using System.Xml.Linq;
using Ponder.Engine.Resources;
using Ponder.Game.Boot;

namespace Ponder.Game.Tests.Boot;

public class StartSplashTests
{
    /// <summary>A picture of the start screen that is not read early makes the first frame wait for the vector reader.</summary>
    [Fact]
    public void The_pictures_read_early_are_those_of_the_start_screen()
    {
        var layout = XElement.Load(Path.Combine(AssetLocator.FindSourceAssets()!, "UI", "Preload", "PreloadFrame.xml"));
        var pictures = layout.Descendants("image").Select(i => (string)i.Attribute("src")!).Order();
        Assert.Equal(pictures, StartSplash.Pictures.Order());
    }
}
