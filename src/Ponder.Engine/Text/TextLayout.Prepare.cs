using SkiaSharp;

namespace Ponder.Engine.Text;

public sealed partial class TextLayout
{
    [Flags]
    enum CharFlags : byte
    {
        None = 0,
        /// <summary>A glyph cluster starts here: the only places a line may break or a caret may stand.</summary>
        ClusterStart = 1,
        /// <summary>A line may break before this character.</summary>
        BreakBefore = 2,
        Space = 4,
        /// <summary>Part of a line break (\n, \r\n): neither drawn nor measured.</summary>
        LineBreak = 8,
        /// <summary>In a joined script, where letter spacing would tear the letters apart.</summary>
        Cursive = 16,
        /// <summary>
        /// A break between syllables of a script without spaces, guessed without a dictionary: taken only where the
        /// line holds no other break, so that a space (which such scripts put between phrases) wins.
        /// </summary>
        WeakBreak = 32,
    }

    /// <summary>A stretch of one paragraph in one face, direction, span and script, shaped as a whole.</summary>
    sealed record Item(int Start, int End, byte Level, SKTypeface Face, int Span, ScriptKind Script, ShapedRun Run);

    readonly record struct Paragraph(int Start, int End, byte Level);

    readonly List<Paragraph> _paragraphs = [];
    readonly List<Item> _items = [];
    float[] _advance = [];
    float[] _spaced = [];
    CharFlags[] _flags = [];
    byte[] _levels = [];
    int[] _spanOf = [];

    /// <summary>Splits the text into paragraphs and items, shapes them, and records per character what breaking needs.</summary>
    void Prepare()
    {
        int n = _text.Length;
        _advance = new float[n];
        _spaced = new float[n];
        _flags = new CharFlags[n];
        _levels = new byte[n];
        _spanOf = new int[n];
        _paragraphs.Clear();
        _items.Clear();

        for (int s = 0, at = 0; s < _spans.Length; s++)
        {
            _spanOf.AsSpan(at, _spans[s].Text.Length).Fill(s);
            at += _spans[s].Text.Length;
        }

        Span<BidiClass> scratch = n <= 512 ? stackalloc BidiClass[n] : new BidiClass[n];
        int start = 0;
        for (int i = 0; i <= n; i++)
        {
            bool end = i == n;
            char c = end ? '\n' : _text[i];
            if (c is not ('\n' or '\r' or '\u2028' or '\u2029')) continue;
            byte level = Bidi.ResolveLevels(_text, start, i, DefaultRightToLeft, _levels.AsSpan(start), scratch);
            _paragraphs.Add(new Paragraph(start, i, level));
            Itemise(start, i);
            if (end) break;
            _flags[i] |= CharFlags.LineBreak;
            if (c == '\r' && i + 1 < n && _text[i + 1] == '\n') _flags[++i] |= CharFlags.LineBreak;
            start = i + 1;
        }
        MarkBreaks();
        ApplyLetterSpacing();
    }

    void Itemise(int start, int end)
    {
        int runStart = start;
        SKTypeface? face = null;
        byte level = 0;
        int span = -1;
        var script = ScriptKind.Common;
        for (int i = start; i < end;)
        {
            int cp = TextChars.CodepointAt(_text, i);
            int len = cp > 0xFFFF ? 2 : 1;
            var style = _spans[_spanOf[i]].Style;
            var charScript = TextChars.Script(cp);
            var charFace = ChooseFace(cp, style.Bold, face, charScript);
            bool same = face != null && charFace == face && _levels[i] == level && _spanOf[i] == span
                && (charScript == ScriptKind.Common || script == ScriptKind.Common || charScript == script);
            if (!same)
            {
                if (face != null) AddItem(runStart, i, level, face, span, script);
                runStart = i;
                face = charFace;
                level = _levels[i];
                span = _spanOf[i];
                script = charScript;
            }
            else if (script == ScriptKind.Common)
            {
                script = charScript;
            }
            if (charScript == ScriptKind.Arabic) _flags[i] |= CharFlags.Cursive;
            i += len;
        }
        if (face != null) AddItem(runStart, end, level, face, span, script);
    }

    /// <summary>
    /// Marks stay in the face of what they mark; spaces, digits and punctuation stay in the face of the run they
    /// are in; everything else takes the game's face when it has the character, else a face that has it.
    /// </summary>
    static SKTypeface ChooseFace(int cp, bool bold, SKTypeface? current, ScriptKind script)
    {
        if (current != null && (TextChars.IsAttached(cp) || script == ScriptKind.Common) && FontLibrary.Covers(current, cp))
            return current;
        return FontLibrary.ForCharacter(cp, bold) ?? current ?? FontLibrary.Primary(bold);
    }

    void AddItem(int start, int end, byte level, SKTypeface face, int span, ScriptKind script)
    {
        var run = Shaper.Shape(_text.Substring(start, end - start), face, (level & 1) == 1, script);
        _items.Add(new Item(start, end, level, face, span, script, run));
        float size = _spans[span].Style.Size;
        for (int g = 0; g < run.Glyphs.Length; g++)
        {
            int c = start + run.Clusters[g];
            _advance[c] += run.Advances[g] * size;
            _flags[c] |= CharFlags.ClusterStart;
        }
    }

    void MarkBreaks()
    {
        foreach (var p in _paragraphs)
        {
            for (int i = p.Start; i < p.End; i++)
            {
                if (TextChars.IsSpace(_text[i])) _flags[i] |= CharFlags.Space;
                if (i == p.Start || (_flags[i] & CharFlags.ClusterStart) == 0) continue;
                if (!MayBreakBefore(i)) continue;
                _flags[i] |= CharFlags.BreakBefore;
                if (IsBetweenSyllables(i)) _flags[i] |= CharFlags.WeakBreak;
            }
        }
    }

    bool MayBreakBefore(int i)
    {
        char prev = _text[i - 1], c = _text[i];
        if (TextChars.IsSpace(c)) return false;
        if (TextChars.IsSpace(prev)) return true;
        int before = char.IsLowSurrogate(prev) && i >= 2 ? TextChars.CodepointAt(_text, i - 2) : prev;
        int after = TextChars.CodepointAt(_text, i);
        // After a hyphen inside a word ("well-known").
        if (prev is '-' or '\u2010' && i >= 2 && char.IsLetter(_text[i - 2]) && char.IsLetter(c)) return true;
        return TextChars.MayBreakBetween(before, after);
    }

    bool IsBetweenSyllables(int i) =>
        TextChars.IsSouthEastAsian(TextChars.CodepointAt(_text, i)) && TextChars.IsSouthEastAsian(_text[i - 1]);

    /// <summary>Each character's width at the full size, with letter spacing after each cluster of an unjoined script.</summary>
    void ApplyLetterSpacing()
    {
        for (int i = 0; i < _advance.Length; i++)
        {
            var f = _flags[i];
            bool spaced = _letterSpacing != 0 && (f & CharFlags.ClusterStart) != 0 && (f & (CharFlags.Cursive | CharFlags.LineBreak)) == 0;
            _spaced[i] = _advance[i] + (spaced ? _letterSpacing : 0);
        }
    }
}
