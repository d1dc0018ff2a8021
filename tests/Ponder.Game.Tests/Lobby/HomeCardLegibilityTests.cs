/*
 * Reads the colours of the continue button's disc and triangle from the home card's layout file
 * and measures their contrast in each theme's palette, without building or drawing the card.
 */
using System.Xml.Linq;
using Ponder.Engine.Drawing;
using Ponder.Game.Tests.Framework;

namespace Ponder.Game.Tests.Lobby;

/// <summary>The home card's continue button, a disc of a fixed colour, reads in every theme.</summary>
public sealed class HomeCardLegibilityTests
{
    [Theory]
    [MemberData(nameof(ThemeContrast.Themes), MemberType = typeof(ThemeContrast))]
    public void The_continue_buttons_triangle_stands_out_from_its_disc(string theme)
    {
        var palette = ThemeContrast.Load(theme);
        var cell = XElement.Load(Path.Combine(ThemeContrast.Assets, "prefabs", "FakeUI", "GameCell.xml"));
        var button = cell.Descendants().Single(e => (string?)e.Attribute("name") == "image_last_play");
        var disc = ColorRef.Parse(button.Elements().Single(e => (string?)e.Attribute("name") == "dot").Attribute("fill")!.Value);
        var icon = ColorRef.Parse(button.Elements().Single(e => (string?)e.Attribute("name") == "icon").Attribute("color")!.Value);

        // The disc is first laid over the theme's card colour, so that a see-through fill is
        // judged as it looks on the card and the triangle is compared with the blended result.
        var discColor = ThemeContrast.Over(disc, palette["card"], palette);
        double ratio = ThemeContrast.Contrast(icon.Resolve(palette), discColor);

        Assert.True(ratio >= ThemeContrast.TEXT, $"{theme}: {ratio:0.00}");
    }
}
