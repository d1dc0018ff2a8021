namespace Ponder.Engine.Text;

/// <summary>One laid-out line: its characters, its place in the box, and its glyph runs in visual order.</summary>
public sealed class TextLine(int start, int end, float x, float top, float width, float height, float baseline, GlyphRun[] runs)
{
    /// <summary>The first character's index in the text.</summary>
    public int Start { get; } = start;

    /// <summary>The index after the line's last character (its trailing spaces included, its line break not).</summary>
    public int End { get; } = end;

    /// <summary>Where the line's visible text starts, from the box's left edge.</summary>
    public float X { get; } = x;

    public float Top { get; } = top;

    /// <summary>The width of the line's visible text, trailing spaces left out.</summary>
    public float Width { get; } = width;

    public float Height { get; } = height;

    public float Baseline { get; } = baseline;

    /// <summary>Left to right on the screen.</summary>
    public IReadOnlyList<GlyphRun> Runs { get; } = runs;
}
