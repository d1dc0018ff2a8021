/*
 * Breaks measured text into lines and, for shrinking text, finds the scale at which they fit the
 * box. Fit is the entry and needs the paragraphs, spans and per-character flags and widths filled
 * in first. It runs BreakLines once or more; each run replaces _ranges, _textWidth and
 * _textHeight, so only the last run's result stands, and it must be the one at the scale kept in
 * _scale. AddLine measures each line as it is closed.
 */
namespace Ponder.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>
    /// Pixels by which text may pass the box and still fit: 100.4 in a box of 100 does.
    /// </summary>
    const float Slack = 0.5f;
    /// <summary>
    /// Ten halvings narrow the search to 1/1024 of its range.
    /// </summary>
    const int ShrinkSteps = 10;
    const float MinFullAtSpace = 0.5f;

    /// <summary>
    /// End is exclusive and counts trailing spaces, VisibleEnd stops before them; the measures are
    /// in pixels with the scale applied.
    /// </summary>
    readonly record struct LineRange(int Start, int End, int VisibleEnd, float Width, float Height, float Ascent, int Paragraph);

    readonly List<LineRange> _ranges = [];
    float _textWidth, _textHeight, _scale = 1;
    bool _fits;

    bool Wraps => !_singleLine && _autoSize != AutoSize.Both && _boxWidth > 0;

    /// <summary>Chooses the scale (1 unless shrinking) and breaks the lines at it.</summary>
    void Fit()
    {
        float maxWidth = Wraps ? _boxWidth : float.PositiveInfinity;
        bool shrink = _autoSize == AutoSize.Shrink && _boxWidth > 0;
        _scale = 1;
        // Shrinking text may not split words here, so that a long word leads to a smaller size
        // first.
        _fits = BreakLines(1, maxWidth, allowEmergency: !shrink);
        if (!shrink || _fits) return;

        float largest = _spans.Max(s => s.Style.Size);
        // With a least size of 12 and a largest span of 24, the scale stops at 0.5.
        float least = Math.Min(1, _minFontSize / Math.Max(1, largest));
        float scale;
        if (!Wraps)
        {
            // Without wrapping, width and height grow in proportion to the scale.
            scale = _boxWidth / Math.Max(_textWidth, 1e-3f);
            if (_boxHeight > 0) scale = Math.Min(scale, _boxHeight / Math.Max(_textHeight, 1e-3f));
            // The slight cut keeps rounding from pushing the text back over the edge.
            scale = Math.Clamp(scale * 0.999f, least, 1);
        }
        else
        {
            // lo is the largest scale known to fit, or the least one if even that fails.
            float lo = least, hi = 1;
            if (BreakLines(lo, maxWidth, allowEmergency: false))
            {
                for (int step = 0; step < ShrinkSteps; step++)
                {
                    float mid = (lo + hi) / 2;
                    if (BreakLines(mid, maxWidth, allowEmergency: false)) lo = mid;
                    else hi = mid;
                }
            }
            scale = lo;
        }
        _scale = scale;
        // Breaks again because the last trial may have been a rejected scale; words may now be
        // split, as no smaller size is left.
        _fits = BreakLines(scale, maxWidth, allowEmergency: true);
    }

    /// <summary>Greedy line breaking at the scale; returns whether every line fits the box.</summary>
    bool BreakLines(float scale, float maxWidth, bool allowEmergency)
    {
        _ranges.Clear();
        bool brokeInsideWord = false;
        for (int p = 0; p < _paragraphs.Count; p++)
        {
            var para = _paragraphs[p];
            int a = para.Start, lastBreak = -1, lastWeak = -1;
            float width = 0, widthAtBreak = 0, widthAtWeak = 0;
            for (int i = a; i < para.End;)
            {
                var f = _flags[i];
                if (i > a && (f & CharFlags.BreakBefore) != 0)
                {
                    if ((f & CharFlags.WeakBreak) != 0)
                    {
                        lastWeak = i;
                        widthAtWeak = width;
                    }
                    else
                    {
                        lastBreak = i;
                        widthAtBreak = width;
                    }
                }
                float w = _spaced[i] * scale;
                // Spaces may hang over the edge, zero-width characters stay with their line, and i
                // > a gives each line at least one character.
                bool over = (f & CharFlags.Space) == 0 && w > 0 && width + w > maxWidth + Slack && i > a;
                if (over && (lastBreak > a || lastWeak > a))
                {
                    // The space, unless it would leave the line less than half full and a syllable break follows it.
                    bool atSpace = lastBreak > a && (lastWeak < lastBreak || widthAtBreak >= maxWidth * MinFullAtSpace);
                    var (at, widthAt) = atSpace ? (lastBreak, widthAtBreak) : (lastWeak, widthAtWeak);
                    AddLine(a, at, scale, p);
                    a = at;
                    // The characters since the break move down, and i is tested again: 95 wide
                    // with the break at 60 leaves 35.
                    width -= widthAt;
                    // A syllable break after a space that was taken stays open on the new line.
                    if (lastWeak > at) widthAtWeak -= widthAt;
                    else lastWeak = -1;
                    lastBreak = -1;
                    continue;
                }
                if (over && allowEmergency && (f & CharFlags.ClusterStart) != 0)
                {
                    AddLine(a, i, scale, p);
                    a = i;
                    width = 0;
                    lastBreak = lastWeak = -1;
                    brokeInsideWord = true;
                    continue;
                }
                // Makes the result false even if the widths fit, so the search rejects this scale.
                if (over) brokeInsideWord = true;
                width += w;
                i++;
            }
            // Runs for an empty paragraph too, so a blank line keeps its height.
            AddLine(a, para.End, scale, p);
        }

        _textWidth = 0;
        _textHeight = 0;
        for (int i = 0; i < _ranges.Count; i++)
        {
            _textWidth = Math.Max(_textWidth, _ranges[i].Width);
            _textHeight += _ranges[i].Height + (i > 0 ? _leading * scale : 0);
        }
        // A box side of 0 sets no limit.
        bool fitsWidth = _boxWidth <= 0 || _autoSize == AutoSize.Both || _textWidth <= _boxWidth + Slack;
        bool fitsHeight = _boxHeight <= 0 || _autoSize is AutoSize.Both or AutoSize.Height || _textHeight <= _boxHeight + Slack;
        return !brokeInsideWord && fitsWidth && fitsHeight;
    }

    void AddLine(int start, int end, float scale, int paragraph)
    {
        int visibleEnd = end;
        while (visibleEnd > start && (_flags[visibleEnd - 1] & CharFlags.Space) != 0) visibleEnd--;
        float width = 0, size = 0;
        for (int i = start; i < visibleEnd; i++) width += _spaced[i];
        // No letter spacing after the last character, so that aligned text sits where it should.
        if (visibleEnd > start) width -= _spaced[visibleEnd - 1] - _advance[visibleEnd - 1];
        for (int i = start; i < end; i++) size = Math.Max(size, _spans[_spanOf[i]].Style.Size);
        // Only an empty range leaves the size at 0.
        if (size == 0) size = SizeAt(start);
        var (ascent, descent) = FontLibrary.LineMetrics(_spans[0].Style.Bold);
        size *= scale;
        _ranges.Add(new LineRange(start, end, visibleEnd, width * scale, (ascent + descent) * size, ascent * size, paragraph));
    }

    /// <summary>The size of an empty line: that of the span it lies in.</summary>
    float SizeAt(int index)
    {
        if (_spanOf.Length == 0) return _spans[0].Style.Size;
        // An empty last line starts past the final character, hence the clamp.
        return _spans[_spanOf[Math.Clamp(index, 0, _spanOf.Length - 1)]].Style.Size;
    }
}
