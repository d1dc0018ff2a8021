using SkiaSharp;

namespace Ponder.Engine.Text;

/// <summary>
/// Text laid out in a box: shaped with per-character font fallback, ordered for right-to-left scripts, broken into
/// lines (at spaces, between ideographs, between Thai syllables), aligned, and shrunk to fit when asked.
/// </summary>
/// <remarks>
/// Work is done lazily and only again for what changed: a new text is itemised and shaped (shaped runs are
/// also shared between layouts), a new box or spacing only breaks the lines again, and drawing an unchanged
/// layout draws its cached glyph blobs.
/// </remarks>
public sealed partial class TextLayout : IDisposable
{
    /// <summary>The least font size that shrinking goes down to, unless a layout sets its own.</summary>
    public const float DefaultMinFontSize = 12;

    TextSpan[] _spans = [new("", new TextStyle(24, true))];
    string _text = "";
    float _letterSpacing, _leading, _boxWidth, _boxHeight, _minFontSize = DefaultMinFontSize;
    HorizontalAlign _align;
    VerticalAlign _verticalAlign;
    AutoSize _autoSize;
    bool _singleLine;
    bool _prepared, _laidOut;

    /// <summary>
    /// Paragraphs without a strong character (digits, punctuation) run right to left when this is set; the
    /// game sets it with a right-to-left language.
    /// </summary>
    public static bool DefaultRightToLeft { get; set; }

    /// <summary>All the text, the spans' texts one after another.</summary>
    public string Text => _text;

    public IReadOnlyList<TextSpan> Spans => _spans;

    /// <summary>Sets one text in one style.</summary>
    public void SetText(string text, TextStyle style)
    {
        text ??= "";
        if (_spans.Length == 1 && _spans[0].Text == text && _spans[0].Style == style) return;
        _spans = [new TextSpan(text, style)];
        _text = text;
        InvalidateContent();
    }

    /// <summary>Sets text in several styles (rich text).</summary>
    public void SetSpans(IReadOnlyList<TextSpan> spans)
    {
        if (spans.Count == 0) spans = [new TextSpan("", _spans[0].Style)];
        if (spans.SequenceEqual(_spans)) return;
        _spans = [.. spans];
        _text = string.Concat(_spans.Select(s => s.Text));
        InvalidateContent();
    }

    /// <summary>Extra space after each character, in pixels at the full font size.</summary>
    public float LetterSpacing { get => _letterSpacing; set => Set(ref _letterSpacing, value, content: true); }

    /// <summary>Extra space between lines, in pixels at the full font size.</summary>
    public float Leading { get => _leading; set => Set(ref _leading, value); }

    public HorizontalAlign Align { get => _align; set => Set(ref _align, value); }

    public VerticalAlign VerticalAlign { get => _verticalAlign; set => Set(ref _verticalAlign, value); }

    public AutoSize AutoSize { get => _autoSize; set => Set(ref _autoSize, value); }

    /// <summary>Lines break only at line breaks in the text, never to fit the width.</summary>
    public bool SingleLine { get => _singleLine; set => Set(ref _singleLine, value); }

    /// <summary>The least font size shrinking goes down to; below it long words break anywhere instead.</summary>
    public float MinFontSize { get => _minFontSize; set => Set(ref _minFontSize, Math.Max(1, value)); }

    /// <summary>The box the text is laid out in. A width of 0 does not wrap; a height of 0 does not limit.</summary>
    public float BoxWidth => _boxWidth;

    public float BoxHeight => _boxHeight;

    public void SetBox(float width, float height)
    {
        if (_boxWidth == width && _boxHeight == height) return;
        _boxWidth = width;
        _boxHeight = height;
        InvalidateLines();
    }

    /// <summary>The width of the widest line.</summary>
    public float TextWidth
    {
        get
        {
            EnsureLaidOut();
            return _textWidth;
        }
    }

    /// <summary>The height of all lines.</summary>
    public float TextHeight
    {
        get
        {
            EnsureLaidOut();
            return _textHeight;
        }
    }

    /// <summary>How much shrinking reduced the font sizes: 1 when it did not.</summary>
    public float Scale
    {
        get
        {
            EnsureLaidOut();
            return _scale;
        }
    }

    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLaidOut();
            return _lines;
        }
    }

    /// <summary>Whether the text fits the box without breaking inside a word or running over.</summary>
    public bool Fits
    {
        get
        {
            EnsureLaidOut();
            return _fits;
        }
    }

    /// <summary>Counts every time the text is shaped and laid out again; a steady screen keeps it still.</summary>
    public int Revision { get; private set; }

    void Set<T>(ref T field, T value, bool content = false)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (content) InvalidateContent();
        else InvalidateLines();
    }

    void InvalidateContent()
    {
        _prepared = false;
        InvalidateLines();
    }

    void InvalidateLines()
    {
        _laidOut = false;
        DisposeBlobs();
    }

    void EnsureLaidOut()
    {
        if (_laidOut) return;
        if (!_prepared)
        {
            Prepare();
            _prepared = true;
        }
        Fit();
        BuildLines();
        _laidOut = true;
        Revision++;
    }

    public void Dispose() => DisposeBlobs();

    static SKFont MakeFont(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };
}
