/*
 * Tests how a palette is read from theme text and how themes are looked up in the resource
 * folders. The damaged texts go straight to Palette.Parse, and the result is asked for each role
 * name that ShippedRoles reads from the shipped NORMAL theme. The lookup test changes
 * ResourceStore's static root and puts it back before it loads the theme again.
 */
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

    [Fact]
    public void A_theme_missing_from_one_assets_folder_is_found_in_the_next()
    {
        string shipped = ResourceStore.Root;
        var empty = Directory.CreateTempSubdirectory("ponder-no-themes").FullName;
        try
        {
            ResourceStore.SetRoot(empty);
            // The miss must not be remembered: the same name has to load once the shipped root is
            // back.
            Assert.Null(Palette.Load("NIGHT"));
        }
        finally
        {
            // The root is static, so it is restored even when the assertion fails, and before the
            // folder it pointed to is deleted.
            ResourceStore.SetRoot(shipped);
            Directory.Delete(empty, true);
        }
        Assert.NotNull(Palette.Load("NIGHT"));
    }
}
