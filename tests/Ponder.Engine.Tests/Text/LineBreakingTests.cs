/*
 * Checks where text wraps in English, Japanese and Thai, at explicit line breaks, and inside a
 * word too long for its line. Box widths are mostly measured from a piece of the text itself with
 * WidthOf, so the expected break holds whatever font is used. Wrapped then lays the text out in
 * that width and LinesOf gives the resulting lines.
 */
using System.Globalization;
using Ponder.Engine.Text;

namespace Ponder.Engine.Tests.Text;

public class LineBreakingTests
{
    static TextLayout Wrapped(string text, float size, float width)
    {
        var layout = new TextLayout();
        layout.SetText(text, new TextStyle(size, true));
        layout.SetBox(width, 0);
        return layout;
    }

    static float WidthOf(string text, float size)
    {
        var layout = new TextLayout();
        layout.SetText(text, new TextStyle(size, true));
        return layout.TextWidth;
    }

    /// <summary>
    /// Trailing white space is cut, so a space at which a line broke does not count in the
    /// comparisons.
    /// </summary>
    static string[] LinesOf(TextLayout layout) =>
        [.. layout.Lines.Select(l => layout.Text[l.Start..l.End].TrimEnd())];

    [Fact]
    public void English_breaks_at_the_last_space_that_fits()
    {
        // The 2 extra units keep rounding from pushing out the last word that should fit.
        float width = WidthOf("The quick brown", 30) + 2;
        var layout = Wrapped("The quick brown fox jumps over", 30, width);

        Assert.Equal(["The quick brown", "fox jumps over"], LinesOf(layout));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width));
    }

    [Fact]
    public void Line_breaks_in_the_text_start_new_lines_and_blank_lines_keep_their_height()
    {
        // Width 0 sets no limit, so only the breaks in the text make lines, and \r\n counts as
        // one.
        var layout = Wrapped("One\r\nTwo\n\nFour", 30, 0);

        Assert.Equal(["One", "Two", "", "Four"], LinesOf(layout));
        Assert.Equal(layout.Lines[0].Height, layout.Lines[2].Height);
        Assert.True(layout.Lines[3].Top > layout.Lines[2].Top);
    }

    [Fact]
    public void Chinese_breaks_between_characters_but_never_before_a_closing_mark()
    {
        const string text = "今日は晴れです。明日も晴れ";
        // Room for seven ideographs: the eighth character is the full stop, which may not start a line.
        float width = WidthOf("今日は晴れです", 30) + 2;
        var layout = Wrapped(text, 30, width);

        var lines = LinesOf(layout);
        // Seven characters would fit, but the full stop would then start line two, so the seventh
        // moves down with it.
        Assert.Equal("今日は晴れで", lines[0]);
        Assert.StartsWith("す。", lines[1]);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width + 0.5f));
        Assert.Equal(text, string.Concat(lines));
    }

    [Fact]
    public void Thai_without_spaces_breaks_between_syllables_and_keeps_vowels_with_their_consonants()
    {
        const string text = "ยินดีต้อนรับสู่เกมปริศนาที่ท้าทายความคิดเมื่อไหร่ก็ได้";
        // Trying many widths puts the breaks at different places in the same sentence.
        for (float width = 90; width <= 240; width += 10)
        {
            var layout = Wrapped(text, 30, width);

            var lines = LinesOf(layout);
            Assert.True(lines.Length >= 2, string.Join("|", lines));
            Assert.Equal(text, string.Concat(lines));
            Assert.True(layout.Fits);
            foreach (var line in lines)
            {
                Assert.NotEqual(UnicodeCategory.NonSpacingMark, CharUnicodeInfo.GetUnicodeCategory(line[0]));
                // These signs belong to the consonant before them and may not start a line; the
                // ones below are written before their consonant and may not end one.
                Assert.DoesNotContain(line[0], "ะาำๆ");
                Assert.DoesNotContain(line[^1], "เแโใไ");
            }
            Assert.All(layout.Lines, l => Assert.True(l.Width <= width + 0.5f));
        }
    }

    [Fact]
    public void Thai_with_spaces_breaks_at_the_space_before_a_word_and_not_inside_it()
    {
        // "Creativity: Colorful Snakes, Brush Paint, Tangram": Thai puts spaces between the items of a list.
        const string head = "ความคิดสร้างสรรค์: งูหลากสี, แปรงทาสี,";
        // The box has room for all but the last letter of the final word, so the whole word must
        // move down.
        const string text = head + " แทนแกรม";
        var layout = Wrapped(text, 30, WidthOf(head + " แทนแกร", 30) + 2);

        Assert.Equal([head, "แทนแกรม"], LinesOf(layout));
        Assert.True(layout.Fits);
    }

    [Fact]
    public void A_word_longer_than_the_line_breaks_inside_rather_than_running_over()
    {
        float width = WidthOf("Extra", 30);
        var layout = Wrapped("Extraordinarily", 30, width);

        Assert.True(layout.Lines.Count > 1);
        // Fits turns false because a word had to be split, even though no line is wider than the
        // box.
        Assert.False(layout.Fits);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width + 0.5f));
    }
}
