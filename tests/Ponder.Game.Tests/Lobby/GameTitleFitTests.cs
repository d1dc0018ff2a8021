/*
 * Lays out each game's name as a Label, with the box and font sizes read from the shipped layout
 * files, and checks the lines, fit and glyphs that result. The theory runs once per language, and
 * each run tries every translated name in all the title boxes. No lobby is started, so the sizes
 * in the XML and the language files are what decide the result.
 */
using System.Xml.Linq;
using Ponder.Engine.Layouts;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Tests.Framework;

namespace Ponder.Game.Tests.Lobby;

/// <summary>
/// A game's name stands on one line, at a size that reads, on its home card and over its mode and level lists, in
/// every language: titles whose boxes are single lines show a break in the name as a second, smaller line.
/// </summary>
public sealed class GameTitleFitTests
{
    static readonly (string Layout, string Label)[] Titles =
    [
        ("GameCell", "text_game_name"),
        ("FakeUI_Difficulty", "text_page_title"),
        ("FakeUI_Level", "text_page_title"),
    ];

    public static TheoryData<string> Languages() => [.. LangueCode.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_game_name_fits_its_titles_on_one_line(string code)
    {
        var table = Ponder.Game.Tests.Framework.LayoutTextFitTests.LanguageFile(code + "_code");
        // The GAME_MODE_ keys share the prefix but name modes, so they are left out. The language
        // table is looked up by the source text and not by its key, and a name without a
        // translation is tested as it stands in the source.
        var names = GameText.Sources.Where(s => s.Key.StartsWith("GAME_", StringComparison.Ordinal) && !s.Key.StartsWith("GAME_MODE_", StringComparison.Ordinal) && s.Value.Length > 0)
            .Select(s => table.GetValueOrDefault(s.Value, s.Value)).ToList();
        // With no names the loops below would check nothing and still pass.
        Assert.NotEmpty(names);
        foreach (var (layout, name) in Titles)
        {
            var box = XElement.Load(Path.Combine(ThemeContrast.Assets, "prefabs", "FakeUI", layout + ".xml"))
                .Descendants().First(e => (string?)e.Attribute("name") == name);
            var (width, height) = NodeProperties.Pair(box.Attribute("size")!.Value);
            float least = NodeProperties.F(box.Attribute("minFontSize")!.Value);
            foreach (var text in names)
            {
                // Shrinking may go from the layout's fontSize down to its minFontSize, so a name
                // fails only when it is too wide even at the smallest size.
                var label = new Label(name)
                {
                    Text = text,
                    FontSize = NodeProperties.F(box.Attribute("fontSize")!.Value),
                    AutoSize = AutoSize.Shrink,
                    MinFontSize = least,
                    SingleLine = true,
                };
                label.SetSize(width, height);
                var fit = label.TextLayout;
                Assert.True(fit.Lines.Count == 1, $"{code} {layout}: \"{text}\" takes {fit.Lines.Count} lines");
                Assert.True(fit.Fits, $"{code} {layout}: \"{text}\" does not fit {width} x {height}");
                // Glyph 0 is a font's mark for a missing character, so this catches names the
                // fonts cannot draw.
                Assert.All(fit.Lines.SelectMany(l => l.Runs), r => Assert.DoesNotContain((ushort)0, r.Glyphs));
                label.Dispose();
            }
        }
    }
}
