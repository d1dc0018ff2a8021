using Ponder.Engine.Text;

namespace Ponder.Engine.Tests.Text;

public class RightToLeftTests
{
    static TextLine Line(string text)
    {
        var layout = new TextLayout();
        layout.SetText(text, new TextStyle(30, true));
        return layout.Lines[0];
    }

    /// <summary>The characters of each run, left to right on the screen.</summary>
    static string[] VisualRuns(string text, TextLine line) =>
        [.. line.Runs.Select(r => text[r.Start..r.End].Trim()).Where(s => s.Length > 0)];

    [Fact]
    public void Arabic_with_numbers_reads_right_to_left_and_its_numbers_left_to_right()
    {
        const string text = "المستوى 12 من 300";
        var line = Line(text);

        Assert.Equal(["300", "من", "12", "المستوى"], VisualRuns(text, line));
        foreach (var run in line.Runs)
        {
            bool digits = char.IsAsciiDigit(text[run.Start]);
            Assert.Equal(!digits, run.RightToLeft);
            var clusters = run.Clusters;
            for (int i = 1; i < clusters.Length; i++)
                Assert.True(digits ? clusters[i] > clusters[i - 1] : clusters[i] <= clusters[i - 1]);
        }
        for (int i = 1; i < line.Runs.Count; i++) Assert.True(line.Runs[i].X >= line.Runs[i - 1].X);
    }

    [Theory]
    [InlineData("Level 3 of 7", new[] { "Level 3 of 7" })]
    [InlineData("Level عربي two", new[] { "Level", "عربي", "two" })]
    // A number after an Arabic word belongs to it, so it stands on its left.
    [InlineData("Level عربي 3", new[] { "Level", "3", "عربي" })]
    [InlineData("שלום 2024 עולם", new[] { "עולם", "2024", "שלום" })]
    [InlineData("مرحبا 3", new[] { "3", "مرحبا" })]
    public void Mixed_directions_are_ordered_by_the_first_strong_character(string text, string[] expected)
    {
        Assert.Equal(expected, VisualRuns(text, Line(text)));
    }

    [Fact]
    public void Arabic_letters_are_joined()
    {
        var word = Line("عرب").Runs.Single();
        var alone = Line("ع").Runs.Single();

        // The first letter of a joined word takes its initial form, a different glyph from the letter alone.
        int first = Array.IndexOf(word.Clusters, 0);
        Assert.NotEqual(alone.Glyphs[0], word.Glyphs[first]);
        Assert.DoesNotContain((ushort)0, word.Glyphs);
    }
}
