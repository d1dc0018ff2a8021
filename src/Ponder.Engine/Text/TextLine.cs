using SkiaSharp;

namespace Ponder.Engine.Text;

/// <summary>One laid-out line: its characters, its place in the box, and its glyph runs in visual order.</summary>
public sealed class TextLine
{
    internal TextLine(int start, int end, float x, float top, float width, float height, float baseline, GlyphRun[] runs)
    {
        Start = start;
        End = end;
        X = x;
        Top = top;
        Width = width;
        Height = height;
        Baseline = baseline;
        Runs = runs;
    }

    /// <summary>The first character's index in the text.</summary>
    public int Start { get; }

    /// <summary>The index after the line's last character (its trailing spaces included, its line break not).</summary>
    public int End { get; }

    /// <summary>Where the line's visible text starts, from the box's left edge.</summary>
    public float X { get; }

    public float Top { get; }

    /// <summary>The width of the line's visible text, trailing spaces left out.</summary>
    public float Width { get; }

    public float Height { get; }

    public float Baseline { get; }

    /// <summary>Left to right on the screen.</summary>
    public IReadOnlyList<GlyphRun> Runs { get; }
}

/// <summary>Glyphs of one face, size, style and direction, placed in the box.</summary>
public sealed class GlyphRun
{
    internal GlyphRun(int start, int end, bool rightToLeft, SKTypeface face, float size, int span, ushort[] glyphs,
        SKPoint[] positions, float[] advances, int[] clusters, float x, float width)
    {
        Start = start;
        End = end;
        RightToLeft = rightToLeft;
        Face = face;
        Size = size;
        Span = span;
        Glyphs = glyphs;
        Positions = positions;
        Advances = advances;
        Clusters = clusters;
        X = x;
        Width = width;
    }

    /// <summary>The range of characters in the text that the run shows.</summary>
    public int Start { get; }

    public int End { get; }

    public bool RightToLeft { get; }

    public SKTypeface Face { get; }

    /// <summary>The font size the glyphs are drawn at (after any shrinking).</summary>
    public float Size { get; }

    /// <summary>The index of the span whose style the run has.</summary>
    public int Span { get; }

    public ushort[] Glyphs { get; }

    /// <summary>Each glyph's origin in the box, on the line's baseline.</summary>
    public SKPoint[] Positions { get; }

    /// <summary>Each glyph's advance in pixels, letter spacing included.</summary>
    public float[] Advances { get; }

    /// <summary>Each glyph's first character, as an index in the text; they fall from left to right in a right-to-left run.</summary>
    public int[] Clusters { get; }

    public float X { get; }

    public float Width { get; }
}
