/*
 * Turns line ranges into placed glyph runs. EnsureLaidOut calls BuildLines after Prepare and Fit,
 * because it works from the items, ranges, text size and scale. For each range, BuildLine cuts the
 * items into pieces, puts these in visual order and has PlaceRun set them from left to right, each
 * starting where the last ended.
 */
using SkiaSharp;

namespace Ponder.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>A piece of an item that lies on one line.</summary>
    readonly record struct Piece(int Start, int End, byte Level, Item Item);

    TextLine[] _lines = [];
    /// <summary>
    /// Scratch list refilled for each line, so its pieces hold only until the next CollectPieces
    /// call.
    /// </summary>
    readonly List<Piece> _pieces = [];

    /// <summary>The box the lines are aligned in: the text's own size where the box follows the text.</summary>
    float AlignWidth => _autoSize == AutoSize.Both || _boxWidth <= 0 ? _textWidth : _boxWidth;

    /// <summary>
    /// Equals the text height where the box follows the text, so Middle and Bottom then shift
    /// nothing.
    /// </summary>
    float AlignHeight => _autoSize is AutoSize.Both or AutoSize.Height || _boxHeight <= 0 ? _textHeight : _boxHeight;

    void BuildLines()
    {
        _lines = new TextLine[_ranges.Count];
        float y = _verticalAlign switch
        {
            VerticalAlign.Middle => (AlignHeight - _textHeight) / 2,
            VerticalAlign.Bottom => AlignHeight - _textHeight,
            _ => 0,
        };
        for (int i = 0; i < _ranges.Count; i++)
        {
            var range = _ranges[i];
            _lines[i] = BuildLine(range, y);
            y += range.Height + _leading * _scale;
        }
    }

    TextLine BuildLine(LineRange range, float top)
    {
        var paragraph = _paragraphs[range.Paragraph];
        CollectPieces(range, paragraph.Level);
        int count = _pieces.Count;
        Span<byte> levels = count <= 64 ? stackalloc byte[count] : new byte[count];
        Span<int> order = count <= 64 ? stackalloc int[count] : new int[count];
        for (int i = 0; i < count; i++) levels[i] = _pieces[i].Level;
        // Afterwards order[k] is the logical index of the piece that stands k-th from the left.
        Bidi.Reorder(order, levels);

        float trailing = 0;
        for (int i = range.VisibleEnd; i < range.End; i++) trailing += _spaced[i] * _scale;
        float x = _align switch
        {
            HorizontalAlign.Center => (AlignWidth - range.Width) / 2,
            HorizontalAlign.Right => AlignWidth - range.Width,
            _ => 0,
        };
        float lineX = x;
        // Trailing spaces of a right-to-left line stand at its left end, outside the aligned text.
        if ((paragraph.Level & 1) == 1) x -= trailing;

        float baseline = top + range.Ascent;
        var runs = new GlyphRun[count];
        for (int k = 0; k < count; k++)
        {
            runs[k] = PlaceRun(_pieces[order[k]], x, baseline);
            x += runs[k].Width;
        }
        return new TextLine(range.Start, range.End, lineX, top, range.Width, range.Height, baseline, runs);
    }

    /// <summary>The line's pieces in logical order; trailing spaces take the paragraph's direction.</summary>
    void CollectPieces(LineRange range, byte paragraphLevel)
    {
        _pieces.Clear();
        foreach (var item in _items)
        {
            if (item.End <= range.Start || item.Start >= range.End) continue;
            int a = Math.Max(item.Start, range.Start), b = Math.Min(item.End, range.End);
            int visible = Math.Clamp(range.VisibleEnd, a, b);
            if (visible > a) _pieces.Add(new Piece(a, visible, item.Level, item));
            if (b > visible) _pieces.Add(new Piece(visible, b, paragraphLevel, item));
        }
    }

    GlyphRun PlaceRun(Piece piece, float x, float baseline)
    {
        var item = piece.Item;
        bool rtl = (piece.Level & 1) == 1;
        // The run from Prepare serves only a whole item in its own direction; a cut or turned
        // piece is shaped again, since joining and ligatures depend on neighbouring characters.
        var shaped = piece.Start == item.Start && piece.End == item.End && rtl == item.Run.RightToLeft
            ? item.Run
            : Shaper.Shape(_text.Substring(piece.Start, piece.End - piece.Start), item.Face, rtl, item.Script);
        float size = _spans[item.Span].Style.Size * _scale;
        float spacing = item.Script == ScriptKind.Arabic ? 0 : _letterSpacing * _scale;
        int n = shaped.Glyphs.Length;
        var positions = new SKPoint[n];
        var advances = new float[n];
        var clusters = new int[n];
        float pen = x;
        for (int g = 0; g < n; g++)
        {
            // Shaped clusters count from the piece's start, but carets look up indexes in the
            // whole text.
            clusters[g] = piece.Start + shaped.Clusters[g];
            // Clusters 0, 0, 1 get spacing after the second and third glyphs only, so glyphs of
            // one cluster stay together.
            bool lastOfCluster = g == n - 1 || shaped.Clusters[g + 1] != shaped.Clusters[g];
            advances[g] = shaped.Advances[g] * size + (lastOfCluster ? spacing : 0);
            positions[g] = new SKPoint(pen + shaped.OffsetsX[g] * size, baseline - shaped.OffsetsY[g] * size);
            pen += advances[g];
        }
        return new GlyphRun(piece.Start, piece.End, rtl, item.Face, size, item.Span, shaped.Glyphs, positions, advances,
            clusters, x, pen - x);
    }
}
