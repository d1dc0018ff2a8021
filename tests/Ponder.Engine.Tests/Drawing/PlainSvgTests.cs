/*
 * Compares PlainSvg, a reader for a narrow kind of SVG, with the full SKSvg reader. The first test
 * takes each shipped file that PlainSvg accepts, draws both results through Render and compares
 * them pixel by pixel. The second writes small SVG texts to temporary files and expects null,
 * which is how PlainSvg declines a file. A wrong picture is thus a failure, while a declined one
 * is not.
 */
using Ponder.Engine.Drawing;
using Ponder.Engine.Resources;
using SkiaSharp;
using Svg.Skia;

namespace Ponder.Engine.Tests.Drawing;

public class PlainSvgTests
{
    const int Size = 96;

    /// <summary>Most a pixel's channel may differ from the full reader's (edge anti-aliasing only).</summary>
    const int ChannelTolerance = 24;

    /// <summary>Share of the pixels that may differ at all.</summary>
    const double DifferingShare = 0.01;

    static string Assets => AssetLocator.FindSourceAssets()!;

    [Fact]
    public void Every_shipped_picture_it_reads_looks_as_the_full_reader_draws_it()
    {
        // A null result means the file was declined, so only accepted files are compared. The bulb
        // check below also keeps this list from being empty, which would let the loop pass without
        // comparing anything.
        var read = Directory.GetFiles(Assets, "*.svg", SearchOption.AllDirectories)
            .Select(file => (file, plain: PlainSvg.TryRead(file)))
            .Where(r => r.plain != null)
            .ToList();
        // The start screen's mark is among them, or the first frame waits for the full reader again.
        Assert.Contains(read, r => r.file.Replace('\\', '/').EndsWith("art/icons/bulb.svg"));
        foreach (var (file, plain) in read)
        {
            using var full = new SKSvg();
            var expected = full.Load(file)!;
            // Render takes its scale from this rectangle, so the two must agree before their
            // pixels can be compared.
            Assert.Equal(expected.CullRect, plain!.CullRect);
            using var a = Render(expected);
            using var b = Render(plain);
            int differing = 0;
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                {
                    SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                    // The channels are bytes but their differences are ints, so a negative one
                    // survives until Math.Abs. The largest of the four stands for the pixel.
                    int most = new[] { p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue, p.Alpha - q.Alpha }.Max(Math.Abs);
                    Assert.True(most <= ChannelTolerance, $"{file}: pixel {x},{y} is {q}, the full reader draws {p}");
                    if (most > 0) differing++;
                }
            // With 96 by 96 pixels the limit is 92.16, so 92 differing pixels pass and 93 fail,
            // however small each difference is.
            Assert.True(differing <= Size * Size * DifferingShare, $"{file}: {differing} pixels differ");
        }
    }

    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><path d='M0 0h8' transform='scale(2)'/></svg>")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><g><path d='M0 0h8'/></g></svg>")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='0 0 4 4'><path d='M0 0h8'/></svg>")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><path d='M0 0h8' fill='url(#g)'/></svg>")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><path d='M0 0h8' stroke='red'/></svg>")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8px' height='8'><path d='M0 0h8'/></svg>")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><path d='M0 0h8' style='fill:red'/></svg>")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><path d='M0 0 Q'/>")]
    [InlineData("<svg width='8' height='8'><path d='M0 0h8'/></svg>")]
    public void Art_beyond_plain_paths_is_left_to_the_full_reader(string svg)
    {
        // The fresh GUID gives each case a file of its own, so runs that overlap cannot read or
        // delete each other's.
        string file = Path.Combine(Path.GetTempPath(), $"plain-{Guid.NewGuid():N}.svg");
        File.WriteAllText(file, svg);
        try
        {
            Assert.Null(PlainSvg.TryRead(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Draws the picture on a square bitmap that the caller must dispose.
    /// </summary>
    static SKBitmap Render(SKPicture picture)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // An opaque ground lets both dark and light shapes show, and gives the two renders the
        // same colour wherever nothing is drawn.
        canvas.Clear(new SKColor(0x33, 0x66, 0x99));
        var r = picture.CullRect;
        // The longer side fills the bitmap and the proportions are kept: a 24 by 12 picture is
        // scaled by 4 to 96 by 48.
        canvas.Scale(Size / Math.Max(r.Width, r.Height));
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
