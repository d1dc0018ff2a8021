using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Ponder.Engine.Text;

/// <summary>
/// The glyphs of one run of text in one face and one direction, in visual order (left to right), with positions
/// in ems so that one shaping serves every font size.
/// </summary>
internal sealed class ShapedRun
{
    public required SKTypeface Face { get; init; }

    public required ushort[] Glyphs { get; init; }

    /// <summary>For each glyph, the index in the run's text of the first character it shows.</summary>
    public required int[] Clusters { get; init; }

    public required float[] Advances { get; init; }

    public required float[] OffsetsX { get; init; }

    public required float[] OffsetsY { get; init; }

    public required bool RightToLeft { get; init; }

    public float Width { get; init; }
}

/// <summary>Shapes runs with HarfBuzz and keeps the results, so that the same text in the same face is shaped once.</summary>
internal static class Shaper
{
    const int MaxCached = 4096;

    static readonly Lock _gate = new();
    static readonly Dictionary<(string text, SKTypeface face, bool rtl), ShapedRun> _cache = [];
    static readonly Buffer _buffer = new();
    static Language? _language;

    public static int CachedRuns
    {
        get { lock (_gate) return _cache.Count; }
    }

    /// <summary>Forgets every shaped run (the language changed, which changes some glyph forms).</summary>
    public static void Clear()
    {
        lock (_gate)
        {
            _cache.Clear();
            _language = null;
        }
    }

    public static ShapedRun Shape(string text, SKTypeface face, bool rightToLeft, ScriptKind script)
    {
        lock (_gate)
        {
            var key = (text, face, rightToLeft);
            if (_cache.TryGetValue(key, out var run)) return run;
            if (_cache.Count >= MaxCached) _cache.Clear();
            run = ShapeNow(text, face, rightToLeft, script);
            _cache[key] = run;
            return run;
        }
    }

    static ShapedRun ShapeNow(string text, SKTypeface face, bool rightToLeft, ScriptKind script)
    {
        var shaping = FontLibrary.Shaping(face);
        var buffer = _buffer;
        buffer.Reset();
        buffer.ClusterLevel = ClusterLevel.MonotoneGraphemes;
        buffer.AddUtf16(text.AsSpan());
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        var hbScript = ToHarfBuzz(script);
        if (hbScript != Script.Invalid) buffer.Script = hbScript;
        buffer.Language = _language ??= LanguageOfSettings();
        buffer.GuessSegmentProperties();
        shaping.Font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        int n = infos.Length;
        float em = 1f / shaping.UnitsPerEm;
        var glyphs = new ushort[n];
        var clusters = new int[n];
        var advances = new float[n];
        var dx = new float[n];
        var dy = new float[n];
        float width = 0;
        for (int i = 0; i < n; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            clusters[i] = (int)infos[i].Cluster;
            advances[i] = positions[i].XAdvance * em;
            dx[i] = positions[i].XOffset * em;
            dy[i] = positions[i].YOffset * em;
            width += advances[i];
        }
        return new ShapedRun
        {
            Face = face,
            Glyphs = glyphs,
            Clusters = clusters,
            Advances = advances,
            OffsetsX = dx,
            OffsetsY = dy,
            RightToLeft = rightToLeft,
            Width = width,
        };
    }

    static Language LanguageOfSettings()
    {
        var languages = FontLibrary.Languages;
        return languages.Count > 0 ? new Language(languages[0]) : new Language("en");
    }

    static Script ToHarfBuzz(ScriptKind script) => script switch
    {
        ScriptKind.Latin => Script.Latin,
        ScriptKind.Arabic => Script.Arabic,
        ScriptKind.Hebrew => Script.Hebrew,
        _ => Script.Invalid,
    };
}
