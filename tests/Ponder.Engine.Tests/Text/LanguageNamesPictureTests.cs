/*
 * Lays out language names in many scripts, one label per row, and checks them twice: first the
 * glyphs chosen by the layout, then the pixels of the rendered stage. The second check catches
 * text that was laid out but never drawn.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using SkiaSharp;

namespace Ponder.Engine.Tests.Text;

[Collection("stage")]
public class LanguageNamesPictureTests
{
    /// <summary>Each language's name in its own language, as the language picker shows them.</summary>
    static readonly string[] Names =
    [
        "English", "简体中文", "繁體中文", "Português", "русский язык", "日本語", "Español", "한국어",
        "Indonesia", "Deutsche", "Melayu", "ไทย", "Tiếng việt", "العربية", "Italiano", "Le français",
    ];

    [Fact]
    public void Every_language_name_draws_with_real_glyphs()
    {
        var stage = new Stage();
        const float rowHeight = 64;
        for (int i = 0; i < Names.Length; i++)
        {
            var label = stage.UI.AddChild(new Label($"name{i}")
            {
                Text = Names[i],
                FontSize = 40,
                Align = HorizontalAlign.Center,
                VerticalAlign = VerticalAlign.Middle,
                AutoSize = AutoSize.Shrink,
                SingleLine = true,
            });
            label.SetPosition(32, 40 + i * rowHeight);
            label.SetSize(Stage.ScreenWidth - 64, rowHeight);

            var runs = label.TextLayout.Lines.SelectMany(l => l.Runs).ToList();
            Assert.True(label.TextLayout.Fits);
            // Glyph 0 is the font's missing-character box, so finding it means no font covered
            // that character.
            Assert.All(runs, r => Assert.DoesNotContain((ushort)0, r.Glyphs));
            // The runs together must span the whole string, counted in UTF-16 units, so no
            // character is dropped silently.
            Assert.Equal(Names[i].Length, runs.Sum(r => r.End - r.Start));
        }

        using var picture = stage.Snapshot();
        // The picture stays in the temporary folder for a person to look at, and each run
        // overwrites it.
        string path = Path.Combine(Path.GetTempPath(), "ponder-language-names.png");
        using (var file = File.Create(path)) picture.Encode(file, SKEncodedImageFormat.Png, 100);

        // Every row has ink: dark pixels on the paper.
        for (int i = 0; i < Names.Length; i++)
        {
            // Uses the same origin and row height as the placing loop, so row 2 covers y from 168
            // to 231.
            int top = (int)(40 + i * rowHeight), dark = 0;
            for (int y = top; y < top + rowHeight; y++)
                for (int x = 0; x < picture.Width; x++)
                    if (picture.GetPixel(x, y).Red < 128) dark++;
            Assert.True(dark > 200, $"{Names[i]} drew {dark} dark pixels");
        }
    }
}
