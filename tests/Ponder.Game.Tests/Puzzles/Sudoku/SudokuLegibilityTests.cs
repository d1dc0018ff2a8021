using System.Xml.Linq;
using Ponder.Engine.Drawing;
using SkiaSharp;
using Ponder.Game.Tests.Framework;
using static Ponder.Game.Tests.Framework.ThemeContrast;

namespace Ponder.Game.Tests.Puzzles.Sudoku;

/// <summary>
/// Every digit and note a board cell can show, on every background its layout can put under it, in every theme:
/// read from the cell's layouts and the theme files, as drawn (tints laid over the card).
/// </summary>
public sealed class SudokuLegibilityTests
{
    const double TEXT_CONTRAST = ThemeContrast.TEXT;
    const string OWN = "plain";
    static readonly string Assets = ThemeContrast.Assets;

    public static TheoryData<string> Themes => ThemeContrast.Themes;

    static XElement Named(XElement layout, string name) =>
        layout.Descendants().Single(e => (string?)e.Attribute("name") == name && e.Name != "page");

    /// <summary>The element's own value of the attribute, and each gear page's, by page name (<see cref="OWN"/> for its own).</summary>
    static Dictionary<string, string> Pages(XElement element, string attribute)
    {
        var pages = new Dictionary<string, string>();
        if (element.Attribute(attribute) is { } own) pages[OWN] = own.Value;
        foreach (var page in element.Elements("gear").Elements("page"))
            if (page.Attribute(attribute) is { } value) pages[(string)page.Attribute("name")!] = value.Value;
        return pages;
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_digit_and_note_of_a_cell_reads_at_four_and_a_half_to_one(string theme)
    {
        var palette = ThemeContrast.Load(theme);
        var cell = XElement.Load(Path.Combine(Assets, "UI", "Sudoku", "SudokuNode.xml"));
        var note = XElement.Load(Path.Combine(Assets, "UI", "Sudoku", "Candidate.xml"));

        var failures = new List<string>();
        // A role the theme lacks would be drawn magenta: every one the cell names must be there.
        ColorRef Role(string text)
        {
            var color = ColorRef.Parse(text);
            if (color.Role != null && !palette.Has(color.Role)) failures.Add($"no colour '{color.Role}'");
            return color;
        }

        var face = Over(ColorRef.Parse(Named(cell, "imgBorder").Attribute("fill")!.Value), palette["well"], palette);
        // The relation tint: none, a shared unit, the hint's checked unit, or the selected digit.
        var tints = Pages(Named(cell, "imgRelate"), "fill").ToDictionary(p => p.Key, p => Over(Role(p.Value), face, palette));
        void Check(string what, SKColor fg, SKColor bg)
        {
            double ratio = Contrast(fg, bg);
            if (ratio < TEXT_CONTRAST) failures.Add($"{what}: {ratio:0.00}");
        }

        var digitInks = Pages(Named(cell, "txtNum"), "color");
        foreach (var (state, ink) in digitInks)
            foreach (var (relation, bg) in tints)
                Check($"digit {state} on {relation}", Role(ink).Resolve(palette), bg);

        // Notes stand only in empty cells, which never share the selected digit.
        var noteInks = Pages(Named(note, "title"), "color");
        var noteFills = Pages(Named(note, "imgBG"), "fill");
        foreach (var (relation, bg) in tints.Where(t => t.Key != "num"))
            foreach (var (mark, ink) in noteInks.Where(n => n.Key != "none"))
            {
                var fill = noteFills.GetValueOrDefault(mark, noteFills.GetValueOrDefault(OWN, "none"));
                Check($"note {mark} on {relation}", Role(ink).Resolve(palette), Over(Role(fill), bg, palette));
            }

        Assert.True(digitInks.Count >= 3 && noteInks.Count >= 3 && tints.Count >= 4, "the layouts name the states read here");
        Assert.True(failures.Count == 0, $"{theme}: " + string.Join("; ", failures));
    }
}
