using System.Xml.Linq;
using Ponder.Engine.Resources;

namespace Ponder.Game.Tests.Shell;

public class TopBarPlacementTests
{
    /// <summary>Every game layout that carries the common top bar puts it in the same place, so the back button and the level stand alike in all games.</summary>
    [Fact]
    public void Every_game_layout_places_the_common_top_bar_alike()
    {
        var assets = AssetLocator.FindSourceAssets() ?? throw new DirectoryNotFoundException("assets");
        var places = Directory.EnumerateFiles(Path.Combine(assets, "UI"), "*.xml", SearchOption.AllDirectories)
            .SelectMany(file => XDocument.Load(file).Descendants("component")
                .Where(c => (string?)c.Attribute("src") == "TopAreaFrame" && (string?)c.Attribute("pkg") == "Common")
                .Select(c => (layout: Path.GetRelativePath(assets, file), xy: (string?)c.Attribute("xy") ?? "0,0")))
            .ToList();
        Assert.True(places.Count >= 10, $"only {places.Count} layouts carry the top bar");
        Assert.All(places, p => Assert.True(p.xy == "0,0", $"{p.layout} puts the top bar at {p.xy}"));
    }
}
