/*
 * Checks how labels size themselves to their text, how rich text markup becomes styled spans, and
 * how layout files set label properties by name. Sizes are compared with the label's own measured
 * text, not with fixed pixels, so the tests do not depend on a font's exact widths.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Text;
using SkiaSharp;

namespace Ponder.Engine.Tests.Text;

public class LabelTests
{
    [Fact]
    public void A_label_that_follows_its_text_takes_its_size_and_one_that_wraps_takes_its_height()
    {
        var both = new Label { FontSize = 30, AutoSize = AutoSize.Both, Text = "One Line" };
        Assert.Equal(MathF.Ceiling(both.TextWidth), both.Width);
        Assert.Equal(MathF.Ceiling(both.TextHeight), both.Height);

        var wrapped = new Label { FontSize = 30, AutoSize = AutoSize.Height, Width = 120, Text = "Weave The Line" };
        Assert.True(wrapped.TextLayout.Lines.Count > 1);
        Assert.Equal(MathF.Ceiling(wrapped.TextHeight), wrapped.Height);
        Assert.Equal(120, wrapped.Width);

        // This is the height at width 120, where the text takes several lines; at 600 it needs
        // less room, so the height must drop without the text being set again.
        float oneLine = wrapped.Height;
        wrapped.Width = 600;
        Assert.True(wrapped.Height < oneLine);
    }

    /// <summary>
    /// The first case splits into "red", " and ", "bold" and the break with "next", hence 4. In the
    /// third, tags with bad values stay as text and the stray [/b] vanishes, leaving one span. An
    /// unclosed tag styles the rest of the text.
    /// </summary>
    [Theory]
    [InlineData("[color=#FF0000]red[/color] and [b]bold[/b][br]next", "red and bold\nnext", 4)]
    [InlineData("[size=40]big[/size] small", "big small", 2)]
    [InlineData("[color=nope]x[/b] [size=abc]y [", "[color=nope]x [size=abc]y [", 1)]
    [InlineData("open [color=#00FF00]never closed", "open never closed", 2)]
    public void Rich_text_markup_styles_its_spans_and_leaves_bad_tags_as_text(string markup, string plain, int spans)
    {
        var parsed = RichMarkup.Parse(markup);

        Assert.Equal(plain, string.Concat(parsed.Select(s => s.Text)));
        Assert.Equal(spans, parsed.Count);
    }

    [Fact]
    public void Rich_text_keeps_each_stretch_in_its_own_colour_and_size()
    {
        var label = new RichLabel { FontSize = 20, AutoSize = AutoSize.Both, Text = "a [color=#FF0000][size=40]B[/size][/color] c" };

        var runs = label.TextLayout.Lines[0].Runs;
        var big = runs.Single(r => label.PlainText[r.Start..r.End] == "B");
        Assert.Equal(40, big.Size);
        Assert.Equal(new SKColor(255, 0, 0), label.TextLayout.Spans[big.Span].Style.Color);
        // The text around the tags must fall back to the label's own size once they close.
        Assert.All(runs.Where(r => r != big), r => Assert.Equal(20, r.Size));
    }

    [Fact]
    public void Layout_files_set_text_properties_by_name_and_report_bad_values()
    {
        TextWidgets.Register();
        var label = new Label();

        Assert.True(NodeProperties.Set(label, "autoSize", "shrink"));
        Assert.True(NodeProperties.Set(label, "align", "center"));
        Assert.True(NodeProperties.Set(label, "color", "accent"));
        Assert.True(NodeProperties.Set(label, "fontSize", "40"));
        // An unknown value is answered with false and leaves the property as it was, here Top.
        Assert.False(NodeProperties.Set(label, "vAlign", "sideways"));

        Assert.Equal(AutoSize.Shrink, label.AutoSize);
        Assert.Equal(HorizontalAlign.Center, label.Align);
        Assert.Equal("accent", label.Color.Role);
        Assert.Equal(40, label.FontSize);
        Assert.Equal(VerticalAlign.Top, label.VerticalAlign);
    }
}
