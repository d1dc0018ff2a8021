using SkiaSharp;

namespace Ponder.Engine.Text;

/// <summary>Glyphs of one face, size, style and direction, placed in the box.</summary>
public sealed class GlyphRun(int start, int end, bool rightToLeft, SKTypeface face, float size, int span, ushort[] glyphs,
    SKPoint[] positions, float[] advances, int[] clusters, float x, float width)
{
    /// <summary>The range of characters in the text that the run shows.</summary>
    public int Start { get; } = start;

    public int End { get; } = end;

    public bool RightToLeft { get; } = rightToLeft;

    public SKTypeface Face { get; } = face;

    /// <summary>The font size the glyphs are drawn at (after any shrinking).</summary>
    public float Size { get; } = size;

    /// <summary>The index of the span whose style the run has.</summary>
    public int Span { get; } = span;

    public ushort[] Glyphs { get; } = glyphs;

    /// <summary>Each glyph's origin in the box, on the line's baseline.</summary>
    public SKPoint[] Positions { get; } = positions;

    /// <summary>Each glyph's advance in pixels, letter spacing included.</summary>
    public float[] Advances { get; } = advances;

    /// <summary>Each glyph's first character, as an index in the text; they fall from left to right in a right-to-left run.</summary>
    public int[] Clusters { get; } = clusters;

    public float X { get; } = x;

    public float Width { get; } = width;
}
