using Ponder.Engine.Drawing;
using Ponder.Engine.Resources;
using SkiaSharp;

namespace Ponder.Engine.Tests.Drawing;

public sealed class PaletteTests
{
    /// <summary>The roles that the shipped themes give: the layouts draw with every one of them.</summary>
    static string[] ShippedRoles()
    {
        var file = ResourceStore.Find("themes/NORMAL", ".json")!;
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
        return [.. document.RootElement.EnumerateObject().Select(m => m.Name)];
    }

    [Theory]
    [InlineData("{\"paper\": \"#101010\", \"sha")]
    [InlineData("[1, 2]")]
    [InlineData("{\"paper\": 5}")]
    [InlineData("\u0000\u0000garbage")]
    [InlineData("{\"paper\": \"#101010\", \"shadow\": \"#GGGGGG\"}")]
    [InlineData("{}")]
    public void A_damaged_theme_draws_every_role_in_a_real_colour(string text)
    {
        var palette = Palette.Parse("DAMAGED", text);

        Assert.NotNull(palette);
        Assert.All(ShippedRoles(), role => Assert.NotEqual(SKColors.Magenta, palette.Get(role)));
    }
}
