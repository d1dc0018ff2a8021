/*
 * Checks how a TextLayout with shrinking on picks its scale. Shrunk builds the layouts and the
 * tests read Scale, Fits and the measured lines. One test covers text too big for its box, the
 * other text that already fits and text stopped by MinFontSize.
 */
using Ponder.Engine.Text;

namespace Ponder.Engine.Tests.Text;

public class ShrinkToFitTests
{
    /// <summary>
    /// Scale is relative to the size given here, so size 40 at scale 0.5 is drawn at 20.
    /// </summary>
    static TextLayout Shrunk(string text, float size, float width, float height, bool singleLine, float least = 12)
    {
        var layout = new TextLayout { AutoSize = AutoSize.Shrink, SingleLine = singleLine, MinFontSize = least };
        layout.SetText(text, new TextStyle(size, true));
        layout.SetBox(width, height);
        return layout;
    }

    [Theory]
    [InlineData("Cost 300 Gold To Unlock All Levels", true)]
    [InlineData("You Have To Reach Level 12 To Unlock This Game Freely", false)]
    [InlineData("観察すると、まだ入っていない数字は五つだけです。", false)]
    public void Text_too_big_for_its_box_gets_smaller_until_it_fits(string text, bool singleLine)
    {
        var layout = Shrunk(text, 40, 300, 110, singleLine);

        Assert.True(layout.Scale < 1);
        Assert.True(layout.Fits);
        Assert.True(layout.TextWidth <= 300.5f, $"width {layout.TextWidth}");
        Assert.True(layout.TextHeight <= 110.5f, $"height {layout.TextHeight}");
        Assert.All(layout.Lines.SelectMany(l => l.Runs), r => Assert.True(r.Size < 40));
        // Not needlessly small: a tenth larger no longer fits.
        var larger = Shrunk(text, 40 * layout.Scale * 1.1f, 300, 110, singleLine, least: 1);
        // The larger copy may shrink down to 1, so it shows the first result was tight either by
        // scaling below 1 or by not fitting.
        Assert.False(larger.Scale >= 1 && larger.Fits);
    }

    [Fact]
    public void Text_that_fits_keeps_its_size_and_shrinking_stops_at_the_least_size()
    {
        Assert.Equal(1, Shrunk("Next", 40, 300, 100, true).Scale);

        var crowded = Shrunk("Hidden Single, Naked Pair, X-Wing, Skyscraper", 40, 60, 30, false, least: 20);

        // The floor wins over fitting: 20 / 40 = 0.5, and the text still overflows.
        Assert.Equal(20f / 40, crowded.Scale, 3);
        Assert.False(crowded.Fits);
    }
}
